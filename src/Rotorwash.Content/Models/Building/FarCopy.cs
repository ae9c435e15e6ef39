namespace Rotorwash.Content;

/// <summary>How a coarser copy of a description is built, and where it takes the place of the finer one.</summary>
/// <param name="SideShare">The share of the sides that round shapes ask for that they get.</param>
/// <param name="Below">Where the finer one gives way to it: see <see cref="Mesh.SimplerBelow"/>.</param>
/// <param name="Bevels">Whether edges keep their bevels.</param>
/// <param name="FewestSides">No round shape drops below these, unless it asked for fewer.</param>
/// <param name="ShadowCell">See <see cref="Mesh.ShadowCell"/>: for the shadow of this copy alone, if it differs from the others'.</param>
public readonly record struct FarCopy(float SideShare, float Below, bool Bevels = true, int FewestSides = 5, float? ShadowCell = null)
{
    /// <summary>
    /// For figures and what they hold across a fight. A figure shorter than a fifth of the screen cannot show the corners of
    /// its limbs.
    /// </summary>
    public static FarCopy InFight { get; } = new(0.7f, 0.11f);

    /// <summary>For a figure shorter than a sixteenth of the screen, and for its shadow in a fight.</summary>
    public static FarCopy Distant { get; } = new(0.4f, 0.035f, Bevels: false, FewestSides: 4);
}
