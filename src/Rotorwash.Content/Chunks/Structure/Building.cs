namespace Rotorwash.Content;

/// <summary>The shell that a kind of chunk has whatever is in it. Its floor is at the root's height, on a slab that hangs below.</summary>
internal sealed class Building
{
    public const float Width = Facade.Width;
    public const float SlabThickness = 0.3f;
    public const float WallThickness = 0.24f;

    /// <summary>The height that pillars and walls are modelled at; a lower building squeezes them.</summary>
    public const float StoreyHeight = 4.7f;

    /// <summary>From a side's middle to its pillar.</summary>
    public const float BayWidth = 2.6f;

    public const float SillHeight = 0.2f;
    public const float LintelHeight = 0.2f;

    private const float PillarInset = 0.2f;

    private Building()
    {
    }

    public static Vector3 Middle => new(Width / 2f, 0f, -Width / 2f);

    /// <summary>The root of every chunk. The street's bounds are not in chunk files, so they come with this template.</summary>
    public static Part Root { get; } = new("Chunk", root =>
    {
        root.Add<MergedGeometry>();
        root.Add(new StraightPatternBounds { patternMinBound = Street.PassFrom, patternMaxBound = Street.PassTo, patternStart = 0f });
    });

    public static Building Storey { get; } = new()
    {
        Ceiling = StoreyHeight,
        Pillar = Structure.Pillar,
        Top = Structure.Ceiling,
        Railing = Structure.Railing,
        Wall = Structure.Wall,
    };

    public static Building Cottage { get; } = new()
    {
        Ceiling = 4.3f,
        Pillar = Timbering.Post,
        Top = Timbering.PitchedRoof,
        Railing = Timbering.PorchRail,
        Wall = Timbering.Wall,
    };

    public static Building Rooftop { get; } = new() { Railing = Structure.RoofRailing, Wall = Structure.Wall };

    public float Ceiling { get; private init; } = StoreyHeight;

    public required Furnishing Railing { get; init; }

    public required Func<Lining, Furnishing> Wall { get; init; }

    private Furnishing? Pillar { get; init; }

    private Furnishing? Top { get; init; }

    private Vector3 Squeeze => new(1f, Ceiling / StoreyHeight, 1f);

    /// <summary>The floor with the world's trimming round it, and what holds the top up.</summary>
    public IEnumerable<Placing> Frame(Flooring flooring)
    {
        yield return new Placing(flooring.Slab, Middle);
        foreach (Side side in Side.All)
        {
            Vector3 corner = side.Point(Width / 2f - PillarInset, PillarInset);
            yield return new Placing(Structure.FacadeEdge, side.Point(), side.Inwards);
            yield return new Placing(Structure.FacadeCorner, side.Point(Width / 2f - 0.1f, 0.1f));
            if (Pillar is not null)
            {
                yield return new Placing(Pillar, corner) { Scale = Squeeze };
            }
        }

        if (Top is not null)
        {
            yield return new Placing(Top, Middle with { Y = Ceiling });
        }
    }

    public Placing InBay(Furnishing piece, Side bay, bool stretched = false) =>
        new(piece, FootOf(bay), bay.Inwards) { Scale = stretched ? Squeeze : Vector3.One };

    /// <summary>A template that stands on its origin, made to fill a bay from <paramref name="height"/> to the lintel.</summary>
    public Placing Filling(Part part, Side bay, float height = 0f) =>
        new(part, FootOf(bay) with { Y = height }, bay.Inwards) { FittedTo = new Vector2(BayWidth, Ceiling - LintelHeight - height) };

    public IEnumerable<Placing> Window(Part pane, Side bay) =>
        [InBay(Structure.WindowFrame, bay, stretched: true), Filling(pane, bay, SillHeight * Squeeze.Y)];

    private static Vector3 FootOf(Side bay) => bay.Point(bay.Half * BayWidth / 2f, WallThickness / 2f);
}
