namespace Rotorwash.Game.UI;

/// <summary>The offer of a gun for this one level.</summary>
public sealed class NewGunBoosterTemplate : BoosterTemplate
{
    internal Transform _gunSlot = null!;

    protected override void OnCreate()
    {
        _gunSlot.RemoveChildren();
        if ((GlobalSettings.DebugTryGun ?? GlobalSettings.GetBoosterWeaponSkinInfoByLevel(BoosterManager.TrialLevel)) is { } weapon)
        {
            Transform model = weapon.Prefab.Instantiate(_gunSlot).Transform;
            model.SetLayer((int)Layers.Ui);
            model.LocalPosition = weapon.Ui3dPositionRotating;
            model.LocalRotation = weapon.Ui3dRotationRotating;
            model.LocalScale = weapon.Ui3dScaleRotating;
        }

        Spin(_gunSlot);
    }

    public override void OnVideoSuccess() => SceneLinks.Level.BoosterManager.AddBooster(BoosterType.Weapon);
}
