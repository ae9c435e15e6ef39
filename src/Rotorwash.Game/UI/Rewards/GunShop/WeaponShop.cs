/*
 * Picks one of three plates by the number of guns on offer, fills it, and leaves the delayed leave
 * button to QuickShopOffer. Init opens the offer and remembers the plate in _currentPlate; leaving
 * or DeInit goes through Shut, which calls OnShut to release that plate's slots.
 */
namespace Rotorwash.Game.UI;

/// <summary>Offers one or two better guns for money, or says that more are coming.</summary>
public sealed class WeaponShop : QuickShopOffer
{
    internal ButtonNoThanks _noThanksButton = null!;
    internal WeaponShopPlate _twoSlotsPlate = null!;
    internal WeaponShopPlate _oneSlotPlate = null!;
    internal WeaponShopPlate _comingSoonPlatePlate = null!;

    private WeaponShopPlate _currentPlate = null!;

    protected override ButtonNoThanks LeaveButton => _noThanksButton;

    public void Init(WinQuickShop screen)
    {
        Open(screen, RemoteConfigWrapper.DelayContinue);
        List<WeaponCustomizationConfig.SkinInfo> offered = GunShopResolver.GetShopSlots();
        _currentPlate = offered.Count switch { 0 => _comingSoonPlatePlate, 1 => _oneSlotPlate, _ => _twoSlotsPlate };
        foreach (WeaponShopPlate plate in new[] { _twoSlotsPlate, _oneSlotPlate, _comingSoonPlatePlate })
        {
            plate.SceneObject.SetActive(plate == _currentPlate);
        }

        _currentPlate.Init(offered);
    }

    /// <summary>
    /// Harmless if the shop was never opened: Shut returns early, before OnShut could touch the
    /// unset _currentPlate.
    /// </summary>
    public void DeInit() => Shut();

    protected override void StyleLeaveButton() => _noThanksButton.SetBig();

    protected override void OnShut() => _currentPlate.DeInit();
}
