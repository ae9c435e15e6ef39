namespace Rotorwash.Engine;

/// <summary>An immutable piece of motion, shared by every animator that plays it.</summary>
/// <example><code>
/// Clip.Once(0.4f, clip =>
/// {
///     clip.At("Lid").Rotation((0f, 0, 0, 0), (0.4f, -110, 0, 0, Ease.OutBack));
///     clip.At("Glow").Active((0f, false), (0.2f, true));
///     clip.Event&lt;Chest&gt;(0.2f, chest => chest.Reveal());
/// });
/// </code></example>
public sealed class Clip
{
    private Clip(float length, bool loops, Action<ClipBuilder>? recipe)
    {
        Length = length;
        Loops = loops;
        var builder = new ClipBuilder(length, loops);
        recipe?.Invoke(builder);
        Tracks = builder.Tracks;
        Events = [.. builder.Events.OrderBy(clipEvent => clipEvent.Time)];
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; }

    internal IReadOnlyDictionary<Channel, Track> Tracks { get; }

    /// <summary>Plays through and holds its last pose. Without a recipe it only takes time.</summary>
    public static Clip Once(float seconds, Action<ClipBuilder>? recipe = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return new Clip(seconds, loops: false, recipe);
    }

    public static Clip Loop(float seconds, Action<ClipBuilder> recipe)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new Clip(seconds, loops: true, recipe);
    }

    /// <summary>A still pose, which takes no time.</summary>
    public static Clip Pose(Action<ClipBuilder> recipe) => Once(0f, recipe);
}

/// <summary>A call to a component on the animator's own object, at a time in seconds.</summary>
public sealed class ClipEvent
{
    internal ClipEvent(float time, int argument, Type listenerType, Action<Component, int> handler) =>
        (Time, Argument, ListenerType, Handler) = (time, argument, listenerType, handler);

    public float Time { get; }

    public int Argument { get; }

    internal Type ListenerType { get; }

    internal Action<Component, int> Handler { get; }

    internal Component? FindListener(SceneObject owner)
    {
        foreach (Component component in owner.Components)
        {
            if (ListenerType.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }
}
