/*
 * Shows a row of stars, a rate button that a star press unlocks, and a close button that appears
 * after a configured delay. OnEnable resets this state and subscribes, OnUpdate counts the delay
 * down, and OnDisable unsubscribes. Rating opens the store page for the app's own package,
 * whichever star was pressed, and then closes the screen.
 */
namespace Rotorwash.Game.UI;

/// <summary>Asks for a rating and leads to the store page. It can be dismissed only after a delay.</summary>
public sealed class AndroidRateGameScreen : BaseScreen
{
    private const float CloseAfterRatingSeconds = 0.5f;

    internal Button _closeButton = null!;
    internal Button _rateButton = null!;
    internal RateStarsController _rateStars = null!;

    private float _secondUntilShowCloseButton;
    private bool _closeButtonShown;

    public override UIScreens GetScreenType() => UIScreens.AndroidRateGameScreen;

    protected override void OnStart() => VeltoKit.showCustomRateAppPopup();

    protected override void OnEnable()
    {
        _secondUntilShowCloseButton = RemoteConfigWrapper.SecondsUntilShowCloseButtonRateGameAndroid;
        _closeButtonShown = false;
        _closeButton.SceneObject.SetActive(false);
        _closeButton.Clicked += Close;
        _rateButton.Clicked += OnRate;
        // There is nothing to rate with until a star is pressed; OnStarClicked unlocks the button.
        _rateButton.Interactable = false;
        _rateStars.StarClicked += OnStarClicked;
    }

    protected override void OnDisable()
    {
        _closeButton.Clicked -= Close;
        _rateButton.Clicked -= OnRate;
        _rateStars.StarClicked -= OnStarClicked;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The flag is tested first, so the countdown stops once the button is shown. With a delay
        // of 3 and frames of 0.5 seconds, the button appears on the sixth update.
        if (!_closeButtonShown && (_secondUntilShowCloseButton -= GameTime.RealDelta) <= 0f)
        {
            _closeButtonShown = CloseOnBack = true;
            _closeButton.SceneObject.SetActive(true);
        }
    }

    private void OnStarClicked() => _rateButton.Interactable = true;

    private void OnRate()
    {
        VeltoKit.Service.OpenLink($"market://details?id={VeltoKit.Service.PackageIdentifier}");
        Tweens.After(CloseAfterRatingSeconds, Close, owner: this).InRealTime();
    }
}
