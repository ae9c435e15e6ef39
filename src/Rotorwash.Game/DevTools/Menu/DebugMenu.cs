using System.Globalization;

namespace Rotorwash.Game.DevTools;

/// <summary>A page of the debug menu, the button that opens it, and what marks that button while the page is open.</summary>
public sealed record TabWithButton(SceneObject tab, Button button, SceneObject mark);

/// <summary>
/// The developers' menu. This part opens and closes it; the others hold its switches, its lists and its commands, which the
/// template binds to the controls. Whatever changes how a level is built takes effect by a reload as the menu closes.
/// </summary>
public sealed partial class DebugMenu : Component
{
    internal TabWithButton[] tabs = [];
    internal Label _versionText = null!;
    internal Label _chunksText = null!;
    internal InputField _goToLevel = null!;
    internal InputField _testChunkNameInput = null!;
    internal Toggle _testChunkByNameToggle = null!;

    private bool _restartNeeded;

    public DebugFunctionality Functionality { get; set; } = null!;

    protected override void OnStart()
    {
        foreach ((int index, TabWithButton page) in tabs.Index())
        {
            page.button.Clicked += () => OnTabClick(index);
        }

        SetCurrentTab(GlobalSettings.LastOpenDebugTab);
        _versionText.Text = SettingsScreen.VersionText();
        _chunksText.Text = "Chunks: " + string.Concat(Scene.FindAll<PatternController>().Select(chunk => $"{chunk.SceneObject.Name}\n"));
        SetupLists();
    }

    public void OnTabClick(int tab)
    {
        Log.Info($"OnTabClick {tab}");
        SetCurrentTab(tab);
    }

    public void Close()
    {
        ApplyLevelNumber();
        ApplyTestChunk();
        if (_restartNeeded)
        {
            Var.SetDebugRestarted();
            SceneLoader.Load(SceneNames.Gameplay);
        }
        else if (!GlobalSettings.HudEnabled)
        {
            // Nobody could see them to close them.
            ScreenManager.Instance.ClosePopups();
        }

        SceneObject.Destroy();
    }

    /// <summary>Null for a text that is no whole number, or one below the least.</summary>
    private static int? ReadNumber(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) && number >= least ? number : null;

    private void SetCurrentTab(int tab)
    {
        GlobalSettings.LastOpenDebugTab = tab = Math.Max(0, tab);
        foreach ((int index, TabWithButton page) in tabs.Index())
        {
            page.tab.SetActive(index == tab);
            page.mark.SetActive(index == tab);
        }

        UpdateContents();
        _testChunkByNameToggle.IsOn = GlobalSettings.DebugTestChunk;
        _testChunkNameInput.Text = GlobalSettings.DebugTestChunkName;
    }

    private void ApplyLevelNumber()
    {
        if (ReadNumber(_goToLevel.Text, least: 1) is not { } level)
        {
            return;
        }

        Var.CurrentLevel = level;
        GlobalSettings.ChangeGameWorld();
        if (level < Var.RegenerateStageStructureOnLevel - RemoteConfigWrapper.LevelsOnStage)
        {
            Var.RegenerateStageStructureOnLevel = level;
        }

        _restartNeeded = true;
    }

    private void ApplyTestChunk()
    {
        (bool, string) wanted = (_testChunkByNameToggle.IsOn, _testChunkNameInput.Text);
        if (wanted != (GlobalSettings.DebugTestChunk, GlobalSettings.DebugTestChunkName))
        {
            (GlobalSettings.DebugTestChunk, GlobalSettings.DebugTestChunkName) = wanted;
            _restartNeeded = true;
        }
    }
}
