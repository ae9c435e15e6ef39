/*
 * Each overload records ownership through RewardResolver under the win screen's tag and then makes
 * the prize the current choice. Guns and helicopters are chosen by storing their id, while an
 * outfit part selects itself and is also put on the player in the running level.
 */
namespace Rotorwash.Game.UI;

/// <summary>Hands over what is won after a level: it becomes the player's and is equipped at once.</summary>
internal static class Prizes
{
    private const string ScreenTag = "win_screen";

    public static void Give(WeaponCustomizationConfig.SkinInfo gun, VeltoKitInternal.SourceType source)
    {
        RewardResolver.SetWeaponOwned(gun.Id, source, ScreenTag);
        Var.WeaponSkinInfoId = gun.Id;
    }

    public static void Give(HelicopterCustomizationConfig.SkinInfo helicopter, VeltoKitInternal.SourceType source)
    {
        RewardResolver.SetHelicopterOwned(helicopter.Id, source, ScreenTag);
        Var.HelicopterSkinInfoId = helicopter.Id;
    }

    public static void Give(CharacterCustomizationConfig.SkinInfo part, VeltoKitInternal.SourceType source)
    {
        RewardResolver.SetCharacterOwned(part, source, ScreenTag);
        part.Select();
        // During teardown the part is still owned and selected, but the player object is left
        // alone.
        if (!Scene.IsTearingDown)
        {
            LevelController.Player?.SetSkin(part);
        }
    }
}
