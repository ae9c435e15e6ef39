namespace Rotorwash.Engine;

/// <summary>The properties of the engine's components that clips commonly drive.</summary>
public static class Animated
{
    public static AnimatedProperty FieldOfView { get; } =
        AnimatedProperty.Float<Camera>("field of view", camera => camera.FieldOfView, (camera, value) => camera.FieldOfView = value);

    /// <summary>Fades everything in a <see cref="UiGroup"/>.</summary>
    public static AnimatedProperty GroupAlpha { get; } =
        AnimatedProperty.Float<UiGroup>("alpha", group => group.Alpha, (group, value) => group.Alpha = Maths.Clamp01(value));

    /// <summary>Of one image or label.</summary>
    public static AnimatedProperty Alpha { get; } =
        AnimatedProperty.Float<Visual>("alpha", visual => visual.Alpha, (visual, value) => visual.Alpha = Maths.Clamp01(value));

    /// <inheritdoc cref="Alpha"/>
    public static AnimatedProperty Tint { get; } =
        AnimatedProperty.Colour<Visual>("colour", visual => visual.Color, (visual, value) => visual.Color = value);

    /// <summary>Unlike a position or offset track, this follows the anchors when the window changes shape.</summary>
    public static AnimatedProperty AnchoredPosition { get; } =
        AnimatedProperty.Point<UiRect>("anchored position", rect => rect.AnchoredPosition, (rect, value) => rect.AnchoredPosition = value);
}
