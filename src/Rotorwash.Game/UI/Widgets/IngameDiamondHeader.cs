/*
 * Ties the counting header to the diamond balance and to the event that reports its changes.
 */
namespace Rotorwash.Game.UI;

public sealed class IngameDiamondHeader : CurrencyHeader
{
    protected override int Balance => Var.Diamonds;

    protected override void OnStart()
    {
        // Stores the label's resting scale, which CountChange needs.
        ShowFirstBalance();
        GlobalEventDispatcher.Instance.AddListener<DiamondAmountChangedEvent>(OnChanged);
    }

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<DiamondAmountChangedEvent>(OnChanged);

    private void OnChanged(DiamondAmountChangedEvent change) => CountChange(change.Delta);
}
