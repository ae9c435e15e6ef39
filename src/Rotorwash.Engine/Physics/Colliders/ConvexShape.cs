using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Rotorwash.Engine;

/// <summary>
/// Every collider's geometry: a core grown by a radius. A box has no radius; a sphere's core is a point and a capsule's a
/// stretch of its Y axis; a hull's is its corners, scaled by the half size.
/// </summary>
internal readonly struct ConvexShape : ISupportMappable
{
    private const float Tolerance = 2e-3f;

    private readonly Vector3 _halfSize;
    private readonly float _radius;
    private readonly Vector3[]? _corners;

    public ConvexShape(Vector3 center, Quaternion rotation, Vector3 halfSize, float radius, Vector3[]? corners = null)
    {
        (Center, Rotation, _halfSize, _radius, _corners) = (center, rotation, halfSize, radius, corners);
        Bounds = BoundsAt(center, rotation);
    }

    public Vector3 Center { get; }

    public Quaternion Rotation { get; }

    public Bounds Bounds { get; }

    /// <summary>The box that it would fill at another pose.</summary>
    public Bounds BoundsAt(Vector3 center, Quaternion rotation)
    {
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = center;
        if (_corners is null)
        {
            Bounds core = new Bounds(-_halfSize, _halfSize).Transformed(pose);
            return new Bounds(core.Min - new Vector3(_radius), core.Max + new Vector3(_radius));
        }

        var bounds = new Bounds(center, center);
        foreach (Vector3 corner in _corners)
        {
            bounds = bounds.Including(Vector3.Transform(corner * _halfSize, pose));
        }

        return bounds;
    }

    public ConvexShape RelativeTo(Vector3 origin, Quaternion rotation)
    {
        Quaternion inverse = Quaternion.Conjugate(rotation);
        return new ConvexShape(inverse * (Center - origin), inverse * Rotation, _halfSize, _radius, _corners);
    }

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Resembles(in ConvexShape other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(_halfSize, other._halfSize) < Tolerance
        && MathF.Abs(_radius - other._radius) < Tolerance
        && MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < Tolerance;

    public bool Overlaps(in ConvexShape other) =>
        Bounds.Overlaps(other.Bounds) && NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Center, other.Center);

    public bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        if (!CrossesBox(ray.Origin - Bounds.Center, ray.Direction, Bounds.Extents, out distance, out _) || distance > maxDistance)
        {
            return false;
        }

        // Starting just outside the bounds keeps the arithmetic exact for small shapes far away.
        float skipped = MathF.Max(distance - Tolerance, 0f);
        Quaternion inverse = Quaternion.Conjugate(Rotation);
        (Vector3 origin, Vector3 direction) = (inverse * (ray.PointAt(skipped) - Center), inverse * ray.Direction);
        bool hit = _corners is not null ? EntersHull(origin, direction, out distance, out normal)
            : _radius > 0f ? EntersCapsule(origin, direction, out distance, out normal)
            : CrossesBox(origin, direction, _halfSize, out distance, out normal) && distance >= 0f;
        distance += skipped;
        normal = Rotation * normal;
        return hit && distance <= maxDistance;
    }

    /// <summary>The furthest point in a direction, in the shape's own space.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (_corners is null)
        {
            Vector3 corner = Vector3.CopySign(_halfSize, direction);
            float length = _radius > 0f ? direction.Length() : 0f;
            return length > 0f ? corner + direction * (_radius / length) : corner;
        }

        (Vector3 best, float reach) = (default, float.NegativeInfinity);
        foreach (Vector3 corner in _corners)
        {
            float along = Vector3.Dot(corner * _halfSize, direction);
            if (along > reach)
            {
                (best, reach) = (corner, along);
            }
        }

        return best * _halfSize;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The entry lies behind a ray that starts inside.</summary>
    private static bool CrossesBox(Vector3 origin, Vector3 direction, Vector3 halfSize, out float entry, out Vector3 normal)
    {
        // Along a face, a huge step stands in for the infinite one, which would make NaN of a zero distance.
        Vector3 perUnit = Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        Vector3 front = Vector3.CopySign(halfSize, direction);
        Vector3 near = (-front - origin) * perUnit;
        Vector3 far = (front - origin) * perUnit;
        entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        normal = Vector3.CopySign(entry == near.X ? Vector3.UnitX : entry == near.Y ? Vector3.UnitY : Vector3.UnitZ, -direction);
        float exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return entry <= exit && exit > 0f;
    }

    /// <summary>When a moving point first comes within the radius of the origin; NaN if it never does.</summary>
    private float TimeToRadius(Vector3 start, Vector3 velocity)
    {
        (float a, float b) = (velocity.LengthSquared(), Vector3.Dot(start, velocity));
        return (-b - MathF.Sqrt(b * b - a * (start.LengthSquared() - _radius * _radius))) / a;
    }

    private bool EntersCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // The endless cylinder first; where that is met beyond an end, or not at all, the ball on that end decides.
        distance = TimeToRadius(origin with { Y = 0f }, direction with { Y = 0f });
        float height = float.IsFinite(distance) ? origin.Y + direction.Y * distance : -direction.Y * float.MaxValue;
        if (!float.IsFinite(distance) || MathF.Abs(height) > _halfSize.Y)
        {
            distance = TimeToRadius(origin - _halfSize * MathF.CopySign(1f, height), direction);
        }

        Vector3 point = origin + direction * distance;
        normal = (point - Vector3.Clamp(point, -_halfSize, _halfSize)).Normalized;
        return distance >= 0f;
    }

    private bool EntersHull(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector face);
        normal = face;
        return hit && distance > 0f;
    }
}
