/*
 * Halves the scaled size into a core without radius; Abs keeps a mirrored scale from making it
 * negative.
 */
namespace Rotorwash.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override ConvexShape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size * scale) * 0.5f, 0f);
}
