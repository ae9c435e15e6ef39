namespace Rotorwash.Engine;

/// <summary>
/// Makes tweens and runs them, in the order of their creation. A scene change silently ends every one of them, so that no callback
/// reaches into a scene that is gone, except those owned by an object that survives and those marked as kept across scenes.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static Sequence Sequence(object? owner = null) => new(owner);

    /// <summary>A delayed call. A delay of 0 means the next update of the tweens, never at once.</summary>
    public static Tween After(float seconds, Action callback, object? owner = null) =>
        new ValueTween(owner, seconds, static () => static _ => { }).OnComplete(callback);

    public static ValueTween Value(float from, float to, float seconds, Action<float> set, object? owner = null) =>
        To(() => from, set, to, seconds, owner);

    /// <summary>From whatever <paramref name="get"/> reads when the tween begins.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float to, float seconds, object? owner = null) =>
        From(get, (from, share) => set(float.Lerp(from, to, share)), seconds, owner);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, object? owner = null) =>
        From(get, (from, share) => set(Vector2.Lerp(from, to, share)), seconds, owner);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, object? owner = null) =>
        From(get, (from, share) => set(Vector3.Lerp(from, to, share)), seconds, owner);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color to, float seconds, object? owner = null) =>
        From(get, (from, share) => set(Color.Lerp(from, to, share)), seconds, owner);

    /// <summary>The general form: <paramref name="write"/> gets the start value and the eased share of the way.</summary>
    public static ValueTween From<T>(Func<T> readStart, Action<T, float> write, float seconds, object? owner = null) =>
        new(owner, seconds, () =>
        {
            T start = readStart();
            return share => write(start, share);
        });

    /// <summary>Stops every tween of that owner where it is. Of somebody else's sequence, only the owner's steps are stopped.</summary>
    public static void Kill(object owner)
    {
        foreach (Tween tween in Running)
        {
            tween.KillIfOwnedBy(owner);
        }
    }

    /// <summary>Advances the tweens that were made to be updated by hand.</summary>
    public static void UpdateByHand(float scaledSeconds, float realSeconds) => Advance(byHand: true, scaledSeconds, realSeconds);

    internal static void Register(Tween tween) => Running.Add(tween);

    internal static void Update()
    {
        Running.RemoveAll(static tween => !tween.IsActive || tween.IsStep);
        Advance(byHand: false, GameTime.Delta, GameTime.RealDelta);
    }

    internal static void EndScene()
    {
        foreach (Tween tween in Running)
        {
            if (!tween.IsStep && !tween.IsKeptAcrossScenes && tween.Owner is not SceneElement)
            {
                tween.Kill();
            }
        }
    }

    internal static void Reset()
    {
        Running.ForEach(static tween => tween.Kill());
        Running.Clear();
    }

    private static void Advance(bool byHand, float scaledSeconds, float realSeconds)
    {
        // What a callback creates waits for the next update.
        int count = Running.Count;
        for (int i = 0; i < count; i++)
        {
            Tween tween = Running[i];
            if (tween.IsUpdatedByHand == byHand && !tween.IsPaused && !tween.IsStep)
            {
                tween.Advance(tween.TimeMode == TimeMode.Real ? realSeconds : scaledSeconds);
            }
        }
    }
}
