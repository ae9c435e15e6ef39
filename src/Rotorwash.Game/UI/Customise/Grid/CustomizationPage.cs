/*
 * Holds the cells of one page both as children of its grid and in GridElements, which AddToGrid
 * keeps in step.
 */
namespace Rotorwash.Game.UI;

public enum PageType
{
    Weapons,
    Characters,
    Helicopter,
}

/// <summary>A page that collects cells.</summary>
public sealed class CustomizationPage : Component
{
    internal Transform _grid = null!;

    public List<CustomizeGridElement> GridElements { get; } = [];

    public PageType PageType { get; set; }

    public void AddToGrid(CustomizeGridElement cell)
    {
        // The cell keeps its local pose, so it is placed relative to the grid.
        cell.Transform.SetParent(_grid, keepWorldPose: false);
        GridElements.Add(cell);
    }
}
