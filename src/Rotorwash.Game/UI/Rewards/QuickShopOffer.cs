namespace Rotorwash.Game.UI;

/// <summary>One of the quick shop's offers. The way out of it is held back for a moment.</summary>
public abstract class QuickShopOffer : Component
{
    private WinQuickShop? _parentScreen;
    private Tween? _leaveDelay;

    /// <summary>The player has left.</summary>
    public event Action? Finished;

    protected abstract ButtonNoThanks LeaveButton { get; }

    protected override void OnDestroy() => Shut();

    public void Finish()
    {
        if (Shut())
        {
            Finished?.Invoke();
        }
    }

    protected void Open(WinQuickShop screen, float realSecondsUntilLeave)
    {
        _parentScreen = screen;
        screen.CloseOnBack = false;
        LeaveButton.SceneObject.SetActive(false);
        _leaveDelay = Tweens.After(realSecondsUntilLeave, ShowLeaveButton, owner: this).InRealTime();
    }

    protected void ShowLeaveButton()
    {
        if (_parentScreen is null || LeaveButton.SceneObject.ActiveSelf)
        {
            return;
        }

        _parentScreen.CloseOnBack = true;
        _parentScreen.OnBackButtonPressed += Finish;
        LeaveButton.Button.Clicked += Finish;
        StyleLeaveButton();
        ButtonEntrance.Play(LeaveButton);
    }

    /// <returns>Whether it was open.</returns>
    protected bool Shut()
    {
        if (_parentScreen is not { } screen)
        {
            return false;
        }

        _parentScreen = null;
        _leaveDelay?.Kill();
        screen.OnBackButtonPressed -= Finish;
        LeaveButton.Button.Clicked -= Finish;
        LeaveButton.SceneObject.SetActive(false);
        OnShut();
        return true;
    }

    protected abstract void StyleLeaveButton();

    /// <summary>Runs once, however the offer ends: by its button, the back key or the end of the scene.</summary>
    protected abstract void OnShut();
}
