namespace Rotorwash.Engine;

/// <summary>Anything that a camera draws.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A world-space box around everything that it draws.</summary>
    public abstract Bounds Bounds { get; }
}
