/*
 * Pays out the earnings that OfflineManager has worked out, which must exist before Show. Show
 * copies the total into _amount and hooks the buttons; a plain collect pays it once, a watched
 * video three times. Both go through PayAndClose, which pays and closes in one step.
 */
namespace Rotorwash.Game.Meta;

/// <summary>Hands over the offline earnings: as they are, or tripled for a video.</summary>
public sealed class OfflineEarningScreen : BaseScreen
{
    private const string Placement = "add_energy_mfzs";
    private const int VideoFactor = 3;
    private const float CloseDelay = 3f;

    internal Button _tripleButton = null!;
    internal Button _fetchButton = null!;
    internal Button _closeButton = null!;
    internal Label _earningAmount = null!;
    internal Label _offlineTime = null!;

    private int _amount;

    public override UIScreens GetScreenType() => UIScreens.OfflineEarningScreen;

    public override void Show()
    {
        _fetchButton.SceneObject.SetActive(false);
        _closeButton.SceneObject.SetActive(false);
        base.Show();
        korrinMgr.instance.HidePushItem();
        _fetchButton.Clicked += Collect;
        _closeButton.Clicked += Collect;
        _tripleButton.Clicked += () => korrinMgr.instance.WatchVideo(Placement, OnVideoEnded);

        OfflineManager away = OfflineManager.instance ?? throw new InvalidOperationException("No offline earnings were worked out.");
        // Cut to a whole number before any tripling: 12.9 pays 12, or 36 for the video.
        _amount = (int)away.totalEarnings;
        _earningAmount.Text = FormattableString.Invariant($"+{_amount}");
        // TotalHours counts whole days as hours: one day, two hours and five minutes read 26时5分.
        _offlineTime.Text = FormattableString.Invariant($"离线时间{(int)away.span.TotalHours}时{away.span.Minutes}分");

        // Not a routine, which would end for good if a popup covered this screen meanwhile.
        Tweens.After(CloseDelay, () => _closeButton.SceneObject.SetActive(true), this);
    }

    protected override void OnDisable() => korrinMgr.instance.ShowPushHotItem();

    private void Collect() => PayAndClose(_amount);

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            PayAndClose(_amount * VideoFactor);
        }
    }

    private void PayAndClose(int amount)
    {
        // A second click or a late video result while the screen is closing must not pay again.
        if (!IsClosing)
        {
            MoneyAgent.ChangeMoneyAmount(amount, MoneyAgent.MoneyChangeSource.Outcome);
            Close();
        }
    }
}
