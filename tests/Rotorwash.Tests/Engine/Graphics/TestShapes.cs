/*
 * Supplies a white square and helpers with which tests put renderers into a scene and change their
 * overrides. Square is one shared mesh, so a test that needs a caster builds its own copy.
 */
namespace Rotorwash.Tests;

internal static class TestShapes
{
    /// <summary>A white unit square that faces -Z, where a camera at rest sees it.</summary>
    public static Mesh Square { get; } = new([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

    public static MeshRenderer AddSquare(Vector3 position, Material? material = null, Transform? parent = null)
    {
        var square = new SceneObject("Square", parent);
        square.Transform.LocalPosition = position;
        return square.Add(new MeshRenderer { Mesh = Square, Material = material ?? Material.Lit });
    }

    public static void Override(this Renderer renderer, string name, float value)
    {
        var values = new MaterialOverrides();
        // Starts from what the renderer holds, so that its other overrides are written back along
        // with the new one.
        renderer.ReadOverrides(values);
        values.Set(name, value);
        renderer.WriteOverrides(values);
    }

    /// <summary>
    /// Texture coordinates run from 0 to 1; taking off a half centres the square on its origin.
    /// </summary>
    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0f), Vector3.Back, new Vector2(u, v), Color.White.ToRgba32());
}
