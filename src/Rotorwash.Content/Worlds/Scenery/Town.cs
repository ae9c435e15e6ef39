namespace Rotorwash.Content;

/// <summary>
/// A grid of streets round the plaza on which the tower stands. Detail thins out with distance, and whatever is near stays well
/// below the fight.
/// </summary>
internal sealed class Town
{
    /// <summary>From the middle of one block to the next.</summary>
    public const float Pitch = 26f;

    public const float BlockSize = 20f;

    /// <summary>The height of the land or the sea round the town.</summary>
    public const float Ground = -Shaft.Height - 0.4f;

    /// <summary>Within this distance blocks have street life and buildings have all their details.</summary>
    public const float Near = 75f;

    /// <summary>Beyond this distance a block holds one large building instead of four.</summary>
    public const float Far = 110f;

    private const float Kerb = 0.2f;

    public required Color Road { get; init; }

    public Color Markings { get; init; } = Palette.White;

    public required Color Pavement { get; init; }

    public required Color Lawn { get; init; }

    public required Color Water { get; init; }

    public Model Tree { get; init; } = Nature.Tree;

    public required Color[] Leaves { get; init; }

    public Color[] CarPaints { get; init; } = Fixtures.CarPaints;

    public bool HasHeadlights { get; init; }

    /// <summary>The windows of the tower itself.</summary>
    public required Glazing Glazing { get; init; }

    /// <summary>Builds on a square lot of the given width.</summary>
    public required Action<Diorama, float> Building { get; init; }

    /// <summary>Whether there is a block in that column and row.</summary>
    public Func<int, int, bool> HasBlock { get; init; } = (_, _) => true;

    public float Radius { get; init; } = 175f;

    /// <inheritdoc cref="Diorama.ViewerRange"/>
    public float ViewerRange { get; init; } = Pitch;

    /// <summary>What stands on these blocks in place of their own buildings.</summary>
    public Dictionary<(int Column, int Row), Action<Diorama>> Landmarks { get; init; } = [];

    /// <summary>The middles of all places on the grid within a radius.</summary>
    public static IEnumerable<(int Column, int Row, Vector3 Middle)> Grid(float radius)
    {
        int reach = (int)(radius / Pitch);
        return from column in Enumerable.Range(-reach, reach * 2 + 1)
               from row in Enumerable.Range(-reach, reach * 2 + 1)
               let middle = new Vector3(column * Pitch, -Shaft.Height, row * Pitch)
               where Cell.Radius(middle) <= radius
               select (column, row, middle);
    }

    /// <summary>Lays the town out on ground of a colour that reaches to the horizon.</summary>
    public Diorama Build(World world, Color ground)
    {
        Diorama d = new Diorama(world, CellOf) { ViewerRange = ViewerRange, KeepsViewersInRange = true }.Horizon(ground, Ground);
        foreach ((int column, int row, Vector3 middle) in Grid(Radius).Where(place => HasBlock(place.Column, place.Row)))
        {
            d.At(middle, () => Block(d, column, row));
        }

        return d;
    }

    private static Cell CellOf(Vector3 place) => Cell.Radius(place) switch
    {
        < Pitch / 2f => new Cell(0, 0, IsByTheFight: true),
        < Pitch * 1.7f => new Cell(1, Cell.Slice(place, 8)),
        < Near => new Cell(2, Cell.Slice(place, 16)),
        < Far => new Cell(3, Cell.Slice(place, 24)),
        _ => new Cell(4, Cell.Slice(place, 32)),
    };

    private static bool IsPark(int column, int row) =>
        (column, row) is (0, 1) or (-1, -1) or (2, 0) or (-2, 1) or (1, -2) or (1, 3) or (-3, -2);

    private void Block(Diorama d, int column, int row)
    {
        d.Patch(Road, Pitch, Pitch, (0f, -Kerb, 0f)).Block(Pavement, (BlockSize, Kerb, BlockSize), on: (0f, -Kerb, 0f));
        for (int side = 0; side < 4 && d.Distance < Near; side++)
        {
            d.At(default, side * 90f, () => Kerbside(d));
        }

        if (Landmarks.TryGetValue((column, row), out Action<Diorama>? landmark))
        {
            landmark(d);
        }
        else if ((column, row) == (0, 0))
        {
            Shaft.Build(d, Glazing);
        }
        else if (IsPark(column, row))
        {
            d.Patch(Lawn, BlockSize - 2f, BlockSize - 2f, (0f, 0.006f, 0f)).Pond(9f, 7f, Pavement, Water)
                .Scatter(8, 6.4f, 8f, () => d.Plant(Tree, Leaves, size: 1.25f));
        }
        else if (d.Distance > Far)
        {
            d.At((d.Rng.Range(-3f, 3f), 0f, d.Rng.Range(-3f, 3f)), () => Building(d, d.Rng.Range(10f, 14f)));
        }
        else
        {
            Lots(d);
        }
    }

    private void Lots(Diorama d)
    {
        int garden = d.Rng.Range(0, 5);
        for (int lot = 0; lot < 4; lot++)
        {
            Action fill = lot == garden ? () => Garden(d) : () => Building(d, d.Rng.Range(6.4f, 7.6f));
            d.At(default, lot * 90f, () => d.At((4.3f, 0f, 4.3f), fill));
        }
    }

    private void Garden(Diorama d) =>
        d.Patch(Lawn, 8f, 8f, (0f, 0.012f, 0f)).Scatter(3, 1.8f, 2.8f, () => d.Plant(Tree, Leaves, size: 1.2f));

    /// <summary>The half of the street on a block's -Z side.</summary>
    private void Kerbside(Diorama d)
    {
        const float Lane = -BlockSize / 2f - 1.5f;
        for (int i = 0; i < 4; i++)
        {
            d.Patch(Markings, 1.8f, 0.14f, (i * 4f - 6f, 0.02f - Kerb, 0.07f - Pitch / 2f));
        }

        for (int i = -1; i <= 1; i++)
        {
            d.Patch(Markings, 1.6f, 0.5f, (9f, 0.02f - Kerb, Lane + i)).Patch(Markings, 1.6f, 0.5f, (-9f, 0.02f - Kerb, Lane + i));
        }

        if (d.Chance(0.75f))
        {
            d.At((d.Rng.Range(-6f, 6f), -Kerb, Lane), 90f, () => Traffic(d));
        }

        d.Plant(Tree, Leaves, (d.Rng.Range(-8f, 8f), 0f, 0.7f - BlockSize / 2f), size: 0.9f);
    }

    private void Traffic(Diorama d)
    {
        d.Place(Fixtures.Car, tint: d.Rng.Pick(CarPaints)).BoxShadow((1.4f, 0.8f, 3f));
        if (HasHeadlights)
        {
            d.Patch(Palette.WarmLight, 1.3f, 0.8f, (0f, 0.06f, 1.9f), glows: true)
                .Patch(Color.Lerp(Road, Palette.WarmLight, 0.4f), 1.7f, 2.2f, (0f, 0.05f, 3.2f), glows: true);
        }
    }
}
