/*
 * Drops ragdolls onto a floor and checks that they hold together, stay out of solid things and
 * come to rest. Victim builds a figure with its ragdoll, optionally bends it into a hard pose, and
 * Kill turns the bodies loose and pushes them; until then the figure stands as it was placed. The
 * tests step the physics and read Stretch, Bend and Bounds from the victim. Other tests cover hits
 * on a living figure, a corpse pinned by its head and the repeatability of a heap.
 */
namespace Rotorwash.Tests;

public sealed class RagdollTests : PhysicsTest
{
    /// <summary>
    /// Stands for a time scale that varies during the fall; being negative, it cannot be mistaken
    /// for a real one.
    /// </summary>
    private const float Changing = -1f;
    private const float WallFace = -3f;

    public static TheoryData<float, float, float, bool> Falls()
    {
        TheoryData<float, float, float, bool> falls = [];
        foreach (float timeScale in new[] { 1f, 0.15f, Changing })
        {
            falls.Add(timeScale, 1f, 0f, false);
            falls.Add(timeScale, 1f, 40f, true);
            falls.Add(timeScale, 1.5f, 40f, false);
            falls.Add(timeScale, 1f, 300f, true);
        }

        return falls;
    }

    [Theory]
    [MemberData(nameof(Falls))]
    public void A_figure_falls_in_one_piece_and_comes_to_rest(float timeScale, float size, float impulse, bool posed)
    {
        Floor();
        // The wall is 0.2 thick, so its centre lies 0.1 behind the face that the figure is thrown
        // against.
        Place(new BoxCollider { Size = new Vector3(80f, 40f, 0.2f) }, new Vector3(0f, 20f, WallFace - 0.1f));
        var figure = new Victim(Vector3.Zero, size, posed);
        figure.Kill(Vector3.Back * impulse);

        (float stretch, float depth) = (0f, 0f);
        while (!figure.Parts.TrueForAll(part => part.IsSleeping))
        {
            Assert.True(GameTime.Now < 6, "Still moving.");
            // Each scale holds for four frames and the row repeats after 28. Frames 20 to 23 use
            // index 5, a full stop, which the joints must survive as well.
            SetTimeScale(timeScale == Changing ? new[] { 1f, 0.7f, 0.15f, 0.02f, 1f, 0f, 0.15f }[GameTime.Frame / 4 % 7] : timeScale);
            Step();
            stretch = MathF.Max(stretch, figure.Stretch);
            // Takes the worse of sinking into the floor and into the wall. With the lowest point
            // at -0.03 and the wall still 0.5 away, the depth is 0.03.
            depth = MathF.Max(depth, -MathF.Min(figure.Bounds.Min.Y, figure.Bounds.Min.Z - WallFace));
        }

        // Joints may give by 0.06 during the fall, but by only 0.01 once the figure lies still.
        Assert.InRange(stretch, 0f, 0.06f);
        Assert.InRange(depth, 0f, 0.08f);
        Assert.InRange(figure.Stretch, 0f, 0.01f);
        Assert.InRange(figure.Bounds.Min.Y, -0.02f, 0.02f);
        Assert.InRange(figure.Ragdoll.Body.Transform.Position.Y, 0f, 0.45f * size);
        // Knees bend towards positive angles and elbows towards negative ones, so the two ranges
        // are mirrored, with a little play for the elbow.
        Assert.InRange(figure.Bend(Bone.LeftShin), 0f, 140f);
        Assert.InRange(figure.Bend(Bone.RightForearm), -145f, 5f);
    }

    [Fact]
    public void A_living_figure_holds_its_pose_and_shots_tell_head_from_trunk()
    {
        Floor();
        var figure = new Victim(Vector3.Zero, 1f, posed: false);
        Run(1f);
        Assert.Same(figure.Ragdoll.HeadCollider, ShotAt(1.55f));
        Assert.Same(figure.Ragdoll.BodyCollider, ShotAt(1f));

        // A miss returns null, which fails the comparison with the collider.
        static Collider? ShotAt(float height) =>
            Physics.Raycast(new Ray(new Vector3(0f, height, 9f), Vector3.Back), out RayHit hit, 20f) ? hit.Collider : null;
    }

    [Fact]
    public void A_corpse_hangs_from_a_pinned_part_and_drops_when_it_is_freed()
    {
        Floor();
        var figure = new Victim(Vector3.Up * 3f, 1f, posed: true);
        figure.Kill(Vector3.Back * 40f);
        Step(10);

        RigidBody head = figure.Ragdoll.Head;
        Transform neck = head.Transform.Parent!;
        head.IsKinematic = true;
        // Taken out of the figure's hierarchy, the head stays where the wall is while the rest
        // hangs from it by the joints.
        head.Transform.SetParent(new SceneObject("Wall").Transform);
        Run(5f);
        Assert.True(figure.Bounds.Min.Y > 2f);

        head.IsKinematic = false;
        // Stretch measures local positions, so the head must be back under its old parent before
        // the next check.
        head.Transform.SetParent(neck);
        Assert.InRange(figure.Stretch, 0f, 0.02f);
        Run(2f);
        Assert.True(head.Transform.Position.Y < 1.2f);
    }

    [Fact]
    public void A_heap_of_figures_falls_the_same_way_in_every_run()
    {
        Vector3[] first = Heap();
        // Clears the first heap away, so that the second starts from the same state. The positions
        // are then compared without any tolerance.
        RestartEngine();
        Assert.Equal(first, Heap());

        static Vector3[] Heap()
        {
            Floor();
            // Stacked 1.9 apart and shifted sideways by 0.2, so the figures land on one another
            // and their contacts are tested too.
            Victim[] figures = [.. Enumerable.Range(0, 4).Select(i => new Victim(new Vector3(i * 0.2f, i * 1.9f, 0f), 1f, posed: true))];
            Array.ForEach(figures, figure => figure.Kill(Vector3.Back * 5f));
            Run(3f);
            return [.. figures.SelectMany(figure => figure.Parts).Select(part => part.Transform.Position)];
        }
    }

    private sealed class Victim
    {
        private readonly Skeleton _skeleton;
        private readonly List<Collider> _colliders;

        public Victim(Vector3 position, float size, bool posed)
        {
            var root = new SceneObject("Figure");
            _skeleton = Skeleton.Build(root);
            // Built while the skeleton is at rest, unscaled and at the origin; place, size and
            // pose are applied afterwards.
            Ragdoll = Ragdoll.Build(_skeleton);
            (root.Transform.Position, root.Transform.LocalScale) = (position, new Vector3(size));
            root.Transform.EulerAngles = new Vector3(0f, 25f, 0f);
            (Parts, _colliders) = (root.FindAllInChildren<RigidBody>(), root.FindAllInChildren<Collider>());
            if (posed)
            {
                // Mid-stride, with one arm pressed into the chest and the other wrenched past its limit.
                _skeleton[Bone.Chest].LocalEulerAngles = new Vector3(10f, 25f, 0f);
                _skeleton[Bone.RightUpperArm].LocalEulerAngles = new Vector3(-50f, -45f, 0f);
                _skeleton[Bone.RightForearm].LocalEulerAngles = new Vector3(-90f, 0f, 0f);
                _skeleton[Bone.LeftUpperArm].LocalEulerAngles = new Vector3(70f, 0f, 0f);
                _skeleton[Bone.LeftThigh].LocalEulerAngles = new Vector3(-45f, 0f, 0f);
                _skeleton[Bone.LeftShin].LocalEulerAngles = new Vector3(70f, 0f, 0f);
            }
        }

        public Ragdoll Ragdoll { get; }

        public List<RigidBody> Parts { get; }

        /// <summary>
        /// Leaves out disabled colliders, so after Kill the body's and neck's shapes no longer
        /// count.
        /// </summary>
        public Bounds Bounds => _colliders.Where(c => c.Enabled).Select(c => c.Bounds).Aggregate((a, b) => a.Including(b));

        /// <summary>How far the worst joint has come apart.</summary>
        public float Stretch => Skeleton.Bones.Skip(1).Max(b => Vector3.Distance(_skeleton[b].LocalPosition, Skeleton.RestOffset(b)));

        /// <summary>
        /// Measured about the X axis, with zero for a straight joint: the shin posed at 70 reads
        /// 70, the forearm at -90 reads -90.
        /// </summary>
        public float Bend(Bone bone) => Vector3.SignedAngle(Vector3.Up, _skeleton[bone].LocalRotation * Vector3.Up, Vector3.Right);

        /// <summary>
        /// The bodies are freed before they are pushed, so that the shot acts on parts that can
        /// move.
        /// </summary>
        public void Kill(Vector3 shot)
        {
            Parts.ForEach(part => (part.IsKinematic, part.UseGravity) = (false, true));
            _colliders.ForEach(collider => collider.IsTrigger = false);
            Ragdoll.BodyCollider.Enabled = Ragdoll.NeckCollider.Enabled = false;

            Vector3 wound = Ragdoll.HeadCollider.Bounds.Center + new Vector3(0.05f, 0f, 0.2f);
            // The shot is split between two bodies at one point: of an impulse of 40 the head
            // takes 30 and the trunk 10. The point lies off the head's centre, so the push also
            // turns the parts.
            Ragdoll.Head.PushAt(shot * 0.75f, wound);
            Ragdoll.Body.PushAt(shot * 0.25f, wound);
        }
    }
}
