namespace Rotorwash.Game.Combat;

/// <summary>The puffs that hits raise from characters, unless blood is switched off.</summary>
internal static class Blood
{
    public static void OfDamage(PlayerBulletEffect effects, Vector3 position, Vector3 direction) =>
        Spray(effects.IsCustomBlood ? effects.DamageBloodEffect : PoolItemType.EnemyDamaged, position, direction);

    public static void OfKill(PlayerBulletEffect effects, Vector3 position, Vector3 direction) =>
        Spray(effects.IsCustomBlood ? effects.KillBloodEffect : PoolItemType.EnemyBlood, position, direction);

    /// <summary>Back towards whoever fired along <paramref name="direction"/>.</summary>
    public static void Spray(PoolItemType effect, Vector3 position, Vector3 direction)
    {
        if (GlobalSettings.CanInstantiateBlood())
        {
            PoolManager.SpawnObject(effect, position, Quaternion.LookRotation(-direction));
        }
    }
}
