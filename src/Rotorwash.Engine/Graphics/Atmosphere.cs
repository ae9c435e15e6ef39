namespace Rotorwash.Engine;

/// <summary>A gradient sky with clouds, and the light that falls from it.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F86E8);
    public Color Horizon { get; init; } = Color.Hex(0xC4E6FA);
    public Color Ground { get; init; } = Color.Hex(0xC4E6FA);
    public Color Clouds { get; init; } = Color.White;

    /// <summary>0 is clear, 1 overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.5f, -0.66f, 0.55f).Normalized;

    public Color SunLight { get; init; } = new(0.56f, 0.51f, 0.41f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.67f, 0.78f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color BounceLight { get; init; } = new(0.52f, 0.49f, 0.52f);
}

/// <summary>The scene's sky and linear fog. Every scene begins with a fresh one.</summary>
public sealed class Atmosphere
{
    public static Atmosphere Current { get; internal set; } = new();

    public Sky Sky { get; set; } = new();

    public Color FogColor { get; set; } = new Sky().Horizon;

    public float FogStart { get; set; } = 60f;

    public float FogEnd { get; set; } = 300f;
}
