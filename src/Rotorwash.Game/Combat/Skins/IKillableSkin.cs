namespace Rotorwash.Game.Combat;

/// <summary>How a character looks, and how it shows and sounds a hit, a kill and its death.</summary>
public interface IKillableSkin
{
    void Show();

    void Hide();

    /// <summary>For a hit that is survived. The direction is the bullet's.</summary>
    void DamageEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction);

    /// <summary>For the killing hit, and for every later one on the body.</summary>
    void KillEffect(PlayerBulletEffect effects, Vector3 position, Vector3 direction, bool isHeadShot);

    /// <summary>Once, for the killing hit.</summary>
    void DeathEffect(PlayerBulletEffect effects, Vector3 position);

    void DamageSound();

    void KillSound();

    /// <summary>Whether a killing hit throws the ragdoll.</summary>
    bool IsNeedKillImpulse(bool isHeadShot);

    /// <summary>Destroys what the skin has made and gives the character its own body back.</summary>
    void DeInit();

    /// <summary>For a head that is larger than the character's own.</summary>
    Collider? GenerateAdditionalHeadCollider(SceneObject headObject) => null;

    /// <summary>A weapon that replaces the enemy's own.</summary>
    Template? GetWeaponPrefab() => null;

    /// <summary>Whether that weapon is held in each hand.</summary>
    bool IsDoubleHanded() => false;

    /// <summary>May give the enemy other poses.</summary>
    void UpdateAnimations(Enemy enemy)
    {
    }

    /// <summary>Whether a bolt may lodge in that collider.</summary>
    bool IsSolidCollider(Collider collider, List<Collider> headColliders) => true;

    void SetHeadColliders(List<Collider> colliders)
    {
    }
}
