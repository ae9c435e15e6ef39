namespace Rotorwash.Engine;

/// <summary>Steps the enabled animators, in the order in which they were enabled.</summary>
internal static class Animators
{
    private static readonly List<Animator> Listed = [];

    public static void Enlist(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            Listed.Add(animator);
        }
    }

    public static void Update()
    {
        Listed.RemoveAll(static animator =>
        {
            animator.IsListed = animator.IsActiveAndEnabled;
            return !animator.IsListed;
        });
        ForEachRunning(static animator => animator.Update());
    }

    /// <summary>What was activated after this frame's update must not be drawn once in its authored pose.</summary>
    public static void PoseNewcomers() => ForEachRunning(static animator => animator.PoseIfNew());

    public static void Reset() => Listed.Clear();

    private static void ForEachRunning(Action<Animator> step)
    {
        for (int i = 0; i < Listed.Count; i++)
        {
            Animator animator = Listed[i];
            try
            {
                if (animator.IsRunning)
                {
                    step(animator);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
    }
}
