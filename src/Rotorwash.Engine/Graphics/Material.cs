namespace Rotorwash.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks: vertex colour × texture × tint, lit or not. Shared; vary one with <c>with</c>.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Unlit { get; } = new() { IsLit = false };

    public Color Tint { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public bool IsLit { get; init; } = true;

    public Blending Blending { get; init; }

    /// <summary>0 is matt; 1 has the sharp highlight and the sheen of glass or fresh paint.</summary>
    public float Gloss { get; init; }

    /// <summary>Light that the surface gives off, added after the lighting.</summary>
    public Color Emission { get; init; } = Color.Black;

    public bool IsDoubleSided { get; init; }

    public bool IsFogged { get; init; } = true;
}
