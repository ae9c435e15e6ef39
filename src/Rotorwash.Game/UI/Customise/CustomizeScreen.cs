/*
 * Fills the shop grid with the listed guns and keeps the name, damage, bullet count and the
 * figure's pose in step with the equipped gun. Show does this on opening and Equip after a change,
 * both through ShowEquipped, which reads the current gun afresh from GlobalSettings. Closing
 * leaves the figure in a resting pose. The listing and pose rules are static, so they need no open
 * screen.
 */
using System.Globalization;
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>Where the player buys guns and picks the one that the gunner carries.</summary>
public sealed class CustomizeScreen : ShopPopup
{
    internal Label _gunNameText = null!;
    internal Label _bulletDamageText = null!;
    internal Label _bulletCountText = null!;

    protected override string ShopName => "gun";

    protected override string ScreenLabel => "weapon_customize_screen";

    protected override (string In, string Out) CameraTriggers => ("ShopIn", "ShopOut");

    public static int GunTypeToOrder(GunType gunType) => GunShopResolver.GunTypeToOrder(gunType);

    /// <summary>The guns that a grid lists, the weakest first.</summary>
    public static IEnumerable<SkinInfo> ListedWeapons() => GlobalSettings.GetWeaponInfos()
        .Where(gun => !GlobalSettings.IsWeaponSkinExcluded(gun.Id))
        .Where(gun => gun.AvailableInEggs || gun.AvailableInShop || GlobalSettings.IsWeaponSkinOpen(gun.Id))
        .OrderBy(gun => gun.GunLevel)
        .ThenBy(gun => GunTypeToOrder(gun.GunType));

    /// <summary>The figure's trigger for showing that gun off.</summary>
    public static string ShowPose(SkinInfo gun) =>
        gun.DoubleHanded ? "Show3" : gun.GunHandleType != GunHandleType.Pistol ? "Show2" : "Show1";

    public override UIScreens GetScreenType() => UIScreens.GunsScreen;

    public override void Show()
    {
        base.Show();
        ShowEquipped();
        Fill(SkinInfoCustomizeAdaptersHelper.Adapt(ListedWeapons()));
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        // The resting pose follows GunHandleInMenu, not the handle type that ShowPose goes by, so
        // a gun may be shown off in one stance and held in another.
        bool isRifle = GlobalSettings.GetCurrentWeaponSkinInfo().GunHandleInMenu == GunHandleInMenu.Rifle;
        LevelController.Player?.ChangePose(isRifle ? "Show2" : "Stay");
    }

    protected override void Equip(CustomizeGridElement cell)
    {
        base.Equip(cell);
        // Reads the current gun, so it runs only after the base call has dealt with the chosen
        // cell.
        ShowEquipped();
    }

    private void ShowEquipped()
    {
        SkinInfo gun = GlobalSettings.GetCurrentWeaponSkinInfo();
        // Read from the prefab's prototype, so no gun is instantiated just for its numbers.
        WeaponData data = gun.Prefab.Prototype.Get<WeaponData>();
        LevelController.Player?.ChangePose(ShowPose(gun));
        _gunNameText.Text = gun.VisibleName;
        // A pair counts both guns, so a burst of 3 is shown as 6.
        _bulletCountText.Text = (data.BurstCount * (gun.DoubleHanded ? 2 : 1)).ToString(CultureInfo.InvariantCulture);
        _bulletDamageText.Text = data.Damage.ToString(CultureInfo.InvariantCulture);
    }
}
