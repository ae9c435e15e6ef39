namespace Rotorwash.Engine;

/// <summary>The convex hull of a few points that enclose some volume: a shard, a wedge, a barrel.</summary>
public sealed class HullCollider : Collider
{
    private readonly Vector3[] _corners;

    public HullCollider(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 4)
        {
            throw new ArgumentException($"A hull needs at least four points, not {points.Length}.", nameof(points));
        }

        // Collision tests start from the centre, so it has to lie inside.
        _corners = points.ToArray();
        Center = _corners.Aggregate(Vector3.Add) / _corners.Length;
        foreach (ref Vector3 corner in _corners.AsSpan())
        {
            corner -= Center;
        }
    }

    private protected override ConvexShape Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, scale, 0f, _corners);
}
