namespace Rotorwash.Game.Core;

public static class myExtension
{
    /// <summary>Sets the label on the button's child "Text", if it has one.</summary>
    public static void SetText(this Button button, string text) => button.Transform.FindDescendant("Text")?.Find<Label>()?.Text = text;
}
