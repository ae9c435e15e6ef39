namespace Rotorwash.Content;

/// <summary>A world's trimming for the outside of a floor, in building swatches. It keeps to the slab and hides nobody.</summary>
/// <param name="Edge">Runs along one side of a room. Its origin is the middle of that side at floor level; it faces -Z.</param>
/// <param name="Corner">Sits on a corner at floor level, and looks alike from all sides.</param>
internal sealed record Facade(Model Edge, Model Corner)
{
    /// <summary>The length of a room's side.</summary>
    public const float Width = 6f;

    public static Facade Concrete { get; } = new(
        new(m => Ledge(m, Swatch.Trim).Paint(Swatch.Accent).Panel(Width, 0.1f, at: (0f, -0.13f, -0.21f))),
        new(m => Boss(m, Swatch.Trim)));

    public static Facade Stucco { get; } = new(
        new(m => Ledge(m, Swatch.Trim)
            .Paint(Swatch.Roof).Box((Width, 0.07f, 0.36f), at: (0f, 0f, -0.19f), turn: (-18f, 0f, 0f))
            .Paint(Swatch.Accent).Row(11, (0.5f, 0f, 0f), tile => tile.Panel(0.13f, 0.13f, (0f, -0.19f, -0.21f), (0f, 0f, 45f)))),
        new(m => Boss(m, Swatch.Trim).Paint(Swatch.Roof).Block((0.74f, 0.14f, 0.74f), on: (0f, 0.08f, 0f), taper: (0.6f, 0.6f))));

    public static Facade Snowy { get; } = new(
        new(m => Ledge(m, Swatch.Accent)
            .Paint(Palette.Snow).Box((Width, 0.2f, 0.36f), at: (0f, 0.02f, -0.13f), bevel: 0.08f)
            .Each([-2.3f, -1.9f, -1f, -0.2f, 0.15f, 1.1f, 1.9f, 2.25f], (icicle, x) =>
                icicle.Cone(0.08f, 0.3f + 0.12f * MathF.Sin(x * 9f), on: (x, -0.05f, -0.24f), turn: (180f, 0f, 0f), sides: 3))),
        new(m => Boss(m, Swatch.Accent).Paint(Palette.Snow).Dome((0.5f, 0.24f, 0.5f), on: (0f, 0.05f, 0f))));

    public static Facade Neon { get; } = new(
        new(m => Ledge(m, Swatch.Trim).Shade(0f).Paint(Swatch.Accent).Box((Width - 1f, 0.08f, 0.08f), at: (0f, -0.13f, -0.22f))),
        new(m => Boss(m, Swatch.Trim).Shade(0f).Paint(Palette.NeonPink).Box((0.7f, 0.08f, 0.7f), at: (0f, -0.13f, 0f))));

    public static Facade Timber { get; } = new(
        new(m => Ledge(m, Swatch.Trim)
            .Paint(Swatch.Floor).Row(5, (1f, 0f, 0f), joist => joist.Box((0.16f, 0.16f, 0.14f), at: (0f, -0.1f, -0.25f)))),
        new(m => Boss(m, Palette.Concrete)));

    public static Facade Brick { get; } = new(
        new(m => Ledge(m, Palette.Brick)
            .Paint(Swatch.Trim).Box((Width, 0.09f, 0.32f), at: (0f, 0f, -0.15f))
            .Row(9, (0.6f, 0f, 0f), dentil => dentil.Panel(0.22f, 0.16f, at: (0f, -0.13f, -0.21f)))),
        new(m => Boss(m, Swatch.Trim)));

    private static MeshBuilder Ledge(MeshBuilder m, Paint paint) =>
        m.Paint(paint).Profile([(0f, 0.02f), (-0.2f, 0.02f), (-0.2f, -0.28f), (0f, -0.4f)], Width);

    private static MeshBuilder Boss(MeshBuilder m, Paint paint) =>
        m.Paint(paint).Box((0.64f, 0.5f, 0.64f), at: (0f, -0.16f, 0f), bevel: 0.06f);
}
