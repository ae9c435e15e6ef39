/*
 * Carries flags, numbers, points, colours and rotations alike as a Vector4, so that code handling
 * them needs no knowledge of their type. Each property pairs a reader and a writer with Locate,
 * which finds the target from a Transform or gives null; Animator reports such a missing target as
 * a problem. Read and Write expect the element that Locate returned, because component properties
 * cast it to their own type.
 */
namespace Rotorwash.Engine;

/// <summary>
/// Something on an object that clips can drive; <see cref="Animated"/> has the common ones.
/// Properties of the same component type and name are the same property.
/// </summary>
public sealed class AnimatedProperty
{
    internal static readonly AnimatedProperty Position =
        OfNode("position", node => node.LocalPosition.AsVector4(), (node, value) => node.LocalPosition = value.AsVector3());

    internal static readonly AnimatedProperty Rotation =
        OfNode("rotation", node => node.LocalRotation.AsVector4(), (node, value) => node.LocalRotation = value.AsQuaternion());

    internal static readonly AnimatedProperty Scale =
        OfNode("scale", node => node.LocalScale.AsVector4(), (node, value) => node.LocalScale = value.AsVector3());

    /// <summary>
    /// The flag travels as 1 or 0 and is cut at a half: mixed from off to on, 0.4 leaves the object
    /// inactive and 0.5 activates it.
    /// </summary>
    internal static readonly AnimatedProperty Active = OfNode(
        "active flag",
        node => new Vector4(node.SceneObject.ActiveSelf ? 1f : 0f),
        (node, value) => node.SceneObject.SetActive(value.X >= 0.5f));

    private AnimatedProperty(
        string name, Func<Transform, SceneElement?> locate, Func<SceneElement, Vector4> read, Action<SceneElement, Vector4> write) =>
        (Name, Locate, Read, Write) = (name, locate, read, write);

    internal string Name { get; }

    internal Func<Transform, SceneElement?> Locate { get; }

    internal Func<SceneElement, Vector4> Read { get; }

    internal Action<SceneElement, Vector4> Write { get; }

    /// <summary>
    /// The getter's number fills all four components, but only X is read back.
    /// </summary>
    public static AnimatedProperty Float<T>(string name, Func<T, float> get, Action<T, float> set) where T : Component =>
        Of<T>(name, target => new Vector4(get(target)), (target, value) => set(target, value.X));

    public static AnimatedProperty Point<T>(string name, Func<T, Vector2> get, Action<T, Vector2> set) where T : Component =>
        Of<T>(name, target => get(target).AsVector4(), (target, value) => set(target, value.AsVector2()));

    public static AnimatedProperty Colour<T>(string name, Func<T, Color> get, Action<T, Color> set) where T : Component =>
        Of<T>(name, target => get(target).ToVector4(), (target, value) => set(target, Color.From(value)));

    /// <summary>
    /// Slerp turns at an even rate and keeps unit length, which a plain mix of quaternion
    /// components would not. Other values mix linearly: from 10 to 20 by 0.25 gives 12.5.
    /// </summary>
    internal Vector4 Mix(Vector4 from, Vector4 to, float amount) => this == Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4()
        : Vector4.Lerp(from, to, amount);

    private static AnimatedProperty OfNode(string name, Func<Transform, Vector4> read, Action<Transform, Vector4> write) =>
        new(name, node => node, target => read(target.Transform), (target, value) => write(target.Transform, value));

    /// <summary>
    /// The type's name in front keeps equal names apart, as in "UiGroup alpha" and "Visual alpha".
    /// </summary>
    private static AnimatedProperty Of<T>(string name, Func<T, Vector4> read, Action<T, Vector4> write) where T : Component =>
        new($"{typeof(T).Name} {name}", node => node.Find<T>(), target => read((T)target), (target, value) => write((T)target, value));
}
