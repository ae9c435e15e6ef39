namespace Rotorwash.Content;

/// <summary>
/// The bodies, colliders and joints on a <see cref="Skeleton"/>. They are built as a living figure needs them, kinematic and
/// triggers; making them all free and solid drops the figure from whatever pose it is in.
/// </summary>
public sealed class Ragdoll
{
    /// <summary>Of all parts together, at any scale. Weapons' impulses are tuned against it.</summary>
    public const float Mass = 20f;

    // Limbs are a little slimmer than they look, so that they hang beside the trunk and each other without rubbing.
    private const float LimbSlimness = 0.88f;

    // Stands in for slack muscle: without it limbs flail and a fallen figure keeps rocking.
    private const float SpinDrag = 3f;
    private const float AirDrag = 0.1f;

    private readonly Skeleton _skeleton;

    private Ragdoll(Skeleton skeleton)
    {
        _skeleton = skeleton;

        // A round seat, so that a figure that lands sitting keels over.
        RigidBody hips = Part(Bone.Hips, share: 0.18f);
        Attach(Bone.Hips, new SphereCollider { Radius = 0.17f });

        Body = Part(Bone.Chest, share: 0.26f);
        Attach(Bone.Chest, new BoxCollider { Center = Vector3.Up * 0.2f, Size = new Vector3(0.4f, 0.36f, 0.34f) });
        Body.SceneObject.Add(new BallJoint(hips, Vector3.Up, swing: 32f, twist: 30f) { ConeAxis = Tilted(Vector3.Up, pitch: 14f) });

        Head = Part(Bone.Head, share: 0.12f);
        BoneShape head = Skeleton.ShapeOf(Bone.Head);
        HeadCollider = Attach(Bone.Head, new SphereCollider { Center = Skeleton.HeadCentre - head.Joint, Radius = head.Radius });
        Head.SceneObject.Add(new BallJoint(Body, Vector3.Up, swing: 32f, twist: 50f));

        Arm(Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand, side: -1f);
        Arm(Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand, side: 1f);
        Leg(hips, Bone.LeftThigh, Bone.LeftShin, Bone.LeftFoot, side: -1f);
        Leg(hips, Bone.RightThigh, Bone.RightShin, Bone.RightFoot, side: 1f);

        BodyCollider = Attach(Bone.Chest, new CapsuleCollider { Center = Vector3.Up * 0.1f, Radius = 0.26f, Height = 0.66f });
        NeckCollider = Attach(Bone.Neck, new SphereCollider { Radius = 0.12f });
    }

    /// <summary>The chest.</summary>
    public RigidBody Body { get; }

    public RigidBody Head { get; }

    public Collider HeadCollider { get; }

    /// <summary>
    /// A generous target round the trunk of the living figure, to be switched off when it falls. It sits on the chest bone so
    /// that it follows every pose: the character is found among its parents.
    /// </summary>
    public Collider BodyCollider { get; }

    /// <summary>Closes the gap between head and trunk for shots; switched off with <see cref="BodyCollider"/>.</summary>
    public Collider NeckCollider { get; }

    /// <summary>The skeleton must still be in its rest pose, from which the joints' limits are measured.</summary>
    public static Ragdoll Build(Skeleton skeleton) => new(skeleton);

    private static Vector3 Tilted(Vector3 axis, float pitch, float roll = 0f) => Quaternion.Euler(pitch, 0f, roll) * axis;

    private void Arm(Bone upperArm, Bone forearm, Bone hand, float side)
    {
        RigidBody upper = Limb(upperArm, share: 0.04f, Skeleton.ShapeOf(upperArm).Tip);
        upper.SceneObject.Add(new BallJoint(Body, Vector3.Down, swing: 95f, twist: 70f)
        {
            ConeAxis = Tilted(Vector3.Down, pitch: -70f, roll: side * 50f),
        });

        RigidBody lower = Limb(forearm, share: 0.04f, Skeleton.ShapeOf(hand).Tip);
        lower.SceneObject.Add(new HingeJoint(upper, Vector3.Left, from: 5f, to: 135f));
    }

    private void Leg(RigidBody hips, Bone thigh, Bone shin, Bone foot, float side)
    {
        RigidBody upper = Limb(thigh, share: 0.08f, Skeleton.ShapeOf(thigh).Tip);
        upper.SceneObject.Add(new BallJoint(hips, Vector3.Down, swing: 58f, twist: 25f)
        {
            ConeAxis = Tilted(Vector3.Down, pitch: -38f, roll: side * 14f),
        });

        // Knees cannot lock straight, or a figure that dies at attention would stay standing.
        RigidBody lower = Limb(shin, share: 0.06f, Skeleton.ShapeOf(foot).Joint with { Y = 0f });
        lower.SceneObject.Add(new HingeJoint(upper, Vector3.Right, from: 10f, to: 130f));
    }

    /// <summary>A capsule from the bone's joint straight down to <paramref name="end"/>.</summary>
    private RigidBody Limb(Bone bone, float share, Vector3 end)
    {
        BoneShape shape = Skeleton.ShapeOf(bone);
        Vector3 span = end - shape.Joint;
        Attach(bone, new CapsuleCollider { Center = span / 2f, Radius = shape.Radius * LimbSlimness, Height = span.Length() });
        return Part(bone, share);
    }

    private RigidBody Part(Bone bone, float share) => _skeleton[bone].SceneObject.Add(
        new RigidBody { Mass = Mass * share, IsKinematic = true, UseGravity = false, Drag = AirDrag, SpinDrag = SpinDrag });

    private Collider Attach(Bone bone, Collider collider)
    {
        collider.IsTrigger = true;
        return _skeleton[bone].SceneObject.Add(collider);
    }
}
