namespace Rotorwash.Game.UI;

/// <summary>The kinds of screen. The lucky chest, the chest room and the dynamite screen have no class.</summary>
public enum UIScreens
{
    LevelBar = 0,
    MainMenu = 1,
    LevelCompleteScreen = 3,
    GameOverScreen = 4,
    GameScreen = 5,
    LuckyChest = 6,
    ChestRoom = 7,
    PlaceDynamiteScreen = 8,
    AndroidRateGameScreen = 10,
    SettingsScreen = 11,
    GunsScreen = 12,
    PauseScreen = 13,
    TutorialMessage = 14,
    BuyBoosterScreen = 15,
    CharactersScreen = 16,
    BossMessage = 17,
    LevelProgress = 18,
    BonusLevelScreen = 19,
    HelicopterCustomiseScreen = 24,
    MapGpsScreen = 25,
    MapHomeScreen = 26,
    EventPopup = 27,
    EventNoEnergy = 28,
    EventMain = 29,
    EventReward = 30,
    EventProgress = 31,
    WinQuickShop = 32,
    HonorScreen = 33,
    CouponScreen = 34,
    BaseBuildCustomizeScreen = 35,
    BaseBuildMainScreen = 36,
    BaseBuildHelicopterScreen = 37,
    BonusEggScreen = 38,
    BonusEggPopupScreen = 39,
    OfflineEarningScreen = 40,
    MultipleOnlineScreen = 41,
    EggCodeScreen = 42,
}

/// <summary>The shared pieces that a screen can ask to have placed inside it.</summary>
public enum UIComponents
{
    Money = 1,
    ShopBottom = 2,
    Diamond = 3,
}
