namespace Rotorwash.Content;

/// <summary>Scales down a row that has grown wider than its place.</summary>
public sealed class ShrinkToWidth : Component
{
    public required float Width { get; init; }

    private UiRect Rect => field ??= Get<UiRect>();

    protected override void OnLateUpdate() => Transform.LocalScale = new Vector3(Width / MathF.Max(Width, Rect.Size.X));
}
