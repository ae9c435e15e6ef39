namespace Rotorwash.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>What the <see cref="MaterialProperty.Fill"/> override does to a surface.</summary>
public enum FillStyle
{
    None,

    /// <summary>Burns it away from a point outwards: whole at 0, gone at 1.</summary>
    Dissolve,

    /// <summary>Shows only the part whose U coordinate is below the fill.</summary>
    Bar,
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

    /// <summary>Of the line round the silhouette, in world units; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.White;

    public FillStyle FillStyle { get; init; }

    /// <summary>How far from its starting point a dissolve has spread at the end, in the mesh's units.</summary>
    public float DissolveReach { get; init; } = 1.3f;

    /// <summary>See-through surfaces are drawn from the lowest order up, and within one order from far to near.</summary>
    public int Order { get; init; }
}
