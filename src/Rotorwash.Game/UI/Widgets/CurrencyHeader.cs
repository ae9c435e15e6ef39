using System.Globalization;

namespace Rotorwash.Game.UI;

/// <summary>Shows a balance, and swells and counts when it changes.</summary>
public abstract class CurrencyHeader : Component
{
    private const float CountSeconds = 1.2f;
    private const float SwellSeconds = 0.15f;
    private const float SwellFactor = 1.2f;

    internal Label coinsCountText = null!;

    private Vector3 _initialScale;

    protected abstract int Balance { get; }

    protected void ShowFirstBalance()
    {
        _initialScale = coinsCountText.Transform.LocalScale;
        ShowAmount(Balance);
    }

    /// <summary>The balance has changed already. Counts may overlap; the latest writes last.</summary>
    protected void CountChange(int delta)
    {
        if (delta > 0)
        {
            AudioManager.Play("MoneyChanged");
        }

        // In doubles, since a float cannot hold a large balance.
        double from = (double)Balance - delta;
        coinsCountText.Transform.ScaleTo(_initialScale * SwellFactor, SwellSeconds);
        Tweens.Value(0f, 1f, CountSeconds, part => ShowAmount((int)Math.Ceiling(from + (double)delta * part)), this).OnComplete(() =>
        {
            ShowAmount(Balance);
            coinsCountText.Transform.ScaleTo(_initialScale, SwellSeconds);
        });
    }

    private void ShowAmount(int amount) => coinsCountText.Text = amount.ToString(CultureInfo.InvariantCulture);
}
