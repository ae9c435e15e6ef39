namespace Rotorwash.Content;

/// <summary>A position, a size or Euler angles, written as a tuple, as a vector, or as one number for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((float X, float Y, float Z) tuple) => new(new Vector3(tuple.X, tuple.Y, tuple.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Xyz(float all) => new(new Vector3(all));

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
