using System.Globalization;

namespace Rotorwash.Game.Meta;

/// <summary>The keypad on which an egg's code is exchanged for its gun.</summary>
public sealed class BonusEggScreen : BaseScreen
{
    /// <summary>The buttons under it are the digits 0 to 9, in hierarchy order.</summary>
    internal Transform Keys = null!;
    internal Button _closeButton = null!;
    internal Button _exchangeButton = null!;
    internal Button _resetButton = null!;
    internal Label Code = null!;

    public override UIScreens GetScreenType() => UIScreens.BonusEggScreen;

    public override void Show()
    {
        base.Show();
        korrinMgr.instance.HidePushItem();
        OnResetClick();
        _closeButton.Clicked += Close;
        _exchangeButton.Clicked += OnExchangeClick;
        _resetButton.Clicked += OnResetClick;
        foreach ((int digit, Button key) in Keys.FindAllInChildren<Button>().Index())
        {
            key.Clicked += () => OnKeyClick(digit);
        }
    }

    public void OnKeyClick(int num) => Code.Text += num.ToString(CultureInfo.InvariantCulture);

    public void OnResetClick() => Code.Text = "";

    public void OnExchangeClick()
    {
        string code = Code.Text;
        if (!BonusEggData.instance.GetValidBonusEggCode().Contains(code))
        {
            KREventCenter.ShowMessage?.Invoke("兑换失败");
            return;
        }

        Close();
        Var.AddBonusEggCode(code);
        korrinMgr.instance.EggEvent(BonusEggData.instance.GetEggDataByCode(code)!.desc);
        ScreenManager.Instance.Show<BonusEggPopupScreen>(UIScreens.BonusEggPopupScreen).InitGun(code);
        KREventCenter.RefreshBonusButton?.Invoke();
    }

    // Not when it is disabled: by then the gun's popup is up, and has hidden the item again.
    protected override void OnClosing() => korrinMgr.instance.ShowPushHotItem();
}
