namespace Rotorwash.Game.Meta;

/// <summary>The kinds of reward that the honors and the floors of the base pay.</summary>
public enum eCouponType
{
    Shield,
    Diamond,
    Money,
    Enegy,
}

/// <summary>What the base pays for reaching a floor.</summary>
public sealed record BaseReward(int floor, eCouponType type, int Amout);

public static class Coupons
{
    /// <summary>Pays the reward. Shields are paid in full, however many the player holds.</summary>
    public static void Grant(eCouponType type, int amount)
    {
        switch (type)
        {
            case eCouponType.Shield:
                Var.ShieldBoosterCount += amount;
                GlobalEventDispatcher.Instance.Dispatch(new ShouldUpdateShieldsLabelEvent());
                break;
            case eCouponType.Diamond:
                GameCore.ChangeDiamonds(amount);
                break;
            case eCouponType.Money:
                MoneyAgent.ChangeMoneyAmount(amount, MoneyAgent.MoneyChangeSource.Legacy);
                break;
            case eCouponType.Enegy:
                EnergyAgent.ChangeRealEnergyCount(amount, EnergyAgent.EnergyChangeSource.Sphere);
                break;
        }
    }
}
