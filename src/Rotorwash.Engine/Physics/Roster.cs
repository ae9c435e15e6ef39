using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>A set that is walked as fast as an array, in an order that depends only on what was added and removed.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T> _items = [];
    private readonly Dictionary<T, int> _places = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public void Add(T item)
    {
        if (_places.TryAdd(item, _items.Count))
        {
            _items.Add(item);
        }
    }

    public void Remove(T item)
    {
        if (!_places.Remove(item, out int place))
        {
            return;
        }

        T last = _items[^1];
        _items.RemoveAt(_items.Count - 1);
        if (last != item)
        {
            _items[place] = last;
            _places[last] = place;
        }
    }

    public void Clear()
    {
        _items.Clear();
        _places.Clear();
    }
}
