namespace Rotorwash.Engine;

/// <summary>Tweens of the user interface. The component that is tweened owns them, and the transform those of a rectangle.</summary>
public static class UiTweens
{
    public static ValueTween FadeTo(this Visual visual, float alpha, float seconds) =>
        Tweens.To(() => visual.Alpha, value => visual.Alpha = value, alpha, seconds, visual);

    public static ValueTween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, group);

    public static ValueTween ColorTo(this Visual visual, Color color, float seconds) =>
        Tweens.To(() => visual.Color, value => visual.Color = value, color, seconds, visual);

    public static ValueTween FillTo(this Image image, float amount, float seconds) =>
        Tweens.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, image);

    /// <summary>Unlike a move of the transform, it ends in the right place even if the window is resized on the way.</summary>
    public static ValueTween MoveAnchoredTo(this UiRect rect, Vector2 position, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds, rect.Transform);
}
