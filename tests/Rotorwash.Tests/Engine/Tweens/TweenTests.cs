/*
 * Checks tweens and sequences: their timing, clocks, loops, callbacks, owners and ends. The tests
 * start motions on _box or bare callbacks and let time pass with Step and Run, or with
 * Tweens.UpdateByHand for those marked ByHand. Actions made by Note write to _calls when they run,
 * so that list shows what ran and in which order.
 */
namespace Rotorwash.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Transform _box = new SceneObject("Box").Transform;
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Compares samples a thousandth apart; a difference above 0.02 counts as a jump.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.02f));
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_overwrites_other_motion()
    {
        Tween move = _box.MoveTo(new Vector3(6f, 0f, 0f), 1f).Delayed(0.5f).OnComplete(Note("done"));
        Run(0.25f);
        _box.Position = new Vector3(2f, 0f, 0f);
        Run(0.5f);
        _box.Position = new Vector3(50f);
        Run(0.25f);
        // One second in, the tween is half done and its default ease has covered three quarters.
        // It starts from the 2 set during the delay, so it is at 2 + 4 × 0.75 = 5, and the jump to
        // 50 leaves no trace.
        AssertNear(new Vector3(5f, 0f, 0f), _box.Position);
        Run(0.5f);
        Assert.Equal(new Vector3(6f, 0f, 0f), _box.Position);
        Assert.False(move.IsActive);
        // Completing a finished tween must not run its callback again.
        move.Complete();
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Each_tween_follows_its_own_clock()
    {
        GameTime.Scale = 0.25f;
        Tweens.After(1f, Note("scaled"));
        Tweens.After(2f, Note("real")).InRealTime();
        Tweens.After(1f, Note("hand scaled")).ByHand();
        Tweens.After(1f, Note("hand real")).ByHand().InRealTime();
        Run(4f);
        // At scale 0.25 four seconds are one second of game time, so the real-time call comes
        // first, at 2 s. Those marked ByHand are still waiting.
        Assert.Equal(["real", "scaled"], _calls);
        // Passes 0.5 s of game time and 1 s of real time, so the real-time tween ends in this call
        // and the scaled one in the next.
        Tweens.UpdateByHand(0.5f, 1f);
        Tweens.UpdateByHand(0.5f, 1f);
        Assert.Equal(["real", "scaled", "hand real", "hand scaled"], _calls);
    }

    [Fact]
    public void Delays_of_0_wait_for_the_next_update_and_run_in_creation_order()
    {
        Tweens.After(0f, () => Tweens.After(0f, Note("chained")));
        Tweens.Sequence().OnComplete(Note("empty"));
        Tweens.After(0f, Note("last"));
        Assert.Empty(_calls);
        Step();
        // The chained tween was created during this update, so it has to wait for the next one.
        Assert.Equal(["empty", "last"], _calls);
        Step();
        Assert.Equal("chained", _calls[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(300)]
    public void A_nested_sequence_keeps_its_order_at_any_frame_length(int frames)
    {
        Sequence inner = Tweens.Sequence().AppendInterval(0.3f).Append(_box.MoveLocalYTo(5f, 0f)).OnComplete(NotePose);
        Sequence outer = Tweens.Sequence()
            .Append(_box.MoveTo(Vector3.One, 0.7f))
            .Join(_box.ScaleTo(3f, 1.1f))
            .AppendCallback(NotePose)
            .Append(inner)
            .Append(_box.MoveLocalYTo(9f, 0.6f))
            .OnComplete(NotePose)
            .ByHand();
        // Join runs beside the step before it and the longer one counts: 1.1 + 0.3 + 0.6 = 2.
        Assert.Equal(2f, outer.Duration, 1e-5f);

        for (int i = 0; i < frames; i++)
        {
            Assert.True(outer.IsActive);
            // With a single frame the whole sequence passes in one update, and each callback must
            // still see the pose of its own moment, not the final one.
            Tweens.UpdateByHand(2f / frames, 0f);
        }

        Assert.Equal(["y 1 scale 3", "y 5 scale 3", "y 9 scale 3"], _calls);

        void NotePose() => _calls.Add($"y {_box.Position.Y} scale {_box.LocalScale.X}");
    }

    [Fact]
    public void A_paused_sequence_holds_its_steps_and_can_grow_until_it_is_played()
    {
        Sequence sequence = Tweens.Sequence().Paused();
        Run(1f);
        sequence.Append(_box.MoveLocalYTo(4f, 1f).Eased(Ease.Linear)).Append(_box.MoveLocalYTo(8f, 1f).Eased(Ease.Linear));
        Run(1f);
        Assert.Equal(Vector3.Zero, _box.Position);
        sequence.Play();
        // The time spent paused does not count: 1.5 s are the whole first move and half of the
        // second, 4 + 2 = 6.
        Run(1.5f);
        Assert.Equal(6f, _box.Position.Y, 1e-3f);
    }

    /// <summary>
    /// A pass covers 4 in 1 s. After 1.25 s Restart is at 1 again and Yoyo is on its way back at 3.
    /// Incremental starts each pass where the last one ended, so 2.25 s give 8 + 1 = 9.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, null, 1.25f, 1f)]
    [InlineData(LoopMode.Yoyo, null, 1.25f, 3f)]
    [InlineData(LoopMode.Yoyo, 2, 5f, 0f)]
    [InlineData(LoopMode.Incremental, null, 2.25f, 9f)]
    [InlineData(LoopMode.Incremental, 3, 5f, 12f)]
    public void Loops_restart_return_or_go_on(LoopMode mode, int? passes, float seconds, float expected)
    {
        _box.MoveLocalYTo(4f, 1f).Eased(Ease.Linear).Looping(mode, passes);
        Run(seconds);
        Assert.Equal(expected, _box.Position.Y, 1e-3f);
    }

    [Theory]
    [InlineData(360f, 1f)]
    [InlineData(-360f, -1f)]
    public void An_added_turn_goes_the_whole_way_round_the_world_axis(float degrees, float side)
    {
        // Rolled on its side, the box has its own up pointing left, so a turn about the local axis
        // would not take forward to the right or left.
        _box.EulerAngles = new Vector3(0f, 0f, 90f);
        _box.RotateBy(Vector3.Up * degrees, 1f).Eased(Ease.Linear);
        // A quarter of the time is a quarter turn. Tweening to a final rotation would not move at
        // all, since 360 degrees ends where it began.
        Run(0.25f);
        AssertNear(Vector3.Right * side, _box.Forward);
    }

    [Fact]
    public void Punches_and_shakes_move_about_as_far_as_asked_and_end_at_rest()
    {
        _box.Position = Vector3.One;
        _box.PunchScale(Vector3.Up * 0.1f, 1f, elasticity: 0f);
        _box.PunchRotation(Vector3.Right * 20f, 1f);
        _box.ShakePosition(0.5f, 1f);
        List<(float Scale, float Angle, float Distance)> seen = [];
        for (int i = 0; i < 60; i++)
        {
            Step();
            seen.Add((_box.LocalScale.Y, Quaternion.Angle(Quaternion.Identity, _box.Rotation), (_box.Position - Vector3.One).Length()));
        }

        // Without elasticity the punch does not swing back past rest, so the scale never drops
        // below 1.
        Assert.Equal(1f, seen.Min(frame => frame.Scale));
        Assert.Equal(1.1f, seen.Max(frame => frame.Scale), 0.005f);
        Assert.Equal(20f, seen.Max(frame => frame.Angle), 1f);
        Assert.Equal(0.5f, seen.Max(frame => frame.Distance), 0.01f);
        // The last frame must be at rest exactly, with no remainder to add up over many punches.
        Assert.Equal((1f, 0f, 0f), seen[^1]);
    }

    [Fact]
    public void Killing_is_silent_even_from_inside_and_completing_runs_every_callback()
    {
        Sequence killed = Tweens.Sequence();
        // The sequence kills itself in its first step, so neither the next step nor its completion
        // may run.
        killed.AppendCallback(killed.Kill).AppendCallback(Note("killed step")).OnComplete(Note("killed"));
        Step();
        // Complete jumps over the 9 s at once, yet still runs the callbacks in order.
        Tweens.Sequence().Append(_box.ScaleTo(2f, 9f)).AppendCallback(Note("step")).OnComplete(Note("end")).Complete();
        Assert.Equal(["step", "end"], _calls);
        Assert.Equal(new Vector3(2f), _box.LocalScale);
    }

    [Fact]
    public void Killing_by_owner_frees_it_from_sequences_too_which_still_finish()
    {
        _box.MoveTo(Vector3.One, 1f).OnComplete(Note("move"));
        Tweens.Sequence().Append(_box.ScaleTo(2f, 1f)).AppendCallback(Note("sequence"));
        Step();
        _box.KillTweens();
        Run(1f);
        Assert.Equal(["sequence"], _calls);
        // One step has moved both values a little from their sum of 1, and killing leaves them
        // there. The sequence has no owner, so it still reaches its callback.
        Assert.InRange(_box.Position.X + _box.LocalScale.X, 1.01f, 1.1f);
    }

    [Fact]
    public void A_tween_outlasts_its_owners_inactivity_but_not_its_destruction()
    {
        Tweens.After(0.5f, Note("inactive"), _box);
        Tweens.After(1.5f, Note("destroyed"), _box);
        _box.SceneObject.SetActive(false);
        Run(1f);
        // One second in, between the two delays: the first has run while the owner was inactive,
        // the second must never run.
        _box.SceneObject.Destroy();
        Run(1f);
        Assert.Equal(["inactive"], _calls);
    }

    [Fact]
    public void A_scene_change_ends_all_but_the_kept_tweens_and_those_of_survivors()
    {
        Resources.RegisterScene("Next", _ => Tweens.After(0.5f, Note("new scene")));
        var survivor = new SceneObject("Survivor");
        survivor.KeepAcrossScenes();
        Tweens.After(1f, Note("ownerless"));
        Tweens.After(1f, Note("owned"), _box);
        Tweens.After(1f, Note("kept")).KeptAcrossScenes();
        Tweens.Sequence(survivor).AppendInterval(1f).AppendCallback(Note("survivor"));
        Scene.Load("Next");
        Run(2f);
        // The first comes from the new scene's own setup after 0.5 s; the other two last 1 s and
        // run in the order they were created.
        Assert.Equal(["new scene", "kept", "survivor"], _calls);
    }

    [Fact]
    public void A_throwing_step_is_logged_once_and_the_sequence_goes_on()
    {
        Tweens.Sequence()
            .Append(Tweens.Value(0f, 1f, 0.5f, _ => throw new InvalidOperationException("bad setter")))
            .AppendCallback(() => throw new InvalidOperationException("bad callback"))
            .AppendCallback(Note("end"));
        Run(1f);
        // The setter would be called in every frame for half a second, so a single entry shows
        // that its tween ends at the first exception.
        Assert.Single(Logged, entry => entry.Message.Contains("bad setter", StringComparison.Ordinal));
        ExpectLogged("bad ");
        Assert.Equal(["end"], _calls);
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        Tweens.Sequence().Append(_box.ShakePosition(1f, 9f)).Join(_box.RotateBy(Vector3.One, 9f));
        // Lets the tweens start and make their one-time allocations before measuring.
        Step(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Tweens.Update();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Only builds the action; the name is added when the tween engine calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
