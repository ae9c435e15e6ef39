namespace Rotorwash.Game.UI;

/// <summary>Creates a scene's screens by kind, knows which are shown, and keeps those that popups have covered.</summary>
public sealed class ScreenManager : Component
{
    private static UIPrefabMapping _prefabMapping = null!;

    internal Transform _screensParent = null!;
    internal Transform _notHideScreensParent = null!;

    /// <summary>Active only when the host allows debugging.</summary>
    internal SceneObject? debugObj;

    private readonly Dictionary<UIScreens, GameObjectLink> _screenPrefabs = [];
    private readonly Dictionary<UIComponents, GameObjectLink> _componentPrefabs = [];
    private readonly OrderedDictionary<UIScreens, BaseScreen> _shownScreens = [];
    private readonly Stack<List<UIScreens>> _screensStack = new();

    /// <summary>The manager of the latest scene that has screens.</summary>
    public static ScreenManager Instance { get; private set; } = null!;

    public static void SetMapping(UIPrefabMapping mapping) => _prefabMapping = mapping;

    protected override void OnCreate()
    {
        Instance = this;
        _prefabMapping.mapping.ForEach(entry => _screenPrefabs[entry.type] = entry.prefab);
        _prefabMapping.components.ForEach(entry => _componentPrefabs[entry.type] = entry.prefab);
        debugObj?.SetActive(korrinMgr.config.enableDebug);
    }

    /// <summary>Shows a screen of that kind, or returns the one that is shown already.</summary>
    public BaseScreen Show(UIScreens screenType, bool showInNotHide = false)
    {
        if (TryGetScreen(screenType) is { } shown)
        {
            return shown;
        }

        GameObjectLink link = _screenPrefabs.GetValueOrDefault(screenType)
            ?? throw new InvalidOperationException($"\"{UIPrefabMapping.ResourcePath}\" names no template for {screenType}.");
        BaseScreen screen = link.Require().Instantiate<BaseScreen>(showInNotHide ? _notHideScreensParent : _screensParent);
        screen.onClose += OnScreenClosed;
        screen.Show();

        // A screen with nothing to offer may have closed itself already.
        if (!screen.IsDoomed)
        {
            _shownScreens[screenType] = screen;
            screen.AfterShown();
        }

        return screen;
    }

    /// <summary>Builds the next screen of that kind now, for a moment when its showing must not take long.</summary>
    public void BuildAhead(UIScreens screenType) => _screenPrefabs.GetValueOrDefault(screenType)?.Require().BuildAhead();

    /// <inheritdoc cref="Show(UIScreens, bool)"/>
    public T Show<T>(UIScreens screenType) where T : BaseScreen => (T)Show(screenType);

    /// <summary>Announces a reward that the caller has paid already.</summary>
    public void ShowCouponScreen(eCouponType type, int amount) => Show<CouponScreen>(UIScreens.CouponScreen).Init(type, amount);

    public void Hide(UIScreens screenType) => TryGetScreen(screenType)?.Close();

    /// <summary>Closes every popup at once, from the top down.</summary>
    public void ClosePopups()
    {
        foreach (PopupScreen popup in _shownScreens.Values.OfType<PopupScreen>().Reverse())
        {
            popup.Close();
            popup.FinishClosingNow();
        }
    }

    public BaseScreen? TryGetScreen(UIScreens screenType) => _shownScreens.GetValueOrDefault(screenType);

    public bool IsScreenShown(UIScreens screenType) => _shownScreens.ContainsKey(screenType);

    public Template? GetComponent(UIComponents componentType) => _componentPrefabs.GetValueOrDefault(componentType)?.Load();

    public Transform GetScreensParent() => _screensParent;

    /// <summary>Deactivates every active screen until the matching <see cref="PopScreensStack"/>.</summary>
    public void PushAllScreensToStack()
    {
        // A screen that is on its way out would be frozen half closed, and a closing popup would later pop the wrong list.
        _shownScreens.Values.ToList().ForEach(screen => screen.FinishClosingNow());

        List<UIScreens> covered = [.. _shownScreens.Where(entry => entry.Value.SceneObject.ActiveSelf).Select(entry => entry.Key)];
        covered.ForEach(kind => TryGetScreen(kind)?.Deactivate());
        _screensStack.Push(covered);
    }

    public void PopScreensStack()
    {
        if (_screensStack.TryPop(out List<UIScreens>? covered))
        {
            covered.ForEach(kind => TryGetScreen(kind)?.Activate());
        }
    }

    private void OnScreenClosed(BaseScreen screen) => _shownScreens.Remove(screen.GetScreenType());
}
