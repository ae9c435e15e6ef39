/*
 * Answers what the player wears, flies and owns by joining the ids stored in Var with the outfit
 * and helicopter catalogues. The getters for the current parts pass a stored id to a catalogue
 * lookup, while the checks for open skins and screens look only at the owned and skipped lists.
 * SetCharactersConfig must have run before an outfit lookup; the helicopter catalogue loads
 * itself.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Core;

public static partial class GlobalSettings
{
    private const int StartingOutfitParts = 3;

    public static IReadOnlyList<SkinInfo> GetCharacterInfos() => characterCustomizationConfig.SkinInfos;

    /// <summary>
    /// Throws where the overload without a type returns null, so use that one for ids that may be
    /// unknown.
    /// </summary>
    public static SkinInfo GetCharacterSkinInfo(int skinId, SkinType type) => characterCustomizationConfig.GetSkinInfo(skinId, type)
        ?? throw new InvalidOperationException($"The outfit catalogue lacks its default {type}.");

    public static SkinInfo? GetCharacterSkinInfo(int skinId) => characterCustomizationConfig.GetSkinInfo(skinId);

    public static SkinInfo GetCurrentHeadSkinInfo() => GetCharacterSkinInfo(Var.CharacterHeadSkinInfoId, SkinType.Head);

    public static SkinInfo GetCurrentBodySkinInfo() => GetCharacterSkinInfo(Var.CharacterBodySkinInfoId, SkinType.Body);

    public static SkinInfo GetCurrentLegsSkinInfo() => GetCharacterSkinInfo(Var.CharacterLegsSkinInfoId, SkinType.Legs);

    public static bool IsCharacterSkinOpen(int characterSkinId) => Var.GetOwnedCharacters().Contains(characterSkinId);

    /// <summary>
    /// Three owned parts and nothing skipped keep this false; a fourth part or a single skipped one
    /// makes it true.
    /// </summary>
    public static bool IsCharacterCustomizeOpen() =>
        Var.GetOwnedCharacters().Length > StartingOutfitParts || Var.GetSkipCharacters().Length > 0;

    public static IReadOnlyList<HelicopterCustomizationConfig.SkinInfo> GetHelicopterInfos() => helicopterCustomizationConfig.SkinInfos;

    public static HelicopterCustomizationConfig.SkinInfo GetHelicopterSkinInfo(int skinId) =>
        helicopterCustomizationConfig.GetSkinInfo(skinId)
        ?? throw new InvalidOperationException("The helicopter catalogue lacks its default helicopter.");

    public static HelicopterCustomizationConfig.SkinInfo GetCurrentHelicopterSkinInfo() => GetHelicopterSkinInfo(Var.HelicopterSkinInfoId);

    public static bool IsHelicopterSkinOpen(int skinId) => Var.GetOwnedHelicopters().Contains(skinId);

    /// <summary>
    /// The same rule as for outfits, with one starting helicopter instead of three parts.
    /// </summary>
    public static bool IsHelicopterCustomiseOpen() => Var.GetOwnedHelicopters().Length > 1 || Var.GetSkipHelicopters().Length > 0;
}
