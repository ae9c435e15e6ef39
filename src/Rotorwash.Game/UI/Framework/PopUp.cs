namespace Rotorwash.Game.UI;

/// <summary>For the parts of a screen that make an entrance of their own.</summary>
public static class PopUp
{
    /// <summary>The state in which the entrance is over.</summary>
    public const string IdleState = "PopUpIdle";

    public static Wait PoppedUp(this Animator animator) => Wait.Until(() => animator.IsIn(IdleState));
}
