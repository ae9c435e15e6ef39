/*
 * Checks the figures' meshes and the poses that they are put into. The mesh tests find their
 * subjects by reflection over Figures, so a property added there is tested without a change here,
 * and they compare bounds, bones, triangle counts and paints of the whole, its parts and its
 * coarser copies. The pose tests apply the entries of Stances and Holds to a skeleton and measure
 * where feet, hands and weapon end up, with AssertHinged guarding the knees and elbows.
 */
namespace Rotorwash.Tests;

public sealed class FigureTests : EngineTest
{
    public static TheoryData<string> Cast => [.. typeof(Figures).GetProperties().Select(property => property.Name)];

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_figure_stands_on_the_ground_and_its_parts_mix_with_any_others(string name)
    {
        var figure = (Figure)typeof(Figures).GetProperty(name)!.GetValue(null)!;

        Assert.Equal(0f, figure.Whole.Bounds.Min.Y, 0.005f);
        Assert.InRange(figure.Whole.Bounds.Max.Y, Skeleton.Height - 0.05f, Skeleton.Height + 0.15f);
        Assert.InRange(figure.Whole.TriangleCount, 1000, 1700);
        // Each part must use the bones at both of its ends, which shows that it was cut at the
        // right places.
        AssertCarriedBy(figure.Head, Bone.Neck, Bone.Head);
        AssertCarriedBy(figure.Body, Bone.Chest, Bone.RightHand);
        AssertCarriedBy(figure.Legs, Bone.Hips, Bone.RightFoot);

        // A piece on the wrong bone looks right at rest and flies off in the first pose.
        Assert.All(figure.Whole.Vertices.ToArray().Where(vertex => (Bone)vertex.Bone > Bone.Head), vertex =>
        {
            // Bones after the head in the enum are checked against the midpoint between their
            // joint and tip.
            BoneShape bone = Skeleton.ShapeOf((Bone)vertex.Bone);
            Assert.InRange(Vector3.Distance(vertex.Position, (bone.Joint + bone.Tip) / 2f), 0f, 0.33f);
            // Multiplying by the joint's sign makes both sides positive, with 0.05 allowed across
            // the middle. For a joint at x = -0.1, a vertex at 0.03 passes and one at 0.06 fails.
            Assert.True(vertex.Position.X * MathF.Sign(bone.Joint.X) > -0.05f, $"The {(Bone)vertex.Bone} reaches the other side.");
        });

        static void AssertCarriedBy(Mesh part, Bone one, Bone other)
        {
            // Vertices store bone numbers, so parts of different figures can share one skeleton
            // only while their bone tables are the same and in the same order.
            Assert.Equal(Skeleton.MeshBones, part.Bones.ToArray());
            Bone[] used = [.. part.Vertices.ToArray().Select(vertex => (Bone)vertex.Bone).Distinct()];
            Assert.Contains(one, used);
            Assert.Contains(other, used);
        }
    }

    [Theory]
    [MemberData(nameof(Cast))]
    public void A_figure_gives_way_to_coarser_copies_with_its_bones_outline_and_paints(string name)
    {
        var figure = (Figure)typeof(Figures).GetProperty(name)!.GetValue(null)!;

        Assert.All([figure.Whole, figure.Head, figure.Body, figure.Legs], part =>
        {
            // The parts of one figure give way together, at the same size on screen.
            Mesh[] copies = [part, part.Simpler!, part.Simpler!.Simpler!];
            // The last threshold is zero because nothing coarser follows it.
            Assert.Equal([FarCopy.InFight.Below, FarCopy.Distant.Below, 0f], copies.Select(copy => copy.SimplerBelow));
            Assert.Null(copies[^1].Simpler);
            // Zipping the list with itself, shifted by one, pairs each copy with the next finer
            // one.
            Assert.All(copies.Skip(1).Zip(copies), pair =>
            {
                (Mesh coarser, Mesh finer) = pair;
                Assert.InRange(coarser.TriangleCount, 1, finer.TriangleCount - 1);
                Assert.Equal(Skeleton.MeshBones, coarser.Bones.ToArray());
                // Where a copy takes over, its outline is within three pixels of a portrait screen of the finer one's.
                float slack = 3f / (960f * finer.SimplerBelow);
                // The slack grows as the switch happens at a smaller size: at 0.05 it is 3 / 48 =
                // 0.0625. The finer mesh is never the last copy, so its threshold is not zero
                // here.
                Assert.True(Vector3.Distance(coarser.Bounds.Min, finer.Bounds.Min) < slack, $"{coarser.Bounds.Min} for {finer.Bounds.Min}");
                Assert.True(Vector3.Distance(coarser.Bounds.Max, finer.Bounds.Max) < slack, $"{coarser.Bounds.Max} for {finer.Bounds.Max}");
                // Compared as sets, so a coarser copy may neither lose a paint nor bring in a new
                // one.
                Assert.Equal(SwatchesOf(finer), SwatchesOf(coarser));
            });
        });

        static HashSet<Vector2> SwatchesOf(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Uv)];
    }

    [Fact]
    public void Every_stance_puts_the_feet_where_it_says_with_knees_that_bend_the_right_way()
    {
        Skeleton skeleton = Skeleton.Build(new SceneObject("Figure"));
        Assert.All(PosesOf(typeof(Stances)), stance =>
        {
            stance.Pose.ApplyTo(skeleton);
            AssertNear(stance.Pose.LeftFoot.At, skeleton[Bone.LeftFoot].Position, 0.015f);
            AssertNear(stance.Pose.RightFoot.At, skeleton[Bone.RightFoot].Position, 0.015f);
            AssertHinged(skeleton[Bone.LeftShin], Vector3.Back);
            AssertHinged(skeleton[Bone.RightShin], Vector3.Back);
        });
    }

    [Fact]
    public void Every_hold_points_the_weapon_as_it_says_and_the_left_hand_reaches_it()
    {
        Skeleton skeleton = Skeleton.Build(new SceneObject("Figure"));
        Assert.All(PosesOf(typeof(Holds)), hold =>
        {
            // A hold is laid over the braced stance here, to get a whole pose to apply.
            hold.Pose.On(Stances.Braced).ApplyTo(skeleton);
            // A hold must set the right hand's aim; without one, reading Value throws and fails
            // the test.
            Assert.InRange(Quaternion.Angle(Quaternion.Euler(hold.Pose.RightHand.Aim!.Value), skeleton.WeaponSocket.Rotation), 0f, 0.1f);
            AssertHinged(skeleton[Bone.LeftForearm], Vector3.Forward);
            AssertHinged(skeleton[Bone.RightForearm], Vector3.Forward);
            // Holds without a support point leave the left hand unchecked.
            if (hold.Pose.Support is { } point)
            {
                AssertNear(skeleton.WeaponSocket.TransformPoint(point), skeleton.LeftWeaponSocket.Position, 0.02f);
            }
        });
    }

    private static IEnumerable<(string Name, Pose Pose)> PosesOf(Type table) => table.GetProperties()
        .Where(property => property.PropertyType == typeof(Pose))
        .Select(property => (property.Name, (Pose)property.GetValue(null)!));

    // The ragdoll's knees and elbows are hinges, and would snap out of any other bend at the moment of death.
    private static void AssertHinged(Transform lowerLimb, Vector3 bendsTowards)
    {
        // If the sideways axis stays in place, the limb has turned about that axis alone, as a
        // hinge does.
        AssertNear(Vector3.Right, lowerLimb.LocalRotation * Vector3.Right);
        // A straight limb gives zero and passes; a right angle gives 1 the right way and -1 the
        // wrong way.
        Assert.True(Vector3.Dot(lowerLimb.LocalRotation * Vector3.Down, bendsTowards) >= 0f, $"{lowerLimb.Name} is bent backwards.");
    }
}
