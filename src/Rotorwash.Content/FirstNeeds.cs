namespace Rotorwash.Content;

/// <summary>What almost every session shows, for a host that wants to have it ready beforehand.</summary>
public static class FirstNeeds
{
    private static readonly string[] Parts = ["Enemy", "Barrel", "BreakableWall", "Glass"];
    private static readonly string[] ArtFolders = ["Art/Kit", "Art/Icons", "Art/Results", "Art/Events"];

    private static readonly UIScreens[] Screens =
    [
        UIScreens.LevelBar, UIScreens.MainMenu, UIScreens.GameScreen, UIScreens.PauseScreen, UIScreens.BuyBoosterScreen,
        UIScreens.LevelProgress, UIScreens.MapGpsScreen, UIScreens.LevelCompleteScreen, UIScreens.GameOverScreen,
        UIScreens.CharactersScreen,
    ];

    public static IEnumerable<Template> Templates =>
    [
        .. Parts.Select(ChunkTemplates.Named),
        .. Screens.Select(ScreenTemplates.Of),
        .. PoolTemplates.All,
        Resources.Require<Template>(EnergySphereGenerator.SpherePath),
        Resources.Require<Template>(EggSphereGenerator.SpherePath),
        .. OutfitCatalogue.Heads,
    ];

    public static IEnumerable<VectorTexture> Drawings =>
        ArtFolders.SelectMany(Resources.LoadAll<Sprite>).Select(sprite => sprite.Texture).OfType<VectorTexture>();
}
