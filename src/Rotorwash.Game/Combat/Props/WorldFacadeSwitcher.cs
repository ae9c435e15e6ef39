namespace Rotorwash.Game.Combat;

/// <summary>Stands for a piece of facade, and puts the current world's in its place.</summary>
public sealed class WorldFacadeSwitcher : Component
{
    internal bool _corner;

    protected override void OnCreate()
    {
        WorldsConfig.WorldInfo world = GlobalSettings.GetCurrentWorld();
        (_corner ? world.FacadeCorner : world.Facade)?.Instantiate(Transform).Transform.LocalPosition = Vector3.Zero;
        Find<MeshRenderer>()?.Enabled = false;
    }
}
