/*
 * Toggles between the whole map and the current district through two functions that MapGpsScreen
 * hands out in Show. Show must run before a press, since both fields are null until then.
 */
namespace Rotorwash.Game.UI;

/// <summary>The main menu's map, with a button that zooms to the current district and back.</summary>
public sealed class MapHomeScreen : PopupScreen
{
    internal MapGpsScreen _map = null!;
    internal Button _zoomButton = null!;
    internal Button _closeButton = null!;
    internal Animator _animator = null!;

    private Func<bool> _zoomInAction = null!;
    private Func<bool> _zoomOutAction = null!;
    /// <summary>
    /// Starts false because the map opens zoomed out, so the first press zooms in.
    /// </summary>
    private bool _nextZoomOut;

    public override UIScreens GetScreenType() => UIScreens.MapHomeScreen;

    public override void Show()
    {
        base.Show();
        RegisterScreenAnimator(_animator);
        (int stage, int index) = MapGpsScreen.Locate(Var.CurrentLevel);
        _map.InitForHomeScreen(stage, index, out _zoomInAction, out _zoomOutAction);
        _zoomButton.Clicked += OnZoomButtonClicked;
        _closeButton.Clicked += Close;
    }

    protected override void OnClosing()
    {
        _zoomButton.RemoveClickListeners();
        _closeButton.RemoveClickListeners();
    }

    private void OnZoomButtonClicked()
    {
        // A press during a running zoom returns false and leaves the direction as it was.
        if (_nextZoomOut ? _zoomOutAction() : _zoomInAction())
        {
            _nextZoomOut = !_nextZoomOut;
        }
    }
}
