/*
 * Compares the game's state with what the previous check saw, and throws the driver's stall when
 * something is lost or stuck. A lost possession or a debt fails at once, while a lack of progress
 * fails only after its condition has held at each check for a set time. Both halves remember state
 * between calls, so one instance has to be checked repeatedly through a run.
 */
namespace Rotorwash.Playtest;

/// <summary>Watches a run for what no input may bring about: a dead end, a debt, or the loss of something owned.</summary>
public sealed class Watchdog(Driver driver)
{
    private static readonly string[] Balances = ["coins", "Diamonds", "chestKeys", "EnergyCount", "shield_booster_count"];

    private readonly Dictionary<string, double> _since = [];
    private readonly SortedSet<string> _screensSeen = new(StringComparer.Ordinal);
    private HashSet<string> _owned = [];
    private (int Level, int Floors) _progress;
    private Vector3 _eye;
    private string _place = "";

    public IReadOnlyCollection<string> ScreensSeen => _screensSeen;

    /// <exception cref="StallException">Something is wrong now, or has been for too long.</exception>
    public void Check()
    {
        CheckPossessions();
        CheckWayOn();
    }

    private void CheckPossessions()
    {
        // From the store itself, since the game reads a debt as nothing.
        if (Balances.FirstOrDefault(key => Preferences.GetInt(key) < 0) is { } debt)
        {
            throw driver.Stall($"\"{debt}\" is {Preferences.GetInt(debt)}");
        }

        // The prefix keeps equal ids of different kinds apart, such as gun 3 and helicopter 3.
        HashSet<string> owned =
        [
            .. Var.GetOwnedWeapons().Select(id => $"gun {id}"),
            .. Var.GetOwnedCharacters().Select(id => $"outfit part {id}"),
            .. Var.GetOwnedHelicopters().Select(id => $"helicopter {id}"),
        ];
        // Gains pass, and so does the first check, which compares with an empty set.
        if (!owned.IsSupersetOf(_owned))
        {
            throw driver.Stall($"the player has lost {string.Join(", ", _owned.Except(owned))}");
        }

        if (Var.CurrentLevel < _progress.Level || Var.BaseUnlockFloor < _progress.Floors)
        {
            throw driver.Stall($"the player has fallen back from level {_progress.Level} and {_progress.Floors} floors");
        }

        (_owned, _progress) = (owned, (Var.CurrentLevel, Var.BaseUnlockFloor));
    }

    private void CheckWayOn()
    {
        string[] screens = [.. Driver.Screens().Select(screen => screen.GetType().Name)];
        _screensSeen.UnionWith(screens);
        // Without the pause screen in it, the place stays the same when the game is paused or
        // resumed, so neither restarts the last limit below.
        string place = $"{Scene.Name} {GlobalSettings.DebugChunk} {string.Join(' ', screens.Except([nameof(PauseScreen)]))}";
        // Two checks in a row without a camera both give zero, and so count as still.
        Vector3 eye = SceneLinks.MainCamera is { } camera && camera.Exists() ? camera.Transform.Position : Vector3.Zero;
        bool isStill = eye == _eye;
        bool isStopped = GameTime.Scale == 0f;
        bool hasReasonToStop = !Driver.Screens().All(Driver.IsHud) || korrinMgr.instance?.exitView?.Cancel is { IsUsable: true };

        Limit(10f, SceneLoader.IsActive, "a fade has not ended");
        Limit(10f, isStopped && !hasReasonToStop, "time has stood still with nothing shown");
        Limit(30f, isStill && !Driver.Controls().Exists(Driver.CanClick), "there has been nothing to press and nothing moving");
        Limit(180f, place == _place, "no press has led anywhere");
        (_eye, _place) = (eye, place);
    }

    /// <summary>
    /// The message is also the timer's key, so it must be unique to its condition and the same at
    /// each check. With a limit of 10, a condition first seen at 100 still passes at 110 and throws
    /// at the next check after that; a single check where it does not hold restarts the count.
    /// </summary>
    private void Limit(float seconds, bool holds, string what)
    {
        if (!holds)
        {
            _since.Remove(what);
        }
        else if (!_since.TryAdd(what, GameTime.RealNow) && GameTime.RealNow - _since[what] > seconds)
        {
            throw driver.Stall($"{what} for {seconds} s");
        }
    }
}
