/*
 * Pays a level's reward in coins or diamonds and lets a video triple it. Init fixes the kind and
 * the sum, arms the video button and starts a timer that brings in the no-thanks button. Either
 * button leads to Finish, which shuts both off through DeInit, then pays, and raises Finished
 * last. WaitUntilPlateShown and StartX3MoneyFly are not part of that path; a caller runs them as
 * routines.
 */
namespace Rotorwash.Game.UI;

/// <summary>Shows what a level has earned, offers to triple it for a video, and pays it. Every fifth level pays diamonds instead.</summary>
public sealed class MoneyPlate : Component
{
    public const int DiamondLevelPeriod = 5;
    private const int DiamondReward = 10;
    private const int VideoFactor = 3;
    private const float ContinueDelaySeconds = 3f;
    private const float CoinFlightSeconds = 3f;
    private const float DelayBeforeX3Money = 0.2f;

    // Each plate carries a FlyingMoney.
    internal SceneObject _defaultPlate = null!;
    internal SceneObject _triplePlate = null!;

    internal Label _defaultTextField = null!;
    internal Label _tripleTextField = null!;
    internal SimpleRewardedButtonHandler _tripleButton = null!;
    internal ButtonNoThanks _noThanksButton = null!;
    internal Image Icon = null!;
    internal Image back = null!;

    private Tween? _noThanksTween;
    /// <summary>
    /// Counts diamonds, not coins, while _changeDiamond is set.
    /// </summary>
    private int _earnedMoney;
    private bool _changeDiamond;

    /// <summary>The tripling video was watched.</summary>
    public static event Action? OnMoneyAdded;

    public event Action? Finished;

    private FlyingMoney Coins => _defaultPlate.Get<FlyingMoney>();

    protected override void OnDestroy() => DeInit();

    public void Init(int earnedMoney, IngameCoinsHeader moneyHeader)
    {
        if (korrinMgr.instance.isXiaoMiLy())
        {
            Zt.ADManager.OpenAd("activity_win");
        }

        // CurrentLevel is one past the level just won, so winning level 5 gives (6 - 1) % 5 = 0
        // and pays diamonds, while winning level 6 gives 1 and pays coins.
        _changeDiamond = (Var.CurrentLevel - 1) % DiamondLevelPeriod == 0;
        // On a diamond level earnedMoney is ignored: the plate shows 10, or 30 after the video.
        _earnedMoney = _changeDiamond ? DiamondReward : earnedMoney;
        if (_changeDiamond)
        {
            Icon.Sprite = SpriteMappingData.instance.GetObject("diamonds");
            back.Sprite = SpriteMappingData.instance.GetObject("button_4253");
        }

        _defaultPlate.SetActive(true);
        Coins.FlyTarget = _triplePlate.Get<FlyingMoney>().FlyTarget = moneyHeader.Transform;
        _defaultTextField.Text = _tripleTextField.Text = $"+{_earnedMoney}";
        _noThanksButton.SceneObject.SetActive(false);
        _noThanksTween = Tweens.After(ContinueDelaySeconds, ShowNoThanksButton, owner: this).InRealTime();
        _tripleButton.Init(VeltoKitApp.RewardedTripleMoney);
        _tripleButton.VideoWatched += OnTripleVideoWatched;
        _tripleButton.SetShouldPump(ShouldX3Pump());
    }

    /// <summary>
    /// Kills the timer too: a video watched within the first three seconds would otherwise be
    /// followed by the no-thanks button coming in during the payout.
    /// </summary>
    public void DeInit()
    {
        _noThanksTween?.Kill();
        _tripleButton.VideoWatched -= OnTripleVideoWatched;
        _tripleButton.Button.Interactable = _noThanksButton.Button.Interactable = false;
    }

    /// <summary>A routine that pays as soon as the plate stands, without waiting for a choice.</summary>
    public IEnumerator<Wait> WaitUntilPlateShown()
    {
        yield return Get<Animator>().PoppedUp();
        _tripleButton.SetShouldPump(ShouldX3Pump());
        PayMoney(_earnedMoney);
    }

    /// <summary>A routine that flies the coins of a sum that has been paid.</summary>
    public IEnumerator<Wait> StartX3MoneyFly(int amount)
    {
        yield return Wait.Seconds(DelayBeforeX3Money);
        Coins.FlyIntoCounter(amount);
    }

    /// <summary>The video is not pushed on a new player who can afford his first gun anyway.</summary>
    private static bool ShouldX3Pump() => GlobalSettings.IsGunCustomizeOpen()
        || GunShopResolver.GetShopSlots() is not [var gun, ..]
        || MoneyAgent.GetCurrentAmountOfMoney() < WeaponCostConfigs.Instance.GetCost(gun.Name);

    private void ShowNoThanksButton()
    {
        ButtonEntrance.Play(_noThanksButton);
        _noThanksButton.SetBig();
        _noThanksButton.Text = "继续";
        // Declining pays the plain sum and is followed by an interstitial, which the video path
        // leaves out.
        _noThanksButton.Button.Clicked += () => StartRoutine(Finish(_earnedMoney, withInterstitial: true));
    }

    private void OnTripleVideoWatched(bool success)
    {
        if (success)
        {
            // Multiplied as a long and then capped: 1,000,000,000 gives 3,000,000,000, which
            // becomes int's largest value, 2,147,483,647, instead of wrapping to a negative sum.
            int tripled = int.CreateSaturating((long)VideoFactor * _earnedMoney);
            _triplePlate.SetActive(false);
            // The result goes on the default plate because Coins belongs to that one, so the
            // triple plate can be hidden before the flight.
            _defaultTextField.Text = $"+{tripled}";
            OnMoneyAdded?.Invoke();
            StartRoutine(Finish(tripled, withInterstitial: false));
        }
    }

    private IEnumerator<Wait> Finish(int amount, bool withInterstitial)
    {
        DeInit();
        if (_changeDiamond)
        {
            GameCore.AddDiamondsSilently(amount);
        }
        else
        {
            PayMoney(amount);
            // Payment precedes the wait, so the sum is credited even if the plate is gone before
            // the coins land. Diamonds have no flight and need no wait.
            yield return Wait.Seconds(CoinFlightSeconds);
        }

        if (withInterstitial)
        {
            Zt.ADManager.OpenAd("level_win");
        }

        Finished?.Invoke();
    }

    private void PayMoney(int amount)
    {
        MoneyAgent.ChangeMoneyAmount(amount, MoneyAgent.MoneyChangeSource.Level, silent: true);
        Coins.FlyIntoCounter(amount);
    }
}
