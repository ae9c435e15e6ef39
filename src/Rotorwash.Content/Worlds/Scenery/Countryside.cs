/*
 * Fixes seven points on a ring for the game and builds the farmland around them. Layout and Build
 * both place things through OnRing, which keeps each garden under its anchor. Build works outwards
 * from the green to the plots, woods and hills, in nested scopes of one Diorama, and CellOf
 * decides which cell an outermost scope's models are merged into. The details draw on the
 * diorama's one seeded Rng, so adding or reordering a draw changes what is built after it.
 */
using static Rotorwash.Game.Core.CottagesConfig;

namespace Rotorwash.Content;

/// <summary>
/// A ring of garden plots round a village green, in farmland. The helicopter circles each plot and flies on to the next at
/// head height, so nothing taller than a fence stands near the ring.
/// </summary>
internal static class Countryside
{
    private const int Plots = 7;
    private const float RingRadius = 34f;
    /// <summary>
    /// The middle of the lane, and the edge of the innermost cell. A garden's path ends 13 from its
    /// anchor, and 34 - 13 = 21 brings it just here.
    /// </summary>
    private const float LaneRadius = 21f;
    private const float Woods = 58f;

    /// <summary>Just below the floors, which would flicker on ground of their own height.</summary>
    private const float Turf = -0.07f;

    private static readonly Color Meadow = Color.Hex(0x7CC44E);
    private static readonly Color Track = Color.Hex(0xE6CB94);
    private static readonly Color[] Grasses = [Color.Hex(0x8BCF55), Color.Hex(0x70BA4A)];
    /// <summary>
    /// HayField takes the first by index, for both furrows and bales, so their order matters.
    /// </summary>
    private static readonly Color[] Crops = [Color.Hex(0xEFD05E), Color.Hex(0xA9D65A), Color.Hex(0xB79AE0), Color.Hex(0x5FB055)];
    private static readonly Color[] Petals = [Palette.White, Palette.Yellow, Palette.Pink, Palette.Lilac];
    private static readonly Color[] Needles = [Palette.Fir, Color.Hex(0x35905A)];
    private static readonly Color[] Roofs = [Palette.Copper, Color.Hex(0x5C7FA8), Color.Hex(0xD9AE5A)];
    private static readonly Glazing Windows = new(Color.Hex(0x5C9FD0));

    /// <summary>
    /// The anchors lie at height 0, level with the solid ground, and share one rotation; only the
    /// scenery round them is turned to the green.
    /// </summary>
    public static CottagesConfig Layout { get; } = new()
    {
        Points = [.. Enumerable.Range(0, Plots).Select(plot => new CottagePoint(OnRing(plot, RingRadius), Quaternion.Identity))],
        ChunkOffset = new Vector3(-Facade.Width / 2f, 0f, Facade.Width / 2f),
    };

    public static Diorama Build(World world)
    {
        Diorama d = new Diorama(world, CellOf) { SolidGround = 0f }.Horizon(Meadow, Turf - 0.05f);
        d.At((0f, Turf, 0f), () => Green(d));
        for (int plot = 0; plot < Plots; plot++)
        {
            float yaw = plot * 360f / Plots;
            // Seven is odd, so the gaps after plots 6 and 0, which are neighbours, both hold
            // ponds.
            Action<Diorama> between = plot % 2 == 0 ? DuckPond : HayField;
            d.At(OnRing(plot, RingRadius).SetY(Turf), yaw, () => Plot(d))
                .At(OnRing(plot + 0.5f, RingRadius + 4f).SetY(Turf), yaw, () => between(d))
                .At(OnRing(plot + 0.3f, Woods + 6f).SetY(Turf), yaw + 40f, () => Farmhouse(d))
                .At(OnRing(plot + 0.8f, Woods + 26f).SetY(Turf), yaw - 30f, () => Farmhouse(d));
        }

        return d
            .Scatter(26, Woods, Woods + 4f, () => d.Plant(Nature.Oak, Nature.Greens, (0f, Turf, 0f), size: 1.35f))
            .Scatter(28, Woods + 14f, Woods + 45f, () => d.At((0f, Turf, 0f), () => Copse(d)))
            .Scatter(18, 105f, 135f, () => Hill(d, d.Rng.Range(22f, 34f), d.Rng.Range(6f, 12f), d.Rng.Pick(Crops)))
            .Scatter(18, 160f, 200f, () => Hill(d, d.Rng.Range(45f, 65f), d.Rng.Range(18f, 34f), d.Rng.Pick(Needles).Lighter(0.12f)));
    }

    /// <summary>
    /// A fraction falls between two anchors: plot 0.5 lies at 25.7 degrees. The height is 0, so
    /// scenery has to lower the result to the turf.
    /// </summary>
    private static Vector3 OnRing(float plot, float radius) => Quaternion.Euler(0f, plot * 360f / Plots, 0f) * Vector3.Forward * radius;

    /// <summary>
    /// Slices of the middle band are centred on the plots. It stops at 57, just short of the first
    /// trees at 58, so the woods, farmhouses and hills have their light painted on.
    /// </summary>
    private static Cell CellOf(Vector3 place) => Cell.Radius(place) switch
    {
        < LaneRadius => new Cell(0, 0, IsByTheFight: true),
        < Woods - 1f => new Cell(1, Cell.Slice(place, Plots), IsByTheFight: true),
        _ => new Cell(2, Cell.Slice(place, 16)),
    };

    /// <summary>
    /// All of this shares the cell at the axis, so the fight's shadows can fall even on the meadow
    /// disc that reaches out to 58. Each disc lies a little above the one before, which keeps them
    /// from flickering; the lane is what shows between radii 19.7 and 22.3.
    /// </summary>
    private static void Green(Diorama d) => d
        .Disc(Meadow, Woods * 2f, Woods * 2f, (0f, -0.03f, 0f))
        .Disc(Track, LaneRadius * 2f + 2.6f, LaneRadius * 2f + 2.6f, (0f, -0.012f, 0f))
        .Disc(Grasses[0], LaneRadius * 2f - 2.6f, LaneRadius * 2f - 2.6f, (0f, -0.004f, 0f))
        .Place(Fixtures.Windmill, yaw: 25f).RoundShadow(2.2f, 9f)
        .Scatter(5, 6f, 8f, () => d.Plant(Nature.Oak, Nature.Greens))
        .Scatter(10, 9f, 18f, () => d.Place(Nature.Flowers, scale: 1.4f, tint: d.Rng.Pick(Petals)));

    /// <summary>The garden round an anchor, with its gate and path towards the green at -Z.</summary>
    private static void Plot(Diorama d)
    {
        // A side of a 20-sided ring at radius 7.6 is 2 * 7.6 * tan(9°) = 2.41 long, which a
        // two-unit fence stretched by 1.2 fills. Change the count, the radius or the stretch
        // together.
        const int Panels = 20;
        const float FenceRadius = 7.6f;
        d.Disc(Grasses[0], 16.5f, 16.5f).Disc(Track, 10f, 10f, (0f, 0.012f, 0f)).Patch(Track, 1.6f, 9f, (0f, 0.012f, -8.5f))
            .Scatter(7, 5.4f, 7f, () => d.Place(Nature.Flowers, yaw: d.Rng.Range(0f, 360f), tint: d.Rng.Pick(Petals)))
            .Scatter(44, 8f, 11.5f, () => d.Place(Nature.Tuft, yaw: d.Rng.Range(0f, 360f), tint: d.Rng.Pick(Nature.Greens)))
            .Scatter(7, 8.4f, 10.5f, () => d.Place(Nature.Flowers, yaw: d.Rng.Range(0f, 360f), scale: 0.7f, tint: d.Rng.Pick(Petals)))
            .Scatter(5, 8.2f, 8.6f, () => d.Plant(Nature.Bush, Nature.Greens, size: 0.7f))
            .Scatter(4, 11f, 18f, () => d.Disc(Grasses[1], d.Rng.Range(3f, 7f), d.Rng.Range(3f, 5f), (0f, -0.02f, 0f)));
        // Starts at 1, as panel 0 would stand across the path at -Z; its gap is the gate.
        for (int panel = 1; panel < Panels; panel++)
        {
            d.At(default, panel * 360f / Panels, () =>
                d.Place(Fixtures.Fence, (0f, 0f, -FenceRadius), 0f, (1.2f, 0.8f, 1f), Palette.White));
        }
    }

    private static void DuckPond(Diorama d) => d.Pond(8f, 12f, Track, Palette.Water)
        .Scatter(4, 1f, 3f, () => d.Disc(Palette.Leaf, 0.8f, 0.8f, (0f, 0.04f, 0f)))
        .Scatter(4, 5.5f, 6.5f, () => d.Plant(Nature.Bush, [Palette.Concrete, Nature.Greens[2]], size: 0.8f));

    private static void HayField(Diorama d)
    {
        // Strips 1.2 wide at steps of 1.2 meet edge to edge. The remainder of a negative odd
        // number is -1, so the shade is chosen by comparing with 0, not 1.
        for (int furrow = -3; furrow <= 3; furrow++)
        {
            d.Patch(Crops[0].Darker(furrow % 2 == 0 ? 0f : 0.1f), 1.2f, 13f, (furrow * 1.2f, 0.012f, 0f));
        }

        d.Scatter(4, 2f, 4f, () => d.Plant(Fixtures.Bale, [Crops[0]], size: 0.85f));
    }

    /// <summary>
    /// The kind is drawn once, outside the scatter, so a copse never mixes firs with other trees.
    /// </summary>
    private static void Copse(Diorama d)
    {
        (Model tree, Color[] colors) = d.Chance(0.5f) ? (Nature.Fir, Needles) : (Nature.Tree, Nature.Greens);
        d.Scatter(3, 2f, 5f, () => d.Plant(tree, colors, size: 1.8f));
    }

    private static void Hill(Diorama d, float radius, float height, Color color) =>
        d.Place(Nature.Hill, (0f, Turf, 0f), d.Rng.Range(0f, 40f), (radius, height, radius), color);

    private static void Farmhouse(Diorama d)
    {
        var walls = new Walls(Palette.Cream, 6f, 7.5f, d.Rng.Range(1, 3));
        d.Raise(walls, Windows, WindowPattern.Grid).PitchedRoof(walls, d.Rng.Pick(Roofs), rise: 3f).OnWalls(walls, width =>
        {
            // Each pass adds an upright and a beam: left, middle and right, and bottom, middle and
            // top. On a wall 6 wide the uprights centre on -2.85, 0 and 2.85, flush with its ends.
            // They stand 0.05 in front of the beams, so the crossings do not flicker.
            for (int i = -1; i <= 1; i++)
            {
                d.Pane(Palette.DarkWood, 0.3f, walls.Height, (i * (width / 2f - 0.15f), walls.Height / 2f, -0.08f))
                    .Pane(Palette.DarkWood, width, 0.25f, (0f, (i + 1) * (walls.Height - 0.25f) / 2f + 0.12f, -0.03f));
            }
        });
    }
}
