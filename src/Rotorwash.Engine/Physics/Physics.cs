namespace Rotorwash.Engine;

/// <summary>Whether a query reports trigger colliders.</summary>
public enum Triggers
{
    Hit,
    Ignore,
}

/// <summary>The rules of the physical world and questions about it. Queries see transforms as they are now and allocate nothing.</summary>
public static class Physics
{
    private const float EarthGravity = 9.81f;

    private static readonly int[] IgnoredLayers = new int[32];

    /// <summary>For a host that compiles code ahead of its first use.</summary>
    public static System.Reflection.Assembly SolverAssembly => typeof(Jitter2.World).Assembly;

    public static Vector3 Gravity { get; set; }

    internal static Roster<Collider> Colliders { get; } = new();

    /// <summary>All layers collide until told otherwise. Queries go by their own masks and take no notice of this.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        IgnoredLayers[a] = collide ? IgnoredLayers[a] & ~LayerMask.Of(b) : IgnoredLayers[a] | LayerMask.Of(b);
        IgnoredLayers[b] = collide ? IgnoredLayers[b] & ~LayerMask.Of(a) : IgnoredLayers[b] | LayerMask.Of(a);
    }

    public static bool LayersCollide(int a, int b) => !LayerMask.Contains(IgnoredLayers[a], b);

    /// <summary>The nearest hit. A ray with no direction or length hits nothing, and none hits a collider that it starts in.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit)
    {
        hit = default;
        return RaycastAll(ray, new Span<RayHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest hits, one for each collider, nearest first. Returns how many.</summary>
    public static int RaycastAll(
        Ray ray, Span<RayHit> hits, float maxDistance, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit)
    {
        if (hits.IsEmpty || ray.Direction == Vector3.Zero || maxDistance <= 0f)
        {
            return 0;
        }

        int count = 0;
        foreach (Collider collider in Colliders.Items)
        {
            if (!Admits(collider, mask, triggers) || !collider.Shape.Raycast(ray, maxDistance, out float distance, out Vector3 normal))
            {
                continue;
            }

            int place = count < hits.Length ? count++ : count - 1;
            for (; place > 0 && hits[place - 1].Distance > distance; place--)
            {
                hits[place] = hits[place - 1];
            }

            hits[place] = new RayHit(ray.PointAt(distance), normal, distance, collider);
            if (count == hits.Length)
            {
                maxDistance = hits[^1].Distance;
            }
        }

        return count;
    }

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into the sphere, as many as fit. Returns how many.</summary>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit) =>
        Overlap(new ConvexShape(center, Quaternion.Identity, Vector3.Zero, radius), found, mask, triggers);

    /// <summary>Whether any collider reaches into the sphere.</summary>
    public static bool CheckSphere(Vector3 center, float radius, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit) =>
        Check(new ConvexShape(center, Quaternion.Identity, Vector3.Zero, radius), mask, triggers);

    /// <summary>Whether any collider reaches into the turned box.</summary>
    public static bool CheckBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, int mask = LayerMask.Everything, Triggers triggers = Triggers.Hit) =>
        Check(new ConvexShape(center, rotation, halfSize, 0f), mask, triggers);

    internal static void Reset()
    {
        Gravity = Vector3.Down * EarthGravity;
        Array.Clear(IgnoredLayers);
        Colliders.Clear();
        Simulation.Reset();
    }

    private static bool Admits(Collider collider, int mask, Triggers triggers) =>
        LayerMask.Contains(mask, collider.SceneObject.Layer) && (triggers == Triggers.Hit || !collider.IsTrigger);

    private static bool Check(in ConvexShape volume, int mask, Triggers triggers)
    {
        Collider first = null!;
        return Overlap(volume, new Span<Collider>(ref first), mask, triggers) > 0;
    }

    private static int Overlap(in ConvexShape volume, Span<Collider> found, int mask, Triggers triggers)
    {
        int count = 0;
        foreach (Collider collider in Colliders.Items)
        {
            if (count == found.Length)
            {
                break;
            }

            if (Admits(collider, mask, triggers) && collider.Shape.Overlaps(volume))
            {
                found[count++] = collider;
            }
        }

        return count;
    }
}
