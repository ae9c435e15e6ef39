/*
 * Keeps a queue of pending starts and one list per kind of step, all fed by Enlist when a
 * component is enabled or its object is no longer doomed. Each run of a list empties the start
 * queue first, then steps the list's components and drops the inactive ones on the way. A disabled
 * component thus stays listed until the next run; its ListedSteps bits record that, so enabling it
 * again before then adds no second entry.
 */
using System.Reflection;

namespace Rotorwash.Engine;

[Flags]
internal enum Steps
{
    None = 0,
    Fixed = 1,
    Update = 2,
    Late = 4,
}

/// <summary>Starts and steps the enabled components, in the order in which they were enabled.</summary>
internal static class Scheduler
{
    private static readonly Queue<Component> PendingStarts = new();
    private static readonly Dictionary<Type, Steps> StepsByType = [];

    private static readonly StepList Fixed = new(Steps.Fixed, "OnFixedUpdate");
    private static readonly StepList Update = new(Steps.Update, "OnUpdate");
    private static readonly StepList Late = new(Steps.Late, "OnLateUpdate");
    private static readonly StepList[] Lists = [Fixed, Update, Late];

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            PendingStarts.Enqueue(component);
        }

        // With overrides for Update and Late (6) and Update still listed (2), only Late (4) is
        // missing.
        Steps missing = StepsOf(component.GetType()) & ~component.ListedSteps;
        component.ListedSteps |= missing;
        foreach (StepList list in Lists)
        {
            if ((missing & list.Step) != 0)
            {
                list.Components.Add(component);
            }
        }
    }

    public static void RunStarts()
    {
        // Also runs starts queued by a start callback. Duplicates and components now inactive or
        // doomed are passed over by StartIfPending.
        while (PendingStarts.TryDequeue(out Component? component))
        {
            component.StartIfPending();
        }
    }

    public static void RunFixedUpdates() => Fixed.Run();

    public static void RunUpdates() => Update.Run();

    public static void RunLateUpdates() => Late.Run();

    public static void Reset()
    {
        PendingStarts.Clear();
        foreach (StepList list in Lists)
        {
            list.Components.Clear();
        }
    }

    // Most components are meshes and colliders with no step at all; they should cost a frame nothing.
    private static Steps StepsOf(Type type)
    {
        if (!StepsByType.TryGetValue(type, out Steps steps))
        {
            foreach (StepList list in Lists)
            {
                // Finds the most derived override, inherited ones included. The name must match
                // Component's method, or the next line throws on null.
                MethodInfo method = type.GetMethod(list.Callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                steps |= method.DeclaringType == typeof(Component) ? Steps.None : list.Step;
            }

            StepsByType[type] = steps;
        }

        return steps;
    }

    private sealed record StepList(Steps Step, string Callback)
    {
        public List<Component> Components { get; } = [];

        public void Run()
        {
            RunStarts();
            // Components that a step enables are appended beyond this count and wait for the next
            // run.
            int count = Components.Count;
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                Component component = Components[i];
                if (!component.IsActiveAndEnabled)
                {
                    component.ListedSteps &= ~Step;
                    continue;
                }

                // As kept never exceeds i, no unread entry is overwritten. A doomed component
                // keeps its place unstepped, since its object may yet be spared.
                Components[kept++] = component;
                if (component.TakesSteps)
                {
                    component.Step(Step);
                }
            }

            // With 4 entries and one dropped, index 3 goes, and an entry appended meanwhile moves
            // from 4 to 3.
            Components.RemoveRange(kept, count - kept);
        }
    }
}
