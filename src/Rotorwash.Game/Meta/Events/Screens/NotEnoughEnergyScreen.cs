/*
 * Hands out energy and keeps the limits on the free gift in two saved values, the gifts left and
 * the time of the last one. Show refills the count on another day, and the wait is worked out from
 * the saved time whenever it is needed. TryCountDown redraws the gift button, both on showing and
 * after each gift, and a single routine held in co counts the wait down. A gift leaves the screen
 * open, while a watched video closes it.
 */
using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>The ways to more energy: a video, a small gift twice a day, or the spheres of the regular levels.</summary>
public sealed class NotEnoughEnergyScreen : BaseScreen
{
    private const int GiftEnergy = 5;
    private const int GiftsADay = 2;
    private const int SecondsBetweenGifts = 300;
    private const string SphereTag = "<sprite index=0>";
    private const string EnergyTag = "<sprite index=1>";

    internal Animator _centerAnimator = null!;
    internal Button _closeButton = null!;
    internal Button _playRegularLevelsButton = null!;
    internal Label _descriptionText = null!;
    internal Label _headerText = null!;

    // The video's amount and button
    internal Label _freeEnergyText = null!;
    internal SimpleRewardedButtonHandler _freeEnergyButton = null!;

    // The gift's
    internal Label _payedEnergyText = null!;
    internal Button _payedEnergyButton = null!;
    internal Label _payedEnergyButtonText = null!;

    /// <summary>The countdown to the next gift, if one runs.</summary>
    private Routine? co;

    /// <summary>The gifts that are left today.</summary>
    public static int RestTime { get => Preferences.GetInt("RestTime", GiftsADay); set => Preferences.SetInt("RestTime", value); }

    /// <summary>
    /// With nothing saved this reads as now, so a first visit counts as the same day and RestTime
    /// keeps its own default of 2.
    /// </summary>
    public static string LastFetchTime
    {
        get => Preferences.GetString("LastFetchTime", Now);
        set => Preferences.SetString("LastFetchTime", value);
    }

    /// <summary>
    /// Written and read with the invariant culture, so a change of the device's language does not
    /// spoil the saved time.
    /// </summary>
    private static string Now => WallClock.Now.ToString(EventData.TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Null if the stored text is no time, which counts as another day.</summary>
    private static DateTime? LastGift => DateTime.TryParse(LastFetchTime, CultureInfo.InvariantCulture, out DateTime time) ? time : null;

    public static bool hasRestTime() => RestTime > 0;

    public override UIScreens GetScreenType() => UIScreens.EventNoEnergy;

    public override void Show()
    {
        base.Show();
        CloseOnBack = true;
        RegisterScreenAnimator(_centerAnimator);
        _closeButton.Clicked += Close;
        _playRegularLevelsButton.Clicked += GoToRegularLevels;
        _descriptionText.Text = VeltoKit.getLocalizedString("event_how_to_earn_energy", SphereTag, EnergyTag);
        _headerText.Text = VeltoKit.getLocalizedString("not_enough_energy", EnergyTag);
        // Another day refills the gifts, and so does a saved time that cannot be read, since a
        // null LastGift equals no day.
        if (!IsSameDay())
        {
            RestTime = GiftsADay;
        }

        InitEnegyButtons();
    }

    /// <summary>Stops the countdown, and only that: the screen's close animation runs as a routine too.</summary>
    public void ClearCo()
    {
        co?.Stop();
        co = null;
    }

    protected override void OnDisable() => ClearCo();

    private static bool IsSameDay() => LastGift?.DayOfYear == WallClock.Now.DayOfYear;

    /// <summary>A clock that was set back behind the last gift does not make the wait longer.</summary>
    private static int SecondsToNextGift() =>
        IsSameDay() && (WallClock.Now - LastGift)?.TotalSeconds is >= 0 and < SecondsBetweenGifts and double elapsed
            ? SecondsBetweenGifts - (int)elapsed
            : 0;

    private static void GoToRegularLevels()
    {
        GlobalSettings.StartImmediately = true;
        SceneLoader.Load(SceneNames.Gameplay);
    }

    private void InitEnegyButtons()
    {
        _freeEnergyText.Text = $"+{RemoteConfigWrapper.EventFreeEnergyCount}";
        _freeEnergyButton.Init(VeltoKitApp.RewardedEventEnergy);
        _freeEnergyButton.VideoWatched += OnEnergyVideoWatched;
        _payedEnergyText.Text = $"+{GiftEnergy}";
        _payedEnergyButton.Clicked += OnEnergyFree;
        TryCountDown();
    }

    private void TryCountDown()
    {
        // An older routine must go first, or two would write to the same button.
        ClearCo();
        CountDownTimeOver();
        // A full count means that no gift has been taken since the refill, so there is no wait.
        if (RestTime < GiftsADay)
        {
            co = StartRoutine(TimeCountDown());
        }
    }

    private void CountDownTimeOver()
    {
        _payedEnergyButton.SceneObject.SetActive(hasRestTime());
        _payedEnergyButton.Interactable = true;
        _payedEnergyButtonText.Text = "领取";
    }

    private IEnumerator<Wait> TimeCountDown()
    {
        // Worked out anew from the clock at each turn, so late ticks do not add up. Ten seconds
        // after a gift 290 are left, shown as 4:50; at 300, on another day or with the clock set
        // back behind the gift, the result is 0 and the loop ends.
        while (SecondsToNextGift() is > 0 and int left)
        {
            _payedEnergyButton.Interactable = false;
            _payedEnergyButtonText.Text = $"<color=#FF4444>{left / 60}:{left % 60:00}</color> ";
            yield return Wait.Seconds(1f);
        }

        CountDownTimeOver();
    }

    private void OnEnergyFree()
    {
        EnergyAgent.ChangeRealEnergyCount(GiftEnergy, EnergyAgent.EnergyChangeSource.NoEnergyAds);
        // Both saved values must change before TryCountDown, which reads them to decide on the
        // wait and its length.
        RestTime--;
        LastFetchTime = Now;
        TryCountDown();
    }

    private void OnEnergyVideoWatched(bool success)
    {
        if (success)
        {
            Var.EventRewardedWatched++;
            EnergyAgent.ChangeRealEnergyCount(RemoteConfigWrapper.EventFreeEnergyCount, EnergyAgent.EnergyChangeSource.NoEnergyAds);
            Close();
        }
    }
}
