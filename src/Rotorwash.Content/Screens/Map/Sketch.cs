/*
 * Collects filled and stroked paths and turns them into a sprite. Every drawing method ends in
 * Add, which stores the path with the placement in force at that moment, so the order of calls is
 * the order of painting. At moves the origin for the length of a callback, and such calls can be
 * nested. Methods return the sketch itself for chaining, and ToSprite comes last, since it takes
 * the strokes gathered so far.
 */
namespace Rotorwash.Content;

/// <summary>A drawing made in code, which stays sharp at any zoom. The origin is its middle, and Y runs down.</summary>
internal sealed class Sketch
{
    private readonly List<BrushStroke> _strokes = [];
    private Matrix3x2 _placement = Matrix3x2.Identity;

    /// <summary>
    /// Each radius is capped at half its side: a box of 10 by 40 with radius 8 gets 5 across and 8
    /// down. At radius 0 the arcs become straight lines, which gives square corners.
    /// </summary>
    public Sketch Box(float x, float y, float width, float height, Color fill, float radius = 0f) =>
        Rounded(x, y, width, height, MathF.Min(radius, width / 2f), MathF.Min(radius, height / 2f), fill);

    public Sketch Square(float side, Color fill, float radius) => Box(-side / 2f, -side / 2f, side, side, fill, radius);

    public Sketch Oval(float x, float y, float radiusX, float radiusY, Color fill) =>
        Rounded(x - radiusX, y - radiusY, 2f * radiusX, 2f * radiusY, radiusX, radiusY, fill);

    public Sketch Disc(float x, float y, float radius, Color fill) => Oval(x, y, radius, radius, fill);

    /// <summary>Fills SVG path data.</summary>
    public Sketch Shape(FormattableString path, Color fill) => Add(path, fill);

    /// <summary>Strokes SVG path data with round ends.</summary>
    public Sketch Line(FormattableString path, Color color, float width) => Add(path, color, width);

    public Sketch Dashes(FormattableString path, Color color, float width, int dash, int gap) => Add(path, color, width, [dash, gap]);

    public Sketch At(float x, float y, Action<Sketch> draw, float scale = 1f, float turn = 0f)
    {
        // Kept so that strokes after the callback land where they would have without it.
        Matrix3x2 outer = _placement;
        // Row vectors apply the factors from left to right: scale, turn, move, then the outer
        // placement. With scale 2, turn 90 and (3, 4), the point (10, 0) becomes (20, 0), (0, 20)
        // and then (3, 24).
        _placement = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn * Maths.DegreesToRadians)
            * Matrix3x2.CreateTranslation(x, y) * outer;
        draw(this);
        _placement = outer;
        return this;
    }

    /// <summary>
    /// Copies the list, so strokes added later do not reach this sprite.
    /// </summary>
    public Sprite ToSprite(string name, int width, int height) => new(new SketchTexture([.. _strokes], width, height)) { Name = name };

    private Sketch Rounded(float x, float y, float width, float height, float radiusX, float radiusY, Color fill)
    {
        (float right, float bottom) = (x + width, y + height);
        string arc = FormattableString.Invariant($"A{radiusX} {radiusY} 0 0 1");
        return Add(
            $"""
            M{x + radiusX} {y} H{right - radiusX} {arc} {right} {y + radiusY} V{bottom - radiusY} {arc} {right - radiusX} {bottom}
            H{x + radiusX} {arc} {x} {bottom - radiusY} V{y + radiusY} {arc} {x + radiusX} {y} Z
            """,
            fill);
    }

    /// <summary>
    /// A width of 0 marks a fill, as Shape passes none. Paths come as FormattableString so that
    /// their numbers are formatted here, with a decimal point in any culture; a ready string has to
    /// be wrapped, as in $"{floors}".
    /// </summary>
    private Sketch Add(FormattableString path, Color color, float lineWidth = 0f, float[]? dashes = null)
    {
        _strokes.Add(new BrushStroke(FormattableString.Invariant(path), _placement, color, lineWidth, dashes));
        return this;
    }
}
