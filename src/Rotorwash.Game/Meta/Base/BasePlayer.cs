/*
 * Dresses a floor's mannequin from the customParts of the floor's record, then arms and poses him.
 * He must be a direct child of the object with the BaseRoomDecorator, whose StartInit enables him
 * as its last step, when roomData is already set.
 */
using static Rotorwash.Game.Core.CharacterCustomizationConfig;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Meta;

/// <summary>The mannequin of a floor, in that floor's own outfit.</summary>
public sealed class BasePlayer : Player
{
    private BaseRoomDecorator decorator = null!;

    protected override void OnStart()
    {
        // OnDressed uses this field, so it is set before Assemble.
        decorator = Transform.Parent!.Get<BaseRoomDecorator>();
        int[] parts = decorator.roomData.customParts;
        Assemble(
            GlobalSettings.GetCharacterSkinInfo(parts[RoomData.HeadPart], SkinType.Head),
            GlobalSettings.GetCharacterSkinInfo(parts[RoomData.BodyPart], SkinType.Body),
            GlobalSettings.GetCharacterSkinInfo(parts[RoomData.LegsPart], SkinType.Legs));
        decorator.UpdateWeapon();

        // Pose and aim follow the player's global weapon settings, not the floor's record.
        WeaponCustomizationConfig.SkinInfo gun = GlobalSettings.BoosterWeaponId == GlobalSettings.NoWeapon
            ? GlobalSettings.GetCurrentWeaponSkinInfo()
            : GlobalSettings.GetWeaponInUse();
        if (gun.GunHandleInMenu == GunHandleInMenu.Rifle)
        {
            ChangePose("Show2");
        }

        Aim(gun);
    }

    protected override void OnDressed(SceneObject part) => decorator.MatchMannequin(part);
}
