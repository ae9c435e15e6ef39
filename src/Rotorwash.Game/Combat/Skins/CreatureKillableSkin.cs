namespace Rotorwash.Game.Combat;

/// <summary>What sets one kind of creature apart.</summary>
/// <param name="Parts">The first word in the names of its head, body and legs.</param>
/// <param name="Damage">Sprays from any wound.</param>
/// <param name="HeadShot">Bursts where the head was hit.</param>
/// <param name="HeadFountain">Gushes from the neck.</param>
/// <param name="KillSound">Its dying noise.</param>
public sealed record CreatureKind(string Parts, PoolItemType Damage, PoolItemType HeadShot, PoolItemType HeadFountain, string KillSound);

/// <summary>A creature: it has its own kind of blood, and a head shot takes its head off instead of throwing it.</summary>
public abstract class CreatureKillableSkin(
    CreatureKind kind, SceneObject rendererObject, Transform skinRoot, Transform skinParent, Transform headTransform)
    : PartsKillableSkin(PartsOf(kind.Parts), rendererObject, skinRoot, skinParent)
{
    protected override string KillSoundName => kind.KillSound;

    private SceneObject Head => Parts.Worn[0].SceneObject;

    public override void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction) =>
        Blood.Spray(kind.Damage, position, direction);

    public override void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot)
    {
        if (!isHeadShot)
        {
            DamageEffect(effects, position, direction);
        }
        else if (GlobalSettings.CanInstantiateBlood())
        {
            foreach (Collider collider in HeadColliders)
            {
                collider.Enabled = false;
            }

            Head.SetActive(false);
            PoolManager.SpawnObject(kind.HeadShot, position, Quaternion.Identity);
            PoolManager.SpawnObject(kind.HeadFountain, headTransform);
        }
    }

    public override bool IsNeedKillImpulse(bool isHeadShot) => !isHeadShot;

    public override bool IsSolidCollider(Collider collider, List<Collider> headColliders) => !headColliders.Contains(collider);
}
