/*
 * Sets the stored id lists against the GlobalSettings catalogues afresh on each call, keeping no
 * result. The unowned queries subtract the owned ids from a catalogue, and UnlockAllSkins passes
 * what is left to the owning setters. The head, body and leg queries all end in Parts, with either
 * the owned ids or a wider set.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;

namespace Rotorwash.Game.Core;

// What the player owns, seen against the catalogues. Every list is in catalogue order.
public static partial class Var
{
    public static List<WeaponCustomizationConfig.SkinInfo> GetUnOwnedWeapons() =>
        [.. GlobalSettings.GetWeaponInfos().ExceptBy(GetOwnedWeapons(), info => info.Id)];

    public static List<SkinInfo> GetUnOwnedCharacters() =>
        [.. GlobalSettings.GetCharacterInfos().ExceptBy(GetOwnedCharacters(), info => info.Id)];

    public static List<HelicopterCustomizationConfig.SkinInfo> GetUnOwnedHelicopters() =>
        [.. GlobalSettings.GetHelicopterInfos().ExceptBy(GetOwnedHelicopters(), info => info.Id)];

    public static void UnlockAllSkins()
    {
        // The query hands over a finished list, so storing ids inside the loop does not disturb
        // it.
        GetUnOwnedCharacters().ForEach(info => SetOwnedCharacter(info.Id));
        GetUnOwnedWeapons().ForEach(info => SetOwnedWeapon(info.Id));
        GetUnOwnedHelicopters().ForEach(info => SetOwnedHelicopters(info.Id));
    }

    public static SkinInfo[] GetAllHeadSkins() => ReachableParts(SkinType.Head);

    public static SkinInfo[] GetAllBodySkins() => ReachableParts(SkinType.Body);

    public static SkinInfo[] GetAllLegSkins() => ReachableParts(SkinType.Legs);

    public static SkinInfo[] GetOpenedHead() => Parts(SkinType.Head, GetOwnedCharacters());

    public static SkinInfo[] GetOpenedBody() => Parts(SkinType.Body, GetOwnedCharacters());

    public static SkinInfo[] GetOpenedLeg() => Parts(SkinType.Legs, GetOwnedCharacters());

    /// <summary>
    /// An id that is both owned and in the order list still gives one skin, because Parts walks the
    /// catalogue and not the ids.
    /// </summary>
    private static SkinInfo[] ReachableParts(SkinType type) =>
        Parts(type, [.. GetOwnedCharacters(), .. RewardResolver.GetOrderCharacters()]);

    /// <summary>
    /// Ids without a catalogue entry of this type drop out silently; with no match the array is
    /// empty.
    /// </summary>
    private static SkinInfo[] Parts(SkinType type, int[] ids) =>
        [.. GlobalSettings.GetCharacterInfos().Where(info => info.Type == type && ids.Contains(info.Id))];
}
