namespace Rotorwash.Engine;

/// <summary>A material with one renderer's overrides applied: all that the host needs to know to colour it.</summary>
public readonly record struct Surface
{
    // Eased fades only creep up on 1, so what cannot be told from opaque counts as opaque.
    private const float NearlyOpaque = 0.99f;

    public Surface(Material material, MaterialOverrides? overrides = null)
    {
        (Material, Tint, Texture, OutlineWidth) = (material, material.Tint, material.Texture, material.OutlineWidth);
        if (overrides is null)
        {
            return;
        }

        Color tint = overrides.Has(MaterialProperty.Tint) ? overrides.GetColor(MaterialProperty.Tint) : Tint;
        Tint = tint.WithAlpha(Either(MaterialProperty.Opacity, tint.A) * Either(MaterialProperty.BodyAlpha, 1f));
        Texture = overrides.GetTexture(MaterialProperty.Texture) ?? Texture;
        OutlineWidth = Either(MaterialProperty.OutlineWidth, OutlineWidth);
        Fill = overrides.GetFloat(MaterialProperty.Fill);
        DissolvePoint = overrides.GetVector(MaterialProperty.DissolvePoint);
        DissolveColor = overrides.GetColor(MaterialProperty.DissolveColor);

        float Either(string name, float fallback) => overrides.Has(name) ? overrides.GetFloat(name) : fallback;
    }

    public Material Material { get; }

    public Color Tint { get; private init; }

    public Texture? Texture { get; }

    public Blending Blending => Material.Blending == Blending.Opaque && Tint.A < NearlyOpaque ? Blending.Alpha : Material.Blending;

    public float OutlineWidth { get; }

    public float Fill { get; }

    public Vector3 DissolvePoint { get; }

    public Color DissolveColor { get; }

    public Surface Faded(float opacity) => this with { Tint = Tint.WithAlpha(Tint.A * opacity) };
}
