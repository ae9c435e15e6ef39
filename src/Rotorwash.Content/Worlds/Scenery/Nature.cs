/*
 * Holds the shared plant and landform models, and the helpers that set them out in a Diorama.
 * Models are described at their own scale with their foot at about height 0, and the parts painted
 * with Swatch.Wall take the tint given when they are placed. Blade, Trunk, Boughs and Ring build
 * the repeated shapes. Plant and Scatter add chance in size, turn, colour and position, so that
 * one model can serve for many plants.
 */
namespace Rotorwash.Content;

/// <summary>Plants and landforms of a few dozen triangles each. The wall swatch marks what a tint colours.</summary>
internal static class Nature
{
    /// <summary>
    /// Seaside picks some of these by index, so their order matters.
    /// </summary>
    public static Color[] Greens { get; } = [Color.Hex(0x58B447), Color.Hex(0x7CC73F), Color.Hex(0x3FA35A), Color.Hex(0x9ACD45)];

    public static Model Tree { get; } = new(m => Trunk(m, 0.22f, 1.6f)
        .Flat().Shade(0.3f).Paint(Swatch.Wall).Lathe([(0f, 1f), (1.35f, 1.8f), (1.2f, 3f), (0f, 3.8f)], sides: 6));

    /// <summary>A fuller tree for the foreground.</summary>
    public static Model Oak { get; } = new(m => Trunk(m, 0.28f, 2f).Flat().Shade(0.28f).Paint(Swatch.Wall)
        .Sphere((1.5f, 1.35f, 1.5f), at: (0f, 3f, 0f), sides: 7)
        .Sphere(1f, at: (1f, 2.1f, 0.3f), sides: 6).Sphere(0.9f, at: (-0.9f, 2.2f, -0.5f), sides: 6));

    public static Model Fir { get; } = new(m => Boughs(m, snowy: false));

    public static Model SnowyFir { get; } = new(m => Boughs(m, snowy: true));

    /// <summary>
    /// The crown sits on the last point of the trunk's tube, so the two points must change
    /// together. Each frond is two triangles on a shared edge, the first rising and the second
    /// drooping.
    /// </summary>
    public static Model Palm { get; } = new(m => m
        .Paint(Palette.Wood).Tube([(0f, 0f, 0f), (0.1f, 2.2f, 0f), (0.6f, 4.4f, 0f)], 0.24f, 0.14f, sides: 3)
        .Shade(0.25f).Paint(Swatch.Wall).At((0.6f, 4.4f, 0f), crown => crown.Around(6, frond => frond
            .Face((0f, 0f, 0f), (-0.5f, 0.45f, 1.1f), (0.5f, 0.45f, 1.1f))
            .Face((-0.5f, 0.45f, 1.1f), (0f, -0.5f, 2.4f), (0.5f, 0.45f, 1.1f)))));

    public static Model Bush { get; } = new(m => m.Flat().Shade(0.3f).Paint(Swatch.Wall)
        .Lathe([(0.6f, 0f), (0.7f, 0.35f), (0.4f, 0.72f), (0f, 0.8f)], sides: 5));

    public static Model Tuft { get; } = new(m => m.Paint(Swatch.Wall).Shade(0.15f).Around(3, blade => Blade(blade, 0.05f, 0.13f)));

    /// <summary>
    /// Petals lie at 0.25, just over the stalk's tip at 0.24, and the gold middle at 0.26, so that
    /// each shows above the last.
    /// </summary>
    public static Model Flowers { get; } = new(m => m.Shade(0f).Around(3, plant => plant.At((0f, 0f, 0.26f), (18f, 0f, 0f), flower =>
        Blade(flower.Paint(Palette.Leaf), 0.03f, 0f)
        .Paint(Swatch.Wall).Face([.. Ring(0.14f, 0.25f, 0f, 5)])
        .Paint(Palette.Gold).Face([.. Ring(0.05f, 0.26f, 0f, 4)]))));

    /// <summary>One unit high and in radius, like <see cref="Mountain"/>.</summary>
    public static Model Hill { get; } = new(m => m.Flat().Shade(0.12f).Paint(Swatch.Wall)
        .Lathe([(1f, 0f), (0.68f, 0.55f), (0.32f, 0.9f), (0f, 1f)], sides: 9));

    /// <summary>
    /// The lower band takes the tint and the upper one stays white as snow. The top ring has no
    /// radius and no jag, so its corners meet in one peak.
    /// </summary>
    public static Model Mountain { get; } = new(m => m.Flat().Paint(Swatch.Wall).Skin(
        [Ring(1f, 0f, 0.08f), Ring(0.42f, 0.55f, 0.12f), Ring(0f, 1f, 0f)],
        capped: false,
        panels: (ring, _) => ring == 0 ? Swatch.Wall : Palette.White));

    extension(Diorama d)
    {
        /// <summary>A plant of random size and turn, with its shadow.</summary>
        public Diorama Plant(Model plant, Color[] colors, Xyz at = default, float size = 1f)
        {
            // The size is varied before the extent is taken, so the shadow fits the plant as
            // placed.
            size *= d.Rng.Range(0.85f, 1.2f);
            Vector3 extent = plant.Mesh.Bounds.Size * size;
            return d.Place(plant, at, d.Rng.Range(0f, 360f), size, d.Rng.Pick(colors)).RoundShadow(extent.Z * 0.42f, extent.Y, at);
        }

        /// <summary>Things spread all round the current scope, between two distances from it.</summary>
        public Diorama Scatter(int count, float from, float to, Action describe)
        {
            for (int i = 0; i < count; i++)
            {
                // Gives each thing a sector of its own, so they cannot all bunch on one side: with
                // a count of 4, thing 1 falls between 90 and 180 degrees. With a count of zero the
                // loop never reaches the division.
                float bearing = (i + d.Rng.Value()) * 360f / count;
                d.At(new Vector3(Maths.Sin(bearing), 0f, Maths.Cos(bearing)) * d.Rng.Range(from, to), describe);
            }

            return d;
        }

        // Each disc lies 0.006 above the wider one below it; at one height they would flicker
        // through each other.
        public Diorama Pond(float width, float depth, Color bank, Color water) => d
            .Disc(bank, width + 1.2f, depth + 1.2f, (0f, 0.012f, 0f))
            .Disc(water.Lighter(0.3f), width, depth, (0f, 0.018f, 0f))
            .Disc(water, width * 0.78f, depth * 0.72f, (0f, 0.024f, 0f));
    }

    /// <summary>One triangle, seen from both sides.</summary>
    private static MeshBuilder Blade(MeshBuilder m, float halfWidth, float lean) =>
        m.Each([halfWidth, -halfWidth], (side, x) => side.Face((-x, 0f, 0f), (0f, 0.24f, lean), (x, 0f, 0f)));

    /// <summary>
    /// The cone is twice the height asked for, so it is still thick where it enters the crown, and
    /// its tip is hidden there. Tree's reaches 3.2, under a crown that ends at 3.8.
    /// </summary>
    private static MeshBuilder Trunk(MeshBuilder m, float radius, float height) =>
        m.Paint(Palette.DarkWood).Cone(radius, height * 2f, sides: 4);

    /// <summary>
    /// Three cones at heights 0.7, 1.9 and 3.1 with radii 1.5, 1.1 and 0.7. Each is turned 36
    /// degrees from the last, half of a five-sided ring's step, so corners fall over flat sides.
    /// </summary>
    private static MeshBuilder Boughs(MeshBuilder m, bool snowy) => Trunk(m, 0.25f, 1f).Flat().Shade(0.15f)
        .Each([0, 1, 2], (boughs, tier) => boughs.At((0f, 0.7f + tier * 1.2f, 0f), (0f, tier * 36f, 0f), cone =>
        {
            float radius = 1.5f - tier * 0.4f;
            cone.Paint(Swatch.Wall).Skin([Ring(radius, 0f, 0f, 5), Ring(0f, 1.9f, 0f, 5)], capped: false);
            if (snowy)
            {
                // At height 0.55 the green cone has narrowed to about 0.71 of its radius, so snow
                // at 0.76 lies just outside it.
                cone.Paint(Palette.Snow).Skin([Ring(radius * 0.76f, 0.55f, 0f, 5), Ring(0f, 2f, 0f, 5)], capped: false);
            }
        }));

    /// <summary>A level ring whose corners rise and fall in turn.</summary>
    private static Vector3[] Ring(float radius, float y, float jag, int sides = 8) =>
        [.. Polygons.Circle(sides).Select((way, i) => new Vector3(way.X * radius, y - i % 2 * jag, way.Y * radius) * (1f - i % 3 * jag))];
}
