using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.DevTools;

// The drop-down lists.
public sealed partial class DebugMenu
{
    private const string DefaultEntry = "default";
    private const float NormalDifficulty = 40f;

    private static int _selectedLanguageIndex;

    internal Dropdown _languageDropdown = null!;
    internal Dropdown _weaponsDropdown = null!;
    internal Dropdown _difficultyDropdown = null!;
    internal Dropdown _worldDropdown = null!;
    internal Dropdown _terroristSkinType = null!;
    internal Dropdown _terroristSkinName = null!;
    internal Dropdown _tryGun = null!;
    internal Dropdown _heroicSkin = null!;
    internal Dropdown _levelDropdown = null!;

    private static IEnumerable<string> WeaponNames => GlobalSettings.GetWeaponInfos().Select(gun => gun.Name);

    public static List<TutorialPatternsConfig> GetLevelsToSelect() =>
        [.. LevelSchedule.Load().Levels.TutorialLevels.OfType<TutorialPatternsConfig>()];

    public void OnWeaponSelected(int index)
    {
        Var.WeaponSkinInfoId = GlobalSettings.GetWeaponInfos()[index].Id;
        SceneLinks.WeaponHolder?.UpdateWeapon();
        _restartNeeded = true;
    }

    /// <summary>The first entry gives the choice back to the schedule.</summary>
    public void OnLevelSelected(int index)
    {
        GlobalSettings.CustomLevel = GetLevelsToSelect().ElementAtOrDefault(index - 1);
        Var.ResetStartFromChunk();
        _restartNeeded = true;
    }

    private static void Fill(Dropdown list, IEnumerable<string> entries, int shown, Action<int> chosen)
    {
        list.Options = [.. entries];
        list.Index = shown;
        list.Changed += chosen;
    }

    /// <summary>A list of names, one of which is stored and shapes the level.</summary>
    private void FillWithNames(Dropdown list, IEnumerable<string> names, string shown, Action<string> store)
    {
        list.Options = [.. names];
        list.ShowOption(shown);
        list.Changed += _ =>
        {
            store(list.Choice);
            _restartNeeded = true;
        };
    }

    private void SetupLists()
    {
        SetupLanguageDropdown();
        SetupWeaponsDropdown();
        SetupDifficultyDropdown();
        SetupWorldsDropdown();
        SetupTerroristSkinDropdown();
        SetupTryGun();
        SetupHeroicSkinDropdown();
        SetupLevelDropdown();
    }

    private void SetupLanguageDropdown()
    {
        (string Name, VeltoKitLanguage Value)[] languages =
        [
            ("Default", VeltoKit.config.overrideSystemLanguage),
            ("English", VeltoKitLanguage.English),
            ("Russian", VeltoKitLanguage.Russian),
            ("German", VeltoKitLanguage.German),
            ("French", VeltoKitLanguage.French),
            ("Spanish", VeltoKitLanguage.Spanish),
            ("Italian", VeltoKitLanguage.Italian),
            ("Portuguese", VeltoKitLanguage.Portuguese),
            ("Japanese", VeltoKitLanguage.Japanese),
            ("Chinese", VeltoKitLanguage.ChineseSimplified),
            ("Korean", VeltoKitLanguage.Korean),
        ];
        Fill(_languageDropdown, languages.Select(language => language.Name), _selectedLanguageIndex, index =>
        {
            _selectedLanguageIndex = index;
            VeltoKit.changeLanguage(Var.DebugLanguage = languages[index].Value);
            _restartNeeded = true;
        });
    }

    private void SetupWeaponsDropdown()
    {
        int equipped = GlobalSettings.GetWeaponInfos().ToList().FindIndex(gun => gun.Id == Var.WeaponSkinInfoId);
        Fill(_weaponsDropdown, WeaponNames, equipped, OnWeaponSelected);
    }

    // The entries stand in the order of the difficulty classes, with the default in the tutorial's place.
    private void SetupDifficultyDropdown()
    {
        (string Name, float Value)[] entries =
        [
            (DefaultEntry, RemoteConfigWrapper.MovementSpeedDefault),
            ("easy", RemoteConfigWrapper.EasyModeThreshold),
            ("normal", NormalDifficulty),
            ("hard", RemoteConfigWrapper.HardModeThreshold),
        ];
        Fill(_difficultyDropdown, entries.Select(entry => entry.Name), (int)GlobalSettings.GetGameDifficulty(), index =>
        {
            Var.GameDifficultyValue = entries[index].Value;
            Var.LoseStreak = Var.WinStreak = 0;
        });
    }

    private void SetupWorldsDropdown() => FillWithNames(
        _worldDropdown,
        GlobalSettings.GetWorlds().Select(world => world.Id),
        GlobalSettings.GetCurrentWorld().Id,
        id => Var.CurrentWorld = id);

    private void SetupTerroristSkinDropdown()
    {
        FillWithNames(
            _terroristSkinType,
            Enum.GetNames<TerroristSkinType>(),
            GlobalSettings.TerroristSkinType.ToString(),
            name => GlobalSettings.TerroristSkinType = Enum.Parse<TerroristSkinType>(name));
        FillWithNames(
            _terroristSkinName,
            GlobalSettings.GetCharactersConfig().GetSkinSetsNames(),
            GlobalSettings.TerroristSkinMaterialName,
            name => GlobalSettings.TerroristSkinMaterialName = name);
    }

    private void SetupTryGun() => Fill(_tryGun, WeaponNames.Prepend(""), 0, index =>
    {
        GlobalSettings.DebugTryGun = GlobalSettings.GetWeaponInfos()[Math.Max(index - 1, 0)];
        BoosterDescription trial = SceneLinks.Level.BoosterManager.GetDescription(BoosterType.Weapon)!;
        ScreenManager.Instance.Show<BuyBoosterScreen>(UIScreens.BuyBoosterScreen).ReInit(trial);
        Close();
    });

    private void SetupHeroicSkinDropdown()
    {
        string[] skins = [.. Resources.Require<HeroicSkinConfig>(HeroicSkinConfig.ResourcePath).Skins.Select(skin => skin.Name)];
        Fill(_heroicSkin, skins.Prepend(DefaultEntry), Array.IndexOf(skins, GlobalSettings.DebugHeroicSkin) + 1, index =>
        {
            GlobalSettings.DebugHeroicSkin = index == 0 ? "" : skins[index - 1];
            _restartNeeded = true;
        });
    }

    private void SetupLevelDropdown()
    {
        List<TutorialPatternsConfig> levels = GetLevelsToSelect();
        IEnumerable<string> names = levels.Select((level, index) => $"{index + 1}: {level.LevelType}").Prepend(DefaultEntry);
        Fill(_levelDropdown, names, levels.FindIndex(level => level == GlobalSettings.CustomLevel) + 1, OnLevelSelected);
    }
}
