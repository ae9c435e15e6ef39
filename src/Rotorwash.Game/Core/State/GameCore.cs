namespace Rotorwash.Game.Core;

public sealed record DiamondAmountChangedEvent(int Delta) : GameEvent;

public static class GameCore
{
    /// <summary>False in the base, where a chosen gun or outfit goes to the focused floor instead of to the player.</summary>
    public static bool InGameScene { get; set; } = true;

    /// <summary>A bonus egg was broken in a level and its code is still to be shown.</summary>
    public static bool eggBroken { get; set; }

    /// <summary>Unlike money, diamonds have no lower bound: the caller checks the price.</summary>
    public static void ChangeDiamonds(int delta)
    {
        AddDiamondsSilently(delta);
        GlobalEventDispatcher.Instance.Dispatch(new DiamondAmountChangedEvent(delta));
    }

    /// <summary>Writes straight to the stored balance, telling no counter, as the result screens and chest room pay.</summary>
    public static void AddDiamondsSilently(int delta) => Var.Diamonds = int.CreateSaturating((long)Var.Diamonds + delta);
}
