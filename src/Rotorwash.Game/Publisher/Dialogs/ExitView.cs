namespace Rotorwash.Game.Publisher;

/// <summary>The game's own quit dialog. A level stands still for as long as it is shown.</summary>
public sealed class ExitView : Component
{
    public const string Placement = "exit_game";

    internal Button Ensure = null!;
    internal Button Cancel = null!;

    protected override void OnCreate()
    {
        Ensure.Clicked += GameLoop.RequestQuit;
        Cancel.Clicked += () => SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        Zt.ADManager.OpenAd(Placement);
        LevelPause.Hold(this);
    }

    protected override void OnDisable() => LevelPause.Release(this);
}
