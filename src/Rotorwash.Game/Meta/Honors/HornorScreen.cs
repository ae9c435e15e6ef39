namespace Rotorwash.Game.Meta;

/// <summary>The popup of the honors. Each of its rows looks after itself.</summary>
public sealed class HornorScreen : PopupScreen
{
    internal Button buttonClose = null!;
    internal Transform _moneyParent = null!;

    public override UIScreens GetScreenType() => UIScreens.HonorScreen;

    public override void Show()
    {
        base.Show();
        buttonClose.Clicked += Close;
    }

    protected override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary() => new() { [UIComponents.Money] = _moneyParent };
}
