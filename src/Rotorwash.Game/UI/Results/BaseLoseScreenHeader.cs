/*
 * Fills in the level number and raises HeaderInFinished once the animator reaches the state that
 * GetStateToWait names. Subclasses change that state or the shadow. Subscribe before calling Init,
 * which starts the wait.
 */
namespace Rotorwash.Game.UI;

/// <summary>The lose screen's title, which says when its entrance is over.</summary>
public class BaseLoseScreenHeader : Component
{
    internal Label _levelLabel = null!;
    internal SceneObject _shadow = null!;

    public event Action? HeaderInFinished;

    public virtual void Init()
    {
        _levelLabel.Text = VeltoKit.getLocalizedString("levelbar_level", $"{Var.CurrentLevel}");
        _shadow.SetActive(true);
        StartRoutine(WaitForEntrance(Get<Animator>()));
    }

    protected virtual string GetStateToWait() => PopUp.IdleState;

    private IEnumerator<Wait> WaitForEntrance(Animator animator)
    {
        yield return Wait.Until(() => animator.IsIn(GetStateToWait()));
        HeaderInFinished?.Invoke();
    }
}

/// <summary>
/// Waits for its own idle state, since its entrance ends in a different one.
/// </summary>
public sealed class LoseScreenHostageHeader : BaseLoseScreenHeader
{
    internal SceneObject _shadowHostage = null!;

    public override void Init()
    {
        base.Init();
        // Has to follow the base call, which turns this shadow on.
        _shadow.SetActive(false);
        _shadowHostage.SetActive(true);
    }

    protected override string GetStateToWait() => "HostageFailedIdle";
}
