namespace Rotorwash.Engine;

/// <summary>Cuts the drawing and the hit areas of its object and everything below it to the upright box around its rectangle.</summary>
public sealed class ClipArea : UiElement;
