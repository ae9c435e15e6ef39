/*
 * Turns a step into the group at index step - 1, fills that group's points with dummies, and later
 * blows the same group up.
 */
namespace Rotorwash.Game.Meta;

/// <summary>The groups of dummies along one of the hub's paths, one to a step. Steps count from 1.</summary>
public sealed class TerroristDummyPath : Component
{
    private const float ExplosionPrefabScale = 4f;
    private const float ExplosionImpulse = 40f;

    internal Transform[] _groupTransforms = [];
    internal PoolItemType _explosionPrefab;

    /// <summary>
    /// A point that already has its dummy keeps it, so a second call for a step adds none.
    /// </summary>
    public void SpawnDummies(int stepIndex, string skinName, Template template, bool dead) =>
        _groupTransforms[stepIndex - 1].FindAllInChildren<TerroristDummyPoint>().ForEach(point => point.Spawn(skinName, template, dead));

    public void Explode(int stepIndex)
    {
        Transform group = _groupTransforms[stepIndex - 1];
        PoolManager.SpawnObject(_explosionPrefab, group)?.Transform.LocalScale *= ExplosionPrefabScale;
        AudioManager.Play("ExplosionGreat");
        foreach (TerroristDummyPoint point in group.FindAllInChildren<TerroristDummyPoint>())
        {
            // The ragdoll comes first, because an animated body is kinematic; a point without a
            // dummy is passed over.
            point.Dummy?.EnableAnimation(false);
            point.Dummy?.Explode(ExplosionImpulse, group.Position);
        }
    }
}
