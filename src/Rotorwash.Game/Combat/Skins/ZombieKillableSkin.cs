/*
 * Defines two creature skins that bleed and sound alike and differ only in the parts they wear;
 * CreatureKillableSkin holds their behaviour.
 */
namespace Rotorwash.Game.Combat;

public sealed class ZombieKillableSkin(SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
    : CreatureKillableSkin(Kind, rendererObject, skinRoot, skinParent, headTransform)
{
    /// <summary>
    /// ChristmasZombieKillableSkin copies this and replaces only Parts, so a new effect or sound
    /// here changes both.
    /// </summary>
    internal static readonly CreatureKind Kind =
        new("Zombie", PoolItemType.ZombieDamage, PoolItemType.ZombieHeadShot, PoolItemType.ZombieHeadFountain, "ZombieDeath");
}

/// <summary>A zombie in all but its clothes.</summary>
public sealed class ChristmasZombieKillableSkin(
    SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
    : CreatureKillableSkin(ZombieKillableSkin.Kind with { Parts = "Christmas" }, rendererObject, skinRoot, skinParent, headTransform);
