namespace Rotorwash.Content;

/// <summary>Where a fist is, measured along the figure's axes from the point between its shoulders.</summary>
public readonly record struct Hand(float X, float Y, float Z)
{
    /// <summary>The Euler angles of a weapon in this hand; zero aims straight ahead. Without them the wrist is straight.</summary>
    public Vector3? Aim { get; init; }

    /// <summary>The way the elbow points. +X is away from the body, on either side.</summary>
    public Vector3 Elbow { get; init; } = new(0.6f, -0.6f, -0.5f);

    public Vector3 At => new(X, Y, Z);

    public Hand Mirrored => this with { X = -X, Aim = Aim * new Vector3(1f, -1f, -1f) };

    /// <summary>A positive pitch lowers the muzzle.</summary>
    public Hand Aiming(float pitch = 0f, float yaw = 0f, float roll = 0f) => this with { Aim = new Vector3(pitch, yaw, roll) };

    public Hand Moved(Vector3 by) => this with { X = X + by.X, Y = Y + by.Y, Z = Z + by.Z };
}

/// <summary>Where an ankle is in the figure's space, and how the foot is turned; a positive pitch lifts the heel.</summary>
public readonly record struct Foot(float X, float Y, float Z, float Yaw = 0f, float Pitch = 0f)
{
    public Vector3 At => new(X, Y, Z);

    public Foot Mirrored => this with { X = -X, Yaw = -Yaw };

    public static Foot Planted(float x, float z, float yaw) => new(x, Skeleton.ShapeOf(Bone.LeftFoot).Joint.Y, z, yaw);

    public Foot Moved(Vector3 by) => this with { X = X + by.X, Y = Y + by.Y, Z = Z + by.Z };
}

/// <summary>
/// A figure's pose, told by where its hips, hands and feet are; elbows and knees follow. Turns are Euler angles in the figure's
/// space, not added to one another: X leans forward, Y turns to the right, Z tilts to the left.
/// </summary>
public sealed record Pose
{
    private static readonly Vector3 Collar = Skeleton.RestOffset(Bone.RightUpperArm) with { X = 0f };

    public Vector3 Hips { get; init; } = new(0f, 0.73f, 0f);
    public Vector3 HipsTurn { get; init; }
    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; }
    public Hand RightHand { get; init; } = new(0.37f, -0.53f, 0.08f);
    public Hand LeftHand { get; init; } = new(-0.37f, -0.53f, 0.08f);
    public Foot RightFoot { get; init; } = Foot.Planted(0.16f, 0f, yaw: 12f);
    public Foot LeftFoot { get; init; } = Foot.Planted(-0.16f, 0f, yaw: -12f);

    /// <summary>Puts the left hand at a point of the right hand's weapon, where it stays however the weapon moves.</summary>
    public Vector3? Support { get; init; }

    /// <summary>The left hand does what the right one does.</summary>
    public Pose WithBothHands(Hand right) => this with { RightHand = right, LeftHand = right.Mirrored, Support = null };

    public Pose WithBothFeet(Foot right) => this with { RightFoot = right, LeftFoot = right.Mirrored };

    /// <summary>This upper body on the hips and legs of another pose.</summary>
    public Pose On(Pose legs) =>
        this with { Hips = legs.Hips, HipsTurn = legs.HipsTurn, RightFoot = legs.RightFoot, LeftFoot = legs.LeftFoot };

    /// <summary>Moves the bones into this pose.</summary>
    public void ApplyTo(Skeleton skeleton)
    {
        Quaternion[] rotations = LocalRotations();
        skeleton[Bone.Hips].LocalPosition = Hips;
        foreach (Bone bone in Skeleton.Bones)
        {
            skeleton[bone].LocalRotation = rotations[(int)bone];
        }
    }

    /// <summary>Each bone's rotation within its parent, indexed by <see cref="Bone"/>.</summary>
    public Quaternion[] LocalRotations()
    {
        var turns = new Quaternion[Skeleton.Bones.Count];
        Quaternion hips = turns[(int)Bone.Hips] = Quaternion.Euler(HipsTurn);
        Quaternion chest = turns[(int)Bone.Chest] = Quaternion.Euler(ChestTurn);
        turns[(int)Bone.Head] = Quaternion.Euler(HeadTurn);
        turns[(int)Bone.Neck] = Quaternion.Slerp(chest, turns[(int)Bone.Head], 0.4f);

        Vector3 FromCollar(Bone upperArm) => chest * (Skeleton.RestOffset(upperArm) - Collar);
        Reach(turns, Bone.RightUpperArm, FromCollar(Bone.RightUpperArm), RightHand);
        Reach(turns, Bone.LeftUpperArm, FromCollar(Bone.LeftUpperArm), Support is { } point ? Supporting(point) : LeftHand);
        Step(turns, Bone.RightThigh, Hips + hips * Skeleton.RestOffset(Bone.RightThigh), RightFoot);
        Step(turns, Bone.LeftThigh, Hips + hips * Skeleton.RestOffset(Bone.LeftThigh), LeftFoot);

        Quaternion ParentTurn(Bone bone) => Skeleton.ShapeOf(bone).Parent is { } parent ? turns[(int)parent] : Quaternion.Identity;
        return [.. Skeleton.Bones.Select(bone => Quaternion.Normalize(Quaternion.Conjugate(ParentTurn(bone)) * turns[(int)bone]))];
    }

    private static void Reach(Quaternion[] turns, Bone upperArm, Vector3 shoulder, Hand hand)
    {
        Vector3 elbow = hand.Elbow with { X = hand.Elbow.X * MathF.Sign(Skeleton.ShapeOf(upperArm).Joint.X) };
        if (hand.Aim is { } aim)
        {
            Quaternion fist = turns[(int)upperArm + 2] = Quaternion.Euler(aim) * Quaternion.Conjugate(Skeleton.GripRotation);
            Bend(turns, upperArm, hand.At - fist * Skeleton.GripOffset - shoulder, elbow, hingeSign: 1f);
        }
        else
        {
            Bend(turns, upperArm, hand.At - shoulder, elbow, hingeSign: 1f, extraLength: Skeleton.GripOffset.Length());
            turns[(int)upperArm + 2] = turns[(int)upperArm + 1];
        }
    }

    private static void Step(Quaternion[] turns, Bone thigh, Vector3 hip, Foot foot)
    {
        // Knees point over the toes, and upwards once the leg is raised.
        Vector3 knee = Quaternion.Euler(-20f, foot.Yaw, 0f) * Vector3.Forward;
        Bend(turns, thigh, foot.At - hip, knee, hingeSign: -1f);
        turns[(int)thigh + 2] = Quaternion.Euler(foot.Pitch, foot.Yaw, 0f);
    }

    /// <summary>Turns a limb's two bones to span the reach, or as much as they can, bending only about their X axis.</summary>
    private static void Bend(Quaternion[] turns, Bone upperBone, Vector3 reach, Vector3 jointward, float hingeSign, float extraLength = 0f)
    {
        float upper = Skeleton.ShapeOf(upperBone).Length;
        float lower = Skeleton.ShapeOf(upperBone + 1).Length + extraLength;
        float span = Math.Clamp(reach.Length(), 0.25f * (upper + lower), 0.999f * (upper + lower));
        Vector3 along = reach.Normalized;
        Vector3 aside = jointward.ProjectOnPlane(along).Normalized;

        float jointAlong = (upper * upper - lower * lower + span * span) / (2f * span);
        Vector3 joint = along * jointAlong + aside * MathF.Sqrt(upper * upper - jointAlong * jointAlong);
        Vector3 hinge = Vector3.Cross(along, aside) * hingeSign;

        Quaternion Hanging(Vector3 towards) => Quaternion.LookRotation(Vector3.Cross(towards, hinge), -towards);
        turns[(int)upperBone] = Hanging(joint);
        turns[(int)upperBone + 1] = Hanging(along * span - joint);
    }

    private Hand Supporting(Vector3 point)
    {
        Vector3 at = RightHand.At + Quaternion.Euler(RightHand.Aim ?? Vector3.Zero) * point;
        return new Hand(at.X, at.Y, at.Z);
    }
}
