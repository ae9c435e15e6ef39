namespace Rotorwash.Game.UI;

/// <summary>The money counter, which screens ask for as <see cref="UIComponents.Money"/>.</summary>
public sealed class IngameCoinsHeader : CurrencyHeader
{
    protected override int Balance => MoneyAgent.GetCurrentAmountOfMoney();

    /// <summary>There is nothing left to do: the counter sets itself up when it is created.</summary>
    public void Init()
    {
    }

    protected override void OnCreate()
    {
        ShowFirstBalance();
        GlobalEventDispatcher.Instance.AddListener<MoneyAgent.MoneyAmountChangedEvent>(OnChanged);
    }

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<MoneyAgent.MoneyAmountChangedEvent>(OnChanged);

    private void OnChanged(MoneyAgent.MoneyAmountChangedEvent change) => CountChange(change.Delta);
}
