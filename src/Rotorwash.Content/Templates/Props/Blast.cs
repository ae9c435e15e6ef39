namespace Rotorwash.Content;

/// <summary>A size of explosion. A force of 7000 throws a figure that stands a pace away at about seven units a second.</summary>
internal sealed record Blast(
    float Radius, float Force, int Damage, ExplosionHapticPower Power, PoolItemType Effect, PoolItemType HarmlessEffect, PoolItemType Fire)
{
    public static Blast Small { get; } = new(
        Radius: 1.9f, Force: 5000f, Damage: 12, ExplosionHapticPower.Low,
        PoolItemType.BarrelSmallExplosion, PoolItemType.NonLetalExplosionSmall, PoolItemType.FireSmallOnFloor);

    /// <summary>Kills anyone but a boss.</summary>
    public static Blast Medium { get; } = new(
        Radius: 2.8f, Force: 7000f, Damage: 36, ExplosionHapticPower.Medium,
        PoolItemType.BarrelExplosion, PoolItemType.NonLetalExplosionBig, PoolItemType.FireOnFloor);

    /// <summary>Clears a room.</summary>
    public static Blast Great { get; } = new(
        Radius: 4.2f, Force: 10000f, Damage: 88, ExplosionHapticPower.High,
        PoolItemType.C4Explosion, PoolItemType.NonLetalExplosionBig, PoolItemType.FireOnFloor);

    public Explosive AddTo(SceneObject owner) => owner.Add(new Explosive
    {
        _explosionRadius = Radius,
        _explosionForce = Force,
        _damage = Damage,
        _hapticPower = Power,
        _explosionPrefab = Effect,
        _explosionPrefabNonLetal = HarmlessEffect,
        _floorBurnPrefab = Fire,
    });
}
