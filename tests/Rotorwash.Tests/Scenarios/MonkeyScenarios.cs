/*
 * Lets seeded random input loose on the game for a minute, then tests the watchdog by breaking the
 * game on purpose. Each fault is stored under the complaint that it must cause, so the table
 * supplies both the theory's rows and the actions to run.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

/// <summary>Random input breaks nothing, and what watches over it notices when something is broken.</summary>
public sealed class MonkeyScenarios : ScenarioTest
{
    /// <summary>
    /// A key must be a literal part of the watchdog's message, as it is searched for in the
    /// exception's text.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["\"coins\" is -1"] = () => Var.Coins = -1,
        ["has lost gun"] = () => Var.ReplaceOwnedWeapons([]),
        ["a fade has not ended"] = () => SceneLoader.Load(Scene.Name, fadeTime: 1000f),
        ["time has stood still"] = () => LevelPause.Hold(new object()),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [InlineData(1, "rewarded")]
    [InlineData(35, "all")]
    public void A_minute_of_random_input_breaks_nothing(int level, string ads)
    {
        Launch((level == 1 ? new SavedGame() : SavedGame.AtLevel(level)).Storing("coins", 20_000).Hosting("ads", ads));
        var monkey = new Monkey(Game, seed: level);
        monkey.Play(minutes: 1f);

        Assert.True(monkey.ScreensSeen.Count > 2, $"It met only {string.Join(", ", monkey.ScreensSeen)}.");
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_watchdog_notices(string complaint)
    {
        Launch(SavedGame.AtLevel(2).Storing("ownedWeapons", "1,2"));
        Pilot.PlayUntil(() => Marksman.FindTarget() is not null && Driver.Shown<MainMenu>() is null, "a fight");
        var watchdog = new Watchdog(Game);
        // A check before the fault shows that the healthy fight passes. If it threw here, the test
        // would fail outside Assert.Throws.
        watchdog.Check();

        Faults[complaint]();

        Assert.Contains(complaint, Assert.Throws<StallException>(() =>
        {
            // Some faults show only as time passes, so the game runs for up to 15 seconds with a
            // check before each one.
            for (int second = 0; second < 15; second++)
            {
                watchdog.Check();
                Game.Wait(1f);
            }
        }).Message);
    }
}
