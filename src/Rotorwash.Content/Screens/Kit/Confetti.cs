namespace Rotorwash.Content;

/// <summary>Scraps of paper that shoot up from their element when it appears, and flutter down.</summary>
public sealed class Confetti : Component
{
    private const float Gravity = 1100f;
    private const float AirDrag = 3f;
    private const float FadeSeconds = 0.6f;

    private static readonly Color[] Papers = [UiColors.Gold, Palette.Pink, Palette.SkyBlue, Palette.Lime, Palette.Orange, Color.White];

    private Scrap[] _scraps = [];
    private float _age;

    public int Count { get; init; } = 45;

    /// <summary>Of the fastest scrap, in canvas units a second.</summary>
    public float Speed { get; init; } = 4200f;

    /// <summary>How far to either side of straight up they go, in degrees.</summary>
    public float Spread { get; init; } = 20f;

    /// <summary>Degrees to the right of straight up.</summary>
    public float Lean { get; init; }

    public float Seconds { get; init; } = 4f;

    protected override void OnCreate() => _scraps = [.. Enumerable.Range(0, Count).Select(Launch)];

    protected override void OnUpdate()
    {
        _age += GameTime.RealDelta;
        if (_age > Seconds)
        {
            SceneObject.SetActive(false);
            return;
        }

        // The path of a body under gravity and linear drag.
        float coasted = (1f - MathF.Exp(-AirDrag * _age)) / AirDrag;
        float fallen = Gravity / AirDrag * (_age - coasted);
        float opacity = Math.Min(1f, (Seconds - _age) / FadeSeconds);
        foreach ((Image paper, Vector2 velocity, float flutter) in _scraps)
        {
            float phase = flutter * _age;
            paper.Rect.AnchoredPosition = velocity * coasted + new Vector2(18f * MathF.Sin(phase * 0.5f), -fallen);
            paper.Transform.LocalEulerAngles = Vector3.UnitZ * (phase * 25f);
            paper.Transform.LocalScale = new Vector3(1f, 0.6f + 0.4f * MathF.Cos(phase), 1f);
            paper.Color = paper.Color.WithAlpha(opacity);
        }
    }

    private Scrap Launch(int index)
    {
        Rng rng = Rng.Cosmetic;
        Image paper = this.Part("Scrap", new Image { Color = Papers[index % Papers.Length] }).Sized(rng.Range(12f, 18f), 26f);
        (float x, float y) = MathF.SinCos(float.DegreesToRadians(Lean + rng.Range(-Spread, Spread)));
        return new Scrap(paper, new Vector2(x, y) * Speed * rng.Range(0.4f, 1f), rng.Range(6f, 14f) * (index % 2 == 0 ? 1f : -1f));
    }

    private readonly record struct Scrap(Image Paper, Vector2 Velocity, float Flutter);
}
