using System.Runtime.CompilerServices;

namespace Rotorwash.Desktop;

/// <summary>
/// What was put on the graphics card for engine objects. An entry is freed when its object has been collected, or has not
/// been asked for in <paramref name="idleFrames"/> frames, or when a new scene neither holds nor asks for it.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, int idleFrames = 1800) : IDisposable
    where TKey : class
    where TValue : IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> _byKey = [];
    private readonly List<Entry> _entries = [];

    // Content outlives its scenes: counting frames alone would keep what the last level showed well into the next.
    private int _scene;

    public TValue this[TKey key]
    {
        get
        {
            if (!_byKey.TryGetValue(key, out Entry? entry))
            {
                entry = new Entry(new WeakReference<TKey>(key), create(key));
                _byKey.Add(key, entry);
                _entries.Add(entry);
            }

            (entry.IdleFrames, entry.Scene) = (0, _scene);
            return entry.Value;
        }
    }

    /// <summary>From now on, what is neither asked for nor kept before the next <see cref="EndFrame"/> is freed by it.</summary>
    public void BeginScene() => _scene++;

    /// <summary>Counts an entry, if there is one, as the new scene's without putting anything up.</summary>
    public void Keep(TKey key)
    {
        if (_byKey.TryGetValue(key, out Entry? entry))
        {
            entry.Scene = _scene;
        }
    }

    /// <summary>Puts it up if need be, for the next scene as well as this one.</summary>
    public void Ready(TKey key)
    {
        _ = this[key];
        _byKey.TryGetValue(key, out Entry? entry);
        entry!.Scene = _scene + 1;
    }

    public void EndFrame()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            Entry entry = _entries[i];
            if (entry.Key.TryGetTarget(out TKey? key))
            {
                if (entry.IdleFrames++ < idleFrames && entry.Scene >= _scene)
                {
                    continue;
                }

                _byKey.Remove(key);
            }

            entry.Value.Dispose();
            _entries.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        _entries.ForEach(entry => entry.Value.Dispose());
        _entries.Clear();
        _byKey.Clear();
    }

    private sealed class Entry(WeakReference<TKey> key, TValue value)
    {
        public WeakReference<TKey> Key => key;

        public TValue Value => value;

        public int IdleFrames { get; set; }

        public int Scene { get; set; }
    }
}
