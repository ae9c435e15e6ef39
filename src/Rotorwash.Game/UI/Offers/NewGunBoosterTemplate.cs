/*
 * Shows the trial gun in the slot and hands the weapon booster to the level's manager after the
 * video.
 */
namespace Rotorwash.Game.UI;

/// <summary>The offer of a gun for this one level.</summary>
public sealed class NewGunBoosterTemplate : BoosterTemplate
{
    internal Transform _gunSlot = null!;

    protected override void OnCreate()
    {
        _gunSlot.RemoveChildren();
        // A debug gun takes precedence over the trial level's own; if both are null, the slot
        // stays empty and still turns.
        if ((GlobalSettings.DebugTryGun ?? GlobalSettings.GetBoosterWeaponSkinInfoByLevel(BoosterManager.TrialLevel)) is { } weapon)
        {
            Transform model = weapon.Prefab.Instantiate(_gunSlot).Transform;
            new WeaponSkinInfoCustomizeAdapter(weapon).Get3dUiParamsRotating().SetParams(model, isMask: false);
            model.SetLayer((int)Layers.Ui);
        }

        Spin(_gunSlot);
    }

    public override void OnVideoSuccess() => SceneLinks.Level.BoosterManager.AddBooster(BoosterType.Weapon);
}
