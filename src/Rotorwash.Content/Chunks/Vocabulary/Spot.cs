namespace Rotorwash.Content;

/// <summary>A place in a room: (x, z) on the floor or (x, y, z). From the north-west corner, x runs 0 to 6 and z runs 0 to -6.</summary>
internal readonly record struct Spot(Vector3 Point)
{
    public static implicit operator Spot((float X, float Z) spot) => new(new Vector3(spot.X, 0f, spot.Z));

    public static implicit operator Spot((float X, float Y, float Z) spot) => new(new Vector3(spot.X, spot.Y, spot.Z));

    public static implicit operator Spot(Vector3 point) => new(point);
}
