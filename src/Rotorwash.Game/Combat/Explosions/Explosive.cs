namespace Rotorwash.Game.Combat;

/// <summary>How strong a blast feels and sounds.</summary>
public enum ExplosionHapticPower
{
    Low,
    Medium,
    High,
    Grenade,
}

/// <summary>A barrel, a bomb or the charge of a rocket or grenade. The <see cref="ExplosionManager"/> sets it off.</summary>
public sealed class Explosive : Component, IContactListener
{
    internal float _explosionRadius;
    internal float _explosionForce;
    internal float _nextExplosionDelay = 0.25f;
    internal bool _participateInSequences = true;
    internal PoolItemType _explosionPrefab = PoolItemType.None;
    internal PoolItemType _explosionPrefabNonLetal = PoolItemType.None;
    internal bool _burnsFloor = true;
    internal PoolItemType _floorBurnPrefab = PoolItemType.None;
    internal ExplosionHapticPower _hapticPower;
    internal int _damage;
    internal bool _forceTriggerSequence;
    internal bool _destroyWalls = true;
    internal bool _slowTime = true;

    private Collider? _collider;
    private Vector3 _collisionPoint;
    private bool _touchesFloor;

    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }

    public float ExplosionForce { get => _explosionForce; set => _explosionForce = value; }

    /// <summary>Seconds of game time from another's blast to its own.</summary>
    public float NextExplosionDelay { get => _nextExplosionDelay; set => _nextExplosionDelay = value; }

    /// <summary>Whether other blasts set it off.</summary>
    public bool ParticipateInSequences { get => _participateInSequences; set => _participateInSequences = value; }

    public int Damage { get => _damage; set => _damage = value; }

    public PoolItemType ExplosionPrefab => GlobalSettings.NonLetalExplosions ? _explosionPrefabNonLetal : _explosionPrefab;

    public ExplosionHapticPower HapticPower => _hapticPower;

    /// <summary>Whether its blast also sets off explosives that take no part in chains.</summary>
    public bool ForceTriggerSequence => _forceTriggerSequence;

    public bool DestroyWalls => _destroyWalls;

    public bool SlowTime => _slowTime;

    /// <summary>Whether it has gone off or is waiting its turn in a chain.</summary>
    public bool IsDestroyed { get; set; }

    internal bool HasExploded { get; set; }

    public Vector3 GetCenter() => (_collider ??= Get<Collider>()).Bounds.Center;

    public void OnContactEnter(in Contact contact) => OnContactStay(contact);

    public void OnContactStay(in Contact contact)
    {
        if (contact.Other.SceneObject.Tag == Tags.Floor)
        {
            (_touchesFloor, _collisionPoint) = (true, contact.Point);
        }
    }

    public void OnContactExit(in Contact contact) => _touchesFloor &= contact.Other.SceneObject.Tag != Tags.Floor;

    internal void BurnFloor()
    {
        if (_touchesFloor && _burnsFloor && !GlobalSettings.NonLetalExplosions)
        {
            PoolManager.SpawnObject(_floorBurnPrefab, _collisionPoint, Quaternion.Identity);
        }
    }
}
