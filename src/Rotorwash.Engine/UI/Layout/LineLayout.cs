namespace Rotorwash.Engine;

/// <summary>Items one after another, each at its own size. Across the line each stands by the alignment.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>The direction from one item to the next.</summary>
    private readonly Vector2 _flow;

    private protected LineLayout(Vector2 flow) => _flow = flow;

    public float Spacing { get; set; }

    private Vector2 Along => Vector2.Abs(_flow);

    private Vector2 Across => Vector2.One - Along;

    private protected override Vector2 Measure()
    {
        Vector2 sum = new(Spacing * Math.Max(0, Items.Length - 1));
        Vector2 largest = Vector2.Zero;
        foreach (UiRect item in Items)
        {
            sum += item.Size;
            largest = Vector2.Max(largest, item.Size);
        }

        return sum * Along + largest * Across;
    }

    private protected override void PlaceItems(Rect block)
    {
        Vector2 firstPlace = Anchor.TopLeft * Along + Alignment * Across;
        Vector2 travelled = Vector2.Zero;
        foreach (UiRect item in Items)
        {
            PlaceItem(item, block.Min + (block.Size - item.Size) * firstPlace + travelled);
            travelled += (item.Size + new Vector2(Spacing)) * _flow;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(-Vector2.UnitY);
