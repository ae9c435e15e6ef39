namespace Rotorwash.Game.Publisher;

/// <summary>
/// Plain signals between the bridge, the screens and the base, apart from the event bus. Raise one with <c>?.Invoke</c>;
/// whoever attaches also detaches, at the latest when it is destroyed.
/// </summary>
public static class KREventCenter
{
    public static Action<bool>? ShowPushHotItem;
    public static Action? GameStart;
    public static Action? AddGold;

    /// <summary>Shows the text as a toast.</summary>
    public static Action<string>? ShowMessage;

    public static Action? ShowGMPanel;
    public static Action<eCouponType>? RefreshCoupon;
    public static Action<eCouponType>? RefreshShopCouponButton;
    public static Action? RefreshBaseBuildScreen;
    public static Action? ChangeBasehelicopter;
    public static Action? RefreshBonusButton;
    public static Action? CollectOnlineEanrings;
    public static Action? HideShields;
    public static Action? UpdateProfits;
    public static Action? SpeedUpTimeCountingDown;
}
