namespace Rotorwash.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A promise to the <see cref="MergedGeometry"/> above it that it will neither move within that nor change its look.
    /// It may still be hidden and shown.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether it is drawn as a part of a larger mesh instead of by itself.</summary>
    public bool IsMerged => MergedInto is not null;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal MergedGeometry.Batch? MergedInto { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        MergedInto?.Invalidate();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MergedInto?.Invalidate();
    }
}
