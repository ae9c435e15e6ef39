namespace Rotorwash.Game.Meta;

/// <summary>Presents the gun of a redeemed egg. It is owned and equipped at once; the button only closes.</summary>
public sealed class BonusEggPopupScreen : BaseScreen
{
    internal Transform _gunParent = null!;
    internal Button _fetchButton = null!;
    internal Label _gunName = null!;

    public override UIScreens GetScreenType() => UIScreens.BonusEggPopupScreen;

    public override void Show()
    {
        base.Show();
        korrinMgr.instance.HidePushItem();
        _fetchButton.Clicked += Close;
    }

    public void InitGun(string code)
    {
        if (EggGunDisplay.Show(code, _gunParent) is { } gun)
        {
            var adapter = new WeaponSkinInfoCustomizeAdapter(gun);
            adapter.SetOwned(default, screen: "");
            adapter.Select();
            _gunName.Text = gun.VisibleName;
        }
    }

    protected override void OnClosing() => korrinMgr.instance.ShowPushHotItem();
}
