using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>Anything that a camera draws.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Enlisted = [];

    private int _slot = -1;
    private int _canvasCheckedAt = -1;
    private MaterialOverrides? _overrides;

    /// <summary>The enabled renderers, in no particular order.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Enlisted);

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Only opaque surfaces cast one.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether it stands below a canvas. The canvas draws it then, in its turn, and no camera does.</summary>
    public bool IsOnCanvas
    {
        get
        {
            if (_canvasCheckedAt != Transform.Version)
            {
                _canvasCheckedAt = Transform.Version;
                field = FindInParents<Canvas>() is not null;
            }

            return field;
        }
    }

    /// <summary>A world-space box around everything that it draws.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The material as it is drawn now, with this renderer's overrides applied.</summary>
    public Surface Surface => new(Material, _overrides);

    /// <summary>Replaces what <paramref name="copy"/> holds with this renderer's overrides.</summary>
    public void ReadOverrides(MaterialOverrides copy) => copy.CopyFrom(_overrides);

    /// <summary>Takes a copy, so one set of values can be changed and written to many renderers in turn.</summary>
    public void WriteOverrides(MaterialOverrides values) => (_overrides ??= new MaterialOverrides()).CopyFrom(values);

    /// <summary>An override must call this.</summary>
    protected override void OnEnable()
    {
        _slot = Enlisted.Count;
        Enlisted.Add(this);
    }

    /// <inheritdoc cref="OnEnable"/>
    protected override void OnDisable()
    {
        Renderer last = Enlisted[^1];
        (Enlisted[_slot], last._slot) = (last, _slot);
        Enlisted.RemoveAt(Enlisted.Count - 1);
        _slot = -1;
    }
}
