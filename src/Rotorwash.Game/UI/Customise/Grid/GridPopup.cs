namespace Rotorwash.Game.UI;

/// <summary>A popup with a scrolling grid of items, in which pressing an owned one equips it.</summary>
public abstract class GridPopup : PopupScreen
{
    // The measures that the grid's template shares with the scrolling.
    internal const int Columns = 3;
    internal const float RowHeight = 205f;
    internal const float ViewHeight = 700f;
    private const float ScrollMargin = 30f;

    internal Button _closeButton = null!;
    internal UiRect _content = null!;
    internal Template _gridElementPrefab = null!;
    internal Animator _centerAnimator = null!;

    private readonly List<CustomizeGridElement> _gridElements = [];

    public IReadOnlyList<CustomizeGridElement> GridElements => _gridElements;

    protected override void OnCreate() => _closeButton.Clicked += Close;

    public override void Show()
    {
        base.Show();
        RegisterScreenAnimator(_centerAnimator);
    }

    // A video started from a cell on its way out would end with nobody left to reward.
    protected override void OnClosing() => _content.SceneObject.Add<UiGroup>().BlocksPointer = false;

    /// <summary>The state of an item that is not owned and that no video unlocks.</summary>
    protected abstract CustomizeGridElementState LockedState(ISkinInfoCustomizeAdapter item);

    protected virtual void OnCellAdded(CustomizeGridElement cell)
    {
    }

    protected virtual void Equip(CustomizeGridElement cell)
    {
        SkinInfoType kind = cell.SkinInfo.GetSkinInfoType();
        foreach (CustomizeGridElement other in _gridElements.Where(other => other != cell && other.SkinInfo.GetSkinInfoType() == kind))
        {
            other.Unselect();
        }

        cell.SkinInfo.Select();
    }

    protected void GrantForVideo(CustomizeGridElement cell, string screenLabel)
    {
        cell.SkinInfo.SetOwned(VeltoKitInternal.SourceType.Ads, screenLabel);
        Equip(cell);
    }

    /// <summary>Replaces the cells and scrolls to the equipped one.</summary>
    protected void Fill(IEnumerable<ISkinInfoCustomizeAdapter> items)
    {
        _content.Transform.RemoveChildren();
        _gridElements.Clear();
        foreach (ISkinInfoCustomizeAdapter item in items)
        {
            CustomizeGridElement cell = _gridElementPrefab.Instantiate<CustomizeGridElement>(_content.Transform);
            cell.SkinInfo = item;
            cell.SetState(StateOf(item));
            cell.UpdateSkinView();
            cell.Selected += Equip;
            _gridElements.Add(cell);
            OnCellAdded(cell);
        }

        ScrollTo(Math.Max(0, _gridElements.FindLastIndex(cell => cell.State == CustomizeGridElementState.Selected)));
    }

    private CustomizeGridElementState StateOf(ISkinInfoCustomizeAdapter item) =>
        item.IsSelected() ? CustomizeGridElementState.Selected
        : item.IsAvailableForAds() ? CustomizeGridElementState.AvailableForAds
        : item.IsOpen() ? CustomizeGridElementState.Open
        : LockedState(item);

    private void ScrollTo(int index)
    {
        float rowEnd = (index / Columns + 1) * RowHeight + ScrollMargin;
        float scrolled = _content.AnchoredPosition.Y;
        float y = rowEnd > ViewHeight ? rowEnd - ViewHeight : scrolled > ViewHeight ? 0f : scrolled;
        _content.AnchoredPosition = _content.AnchoredPosition with { Y = y };
    }
}
