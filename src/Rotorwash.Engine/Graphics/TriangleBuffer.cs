using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>A list of triangles that keeps its memory when it is cleared.</summary>
/// <param name="vertexCapacity">Room taken at once, so that filling it does not allocate.</param>
public sealed class TriangleBuffer(int vertexCapacity = 0)
{
    private readonly List<Vertex> _vertices = new(vertexCapacity);

    // Mostly quads, whose four corners take six indices.
    private readonly List<int> _indices = new(vertexCapacity * 3 / 2);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        _vertices.Add(vertex);
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => _indices.AddRange(a, b, c);

    /// <summary>The corners run clockwise.</summary>
    public void AddQuad(int a, int b, int c, int d) => _indices.AddRange(a, b, c, a, c, d);

    /// <inheritdoc cref="AddQuad(int, int, int, int)"/>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddQuad(AddVertex(a), AddVertex(b), AddVertex(c), AddVertex(d));

    /// <summary>Appends a transformed copy, which keeps facing outwards even when it is mirrored.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 matrix, float opacity = 1f)
    {
        int first = _vertices.Count;
        Matrix4x4 normalMatrix = matrix.ForNormals;
        foreach (Vertex vertex in mesh.Vertices)
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized,
                Rgba = opacity < 1f ? (Color.FromRgba32(vertex.Rgba) * Color.White.WithAlpha(opacity)).ToRgba32() : vertex.Rgba,
            });
        }

        (int second, int third) = matrix.IsMirrored ? (2, 1) : (1, 2);
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            AddTriangle(first + indices[i], first + indices[i + second], first + indices[i + third]);
        }
    }

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);
}
