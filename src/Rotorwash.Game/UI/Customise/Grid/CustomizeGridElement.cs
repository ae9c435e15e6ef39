/*
 * Shows one item in a grid cell and turns presses into events for its listeners. The state drives
 * the look: SetState stores it and UpdateState switches marks, buttons and item to match, while
 * UpdateSkinView separately rebuilds the 3D preview and the price. SkinInfo must be set before
 * UpdateSkinView runs in a state that shows the item. The cell only reports choices, purchases and
 * watched videos; storing them is left to the listeners.
 */
using System.Globalization;
using static Rotorwash.Game.UI.CustomizeGridElementState;

namespace Rotorwash.Game.UI;

public enum CustomizeGridElementState
{
    Closed,

    /// <summary>Owned, but not equipped.</summary>
    Open,

    Selected,
    Highlighted,
    AvailableForAds,
    AvailableForSoft,
    AvailableForEgg,
}

/// <summary>One cell of a grid: an item in 3D, with the marks and the button of its state.</summary>
public sealed class CustomizeGridElement : Component
{
    public const string InTrigger = "on_in";

    internal SceneObject _closedState = null!;
    internal SceneObject _openState = null!;
    internal SceneObject _selectedState = null!;
    internal SceneObject _highlightedState = null!;
    internal Transform _skinParent = null!;
    internal Button _selectButton = null!;
    internal Button _softButton = null!;
    internal Button _eggButton = null!;
    internal SimpleRewardedButtonHandler _adsButton = null!;
    internal Label _softLabel = null!;
    internal Animator _animator = null!;

    public event Action<CustomizeGridElement>? Selected;

    public event Action<CustomizeGridElement>? VideoWatchedSuccess;

    public event Action<CustomizeGridElement>? PurchaseAttempted;

    public CustomizeGridElementState State { get; private set; }

    public ISkinInfoCustomizeAdapter SkinInfo { get; set; } = null!;

    /// <summary>
    /// The enum's name is written out because this class has an event called Selected, which hides
    /// the imported member.
    /// </summary>
    private bool IsEquipped => State == CustomizeGridElementState.Selected;

    /// <summary>
    /// The states that offer the item for a video, soft currency or an egg show it too, not just
    /// the owned ones.
    /// </summary>
    private bool ShowsItem => State is not (Closed or Highlighted);

    protected override void OnCreate()
    {
        _selectButton.Clicked += OnPressed;
        _softButton.Clicked += OnPurchasePressed;
        _eggButton.Clicked += OnPurchasePressed;
        _adsButton.VideoWatched += OnVideoWatched;
    }

    protected override void OnEnable()
    {
        // Binding shows the video button whenever a video is ready, so the state has the last word.
        _adsButton.Init(CharacterSkinInfoCustomizeAdapter.AdsZone);
        UpdateState();
    }

    public void SetState(CustomizeGridElementState state)
    {
        State = state;
        UpdateState();
    }

    public void UpdateState()
    {
        // A number outside the enum leaves the cell as it was; without this check ShowsItem would
        // be true for it and the cell would look owned.
        if (!Enum.IsDefined(State))
        {
            return;
        }

        _skinParent.SceneObject.SetActive(ShowsItem);
        _selectedState.SetActive(IsEquipped);
        // Also on beneath an offer: AvailableForSoft turns on both this and the soft button,
        // whereas Selected swaps it for the selected mark.
        _openState.SetActive(ShowsItem && !IsEquipped);
        _closedState.SetActive(State == Closed);
        _highlightedState.SetActive(State == Highlighted);
        _adsButton.SceneObject.SetActive(State == AvailableForAds);
        _softButton.SceneObject.SetActive(State == AvailableForSoft);
        _eggButton.SceneObject.SetActive(State == AvailableForEgg);
    }

    /// <summary>
    /// SetState does not call this, so a cell that leaves Closed or Highlighted needs this call as
    /// well to get its item. The old preview is removed first, so that a rebuild does not stack
    /// two.
    /// </summary>
    public void UpdateSkinView()
    {
        _skinParent.RemoveChildren();
        if (ShowsItem)
        {
            SkinInfo.CreatePreview(_skinParent);
            _softLabel.Text = SkinInfo.GetPrice().ToString(CultureInfo.InvariantCulture);
        }
    }

    public void Select()
    {
        SetState(CustomizeGridElementState.Selected);
        // Raised after the state is set, so a handler finds this cell equipped already. Other
        // cells are not touched here and need their own Unselect.
        Selected?.Invoke(this);
    }

    /// <summary>
    /// Only an equipped cell falls back to Open, so this can be called on a whole grid without
    /// disturbing closed cells or offers.
    /// </summary>
    public void Unselect()
    {
        if (IsEquipped)
        {
            SetState(Open);
        }
    }

    public void GoIn() => _animator.SetTrigger(InTrigger);

    private void OnPressed()
    {
        // Only an owned item that is not equipped answers; pressing the equipped one again raises
        // nothing.
        if (State == Open)
        {
            Select();
        }
    }

    /// <summary>
    /// Serves both the soft and the egg button and leaves the state alone, so a handler can tell
    /// from State which offer was pressed.
    /// </summary>
    private void OnPurchasePressed() => PurchaseAttempted?.Invoke(this);

    private void OnVideoWatched(bool success)
    {
        if (success)
        {
            // Set directly and not through Select, so VideoWatchedSuccess is raised without
            // Selected. A failed video changes nothing.
            SetState(CustomizeGridElementState.Selected);
            VideoWatchedSuccess?.Invoke(this);
        }
    }
}
