/*
 * Checks how TimeController turns competing requests into GameTime.Scale and how Timer treats
 * listeners changed during a run. Requests are added, updated and removed by the key that
 * AddRequest returns, and Tick runs the timer once and reads the resulting scale.
 */
using static Rotorwash.Game.Core.TimeController;

namespace Rotorwash.Tests;

public sealed class TimeControllerTests : GameTest
{
    private readonly Timer _timer;
    private readonly TimeController _time;

    // Not field initialisers, which would run before the engine has started.
    public TimeControllerTests() => (_timer, _time) = (new Timer(), new TimeController());

    [Fact]
    public void The_highest_priority_rules_and_among_equals_the_earliest()
    {
        int first = _time.AddRequest(0.2f, Priority.BombExplosion);
        int second = _time.AddRequest(0.4f, Priority.BombExplosion);
        int third = _time.AddRequest(0.6f, Priority.BombExplosion);
        int pause = _time.AddRequest(0f, Priority.GamePause, smoothing: 0.3f);
        // The pause reaches 0 in one tick in spite of its smoothing of 0.3, and the fixed step
        // becomes 10 instead of 0.
        Assert.Equal((0f, 10f), (Tick(), GameTime.FixedStep));

        _time.RemoveRequest(pause);
        Assert.Equal(0.2f, Tick());
        Assert.Equal(0.2f * GameTime.DefaultFixedStep, GameTime.FixedStep);
        _time.RemoveRequest(first);
        Assert.Equal(0.4f, Tick());

        _time.RemoveRequest(third);
        _time.RemoveRequest(second);
        // Read without a tick: removing the last request restores the normal scale and step at
        // once.
        Assert.Equal((1f, GameTime.DefaultFixedStep), (GameTime.Scale, GameTime.FixedStep));
        _time.UpdateRequest(second, 0.5f);
        ExpectLogged("Try to update key that doesn't exist");
    }

    [Fact]
    public void Smoothing_limits_each_step_and_lingers_until_a_plain_request_arrives_at_its_target()
    {
        int plain = _time.AddRequest(0.9f, Priority.Default);
        int smooth = _time.AddRequest(0.15f, Priority.LastEnemyOnChunkKilled, smoothing: 0.3f);
        // Starts from 1, since no tick has yet applied the 0.9, and falls by at most 0.3 a tick:
        // 0.7, 0.4, then the remaining 0.25.
        Assert.Equal([0.7f, 0.4f, 0.15f], [Tick(), Tick(), Tick()]);

        _time.RemoveRequest(smooth);
        // The removed request's limit of 0.3 still governs the way back up; once 0.9 is reached,
        // the plain update below jumps straight to 0.1.
        Assert.Equal([0.45f, 0.75f, 0.9f], [Tick(), Tick(), Tick()]);
        _time.UpdateRequest(plain, 0.1f);
        Assert.Equal(0.1f, Tick());
    }

    [Fact]
    public void Changes_to_the_timer_during_a_run_count_from_the_next()
    {
        int runs = 0;
        void Count() => runs++;
        // Removes Count while the first run is under way; Count still runs in that one and not in
        // the second.
        Timer.AddUpdateListener(() => Timer.RemoveUpdateListener(Count));
        Timer.AddUpdateListener(Count);
        Tick();
        Tick();
        Assert.Equal(1, runs);
    }

    private float Tick()
    {
        _timer.Update();
        // Rounding hides float error in sums such as 0.15 + 0.3, so results can be compared
        // exactly.
        return MathF.Round(GameTime.Scale, 4);
    }
}
