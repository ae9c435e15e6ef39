namespace Rotorwash.Content;

/// <summary>Makes its element as wide as the window, up to a limit.</summary>
public sealed class FollowWindowWidth : Component
{
    public required float Widest { get; init; }

    private UiRect Rect => field ??= Get<UiRect>();

    protected override void OnEnable() => Follow();

    protected override void OnUpdate() => Follow();

    private void Follow() => Rect.ExtraSize = Rect.ExtraSize with { X = MathF.Min(Canvas.Size.X, Widest) };
}
