namespace Rotorwash.Game.Core;

/// <summary>A pooled object. It activates and deactivates itself; the pool does neither.</summary>
public interface IPoolItem
{
    PoolItemType PoolItemType { get; set; }

    SceneObject GetGameObject();

    /// <summary>Called as the pool hands it out, once it has been placed.</summary>
    void PrepareSpawn();

    /// <summary>Ends its use, and ends with <see cref="PoolManager.ReturnToPool"/>.</summary>
    void ReturnToPool();
}
