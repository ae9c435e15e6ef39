namespace Rotorwash.Game.Core;

/// <summary>A scene's list of per-frame callbacks, which its root runs first in every frame.</summary>
public sealed class Timer
{
    private static Timer? _instance;

    private readonly List<Action> _updateActions = [];
    private readonly List<Action> _updateActionsTemp = [];

    /// <summary>The new timer becomes the current one.</summary>
    public Timer() => _instance = this;

    public static void AddUpdateListener(Action callback) =>
        (_instance ?? throw new InvalidOperationException("This scene has no timer."))._updateActions.Add(callback);

    /// <summary>Safe after the timer has gone, since listeners may be torn down later than the scene's root.</summary>
    public static void RemoveUpdateListener(Action callback) => _instance?._updateActions.Remove(callback);

    /// <summary>Runs the list as it stands now; changes made by the callbacks count from the next frame.</summary>
    public void Update()
    {
        _updateActionsTemp.Clear();
        _updateActionsTemp.AddRange(_updateActions);
        foreach (Action callback in _updateActionsTemp)
        {
            callback();
        }

        _updateActionsTemp.Clear();
    }

    public void DeInit()
    {
        _updateActions.Clear();
        _instance = null;
    }
}
