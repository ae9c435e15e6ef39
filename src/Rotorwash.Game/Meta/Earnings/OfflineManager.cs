namespace Rotorwash.Game.Meta;

/// <summary>What the base has earned while the game was not running, and the one offer of it.</summary>
public sealed class OfflineManager : Component
{
    private const double FewestMinutes = 5;
    private const double MostMinutes = 60;

    private bool _isPostponed;

    public static OfflineManager? instance { get; private set; }

    public static int earningPerMin => Math.Max(Var.BaseUnlockFloor, 1);

    public bool hasShowed { get; private set; }

    public bool hasReward { get; private set; }

    /// <summary>A whole number.</summary>
    public double totalEarnings { get; private set; }

    /// <summary>The time away.</summary>
    public TimeSpan span { get; private set; }

    protected override void OnCreate() => instance = this;

    /// <summary>Must run before this run's first heartbeat.</summary>
    public void InitOfflineEarnings()
    {
        span = WallClock.Now - OnlineEarningManager.LastOnlineTime;
        hasReward = span.TotalMinutes >= FewestMinutes;
        totalEarnings = hasReward ? Math.Floor(Math.Min(span.TotalMinutes, MostMinutes) * earningPerMin) : 0;
    }

    /// <summary>Makes the offer if it is due. Nobody could take it in a scene that is ending; there it waits for the next menu.</summary>
    public void TryPopupOfflineEarnings()
    {
        if (!hasReward || hasShowed)
        {
            return;
        }

        _isPostponed = Scene.IsTearingDown || SceneLoader.IsLeavingScene;
        if (!_isPostponed)
        {
            hasShowed = true;
            ScreenManager.Instance.Show(UIScreens.OfflineEarningScreen);
        }
    }

    public void PopupPostponedEarnings()
    {
        if (_isPostponed)
        {
            TryPopupOfflineEarnings();
        }
    }
}
