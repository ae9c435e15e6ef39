namespace Rotorwash.Game.Core;

public sealed record ShouldUpdateEnergyLabelEvent : GameEvent;

/// <summary>The live event's energy: the stored count, and the shown one, which lags while energy flies across a screen.</summary>
public static class EnergyAgent
{
    private static int _visualEnergyCount;

    // A constructor, so that the store is read at first use and not before it is loaded.
    static EnergyAgent() => _visualEnergyCount = Var.EnergyCount;

    public enum EnergyChangeSource
    {
        LevelStart = 0,
        Sphere = 1,
        NoEnergyAds = 2,
        Cheat = 5,
    }

    public static int VisualEnergyCount
    {
        get => _visualEnergyCount;
        set
        {
            _visualEnergyCount = value;
            GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateEnergyLabelEvent());
        }
    }

    public static void ResetVisualEnergyCount() => VisualEnergyCount = Var.EnergyCount;

    public static int GetRealEnergyCount() => Var.EnergyCount;

    public static void SetRealEnergyCount(int count, bool silent = false)
    {
        Var.EnergyCount = count;
        if (!silent)
        {
            ResetVisualEnergyCount();
        }
    }

    public static void ChangeRealEnergyCount(int delta, EnergyChangeSource source, string enemyType = "", bool silent = false) =>
        SetRealEnergyCount(int.CreateSaturating((long)Var.EnergyCount + delta), silent);
}
