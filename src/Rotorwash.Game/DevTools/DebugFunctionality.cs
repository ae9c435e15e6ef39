namespace Rotorwash.Game.DevTools;

/// <summary>
/// The developers' hook in the gameplay scene: opens the debug menu, hides the HUD, and ends or skips levels. It stands under the
/// screen manager's debug object, so none of this exists for a player.
/// </summary>
public sealed partial class DebugFunctionality : Component
{
    private const int FingersForMenu = 3;
    private const int CollectionsToSettle = 30;

    internal Template _debugMenuPrefab = null!;
    internal Camera _uiCamera = null!;
    internal Label _chunkNameText = null!;
    internal DifficultyOverlay _difficultyText = null!;
    internal LevelController _levelController = null!;
    internal Transform _platform = null!;
    internal Transform _cameraParentTransform = null!;

    /// <summary>Stand in for the HUD's buttons while it is hidden: a mouse has no three fingers to bring it back with.</summary>
    internal Button _menuButton = null!;
    internal Button _startButton = null!;

    private DebugMenu? _debugMenu;
    private int _activeTouchesCount;

    private static bool IsBridgeEnabled => korrinMgr.instance.Enabled;

    private static MainMenu? HomeScreen => ScreenManager.Instance.TryGetScreen(UIScreens.MainMenu) as MainMenu;

    private static BaseScreen? Offer =>
        ScreenManager.Instance.TryGetScreen(UIScreens.BuyBoosterScreen) ?? ScreenManager.Instance.TryGetScreen(UIScreens.BonusLevelScreen);

    public static void ToEmpty()
    {
        Scene.Load(SceneNames.Empty);
        for (int i = 0; i < CollectionsToSettle; i++)
        {
            GC.Collect();
        }

        Resources.UnloadUnused();
    }

    protected override void OnCreate()
    {
        KREventCenter.ShowGMPanel += ShowDebugMenu;
        _menuButton.Clicked += ShowDebugMenu;
        _startButton.Clicked += GoOnUnseen;
    }

    protected override void OnUpdate()
    {
        if (!IsBridgeEnabled)
        {
            return;
        }

        CountTouches();
        ShowHud(GlobalSettings.HudEnabled);
        _chunkNameText.Text = GlobalSettings.ChunkNameEnabled ? GlobalSettings.DebugChunk ?? "" : "";
        _difficultyText.Refresh();
        if (!InputField.AnyHasFocus && !SceneLoader.IsLeavingScene)
        {
            ObeyKeys();
        }
    }

    protected override void OnDestroy() => KREventCenter.ShowGMPanel -= ShowDebugMenu;

    public void ShowDebugMenu()
    {
        if (IsBridgeEnabled && !_debugMenu.Exists())
        {
            _debugMenu = _debugMenuPrefab.Instantiate<DebugMenu>(Transform);
            _debugMenu.Functionality = this;
        }
    }

    /// <summary>Starts the level, or declines the offer that stands before it.</summary>
    private static void GoOnUnseen()
    {
        CloseQuestions();
        HomeScreen?.OnStartClick();
    }

    private static void CloseQuestions()
    {
        ScreenManager.Instance.ClosePopups();
        Offer?.Close();
        Offer?.FinishClosingNow();
    }

    private void CountTouches()
    {
        int before = _activeTouchesCount;
        foreach (Touch touch in Input.Touches)
        {
            _activeTouchesCount += touch.Phase switch { TouchPhase.Began => 1, TouchPhase.Ended or TouchPhase.Canceled => -1, _ => 0 };
        }

        _activeTouchesCount = Math.Max(0, _activeTouchesCount);
        if (before < FingersForMenu && _activeTouchesCount == FingersForMenu)
        {
            ShowDebugMenu();
        }
    }

    private void ShowHud(bool shown)
    {
        _uiCamera.Mask = LayerMaskCustom.UIAlwaysOn | (shown ? LayerMaskCustom.Ui : 0);
        _menuButton.SceneObject.SetActive(!shown);
        _startButton.SceneObject.SetActive(!shown && (HomeScreen ?? Offer) is not null);
    }

    private void ObeyKeys()
    {
        if (KeyPressed(Key.W))
        {
            FinishLevel(win: true);
        }
        else if (KeyPressed(Key.L))
        {
            FinishLevel(win: false);
        }
        else if (KeyPressed(Key.N))
        {
            NextLevel(restart: false);
        }
        else if (KeyPressed(Key.R))
        {
            NextLevel(restart: true);
        }
        else if (KeyPressed(Key.S))
        {
            NextStage();
        }
        else if (KeyPressed(Key.B))
        {
            NextBonus();
        }
    }
}
