/*
 * Plays small animation graphs on a figure of three nested objects and checks poses, states and
 * raised events after a known number of frames. The constructor builds the figure for each test,
 * Animate adds an animator with the given graph to its root, and Run or Step then moves time on.
 * Most poses are read from the arm, whose rest position differs from zero so that offsets can be
 * told from absolute positions. Listener records events and lets a test react to them; CountDown
 * shows a state ending itself through a parameter and a trigger.
 */
namespace Rotorwash.Tests;

public sealed class AnimatorTests : EngineTest
{
    private static readonly Vector3 Rest = new(0f, 2f, 0f);

    private readonly SceneObject _root = new("Figure");
    private readonly Transform _arm;
    private readonly Listener _listener;

    public AnimatorTests()
    {
        // The arm sits two levels below the root, so clips must find it by name through the
        // hierarchy.
        _arm = _root.AddChild("Body").AddChild("Arm", Rest).Transform;
        _listener = _root.Add<Listener>();
    }

    [Fact]
    public void A_clip_drives_transforms_flags_and_component_properties()
    {
        Camera camera = _root.Add<Camera>();
        // Scale keys multiply the authored scale: halfway from 1 to 3 is 2, and 2 × 2 gives the 4
        // expected below.
        _arm.LocalScale = new Vector3(2f);
        Animate(graph => graph.State("Go", Clip.Once(1f, clip =>
        {
            clip.Bone("Arm").Offset((0f, 0f), (1f, 4, 0, 0, Ease.Linear)).Spin(0, 360, 0).Scale((0f, 1f), (1f, 3f));
            clip.At("Body").Active((0f, true), (0.7f, false));
            clip.Root.Animate(Animated.FieldOfView, (0f, 60f), (1f, 20f, Ease.InQuad));
        })));

        Run(0.5f);
        AssertNear(new Vector3(2f, 2f, 0f), _arm.LocalPosition);
        AssertNear(Vector3.Back, _arm.Forward);
        AssertNear(new Vector3(4f), _arm.LocalScale);
        // InQuad has covered 0.5 × 0.5 = 0.25 of the way at half time, so the field of view is 60
        // - 0.25 × 40 = 50.
        Assert.Equal(50f, camera.FieldOfView, 1e-2f);
        Assert.True(_arm.SceneObject.ActiveInHierarchy);

        // Time is now 1.5, past the clip's end, where the last values hold.
        Run(1f);
        AssertNear(new Vector3(4f, 2f, 0f), _arm.LocalPosition);
        Assert.False(_arm.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_trigger_waits_for_a_state_that_uses_it_and_is_used_once()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("In", Clip.Once(0.5f)).Then("Idle");
            graph.State("Idle").On("Close", "Out");
            graph.State("Out", Clip.Once(0.5f)).Then("Idle");
        });

        // "In" has no transition for this trigger, so it stays set until "Idle" is reached at 0.5
        // seconds and uses it at once.
        animator.SetTrigger("Close");
        Run(0.4f);
        Assert.True(animator.IsIn("In"));
        Run(0.2f);
        Assert.True(animator.IsIn("Out"));
        Run(0.6f);
        // Had the trigger not been used up, "Idle" would have gone straight to "Out" again.
        Assert.True(animator.IsIn("Idle"));

        animator.SetTrigger("Close");
        animator.ResetTrigger("Close");
        Step();
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void Any_state_restarts_on_a_trigger_but_not_on_a_lasting_condition()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("Idle");
            graph.State("Shoot", Clip.Once(1f));
            graph.AnyState.On("Shoot", "Shoot").To("Shoot", [Condition.True("Auto"), Condition.Equal("Gun", 2)]);
        });

        // Both conditions of the transition must hold, so this one alone changes nothing.
        animator.SetBool("Auto", true);
        Step();
        Assert.Equal("Idle", animator.StateName);
        animator.SetInt("Gun", 2);
        Run(0.5f);
        // The conditions have held on every frame since, yet the state has played on; restarting
        // each time would keep it near 0.
        Assert.Equal(0.5f, animator.NormalisedTime, 1e-3f);
        animator.SetTrigger("Shoot");
        Step();
        // The frame that restarts the state also advances it, so one frame has already been
        // played.
        Assert.Equal(FrameSeconds, animator.NormalisedTime, 1e-3f);
    }

    [Fact]
    public void Reactivation_returns_to_the_default_state_and_keeps_only_that_frames_triggers()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("Idle").On("Stale", "Wrong").On("Fresh", "Right");
            graph.State("Wrong");
            graph.State("Right");
        });
        animator.Play("Wrong");
        _root.SetActive(false);
        // This trigger is set while the figure is inactive and a frame passes before it wakes, so
        // it must be forgotten. If it were kept it would win, as its transition comes first.
        animator.SetTrigger("Stale");
        Step();

        animator.SetTrigger("Fresh");
        _root.SetActive(true);
        // The default state is back as soon as the object is active, before any step.
        Assert.Equal("Idle", animator.StateName);
        Step();
        Assert.Equal("Right", animator.StateName);
    }

    [Fact]
    public void What_is_activated_late_in_a_frame_is_posed_before_it_is_drawn()
    {
        _root.SetActive(false);
        Animate(graph => graph.State("In", ArmAt(7f)));
        // The waker acts in its late update, so the arm must still be posed within the same frame
        // or it would be drawn once at rest.
        new SceneObject("Waker").Add<Listener>().LateUpdated = () => _root.SetActive(true);
        Step();
        Assert.Equal(7f, _arm.LocalPosition.X);
    }

    [Fact]
    public void A_channel_returns_to_its_authored_value_and_is_then_free_as_it_is_when_disabled()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("Raised", ArmAt(4f));
            graph.State("Idle");
        });
        Step();
        animator.CrossFade("Idle", 1f);
        Run(0.25f);
        // A quarter of the fade is done: three quarters of 4 plus a quarter of the rest value 0
        // makes 3.
        Assert.Equal(3f, _arm.LocalPosition.X, 1e-3f);
        Run(1f);
        Assert.Equal(Rest, _arm.LocalPosition);
        AssertArmIsFree();

        animator.Play("Raised");
        Step();
        animator.Enabled = false;
        // Disabling leaves the pose as it was. The arm stood at 1 before this state was played, so
        // 4 rather than 5 shows that offsets count from the authored position.
        Assert.Equal(4f, _arm.LocalPosition.X);
        AssertArmIsFree();

        void AssertArmIsFree()
        {
            // A channel that the animator still drove would overwrite this in the next step.
            _arm.LocalPosition = Vector3.One;
            Step();
            Assert.Equal(Vector3.One, _arm.LocalPosition);
        }
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_mixed_pose()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("A", ArmAt(10f));
            graph.State("B", ArmAt(20f));
            graph.State("C");
        });
        animator.CrossFade("B", 1f);
        Run(0.5f);
        animator.CrossFade("C", 1f);
        Run(0.2f);
        // The first fade is halfway, at 15, when it is interrupted. A fifth of the way from there
        // to rest is 15 × 0.8 = 12; starting from the full pose of "B" would give 16.
        Assert.Equal(12f, _arm.LocalPosition.X, 1e-2f);
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.25f, 3f)]
    [InlineData(0.75f, 7f)]
    [InlineData(9f, 10f)]
    public void A_blend_mixes_the_two_clips_around_its_parameter(float blend, float expected)
    {
        // A parameter of 0.25 lies midway between the clips at 0 and 0.5, giving (2 + 4) / 2 = 3;
        // 0.75 gives (4 + 10) / 2 = 7. Values outside the range take the nearest end.
        Animate(graph => graph.Blend("Idle", "Blend", (0f, ArmAt(2f)), (0.5f, ArmAt(4f)), (1f, ArmAt(10f)))).SetFloat("Blend", blend);
        Step();
        Assert.Equal(expected, _arm.LocalPosition.X, 1e-3f);
    }

    [Theory]
    [InlineData(TimeMode.Scaled, 0.5f, 0.25f)]
    [InlineData(TimeMode.Scaled, 0f, 0f)]
    [InlineData(TimeMode.Real, 0f, 0.5f)]
    public void Playback_follows_its_speed_and_its_clock(TimeMode mode, float scale, float expected)
    {
        Animator animator = Animate(graph => graph.State("Go", Clip.Once(4f)));
        (animator.Speed, animator.TimeMode, GameTime.Scale) = (2f, mode, scale);
        Run(1f);
        // One second at speed 2 and scale 0.5 plays 1 of 4 seconds, hence 0.25. On the real clock
        // the scale drops out: 2 of 4 seconds.
        Assert.Equal(expected, animator.NormalisedTime, 1e-3f);
    }

    [Fact]
    public void Events_at_both_ends_are_raised_once_a_lap_however_long_the_frame()
    {
        Animator animator = Animate(graph =>
        {
            graph.State("Once", Clip.Once(1f, clip => Marks(clip, 0f, 1f))).Then("Loop");
            graph.State("Loop", Clip.Loop(1f, clip => Marks(clip, 0f, 0.5f, 1f)));
        });
        animator.TimeMode = TimeMode.Real;
        GameLoop.Step(5f);
        // The frame ends the first clip with both its marks and enters the loop at its start; the
        // time left over is not played there.
        Assert.Equal([0, 1, 0], _listener.Heard);
        GameLoop.Step(1.6f);
        // From 0 to 1.6 the loop passes 0.5 and 1, starts a new lap at 0 and passes 0.5 again.
        Assert.Equal([0, 1, 0, 1, 2, 0, 1], _listener.Heard);
    }

    [Fact]
    public void A_handler_can_seek_to_an_event_and_stop_at_one()
    {
        Clip path = Clip.Once(7f, clip => Marks(clip, 0f, 0.7f, 2.3f, 3.333f, 3.335f));
        Animator animator = Animate(graph => graph.State("Path", path));
        _listener.Reaction = mark =>
        {
            animator.Speed = 0f;
            if (mark == 0)
            {
                // Lands exactly on the third mark, which is raised although the speed is already
                // 0; the mark at 0.7 is jumped over.
                animator.Seek(path.Events[2].Time / path.Length);
            }
        };
        Run(1f);
        Assert.Equal([0, 2], _listener.Heard);

        animator.Speed = 1f;
        Run(3f);
        Assert.Equal([0, 2, 3], _listener.Heard);
        // Playback halts on the mark itself and not at the end of the frame, so the next mark,
        // just 0.002 seconds later, is not heard.
        Assert.Equal(3.333f / 7f, animator.NormalisedTime, 1e-6f);
    }

    [Fact]
    public void A_state_behaviour_reads_parameters_set_after_creation_and_can_leave_its_state()
    {
        Animator animator = Animate(graph =>
        {
            graph.Float("Frames", 99f);
            graph.State("Wait").With<CountDown>().On("Start", "Go");
            graph.State("Go");
        });
        // Set before the first step, so the behaviour must read 3 on entering and not the graph's
        // 99.
        animator.SetFloat("Frames", 3f);
        Step(3);
        Assert.Equal("Wait", animator.StateName);
        Step();
        Assert.Equal("Go", animator.StateName);
        Assert.Equal(-1f, animator.GetFloat("Frames"));
    }

    [Fact]
    public void Rebinding_finds_a_replaced_object()
    {
        Animator animator = Animate(graph => graph.State("Raised", ArmAt(4f)));
        Step();
        _arm.SceneObject.DestroyNow();
        // The new arm hangs directly from the root, so it is found by its name and not by its old
        // place.
        Transform arm = _root.AddChild("Arm").Transform;
        Step();
        animator.Rebind();
        Step();
        Assert.Equal(4f, arm.LocalPosition.X);
    }

    [Fact]
    public void Whatever_is_missing_is_reported()
    {
        Animator animator = Animate(graph => graph.State("Idle", Clip.Once(0f, clip =>
        {
            graph.Bool("Open");
            clip.At("Tail").Scale(2f);
            clip.Event<Camera>(0f, _ => { });
        })));
        // The missing "Tail" and the missing Camera count; the misuse of "Open" below is only
        // noticed when it happens.
        Assert.Equal(2, animator.FindProblems().Count());

        animator.SetTrigger("Open");
        Assert.False(animator.IsIn("Finished"));
        Step();
        ExpectLogged("no Trigger parameter \"Open\"");
        ExpectLogged("no state \"Finished\"");
        ExpectLogged("scale of \"Tail\"");
        ExpectLogged("event for Camera");

        // A transition to an unknown state is refused while the graph is built, and an event past
        // the clip's end while the clip is.
        Assert.Throws<ArgumentException>(() => new AnimatorGraph("Broken", graph => graph.State("A").Then("B")));
        Assert.Throws<ArgumentException>(() => Clip.Once(1f, clip => Marks(clip, 1.5f)));
    }

    [Fact]
    public void Playing_blending_fading_and_events_allocate_nothing()
    {
        Clip wave = Clip.Loop(0.1f, clip =>
        {
            clip.Bone("Arm").Turn((0f, 0f), (0.05f, 30f), (0.1f, 0f));
            clip.Event<Listener>(0f, static _ => { });
        });
        Animator animator = Animate(graph =>
        {
            graph.Blend("A", "Blend", (-1f, wave), (1f, ArmAt(1f))).Then("B", fade: 0.05f);
            graph.State("B", wave).Then("A", fade: 0.2f);
        });
        // Takes both states and their fades through several rounds first, so that one-time
        // allocations are not counted.
        Run(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            animator.SetFloat("Blend", i / 60f);
            // Updates the animators alone, because a whole step would count the allocations of the
            // rest of the loop as well.
            Animators.Update();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Clip ArmAt(float x) => Clip.Pose(clip => clip.Bone("Arm").Offset(x, 0f, 0f));

    private static void Marks(ClipBuilder clip, params float[] times)
    {
        for (int i = 0; i < times.Length; i++)
        {
            // Each event passes on its index rather than its time, so tests compare small whole
            // numbers.
            clip.Event<Listener>(times[i], i, (listener, mark) => listener.Hear(mark));
        }
    }

    private Animator Animate(Action<GraphBuilder> recipe) => _root.Add(new Animator { Graph = new AnimatorGraph("Test", recipe) });

    private sealed class Listener : Component
    {
        public List<int> Heard { get; } = [];

        public Action<int>? Reaction { get; set; }

        public Action? LateUpdated { get; set; }

        public void Hear(int mark)
        {
            // Recorded before the reaction runs, so a mark that causes a seek comes ahead of the
            // one it leads to.
            Heard.Add(mark);
            Reaction?.Invoke(mark);
        }

        protected override void OnLateUpdate() => LateUpdated?.Invoke();
    }

    private sealed class CountDown : StateBehaviour
    {
        private float _left;

        public override void OnEnter(Animator animator) => _left = animator.GetFloat("Frames");

        public override void OnUpdate(Animator animator)
        {
            // Counts updates, not seconds: from 3, the third update reaches 0 and sets the
            // trigger.
            if (--_left <= 0f)
            {
                animator.SetTrigger("Start");
            }
        }

        public override void OnExit(Animator animator) => animator.SetFloat("Frames", -1f);
    }
}
