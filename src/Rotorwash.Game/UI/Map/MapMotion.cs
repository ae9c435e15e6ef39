namespace Rotorwash.Game.UI;

/// <summary>The triggers that the map's points, roads and banner share, and the wait for their exits.</summary>
public static class MapMotion
{
    public const string In = "In";
    public const string Out = "Out";

    /// <summary>Sets the trigger, and calls back when the animation has finished or its object is hidden.</summary>
    internal static IEnumerator<Wait> PlayToEnd(this Animator animator, string trigger, Action then)
    {
        animator.SetTrigger(trigger);

        // Until it has taken the trigger, the animator may still stand at the end of an earlier exit.
        yield return Wait.Frame;
        yield return Wait.Until(() => !animator.IsActiveAndEnabled || animator.IsIn(BaseScreen.FinishedState));
        then();
    }

    /// <summary>Plays an exit and then hides the animator's object; at once, if nobody can see it.</summary>
    internal static void HideAfter(this Animator animator, string trigger)
    {
        if (animator.IsActiveAndEnabled)
        {
            animator.StartRoutine(animator.PlayToEnd(trigger, Hide));
        }
        else
        {
            Hide();
        }

        void Hide() => animator.SceneObject.SetActive(false);
    }
}
