namespace Rotorwash.Game.Core;

public static class Vector3Extensions
{
    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, this never overshoots.</summary>
    public static Vector3 Lerp(this Vector3 vector, Vector3 other, float lerpValue) =>
        Vector3.Lerp(vector, other, Maths.Clamp01(lerpValue));
}
