namespace Rotorwash.Engine;

/// <summary>The names of the overrides that the renderer understands.</summary>
public static class MaterialProperty
{
    /// <summary>A colour that stands in for <see cref="Material.Tint"/>.</summary>
    public const string Tint = "_Color";

    /// <summary>A texture that stands in for <see cref="Material.Texture"/>.</summary>
    public const string Texture = "_MainTex";

    /// <summary>A float that stands in for the tint's alpha. Below 1 it makes even an opaque material see-through.</summary>
    public const string Opacity = "_Opacity";

    /// <summary>A float that fades the body of an outlined object but not its outline.</summary>
    public const string BodyAlpha = "_MainAlpha";

    /// <summary>A float that stands in for <see cref="Material.OutlineWidth"/>.</summary>
    public const string OutlineWidth = "_OutLineWidth";

    /// <summary>A float from 0 to 1; see <see cref="FillStyle"/>.</summary>
    public const string Fill = "_Fill";

    /// <summary>A vector: where a dissolve begins, in the mesh's own space.</summary>
    public const string DissolvePoint = "_Point";

    /// <summary>The colour that a dissolve burns to.</summary>
    public const string DissolveColor = "_FinalColor";
}

/// <summary>Named values that vary a shared material for one renderer. What was never set reads as zero, or as no texture.</summary>
public sealed class MaterialOverrides
{
    private readonly List<Entry> _entries = [];

    public bool Has(string name) => IndexOf(name) >= 0;

    public float GetFloat(string name) => Find(name).Value.X;

    public Vector3 GetVector(string name) => Find(name).Value.AsVector3();

    public Color GetColor(string name) => Color.From(Find(name).Value);

    public Texture? GetTexture(string name) => Find(name).Texture;

    public void Set(string name, float value) => Store(new Entry(name, new Vector4(value, 0f, 0f, 0f)));

    public void Set(string name, Vector3 value) => Store(new Entry(name, new Vector4(value, 0f)));

    public void Set(string name, Color value) => Store(new Entry(name, value.ToVector4()));

    public void Set(string name, Texture? value) => Store(new Entry(name, Vector4.Zero, value));

    public void Clear() => _entries.Clear();

    internal void CopyFrom(MaterialOverrides? source)
    {
        _entries.Clear();
        if (source is not null)
        {
            _entries.AddRange(source._entries);
        }
    }

    private Entry Find(string name) => IndexOf(name) is var index and >= 0 ? _entries[index] : default;

    private void Store(Entry entry)
    {
        if (IndexOf(entry.Name) is var index and >= 0)
        {
            _entries[index] = entry;
        }
        else
        {
            _entries.Add(entry);
        }
    }

    private int IndexOf(string name)
    {
        int index = _entries.Count - 1;
        while (index >= 0 && _entries[index].Name != name)
        {
            index--;
        }

        return index;
    }

    private readonly record struct Entry(string Name, Vector4 Value, Texture? Texture = null);
}
