namespace Rotorwash.Game.UI;

public enum SafeAreaAlign
{
    Top,
    Bottom,
}

/// <summary>Pins an element to the top or the bottom edge of the screen's safe area, once.</summary>
public sealed class AdjustToSafeArea : Component
{
    internal SafeAreaAlign align;

    public static Rect GetSafeArea() => Display.SafeArea;

    protected override void OnStart() => Align();

    public void Align()
    {
        float edge = (align == SafeAreaAlign.Top ? GetSafeArea().Max.Y : GetSafeArea().Y) / Display.Height;
        UiRect rect = Get<UiRect>();
        rect.AnchorMin = rect.AnchorMin with { Y = edge };
        rect.AnchorMax = rect.AnchorMax with { Y = edge };
    }
}
