using Rotorwash.Content;
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>
/// The helicopters behind the menu and the shops, in the base's hangar and over the event's hub, the largest of them and the largest
/// gun: no piece of the level or of the scenery may cut into them or stand between them and the camera, in any world, window shape
/// or turn of the rig.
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

    /// <summary>Of the helicopter or the camera in the rig's space, from one frame of the fly-in to the next: far less than a roof.</summary>
    private const float LongestStep = 0.25f;

    /// <summary>Of the prism that stands for the drum a rotor sweeps.</summary>
    private const int DrumSides = 16;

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
        Var.WeaponSkinInfoId = Largest(GlobalSettings.GetWeaponInfos(), info => info.Prefab).Id;
        SceneLinks.WeaponHolder!.UpdateWeapon();
        Transform rig = SceneLinks.Level.CameraParent;
        Transform subject = rig.FindDescendant(FlightMoves.Airframe)!;
        bool circles = LevelController.GetGameMode() != GameMode.BetweenBuildings;
        string suffix = SceneLinks.MainCameraAnimator!.GetBool("Aspect43") ? "43" : "";
        List<string> faults = [];
        foreach (int helicopter in LargestHelicopters())
        {
            PutOn(helicopter);

            // Lower down, the building's posts and beams would stand behind it, as if it were caught in them.
            float lowest = OutlineOf(subject.SceneObject.FindAllInChildren<MeshRenderer>()).Min.Y, top = TopOfTheFloors(rig.Position);
            Assert.True(lowest > top, $"Helicopter {helicopter} hangs {top - lowest:0.00} below the top of the building.");

            foreach (string shot in (string[])["Menu", "ShopIn", $"CharacterIn{suffix}", $"HelicopterIn{suffix}"])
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
                        .Select(intruder => $"Helicopter {helicopter}, {shot} at {turn * TurnDegrees}°: {intruder}"));
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }

    [Theory]
    [InlineData("street", true)]
    [InlineData("cottages", true)]
    [InlineData("default", false)]
    public void The_fly_in_comes_down_from_over_the_roof_to_the_fight_without_a_jump(string world, bool isLifted)
    {
        Launch(SavedGame.AtLevel(101).Setting("force_world", world));
        Pilot.ReachMenu();
        Transform rig = SceneLinks.Level.CameraParent;
        Transform dolly = rig.FindDescendant(CameraMoves.Dolly)!;
        Transform[] watched = [rig.FindDescendant(FlightMoves.Airframe)!, SceneLinks.MainCamera!.Transform];
        Assert.Equal(isLifted, dolly.LocalPosition.Y > 1f);

        Vector3[] last = [.. watched.Select(part => rig.InverseTransformPoint(part.Position))];
        (float longest, int frame, int worstFrame) = (0f, 0, 0);
        void Measure(FrameSample _)
        {
            frame++;
            for (int i = 0; i < watched.Length; i++)
            {
                Vector3 now = rig.InverseTransformPoint(watched[i].Position);
                if (Vector3.Distance(now, last[i]) > longest)
                {
                    (longest, worstFrame) = (Vector3.Distance(now, last[i]), frame);
                }

                last[i] = now;
            }
        }

        Game.Stepped += Measure;
        Pilot.PlayUntil(() => SceneLinks.Level.IsGameStarted, "the first fight");
        Game.Stepped -= Measure;

        Assert.True(longest < LongestStep, $"The helicopter or the camera jumps by {longest:0.00} in frame {worstFrame} of {frame}.");
        Assert.True(dolly.LocalPosition.Length() < 0.01f, $"The dolly is still {dolly.LocalPosition} off when the fight begins.");
    }

    [Fact]
    public void Nothing_of_the_hangar_stands_in_or_before_the_largest_helicopter()
    {
        Launch(SavedGame.AtLevel(12).WithBase(floors: 10));
        Game.OpenBase();
        BaseBuildMainScreen screen = Game.ReachBaseScreen();
        BaseRoomDecorator hangar = MyBaseContorller.Current.curFocusRoomDecorator!;
        Transform subject = hangar.FindInChildren<HelicopterSkinChanger>()!._modelParent;
        Transform camera = MyBaseContorller.Current.mainCamera.Transform;
        List<string> faults = [];
        foreach (string view in (string[])["From afar", "Close"])
        {
            if (view == "Close")
            {
                Game.Click(screen.DecorateHelicopter);
            }

            Game.Wait(1.5f);
            foreach (int helicopter in LargestHelicopters())
            {
                hangar.roomData.customParts[RoomData.HelicopterPart] = helicopter;
                GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
                Game.Step();
                faults.AddRange(Intruders(subject, camera.Position).Select(intruder => $"{view}, helicopter {helicopter}: {intruder}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }

    [Fact]
    public void Nothing_of_the_night_city_stands_in_or_before_the_largest_helicopter_at_the_events_hub()
    {
        Launch(SavedGame.AtLevel(12).InEvent(EventType.Aliens, eventLevel: 7, energy: 8));
        Game.Click(Game.WaitFor<EventPopup>()._continueButton);
        Game.WaitFor<EventMainMenu>();
        Transform flight = Scene.Find<EventAnimatorController>()!.Transform;
        Transform subject = flight.FindDescendant(Route.Helicopter)!, eye = flight.FindDescendant("Camera")!;
        List<string> faults = [];
        foreach (int helicopter in LargestHelicopters())
        {
            PutOn(helicopter);
            faults.AddRange(Intruders(subject, eye.Position).Select(intruder => $"Helicopter {helicopter}: {intruder}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }

    /// <summary>The highest point of the chunks of the building that the menu looks at, roofs aside.</summary>
    private static float TopOfTheFloors(Vector3 axis) => Scene.FindAll<PatternController>()
        .Where(floor => Cell.Radius(floor.Transform.Position - axis) < NearbyBuilding)
        .SelectMany(floor => floor.FindAllInChildren<MeshRenderer>()).Max(piece => piece.Bounds.Max.Y);

    private void PutOn(int helicopter)
    {
        Var.HelicopterSkinInfoId = helicopter;
        GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
        Game.Step();
    }

    /// <summary>The helicopters that are the largest in all or along any one axis: the bulkiest, the widest, the tallest, the longest.</summary>
    private static IEnumerable<int> LargestHelicopters()
    {
        (int Id, Vector3 Size)[] sizes = [.. GlobalSettings.GetHelicopterInfos().Select(info => (info.Id, SizeOf(info.HelicopterPrefab)))];
        Func<Vector3, float>[] measures = [size => size.X * size.Y * size.Z, size => size.X, size => size.Y, size => size.Z];
        return measures.Select(measure => sizes.MaxBy(entry => measure(entry.Size)).Id).Distinct();
    }

    private static T Largest<T>(IEnumerable<T> catalogue, Func<T, Template> model) => catalogue.MaxBy(info =>
    {
        Vector3 size = SizeOf(model(info));
        return size.X * size.Y * size.Z;
    })!;

    private static Vector3 SizeOf(Template template)
    {
        SceneObject model = template.Instantiate();
        Bounds bounds = OutlineOf(model.FindAllInChildren<MeshRenderer>());
        model.Destroy();
        return bounds.Max - bounds.Min;
    }

    /// <summary>The pieces of the level and the world that cut into the subject's parts or hide any of their corners.</summary>
    private static IEnumerable<string> Intruders(Transform subject, Vector3 eye)
    {
        MeshRenderer[] parts = [.. subject.SceneObject.FindAllInChildren<MeshRenderer>().Where(part => part is { IsActiveAndEnabled: true, Mesh: not null })];
        Bounds view = OutlineOf(parts).Including(eye);
        Vector3[] corners = [.. parts.SelectMany(Corners)];
        Hull[] hulls = Array.ConvertAll(parts, HullOf);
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

                if (Array.FindIndex(hulls, hull => CutsInto(hull, a, b, c)) is var cut and >= 0)
                {
                    yield return $"{PathOf(piece.Transform)} cuts into {parts[cut].SceneObject.Name}";
                    break;
                }

                if (piece.Material.Blending == Blending.Opaque && corners.Any(corner => Hides(eye, corner, a, b, c)))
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

    /// <summary>
    /// The room a part takes: its box, in its own axes, or for a rotor the drum that its blades sweep, as a prism of many sides.
    /// </summary>
    private static Hull HullOf(MeshRenderer part)
    {
        Matrix4x4 toWorld = part.Transform.LocalToWorld;
        Bounds box = part.Mesh!.Bounds;
        Vector3 Along(Vector3 local) => Vector3.TransformNormal(local, toWorld);
        if (part.FindInParents<Spinner>() is null)
        {
            Vector3[] corners = [.. Enumerable.Range(0, 8).Select(i =>
                Vector3.Transform(new Vector3((i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z), toWorld))];
            Vector3[] edges = [Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ)];
            return new Hull(corners, [Vector3.Cross(edges[1], edges[2]), Vector3.Cross(edges[2], edges[0]), Vector3.Cross(edges[0], edges[1])], edges);
        }

        float reach = 0f;
        foreach (Vertex vertex in part.Mesh.Vertices)
        {
            reach = MathF.Max(reach, new Vector2(vertex.Position.X, vertex.Position.Z).Length());
        }

        reach /= MathF.Cos(MathF.PI / DrumSides);
        Vector3[] rim = [.. Enumerable.Range(0, DrumSides).Select(i =>
            new Vector3(MathF.Cos(i * MathF.Tau / DrumSides), 0f, MathF.Sin(i * MathF.Tau / DrumSides)) * reach)];
        Vector3 axis = Along(Vector3.UnitY);
        Vector3[] sides = [.. rim.Select((point, i) => Along(rim[(i + 1) % DrumSides] - point))];
        return new Hull(
            [.. rim.SelectMany(point => (Vector3[])[Vector3.Transform(point with { Y = box.Min.Y }, toWorld), Vector3.Transform(point with { Y = box.Max.Y }, toWorld)])],
            [axis, .. sides.Select(side => Vector3.Cross(side, axis))],
            [axis, .. sides]);
    }

    /// <summary>Whether the triangle meets the hull: no axis of either, nor across their edges, holds them apart.</summary>
    private static bool CutsInto(Hull hull, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3[] edges = [b - a, c - b, a - c];
        IEnumerable<Vector3> axes = hull.Normals.Append(Vector3.Cross(edges[0], edges[1]))
            .Concat(edges.SelectMany(edge => hull.Edges.Select(along => Vector3.Cross(edge, along))));
        return axes.All(axis =>
        {
            if (axis.LengthSquared() < 1e-12f)
            {
                return true;
            }

            (float low, float high) = (float.MaxValue, float.MinValue);
            foreach (Vector3 corner in hull.Corners)
            {
                float p = Vector3.Dot(corner, axis);
                (low, high) = (MathF.Min(low, p), MathF.Max(high, p));
            }

            (float p0, float p1, float p2) = (Vector3.Dot(a, axis), Vector3.Dot(b, axis), Vector3.Dot(c, axis));
            return MathF.Min(p0, MathF.Min(p1, p2)) <= high && MathF.Max(p0, MathF.Max(p1, p2)) >= low;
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

    /// <summary>A convex shape in the world: its corners, the normals of its faces and the directions of its edges.</summary>
    private sealed record Hull(Vector3[] Corners, Vector3[] Normals, Vector3[] Edges);
}
