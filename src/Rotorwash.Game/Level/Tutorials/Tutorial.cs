/*
 * Waits for the camera to reach StartProgress, then freezes the game over an enemy or a barrel.
 * Until then, a shot that hits the target completes the lesson without any freeze. Once frozen,
 * the barrel's message closes on a tap, while the enemy's stays until a shot is steered onto him
 * or he dies. Both ways out of the freeze run through the message's onClose, which is what
 * restores time.
 */
namespace Rotorwash.Game.Level;

/// <summary>"Shoot this enemy" or "shoot this barrel", when the camera reaches a marked point of the chunk.</summary>
public sealed class Tutorial : BaseTutorial
{
    /// <summary>The enemy of a lesson that waits for its shot.</summary>
    private KillableRagdoll? _targetEnemy;

    public float StartProgress { get; set; }

    public SceneObject TargetObject { get; set; } = null!;

    /// <summary>
    /// False as well when the enemy is dead or there is none, so that the lesson still reaches
    /// Begin and can be completed there.
    /// </summary>
    private bool IsEnemyOutOfReach => TargetObject.Find<KillableRagdoll>() is { IsKilled: false } enemy && !CanBeTapped(enemy.Center);

    protected override void OnStart()
    {
        base.OnStart();
        Bus.AddListener<PlayerFiredEvent>(OnPlayerFiredBeforeTutorial);
    }

    protected override void OnUpdate()
    {
        // The field is set only while the lesson waits for its shot, so this branch cannot run
        // before the freeze or after its end.
        if (_targetEnemy is { IsKilled: true })
        {
            // A bullet that was already on its way has left nothing to tap.
            EndEnemyLesson();
        }
        else if (!IsTutorialComplete() && CanStart && SceneLinks.CurveProgress!.PatternPercent >= StartProgress && !IsEnemyOutOfReach)
        {
            Begin();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFiredBeforeTutorial);
        Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFiredDuringTutorial);
    }

    /// <summary>
    /// A hit on any collider at or below the target object counts; a shot that hit no collider does
    /// not.
    /// </summary>
    public bool WillShootTarget(RayHit hit) => hit.Collider is { } collider && collider.Transform.IsWithin(TargetObject.Transform);

    public string GetTutorialMessage() => Type switch
    {
        TutorialType.KillEnemy => LocalisedString.GetLocalisedString("tutorial_enemy"),
        TutorialType.Explosion => LocalisedString.GetLocalisedString("tutorial_explosion"),
        _ => "",
    };

    private void Begin()
    {
        // From here the early-shot handler must be silent, or the shot that ends the freeze would
        // also complete the lesson by the other path.
        Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFiredBeforeTutorial);
        if (Type == TutorialType.Explosion && TargetObject.Get<Explosive>() is { IsDestroyed: false } explosive)
        {
            CommonTutorialStart(explosive.GetCenter(), closeOnClick: true);
        }
        else if (Type == TutorialType.KillEnemy && TargetObject.Get<KillableRagdoll>() is { IsKilled: false } enemy)
        {
            _targetEnemy = enemy;
            CommonTutorialStart(enemy.Center, closeOnClick: false);
            Bus.AddListener<PlayerFiredEvent>(OnPlayerFiredDuringTutorial);
        }
        else if (Type is TutorialType.Explosion or TutorialType.KillEnemy)
        {
            // The target is already gone, so nothing is shown, and there is no pause request to
            // withdraw.
            Complete(restoreTime: false);
        }
    }

    private void CommonTutorialStart(Vector3 position, bool closeOnClick) =>
        StartTutorial(position, GetTutorialMessage(), closeOnClick).onClose += OnTutorialMessageClosed;

    private void OnPlayerFiredBeforeTutorial(PlayerFiredEvent shot)
    {
        if (WillShootTarget(shot.Info))
        {
            // Unsubscribing keeps a second hit from completing the lesson again.
            Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFiredBeforeTutorial);
            Complete(restoreTime: false);
        }
    }

    private void OnPlayerFiredDuringTutorial(PlayerFiredEvent shot)
    {
        Vector3 target = _targetEnemy!.Center;
        // The direction test lets a shot count that struck cover in front of the enemy, if it is
        // within about 3.6 degrees of his centre (cosine 0.998).
        if (SteerShot(WillShootTarget(shot.Info) || AimsAt(shot.Info, target), target))
        {
            EndEnemyLesson();
        }
    }

    private void EndEnemyLesson()
    {
        // Cleared first, so that OnUpdate does not end the lesson a second time once the enemy is
        // dead.
        _targetEnemy = null;
        Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFiredDuringTutorial);
        // Closing the message completes the lesson through OnTutorialMessageClosed, so Complete is
        // not called here.
        ScreenManager.Instance.Hide(UIScreens.TutorialMessage);
    }

    private void OnTutorialMessageClosed(BaseScreen message) => Complete(restoreTime: true);

    /// <summary>
    /// The barrel lesson is recorded at once, the enemy lesson only when the level is won.
    /// </summary>
    private void Complete(bool restoreTime) => CompleteTutorial(restoreTime, waitForWin: Type == TutorialType.KillEnemy);
}
