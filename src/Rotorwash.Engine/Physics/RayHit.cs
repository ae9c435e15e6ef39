namespace Rotorwash.Engine;

/// <summary>Where a ray met a surface. One that is made by hand, for a shot at the open sky, has no collider.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal = default, float Distance = 0f, Collider? Collider = null)
{
    /// <summary>The transform of the collider's rigid body, or else the collider's own.</summary>
    public Transform? Transform => Collider?.AttachedBody?.Transform ?? Collider?.Transform;
}
