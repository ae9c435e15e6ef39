namespace Rotorwash.Engine;

/// <summary>Directions and angles in the engine's left-handed space: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TinySquared ? Vector3.Normalize(vector) : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unsigned angle between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadiansToDegrees;

        /// <summary>The turn about <paramref name="axis"/> that leads from one direction to the other, in -180..180.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0f ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) * (maxStep / distance);
        }

        public Vector3 ProjectOnPlane(Vector3 normal)
        {
            Vector3 unit = normal.Normalized;
            return vector - unit * Vector3.Dot(vector, unit);
        }
    }
}
