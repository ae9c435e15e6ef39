/*
 * Builds a seaside town by letting Town fill the land blocks and then covering the remaining grid
 * blocks with sea. IsLand decides for both, so a block gets either houses or water. Offshore gives
 * a water block a beach if it touches land, and otherwise waves and perhaps a boat. Shore draws
 * the rings of shallows, foam and sand that both Beach and Island stand on.
 */
namespace Rotorwash.Content;

/// <summary>A pastel town on a headland, with beaches, sails and islands round it.</summary>
internal static class Seaside
{
    /// <summary>
    /// Sea height within a grid block's scope. The islands are placed from the outermost scope and
    /// use Town.Ground directly.
    /// </summary>
    private const float SeaLevel = Town.Ground + Shaft.Height;

    private static readonly Color Sea = Color.Hex(0x14A9D6);
    private static readonly Color[] Stuccos =
        [Color.Hex(0xFFB3B8), Color.Hex(0x93E3CB), Color.Hex(0xFFDF80), Color.Hex(0x96D2F7), Palette.Peach, Palette.Cream, Palette.Lilac];

    private static readonly Color[] Tiles = [Color.Hex(0xE8834E), Color.Hex(0xF09C5E), Color.Hex(0xD9744C)];
    private static readonly Color[] Canvases = [Palette.Yellow, Palette.SkyBlue, Palette.Teal, Palette.Lilac];
    private static readonly Glazing Shutters = new(Color.Hex(0x2C86A3));

    public static Diorama Build(World world)
    {
        Diorama d = new Town
        {
            Road = Color.Hex(0xBFA68C),
            Markings = Palette.Cream,
            Pavement = Color.Hex(0xF7E6C2),
            Lawn = Color.Hex(0x9CCF55),
            Water = Color.Hex(0x3CCFD8),
            Tree = Nature.Palm,
            Leaves = Nature.Greens,
            CarPaints = [Palette.Pink, Palette.Teal, Palette.Yellow, Palette.SkyBlue],
            Glazing = Shutters,
            Building = House,
            HasBlock = IsLand,
        }.Build(world, Sea);
        // The same test as HasBlock, negated; if the two differed, blocks would be built twice or
        // left empty.
        foreach ((int column, int row, Vector3 middle) in Town.Grid(175f).Where(place => !IsLand(place.Column, place.Row)))
        {
            d.At(middle, () => Offshore(d, column, row));
        }

        // The lighthouse starts at 2 on a hill 3 high, so its foot is sunk into the summit and
        // shows no gap on the slope.
        return d.At((38f, Town.Ground, 112f), () => Island(d, 13f, 3f).Place(Fixtures.Lighthouse, (0f, 2f, 0f), 0f, 1.2f))
            .Scatter(11, 190f, 250f, () => d
                .At(Vector3.Up * Town.Ground, () => Island(d, d.Rng.Range(25f, 50f), d.Rng.Range(14f, 30f))));
    }

    /// <summary>The headland ends just past the tower, and widens towards -X.</summary>
    private static bool IsLand(int column, int row) => column <= 2 && Math.Abs(row) <= (column == 2 ? 0 : column > -3 ? 1 : -column - 1);

    private static void Offshore(Diorama d, int column, int row)
    {
        // Each yaw turns the scope's -Z towards the neighbour tested, so the beach can be laid at
        // that edge in the same way for all four.
        foreach ((int x, int z, float yaw) in (ReadOnlySpan<(int, int, float)>)[(0, -1, 0f), (-1, 0, 90f), (0, 1, 180f), (1, 0, 270f)])
        {
            if (IsLand(column + x, row + z))
            {
                d.At(default, yaw, () => d.At((0f, SeaLevel, -Town.Pitch / 2f), () => Beach(d)));
                // The first land neighbour wins, so a block at an inner corner gets one beach.
                // Column 2, row 1 touches land at -Z and at -X, and its beach lies at -Z.
                return;
            }
        }

        if (d.Chance(0.3f))
        {
            // The pale disc is set back by 1.8, as a wake behind the boat.
            d.At((d.Rng.Range(-8f, 8f), SeaLevel + 0.1f, d.Rng.Range(-8f, 8f)), d.Rng.Range(0f, 360f), () => d
                .Disc(Sea.Lighter(0.45f), 3f, 10f, (0f, 0f, -1.8f)).Place(Fixtures.Boat, scale: 1.2f, tint: d.Rng.Pick(Canvases)));
        }

        for (int wave = 0; wave < 4; wave++)
        {
            d.Patch(Sea.Lighter(0.35f), d.Rng.Range(2f, 5f), 0.5f, (d.Rng.Range(-12f, 12f), SeaLevel + 0.02f, d.Rng.Range(-12f, 12f)));
        }
    }

    /// <summary>Reaches out along +Z from the edge of a block.</summary>
    private static void Beach(Diorama d)
    {
        // The shore is centred on the block's edge, so half of it lies towards the land.
        Shore(d, 42f, d.Rng.Range(20f, 26f));
        // The distance is tested in the loop's condition, so a far beach keeps its sand but gets
        // no palms or parasols.
        for (int i = -2; i <= 2 && d.Distance < Town.Far; i++)
        {
            d.Plant(Nature.Palm, Nature.Greens, (i * 5f + d.Rng.Range(-1f, 1f), 0.15f, 1.5f), size: 1.25f)
                .Plant(Fixtures.Parasol, Canvases, (i * 4f + d.Rng.Range(-1f, 1f), 0.15f, d.Rng.Range(4.5f, 7.5f)));
        }
    }

    /// <summary>
    /// The wider a disc, the lower it lies, 0.04 apart, so each shows as a ring round the next:
    /// deeper shallows, pale shallows, foam and sand.
    /// </summary>
    private static Diorama Shore(Diorama d, float width, float depth) => d
        .Disc(Color.Hex(0x2CC4DB), width + 24f, depth + 26f, (0f, 0.04f, 0f))
        .Disc(Color.Hex(0x74E3DA), width + 10f, depth + 11f, (0f, 0.08f, 0f))
        .Disc(Palette.White, width + 1.6f, depth + 1.6f, (0f, 0.12f, 0f))
        .Disc(Color.Hex(0xFFE7AE), width, depth, (0f, 0.16f, 0f));

    /// <summary>
    /// A lower second hill, off to one side, breaks up the outline of the first.
    /// </summary>
    private static Diorama Island(Diorama d, float radius, float height) => Shore(d, radius * 2.2f, radius * 2.2f)
        .Place(Nature.Hill, default, d.Rng.Range(0f, 40f), (radius * 0.8f, height, radius * 0.8f), Nature.Greens[2])
        .Place(Nature.Hill, (radius * 0.4f, 0f, radius * 0.2f), 0f, (radius * 0.55f, height * 0.6f, radius * 0.55f), Nature.Greens[0]);

    private static void House(Diorama d, float lot)
    {
        var walls = new Walls(d.Rng.Pick(Stuccos), lot, lot * d.Rng.Range(0.85f, 1f), d.Rng.Range(2, 6));
        d.Raise(walls, Shutters, WindowPattern.Grid);
        // Ledges and balconies are added only to near houses.
        if (d.Distance < Town.Near)
        {
            d.Block(Palette.White, (walls.Width + 0.3f, 0.25f, walls.Depth + 0.3f), on: (0f, Walls.Storey, 0f))
                .OnWalls(walls, width => d.Block(Palette.White, (width * 0.5f, 0.7f, 1.4f), on: (0f, walls.Height - 3f, 0f)));
        }

        if (d.Chance(0.55f))
        {
            // The roof model is scaled to the walls' width and depth. Returning here keeps the
            // flat roof and its terrace off the same house.
            d.Place(Fixtures.HipRoof, Vector3.Up * walls.Height, 0f, (walls.Width, 2f, walls.Depth), d.Rng.Pick(Tiles));
            return;
        }

        d.FlatRoof(walls, Palette.White, walls.Color.Darker(0.08f), () => Terrace(d, walls.Color));
    }

    /// <summary>
    /// The hut covers 0 to 2.4 on both axes, so the parasol at negative X and Z stands clear of it.
    /// </summary>
    private static Diorama Terrace(Diorama d, Color stucco) => d.Chance(0.25f)
        ? d.Place(Fixtures.Cupola, tint: d.Chance(0.5f) ? Palette.Gold : Palette.Teal)
        : d.Block(stucco, (2.4f, 1.8f, 2.4f), on: (1.2f, 0f, 1.2f)).Plant(Fixtures.Parasol, Canvases, (-1.3f, 0f, -1f));
}
