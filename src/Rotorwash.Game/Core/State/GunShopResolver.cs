using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Core;

/// <summary>Chooses what the gun shop offers: the smallest steps up from what the player owns.</summary>
public static class GunShopResolver
{
    /// <summary>One weapon for a player who has only his first, else two; fewer when the shop has run out.</summary>
    public static List<SkinInfo> GetShopSlots()
    {
        Dictionary<GunType, int> highest = GlobalSettings.GetHighestLevelsByGunTypesLookup();
        return [.. Var.GetUnOwnedWeapons()
            .Where(gun => gun.AvailableInShop && !GlobalSettings.IsWeaponSkinExcluded(gun.Id) && gun.GunLevel > highest[gun.GunType])
            .OrderBy(gun => gun.GunLevel)
            .ThenBy(gun => GunTypeToOrder(gun.GunType))
            .Take(Var.GetOwnedWeapons().Length < 2 ? 1 : 2)];
    }

    public static int GunTypeToOrder(GunType type) => type switch
    {
        GunType.Pistol => 100,
        GunType.Automate => 200,
        GunType.Shotgun => 300,
        GunType.Smg => 350,
        GunType.Laser => 400,
        GunType.Rocket => 500,
        GunType.Grenade => 600,
        GunType.Crossbow => 700,
        _ => 0,
    };
}
