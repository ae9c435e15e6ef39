/*
 * Runs the reward bar after a win, from the first fill to the player's answer. Init picks the
 * outfit or helicopter behaviour, stores the new step and starts Fill, which animates the bar and
 * either finishes or calls OfferReward. The offer ends by a watched video, which gives the reward,
 * or by a refusal, which marks it skipped. Each path ends in Finish, which raises Finished; when
 * nothing is left to win this happens inside Init, so listeners must subscribe beforehand.
 */
namespace Rotorwash.Game.UI;

/// <summary>A bar that fills by a step with each win. Full, it offers an outfit part or a helicopter for a video.</summary>
public sealed class Progress : Component
{
    public const string EquippedTrigger = "Checkpoint";

    private const int StartingOutfitParts = 3;
    /// <summary>
    /// Serves both the stored SkippedHelicopterProgress and _shownPercent. No percentage is -1, so
    /// the first call of ShowShare writes the label, even at 0%.
    /// </summary>
    private const int NeverSet = -1;
    private const float DelayBeforeProgress = 0.5f;
    private const float DelayAfterProgress = 0.3f;
    private const float NoThanksDelayInSeconds = 2f;
    private const float DelayAfterTaking = 1f;
    private const float TextScaleDuration = 0.15f;
    private const float TextScaleValue = 1.2f;

    internal SceneObject _chest = null!;
    internal Animator _chestAnimator = null!;
    internal Image _rewardProgressImage = null!;
    internal Label _rewardProgressLabel = null!;

    internal SceneObject _helicopterProgressParent = null!;
    internal Animator _helicopterAnimator = null!;
    internal Image _rewardProgressImageHelicopter = null!;
    internal Label _rewardProgressLabelHelicopter = null!;

    /// <summary>The seconds that one step takes to fill.</summary>
    internal float _rewardProgressTime;

    internal SceneObject _rewardGO = null!;
    internal Label _rewardTitleText = null!;
    internal Transform _dummyHolder = null!;
    internal Transform _helicopterHolder = null!;
    internal Template _dummyPrefab = null!;
    internal SceneObject _stars = null!;
    internal SceneObject _equipped = null!;
    internal SimpleRewardedButtonHandler _getButton = null!;
    internal ButtonNoThanks _noThanksButton = null!;

    private WinScreen _parentScreen = null!;
    private IProgressRewardBehaviour _screenBehaviour = null!;
    private Tween? _noThanksTween;
    private int _shownPercent = NeverSet;

    public event Action? Finished;

    /// <summary>Outfit parts won or refused since helicopters joined the rewards; negative before that.</summary>
    private static int PartsSinceHelicopters => Var.GetOwnedCharacters().Length + Var.GetSkipCharacters().Length - StartingOutfitParts
        - RemoteConfigWrapper.WinscreenHelicopterStartAfter;

    /// <summary>A helicopter comes after every few outfit parts, and all the time once those have run out.</summary>
    public static bool IsHelicopter()
    {
        // Before the helicopters' start the count is negative, and this test keeps it out of the
        // division below.
        if (PartsSinceHelicopters < 0 || RewardResolver.NextHelicopterSkinId() is null)
        {
            return false;
        }

        (int due, int partsSinceDue) = Math.DivRem(PartsSinceHelicopters, RemoteConfigWrapper.WinscreenHelicopterFrequency);
        // Counts the helicopter turns already used up; the 1 taken off leaves one owned helicopter
        // out of the count. With a frequency of 3, nothing skipped and one owned, offered is 0, so
        // a helicopter is due at 0 parts. Once it is won offered is 1, and the next comes at 3
        // parts, where due is 1.
        int offered = Var.SkippedHelicopterProgress + Var.GetOwnedHelicopters().Length + Var.GetSkipHelicopters().Length - 1;
        return (partsSinceDue == 0 && due >= offered) || RewardResolver.NextCharacterSkinId() is null;
    }

    public void Init(WinScreen screen)
    {
        _parentScreen = screen;
        screen.CloseOnBack = false;
        bool isHelicopter = IsHelicopter();
        _screenBehaviour = isHelicopter
            ? new HelicopterProgressBehaviour(_rewardProgressLabelHelicopter, _rewardProgressImageHelicopter, _helicopterAnimator)
            : new NormalProgressBehaviour(_rewardProgressLabel, _rewardProgressImage, _chestAnimator, _dummyPrefab);
        if (!_screenBehaviour.HasReward())
        {
            Finish();
            return;
        }

        // Done once, so that turns that passed before this value existed are not all made up for:
        // with 7 parts and a frequency of 3 it stores 2. It comes after IsHelicopter, which on the
        // first run therefore still reads -1.
        if (Var.SkippedHelicopterProgress == NeverSet)
        {
            Var.SkippedHelicopterProgress = PartsSinceHelicopters / RemoteConfigWrapper.WinscreenHelicopterFrequency;
        }

        _chest.SetActive(!isHelicopter);
        _helicopterProgressParent.SetActive(isHelicopter);

        int step = _screenBehaviour.GetRewardProgressStep();
        int steps = _screenBehaviour.GetMaxProgressSteps();
        // The win being shown counts as a step: with 4 steps and 3 stored the bar is full, with 1
        // stored it is not.
        bool isFull = step + 1 >= steps;
        // Stored before the animation starts, so that an interrupted animation does not cost the
        // player the step. A full bar is therefore already reset when the reward is offered,
        // whatever the answer.
        _screenBehaviour.SetRewardProgressStep(step + 1, isFull);
        // With 1 of 4 steps stored the bar runs from 25% to 50%. The start is capped at 1 because
        // the limit can be lower than the stored step: 6 stored of 4 would otherwise start at
        // 150%.
        StartRoutine(Fill(from: Math.Min(1f, (float)step / steps), to: isFull ? 1f : (step + 1f) / steps, isFull));
    }

    private IEnumerator<Wait> Fill(float from, float to, bool isFull)
    {
        ShowShare(from);
        yield return Wait.RealSeconds(DelayBeforeProgress);

        Transform label = _screenBehaviour.GetProgressLabel().Transform;
        label.ScaleTo(TextScaleValue, TextScaleDuration);
        Tween filling = Tweens.Value(from, to, _rewardProgressTime, ShowShare, owner: this).Eased(Ease.Linear);
        // The tween runs alongside this routine, so the routine has to wait for it; the call after
        // it sets the exact end value whatever the last frame showed.
        yield return Wait.Until(() => !filling.IsActive);
        ShowShare(to);
        label.ScaleTo(1f, TextScaleDuration);
        yield return Wait.RealSeconds(DelayAfterProgress);

        Animator bar = _screenBehaviour.GetProgressAnimator();
        bar.SetTrigger(BaseScreen.TRIGGER_CLOSE_SCREEN);
        // The bar has to finish its closing animation before the reward panel opens or the
        // listeners are told.
        yield return Wait.Until(() => bar.IsIn(BaseScreen.FinishedState));
        if (!isFull)
        {
            Finish();
            yield break;
        }

        OfferReward();
        yield return _rewardGO.Get<Animator>().PoppedUp();
        _stars.SetActive(true);
    }

    private void ShowShare(float share)
    {
        _screenBehaviour.GetProgressImage().FillAmount = share;
        // Cuts the fraction off instead of rounding, so two thirds shows as 66% and 100% appears
        // only on a full bar. The label is rewritten only when the whole number changes, not on
        // every frame of the tween.
        int percent = (int)(share * 100f);
        if (percent != _shownPercent)
        {
            _shownPercent = percent;
            _screenBehaviour.GetProgressLabel().Text = $"{percent}%";
        }
    }

    private void OfferReward()
    {
        // The kind of reward decides the holder and the video placement here; the model and the
        // title come from the behaviour itself.
        bool isHelicopter = _screenBehaviour is HelicopterProgressBehaviour;
        _rewardGO.SetActive(true);
        _screenBehaviour.ShowReward(isHelicopter ? _helicopterHolder : _dummyHolder);
        _rewardTitleText.Text = LocalisedString.GetLocalisedString(_screenBehaviour.GetProgressTitleId());
        AudioManager.Play("OutfitUnlock");
        _getButton.Init(isHelicopter ? VeltoKitApp.RewardedWinscreenHelicopter : VeltoKitApp.RewardedWinscreenClothes);
        _getButton.VideoWatched += OnVideoWatched;
        // The video button works at once, while refusal opens only after 2 seconds of real time.
        // The tween is kept so that EndRefusal can cancel it if the video is finished first.
        _noThanksTween = Tweens.After(NoThanksDelayInSeconds, AllowRefusal, owner: this).InRealTime();
        LevelProgressScreen.HideProgress();
    }

    private void AllowRefusal()
    {
        // Init turned the back key off; from here it refuses the reward, just as the button does.
        _parentScreen.CloseOnBack = true;
        _parentScreen.OnBackButtonPressed += SkipReward;
        _noThanksButton.SetSmall();
        _noThanksButton.Text = LocalisedString.GetLocalisedString("winscreen_newoutfit_no");
        _noThanksButton.Button.Clicked += SkipReward;
        ButtonEntrance.Play(_noThanksButton);
    }

    /// <summary>
    /// May run at any stage, even before AllowRefusal or twice over: killing the tween is optional
    /// and removing an absent handler does nothing. Finish relies on this, because it also runs
    /// when no reward was ever offered.
    /// </summary>
    private void EndRefusal()
    {
        _noThanksTween?.Kill();
        _parentScreen.OnBackButtonPressed -= SkipReward;
        _noThanksButton.Button.Clicked -= SkipReward;
        _noThanksButton.SceneObject.SetActive(false);
    }

    private void OnVideoWatched(bool success)
    {
        // A video that was not completed leaves the offer as it is, with both the video button and
        // the refusal still available.
        if (!success)
        {
            return;
        }

        AudioManager.Play("OutfitChanged");
        _screenBehaviour.GiveReward();
        // Unsubscribing keeps a further report from giving the reward twice.
        _getButton.VideoWatched -= OnVideoWatched;
        _getButton.SceneObject.SetActive(false);
        // Must happen now and not be left to Finish, which comes a second later: in that second a
        // refusal would mark as skipped a reward that was just given.
        EndRefusal();

        _equipped.SetActive(true);
        _equipped.Transform.LocalScale = Vector3.Zero;
        _equipped.Transform.ScaleTo(1f, TextScaleDuration);
        _equipped.Get<Animator>().SetTrigger(EquippedTrigger);
        Tweens.After(DelayAfterTaking, Finish, owner: this).InRealTime();
    }

    private void SkipReward()
    {
        _screenBehaviour.SkipReward();
        Finish();
    }

    private void Finish()
    {
        EndRefusal();
        _rewardGO.SetActive(false);
        Finished?.Invoke();
    }
}
