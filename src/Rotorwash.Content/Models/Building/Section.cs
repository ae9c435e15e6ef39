namespace Rotorwash.Content;

/// <summary>One cross-section of a loft.</summary>
/// <param name="At">How far along the loft it lies.</param>
/// <param name="Width">Its size along X.</param>
/// <param name="Depth">Its size the other way: along Z in an upright loft, along Y in a hull.</param>
/// <param name="Shift">How far its middle lies off the axis, in the direction of its depth.</param>
/// <param name="Squareness">0 is an ellipse, 1 a rectangle.</param>
public readonly record struct Section(float At, float Width, float Depth, float Shift = 0f, float Squareness = 0f)
{
    /// <summary>The corners of its outline, as (width, depth).</summary>
    internal Vector2[] Outline(int sides)
    {
        Section section = this;
        return Array.ConvertAll(Polygons.Circle(sides), round =>
        {
            Vector2 square = round / MathF.Max(MathF.Abs(round.X), MathF.Abs(round.Y));
            Vector2 unit = Vector2.Lerp(round, square, section.Squareness);
            return new Vector2(unit.X * section.Width * 0.5f, unit.Y * section.Depth * 0.5f + section.Shift);
        });
    }
}
