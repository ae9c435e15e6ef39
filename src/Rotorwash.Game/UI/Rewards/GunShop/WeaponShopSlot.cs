/*
 * Puts one gun's model, name and price on a slot and sells it for soft currency. Init fills the
 * slot and subscribes to the button and to money changes, TryBuy makes the sale, and DeInit undoes
 * the subscriptions, so each Init needs its DeInit. The sale leaves through OnSkinBought, which
 * the plate uses to collect the guns obtained.
 */
using static Rotorwash.Game.Core.WeaponCustomizationConfig;

namespace Rotorwash.Game.UI;

/// <summary>One gun for sale. Bought, it is equipped at once.</summary>
public sealed class WeaponShopSlot : Component
{
    internal SceneObject _defaultState = null!;
    internal SceneObject _boughtState = null!;
    internal Transform _gunSlot = null!;
    internal Button _buyButton = null!;
    internal Label _nameTextField = null!;
    internal Label _buyTextField = null!;
    internal Label _equippedTextField = null!;

    /// <summary>A <see cref="FlyText"/>.</summary>
    internal Template _notEnoughMoneyPrefab = null!;

    internal Animator _plateAnimator = null!;

    private SkinInfo _skinInfo = null!;

    public event Action<SkinInfo>? OnSkinBought;

    /// <summary>
    /// Looked up by the gun's name on each read, so it needs _skinInfo to be set: Init assigns that
    /// first.
    /// </summary>
    private int Price => WeaponCostConfigs.Instance.GetCost(_skinInfo.Name);

    /// <summary>
    /// Having exactly the price is enough: 300 buys a gun that costs 300, 299 does not.
    /// </summary>
    private bool CanAfford => MoneyAgent.GetCurrentAmountOfMoney() >= Price;

    public void Init(SkinInfo gun)
    {
        _skinInfo = gun;
        Transform model = gun.Prefab.Instantiate(_gunSlot).Transform;
        new WeaponSkinInfoCustomizeAdapter(gun).Get3dUiParams().SetParams(model, isMask: false);
        model.SetLayer((int)Layers.Ui);

        _nameTextField.Text = gun.VisibleName;
        _buyTextField.Text = $"{Price}";
        ShowState(isBought: false);
        _buyButton.Clicked += TryBuy;
        GlobalEventDispatcher.Instance.AddListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);
        StartRoutine(HintOnceShown());
    }

    public void DeInit()
    {
        // A sold slot has already dropped this handler; removing it a second time does nothing.
        _buyButton.Clicked -= TryBuy;
        GlobalEventDispatcher.Instance.RemoveListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);
    }

    /// <summary>The button beckons only to a player who has never had a second gun and can afford this one.</summary>
    public void UpdateBuyButton() =>
        _buyButton.Get<Animator>().SetBool(SimpleRewardedButtonHandler.PumpParameter, Var.GetOwnedWeapons().Length <= 1 && CanAfford);

    public void TryBuy()
    {
        // A refused purchase changes nothing but the display: the handler stays, so the player can
        // try again once he has the money.
        if (!CanAfford)
        {
            Label note = _notEnoughMoneyPrefab.Instantiate(_buyButton.Transform).FindInChildren<Label>()!;
            note.Text = LocalisedString.GetLocalisedString("nomoney");
            return;
        }

        ShowState(isBought: true);
        // Dropped as soon as the sale starts, so that a second click cannot charge for the same
        // gun again.
        _buyButton.Clicked -= TryBuy;
        Prizes.Give(_skinInfo, VeltoKitInternal.SourceType.SoftCurrency);
        AudioManager.Play("WeaponChange");
        GlobalSettings.PlayerBoughtGunLastLevel = BoosterManager.TrialLevel - 1;
        MoneyAgent.ChangeMoneyAmount(-Price, MoneyAgent.MoneyChangeSource.Outcome, _skinInfo.Name);
        OnSkinBought?.Invoke(_skinInfo);
    }

    private void ShowState(bool isBought)
    {
        _defaultState.SetActive(!isBought);
        _buyButton.SceneObject.SetActive(!isBought);
        _boughtState.SetActive(isBought);
        _equippedTextField.SceneObject.SetActive(isBought);
    }

    private void OnMoneyChanged(MoneyAgent.MoneyAmountChangedEvent change) => UpdateBuyButton();

    /// <summary>
    /// Holds the first hint back until the plate's entrance has played; after that, money changes
    /// keep the hint current.
    /// </summary>
    private IEnumerator<Wait> HintOnceShown()
    {
        yield return _plateAnimator.PoppedUp();
        UpdateBuyButton();
    }
}
