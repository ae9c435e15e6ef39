/*
 * Turns radius, height and axis into a core along Y, rotated onto the scaled axis and grown by the
 * radius.
 */
namespace Rotorwash.Engine;

public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    /// <summary>The direction of its length.</summary>
    public Vector3 Axis { get; set => Reshape(ref field, value.Normalized); } = Vector3.Up;

    private protected override ConvexShape Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        Vector3 along = Axis * scale;
        // Weighs each scale by how far its axis lies off the length: with Axis up this is (|X|, 0,
        // |Z|), so Y scale leaves the radius alone.
        Vector3 across = Vector3.Abs(scale) * Vector3.SquareRoot(Vector3.Max(Vector3.One - Axis * Axis, Vector3.Zero));
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Height includes both caps: at unit scale, 2 with radius 0.5 leaves 0.5, and anything too
        // short becomes a ball.
        float halfLength = MathF.Max(Height * along.Length() * 0.5f - radius, 0f);
        return new ConvexShape(center, rotation * Quaternion.FromTo(Vector3.Up, along), Vector3.Up * halfLength, radius);
    }
}
