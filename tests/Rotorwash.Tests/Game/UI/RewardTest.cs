namespace Rotorwash.Tests;

/// <summary>The screens after a level, for a player with his first gun, outfit and helicopter, and every video ready.</summary>
public abstract class RewardTest : ScreenTest
{
    protected RewardTest()
    {
        GlobalSettings.GetCurrentWeaponSkinInfo();
        GlobalSettings.GetCurrentHelicopterSkinInfo();
        GlobalSettings.GetCurrentHeadSkinInfo();
        GlobalSettings.GetCurrentBodySkinInfo();
        GlobalSettings.GetCurrentLegsSkinInfo();
        Host.AdsAreReady = true;
    }

    protected static string Table(string type, int value, string chances = "", string sums = "30,10,20") => $$"""
        { "config": [ { "chests": [{{sums}}], "best_reward": { "type": "{{type}}", "value": {{value}}, "chests_p": [{{chances}}] } } ] }
        """;

    protected static WinQuickShop ShopAfter(int level, bool isEvent = false)
    {
        Var.CurrentLevel = level + 1;
        WinQuickShop shop = Screens.Show<WinQuickShop>(UIScreens.WinQuickShop);
        shop.Init(isEvent);
        return shop;
    }

    protected static WinScreen WinScreenAfter(int level, BonusLevel? bonus = null)
    {
        Var.CurrentLevel = level + 1;
        WinScreen screen = Screens.Show<WinScreen>(UIScreens.LevelCompleteScreen);
        screen.Init(level, simpleEnemiesCount: 4, armoredEnemiesCount: 3, bossEnemiesCount: 2, hostagesCount: 1, bonus, isEvent: false);
        return screen;
    }

    /// <summary>Presses the back key, and puts away the quit dialog that it always brings up.</summary>
    protected static void Back()
    {
        Press(Key.Escape);
        korrinMgr.instance.exitView!.SceneObject.SetActive(false);
    }

    protected void Watch(SimpleRewardedButtonHandler button, string placement, bool toTheEnd = true)
    {
        Tap(button);
        Host.EndVideo(placement, toTheEnd);
        Step();
    }
}
