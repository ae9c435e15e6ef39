namespace Rotorwash.Content;

/// <summary>
/// Everything in a chunk that reacts to a shot or a blast, by the name that chunk files know it under. Unless its family says
/// otherwise, a prop stands on its origin and shows its front to -Z.
/// </summary>
internal static class PropTemplates
{
    public static void Register()
    {
        Explosions.Register();
        PropBursts.Register();

        ExplosiveProps.Register();
        Ordnance.Register();
        GlassPanes.Register();
        BreakableWalls.Register();
        LooseProps.Register();
        FragileProps.Register();
        TeddyBear.Register();
    }

    /// <summary>Adds a collider that fits the mesh, and puts the object on a layer.</summary>
    public static BoxCollider AddBoxAround(this SceneObject prop, Mesh mesh, Layers layer)
    {
        prop.Layer = (int)layer;
        return prop.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
    }
}
