/*
 * Keeps a list of named assets that is searched from the start for each lookup. Add guards the
 * uniqueness of names, and the constructor puts in the default entry, at first without an asset.
 */
namespace Rotorwash.Game.Core;

public abstract class MappingEntry<TAsset> where TAsset : class
{
    public string name = "";
    public TAsset? obj;
}

/// <summary>Assets by unique name, with the entry "default" answering for every name that is not listed.</summary>
public abstract class MappingData<TSelf, TEntry, TAsset> : ScriptObjectBase<TSelf>
    where TSelf : MappingData<TSelf, TEntry, TAsset>
    where TEntry : MappingEntry<TAsset>, new()
    where TAsset : class
{
    private const string DefaultName = "default";

    private readonly List<TEntry> _list = [];

    protected MappingData() => AddDefault();

    public IReadOnlyList<TEntry> list => _list;

    public void AddDefault() => Add(new TEntry { name = DefaultName });

    /// <summary>
    /// A name already in the list is logged and refused with false, and the earlier entry stays.
    /// </summary>
    public bool Add(TEntry entry)
    {
        if (Named(entry.name) is not null)
        {
            Log.Error($"已存在相同键值 = {entry.name}");
            return false;
        }

        _list.Add(entry);
        return true;
    }

    public void Remove(TEntry entry)
    {
        _list.Remove(entry);
        if (_list.Count == 0)
        {
            AddDefault();
        }
    }

    /// <summary>
    /// The fallback depends on the entry and not on its asset: a listed name whose obj is null
    /// gives null, not the default's asset.
    /// </summary>
    public TAsset? GetObject(string key) => (Named(key) ?? Named(DefaultName))?.obj;

    private TEntry? Named(string name) => _list.Find(entry => entry.name == name);
}
