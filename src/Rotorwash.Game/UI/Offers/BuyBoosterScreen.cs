/*
 * Shows a preview of the offered booster and lets that preview grant it, so the screen needs no
 * knowledge of what a booster does. The booster comes from the manager in Show or from a caller
 * through ReInit, and OnStart closes the screen if neither supplied one.
 */
namespace Rotorwash.Game.UI;

public sealed record BoosterScreenShownEvent : GameEvent;

/// <summary>A booster's preview in the offer, which also grants it.</summary>
public interface IBoosterTemplate
{
    void OnVideoSuccess();

    void OnCanceled();
}

/// <summary>Offers the level's booster: shields, or a trial weapon.</summary>
public sealed class BuyBoosterScreen : OfferScreen
{
    internal Label boosterName = null!;
    internal Transform boosterTemplateParent = null!;
    internal ButtonNoThanks continueButton = null!;
    internal SimpleRewardedButtonHandler boosterButton = null!;

    /// <summary>
    /// Null means that no booster has been offered yet, which OnStart takes as the sign to close.
    /// </summary>
    private IBoosterTemplate? _boosterTemplate;

    public BoosterManager Manager => SceneLinks.Level.BoosterManager;

    public override UIScreens GetScreenType() => UIScreens.BuyBoosterScreen;

    public override void Show()
    {
        base.Show();
        GlobalEventDispatcher.Instance.Dispatch(new BoosterScreenShownEvent());
        boosterButton.VideoWatched += OnVideoWatched;
        continueButton.Button.Clicked += OnContinue;
        if (Manager.CurrentBoosterOffer is { } booster)
        {
            ReInit(booster);
        }
    }

    // Not in Show: whoever opened the screen may still hand it a booster, and listens for its close only afterwards.
    protected override void OnStart()
    {
        if (_boosterTemplate is null)
        {
            Close();
        }
    }

    /// <summary>
    /// May run again on an open screen: the old preview is removed and the decline delay restarts.
    /// The click and video handlers are attached in Show, so they are not doubled.
    /// </summary>
    public void ReInit(BoosterDescription booster)
    {
        if (booster.Type == BoosterType.Shield)
        {
            // Set when the shields are offered, whatever the player answers.
            Var.ShieldBoosterOfferShown = true;
            KREventCenter.RefreshCoupon?.Invoke(eCouponType.Shield);
        }

        boosterName.Text = LocalisedString.GetLocalisedString(booster.Name);
        boosterTemplateParent.RemoveChildren();
        _boosterTemplate = booster.BuyMenuTemplatePrefab.Instantiate<IBoosterTemplate>(boosterTemplateParent);
        boosterButton.Init(booster.Type == BoosterType.Shield ? VeltoKitApp.RewardedShieldBooster : VeltoKitApp.RewardedWeaponBooster);
        ShowDeclineAfter(RemoteConfigWrapper.DelayContinueBoosters, continueButton);
    }

    private void OnVideoWatched(bool success)
    {
        // Once the screen is closing, a late video result grants nothing.
        if (success && !IsClosing)
        {
            _boosterTemplate?.OnVideoSuccess();
            Close();
        }
    }

    private void OnContinue()
    {
        _boosterTemplate?.OnCanceled();
        Close();
    }
}
