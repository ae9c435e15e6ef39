namespace Rotorwash.Game.Combat;

/// <summary>Decoration that belongs to one world, and is left out of the others and of the lowest performance tier.</summary>
public sealed class WorldMonoObject : Component
{
    internal string _worldId = "";

    protected override void OnStart()
    {
        if (GlobalSettings.GetCurrentWorld().Id != _worldId || GlobalSettings.PerformanceTurnOff)
        {
            SceneObject.Destroy();
        }
    }
}
