namespace Rotorwash.Game.Meta;

/// <summary>Finds a place for an energy sphere in a chunk that has just woken.</summary>
public static class EnergySphereGenerator
{
    public const string SpherePath = "Prefabs/EnergySphere/Energy_Sphere";

    /// <summary>The second chunk of a level is kept for the bonus egg.</summary>
    private const int EggChunk = 2;

    private const int GridSize = 5;
    private const float Height = 1.5f;
    private const float ClearView = 10f;

    private static readonly Vector3[] Outwards = [Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back];

    public static EnergySphere? TryGenerate(Vector3 basePosition, Vector3 forward, Vector3 right)
    {
        if (PatternController.index != EggChunk)
        {
            return Place<EnergySphere>(SpherePath, basePosition, forward, right);
        }

        // The chunk is not told of its egg, which therefore stays when the fight there is over.
        EggSphereGenerator.TryGenerate(basePosition, forward, right);
        return null;
    }

    /// <summary>Creates the template at a random free place that can be seen from outside, if there is one.</summary>
    internal static TSphere? Place<TSphere>(string path, Vector3 basePosition, Vector3 forward, Vector3 right) where TSphere : EnergySphere
    {
        List<Vector3> places =
        [
            .. Enumerable.Range(1, GridSize)
                .SelectMany(i => Enumerable.Range(1, GridSize).Select(j => basePosition + right * i + Vector3.Up * Height - forward * j))
                .Where(CheckPosition),
        ];
        if (places.Count == 0)
        {
            return null;
        }

        Template template = Resources.Require<Template>(path);
        TSphere sphere = template.Instantiate(Rng.Shared.Pick(places), Quaternion.LookRotation(forward)).Get<TSphere>();
        sphere.Init(basePosition);
        return sphere;
    }

    /// <summary>Whether scenery blocks the view from that point in that direction.</summary>
    internal static bool CheckDirection(Vector3 point, Vector3 direction) =>
        Physics.Raycast(new Ray(point, direction), out _, ClearView, LayerMaskCustom.HardAll);

    private static bool CheckPosition(Vector3 point) => !Physics.CheckSphere(point, EnergySphere.Radius, LayerMaskCustom.HardAll)
        && Outwards.Any(direction => !CheckDirection(point, direction));
}
