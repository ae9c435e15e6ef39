/*
 * Plays what the map shows after a win, from Init up to ProgressOut. Init lays out the stage, then
 * picks the introduction, a plain level, a beaten boss or the last boss of the map. A plain level
 * is a single timeline, while the others play a first half that ends by showing the tap button,
 * and keep the second half paused in _afterPauseSequence. The tap starts that half, and because it
 * is also the sequence returned to Init, the closing steps run only after it.
 */
namespace Rotorwash.Game.UI;

// The run after a win. A scenario that waits for a tap starts its first half itself, and returns the paused second half.
public sealed partial class MapGpsScreen
{
    private const float FlightSeconds = 2f;
    private const float PointInDelay = 0.05f;
    private const float PointOutDelay = 0.03f;
    private const float LookSeconds = 1f;
    private const float ConfettiDelay = 0.35f;
    private const float MapChangeSeconds = 6f;

    private Sequence? _afterPauseSequence;
    private int _nextMapStage;

    /// <summary>Plays the progress of the level that was just won. The very first run introduces the map instead.</summary>
    public void Init(int stageNumber, int levelOnStageIndex, bool isVeryFirstShow)
    {
        // The stage that was played shows the old structure, and the coming one the new.
        if (isVeryFirstShow)
        {
            stageNumber = FirstStageOnMap;
            LevelController.CheckRegenerateStageStructure();
        }

        int current = InitStage(stageNumber, winscreen: true);
        LevelController.CheckRegenerateStageStructure();
        _loadingAnimator.SetTrigger(HideTrigger);

        Sequence run = isVeryFirstShow ? VeryFirstShow() : ShowWonLevel(stageNumber, current, levelOnStageIndex);
        run.AppendInterval(0.25f).AppendCallback(ProgressOut);
    }

    public void ShowTapToContinue()
    {
        _tapToContinueButton.Clicked += OnTapToContinueClicked;
        _tapToContinueButton.SceneObject.SetActive(true);
    }

    public void OnTapToContinueClicked()
    {
        // Subscribed anew each time the button is shown, so it must be dropped here, or later taps
        // would call the handler more than once.
        _tapToContinueButton.Clicked -= OnTapToContinueClicked;
        _tapToContinueButton.SceneObject.SetActive(false);
        _afterPauseSequence?.Play();
    }

    /// <summary>
    /// Builds the second half and stores it for the tap. The caller goes on appending to the same
    /// paused sequence, and does so in the same call that started the first half, so it is complete
    /// before the button appears.
    /// </summary>
    private Sequence AfterTap() => _afterPauseSequence = Timeline().Paused();

    private Sequence VeryFirstShow()
    {
        ZoomOut(0f, zoomOutBoss: false)
            .AppendInterval(0.35f).AppendCallback(_mapText.ShowMapUnlocked).AppendCallback(_mapText.PlayInAnimation)
            .AppendInterval(0.5f).OnComplete(ShowTapToContinue);
        return AfterTap().AppendCallback(_mapText.PlayOutAnimation).AppendInterval(0.75f)
            .Append(EnterDistrict(0)).AppendInterval(LookSeconds);
    }

    private Sequence ShowWonLevel(int stageNumber, int districtIndex, int levelIndex)
    {
        // The other bosses are out of the way while the view is on one district; CompleteDistrict
        // fades them in again as it pulls back.
        TurnOffAllBossMarkersExcept(districtIndex);
        CompleteDistrictsBefore(districtIndex);
        // The index counts from 0: with a stage length of 5, indexes 0 to 3 are plain levels and 4
        // is the boss.
        if (levelIndex + 1 != StageLength)
        {
            return ShowSimpleLevelScenario(districtIndex, levelIndex).AppendInterval(0.8f);
        }

        // Must be set before either boss scenario: one uses it for the next district's level
        // types, the other to build the next map.
        _nextMapStage = MapStageOf(stageNumber + 1);
        return districtIndex == _districts.Count - 1
            ? ShowLastBossLevelScenario(districtIndex, levelIndex)
            : ShowBossLevelScenario(districtIndex, levelIndex);
    }

    private Sequence ShowSimpleLevelScenario(int districtIndex, int levelIndex)
    {
        MapDistrict district = _districts[districtIndex];
        MainMenuMapPoint won = district.GetMapPoints()[levelIndex];
        Sequence timeline = ShowCurrentLevel(district, levelIndex).AppendInterval(0.85f);
        // The last entry of GetMapPoints is the boss point itself, so this holds when
        // CompleteDistrict comes here for a boss. A boss has its own trigger and is only
        // recoloured, where other points go through Complete.
        return won == district.BossPoint
            ? timeline.AppendCallback(won.PlayBossInAnimation).AppendCallback(won.SetupGreen)
            : timeline.AppendCallback(won.Complete);
    }

    private Sequence ShowBossLevelScenario(int districtIndex, int levelIndex)
    {
        // The kinds must be known before EnterDistrict repaints the points, since SetupGray draws
        // the kind that is stored.
        SetPointTypes(_districts[districtIndex + 1], _nextMapStage + FirstStageOnMap);
        CompleteDistrict(districtIndex, levelIndex, announce: () =>
        {
            _mapText.ShowDistrictCompleted();
            _mapText.PlayInOutAnimation();
        });
        return AfterTap().Append(EnterDistrict(districtIndex + 1)).AppendInterval(LookSeconds);
    }

    private Sequence ShowLastBossLevelScenario(int districtIndex, int levelIndex)
    {
        CompleteDistrict(districtIndex, levelIndex, announce: () =>
        {
            _mapText.ShowWorldCompleted();
            // The text only comes in here and stays until the tap, whose sequence plays it out.
            _mapText.PlayInAnimation();
            Tweens.After(ConfettiDelay, () => _confettiParticles.SetActive(true), this).InRealTime();
        });
        return AfterTap()
            .AppendCallback(_mapText.PlayOutAnimation)
            .AppendCallback(() => StartRoutine(ChangeMap()))
            .AppendInterval(MapChangeSeconds);
    }

    /// <summary>Celebrates a beaten boss, pulls back to the whole map and asks for a tap.</summary>
    private void CompleteDistrict(int districtIndex, int levelIndex, Action announce)
    {
        MapDistrict district = _districts[districtIndex];
        ShowSimpleLevelScenario(districtIndex, levelIndex)
            .AppendInterval(0.5f).Append(HideDistrictPoints(district, PointOutDelay))
            .AppendInterval(0.45f).AppendCallback(district.ShowWinParticles)
            .AppendInterval(0.15f).AppendCallback(district.Complete)
            .AppendInterval(0.75f).AppendCallback(announce)
            .Append(ZoomOut(FlightSeconds, zoomOutBoss: false)).Join(AnimateBossMarkers(districtIndex, isIn: true, delay: 0.5f))
            .OnComplete(ShowTapToContinue);
    }

    /// <summary>Flies to a district that lies ahead, and lays out its levels.</summary>
    private Sequence EnterDistrict(int districtIndex)
    {
        MapDistrict district = _districts[districtIndex];
        return FlyTo(districtIndex, FlightSeconds)
            .AppendCallback(() => Array.ForEach(district.GetMapPoints(), point => point.SetupGray()))
            .Append(ShowDistrictPoints(district, withAnimation: true, PointInDelay));
    }

    private IEnumerator<Wait> ChangeMap()
    {
        _animator.SetTrigger(BaseScreen.TRIGGER_CLOSE_SCREEN);
        // The old map is removed only when the closing animation has finished, so the swap is not
        // seen.
        yield return Wait.Until(() => _animator.IsIn(BaseScreen.FinishedState));

        _loadingAnimator.SetTrigger(ShowTrigger);
        InitNextMap();
        _animator.SetTrigger(ForceInTrigger);
        SetupWorldText(winscreen: false);
        yield return Wait.Until(() => _animator.IsIn(IdleState));

        _loadingAnimator.SetTrigger(HideTrigger);
        AfterMapChange();
    }

    private void InitNextMap()
    {
        // The old map's objects go first, so that the new container does not share the parent with
        // them.
        _mapParent.RemoveChildren();
        InitMapContainer(_nextMapStage);
        InitDistrictsLevels(_nextMapStage);
        SetPointTypes(_districts[0], _nextMapStage + FirstStageOnMap);
    }

    private void AfterMapChange() => ZoomOut(0f, zoomOutBoss: false).AppendInterval(LookSeconds).Append(EnterDistrict(0));
}
