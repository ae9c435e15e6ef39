/*
 * Registers a ragdoll made of one skinned mesh over six jointed bodies. Each BodyPart row feeds
 * both sides: Draw adds its bone and fur to the mesh, and AddTo makes the child object with its
 * collider, rigid body and joint. The bone and the child share a name and a joint position, so a
 * change to a row keeps looks and physics in step.
 */
namespace Rotorwash.Content;

/// <summary>"TeddyBear": a big, floppy plush toy that sits on the floor until a shot or a blast throws it.</summary>
internal static class TeddyBear
{
    private static readonly Color Fur = Palette.Wood;

    /// <summary>
    /// Joint and centre coincide here, which only the root part may do: a part with a parent takes
    /// its joint's axis from the difference between the two.
    /// </summary>
    private static readonly BodyPart Tummy = new("Tummy", new(0f, 0.3f, 0f), new(0f, 0.3f, 0f), new(0.29f, 0.3f, 0.25f), Mass: 14f);
    private static readonly BodyPart Head = new("Head", new(0f, 0.58f, 0f), new(0f, 0.78f, 0f), new(0.26f, 0.22f, 0.22f), Mass: 10f);

    private static readonly BodyPart[] Limbs = [.. LimbsOf("Left", side: -1f), .. LimbsOf("Right", side: 1f)];

    /// <summary>
    /// Bow, ears and face follow their part's Draw in the same chain, so that they move with its
    /// bone.
    /// </summary>
    private static readonly Model Plush = new(m => m
        .Each(Limbs, (bear, limb) => limb.Draw(bear))
        .Group(bear => Tummy.Draw(bear)
            .Paint(Palette.Cream).Sphere((0.19f, 0.2f, 0.1f), at: (0f, 0.29f, -0.17f))
            .Paint(Palette.Pink).Mirrored(bow => bow.Cone(0.07f, 0.14f, on: (0.13f, 0.55f, -0.19f), turn: (0f, 0f, 90f), sides: 4)))
        .Group(bear => Head.Draw(bear)
            .Mirrored(side => side.Sphere((0.1f, 0.1f, 0.05f), at: (0.19f, 0.96f, 0f), sides: 6)
                .Paint(Palette.Black).Box(0.045f, at: (0.09f, 0.84f, -0.17f)))
            .Paint(Palette.Cream).Sphere((0.11f, 0.08f, 0.08f), at: (0f, 0.73f, -0.18f), sides: 6)
            .Paint(Palette.Black).Box(0.05f, at: (0f, 0.76f, -0.245f))));

    public static void Register() => ChunkTemplates.Add("TeddyBear", root =>
    {
        root.Layer = (int)Layers.SoftCustomInteraction;
        // The tummy comes first because the head and limbs are jointed to it, and Bind comes last,
        // when the bones' objects exist.
        RigidBody tummy = Tummy.AddTo(root, parent: null);
        root.Add(new ActivatedRagdoll { _headRigidBody = Head.AddTo(root, tummy) });
        Array.ForEach(Limbs, limb => limb.AddTo(root, tummy));
        root.Add(new SkinnedRenderer { Mesh = Plush.Mesh }).Bind(root.Transform);
    });

    private static BodyPart[] LimbsOf(string name, float side) =>
    [
        new($"{name}Arm", new(side * 0.24f, 0.48f, 0f), new(side * 0.38f, 0.44f, 0f), new(0.18f, 0.09f, 0.09f), Mass: 8f),
        new($"{name}Leg", new(side * 0.17f, 0.11f, -0.12f), new(side * 0.19f, 0.11f, -0.3f), new(0.11f, 0.11f, 0.2f), Mass: 8f),
    ];

    private sealed record BodyPart(string Name, Vector3 Joint, Vector3 Center, Vector3 Radius, float Mass)
    {
        public MeshBuilder Draw(MeshBuilder m) => m.Bone(Name, Matrix4x4.CreateTranslation(Joint)).Paint(Fur).Sphere(Radius, Center);

        public RigidBody AddTo(SceneObject bear, RigidBody? parent)
        {
            SceneObject part = bear.AddChild(Name, Joint);
            // The collider is local to the joint, hence the subtraction. It has the ellipsoid's
            // full height but 80% of its width and depth: the tummy's is 0.464 by 0.6 by 0.4.
            part.Add(new BoxCollider { Center = Center - Joint, Size = Radius * new Vector3(1.6f, 2f, 1.6f) });
            RigidBody body = part.Add(new RigidBody { Mass = Mass, Drag = 1f, SpinDrag = 3f });

            part.Add<HitAbsorber>();
            if (parent is not null)
            {
                part.Add(new BallJoint(parent, (Center - Joint).Normalized, swing: 30f, twist: 20f));
            }

            return body;
        }
    }
}
