namespace Rotorwash.Game.UI;

public sealed record BossMessageShownEvent : GameEvent;

public sealed record BossMessageHiddenEvent : GameEvent;

/// <summary>The ribbon that announces a boss or a hard level. It leaves by itself once play has begun.</summary>
public sealed class BossMessage : BaseScreen
{
    private const float LingerSeconds = 0.5f;

    internal Animator _ribbonAnimator = null!;
    internal SceneObject _bossRibbon = null!;
    internal SceneObject _hardRibbon = null!;

    private bool _waitForClose = true;

    public override UIScreens GetScreenType() => UIScreens.BossMessage;

    public override void Show()
    {
        base.Show();
        GlobalEventDispatcher.Instance.Dispatch(new BossMessageShownEvent());
        RegisterScreenAnimator(_ribbonAnimator);
    }

    public void Init(LevelType levelType)
    {
        _bossRibbon.SetActive(levelType == LevelType.Boss);
        _hardRibbon.SetActive(levelType == LevelType.Hard);
    }

    protected override void OnUpdate()
    {
        if (_waitForClose && SceneLinks.LevelController is { IsGameStarted: true })
        {
            // A delayed call and not a routine, which the pause screen would stop for good by covering the ribbon.
            _waitForClose = false;
            Tweens.After(LingerSeconds, Close, owner: this).InRealTime();
        }
    }

    protected override void OnCloseAnimationFinished()
    {
        GlobalEventDispatcher.Instance.Dispatch(new BossMessageHiddenEvent());
        base.OnCloseAnimationFinished();
    }
}
