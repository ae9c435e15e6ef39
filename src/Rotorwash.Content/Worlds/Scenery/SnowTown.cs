/*
 * Builds a small snowy town through Town, then rings it with scenery in widening bands: groves of
 * firs, white hills and, furthest out, mountains. House is the callback for each lot, and Grove
 * and Landform fill the bands that Scatter spreads round the middle.
 */
namespace Rotorwash.Content;

/// <summary>Steep white roofs and warm windows in a valley of firs, ringed by mountains.</summary>
internal static class SnowTown
{
    /// <summary>
    /// The town ends where Town's near range does.
    /// </summary>
    private const float TownRadius = Town.Near;

    private static readonly Color[] Plasters =
        [Color.Hex(0x8C7CC4), Color.Hex(0x6C8FC4), Color.Hex(0xC4869A), Color.Hex(0xA8795C), Color.Hex(0x5C9AA3), Color.Hex(0xE0C8B0)];

    private static readonly Color[] Needles = [Palette.Fir, Color.Hex(0x2F7F78), Color.Hex(0x2A5F68)];
    private static readonly Glazing Windows = new(Color.Hex(0x4A4C8C), 0.75f, Color.Hex(0xFFD470), Color.Hex(0xFFE6A3));

    public static Diorama Build(World world)
    {
        Diorama d = new Town
        {
            Road = Color.Hex(0xA6A4CF),
            Pavement = Palette.Snow,
            Lawn = Color.White,
            Water = Color.Hex(0x9CD2F5),
            Tree = Nature.SnowyFir,
            Leaves = Needles,
            Glazing = Windows,
            Building = House,
            Radius = TownRadius,
        }.Build(world, Palette.Snow);
        return d
            .Scatter(56, 88f, 135f, () => d.At(Vector3.Up * Town.Ground, () => Grove(d)))
            .Scatter(16, 140f, 160f, () => Landform(d, Nature.Hill, d.Rng.Range(20f, 32f), d.Rng.Range(8f, 16f), Color.White))
            .Scatter(22, 185f, 225f, () => Landform(d, Nature.Mountain, d.Rng.Range(45f, 62f), d.Rng.Range(44f, 78f), Color.Hex(0x6F6CC0)));
    }

    private static void Grove(Diorama d) => d.Scatter(4, 2f, 8f, () => d.Plant(Nature.SnowyFir, Needles, size: 2.3f));

    /// <summary>
    /// Hill and Mountain are one unit in height and radius, so the scale is the size itself. A
    /// mountain's color tints its lower band only.
    /// </summary>
    private static void Landform(Diorama d, Model shape, float radius, float height, Color color) =>
        d.Place(shape, Vector3.Up * Town.Ground, d.Rng.Range(0f, 360f), (radius, height, radius), color);

    private static void House(Diorama d, float lot)
    {
        // The distance is tested first, so lots within 50 never become a belfry. Elsewhere about
        // one in twelve does.
        if (d.Distance > 50f && d.Chance(0.08f))
        {
            // The belfry and its spire take the last two plasters by position, so new colours
            // belong at the front of the list.
            var belfry = new Walls(Plasters[^1], 4.6f, 4.6f, 7);
            d.Raise(belfry, Windows, WindowPattern.Grid).FlatRoof(belfry, Palette.Snow, Palette.Snow, () =>
                d.Place(Fixtures.Spire, scale: (4f, 8f, 4f), tint: Plasters[^2]));
            return;
        }

        var walls = new Walls(d.Rng.Pick(Plasters), lot * 0.92f, lot, d.Rng.Range(2, 6));
        // The band of snow over the ground floor juts out 0.25 on each side.
        d.Raise(walls, Windows, WindowPattern.Grid).PitchedRoof(walls, Palette.Snow, rise: 3.6f)
            .Block(Palette.Snow, (walls.Width + 0.5f, 0.25f, walls.Depth + 0.5f), on: (0f, Walls.Storey, 0f));
    }
}
