/*
 * Builds a city by giving Town its colours, and Office as the callback that raises a building on a
 * lot. Office takes its height from StoreysHere, which goes by the distance of the current scope
 * from the world's axis, then picks walls, windows and a roof to suit. Roofs above 12 storeys are
 * topped by Crown.
 */
namespace Rotorwash.Content;

/// <summary>Glass and concrete, rising from low offices round the plaza to a skyline.</summary>
internal static class Downtown
{
    private static readonly Color[] Concretes = [Palette.White, Palette.Cream, Palette.Silver, Color.Hex(0xF6D5B4), Color.Hex(0xC9DFF2)];
    private static readonly Color[] Decks = [Palette.Concrete, Color.Hex(0x9FB2CB), Color.Hex(0xD9CFBF), Color.Hex(0x8FCB6B)];
    private static readonly Color[] Curtains = [Color.Hex(0x3F8FDD), Color.Hex(0x3AAFC4), Color.Hex(0x4C73B8)];
    private static readonly Glazing Windows = new(Color.Hex(0x4C9BE0));
    private static readonly Glazing Mirrors = new(Color.Hex(0x9ADCFA));

    public static Diorama Build(World world) => new Town
    {
        Road = Color.Hex(0x667085),
        Pavement = Color.Hex(0xD9DBDD),
        Lawn = Palette.Grass,
        Water = Palette.Water,
        Leaves = Nature.Greens,
        Glazing = Windows,
        Building = Office,
    }.Build(world, Palette.Concrete);

    /// <summary>The storeys of a building in the current scope of a city that rises with distance.</summary>
    public static int StoreysHere(Diorama d) => d.Distance switch
    {
        < 50f => d.Rng.Range(2, 7),
        < Town.Near => d.Rng.Range(3, 10),
        < Town.Far => d.Chance(0.2f) ? d.Rng.Range(13, 21) : d.Rng.Range(4, 11),
        _ => d.Rng.Range(8, 25),
    };

    private static void Office(Diorama d, float lot)
    {
        bool isGlass = d.Chance(0.3f);
        // StoreysHere draws anew at each call, so the count is kept in the walls and read from
        // there.
        var walls = new Walls(d.Rng.Pick(isGlass ? Curtains : Concretes), lot, lot * d.Rng.Range(0.85f, 1f), StoreysHere(d));
        Glazing glazing = isGlass ? Mirrors : Windows;
        // Nearer than Town.Near, half are Grid, 27.5% Bands and 22.5% Strips; further out, 55% are
        // Bands and the rest Strips.
        WindowPattern pattern = d.Distance < Town.Near && d.Chance(0.5f) ? WindowPattern.Grid
            : d.Chance(0.55f) ? WindowPattern.Bands
            : WindowPattern.Strips;
        d.Raise(walls, glazing, pattern).FlatRoof(walls, Palette.White, d.Rng.Pick(Decks), () =>
        {
            // Between Town.Near and Town.Far this picks out just the one in five drawn as a tower,
            // since the others stay below 12.
            if (walls.Storeys > 12)
            {
                Crown(d, walls with { Width = walls.Width * 0.65f, Depth = walls.Depth * 0.65f, Storeys = d.Rng.Range(1, 4) }, glazing);
            }
            else if (d.Distance < Town.Far)
            {
                d.RoofPlant(Palette.White);
            }
        });
    }

    private static void Crown(Diorama d, Walls walls, Glazing glazing)
    {
        // The window leaves a margin of 0.7 at either side and 0.8 above and below, so the walls
        // must be larger than 1.4 by 1.6.
        d.Block(walls.Color, (walls.Width, walls.Height, walls.Depth))
            .OnWalls(walls, width => glazing.Window(d, width - 1.4f, walls.Height - 1.6f, Vector3.Up * walls.Height / 2f));
        if (d.Chance(0.35f))
        {
            d.Place(Fixtures.Spire, Vector3.Up * walls.Height, 0f, (walls.Width, 6f, walls.Depth), d.Rng.Pick(Curtains));
        }
        else
        {
            d.Place(Fixtures.Mast, Vector3.Up * walls.Height, tint: Palette.White);
        }
    }
}
