namespace Rotorwash.Content;

/// <summary>A bone in the rest pose, in the figure's space. Its flesh is roughly a capsule from the joint to the tip.</summary>
public readonly record struct BoneShape(Bone? Parent, Vector3 Joint, Vector3 Tip, float Radius)
{
    public float Length => Vector3.Distance(Joint, Tip);
}

/// <summary>
/// The one skeleton of every figure. At rest it stands on the origin facing +Z, its right side at +X, arms and legs straight
/// down, and no bone is turned: elbows bend about -X, knees about +X.
/// </summary>
public sealed class Skeleton
{
    public const float Height = 1.8f;

    /// <summary>The head is a ball about this point rather than a capsule.</summary>
    public static readonly Vector3 HeadCentre = new(0f, 1.54f, 0.01f);

    /// <summary>From the wrist to the middle of the fist.</summary>
    public static readonly Vector3 GripOffset = new(0f, -0.08f, 0f);

    private static readonly BoneShape[] Shapes =
    [
        new(null, new(0f, 0.74f, 0f), new(0f, 0.86f, 0f), 0.19f),
        new(Bone.Hips, new(0f, 0.86f, 0f), new(0f, 1.25f, 0f), 0.22f),
        new(Bone.Chest, new(0f, 1.25f, 0f), new(0f, 1.32f, 0f), 0.08f),
        new(Bone.Neck, new(0f, 1.32f, 0f), new(0f, Height, 0f), 0.25f),
        .. Arm(Bone.LeftUpperArm, x: -0.29f),
        .. Arm(Bone.RightUpperArm, x: 0.29f),
        .. Leg(Bone.LeftThigh, x: -0.115f),
        .. Leg(Bone.RightThigh, x: 0.115f),
    ];

    private readonly Transform[] _bones = new Transform[Shapes.Length];

    private Skeleton(SceneObject owner)
    {
        Root = owner.AddChild("Skeleton").Transform;
        foreach (Bone bone in Bones)
        {
            Transform parent = ShapeOf(bone).Parent is { } above ? this[above] : Root;
            _bones[(int)bone] = parent.SceneObject.AddChild(bone.ToString(), RestOffset(bone)).Transform;
        }

        WeaponSocket = AddSocket(Bone.RightHand, "WeaponSocket");
        LeftWeaponSocket = AddSocket(Bone.LeftHand, "LeftWeaponSocket");
    }

    /// <summary>Parents come before their children.</summary>
    public static IReadOnlyList<Bone> Bones { get; } = Enum.GetValues<Bone>();

    /// <summary>The bone table of every skinned mesh: a vertex's bone index is its <see cref="Bone"/>.</summary>
    public static MeshBone[] MeshBones { get; } =
        [.. Bones.Select(bone => new MeshBone(bone.ToString(), Matrix4x4.CreateTranslation(-ShapeOf(bone).Joint)))];

    /// <summary>Turns a weapon, modelled along +Z, to point where the hand does.</summary>
    public static Quaternion GripRotation => Quaternion.Euler(90f, 0f, 0f);

    /// <summary>The object "Skeleton", on the ground between the feet; the hips are its only child.</summary>
    public Transform Root { get; }

    /// <summary>In the right fist. A weapon goes below it unturned, with its grip at the origin.</summary>
    public Transform WeaponSocket { get; }

    /// <summary>For the second of a pair of guns.</summary>
    public Transform LeftWeaponSocket { get; }

    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>Creates the bones below <paramref name="owner"/>, in the rest pose.</summary>
    public static Skeleton Build(SceneObject owner) => new(owner);

    public static BoneShape ShapeOf(Bone bone) => Shapes[(int)bone];

    /// <summary>A bone's local position at rest.</summary>
    public static Vector3 RestOffset(Bone bone) =>
        ShapeOf(bone).Joint - (ShapeOf(bone).Parent is { } parent ? ShapeOf(parent).Joint : Vector3.Zero);

    /// <summary>The same bone on the other side; the bones of the trunk are their own twins.</summary>
    public static Bone Twin(Bone bone) => bone switch
    {
        <= Bone.Head => bone,
        <= Bone.LeftHand or (>= Bone.LeftThigh and <= Bone.LeftFoot) => bone + 3,
        _ => bone - 3,
    };

    private static BoneShape[] Arm(Bone upperArm, float x) =>
    [
        new(Bone.Chest, new(x, 1.16f, 0f), new(x, 0.90f, 0f), 0.085f),
        new(upperArm, new(x, 0.90f, 0f), new(x, 0.66f, 0f), 0.075f),
        new(upperArm + 1, new(x, 0.66f, 0f), new(x, 0.51f, 0f), 0.075f),
    ];

    private static BoneShape[] Leg(Bone thigh, float x) =>
    [
        new(Bone.Hips, new(x, 0.72f, 0f), new(x, 0.41f, 0f), 0.11f),
        new(thigh, new(x, 0.41f, 0f), new(x, 0.12f, 0f), 0.095f),
        new(thigh + 1, new(x, 0.12f, 0f), new(x, 0.07f, 0.2f), 0.07f),
    ];

    private Transform AddSocket(Bone hand, string name)
    {
        Transform socket = this[hand].SceneObject.AddChild(name, GripOffset).Transform;
        socket.LocalRotation = GripRotation;
        return socket;
    }
}
