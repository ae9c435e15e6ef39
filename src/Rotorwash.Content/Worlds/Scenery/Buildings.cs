namespace Rotorwash.Content;

/// <summary>The walls of a building in the scenery.</summary>
internal readonly record struct Walls(Color Color, float Width, float Depth, int Storeys)
{
    public const float Storey = 2.4f;

    public float Height => Storeys * Storey + 0.6f;
}

internal enum WindowPattern
{
    Grid,

    /// <summary>One ribbon to a storey.</summary>
    Bands,

    /// <summary>Strips from the ground to the roof.</summary>
    Strips,
}

/// <summary>The steps that the buildings of all worlds are made by. Each works on the origin of the current scope.</summary>
internal static class Buildings
{
    private const float Bay = 2.1f;

    private const float ShadowRange = 95f;

    extension(Diorama d)
    {
        public Diorama Raise(Walls walls, Glazing glazing, WindowPattern pattern)
        {
            Vector3 size = new(walls.Width, walls.Height, walls.Depth);
            if (d.Distance < ShadowRange)
            {
                d.BoxShadow(size);
            }

            return d.Block(walls.Color, size).OnWalls(walls, width => Windows(d, width, walls.Storeys, glazing, pattern));
        }

        /// <summary>Describes each wall that can be seen, from the middle of its foot and facing -Z, given its width.</summary>
        public Diorama OnWalls(Walls walls, Action<float> describe)
        {
            for (int side = 0; side < 4; side++)
            {
                (float width, float depth) = side % 2 == 0 ? (walls.Width, walls.Depth) : (walls.Depth, walls.Width);
                Vector3 outwards = Quaternion.Euler(0f, side * 90f, 0f) * Vector3.Back;
                if (Vector3.Dot(d.ToWorld(outwards), d.Here) + depth / 2f < d.ViewerRange)
                {
                    d.At(outwards * depth / 2f, side * 90f, () => describe(width));
                }
            }

            return d;
        }

        /// <summary>A rim round a flat deck, with whatever stands on the deck.</summary>
        public Diorama FlatRoof(Walls walls, Color rim, Color deck, Action? furnish = null) => d
            .Block(rim, (walls.Width + 0.4f, 0.4f, walls.Depth + 0.4f), on: (0f, walls.Height - 0.2f, 0f))
            .Patch(deck, walls.Width - 0.6f, walls.Depth - 0.6f, at: (0f, walls.Height + 0.24f, 0f))
            .At((0f, walls.Height + 0.25f, 0f), () => furnish?.Invoke());

        /// <summary>A roof with its ridge along Z, and a chimney.</summary>
        public Diorama PitchedRoof(Walls walls, Color roof, float rise)
        {
            Vector3 size = new(walls.Width, rise, walls.Depth);
            Vector3 eaves = Vector3.Up * walls.Height;
            return d.Place(Fixtures.Gable, eaves, 0f, size, walls.Color).Place(Fixtures.GableRoof, eaves, 0f, size, roof)
                .Block(Palette.Brick, (0.7f, rise * 1.15f, 0.7f), on: (walls.Width * 0.22f, walls.Height, walls.Depth * 0.2f));
        }

        /// <summary>A stair head with a tank or vents beside it.</summary>
        public Diorama RoofPlant(Color color) => d.At(default, d.Rng.Range(0, 4) * 90f, () =>
        {
            d.Block(color, (2f, 1.4f, 2.4f), on: (-1.2f, 0f, 0.9f)).BoxShadow((2f, 0.8f, 2.4f), on: (-1.2f, 0f, 0.9f));
            if (d.Chance(0.4f))
            {
                d.Place(Fixtures.WaterTank, (1.4f, 0f, -1.2f));
            }
            else
            {
                d.Block(Palette.Silver * color, (1f, 0.6f, 2.2f), on: (1.5f, 0f, -0.9f));
            }
        });
    }

    private static void Windows(Diorama d, float width, int storeys, Glazing glazing, WindowPattern pattern)
    {
        int columns = pattern == WindowPattern.Bands ? 1 : Math.Max(1, (int)((width - 0.6f) / Bay));
        int rows = pattern == WindowPattern.Strips ? 1 : storeys;
        (float across, float up) = ((width - 0.6f) / columns, storeys * Walls.Storey / rows);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                glazing.Window(d, across - 0.85f, up - 1f, new Vector3((column - (columns - 1) / 2f) * across, (row + 0.55f) * up, 0f));
            }
        }
    }
}
