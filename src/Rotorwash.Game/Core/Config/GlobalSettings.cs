/*
 * Shares state between scenes through static members, so a value written in one scene stays until
 * something overwrites it. Plain switches start from their defaults at each launch, while the
 * stored developer switches read and write Var directly. The catalogues arrive through the Set
 * methods, and the lookups for outfits, weapons and worlds use them without a null check, so those
 * setters must run first. Only the helicopter catalogue loads itself.
 */
namespace Rotorwash.Game.Core;

public enum GameLogic
{
    Default,
}

/// <summary>
/// What the running game knows but does not store: switches, what one load of the gameplay scene tells the next, and the
/// catalogues with their lookups. It all lasts as long as the process.
/// </summary>
public static partial class GlobalSettings
{
    /// <summary>
    /// Marks the absence of a gun both in BoosterWeaponId and in the result of
    /// GetPlayersGunOfMaxLevelByType, so no catalogue gun may have this id.
    /// </summary>
    public const int NoWeapon = -1;

    public enum OfferPopupState
    {
        /// <summary>
        /// Must keep the value 0, because OfferPopupShownOnHomeScreen has no initial value of its
        /// own and starts here.
        /// </summary>
        NotClarified,
        NotShown,
        Shown,
    }

    // Set by the performance tier and the debug menu
    public static bool PerformanceHalfPieces { get; set; }
    public static bool PerformanceTurnOff { get; set; }
    public static int PerformanceTargetFps { get; set; } = 60;
    public static bool PerformanceLowEffects { get; set; }
    public static bool PerformanceHitValues { get; set; } = true;
    public static bool GlassEnabled { get; set; } = true;

    // Copied when loading ends
    public static bool ShowBanners { get; set; }
    public static bool BloodEnabled { get; set; } = true;

    // Carried from one load of the gameplay scene to the next
    public static GameLogic GameLogicType { get; set; }
    /// <summary>
    /// While this is not NoWeapon, GetWeaponInUse returns it ahead of the equipped gun. The
    /// equipped id in Var is left alone, so putting NoWeapon back restores that gun.
    /// </summary>
    public static int BoosterWeaponId { get; set; } = NoWeapon;
    public static int GunBoosterLevelDelayed { get; set; } = -1;
    public static int PlayerBoughtGunLastLevel { get; set; } = -1;
    public static OfferPopupState OfferPopupShownOnHomeScreen { get; set; }
    public static bool IsFirstHomeScreen { get; set; } = true;
    public static bool StartImmediately { get; set; }
    public static bool EventPopupShown { get; set; }
    public static bool NonLetalExplosions { get; set; }
    public static string BonusLevelTerroristSkin { get; set; } = "";

    // For the developer tools
    public static int LastOpenDebugTab { get; set; } = -1;
    public static bool FpsEnabled { get; set; }
    public static bool PrintDifficulty { get; set; }
    public static bool HudEnabled { get; set; } = true;
    public static bool ChunkNameEnabled { get; set; }
    public static bool DifficultyChangedFromDebug { get; set; }
    public static bool InteractWithFinishedChunk { get; set; } = true;
    public static bool HoldShoot { get; set; }
    public static WeaponCustomizationConfig.SkinInfo? DebugTryGun { get; set; }
    public static bool ShowLevelBar { get; set; } = true;
    public static bool ShieldAlways { get; set; }
    public static bool InfiniteShields { get; set; }
    public static bool DebugTestChunk { get; set; }
    public static string DebugTestChunkName { get; set; } = "";
    /// <summary>
    /// When not empty, wins over the remote skins in TryGetHeroicSkin; GetHeroicSkin does not look
    /// at it.
    /// </summary>
    public static string DebugHeroicSkin { get; set; } = "";
    public static string? DebugChunk { get; set; }
    public static float InitialAnimationSpeed { get; set; } = 1f;
    public static TutorialPatternsConfig? CustomLevel { get; set; }
    public static bool DecorEnabled { get; set; } = true;
    public static bool NonMatureDeath { get; set; }
    public static bool HintsDisabled { get; set; }
    public static bool UseSmileHints { get; set; }

    // The developer switches that are stored
    public static bool NoAdsMode { get => Var.DebugNoAds; set => Var.DebugNoAds = value; }
    public static bool KillcamEnabled { get => Var.DebugKillCamera; set => Var.DebugKillCamera = value; }

    public static string TerroristSkinMaterialName
    {
        get => Var.DebugTerroristSkinMaterialName;
        set => Var.DebugTerroristSkinMaterialName = value;
    }

    /// <summary>
    /// Stored as a number, so renumbering the enum's members would change the meaning of values
    /// already saved. The cast does not check that a member exists for the number.
    /// </summary>
    public static CharacterCustomizationConfig.TerroristSkinType TerroristSkinType
    {
        get => (CharacterCustomizationConfig.TerroristSkinType)Var.DebugTerroristSkinType;
        set => Var.DebugTerroristSkinType = (int)value;
    }

    public static string LevelConfigPath => RemoteConfigWrapper.LevelsConfigPath;

    // The loading scene sets these before any other scene runs.
    public static ChunkPrefabConfig chunkPrefabConfig { get; private set; } = null!;
    /// <summary>
    /// Null until SetWorldConfig has run, despite its non-nullable type; the same holds for the
    /// catalogues beside it and their setters.
    /// </summary>
    public static WorldsConfig worldsConfig { get; private set; } = null!;
    public static WeaponCustomizationConfig weaponCustomizationConfig { get; private set; } = null!;
    public static CharacterCustomizationConfig characterCustomizationConfig { get; private set; } = null!;
    public static HealthConfig healthConfig { get; private set; } = null!;

    /// <summary>
    /// Loaded at the first read and then kept, so it needs no setter and does not depend on the
    /// loading scene.
    /// </summary>
    public static HelicopterCustomizationConfig helicopterCustomizationConfig =>
        field ??= Resources.Require<HelicopterCustomizationConfig>(HelicopterCustomizationConfig.ResourcePath);

    /// <summary>
    /// Later lookups use the new catalogue, but a SkinInfo that a caller already holds still
    /// belongs to the old one.
    /// </summary>
    public static void SetWeaponConfig(WeaponCustomizationConfig weaponConfig) => weaponCustomizationConfig = weaponConfig;

    public static void SetCharactersConfig(CharacterCustomizationConfig charactersConfig) =>
        characterCustomizationConfig = charactersConfig;

    public static void SetHealthConfig(HealthConfig config) => healthConfig = config;

    /// <summary>
    /// The catalogue needs at least one world, since GetCurrentWorld ends at Infos[0].
    /// </summary>
    public static void SetWorldConfig(WorldsConfig config) => worldsConfig = config;

    public static void SetChunkPrefabConfig(ChunkPrefabConfig config) => chunkPrefabConfig = config;

    public static ChunkPrefabConfig GetChunkPrefabConfig() => chunkPrefabConfig;

    public static CharacterCustomizationConfig GetCharactersConfig() => characterCustomizationConfig;

    public static HealthConfigData GetHealthData(HealthType type) => healthConfig.GetHealthData(type);

    public static int GetHealthLevel() => healthConfig.GetHealthLevel();

    /// <summary>
    /// The general switch wins when off. When it is on, the current bonus level may still forbid
    /// blood; with no such level, blood is allowed.
    /// </summary>
    public static bool CanInstantiateBlood() =>
        BloodEnabled && (BonusLevelsConfig.Instance.GetBonusLevel(Var.CurrentBonusLevel)?.blood ?? true);

    /// <summary>
    /// Names must match whole, case and blanks included: in "a, b" the second name is " b", so the
    /// setting must have no blanks after its commas.
    /// </summary>
    public static bool IsIgnoredPattern(string patternName) => RemoteConfigWrapper.IgnoredPatterns.Split(',').Contains(patternName);

    /// <summary>
    /// Each character of the mask stands for one level, counted from 0. With "101", index 1 is
    /// barred and indexes 0 and 2 are allowed, as is index 3 and beyond, where the mask has ended.
    /// The index must not be negative.
    /// </summary>
    public static bool IsAllowedTutorialLevel(int levelIndex) =>
        levelIndex >= RemoteConfigWrapper.TutorialLevelsMask.Length || RemoteConfigWrapper.TutorialLevelsMask[levelIndex] == '1';
}
