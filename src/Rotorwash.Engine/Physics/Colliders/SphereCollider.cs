namespace Rotorwash.Engine;

/// <summary>Stays round under uneven scale, by the largest of the three.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override ConvexShape Measure(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new ConvexShape(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
