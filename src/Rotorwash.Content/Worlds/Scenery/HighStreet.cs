namespace Rotorwash.Content;

/// <summary>A street of shops along X, seen from -Z. The fights are on top of every other house; the rest keep below them.</summary>
internal static class HighStreet
{
    private const int FightHouses = 5;
    private const float Spacing = 14f;
    private const float ShopHeight = 3.1f;
    private const float Ground = -ShopHeight - Walls.Storey;
    private const float Front = -Facade.Width / 2f;
    private const float Kerb = Front - 2.2f;
    private const float RoadWidth = 8f;
    private const float CellWidth = 28f;

    private static readonly Color[] Bricks =
        [Color.Hex(0xB9684E), Color.Hex(0x9A5B55), Color.Hex(0xD49462), Color.Hex(0x84607A), Color.Hex(0xDDB98C)];

    private static readonly Color[] Shops = [Color.Hex(0x238F86), Color.Hex(0x3567B5), Color.Hex(0xF0A92E), Color.Hex(0x4E9A4B), Color.Hex(0x8A55A8)];
    private static readonly Color[] Slates = [Color.Hex(0x6F6584), Color.Hex(0x5A5F82), Color.Hex(0x8A6A72)];
    private static readonly Color[] Leaves = [Color.Hex(0x7FAE45), Color.Hex(0xE0A83C), Color.Hex(0x5E9A4C)];
    private static readonly Color Paving = Color.Hex(0xCDB9AC);
    private static readonly Glazing Windows = new(Color.Hex(0x4E4A80), 0.45f, Color.Hex(0xFFD27A), Color.Hex(0xFFE3A6));

    public static Diorama Build(World world)
    {
        var d = new Diorama(world, place => (int)MathF.Floor(place.X / CellWidth) * 2 + (place.Z > 30f ? 1 : 0));
        d.At((28f, Ground, 0f), () => d.Patch(Color.Hex(0x5F5870), 900f, 900f, (0f, -0.15f, 0f)));
        for (int house = -3; house < FightHouses + 3; house++)
        {
            bool holdsFight = house is >= 0 and < FightHouses;
            d.At((house * Spacing, Ground, 0f), () => Stretch(d, holdsFight));
        }

        for (int row = 0; row < 7; row++)
        {
            float lot = 9f + row * 1.2f;
            for (float x = -45f - row * 12f; x < 101f + row * 12f; x += lot)
            {
                d.At((x + d.Rng.Range(-0.6f, 0.6f), Ground, 14f + row * (12f + row)), () => BackStreetHouse(d, lot, row));
            }
        }

        return d.Orb(Color.Hex(0xFFC58C), 14f, 5f, 10f).Orb(Color.Hex(0xFFDBA0), 14f, 5f, 7.6f).Orb(Color.Hex(0xFFF6D6), 14f, 5f, 5.6f);
    }

    /// <summary>One house that can hold a fight, the lower one next to it, and the road before both.</summary>
    private static void Stretch(Diorama d, bool holdsFight)
    {
        var tall = new Walls(d.Rng.Pick(Bricks), Facade.Width, Facade.Width, 2);
        d.Block(tall.Color, (tall.Width, -Ground - 0.04f, tall.Depth)).Patch(Slates[0], 5.4f, 5.4f, (0f, -Ground - 0.02f, 0f))
            .At((0f, 0f, Front), () => ShopFront(d, tall.Width));
        if (!holdsFight)
        {
            d.PitchedRoof(tall, d.Rng.Pick(Slates), rise: 2.4f);
        }

        var low = new Walls(d.Rng.Pick(Bricks), Spacing - Facade.Width, 6f, 2);
        d.At((Spacing / 2f, 0f, 1f), () => d
            .Block(low.Color, (low.Width, low.Height, low.Depth)).At((0f, 0f, Front), () => ShopFront(d, low.Width))
            .At(default, () => Roof(d, low)));
        d.At((Spacing / 2f, 0f, 0f), () => Roadside(d));
    }

    private static void ShopFront(Diorama d, float width)
    {
        Color paint = d.Rng.Pick(Shops);
        Color trim = d.World.Architecture.Trim;
        float display = width - 2.6f;
        d.Block(paint.Darker(0.25f), (width - 0.5f, ShopHeight - 0.3f, 0.2f)).Block(trim, (width, 0.16f, 0.4f), on: (0f, ShopHeight - 0.2f, 0f))
            .Pane(Palette.WarmLight, display, 1.5f, (-0.7f, 1.25f, -0.12f), glows: true)
            .Pane(trim, 1f, 2.1f, (width / 2f - 1.1f, 1.05f, -0.12f)).Pane(Windows.Glass, 0.7f, 1.1f, (width / 2f - 1.1f, 1.35f, -0.14f))
            .Place(Fixtures.Awning, (-0.7f, 2.7f, -0.1f), 0f, (display + 0.5f, 0.9f, 0.9f), paint);
        for (float x = -0.7f - display / 2f + 0.5f; x < display / 2f - 1f; x += 0.7f)
        {
            d.Block(d.Rng.Pick(Shops).Lighter(0.25f), (0.4f, d.Rng.Range(0.25f, 0.6f), 0.1f), on: (x, 0.5f, -0.14f));
        }

        int columns = (int)(width / 1.9f);
        for (int column = 0; column < columns; column++)
        {
            Windows.FramedWindow(d, trim, 1f, 1.3f, new Vector3((column - (columns - 1) / 2f) * 1.85f, ShopHeight + 1.05f, 0f));
        }

        for (int brick = 0; brick < 12; brick++)
        {
            d.Pane(d.Rng.Pick(Bricks), 0.36f, 0.14f, (d.Rng.Range(-0.46f, 0.46f) * width, ShopHeight + 0.1f + brick * 0.18f, -0.015f));
        }
    }

    private static void Roadside(Diorama d)
    {
        const float FarKerb = Kerb - RoadWidth;
        d.Block(Paving, (Spacing, 0.15f, 12f), on: (0f, -0.15f, Kerb + 6f)).Block(Paving, (Spacing, 0.15f, 4f), on: (0f, -0.15f, FarKerb - 2f))
            .Patch(Leaves[0], Spacing, 30f, (0f, -0.05f, FarKerb - 19f))
            .Place(Fixtures.Lamp, (-3.6f, 0f, Kerb + 0.4f)).Plant(Nature.Oak, Leaves, (3.4f, 0f, Kerb + 0.7f), size: 0.75f)
            .Plant(Nature.Oak, Leaves, (d.Rng.Range(-2f, 2f), 0f, 7f), size: 1.6f);
        for (int i = -1; i <= 1; i++)
        {
            float x = i * Spacing / 3f;
            d.Patch(Palette.Cream, 2.2f, 0.18f, (x, -0.13f, Kerb - RoadWidth / 2f - 0.8f)).Plant(Nature.Bush, Leaves, (x, 0f, FarKerb - 3.4f), 1.5f);
            if (d.Chance(0.7f))
            {
                d.At((x + d.Rng.Range(-0.4f, 0.4f), -0.15f, Kerb - 1f), 90f, () => d
                    .Place(Fixtures.Saloon, tint: d.Rng.Pick(Fixtures.CarPaints)).BoxShadow((1.5f, 0.6f, 3.2f)));
            }
        }
    }

    private static void BackStreetHouse(Diorama d, float lot, int row)
    {
        int storeys = row < 3 ? d.Rng.Range(2, 4 + row) : d.Chance(0.2f) ? d.Rng.Range(7, 9 + row) : d.Rng.Range(3, 7);
        var walls = new Walls(d.Rng.Pick(Bricks), lot * d.Rng.Range(0.65f, 0.85f), 7f, storeys);
        Roof(d.Raise(walls, Windows, WindowPattern.Grid), walls);
    }

    private static Diorama Roof(Diorama d, Walls walls) => walls.Storeys < 5 && d.Chance(0.5f)
        ? d.At(default, 90f, () => d.PitchedRoof(walls with { Width = walls.Depth, Depth = walls.Width * 0.9f }, d.Rng.Pick(Slates), rise: 1.8f))
        : d.FlatRoof(walls, d.World.Architecture.Trim, d.Rng.Pick(Slates), () => d.RoofPlant(walls.Color));
}
