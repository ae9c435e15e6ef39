namespace Rotorwash.Engine;

/// <summary>While any is enabled, only the object of the latest one hears keys.</summary>
public sealed class KeyTrap : Component
{
    private static readonly List<KeyTrap> Enlisted = [];

    internal static bool Reaches(SceneObject listener) => Enlisted.Count == 0 || Enlisted[^1].SceneObject == listener;

    protected override void OnEnable() => Enlisted.Add(this);

    protected override void OnDisable() => Enlisted.Remove(this);
}
