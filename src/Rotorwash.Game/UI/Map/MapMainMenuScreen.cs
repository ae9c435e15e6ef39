namespace Rotorwash.Game.UI;

/// <summary>A glimpse of the current district while the helicopter flies in.</summary>
public sealed class MapMainMenuScreen : BaseScreen
{
    private const float LongestStay = 3f;

    internal MapGpsScreen _mapGps = null!;

    /// <summary>Left to the panel: the screen has no close animation.</summary>
    internal Animator _animator = null!;

    internal Routine? _delayedClose;

    public override UIScreens GetScreenType() => UIScreens.MapGpsScreen;

    public override void Show()
    {
        base.Show();
        (int stage, int index) = MapGpsScreen.Locate(Var.CurrentLevel);
        _mapGps.InitForMainMenu(stage, index);
        _mapGps.Finished += OnMapFinished;

        // A popup stops the routines of the screens that it covers, so this one runs elsewhere.
        _delayedClose?.Stop();
        _delayedClose = korrinMgr.instance.StartCoroutine(DelayHide());
    }

    protected override void OnDestroy() => _delayedClose?.Stop();

    private IEnumerator<Wait> DelayHide()
    {
        yield return Wait.Seconds(LongestStay);
        OnMapFinished();
    }

    private void OnMapFinished()
    {
        _mapGps.Finished -= OnMapFinished;
        _mapGps.SceneObject.SetActive(false);
        Close();
    }
}
