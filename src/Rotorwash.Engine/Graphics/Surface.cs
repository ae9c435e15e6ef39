namespace Rotorwash.Engine;

/// <summary>A material with one renderer's overrides applied: all that the host needs to know to colour it.</summary>
public readonly record struct Surface
{
    public Surface(Material material, MaterialOverrides? overrides = null)
    {
        (Material, Tint, Texture, Blending) = (material, material.Tint, material.Texture, material.Blending);
        OutlineWidth = material.OutlineWidth;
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

        // Eased fades only creep up on 1, so what cannot be told from opaque counts as opaque.
        if (Blending == Blending.Opaque && Tint.A < 0.99f)
        {
            Blending = Blending.Alpha;
        }

        float Either(string name, float fallback) => overrides.Has(name) ? overrides.GetFloat(name) : fallback;
    }

    public Material Material { get; }

    public Color Tint { get; }

    public Texture? Texture { get; }

    public Blending Blending { get; }

    public float OutlineWidth { get; }

    public float Fill { get; }

    public Vector3 DissolvePoint { get; }

    public Color DissolveColor { get; }
}
