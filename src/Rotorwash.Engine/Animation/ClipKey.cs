namespace Rotorwash.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: <c>(0.2f, 1.1f)</c>, <c>(0.2f, 0, 90, 0)</c>, <c>(0.2f, colour)</c>. One number
/// stands for every axis. Motion flows smoothly through keys, unless an ease ends the tuple and shapes the way up to that key.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease? Ease = null)
{
    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, Vector2 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator ClipKey((float Time, Vector2 Value, Ease Ease) key) => new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value.AsVector4(), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) => new(key.Time, key.Value.ToVector4());

    public static implicit operator ClipKey((float Time, Color Value, Ease Ease) key) => new(key.Time, key.Value.ToVector4(), key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0f), key.Ease);
}
