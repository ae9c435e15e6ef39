namespace Rotorwash.Game.UI;

internal static class ButtonEntrance
{
    /// <summary>Shows a button that was held back, with its entrance animation.</summary>
    public static void Play(Component button)
    {
        button.SceneObject.SetActive(true);
        Animator animator = button.Get<Animator>();
        animator.ResetTrigger("Normal");
        animator.SetTrigger("on_in");
    }
}
