/*
 * Runs the static Register method of each listed class in turn, on the calling thread, and names a
 * scene in a constant. Nothing is caught between the calls, so an exception in one leaves all
 * those after it unregistered. A class added to the content takes part in this pass only once it
 * has its own line in the method.
 */
namespace Rotorwash.Content;

/// <summary>The table of contents: every family of recipes registers itself from here.</summary>
public static class GameContent
{
    /// <summary>
    /// The compiler copies a const into assemblies that use it, so they need rebuilding when this
    /// name changes.
    /// </summary>
    public const string FirstScene = "LoadingScene";

    public static void Register()
    {
        CharacterTemplates.Register();
        Armoury.Register();
        ChunkCatalogue.Register();
        ChunkTemplates.Register();
        CoreTemplates.Register();
        EnergySpheres.Register();
        HelicopterCatalogue.Register();
        HonorCatalogue.Register();
        OutfitCatalogue.Register();
        PoolTemplates.Register();
        PropTemplates.Register();
        ScreenTemplates.Register();
        SoundBank.Register();
        Worlds.Register();
        EventScreens.Register();
        HudScreens.Register();
        CouponScreens.Register();
        EggScreens.Register();
        BonusEgg.Register();
        HonorScreens.Register();
        CustomiseScreens.Register();
        MainMenuScreen.Register();
        MapScreens.Register();
        SettingsScreens.Register();
        OfferScreens.Register();
        ResultScreens.Register();
        QuickShopScreen.Register();
        RateScreen.Register();
        BaseScreens.Register();
        EarningScreens.Register();
        BaseScene.Register();
        DeveloperTools.Register();
        LoadingScene.Register();
        GameplayScene.Register();
        CityScene.Register();
    }
}
