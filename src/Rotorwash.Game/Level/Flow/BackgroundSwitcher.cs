namespace Rotorwash.Game.Level;

/// <summary>Puts up the world's scenery once the level's root has settled which world it is.</summary>
public sealed class BackgroundSwitcher : Component
{
    protected override void OnCreate() => GlobalEventDispatcher.Instance.AddListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    protected override void OnDestroy() => GlobalEventDispatcher.Instance.RemoveListener<UpdateWorldBackgroundEvent>(OnUpdateBackground);

    private void OnUpdateBackground(UpdateWorldBackgroundEvent update)
    {
        WorldsConfig.WorldInfo world = GlobalSettings.GetCurrentWorld();
        world.Background?.Instantiate(Transform).Transform.LocalPosition = world.BackgroundOffset;
    }

    public sealed record UpdateWorldBackgroundEvent : GameEvent;
}
