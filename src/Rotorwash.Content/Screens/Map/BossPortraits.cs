namespace Rotorwash.Content;

/// <summary>Each boss's head on a medal, in the three colours of a point and looking two ways.</summary>
internal static class BossPortraits
{
    private const string Folder = "Art/Map/Bosses/";
    private const int Side = 144;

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

        Sprite Medal(ButtonStyle style, string head) => new Sketch()
            .Disc(0, 4, 66, UiColors.Ink).Disc(0, 4, 60, style.Lip).Oval(0, 0, 59, 56, style.Face)
            .At(-64, -68, sketch => sketch.Paste(head))
            .ToSprite(skin, Side, Side);
    }
}
