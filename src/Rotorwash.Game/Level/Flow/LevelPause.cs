namespace Rotorwash.Game.Level;

/// <summary>Stops the level's time for as long as anything, the pause screen or the exit dialog, has a reason to.</summary>
public static class LevelPause
{
    private static readonly HashSet<object> Reasons = [];
    private static TimeController? _time;
    private static int _token;

    public static bool IsHeld => Reasons.Count > 0;

    /// <summary>Outside a level there is nothing to stop. Holding twice for one reason needs one release.</summary>
    public static void Hold(object reason)
    {
        if (_time is not null && Reasons.Add(reason) && Reasons.Count == 1)
        {
            _token = _time.AddRequest(0f, TimeController.Priority.GamePause, smoothing: 1f);
        }
    }

    public static void Release(object reason)
    {
        if (Reasons.Remove(reason) && Reasons.Count == 0)
        {
            _time?.RemoveRequest(_token);
        }
    }

    /// <summary>The level's root hands in its time controller, and null when the scene ends.</summary>
    internal static void Attach(TimeController? time)
    {
        Reasons.Clear();
        _time = time;
    }
}
