namespace Rotorwash.Engine;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>From twelve o'clock. A round fill ignores the sprite's border.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    CounterClockwise,
}

/// <summary>Draws a sprite, tinted, over its rectangle; sliced if the sprite has a border, and plain colour if there is none.</summary>
public sealed class Image : Visual
{
    /// <summary>May be made from any texture, also from one that a camera draws into.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Canvas units to one unit of the sprite's border. A border too large for the rectangle shrinks evenly.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Leaves out the middle slice, where something else covers it anyway.</summary>
    public bool IsHollow { get; set; }

    /// <summary>
    /// Together with what stands on it, it hides everything behind its rows between the top and bottom of the sprite's border,
    /// while it is neither faded, turned nor cut short. The cameras leave out what it hides of the window's full width.
    /// </summary>
    public bool HidesTheWorld { get; set; }

    public bool MirrorX { get; set; }

    public bool MirrorY { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;
}
