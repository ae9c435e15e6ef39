namespace Rotorwash.Engine;

/// <summary>A value from 0 at its left edge to 1 at its right. When it is not interactable it is a progress bar.</summary>
public sealed class Slider : Control
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
            ShowValue();
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored as far along its parent as the value.</summary>
    public UiRect? Handle { get; set; }

    internal override bool TakesDrags => true;

    internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    internal override void OnDrag(PointerEvent pointer)
    {
        float before = Value;
        Value = Maths.InverseLerp(Rect.Area.Min.X, Rect.Area.Max.X, Rect.ScreenToLocal(pointer.Position).X);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }

    protected override void OnStart() => ShowValue();

    private void ShowValue()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
