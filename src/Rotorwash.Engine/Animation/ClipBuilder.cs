namespace Rotorwash.Engine;

/// <summary>The words of a clip's recipe. A later track for a channel replaces an earlier one, so recipes can be layered.</summary>
public sealed class ClipBuilder
{
    // Times worked out by a recipe may miss the clip's end by a rounding error.
    private const float TimeTolerance = 1e-4f;

    private readonly bool _loops;

    internal ClipBuilder(float length, bool loops) => (Length, _loops) = (length, loops);

    public float Length { get; }

    /// <summary>The animator's own object.</summary>
    public ClipTarget Root => At("");

    internal Dictionary<Channel, Track> Tracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>The object at a path below the animator, such as "Body/Rotor".</summary>
    public ClipTarget At(string path) => new(this, path, isBone: false);

    /// <summary>The first object of that name at any depth. The clips of one graph must address an object in the same way.</summary>
    public ClipTarget Bone(string name) => new(this, name, isBone: true);

    /// <summary>Calls the <typeparamref name="T"/> on the animator's object with the argument. It is an error if there is none.</summary>
    public void Event<T>(float time, int argument, Action<T, int> handler) where T : class
    {
        RequireWithin(time, $"An event for {typeof(T).Name}");
        Events.Add(new ClipEvent(MathF.Min(time, Length), argument, typeof(T), (listener, value) => handler((T)(object)listener, value)));
    }

    public void Event<T>(float time, Action<T> handler) where T : class => Event<T>(time, 0, (listener, _) => handler(listener));

    internal void Add(Channel channel, KeyMeaning meaning, ClipKey[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException($"The {channel} has no keys.");
        }

        ClipKey[] sorted = [.. keys.OrderBy(key => key.Time)];
        RequireWithin(sorted[0].Time, $"A key for the {channel}");
        RequireWithin(sorted[^1].Time, $"A key for the {channel}");
        bool spansLoop = _loops && sorted[^1].Time - sorted[0].Time >= Length - TimeTolerance;
        Tracks[channel] = new Track(meaning, sorted, isClosed: spansLoop && Vector4.Distance(sorted[0].Value, sorted[^1].Value) < 1e-3f);
    }

    private void RequireWithin(float time, string what)
    {
        if (!(time >= 0f && time <= Length + TimeTolerance))
        {
            throw new ArgumentException($"{what} lies at {time} s, outside its clip of {Length} s.");
        }
    }
}
