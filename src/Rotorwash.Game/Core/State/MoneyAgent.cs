/*
 * Changes the stored coin balance and dispatches the difference as a MoneyAmountChangedEvent.
 * ChangeMoneyAmount applies a relative change and can refuse it, while SetMoneyAmount overwrites
 * the balance without that test. Both work directly on Var.Coins, so no second copy has to be kept
 * in step.
 */
namespace Rotorwash.Game.Core;

/// <summary>Moves the money balance and tells the screens.</summary>
public static class MoneyAgent
{
    public enum MoneyChangeSource
    {
        Legacy = 0,
        Debug = 1,
        Level = 2,
        Level_Mult = 3,
        Chest_Free = 4,
        Chest_Ad1 = 5,
        Chest_Ad2 = 6,
        Event = 7,
        Outcome = 9,
    }

    public static int GetCurrentAmountOfMoney() => Var.Coins;

    /// <summary>Refuses a change that would leave a debt. A silent change is for screens that animate the counter themselves.</summary>
    public static bool ChangeMoneyAmount(int delta, MoneyChangeSource source, string itemId = "", bool silent = false)
    {
        // Summed as long because an int would wrap: 2,147,483,647 + 1 would turn negative and be
        // refused as a debt.
        long balance = (long)Var.Coins + delta;
        if (balance < 0)
        {
            return false;
        }

        Var.Coins = int.CreateSaturating(balance);
        if (!silent)
        {
            GlobalEventDispatcher.Instance.Dispatch(new MoneyAmountChangedEvent(delta));
        }

        return true;
    }

    public static void SetMoneyAmount(int amount)
    {
        // Taken before the write, since afterwards the difference would be 0. Going from 300 to
        // 120 dispatches -180.
        int delta = amount - Var.Coins;
        Var.Coins = amount;
        GlobalEventDispatcher.Instance.Dispatch(new MoneyAmountChangedEvent(delta));
    }

    public static int GetRandomWeaponCost() => 0;

    public static bool CanAffordRandomWeapon() => Var.Coins >= GetRandomWeaponCost();

    public static void IncrementRandomWeaponsBoughtCount() => Var.WeaponsBoughtCount++;

    public sealed record MoneyAmountChangedEvent(int Delta) : GameEvent;
}
