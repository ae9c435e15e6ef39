/*
 * Pins down when the engine calls components, in what order, and what it does with objects,
 * routines, scenes and input in between. Probe components write each callback they get into one
 * shared list as their name and the call, and actions hung on a callback let a test step in at
 * that moment. A test drives frames with Step or Run, then compares the list through AssertCalls,
 * which also empties it, so each check covers only what happened since the last.
 */
namespace Rotorwash.Tests;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts out empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_template_is_wired_before_anything_wakes_and_then_lives_in_order()
    {
        var template = new Template("Thing", root =>
        {
            AddProbe(root, "a");
            AddProbe(root.AddChild("Child"), "b");
            // Runs while the template is still being built, with both probes attached, and shows
            // that neither has been woken.
            Assert.Empty(_calls);
        });

        SceneObject thing = template.Instantiate();
        // Each phase passes over the whole tree before the next begins, so in its enable a
        // component can count on all the others having been created.
        AssertCalls("a create, b create, a enable, b enable");
        Step();
        AssertCalls("a start, b start, a fixed, b fixed, a update, b update, a late, b late");
        thing.Destroy();
        // Destroy only marks the object. It goes in the next step, which gives the doomed probes
        // no further update.
        Assert.True(thing.Exists());
        Step();
        AssertCalls("a disable, b disable, a destroy, b destroy");
        Assert.False(thing.Exists());
    }

    [Fact]
    public void A_template_built_ahead_sleeps_until_its_instantiation_and_serves_only_that_one()
    {
        int builds = 0;
        var template = new Template("Thing", root =>
        {
            builds++;
            AddProbe(root, "a");
        });

        template.BuildAhead();
        template.BuildAhead();
        Step();
        // The second BuildAhead finds a copy waiting and builds nothing, and the waiting copy gets
        // no callbacks even though a frame has run.
        Assert.Equal((1, ""), (builds, string.Join(", ", _calls)));
        Assert.Null(Scene.Find<Probe>(includeInactive: true));

        SceneObject first = template.Instantiate();
        AssertCalls("a create, a enable");
        SceneObject second = template.Instantiate();
        AssertCalls("a create, a enable");
        // One build was made ahead and used up by the first instantiation; the second had to build
        // anew.
        Assert.Equal(2, builds);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void An_object_under_an_inactive_parent_is_created_on_first_activation_only()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        SceneObject child = parent.AddChild("Child");
        AddProbe(child, "a");
        Step();
        AssertCalls("");
        // The child is switched on itself and is held back only by its parent.
        Assert.True(child.ActiveSelf && !child.ActiveInHierarchy);

        parent.SetActive(true);
        parent.SetActive(false);
        // Leaving the inactive parent makes the child active again. It is enabled a second time
        // but not created again, and its start, still owed, comes with the next step.
        child.Transform.SetParent(null);
        Step();
        AssertCalls("a create, a enable, a disable, a enable, a start, a fixed, a update, a late");
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_a_doomed_component_gets_no_further_step()
    {
        Probe first = AddProbe(new SceneObject("First"), "a");
        Probe doomed = AddProbe(new SceneObject("Doomed"), "b");
        AddProbe(new SceneObject("Last"), "c");
        first.On["update"] = () =>
        {
            doomed.Remove();
            // Wipes everything up to and including this probe's own update, which was noted before
            // the action ran.
            _calls.Clear();
            throw new InvalidOperationException("broken gear");
        };

        Step();
        // The throw stops neither the update of c nor the late update of a. The removed b misses
        // its turn in this very frame and is torn down after the late updates.
        AssertCalls("c update, a late, c late, b disable, b destroy");
        ExpectLogged("broken gear");
        Assert.Null(doomed.SceneObject.Find<Probe>());
    }

    [Fact]
    public void A_child_taken_off_a_doomed_parent_lives_on_unless_it_was_marked_itself()
    {
        var parent = new SceneObject("Parent");
        SceneObject saved = parent.AddChild("Saved"), marked = parent.AddChild("Marked");
        AddProbe(saved, "a");
        Step();

        parent.Destroy();
        marked.Destroy();
        // Both leave the parent before the step that carries out the destruction. The parent's
        // mark does not travel with a child, but a child's own mark does.
        saved.Transform.SetParent(null);
        marked.Transform.SetParent(null);
        _calls.Clear();
        Step();
        Assert.Contains("a update", _calls);
        Assert.Equal((true, false), (saved.Exists(), marked.Exists()));
    }

    [Fact]
    public void A_scene_is_wholly_torn_down_before_the_next_is_created()
    {
        Resources.RegisterScene("Next", scene => AddProbe(scene.Add("Root"), "new"));
        var survivor = new SceneObject("Survivor");
        survivor.KeepAcrossScenes();
        bool sawTeardown = false;
        AddProbe(new SceneObject("Old"), "old").On["destroy"] = () =>
        {
            sawTeardown = Scene.IsTearingDown;
            // An object made in the middle of the teardown belongs to the old scene, so it has to
            // be destroyed too before the new one is created.
            AddProbe(new SceneObject("Straggler"), "straggler");
        };

        Scene.Load("Next");
        Step();

        Assert.True(sawTeardown && survivor.Exists() && !Scene.IsTearingDown);
        // The lower bound of 0 also fails the test if the straggler was never destroyed, as
        // IndexOf then gives -1.
        Assert.InRange(_calls.IndexOf("straggler destroy"), 0, _calls.IndexOf("new create") - 1);
        Assert.Equal(["Survivor", "Root"], Scene.Roots.ToArray().Select(root => root.Name));
    }

    [Fact]
    public void What_is_stored_during_the_last_teardown_is_saved()
    {
        // The value is stored only while the engine shuts down, so preferences must be written out
        // after the last destroy callback, not before.
        AddProbe(new SceneObject("Root"), "a").On["destroy"] = () => Preferences.SetInt("left", 7);
        RestartEngine();
        Assert.Equal(7, Preferences.GetInt("left"));
    }

    [Fact]
    public void A_key_is_not_heard_by_an_object_that_it_made_appear()
    {
        Probe top = AddProbe(new SceneObject("Top"), "top");
        Probe beneath = AddProbe(new SceneObject("Beneath"), "beneath");
        Step();
        top.On["escape"] = () =>
        {
            // The top probe was made first and hears the key first. Switching the other off and on
            // makes it newly appeared in the same frame, and so deaf to that key press.
            beneath.SceneObject.SetActive(false);
            beneath.SceneObject.SetActive(true);
        };

        Press(Key.Escape);
        Assert.Equal(["top escape"], _calls.Where(call => call.EndsWith("escape", StringComparison.Ordinal)));
    }

    [Fact]
    public void Focus_and_pause_are_separate_and_heard_only_on_a_change()
    {
        AddProbe(new SceneObject("Root"), "a");
        _calls.Clear();
        // Focus is held from the start, so this is no change and is not heard, and neither is the
        // second loss below.
        GameLoop.SetFocus(true);
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        AssertCalls("a focus False, a pause True");
    }

    [Theory]
    [InlineData(1f, 31)]
    [InlineData(0.5f, 61)] // slow motion stretches a scaled wait
    [InlineData(0f, 0)] // a pause holds it
    public void Scaled_waits_follow_the_time_scale_and_real_waits_do_not(float scale, int expectedFrame)
    {
        GameTime.Scale = scale;
        Probe host = AddProbe(new SceneObject("Host"), "a");
        // Zero stands for a wait that has not ended, which is what the paused case expects.
        int scaledFrame = 0, realFrame = 0;
        // The expected frames fit sixty to the second: 30 frames make 0.5 s and 31 make 0.517 s,
        // so 0.505 s ends in frame 31. At half speed 60 frames make 0.5 s, so it ends in frame 61.
        // The wait lies between two frames, which keeps rounding from moving the result.
        host.StartRoutine(After(Wait.Seconds(0.505f), () => scaledFrame = GameTime.Frame));
        host.StartRoutine(After(Wait.RealSeconds(0.505f), () => realFrame = GameTime.Frame));
        Run(2f);
        Assert.Equal((expectedFrame, 31), (scaledFrame, realFrame));
    }

    [Fact]
    public void Routines_resume_at_their_place_in_the_frame_and_end_with_a_deactivation()
    {
        Probe host = AddProbe(new SceneObject("Host"), "a");
        host.On["start"] = () =>
        {
            host.StartRoutine(After(Wait.Frame, () => _calls.Add("next frame")));
            host.StartRoutine(After(Wait.EndOfFrame, () => _calls.Add("frame's end")));
            host.StartRoutine(After(Wait.Seconds(0.1f), () => _calls.Add("too late")));
            _calls.Clear();
        };

        Step(2);
        // A wait for the end of the frame resumes after the late updates of the same frame; a wait
        // for a frame resumes in the next, between the updates and the late updates.
        AssertCalls("a fixed, a update, a late, frame's end, a fixed, a update, next frame, a late");
        host.SceneObject.SetActive(false);
        // Switching the object on again does not bring its routines back, although the run below
        // lasts far longer than the wait of 0.1 s.
        host.SceneObject.SetActive(true);
        Run(1f);
        Assert.DoesNotContain("too late", _calls);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_where_it_happened()
    {
        Input.Post(new PointerMoved(new Vector2(10f, 20f)));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: true));
        Input.Post(new PointerButtonChanged(PointerButton.Left, IsDown: false));
        Input.Post(new PointerMoved(new Vector2(300f, 300f)));

        // Press and release arrive together but are spread over two frames, so that neither is
        // missed.
        Step();
        Assert.True(Input.WasPressed(PointerButton.Left));
        Step();
        Assert.True(Input.WasReleased(PointerButton.Left));
        // The last move was posted after the release and must not yet show, or the click would
        // seem to end at (300, 300).
        Assert.Equal(new Vector2(10f, 20f), Input.PointerPosition);
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        // Runs only when the engine resumes the routine after the wait.
        action();
    }

    private Probe AddProbe(SceneObject owner, string name) => owner.Add(new Probe(call => _calls.Add($"{name} {call}")));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _calls));
        _calls.Clear();
    }

    private sealed class Probe(Action<string> record) : Component
    {
        /// <summary>
        /// Keys are the exact texts given to Note, so a change of focus would be "focus False".
        /// </summary>
        public Dictionary<string, Action> On { get; } = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => Note("fixed");

        /// <summary>
        /// In a frame where this probe hears the key, "escape" is noted in place of "update".
        /// </summary>
        protected override void OnUpdate() => Note(KeyPressed(Key.Escape) ? "escape" : "update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

        protected override void OnApplicationPause(bool isPaused) => Note($"pause {isPaused}");

        private void Note(string call)
        {
            // Noted before the action runs, so an action can clear its own entry, and one that
            // throws has still been recorded.
            record(call);
            On.GetValueOrDefault(call)?.Invoke();
        }
    }
}
