/*
 * Sizes each item as the base class collects it, then measures the grid and fills its cells by
 * child order.
 */
namespace Rotorwash.Engine;

/// <summary>Gives every item the cell's size and fills rows from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// Kept at 1 or more because Measure and PlaceItems divide by it.
    /// </summary>
    public int Columns { get; set => field = Math.Max(1, value); } = 1;

    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    private protected override void SizeItem(UiRect item) => item.Size = CellSize;

    private protected override Vector2 Measure()
    {
        // Rounds up: 7 items in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (Items.Length + Columns - 1) / Columns;
        // No spacing follows the last cell; without items the height would be -Spacing.Y but for
        // the clamp.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (CellSize + Spacing) - Spacing);
    }

    private protected override void PlaceItems(Rect block)
    {
        var firstCell = new Vector2(block.X, block.Max.Y - CellSize.Y);
        for (int i = 0; i < Items.Length; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // Y runs upwards, so later rows need a negative step.
            PlaceItem(Items[i], firstCell + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }
}
