using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>Triangles on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The fields of <see cref="Vertex"/>, in the order of the vertex shader's inputs.</summary>
    private static readonly (int Count, int Type, int Bytes)[] Attributes =
        [(3, Gl.Float, 12), (3, Gl.Float, 12), (2, Gl.Float, 8), (4, Gl.UnsignedByte, 4), (1, Gl.Int, 4)];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary>Empty, to be filled by <see cref="Stream"/>.</summary>
    public GpuMesh()
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, 0, true);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
        (uint index, int offset) = (0, 0);
        foreach ((int count, int type, int bytes) in Attributes)
        {
            Rlgl.SetVertexAttribute(index, count, type, type == Gl.UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(index++);
            offset += bytes;
        }
    }

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        : this() => Upload(vertices, indices, Gl.StaticDraw);

    public int TriangleCount { get; private set; }

    /// <summary>The mesh with one normal for all corners that share a place, so that it can swell without cracking.</summary>
    public static GpuMesh HullOf(Mesh mesh)
    {
        Vertex[] vertices = mesh.Vertices.ToArray();
        Dictionary<Vector3, Vector3> normals = vertices.GroupBy(vertex => vertex.Position, vertex => vertex.Normal)
            .ToDictionary(corner => corner.Key, corner => corner.Distinct().Aggregate(Vector3.Add).Normalized);
        return new GpuMesh(Array.ConvertAll(vertices, vertex => vertex with { Normal = normals[vertex.Position] }), mesh.Indices);
    }

    /// <summary>Replaces the triangles with ones that are drawn once.</summary>
    public void Stream(TriangleBuffer triangles) => Upload(triangles.Vertices, triangles.Indices, Gl.StreamDraw);

    /// <summary>Draws a run of the triangles, given by its first and how many.</summary>
    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, count * 3, Gl.UnsignedInt, first * 3 * sizeof(int));
    }

    /// <summary>
    /// Draws the triangles of these corners, which the stream holds for this draw only. The mesh's own triangles stay with
    /// it for its next draw.
    /// </summary>
    public void Draw(ReadOnlySpan<int> corners, GpuCorners stream)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBufferElement(stream.Buffer);
        fixed (void* data = corners)
        {
            Gl.BufferData(Gl.ElementArrayBuffer, corners.Length * sizeof(int), data, Gl.StreamDraw);
        }

        Gl.DrawElements(Gl.Triangles, corners.Length, Gl.UnsignedInt, 0);
        Rlgl.EnableVertexBufferElement(_indices);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage)
    {
        TriangleCount = indices.Length / 3;
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertices);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(Vertex), vertexData, usage);
            Gl.BufferData(Gl.ElementArrayBuffer, indices.Length * sizeof(int), indexData, usage);
        }
    }
}

/// <summary>Corners that a mesh is drawn with for one draw, in place of its own triangles.</summary>
internal sealed unsafe class GpuCorners : IDisposable
{
    public GpuCorners()
    {
        // A buffer of corners is bound to the vertex array in use, if there is one.
        Rlgl.DisableVertexArray();
        Buffer = Rlgl.LoadVertexBufferElement(null, 0, true);
    }

    public uint Buffer { get; }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Buffer);
}
