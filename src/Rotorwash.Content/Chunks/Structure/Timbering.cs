/*
 * Models the timber counterparts of the tower's pieces, which Building.Cottage puts together.
 * Posts and walls are modelled at StoreyHeight although a cottage's ceiling is at 4.3, because
 * Building squeezes them to fit. The roof has its origin at the ceiling and is assembled from
 * Beam, Gable and Slope, each drawn for one side and then repeated round or mirrored. Eaves and
 * Ridge tie these together: slopes and bargeboards are both worked out from them.
 */
using static Rotorwash.Content.Building;
using static Rotorwash.Content.Furnishing;

namespace Rotorwash.Content;

/// <summary>The pieces that a cottage is built of.</summary>
internal static class Timbering
{
    /// <summary>
    /// From the ridge to the roof's edge, 0.55 beyond the floor. The roof reaches as far at the
    /// gable ends, as Slope extrudes to twice this.
    /// </summary>
    private const float Eaves = Width / 2f + 0.55f;
    private const float Ridge = 2.3f;
    private const int Courses = 6;

    /// <summary>
    /// Building.Frame scales it by 4.3 / 4.7, so the stone foot, 0.55 here, ends up about 0.5 high.
    /// </summary>
    public static Furnishing Post { get; } = Solid(m => m
        .Paint(Swatch.Trim).Block((0.34f, StoreyHeight, 0.34f), bevel: 0.05f)
        .Paint(Palette.Concrete).Block((0.5f, 0.55f, 0.5f), bevel: 0.07f, taper: (0.88f, 0.88f)));

    /// <summary>
    /// The pickets end at 0.54, inside the rail that spans 0.52 to 0.6, so no gap shows between
    /// them.
    /// </summary>
    public static Furnishing PorchRail { get; } = Slight(m => m
        .Paint(Swatch.Trim).Box((BayWidth, 0.08f, 0.12f), at: (0f, 0.56f, 0f))
        .Paint(Palette.White).Row(6, (BayWidth / 6f, 0f, 0f), picket => picket.Block((0.08f, 0.54f, 0.05f))));

    /// <summary>Its origin is the middle of the ceiling. A gable faces east, where the camera is for most of the fight.</summary>
    public static Furnishing PitchedRoof { get; } = Deck(
        m => m.At(default, (0f, 90f, 0f), roof => roof.Around(4, Beam).Around(2, Gable).Mirrored(Slope)
                .Paint(Swatch.Trim).Box((0.3f, 0.2f, Eaves * 2f + 0.1f), at: (0f, Ridge + 0.16f, 0f), bevel: 0.06f))
            .At((-2.2f, 1.4f, -0.7f), chimney => chimney
                .Paint(Palette.Brick).Block((0.7f, 1.6f, 0.7f), bevel: 0.04f)
                .Paint(Palette.Concrete).Block((0.86f, 0.16f, 0.86f), on: (0f, 1.55f, 0f), bevel: 0.04f)
                .Paint(Palette.Charcoal).Cylinder(0.17f, 0.3f, at: (0f, 1.8f, 0f))),
        lights: m => m.Paint(Color.Hex(0xD9B88C)).Panel(Width - 0.1f, Width - 0.1f, (0f, -0.04f, 0f), (-90f, 0f, 0f)));

    /// <summary>
    /// The group at -0.1 holds the outside, just beyond the block's face at -0.09. Only the right
    /// half is drawn and then mirrored. Its shutter starts at 0.57, clear of the window's surround,
    /// which ends at 0.55, and the pane lies 0.005 in front of that surround.
    /// </summary>
    public static Furnishing Wall(Lining lining) => Solid(
        m => m.Paint(Swatch.Wall).Block((BayWidth, StoreyHeight - LintelHeight, WallThickness - 0.06f))
            .At((0f, 0f, -0.1f), outside => outside
                .Paint(Swatch.Trim).Box((BayWidth, 0.16f, 0.06f), at: (0f, 1.3f, 0f)).Box((1.1f, 1.5f, 0.06f), at: (0f, 2.4f, 0f))
                .Mirrored(half => half
                    .Paint(Swatch.Trim).Block((0.1f, StoreyHeight - LintelHeight, 0.07f), on: (BayWidth / 2f - 0.05f, 0f, 0f))
                    .Beam((0.1f, 0.05f, 0f), (1.2f, 1.25f, 0f), 0.05f, 0.14f)
                    .Paint(Swatch.Window).Panel(0.42f, 1.3f, at: (0.25f, 2.4f, -0.035f))
                    .Paint(Swatch.Accent).Box((0.38f, 1.5f, 0.06f), at: (0.76f, 2.4f, 0f)))),
        lights: lining.Describe,
        name: $"Timbered wall {lining.Name}");

    /// <summary>
    /// Hangs to 0.22 below the ceiling, at 4.08 in a cottage, and so hides the tops of squeezed
    /// walls, which end near 4.12. The braces start at the posts and run up into its underside.
    /// </summary>
    private static void Beam(MeshBuilder m) => m.At((0f, 0f, Width / 2f - 0.16f), beam => beam
        .Paint(Swatch.Trim).Box((Width, LintelHeight + 0.04f, 0.3f), at: (0f, -LintelHeight / 2f, 0f))
        .Mirrored(brace => brace.Beam((2.75f, -0.85f, 0.04f), (2.1f, -0.2f, 0.04f), 0.14f, 0.14f)));

    /// <summary>
    /// Negative z is outwards here. The bargeboards run 0.08 below the line that Slope follows at
    /// both ends, so they stay tucked under the roof. In the round window, trim, glass and bars
    /// each lie further out than the one before, or the larger disc would cover the rest.
    /// </summary>
    private static void Gable(MeshBuilder m) => m.At((0f, 0f, 0.16f - Width / 2f), gable => gable
        .Paint(Swatch.Wall).Extrude([(-Width / 2f, 0f), (-Width / 2f, 0.2f), (0f, Ridge), (Width / 2f, 0.2f), (Width / 2f, 0f)], 0.2f)
        .Paint(Swatch.Trim).Cylinder(0.5f, 0.1f, at: (0f, 0.95f, -0.1f), turn: (90f, 0f, 0f), sides: 12)
        .Mirrored(half => half.Block((0.14f, 1.35f, 0.26f), on: (1.25f, 0f, 0f))
            .Beam((Eaves, -0.2f, -0.66f), (0f, Ridge - 0.02f, -0.66f), 0.14f, 0.24f))
        .Box((0.8f, 0.06f, 0.04f), at: (0f, 0.95f, -0.18f)).Box((0.06f, 0.8f, 0.04f), at: (0f, 0.95f, -0.18f))
        .Paint(Swatch.Window).Cylinder(0.38f, 0.1f, at: (0f, 0.95f, -0.12f), turn: (90f, 0f, 0f), sides: 12));

    /// <summary>
    /// Lays one side of the roof from the ridge down; PitchedRoof mirrors it for the other.
    /// </summary>
    private static void Slope(MeshBuilder m) => m.Each(Enumerable.Range(0, Courses), (course, i) =>
    {
        // The cast matters, as whole-number division would put every course at the ridge. Course 2
        // starts a third of the way down, at a height of about 1.53, exactly where course 1 has
        // its foot.
        Vector2 top = Vector2.Lerp(new(0f, Ridge + 0.06f), new(Eaves, -0.12f), (float)i / Courses);
        Vector2 foot = Vector2.Lerp(new(0f, Ridge + 0.06f), new(Eaves, -0.12f), (i + 1f) / Courses);
        // A course is 0.1 thick at its head and 0.18 at its foot, which also juts out 0.06, so
        // each one laps over the next like shingles. The alternating tone keeps the steps
        // readable.
        course.Paint(((Paint)Swatch.Roof).Darker(i % 2 * 0.08f))
            .Extrude([(top.X, top.Y), (top.X, top.Y + 0.1f), (foot.X + 0.06f, foot.Y + 0.18f), (foot.X, foot.Y)], Eaves * 2f);
    });
}
