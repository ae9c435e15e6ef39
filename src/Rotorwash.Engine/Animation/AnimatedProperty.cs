namespace Rotorwash.Engine;

/// <summary>
/// Something on an object that clips can drive; <see cref="Animated"/> has the common ones.
/// Properties of the same component type and name are the same property.
/// </summary>
public sealed class AnimatedProperty
{
    internal static readonly AnimatedProperty Position = new(
        "position",
        node => node,
        target => target.Transform.LocalPosition.AsVector4(),
        (target, value) => target.Transform.LocalPosition = value.AsVector3());

    internal static readonly AnimatedProperty Rotation = new(
        "rotation",
        node => node,
        target => target.Transform.LocalRotation.AsVector4(),
        (target, value) => target.Transform.LocalRotation = value.AsQuaternion());

    internal static readonly AnimatedProperty Scale = new(
        "scale",
        node => node,
        target => target.Transform.LocalScale.AsVector4(),
        (target, value) => target.Transform.LocalScale = value.AsVector3());

    internal static readonly AnimatedProperty Active = new(
        "active flag",
        node => node,
        target => new Vector4(target.SceneObject.ActiveSelf ? 1f : 0f),
        (target, value) => target.SceneObject.SetActive(value.X >= 0.5f));

    private AnimatedProperty(
        string name, Func<Transform, SceneElement?> locate, Func<SceneElement, Vector4> read, Action<SceneElement, Vector4> write) =>
        (Name, Locate, Read, Write) = (name, locate, read, write);

    internal string Name { get; }

    internal Func<Transform, SceneElement?> Locate { get; }

    internal Func<SceneElement, Vector4> Read { get; }

    internal Action<SceneElement, Vector4> Write { get; }

    public static AnimatedProperty Float<T>(string name, Func<T, float> get, Action<T, float> set) where T : Component =>
        Of<T>(name, target => new Vector4(get(target)), (target, value) => set(target, value.X));

    public static AnimatedProperty Point<T>(string name, Func<T, Vector2> get, Action<T, Vector2> set) where T : Component =>
        Of<T>(name, target => get(target).AsVector4(), (target, value) => set(target, value.AsVector2()));

    public static AnimatedProperty Colour<T>(string name, Func<T, Color> get, Action<T, Color> set) where T : Component =>
        Of<T>(name, target => get(target).ToVector4(), (target, value) => set(target, Color.From(value)));

    internal Vector4 Mix(Vector4 from, Vector4 to, float amount) => this == Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4()
        : Vector4.Lerp(from, to, amount);

    private static AnimatedProperty Of<T>(string name, Func<T, Vector4> read, Action<T, Vector4> write) where T : Component =>
        new($"{typeof(T).Name} {name}", node => node.Find<T>(), target => read((T)target), (target, value) => write((T)target, value));
}
