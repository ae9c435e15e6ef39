namespace Rotorwash.Engine;

/// <summary>Where a picture is taken from, for things that turn to face it.</summary>
public readonly record struct Viewer(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Whether it looks along parallel lines, from no one place.</summary>
    public bool IsOrthographic { get; init; }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;
}

/// <summary>
/// A renderer whose triangles are made afresh for each picture. They show from both sides and cast no shadow; those of
/// renderers that look the same are drawn together.
/// </summary>
public abstract class GeneratedRenderer : Renderer
{
    /// <summary>Appends world-space triangles to a buffer that may already hold others.</summary>
    public abstract void Generate(in Viewer viewer, TriangleBuffer buffer);
}
