using System.Globalization;

namespace Rotorwash.Game.UI;

public enum RewardType
{
    Ball,
}

public sealed record RewardData(RewardType Type, int Id);

/// <summary>Knows which outfit part and helicopter come next, and is the one way by which anything becomes the player's.</summary>
public static class RewardResolver
{
    /// <summary>An item that is no number is reported and left out.</summary>
    public static int[] GetOrderCharacters()
    {
        List<int> order = [];
        foreach (string item in RemoteConfigWrapper.SplitWithoutBlanks(RemoteConfigWrapper.CharacterSkinOrder) ?? [])
        {
            if (int.TryParse(item, CultureInfo.InvariantCulture, out int id))
            {
                order.Add(id);
            }
            else
            {
                RemoteConfigWrapper.ReportMalformed("character_skin_order", "must list whole numbers", item, "the other items");
            }
        }

        return [.. order];
    }

    /// <summary>An id that the catalogue lacks is passed over.</summary>
    public static CharacterCustomizationConfig.SkinInfo? NextCharacterSkinId() => GetOrderCharacters()
        .Except([.. Var.GetOwnedCharacters(), .. Var.GetSkipCharacters()])
        .Select(GlobalSettings.GetCharacterSkinInfo)
        .FirstOrDefault(part => part is not null);

    /// <summary>An id that the catalogue lacks ends the rewards.</summary>
    public static HelicopterCustomizationConfig.SkinInfo? NextHelicopterSkinId() => RemoteConfigWrapper.HelicopterSkinsOrder
        .Except([.. Var.GetOwnedHelicopters(), .. Var.GetSkipHelicopters()])
        .Select(id => GlobalSettings.GetHelicopterInfos().FirstOrDefault(helicopter => helicopter.Id == id))
        .FirstOrDefault();

    /// <summary>The catalogue's reward order if it has one; else any other weapon, by preference one that is not owned.</summary>
    public static int NextWeaponId()
    {
        if (GlobalSettings.GetWeaponRewardOrder() is { Count: > 0 } order)
        {
            return order[Math.Max(0, Var.LevelRewardsCount - 1) % order.Count];
        }

        int equipped = GlobalSettings.GetCurrentWeaponSkinInfo().Id;
        int[] others = [.. GlobalSettings.GetWeaponInfos().Select(weapon => weapon.Id).Where(id => id != equipped)];
        int[] unowned = [.. others.Except(Var.GetOwnedWeapons())];
        return others.Length == 0 ? equipped : Rng.Shared.Pick(unowned.Length > 0 ? unowned : others);
    }

    public static void SetWeaponOwned(int id, VeltoKitInternal.SourceType source, string screen)
    {
        // The lookup repairs the equipment when the id is unknown.
        GlobalSettings.GetWeaponSkinInfo(id);
        Var.SetOwnedWeapon(id);
    }

    public static void SetCharacterOwned(CharacterCustomizationConfig.SkinInfo record, VeltoKitInternal.SourceType source, string screen)
    {
        Var.SetOwnedCharacter(record.Id);
        Var.RemoveSkipCharacter(record.Id);
    }

    public static void SetHelicopterOwned(int id, VeltoKitInternal.SourceType source, string screen)
    {
        GlobalSettings.GetHelicopterSkinInfo(id);
        Var.SetOwnedHelicopters(id);
        Var.RemoveSkipHelicopter(id);
    }
}
