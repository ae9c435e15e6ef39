namespace Rotorwash.Game.Combat;

/// <summary>The solid scenery, as a shot meets it.</summary>
public static class Walls
{
    /// <summary>Whether a wall, a floor or hard cover stands in the ray's way. Triggers never do.</summary>
    public static bool Block(Ray ray, float distance, out RayHit hit) =>
        Physics.Raycast(ray, out hit, distance, LayerMaskCustom.HardAll, Triggers.Ignore);
}
