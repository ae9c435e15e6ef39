namespace Rotorwash.Game.Combat;

/// <summary>Gives its object's renderer the current world's material for walls or for glass.</summary>
public sealed class WorldPaletteChanger : Component
{
    internal PaletteType _paletteType;

    public enum PaletteType
    {
        Architecture,
        Glass,
    }

    protected override void OnCreate()
    {
        WorldsConfig.WorldInfo world = GlobalSettings.GetCurrentWorld();
        Renderer renderer = Get<Renderer>();
        renderer.Material = _paletteType switch
        {
            PaletteType.Architecture => world.ArchitecturePalette,
            PaletteType.Glass => world.GlassMaterial,
            _ => null,
        } ?? renderer.Material;
    }
}
