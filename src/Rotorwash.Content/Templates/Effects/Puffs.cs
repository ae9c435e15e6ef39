namespace Rotorwash.Content;

/// <summary>What fire and smoke are made of: solid balls that swell and shrink away, and a few soft lights.</summary>
internal static class Puffs
{
    /// <summary>A coarser ball for thrown drops, too small and quick for their corners to show.</summary>
    public static Mesh Drop { get; } = new MeshBuilder().Shade(0f).Sphere(0.5f, sides: 6).Build();

    /// <summary>One unit across, as the other shapes are.</summary>
    public static Mesh Ball { get; } = WithSimpler(new MeshBuilder().Shade(0f).Sphere(0.5f).Build(), Drop);

    /// <summary>A rounder ball, for those that grow large.</summary>
    public static Mesh Billow { get; } =
        WithSimpler(new MeshBuilder().Shade(0f).Sphere(0.5f, turn: (25f, 0f, 0f), sides: 10).Build(), Ball);

    public static Mesh Fireball { get; } = Glowing(Billow);

    public static Mesh Flame { get; } =
        Glowing(new MeshBuilder().Shade(0f).Lathe([(0f, -0.5f), (0.42f, -0.25f), (0.4f, 0.15f), (0f, 1.1f)], sides: 6).Build());

    public static Mesh Chip { get; } = new MeshBuilder().Box((1f, 0.3f, 0.7f), taper: (0.5f, 0.7f)).Build();

    public static Material Solid { get; } = new() { Emission = Color.Hex(0x222226) };

    public static Material Fire { get; } = Material.Unlit with { IsFogged = false };

    public static Material Glow { get; } = Light((distance, _) => MathF.Pow(1f - distance, 2f));

    public static Material Spark { get; } = Light((distance, _) => Maths.InverseLerp(1f, 0.6f, distance));

    public static Material Ring { get; } = Light((distance, _) =>
        MathF.Pow(Maths.InverseLerp(0.7f, 0.95f, distance), 3f) * Maths.InverseLerp(1f, 0.96f, distance));

    /// <summary>A comic's starburst.</summary>
    public static Material Star { get; } = Light((distance, turn) =>
    {
        const int Rays = 9;
        float spike = float.Lerp(0.42f, 1f, MathF.Pow(Maths.PingPong(turn * Rays * 2f, 1f), 2f));
        float edge = spike * (0.85f + 0.15f * MathF.Cos(turn * 4f * MathF.Tau));
        return Maths.InverseLerp(edge, edge - 0.02f, distance);
    });

    /// <summary>Pops up, and dwindles for the rest of its life.</summary>
    public static Curve Swell { get; } = Curve.Smooth((0f, 0.3f), (0.18f, 1f), (0.55f, 0.85f), (1f, 0f));

    public static Curve Dwindle { get; } = Curve.Linear((0f, 1f), (0.75f, 1f), (1f, 0f));

    public static ParticleEmitter AddParticles(this SceneObject parent, string name, Material material, ParticleStyle style) =>
        parent.AddChild(name).Add(new ParticleEmitter { Material = material, Style = style });

    /// <param name="opacityAt">From the distance to the middle and the share of a turn round it, both from 0 to 1.</param>
    private static Material Light(Func<float, float, float> opacityAt)
    {
        const int Size = 128;
        var picture = new PixelTexture(Size, Size, (x, y) =>
        {
            Vector2 point = new Vector2(x + 0.5f, y + 0.5f) / (Size / 2f) - Vector2.One;
            return Color.White.WithAlpha(opacityAt(MathF.Min(point.Length(), 1f), MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f));
        });

        // Not additive, which under a bright sky only bleaches; and after the glass, so that a pane never dims a flash.
        return Fire with { Texture = picture, Blending = Blending.Alpha, Order = 2 };
    }

    /// <summary>Redder towards its underside, which gives unlit fire a shape.</summary>
    private static Mesh Glowing(Mesh mesh) => new(
        [
            .. mesh.Vertices.ToArray().Select(vertex => vertex with
            {
                Rgba = Color.Lerp(new Color(0.95f, 0.42f, 0.25f), Color.White, vertex.Position.Y + 0.55f).ToRgba32(),
            }),
        ],
        [.. mesh.Indices])
    {
        Simpler = mesh.Simpler is { } simpler ? Glowing(simpler) : null,
    };

    private static Mesh WithSimpler(Mesh mesh, Mesh simpler) => new(mesh.Vertices.ToArray(), mesh.Indices.ToArray()) { Simpler = simpler };
}
