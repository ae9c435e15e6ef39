namespace Rotorwash.Game.UI;

internal static class ButtonEntrance
{
    public const string InTrigger = "on_in";
    public const string RestTrigger = "Normal";

    /// <summary>Shows a button that was held back, with its entrance animation.</summary>
    public static void Play(Component button)
    {
        button.SceneObject.SetActive(true);
        Animator animator = button.Get<Animator>();
        animator.ResetTrigger(RestTrigger);
        animator.SetTrigger(InTrigger);
    }
}
