namespace Rotorwash.Game.Core;

/// <summary>A template and the place where it is to appear.</summary>
public sealed class SpawnPoint(Transform targetPoint, Template targetPrefab)
{
    public SceneObject Spawn(Transform parent) => targetPrefab.Instantiate(targetPoint.Position, targetPoint.Rotation, parent);
}
