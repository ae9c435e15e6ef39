/*
 * Models the parts of a tower's storey, which Building picks from and places. Fixed pieces are
 * made once, while Wall makes a new one for each call because it depends on a lining. Pieces for a
 * bay are centred on x = 0, stand on y = 0 and have the room on their positive z side. They are
 * modelled for the full StoreyHeight, and Building squeezes them where a ceiling is lower.
 * Building's static properties read the ones here, so these initialisers should take only
 * constants from Building; reading Building.Storey could find it still null.
 */
using static Rotorwash.Content.Building;
using static Rotorwash.Content.Furnishing;

namespace Rotorwash.Content;

/// <summary>The pieces that a tower's floors are built of. Those that fill a bay face into the room.</summary>
internal static class Structure
{
    /// <summary>
    /// Building sets a bay piece this far in from the floor's edge, so -Inner is the plane of the
    /// facade.
    /// </summary>
    private const float Inner = WallThickness / 2f;

    public static Part FacadeEdge { get; } = new("Facade", root => root.Add<WorldFacadeSwitcher>());

    /// <summary>
    /// Building.Frame places one of these and one edge for each side, which makes four of both.
    /// </summary>
    public static Part FacadeCorner { get; } = new("FacadeCorner", root => root.Add(new WorldFacadeSwitcher { _corner = true }));

    /// <summary>
    /// The cap spans 4.28 to 4.7 and so meets the ceiling. Base and cap are wider than the bands,
    /// and the bands wider than the shaft, so no two faces coincide.
    /// </summary>
    public static Furnishing Pillar { get; } = Solid(m => m
        .Paint(Swatch.Wall).Block((0.4f, StoreyHeight, 0.4f), bevel: 0.05f)
        .Paint(Swatch.Trim).Block((0.48f, 0.4f, 0.48f)).Block((0.48f, 0.42f, 0.48f), on: (0f, StoreyHeight - 0.42f, 0f))
        .Paint(Swatch.Accent).Block((0.43f, 0.1f, 0.43f), on: (0f, 0.46f, 0f))
        .Block((0.43f, 0.1f, 0.43f), on: (0f, StoreyHeight - 0.58f, 0f)));

    /// <summary>Hangs from its origin. It shines, for in the light that bounces up from below it would be grey.</summary>
    public static Furnishing Ceiling { get; } = Deck(
        m => m.Around(4, side => side.Paint(Swatch.Wall)
            .Box((BayWidth * 2f, LintelHeight, WallThickness), at: (0f, -LintelHeight / 2f, Width / 2f - Inner))),
        lights: m => m
            .Paint(Color.Hex(0xDCD8D2)).Panel(Width - 0.1f, Width - 0.1f, (0f, -0.04f, 0f), (-90f, 0f, 0f))
            .Paint(Palette.Flash).Around(4, lamp => lamp.Box((1f, 0.06f, 1f), at: (1.3f, -0.07f, 1.3f))));

    public static Furnishing Railing { get; } = Slight(m => Rails(m, BayWidth));

    /// <summary>It reaches to the corner, where a room has its pillar.</summary>
    public static Furnishing RoofRailing { get; } = Deck(m => Rails(m, Width - BayWidth - WallThickness));

    /// <summary>
    /// Stands 0.76 high with its coping. The accent inlay is 0.03 thicker than the wall and so
    /// shows on both faces.
    /// </summary>
    public static Furnishing Parapet { get; } = Solid(m => m
        .Paint(Swatch.Wall).Block((BayWidth, 0.66f, WallThickness - 0.04f))
        .Paint(Swatch.Accent).Block((BayWidth - 0.5f, 0.26f, WallThickness - 0.01f), on: (0f, 0.22f, 0f))
        .Paint(Swatch.Trim).Block((BayWidth, 0.1f, WallThickness + 0.06f), on: (0f, 0.66f, 0f), bevel: 0.03f));

    /// <summary>
    /// The upper bar ends at 4.5, right under the lintel. Building.Window stretches this frame and
    /// scales the pane's sill height by the same factor, so the two still meet in a lower building.
    /// </summary>
    public static Furnishing WindowFrame { get; } = Slight(m => m
        .Paint(Swatch.Trim).Block((BayWidth, SillHeight, WallThickness))
        .Paint(Swatch.Accent).Box((BayWidth, 0.05f, 0.1f), at: (0f, SillHeight + 0.02f, 0f))
        .Box((BayWidth, 0.06f, 0.08f), at: (0f, StoreyHeight - LintelHeight - 0.03f, 0f))
        .Mirrored(jamb => jamb.Block((0.035f, StoreyHeight - LintelHeight, 0.08f), on: (BayWidth / 2f - 0.018f, 0f, 0f))));

    /// <summary>A unit square, to be stretched to its pane.</summary>
    public static Furnishing PaneFrame { get; } = Slight(m => m.Paint(Swatch.Accent).Block((1f, 0.05f, 0.16f))
        .Paint(Swatch.Trim).Block((1f, 0.02f, 0.06f), on: (0f, 1f, 0f))
        .Mirrored(post => post.Block((0.03f, 1.02f, 0.06f), (0.5f, 0f, 0f))));

    /// <summary>
    /// The windows are only painted on the outside: the trim's face lies at -Inner and the panes
    /// 0.005 beyond it, so they don't flicker. The block is 0.06 thinner than the wall, which
    /// leaves 0.03 on either side for the trim and the lining.
    /// </summary>
    public static Furnishing Wall(Lining lining) => Solid(
        m => m.Paint(Swatch.Wall).Block((BayWidth, StoreyHeight - LintelHeight, WallThickness - 0.06f)).Detail(face => face
            .Paint(Swatch.Trim).Box((1.6f, 2.2f, 0.06f), at: (0f, 2.1f, 0.03f - Inner))
            .Paint(Swatch.Window).Row(2, (0.72f, 0f, 0f), pane => pane.Panel(0.64f, 1.96f, at: (0f, 2.1f, -0.005f - Inner))))
            .Paint(Swatch.Accent).Box((1.8f, 0.12f, 0.1f), at: (0f, 0.96f, 0.02f - Inner)),
        lights: lining.Describe,
        name: $"Wall {lining.Name}");

    /// <summary>
    /// Posts stand a third of the length apart about the middle, at about -0.87, 0 and 0.87 for a
    /// bay, which leaves the ends free. They are 0.5 high and run into the top rod, whose underside
    /// is at 0.485.
    /// </summary>
    private static void Rails(MeshBuilder m, float length) => m
        .Paint(Swatch.Accent).Rod((-length / 2f, 0.52f, 0f), (length / 2f, 0.52f, 0f), 0.035f)
        .Paint(Swatch.Trim).Box((length, 0.025f, 0.025f), at: (0f, 0.27f, 0f))
        .Row(3, (length / 3f, 0f, 0f), post => post.Block((0.05f, 0.5f, 0.05f)));
}
