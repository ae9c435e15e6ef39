namespace Rotorwash.Game.UI;

/// <summary>An offer before a level: a video grants it, and the way to decline appears only after a delay.</summary>
public abstract class OfferScreen : BaseScreen
{
    private Tween? _declineDelay;

    public override void Show()
    {
        base.Show();
        RegisterScreenAnimator(Get<Animator>());
    }

    protected override void OnClosing()
    {
        _declineDelay?.Kill();

        // The panel takes a moment to leave, in which the other answer must not be given too.
        Get<UiGroup>().Interactable = false;
    }

    protected void ShowDeclineAfter(float seconds, ButtonNoThanks button)
    {
        button.SceneObject.SetActive(false);
        button.SetTextToNoThanks();
        button.SetSmall();
        _declineDelay?.Kill();
        _declineDelay = Tweens.After(seconds, ShowDecline, owner: this);

        void ShowDecline()
        {
            CloseOnBack = true;
            ButtonEntrance.Play(button);
        }
    }
}
