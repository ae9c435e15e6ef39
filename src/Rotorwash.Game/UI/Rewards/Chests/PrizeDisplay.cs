namespace Rotorwash.Game.UI;

/// <summary>Shows either a sum or an item: on a chest's card, and on the panel that announces the best prize.</summary>
public sealed class PrizeDisplay : Component
{
    internal SceneObject _iconMoney = null!;
    internal Label _amount = null!;
    internal Image _icon = null!;
    internal SceneObject _iconGunContainer = null!;

    public void ShowSum(int amount, bool inDiamonds = false)
    {
        _iconGunContainer.SetActive(false);
        _iconMoney.SetActive(true);
        _amount.Text = $"{amount}";
        if (inDiamonds)
        {
            _icon.Sprite = SpriteMappingData.instance.GetObject("diamonds");
        }
    }

    public void ShowItem()
    {
        _iconGunContainer.SetActive(true);
        _iconMoney.SetActive(false);
    }
}
