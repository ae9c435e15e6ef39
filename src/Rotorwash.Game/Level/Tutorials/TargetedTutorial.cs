/*
 * Runs the freeze of a lesson that asks for a shot. A subclass picks the moment and calls
 * AskForShot, with TargetPoint already valid; from then on a shot that IsOnTarget rejects is
 * swallowed, and one that it accepts is steered to the target and leads to EndLesson.
 */
namespace Rotorwash.Game.Level;

/// <summary>A lesson that only a shot at its target ends, and whose object is of no use once it has been learnt.</summary>
public abstract class TargetedTutorial : BaseTutorial
{
    protected abstract Vector3 TargetPoint { get; }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsTutorialComplete())
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFired);
    }

    protected abstract bool IsOnTarget(RayHit hit);

    protected void AskForShot(string messageId)
    {
        StartTutorial(TargetPoint, LocalisedString.GetLocalisedString(messageId));
        Bus.AddListener<PlayerFiredEvent>(OnPlayerFired);
    }

    protected void EndLesson()
    {
        // A lesson can end before it has begun, and then there is no message to hide. This must
        // precede CompleteTutorial, after which IsWaitingForTap is false.
        if (IsWaitingForTap)
        {
            Bus.RemoveListener<PlayerFiredEvent>(OnPlayerFired);
            ScreenManager.Instance.Hide(UIScreens.TutorialMessage);
        }

        CompleteTutorial(restoreTime: true, waitForWin: false);
    }

    private void OnPlayerFired(PlayerFiredEvent shot)
    {
        if (SteerShot(IsOnTarget(shot.Info), TargetPoint))
        {
            EndLesson();
        }
    }
}
