namespace Rotorwash.Content;

/// <summary>A tower of the event's hub, by the column and the row of its block.</summary>
internal readonly record struct Rooftop(int Column, int Row)
{
    public const float Width = 9.4f;

    public int Storeys => 8 + ((Column + Row) & 1);

    /// <summary>The middle of its deck.</summary>
    public Vector3 Deck => new(Column * Town.Pitch, Storeys * Walls.Storey + 0.85f - Shaft.Height, Row * Town.Pitch);

    /// <summary>The yaw at which it lies from the middle of the city.</summary>
    public float Bearing => MathF.Atan2(Column, Row) / Maths.DegreesToRadians;
}
