using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>
/// Places its active children's rectangles in every frame, in child order and leaving out those that are about to be destroyed.
/// It owns their X and Y: to animate an item's position, move a child of the item.
/// </summary>
public abstract class Layout : UiElement
{
    private readonly List<UiRect> _items = [];

    private protected Layout()
    {
    }

    public Insets Padding { get; set; }

    /// <summary>Where the items, as a block, stand in spare room; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes its own rectangle as wide as the items and the padding. It grows away from its pivot.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Makes its own rectangle as high as the items and the padding. It grows away from its pivot.</summary>
    public bool FitsHeight { get; set; }

    private protected ReadOnlySpan<UiRect> Items => CollectionsMarshal.AsSpan(_items);

    internal override UiRoles Roles => UiRoles.LaidOut;

    /// <summary>Lays out an object and everything below it at once, for code that needs the places before the frame's end.</summary>
    public static void Apply(SceneElement root)
    {
        Layout? layout = root.Find<Layout>() is { Enabled: true } enabled ? enabled : null;
        layout?.CollectItems();

        // From the inside out, since an item's size may follow its own content. Models that stand on a canvas are hundreds of
        // objects with nothing to lay out, and so are most pictures.
        foreach (Transform child in root.Transform.Children)
        {
            if (IsPresent(child) && child.SceneObject.Holds(UiRoles.LaidOut))
            {
                Apply(child);
            }
        }

        root.Find<Label>()?.FitWidth();
        layout?.Arrange();
        root.Find<ScrollView>()?.KeepContentInView();
    }

    private protected virtual void SizeItem(UiRect item)
    {
    }

    /// <summary>The size of the block that the items make.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void PlaceItems(Rect block);

    private protected static void PlaceItem(UiRect item, Vector2 bottomLeft) =>
        item.Transform.LocalPosition = new Vector3(bottomLeft - item.Area.Min, item.Transform.LocalPosition.Z);

    private static bool IsPresent(Transform child) => child.SceneObject.ActiveSelf && !child.SceneObject.IsDoomed;

    private void CollectItems()
    {
        _items.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (IsPresent(child) && child.Find<UiRect>() is { IgnoresLayout: false } item)
            {
                SizeItem(item);
                _items.Add(item);
            }
        }
    }

    private void Arrange()
    {
        Vector2 block = Measure();
        if (FitsWidth || FitsHeight)
        {
            Vector2 fitted = block + Padding.Total;
            Rect.Size = new Vector2(FitsWidth ? fitted.X : Rect.Size.X, FitsHeight ? fitted.Y : Rect.Size.Y);
        }

        Rect room = Padding.Shrink(Rect.Area);
        Vector2 corner = room.Min + (room.Size - block) * Alignment;
        PlaceItems(new Rect(corner.X, corner.Y, block.X, block.Y));
    }
}
