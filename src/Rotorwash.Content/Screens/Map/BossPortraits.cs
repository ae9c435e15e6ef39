namespace Rotorwash.Content;

/// <summary>Each boss's head on a medal, in the three colours of a point and looking two ways.</summary>
internal static class BossPortraits
{
    private const string Folder = "Art/Map/Bosses/";

    // The first stands in for a skin that has no portrait.
    private static readonly string[] Skins = [GlobalSettings.DefaultSkinName, "pirate", "baron", "viking", "professor"];

    public static MapPointBossSprite[] All => [.. Skins.Select(skin => Resources.Require<MapPointBossSprite>(PathOf(skin)))];

    public static void Register() => Array.ForEach(Skins, skin => Resources.Register(PathOf(skin), () => Portraits(skin)));

    private static string PathOf(string skin) => $"Maps/Portraits/{skin}";

    private static MapPointBossSprite Portraits(string skin)
    {
        // A head turns by sliding the group that its drawing names "features".
        string ahead = ((SvgTexture)Resources.Require<Sprite>(Folder + skin).Texture).Source;
        string aside = ahead.Replace("id=\"features\"", "transform=\"translate(6 0)\"", StringComparison.Ordinal);
        (ButtonStyle green, ButtonStyle gray, ButtonStyle yellow) = (ButtonStyle.Go, ButtonStyle.Disabled, ButtonStyle.Video);
        return new MapPointBossSprite(
            skin,
            Medal(green, ahead), Medal(gray, ahead), Medal(yellow, ahead),
            Medal(green, aside), Medal(gray, aside), Medal(yellow, aside));

        Sprite Medal(ButtonStyle style, string head) => Sprite.FromSvg(skin, $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='144' height='144' stroke-linejoin='round'>
            <circle cx='72' cy='76' r='66' fill='{Rgb(UiColors.Ink)}'/><circle cx='72' cy='76' r='60' fill='{Rgb(style.Lip)}'/>
            <ellipse cx='72' cy='72' rx='59' ry='56' fill='{Rgb(style.Face)}'/><g transform='translate(8 4)'>{head}</g></svg>
            """);

        static string Rgb(Color color) => $"#{(int)(color.R * 255f):x2}{(int)(color.G * 255f):x2}{(int)(color.B * 255f):x2}";
    }
}
