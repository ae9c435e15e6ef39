namespace Rotorwash.Game.Meta;

/// <summary>Puts an egg's gun on a screen.</summary>
internal static class EggGunDisplay
{
    private const float Scale = 600f;

    /// <returns>The gun, or null when no egg has that code.</returns>
    public static WeaponCustomizationConfig.SkinInfo? Show(string code, Transform parent)
    {
        if (BonusEggData.instance.GetEggDataByCode(code) is not { } egg)
        {
            return null;
        }

        WeaponCustomizationConfig.SkinInfo gun = GlobalSettings.GetWeaponInfos().First(info => info.Id == egg.weaponId);
        SceneObject model = gun.Prefab.Instantiate(parent);
        model.Transform.SetLayer((int)Layers.Ui);
        model.Transform.LocalScale = new Vector3(Scale);
        model.Get<WeaponData>().EnableUiMaterial();
        model.Add<AutoRorate>();
        return gun;
    }
}
