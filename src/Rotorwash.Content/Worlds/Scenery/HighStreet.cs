/*
 * Builds a row of shops and houses along X and the town behind it, in one Diorama. Build first
 * lays the stretches of street, each made of a tall house, a lower one and the road before both,
 * then six rows of back houses. The helpers nest through d.At, so each works in coordinates local
 * to the scope it is called in, with its floor at 0. Random choices come from d.Rng as the scenery
 * is described, so adding or moving a draw can change the ones that follow.
 */
namespace Rotorwash.Content;

/// <summary>A street of shops along X, seen from -Z. The fights are on top of every other house; the rest keep below them.</summary>
internal static class HighStreet
{
    private const int FightHouses = 5;
    private const float Spacing = 14f;
    private const float ShopHeight = 3.1f;
    /// <summary>
    /// Two floors below zero, the shop and one storey above it, so that the top of a tall house
    /// comes out at height 0.
    /// </summary>
    private const float Ground = -ShopHeight - Walls.Storey;
    private const float Front = -Facade.Width / 2f;
    private const float Kerb = Front - 2.2f;
    private const float RoadWidth = 8f;
    /// <summary>
    /// Places the first back row and also splits the cells in CellOf, so both move together when it
    /// changes.
    /// </summary>
    private const float BackStreets = 22f;

    private static readonly Color[] Bricks =
        [Color.Hex(0xB9684E), Color.Hex(0x9A5B55), Color.Hex(0xD49462), Color.Hex(0x84607A), Color.Hex(0xDDB98C)];

    /// <summary>The houses that enemies are seen against are cooler and paler, so that red stands out.</summary>
    private static readonly Color[] Dusk = [Color.Hex(0xA494CC), Color.Hex(0x8E9CCF), Color.Hex(0xD9BFC0), Color.Hex(0xE8D2B4)];

    private static readonly Color[] Shops =
        [Color.Hex(0x238F86), Color.Hex(0x3567B5), Color.Hex(0xF0A92E), Color.Hex(0x4E9A4B), Color.Hex(0x8A55A8)];
    private static readonly Color[] Slates = [Color.Hex(0x6F6584), Color.Hex(0x5A5F82), Color.Hex(0x8A6A72)];
    private static readonly Color[] Leaves = [Color.Hex(0x7FAE45), Color.Hex(0xE0A83C), Color.Hex(0x5E9A4C)];
    private static readonly Color Paving = Color.Hex(0xCDB9AC);
    private static readonly Glazing Windows = new(Color.Hex(0x4E4A80), 0.45f, Color.Hex(0xFFD27A), Color.Hex(0xFFE3A6));

    public static Diorama Build(World world)
    {
        // The horizon lies 0.15 below the pavements and doubles as the road surface, since
        // Roadside draws nothing between its two kerbs but the markings.
        Diorama d = new Diorama(world, CellOf).Horizon(Color.Hex(0x6E6782), Ground - 0.15f);
        // Runs from -3 to 7, which gives three stretches without a fight at either end of the five
        // that hold one.
        for (int house = -3; house < FightHouses + 3; house++)
        {
            bool holdsFight = house is >= 0 and < FightHouses;
            d.At((house * Spacing, Ground, 0f), () => Stretch(d, holdsFight));
        }

        for (int row = 0; row < 6; row++)
        {
            float lot = 9f + row * 1.2f;
            // Rows grow wider with distance: row 0 spans -45 to 101 with lots of 9, row 5 spans
            // -105 to 161 with lots of 15.
            for (float x = -45f - row * 12f; x < 101f + row * 12f; x += lot)
            {
                d.At((x + d.Rng.Range(-0.6f, 0.6f), Ground, BackStreets + row * (12f + row)), () => BackStreetHouse(d, lot, row));
            }
        }

        // Three orbs in one spot, from large and deep to small and pale, make a sun with a glow.
        return d.Orb(Color.Hex(0xFFC58C), 9f, 6f, 10f).Orb(Color.Hex(0xFFDBA0), 9f, 6f, 7.6f).Orb(Color.Hex(0xFFF6D6), 9f, 6f, 5.6f);
    }

    /// <summary>
    /// Street cells are one stretch wide and count as being by the fight; back cells are three
    /// stretches wide. Row 0 stands at exactly BackStreets, which is not below it, and so belongs
    /// to the back. Floor keeps negative X apart: -1 falls in column -1, where a plain cast would
    /// give 0.
    /// </summary>
    private static Cell CellOf(Vector3 place) => place.Z < BackStreets
        ? new Cell(0, (int)MathF.Floor(place.X / Spacing), IsByTheFight: true)
        : new Cell(1, (int)MathF.Floor(place.X / (Spacing * 3f)));

    /// <summary>One house that can hold a fight, the lower one next to it, and the road before both.</summary>
    private static void Stretch(Diorama d, bool holdsFight)
    {
        var tall = new Walls(d.Rng.Pick(Bricks), Facade.Width, Facade.Width, 2);
        // The block stops 0.04 short of height 0 and the roof patch lies 0.02 above it, so the two
        // never share a plane and both stay below the deck.
        d.Block(tall.Color, (tall.Width, -Ground - 0.04f, tall.Depth)).Patch(Slates[0], 5.4f, 5.4f, (0f, -Ground - 0.02f, 0f))
            .At((0f, 0f, Front), () => ShopFront(d, tall.Width));
        // A house with a fight keeps its flat top, because a pitched roof would rise through the
        // deck.
        if (!holdsFight)
        {
            d.PitchedRoof(tall, d.Rng.Pick(Slates), rise: 2.4f);
        }

        // Fills the gap between two tall houses: they are Spacing apart and Facade.Width wide, and
        // the scope below is centred half way.
        var low = new Walls(d.Rng.Pick(Bricks), Spacing - Facade.Width, 6f, 2);
        d.At((Spacing / 2f, 0f, 1f), () => d
            .Block(low.Color, (low.Width, low.Height, low.Depth)).At((0f, 0f, Front), () => ShopFront(d, low.Width))
            .FlatRoof(low, d.World.Architecture.Trim, d.Rng.Pick(Slates), () => RoofTerrace(d)));
        d.At((Spacing / 2f, 0f, 0f), () => Roadside(d));
    }

    private static void RoofTerrace(Diorama d)
    {
        d.Patch(Palette.Wood, 3.6f, 3.4f, (-1f, 0.01f, 0f)).Block(Palette.Cream, (2.6f, 0.3f, 0.8f), on: (-1f, 0f, 2.2f))
            .Block(Bricks[0], (0.6f, 1.1f, 0.6f), on: (2.8f, 0f, -1f)).Block(Palette.Cream, (0.8f, 0.12f, 0.8f), on: (2.8f, 1.1f, -1f));
        // The bushes stand at 0.3, the top of the cream planter, at X -1.8, -1 and -0.2, within
        // its span from -2.3 to 0.3.
        for (int i = -1; i <= 1; i++)
        {
            d.Place(Nature.Bush, (i * 0.8f - 1f, 0.3f, 2.2f), i * 50f, 0.7f, d.Rng.Pick(Leaves));
        }

        if (d.Chance(0.5f))
        {
            d.Place(Fixtures.Parasol, (-0.8f, 0f, 0f), 0f, 0.8f, d.Rng.Pick(Shops));
        }
        else
        {
            d.Place(Fixtures.WaterTank, (1.6f, 0f, 1.6f), 0f, 0.75f);
        }
    }

    private static void ShopFront(Diorama d, float width)
    {
        Color paint = d.Rng.Pick(Shops);
        Color trim = d.World.Architecture.Trim;
        // Leaves room for the door. The display is centred at -0.7, so it ends 2 from the right
        // edge, and the door starts 1.6 from it.
        float display = width - 2.6f;
        d.Block(paint.Darker(0.25f), (width - 0.5f, ShopHeight - 0.3f, 0.2f))
            .Block(trim, (width, 0.16f, 0.4f), on: (0f, ShopHeight - 0.2f, 0f))
            .Pane(Palette.WarmLight, display, 1.5f, (-0.7f, 1.25f, -0.12f), glows: true)
            .Pane(trim, 1f, 2.1f, (width / 2f - 1.1f, 1.05f, -0.12f)).Pane(Windows.Glass, 0.7f, 1.1f, (width / 2f - 1.1f, 1.35f, -0.14f))
            .Place(Fixtures.Awning, (-0.7f, 2.7f, -0.1f), 0f, (display + 0.5f, 0.9f, 0.9f), paint);
        // Goods stand along the lower edge of the display. The limit keeps a block's middle at
        // least 0.3 from the right end, and as it is 0.4 wide it stays inside.
        for (float x = -0.7f - display / 2f + 0.5f; x < display / 2f - 1f; x += 0.7f)
        {
            d.Block(d.Rng.Pick(Shops).Lighter(0.25f), (0.4f, d.Rng.Range(0.25f, 0.6f), 0.1f), on: (x, 0.5f, -0.14f));
        }

        // Rounds down to whole windows and centres them: a width of 8 gives 4 columns, at X
        // -2.775, -0.925, 0.925 and 2.775.
        int columns = (int)(width / 1.9f);
        for (int column = 0; column < columns; column++)
        {
            Windows.FramedWindow(d, trim, 1f, 1.3f, new Vector3((column - (columns - 1) / 2f) * 1.85f, ShopHeight + 1.05f, 0f));
        }

        // One loose brick per course. They lie closer to the wall than the window panes, so a
        // window hides the bricks that land behind it.
        for (int brick = 0; brick < 12; brick++)
        {
            d.Pane(d.Rng.Pick(Bricks), 0.36f, 0.14f, (d.Rng.Range(-0.46f, 0.46f) * width, ShopHeight + 0.1f + brick * 0.18f, -0.015f));
        }
    }

    private static void Roadside(Diorama d)
    {
        const float FarKerb = Kerb - RoadWidth;
        // The pavements are 0.15 thick with their tops at 0, which leaves the road that much
        // lower.
        d.Block(Paving, (Spacing, 0.15f, 12f), on: (0f, -0.15f, Kerb + 6f))
            .Block(Paving, (Spacing, 0.15f, 4f), on: (0f, -0.15f, FarKerb - 2f))
            .Patch(Leaves[0], Spacing, 30f, (0f, -0.05f, FarKerb - 19f))
            .Place(Fixtures.Lamp, (-3.6f, 0f, Kerb + 0.4f)).Plant(Nature.Oak, Leaves, (3.4f, 0f, Kerb + 0.7f), size: 0.75f)
            .Patch(Leaves[0], Spacing, 12f, (0f, -0.05f, 12f))
            .Plant(Nature.Oak, Leaves, (d.Rng.Range(-2f, 2f), 0f, 9f), size: 1.5f)
            .Plant(Nature.Oak, Nature.Greens, (d.Rng.Range(-9f, -5f), 0f, 13f), size: 1.3f);
        // Three marks a third of a stretch apart, so their spacing carries on unbroken into the
        // next stretch.
        for (int i = -1; i <= 1; i++)
        {
            float x = i * Spacing / 3f;
            d.Patch(Palette.Cream, 2.2f, 0.18f, (x, -0.13f, Kerb - RoadWidth / 2f - 0.8f))
                .Plant(Nature.Bush, Leaves, (x, 0f, FarKerb - 3.4f), 1.5f);
            if (d.Chance(0.7f))
            {
                // Parked cars stand on the road, 0.15 down. Spots are 4.67 apart and each shifts
                // by up to 0.4, so shadows 3.2 long cannot overlap.
                d.At((x + d.Rng.Range(-0.4f, 0.4f), -0.15f, Kerb - 1f), 90f, () => d
                    .Place(Fixtures.Saloon, tint: d.Rng.Pick(Fixtures.CarPaints)).BoxShadow((1.5f, 0.6f, 3.2f)));
            }
        }
    }

    private static void BackStreetHouse(Diorama d, float lot, int row)
    {
        int storeys = row < 3 ? d.Rng.Range(2, 3 + row) : d.Chance(0.2f) ? d.Rng.Range(7, 7 + row) : d.Rng.Range(3, 6);
        // At most 0.8 of the lot is built on. The smallest lot, 9, leaves a gap of 1.8, more than
        // the 1.2 that two neighbours can shift towards each other.
        var walls = new Walls(d.Rng.Pick(Dusk), lot * d.Rng.Range(0.6f, 0.8f), 7f, storeys);
        d.Raise(walls, Windows, WindowPattern.Grid);
        if (storeys < 4 && d.Chance(0.5f))
        {
            d.PitchedRoof(walls, d.Rng.Pick(Slates), rise: 2f);
        }
        else
        {
            d.FlatRoof(walls, d.World.Architecture.Trim, d.Rng.Pick(Slates), () => d.RoofPlant(walls.Color));
        }
    }
}
