namespace Rotorwash.Game.Core;

/// <summary>A scene's store of bullets, effects and other short-lived objects, which are reused last in, first out.</summary>
public sealed class PoolManager
{
    private static readonly (PoolItemType Type, int Count)[] Preloaded =
    [
        (PoolItemType.EnemyBlood, 3), (PoolItemType.BulletHit, 5), (PoolItemType.PlayerPistolShootEffect, 3),
        (PoolItemType.PlayerPistolBulletShell, 3), (PoolItemType.BarrelExplosion, 1), (PoolItemType.BarrelSmallExplosion, 1),
        (PoolItemType.C4Explosion, 1), (PoolItemType.FireOnFloor, 1), (PoolItemType.FireSmallOnFloor, 1),
    ];

    // As many as a busy fight has out at once: one made mid-fight is built between two frames.
    private static readonly (PoolItemType Type, int Count)[] FightsEffects =
    [
        (PoolItemType.EnemyBlood, 4), (PoolItemType.BarrelExplosion, 3), (PoolItemType.BarrelSmallExplosion, 3),
        (PoolItemType.FireOnFloor, 3), (PoolItemType.FireSmallOnFloor, 3),
        (PoolItemType.ParticleWater, 1), (PoolItemType.Papers, 1), (PoolItemType.ParticleLeaf, 1),
    ];

    private static PoolConfig _config = null!;
    private static PoolManager? _instance;

    private readonly Dictionary<PoolItemType, List<IPoolItem>> _pool = [];
    private readonly Dictionary<PoolItemType, GameObjectLink> _itemPrototypes = [];

    /// <summary>The new pool becomes the scene's.</summary>
    public PoolManager()
    {
        _instance = this;
        foreach (PoolItemInfo info in _config.PoolItemInfos)
        {
            _itemPrototypes.TryAdd(info.Type, info.Prefab);
        }

        foreach (PoolItemInfo info in GlobalSettings.PerformanceLowEffects ? _config.LowPoolItems : [])
        {
            _itemPrototypes[info.Type] = info.Prefab;
        }

        foreach ((PoolItemType type, int count) in Preloaded)
        {
            PreloadItem(type, count);
        }
    }

    public static void SetPoolConfig(PoolConfig config) => _config = config;

    /// <summary>Has the blood, blasts, fires and debris ready that a busy fight has out at once.</summary>
    public static void ReserveFightsEffects()
    {
        foreach ((PoolItemType type, int count) in FightsEffects)
        {
            Reserve(type, count);
        }
    }

    /// <summary>Makes sure that at least so many are free, so that none has to be made while they are in use.</summary>
    public static void Reserve(PoolItemType type, int count)
    {
        if (type != PoolItemType.None)
        {
            _instance?.PreloadItem(type, count);
        }
    }

    /// <summary>A free item or a new one, not yet prepared; null for <see cref="PoolItemType.None"/>.</summary>
    public static IPoolItem? GetItem(PoolItemType type) => type == PoolItemType.None
        ? null
        : (_instance ?? throw new InvalidOperationException($"This scene has no pool to take a {type} from.")).Take(type);

    public static SceneObject? SpawnObject(PoolItemType type) => Prepare(GetItem(type));

    public static SceneObject? SpawnObject(PoolItemType type, Transform parent)
    {
        IPoolItem? item = GetItem(type);
        if (item?.GetGameObject().Transform is { } transform)
        {
            transform.SetParent(parent, keepWorldPose: false);
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
        }

        return Prepare(item);
    }

    public static SceneObject? SpawnObject(PoolItemType type, Vector3 position, Quaternion rotation)
    {
        IPoolItem? item = GetItem(type);
        if (item is not null && !item.GetGameObject().Exists())
        {
            VeltoKit.trackEvent(VeltoKit.CustomErrorEvent, "PoolManager.SpawnObject", type.ToString());
            return null;
        }

        item?.GetGameObject().Transform.SetPose(position, rotation);
        return Prepare(item);
    }

    /// <summary>An item that comes back twice, or after the scene's pool has gone, is ignored.</summary>
    public static void ReturnToPool(IPoolItem item)
    {
        if (_instance?.FreeItems(item.PoolItemType) is { } free && !free.Contains(item))
        {
            item.GetGameObject().Transform.SetParent(null);
            free.Add(item);
        }
    }

    /// <summary>The pooled objects themselves go with the scene.</summary>
    public void DeInit()
    {
        _pool.Clear();
        _itemPrototypes.Clear();
        _instance = null;
    }

    private static SceneObject? Prepare(IPoolItem? item)
    {
        item?.PrepareSpawn();
        return item?.GetGameObject();
    }

    private void PreloadItem(PoolItemType type, int count)
    {
        foreach (IPoolItem item in Enumerable.Range(0, count).Select(_ => Take(type)).ToList())
        {
            item.ReturnToPool();
        }
    }

    private IPoolItem Take(PoolItemType type)
    {
        if (FreeItems(type) is [.., IPoolItem last] free)
        {
            free.RemoveAt(free.Count - 1);
            return last;
        }

        GameObjectLink link = _itemPrototypes.GetValueOrDefault(type)
            ?? throw new InvalidOperationException($"\"{PoolConfig.ResourcePath}\" names no template for {type}.");
        IPoolItem item = link.Require().Instantiate<IPoolItem>();
        item.PoolItemType = type;
        return item;
    }

    private List<IPoolItem> FreeItems(PoolItemType type) => _pool.GetValueOrDefault(type) ?? (_pool[type] = []);
}
