using Rotorwash.Content;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>
/// The helicopter behind the menu and the shops, with the largest airframe and the largest gun on board: no piece of the level or
/// of the world's scenery may cut into it or stand between it and the camera, in any world, window shape or turn of the rig.
/// </summary>
public sealed class PreviewClearanceTests : ScenarioTest
{
    private const int Turns = 16;

    /// <summary>Of the rig's axis, horizontally: the building in play, and not its neighbours.</summary>
    private const float NearbyBuilding = 10f;

    /// <summary>Of the rig's trip round the room while the menu is up.</summary>
    private const float TurnDegrees = 360f / Turns;

    /// <summary>Only so many of a piece's corners are looked at, which is enough to see a beam or a post in front of it.</summary>
    private const int CornersPerPiece = 96;

    public static TheoryData<string, int, int> Cases => new()
    {
        { "default", 540, 960 }, { "cuba", 540, 960 }, { "winter", 540, 960 }, { "NightCity", 540, 960 },
        { "cottages", 540, 960 }, { "street", 540, 960 }, { "Simple_light", 540, 960 },
        { "cottages", 768, 1024 }, { "street", 768, 1024 }, { "default", 768, 1024 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Nothing_stands_in_or_before_the_helicopter_of_the_menu_and_the_shops(string world, int width, int height)
    {
        Launch(SavedGame.AtLevel(101).Setting("force_world", world), options => options with { Size = (width, height) });
        Pilot.ReachMenu();
        CarryTheLargest();
        Transform rig = SceneLinks.Level.CameraParent;
        Transform subject = rig.FindDescendant(FlightMoves.Airframe)!;
        bool circles = LevelController.GetGameMode() != GameMode.BetweenBuildings;
        string suffix = (float)height / width <= 1.51f ? "43" : "";
        List<string> faults = [];

        // Lower down, the building's posts and beams would stand behind it, as if it were caught in them.
        float lowest = OutlineOf(subject.SceneObject.FindAllInChildren<MeshRenderer>()).Min.Y, top = TopOfTheFloors(rig.Position);
        Assert.True(lowest > top, $"The helicopter hangs {top - lowest:0.00} below the top of the building.");

        foreach (string shot in (string[])["Menu", "ShopIn", $"CharacterIn{(suffix == "" ? "" : "43")}", $"HelicopterIn{suffix}"])
        {
            if (shot != "Menu")
            {
                SceneLinks.MainCameraAnimator!.SetTrigger(shot);
            }

            Game.Wait(1f);
            Quaternion start = rig.Rotation;
            for (int turn = 0; turn < (circles ? Turns : 1); turn++)
            {
                rig.Rotation = start * Quaternion.Euler(0f, turn * TurnDegrees, 0f);
                faults.AddRange(Intruders(subject, SceneLinks.MainCamera!.Transform.Position)
                    .Select(intruder => $"{shot} at {turn * TurnDegrees}°: {intruder}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }

    /// <summary>The highest point of the chunks of the building that the menu looks at, roofs aside.</summary>
    private static float TopOfTheFloors(Vector3 axis) => Scene.FindAll<PatternController>()
        .Where(floor => Cell.Radius(floor.Transform.Position - axis) < NearbyBuilding)
        .SelectMany(floor => floor.FindAllInChildren<MeshRenderer>()).Max(piece => piece.Bounds.Max.Y);

    /// <summary>Puts on the helicopter and the gun with the largest bounds.</summary>
    private void CarryTheLargest()
    {
        Var.HelicopterSkinInfoId = GlobalSettings.GetHelicopterInfos().MaxBy(info => Volume(info.HelicopterPrefab))!.Id;
        Var.WeaponSkinInfoId = GlobalSettings.GetWeaponInfos().MaxBy(info => Volume(info.Prefab))!.Id;
        GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
        SceneLinks.WeaponHolder!.UpdateWeapon();
        Game.Step();
    }

    private static float Volume(Template template)
    {
        SceneObject model = template.Instantiate();
        Bounds bounds = OutlineOf(model.FindAllInChildren<MeshRenderer>());
        model.Destroy();
        Vector3 size = bounds.Max - bounds.Min;
        return size.X * size.Y * size.Z;
    }

    /// <summary>The pieces of the level and the world that cut into the subject's parts or hide any of their corners.</summary>
    private static IEnumerable<string> Intruders(Transform subject, Vector3 eye)
    {
        MeshRenderer[] parts = [.. subject.SceneObject.FindAllInChildren<MeshRenderer>().Where(part => part is { IsActiveAndEnabled: true, Mesh: not null })];
        Bounds view = OutlineOf(parts).Including(eye);
        Vector3[] corners = [.. parts.SelectMany(Corners)];
        foreach (MeshRenderer piece in Scene.FindAll<MeshRenderer>())
        {
            if (piece is not { IsActiveAndEnabled: true, Mesh: { } mesh } || IsWithin(piece.Transform, subject)
                || (1 << piece.SceneObject.Layer & GameplayScene.UiLayers) != 0 || !piece.Bounds.Overlaps(view))
            {
                continue;
            }

            ref readonly Matrix4x4 toWorld = ref piece.Transform.LocalToWorld;
            ReadOnlySpan<Vertex> vertices = mesh.Vertices;
            ReadOnlySpan<int> indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = Vector3.Transform(vertices[indices[i]].Position, toWorld);
                Vector3 b = Vector3.Transform(vertices[indices[i + 1]].Position, toWorld);
                Vector3 c = Vector3.Transform(vertices[indices[i + 2]].Position, toWorld);
                if (!Bounds.Of([a, b, c]).Overlaps(view))
                {
                    continue;
                }

                if (parts.FirstOrDefault(part => CutsInto(part, a, b, c)) is { } cut)
                {
                    yield return $"{PathOf(piece.Transform)} cuts into {cut.SceneObject.Name}";
                    break;
                }

                if (corners.Any(corner => Hides(eye, corner, a, b, c)))
                {
                    yield return $"{PathOf(piece.Transform)} hides part of the helicopter";
                    break;
                }
            }
        }
    }

    private static Bounds OutlineOf(IEnumerable<Renderer> renderers) =>
        renderers.Select(renderer => renderer.Bounds).Aggregate((all, one) => all.Including(one));

    private static IEnumerable<Vector3> Corners(MeshRenderer part)
    {
        ReadOnlySpan<Vertex> vertices = part.Mesh!.Vertices;
        int stride = Math.Max(1, vertices.Length / CornersPerPiece);
        List<Vector3> corners = [];
        for (int i = 0; i < vertices.Length; i += stride)
        {
            corners.Add(part.Transform.TransformPoint(vertices[i].Position));
        }

        return corners;
    }

    /// <summary>Whether the triangle meets the part's box, in the part's own axes.</summary>
    private static bool CutsInto(MeshRenderer part, Vector3 a, Vector3 b, Vector3 c)
    {
        Matrix4x4.Invert(part.Transform.LocalToWorld, out Matrix4x4 toLocal);
        Bounds box = part.Mesh!.Bounds;
        Vector3 middle = (box.Min + box.Max) / 2f, half = (box.Max - box.Min) / 2f;
        Vector3 v0 = Vector3.Transform(a, toLocal) - middle, v1 = Vector3.Transform(b, toLocal) - middle;
        Vector3 v2 = Vector3.Transform(c, toLocal) - middle;
        Vector3[] edges = [v1 - v0, v2 - v1, v0 - v2];
        Vector3[] axes =
        [
            Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Cross(edges[0], edges[1]),
            .. edges.SelectMany(edge => (Vector3[])[Vector3.Cross(Vector3.UnitX, edge), Vector3.Cross(Vector3.UnitY, edge), Vector3.Cross(Vector3.UnitZ, edge)]),
        ];
        return axes.All(axis =>
        {
            float reach = half.X * MathF.Abs(axis.X) + half.Y * MathF.Abs(axis.Y) + half.Z * MathF.Abs(axis.Z);
            (float p0, float p1, float p2) = (Vector3.Dot(v0, axis), Vector3.Dot(v1, axis), Vector3.Dot(v2, axis));
            return MathF.Min(p0, MathF.Min(p1, p2)) <= reach && MathF.Max(p0, MathF.Max(p1, p2)) >= -reach;
        });
    }

    /// <summary>Whether the triangle crosses the line of sight from the eye to that point, short of it.</summary>
    private static bool Hides(Vector3 eye, Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Epsilon = 1e-7f;
        Vector3 sight = point - eye;
        Vector3 ab = b - a, ac = c - a;
        Vector3 p = Vector3.Cross(sight, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Epsilon)
        {
            return false;
        }

        Vector3 fromA = eye - a;
        float u = Vector3.Dot(fromA, p) / determinant;
        Vector3 q = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(sight, q) / determinant;
        float t = Vector3.Dot(ac, q) / determinant;
        return u >= 0f && v >= 0f && u + v <= 1f && t > 0f && t < 0.98f;
    }

    private static bool IsWithin(Transform piece, Transform root) =>
        piece == root || (piece.Parent is { } parent && IsWithin(parent, root));

    private static string PathOf(Transform piece) => piece.Parent is { } parent && parent.Parent is not null
        ? $"{PathOf(parent)}/{piece.SceneObject.Name}"
        : piece.SceneObject.Name;
}
