/*
 * Dresses a character in the Alien parts, with spray effects and a dying noise of its own;
 * CreatureKillableSkin does the work of hits, kills and lost heads from the values in Kind.
 */
namespace Rotorwash.Game.Combat;

public sealed class AlienKillableSkin(SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
    : CreatureKillableSkin(Kind, rendererObject, skinRoot, skinParent, headTransform)
{
    private const float SkullRadius = 0.25f;

    private static readonly Vector3 SkullCenter = new(0f, 0.33f, -0.04f);

    private static readonly CreatureKind Kind =
        new("Alien", PoolItemType.AlienDamage, PoolItemType.AlienHeadShot, PoolItemType.AlienHeadFountain, "AlienDeath");

    /// <summary>
    /// Adds a second collider to the head object and returns it, where the base class adds none and
    /// returns null.
    /// </summary>
    public override Collider GenerateAdditionalHeadCollider(SceneObject headObject) =>
        headObject.Add(new SphereCollider { Center = SkullCenter, Radius = SkullRadius });
}
