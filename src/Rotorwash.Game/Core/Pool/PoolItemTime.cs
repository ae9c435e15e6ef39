/*
 * PrepareSpawn starts the countdown and shows the object, OnUpdate runs it down, and ReturnToPool
 * hides the object and hands it to PoolManager.
 */
namespace Rotorwash.Game.Core;

/// <summary>A pooled object that goes back by itself after a fixed game time.</summary>
public class PoolItemTime : Component, IPoolItem
{
    internal float _lifeTime;

    private float _lifeTimer;

    public PoolItemType PoolItemType { get; set; }

    public SceneObject GetGameObject() => SceneObject;

    public virtual void PrepareSpawn()
    {
        _lifeTimer = _lifeTime;
        SceneObject.SetActive(true);
    }

    public virtual void ReturnToPool()
    {
        SceneObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    protected override void OnUpdate()
    {
        // A life of zero or less ends at the first update.
        _lifeTimer -= GameTime.Delta;
        if (_lifeTimer <= 0f)
        {
            ReturnToPool();
        }
    }
}
