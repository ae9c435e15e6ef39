using System.Text;

namespace Rotorwash.Content;

/// <summary>What almost every session shows, for a host that wants to have it ready beforehand.</summary>
public static class FirstNeeds
{
    private static readonly string[] Parts = ["Enemy", "Barrel", "BreakableWall", "Glass"];
    private const string Numerals = "0123456789+-x%.,:/";

    private static readonly string[] ArtFolders = ["Art/Kit", "Art/Icons", "Art/Results", "Art/Events", "Art/Map"];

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
        .. SavedWorld,
    ];

    /// <summary>
    /// Builds what the loading scene shows. It needs no session, so another thread can do it while the session and the window
    /// are made; what it has not finished by the first frame is built there as it would be anyway.
    /// </summary>
    public static void BuildFirstPicture() => LoadingScene.Prepare();

    /// <summary>Every character that the texts of the current language can show, the numbers in them among them.</summary>
    public static IEnumerable<int> Characters
    {
        get
        {
            string language = StringTable.CodeOf(VeltoKit.Language);
            IEnumerable<string> messages = StringTable.Messages.Rows.Values.SelectMany(row => row.GetValueOrDefault(language) ?? []);

            // The fixed texts are written in Chinese, and other languages fall back on English.
            IEnumerable<string> fixedTexts = StringTable.FixedTexts.Rows.SelectMany(row => language == StringTable.ChineseCode
                ? [row.Key]
                : row.Value.GetValueOrDefault(language) ?? row.Value.GetValueOrDefault("en") ?? []);
            return messages.Concat(fixedTexts).Append(Numerals).SelectMany(text => text.EnumerateRunes())
                .Where(rune => !Rune.IsWhiteSpace(rune)).Select(rune => rune.Value).Distinct();
        }
    }

    /// <summary>The art, and the map that the menu and the win screen show at the player's level.</summary>
    public static IEnumerable<VectorTexture> Drawings =>
        ArtFolders.SelectMany(Resources.LoadAll<Sprite>).Concat(CityMaps.DrawingsOf(MapGpsScreen.MapOf(Var.CurrentLevel)))
            .Select(sprite => sprite.Texture).OfType<VectorTexture>();

    /// <summary>
    /// The scenery of the saved world, the slowest part of the first scene to build. A world that the remote settings force
    /// is not foreseen.
    /// </summary>
    private static IEnumerable<Template> SavedWorld =>
        Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath).Find(Var.CurrentWorld)?.Background is { } scenery ? [scenery] : [];
}
