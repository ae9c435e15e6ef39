/*
 * Runs one visit to the hub, from the setup in OnStart to the teardown in OnDestroy. OnStart reads
 * the stage and takes one of three ways: it pays a finished wave, replays the win over the step
 * just beaten, or simply flies in. Unless the last wave was paid, each way leads to a flight whose
 * EventAnimationFinished event opens the main menu. Var.EventPathIndex selects both the flight's
 * path and the dummies' path, and Var.NightCityEventWinAnimationPlayed remembers that a win has
 * been shown.
 */
namespace Rotorwash.Game.Meta;

/// <summary>The root of the event's hub: pays a finished wave, blows up a beaten step, and flies on to the next one.</summary>
public sealed class EventSceneController : Component
{
    // Real seconds after a won level's return to the hub
    private const float ExplodeSeconds = 1f;
    private const float TickOffSeconds = 2.5f;
    private const float FlyOnSeconds = 3f;

    internal EventAnimatorController _animator = null!;
    internal TerroristDummyPath[] _dummyPaths = [];
    internal Template _terroristDummyPrefab = null!;
    internal Canvas _mainCanvas = null!;

    private Timer? _timer;
    private PoolManager? _poolManager;

    private static ScreenManager Screens => ScreenManager.Instance;

    private static GlobalEventDispatcher Bus => GlobalEventDispatcher.Instance;

    /// <summary>
    /// An index outside the array falls back to path 0, so with three paths both -1 and 3 read as
    /// 0.
    /// </summary>
    private int PathIndex => Var.EventPathIndex >= 0 && Var.EventPathIndex < _dummyPaths.Length ? Var.EventPathIndex : 0;

    protected override void OnStart()
    {
        VeltoKitWrapper.HideBanner();
        SceneLinks.Canvas = _mainCanvas;
        (_timer, _poolManager) = (new Timer(), new PoolManager());
        Var.EventScreenShown = true;

        // The end of a level, or the popup that led here, has turned the sound down.
        AudioManager.Config.FadeMainTheme(quiet: false);
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.Menu);

        string skin = EventHelper.EnemyTypeStringFromEventType(EventHelper.RunningType);
        (int wavesDone, int step) = EventStage.Current;
        bool isNews = !Var.NightCityEventWinAnimationPlayed;
        // A wave is paid only at step 1 with a reward owed, as with one wave done and none paid.
        // With 0 of both nothing is owed, and the hub just flies in.
        if (isNews && step == 1 && Var.EventWaveRewardsGot < wavesDone)
        {
            RewardWave(wavesDone);
        }
        else
        {
            InitAnimator(step, skin, isWinScenario: isNews && step > 1);
        }

        // Comes last because RewardWave may have redrawn the path, and the dummies must stand on
        // the one the flight will take.
        InitTerroristDummies(step, skin);
    }

    protected override void OnUpdate()
    {
        _timer!.Update();
        EventManager.Instance.UpdateEventsState();
    }

    protected override void OnDestroy()
    {
        // Which of the two was added depends on the way taken, so both are removed; nothing else
        // in this class unsubscribes them.
        Bus.RemoveListener<EventAnimationFinished>(OnEventAnimationFinished);
        Bus.RemoveListener<EventAnimationFinished>(OnWinEventAnimationFinished);
        SceneLinks.Clear();
        _timer?.DeInit();
        _poolManager?.DeInit();
        VeltoKitWrapper.ShowBanner();
    }

    private static EventProgress ShowProgress() => Screens.Show<EventProgress>(UIScreens.EventProgress);

    private static void OnEventAnimationFinished(EventAnimationFinished finished)
    {
        Screens.Show(UIScreens.EventMain);
        ShowProgress();
        Screens.Show(UIScreens.LevelBar);
        if (!RemoteConfigWrapper.EventShieldsActive)
        {
            KREventCenter.HideShields?.Invoke();
        }
    }

    private static void OnWinEventAnimationFinished(EventAnimationFinished finished)
    {
        OnEventAnimationFinished(finished);
        ShowProgress().GoCurrentDotIn();
    }

    private void InitTerroristDummies(int step, string skin) =>
        _dummyPaths[PathIndex].SpawnDummies(step, skin, _terroristDummyPrefab, dead: false);

    private void RewardWave(int wave)
    {
        bool isLast = wave == WaveRewards.Waves;
        EventRewardScreen screen = Screens.Show<EventRewardScreen>(UIScreens.EventReward);
        screen.Init(wave, isLast);
        if (isLast)
        {
            EventManager.Instance.WinRunningEvent();
        }

        // With three paths and index 2, a draw of 1 gives 0 and a draw of 2 gives 1; with one path
        // the remainder is 0 whatever is drawn.
        RegeneratePathIndex();
        screen.onClose += _ =>
        {
            if (isLast)
            {
                SceneLoader.Load(SceneNames.Gameplay);
                return;
            }

            FlyIn(step: 1);
            Var.NightCityEventWinAnimationPlayed = true;
        };
    }

    /// <summary>Draws one of the other paths; a single one is kept.</summary>
    private void RegeneratePathIndex() => Var.EventPathIndex = (PathIndex + Rng.Shared.Range(1, _dummyPaths.Length)) % _dummyPaths.Length;

    private void InitAnimator(int step, string skin, bool isWinScenario)
    {
        if (isWinScenario)
        {
            // OnStart spawns only the current step's group, so the beaten one must be put back
            // here before it can be blown up.
            InitTerroristDummies(step - 1, skin);
            PlayWin(step);
        }
        else
        {
            FlyIn(step);
        }
    }

    private void FlyIn(int step)
    {
        _animator.FlightTo(PathIndex, step);
        Bus.AddListener<EventAnimationFinished>(OnEventAnimationFinished);
    }

    /// <summary>
    /// Waits over the beaten step, blasts it at 1 s, ticks its dot off at 2.5 s and flies on at 3
    /// s. The flag goes up first, so a player who leaves midway does not get the same win again.
    /// </summary>
    private void PlayWin(int step)
    {
        Var.NightCityEventWinAnimationPlayed = true;
        _animator.JumpTo(PathIndex, step - 1);
        ShowProgress().StartWinAnimation(TickOffSeconds);
        Tweens.After(ExplodeSeconds, () => _dummyPaths[PathIndex].Explode(step - 1), this).InRealTime();
        Tweens.After(FlyOnSeconds, FlyOn, this).InRealTime();

        void FlyOn()
        {
            _animator.FlightToOnSamePath(step);
            Bus.AddListener<EventAnimationFinished>(OnWinEventAnimationFinished);
        }
    }
}
