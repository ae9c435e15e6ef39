/*
 * Draws the room side of a wall and gives it a name, for Structure.Wall and Timbering.Wall to use
 * in the pieces they build. A pattern is drawn upright, centred on x = 0 with its foot at y = 0,
 * and whatever should stand out goes towards negative z. Describe then turns it half round and
 * moves it just clear of the wall's inner face. Dado finishes papered and painted walls, while
 * Courses lays tiles, plates, boards or stones over a ground whose colour shows as the joints.
 */
using static Rotorwash.Content.Building;

namespace Rotorwash.Content;

/// <summary>The inside of a wall. A plain colour stands for striped paper.</summary>
internal sealed class Lining
{
    /// <summary>
    /// 4.5, the same height as the wall blocks, which leave the last 0.2 to the lintel.
    /// </summary>
    private const float Height = StoreyHeight - LintelHeight;

    private readonly Action<MeshBuilder> _pattern;

    /// <summary>
    /// The name carries kind and colour, so walls named after different linings can be told apart.
    /// </summary>
    private Lining(string kind, Color color, Action<MeshBuilder> pattern) => (Name, _pattern) = ($"{kind} {color.ToRgba32():X8}", pattern);

    public string Name { get; }

    /// <summary>
    /// Eight stripes of 0.325 cover the whole bay and need no ground. They are drawn first, as
    /// Dado's argument, and the dado goes over them.
    /// </summary>
    public static implicit operator Lining(Color paper) => new("Stripes", paper, m => Dado(m.Shade(0.3f).Each(
        Enumerable.Range(0, 8),
        (stripe, i) => stripe
            .Paint(paper.Lighter(i % 2 * 0.12f)).Panel(BayWidth / 8f, Height, ((i - 3.5f) * BayWidth / 8f, Height / 2f, 0f))),
        paper));

    public static Lining Painted(Color color) => new("Paint", color, m => Dado(Ground(m, color), color));

    public static Lining Tiles(Color color) => new("Tiles", color, m => Courses(Ground(m, color.Lighter(0.55f)), color, 4, 7, 0.04f));

    public static Lining Plates(Color color) => new("Plates", color, m => Courses(Ground(m, color.Darker(0.2f)), color, 2, 3, 0.06f));

    public static Lining Boards(Color color) => new("Boards", color, m => Courses(Ground(m, color.Darker(0.25f)), color, 1, 11, 0.035f));

    public static Lining Stone(Color color) =>
        new("Stone", color, m => Courses(Ground(m, color.Darker(0.18f)), color, 2, 8, 0.05f, isBonded: true));

    /// <summary>To be drawn shining, or the floor above would throw its shadows on it.</summary>
    public void Describe(MeshBuilder m) => m.At((0f, 0f, WallThickness / 2f - 0.025f), (0f, 180f, 0f), _pattern);

    /// <summary>
    /// Returns the builder so that it can be nested in the next call, which makes sure the ground
    /// is there before anything laid on it.
    /// </summary>
    private static MeshBuilder Ground(MeshBuilder m, Color color) =>
        m.Shade(0.3f).Paint(color).Panel(BayWidth, Height, at: (0f, Height / 2f, 0f));

    private static void Dado(MeshBuilder m, Color color) => m
        .Shade(0.18f).Paint(color.Darker(0.28f)).Panel(BayWidth, 1f, at: (0f, 0.5f, -0.01f))
        .Paint(Palette.Cream).Box((BayWidth, 0.08f, 0.05f), at: (0f, 1f, 0f)).Box((BayWidth, 0.16f, 0.05f), at: (0f, 0.08f, 0f));

    private static void Courses(MeshBuilder m, Color color, int columns, int rows, float joint, bool isBonded = false)
    {
        var size = new Vector2(BayWidth / columns, Height / rows);
        for (int row = 0; row < rows; row++)
        {
            float shift = isBonded ? row % 2 * 0.5f : 0f;
            // A bonded row starts half a block early and so needs one more. For Stone's 2 columns,
            // even rows have two blocks and odd rows three: a half, a whole and a half.
            for (int column = 0; column - shift < columns; column++)
            {
                // Clamping here and at the right cuts the end blocks at the bay's edges. An odd
                // Stone row runs 0 to 0.65, 0.65 to 1.95 and 1.95 to 2.6.
                float left = MathF.Max(column - shift, 0f) * size.X;
                float right = MathF.Min(column + 1 - shift, columns) * size.X;
                // Rows darken towards the floor: of 8, the lowest by 0.1925 and the top one by
                // nothing, plus one of three small steps that sets neighbours apart. Taking the
                // joint off each panel bares the ground around it.
                m.Shade(0f).Paint(color.Darker(0.22f * (1f - (row + 1f) / rows) + (row * 2 + column) % 3 * 0.025f))
                    .Panel(right - left - joint, size.Y - joint, at: ((left + right - BayWidth) / 2f, (row + 0.5f) * size.Y, -0.01f));
            }
        }
    }
}
