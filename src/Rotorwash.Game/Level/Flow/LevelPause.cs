namespace Rotorwash.Game.Level;

/// <summary>Stops the level's time for as long as anything, the pause screen or the exit dialog, has a reason to.</summary>
public static class LevelPause
{
    private static readonly HashSet<object> Reasons = [];
    private static TimeController? _time;
    private static int? _token;

    /// <summary>Outside a level there is nothing to stop.</summary>
    public static bool IsHeld => _token is not null;

    /// <summary>Holding twice for one reason needs one release.</summary>
    public static void Hold(object reason)
    {
        Reasons.Add(reason);
        Apply();
    }

    public static void Release(object reason)
    {
        Reasons.Remove(reason);
        Apply();
    }

    /// <summary>
    /// The level's root hands in its time controller, and null when the scene ends. The reasons stay: the exit dialog outlives
    /// a scene, and a revived level must not start behind it.
    /// </summary>
    internal static void Attach(TimeController? time)
    {
        (_time, _token) = (time, null);
        Apply();
    }

    private static void Apply()
    {
        if (Reasons.Count > 0)
        {
            _token ??= _time?.AddRequest(0f, TimeController.Priority.GamePause, smoothing: 1f);
        }
        else if (_token is { } token)
        {
            _time?.RemoveRequest(token);
            _token = null;
        }
    }
}
