/*
 * Starts three things side by side: a timed progress bar, the asynchronous catalogue loaders and,
 * when the bar is full, the game data's initialisation. Each loader passes its asset to a global
 * setter and reports back to a counter. OnUpdate polls the bar's flag, that counter and the SDK,
 * and only when all are done applies the stored settings and loads the gameplay scene. The bar
 * follows the clock, not the loaders, so it can stand at 100% while the scene still waits.
 */
namespace Rotorwash.Game.Level;

/// <summary>
/// Runs the first scene: loads the catalogues that every other scene needs, behind a bar that always takes its full time,
/// and hands over once the publisher's SDK is ready too.
/// </summary>
public sealed class LoadingController : Component
{
    private const float BarSeconds = 2f;

    internal Image fill_image = null!;
    internal Label progress = null!;

    internal bool ui_loading_finished;

    private readonly IAssetAsyncLoader[] _loaders = CreateLoaders();
    private int _loadersComplete;
    private bool _loading;

    internal static IAssetAsyncLoader[] CreateLoaders() =>
    [
        Loader<UIPrefabMapping>(UIPrefabMapping.ResourcePath, ScreenManager.SetMapping),
        Loader<WeaponCustomizationConfig>(WeaponCustomizationConfig.ResourcePath, GlobalSettings.SetWeaponConfig),
        Loader<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath, GlobalSettings.SetCharactersConfig),
        Loader<HealthConfig>(HealthConfig.ResourcePath, GlobalSettings.SetHealthConfig),
        Loader<WorldsConfig>(WorldsConfig.ResourcePath, GlobalSettings.SetWorldConfig),
        Loader<PoolConfig>(PoolConfig.ResourcePath, PoolManager.SetPoolConfig),
        Loader<ChunkPrefabConfig>(ChunkPrefabConfig.ResourcePath, GlobalSettings.SetChunkPrefabConfig),
    ];

    protected override void OnStart()
    {
        RuntimePerformance.InitGlobalSettings();
        Var.RecoverFromInterruptedEvent();
        ShowProgress(fill_image.FillAmount);
        // The bar needs the same two seconds from whatever fill it starts with, so a scene that
        // begins at 0.5 merely moves more slowly.
        Tweens.Value(fill_image.FillAmount, 1f, BarSeconds, ShowProgress, owner: this).Eased(Ease.Linear).OnComplete(() =>
        {
            ui_loading_finished = true;
            korrinMgr.instance.InitGameData();
        });
        StartRoutine(StartLoaders());
        _loading = true;
    }

    protected override void OnUpdate()
    {
        // The counter must reach the number of loaders, so a single one that never calls back
        // keeps the game on this screen.
        if (!_loading || !ui_loading_finished || _loadersComplete < _loaders.Length || !VeltoKit.isInitialized)
        {
            return;
        }

        // Cleared first because OnUpdate can run again before the scene changes; the hand-over
        // must happen once.
        _loading = false;
        RuntimePerformance.LoadingComplete();
        GlobalSettings.ShowBanners = RuntimePerformance.IsShowBanners();
        GlobalSettings.BloodEnabled = Var.BloodEnabled;
        if (Var.DebugLanguage != VeltoKitLanguage.Unknown)
        {
            VeltoKit.changeLanguage(Var.DebugLanguage);
        }

        SceneLoader.Load(SceneNames.Gameplay);
    }

    private static AssetAsyncLoader<T> Loader<T>(string path, Action<T> assign) where T : class => new(path, asset =>
    {
        if (asset is null)
        {
            Log.Error($"There is no {typeof(T).Name} at \"{path}\": the game's installation is incomplete.");
        }
        else
        {
            assign(asset);
        }
    });

    private IEnumerator<Wait> StartLoaders()
    {
        yield return Wait.EndOfFrame;
        foreach (IAssetAsyncLoader loader in _loaders)
        {
            loader.StartLoading(() => _loadersComplete++);
        }
    }

    private void ShowProgress(float amount)
    {
        fill_image.FillAmount = amount;
        // The cast cuts the fraction off: 0.999 shows 99%, and 100% appears only when the bar is
        // full.
        progress.Text = $"正在加载中{(int)(amount * 100f)}%";
    }
}
