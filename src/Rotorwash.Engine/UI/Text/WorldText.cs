using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>
/// Unlit text in the 3D world, centred on its object and read from its -Z side. Solid things hide it; it is drawn over
/// everything transparent. Sizes are in the object's own units.
/// </summary>
public sealed class WorldText : Component
{
    private static readonly List<WorldText> Enlisted = [];

    /// <summary>The enabled texts.</summary>
    public static ReadOnlySpan<WorldText> All => CollectionsMarshal.AsSpan(Enlisted);

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 0.5f;

    /// <summary>The text shrinks to stay within this, when it is set.</summary>
    public Vector2? Room { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public TextLayout Layout
    {
        get
        {
            Vector2 half = Room * 0.5f ?? Vector2.Zero;
            var frame = new TextFrame(Rect.Between(-half, half), FontSize, Anchor.Center) { ShrinksToFit = Room is not null };
            return (field ??= new TextLayout()).Arrange(Text, frame);
        }
    }

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);
}
