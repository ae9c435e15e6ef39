/*
 * Gathers triangles in a fixed array in memory and sends them to the graphics card with one upload
 * and one draw call. Append, which AddQuad also goes through, reserves the next vertices and first
 * calls Flush when the ink or texture changes or the array would overflow, so all waiting vertices
 * share one source. The last ones stay undrawn until the caller flushes, which it must also do
 * before it changes blending, depth or clipping. A graphics context must exist from construction
 * until Dispose.
 */
using Raylib_cs;

namespace Rotorwash.Desktop;

/// <summary>How a batch reads its texture.</summary>
internal enum Ink
{
    /// <summary>A picture with premultiplied alpha.</summary>
    Picture,

    /// <summary>A page of the <see cref="GlyphAtlas"/>.</summary>
    Glyphs,
}

/// <param name="Position">In clip space.</param>
/// <param name="Uv">Where the texture is read.</param>
/// <param name="Rgba">The tint, with straight alpha.</param>
/// <param name="Edge">For a glyph, the field's value at the edge to draw.</param>
internal readonly record struct FlatVertex(Vector4 Position, Vector2 Uv, uint Rgba, float Edge = 0f);

/// <summary>Collects unlit, blended triangles and draws them in order, in one call for as long as the texture stays the same.</summary>
internal sealed unsafe class FlatBatch : IDisposable
{
    /// <summary>
    /// A multiple of three, so whole triangles fill it exactly: 6144 vertices, or 1024 quads of
    /// six. It sizes both the array and the card's buffer, and a single Append must not ask for
    /// more.
    /// </summary>
    private const int Capacity = 3 * 2048;

    /// <summary>
    /// Locations 0 to 3 must match the Describe calls in the constructor. The tint is multiplied by
    /// its alpha here, so both fragment shaders put out premultiplied colour, and the caller's
    /// blending has to expect that. Tint and edge are flat: a triangle takes them from one vertex,
    /// so its three vertices should carry the same values.
    /// </summary>
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec2 vertexUv;
        layout(location = 2) in vec4 vertexTint;
        layout(location = 3) in float vertexEdge;
        out vec2 uv;
        flat out vec4 tint;
        flat out float edge;
        void main()
        {
            gl_Position = position;
            uv = vertexUv;
            tint = vec4(vertexTint.rgb * vertexTint.a, vertexTint.a);
            edge = vertexEdge;
        }
        """;

    private const string FragmentHead = """
        #version 330
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        flat in float edge;
        out vec4 result;

        """;

    private const string PictureShader = FragmentHead + """
        void main()
        {
            result = tint * texture(picture, uv);
        }
        """;

    // Four samples to a pixel keep the narrow gaps of small Chinese characters open.
    private const string GlyphShader = FragmentHead + """
        const float FieldPerTexel = 1.0 / 24.0; // a glyph picture reaches 12 texels to either side of its edge
        void main()
        {
            vec2 dx = dFdx(uv), dy = dFdy(uv);
            float texelsPerPixel = 0.5 * (length(dx) + length(dy)) * float(textureSize(picture, 0).x);
            float softness = min(0.7 * texelsPerPixel * FieldPerTexel, 2.0 * edge);
            vec2 a = 0.125 * dx + 0.3 * dy, b = 0.3 * dx - 0.125 * dy;
            vec4 field = vec4(
                texture(picture, uv + a).r, texture(picture, uv - a).r, texture(picture, uv + b).r, texture(picture, uv - b).r);
            result = tint * dot(clamp((field - edge) / softness + 0.5, 0.0, 1.0), vec4(0.25));
        }
        """;

    private readonly FlatVertex[] _vertices = new FlatVertex[Capacity];
    private readonly Shader _pictureShader = Raylib.LoadShaderFromMemory(VertexShader, PictureShader);
    private readonly Shader _glyphShader = Raylib.LoadShaderFromMemory(VertexShader, GlyphShader);
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private (Ink Ink, uint Texture) _source;
    private int _count;

    public FlatBatch()
    {
        // The vertex array records each attribute together with the buffer bound at that moment,
        // so both must be bound before Describe runs. The offsets follow the fields of FlatVertex:
        // 16 bytes of position, 8 of Uv, 4 of tint and 4 of edge, 32 in all.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(FlatVertex), true);
        Describe(0, 4, Rlgl.FLOAT, offset: 0);
        Describe(1, 2, Rlgl.FLOAT, offset: 16);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, offset: 24);
        Describe(3, 1, Rlgl.FLOAT, offset: 28);
        Rlgl.DisableVertexArray();

        static void Describe(uint location, int count, int type, int offset)
        {
            // Bytes are normalised, so a tint byte of 255 reaches the shader as 1.0.
            Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(FlatVertex), offset);
            Rlgl.EnableVertexAttribute(location);
        }
    }

    /// <summary>Room for whole triangles, which the caller fills.</summary>
    public Span<FlatVertex> Append(Ink ink, uint texture, int vertexCount)
    {
        // With 6140 vertices waiting, a quad's six would make 6146, so the waiting ones are drawn
        // first and the quad starts at index 0.
        if (_source != (ink, texture) || _count + vertexCount > Capacity)
        {
            Flush();
            _source = (ink, texture);
        }

        _count += vertexCount;
        // This is a view into the shared array, not a copy. Fill all of it before the next Append
        // or Flush, since the slots may still hold vertices from an earlier batch.
        return _vertices.AsSpan(_count - vertexCount, vertexCount);
    }

    public void AddQuad(Ink ink, uint texture, Rect area, Rect uv, in Matrix4x4 toClip, uint rgba, float edge = 0f)
    {
        ReadOnlySpan<Vector2> corners =
            [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight];
        Span<FlatVertex> quad = Append(ink, texture, corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector4 position = Vector4.Transform(area.Min + area.Size * corners[i], toClip);
            quad[i] = new FlatVertex(position, uv.Min + uv.Size * corners[i], rgba, edge);
        }
    }

    /// <summary>Draws what has been collected. Blending, depth and clipping are the caller's to set.</summary>
    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        Rlgl.EnableShader(_source.Ink == Ink.Glyphs ? _glyphShader.Id : _pictureShader.Id);
        // The picture sampler is not assigned in this class, so it reads slot 0, its default.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_source.Texture);
        Rlgl.EnableVertexArray(_array);
        fixed (FlatVertex* vertices = _vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, vertices, _count * sizeof(FlatVertex), 0);
        }

        Rlgl.DrawVertexArray(0, _count);
        Rlgl.DisableVertexArray();
        _count = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        Raylib.UnloadShader(_pictureShader);
        Raylib.UnloadShader(_glyphShader);
    }
}
