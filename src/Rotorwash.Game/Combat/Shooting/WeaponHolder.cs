using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.Combat;

/// <summary>Puts the chosen gun into a figure's hands and plays the figure's recoil.</summary>
public sealed class WeaponHolder : Component
{
    /// <summary>Set only on the base's mannequins, which hold their floor's gun.</summary>
    internal BaseRoomDecorator? _decorator;

    internal Transform _weaponParent = null!;
    internal Transform _secondWeaponParent = null!;
    internal Animator _shooterAnimator = null!;

    private int _heldTrialWeaponId = GlobalSettings.NoWeapon;
    private SkinInfo? _weaponSkin;

    private static int TrialWeaponId => SceneLinks.LevelController.Exists() ? GlobalSettings.BoosterWeaponId : GlobalSettings.NoWeapon;

    /// <summary>Replaces what the hands hold. Returns the new guns, the main hand's first.</summary>
    public List<SceneObject> UpdateWeapon()
    {
        Empty(_weaponParent);
        Empty(_secondWeaponParent);

        // Noted here and not once a frame: a level may start in the frame of the loan, and its shooter keeps these very guns.
        _heldTrialWeaponId = TrialWeaponId;
        _weaponSkin = ChooseSkin();
        Template gun = _weaponSkin.Prefab;
        return _weaponSkin.DoubleHanded
            ? [gun.Instantiate(_weaponParent), gun.Instantiate(_secondWeaponParent)]
            : [gun.Instantiate(_weaponParent)];
    }

    public void Shoot() => _shooterAnimator.SetTrigger(_weaponSkin switch
    {
        { DoubleHanded: true } => "Shoot3",
        { GunHandleType: GunHandleType.Pistol } => "Shoot1",
        { GunHandleType: GunHandleType.Rocket } => "Shoot4",
        _ => "Shoot2",
    });

    protected override void OnStart()
    {
        if (GameCore.InGameScene)
        {
            SceneLinks.WeaponHolder = this;
        }

        if (_weaponSkin is null)
        {
            UpdateWeapon();
        }
    }

    protected override void OnUpdate()
    {
        if (TrialWeaponId != _heldTrialWeaponId)
        {
            UpdateWeapon();
        }
    }

    private static void Empty(Transform hand)
    {
        foreach (Transform child in hand.Children)
        {
            child.SceneObject.Destroy();
        }
    }

    private SkinInfo ChooseSkin()
    {
        if (_heldTrialWeaponId != GlobalSettings.NoWeapon)
        {
            return GlobalSettings.GetWeaponSkinInfo(_heldTrialWeaponId);
        }

        return GameCore.InGameScene || _decorator is null
            ? GlobalSettings.GetCurrentWeaponSkinInfo()
            : GlobalSettings.GetWeaponSkinInfo(_decorator.roomData.customParts[RoomData.WeaponPart]);
    }
}
