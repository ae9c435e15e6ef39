/*
 * Keeps its object through scene changes from the moment it is created.
 */
namespace Rotorwash.Game.Core;

public sealed class DontDestroy : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
