namespace Rotorwash.Content;

/// <summary>
/// Scenery under construction. It stamps out thousands of small models far faster than a <see cref="MeshBuilder"/>, and merges
/// them into a few meshes for each cell of the landscape, so that a camera draws only the cells that it faces.
/// </summary>
/// <param name="world">Gives the sun, and the colours of the models' swatches.</param>
/// <param name="cellOf">The cell of a place in the world.</param>
internal sealed class Diorama(World world, Func<Vector3, Cell> cellOf)
{
    /// <summary>Matches the lift that the renderer gives to faces in slanting sun.</summary>
    private const float SunGain = 1.14f;

    private const float SkyDistance = 420f;

    /// <summary>Painted shadows are drawn in squares of this size, larger than the cells, as each costs a draw.</summary>
    private const float ShadowPatch = 48f;

    /// <summary>A face that rises or sinks less than this to a unit across is upright.</summary>
    private const float UprightSlope = 1e-3f;

    /// <summary>More patches to a cell leave out more of it at the edge of a view, but split what shows into more draws.</summary>
    private const int PatchesAcross = 4;

    private static readonly Color ShadowColor = Color.Hex(0x1A2260, 0.24f);
    private static readonly Vector2[] Octagon = Polygons.Circle(8);
    private static readonly Vector2[] Circle = Polygons.Circle(20);

    private static readonly Model Cube = new(m => m.Paint(Swatch.Wall).Shade(0.2f)
        .Around(4, side => side.Panel(1f, 1f, at: (0f, 0.5f, -0.5f))).Panel(1f, 1f, at: (0f, 1f, 0f), turn: (90f, 0f, 0f)));

    /// <summary>
    /// Cells by the fight are cut into storeys of this height, as a camera over the fight looks down past their tops and sees
    /// little of what stands below.
    /// </summary>
    private const float Tier = 6.5f;

    private readonly OrderedDictionary<(Cell Cell, Layer Layer, int Tier), TriangleBuffer> _buffers = [];
    private (Mesh Mesh, Layer Layer)[]? _meshes;
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Cell? _cell;

    private enum Layer
    {
        Lit,
        Unlit,
        Shadow,
        Sky,
    }

    /// <summary>Seeded, so a world always looks the same and building it leaves the game's own numbers alone.</summary>
    public Rng Rng { get; } = new(seed: 5);

    public World World => world;

    /// <summary>Where the current scope stands in the world.</summary>
    public Vector3 Here => _placement.Translation;

    /// <summary>How far the current scope stands from the world's vertical axis.</summary>
    public float Distance => Cell.Radius(Here);

    /// <summary>The height of ground that something can be left standing on; none by default.</summary>
    public float? SolidGround { get; init; }

    /// <summary>How far from the world's axis a camera may stray; walls that it cannot face from there get no windows.</summary>
    public float ViewerRange { get; init; } = Town.Pitch;

    /// <summary>Whether no camera, not even the menu's, strays beyond <see cref="ViewerRange"/>; then faces turned away are left out.</summary>
    public bool KeepsViewersInRange { get; init; }

    public bool Chance(float share) => Rng.Value() < share;

    /// <summary>A direction of the current scope, in the world.</summary>
    public Vector3 ToWorld(Vector3 direction) => Vector3.TransformNormal(direction, _placement);

    public Diorama At(Xyz position, Action describe) => At(position, 0f, describe);

    /// <summary>Everything within an outermost scope goes into the cell where that scope stands.</summary>
    public Diorama At(Xyz position, float yaw, Action describe)
    {
        (Matrix4x4 outer, Cell? outerCell) = (_placement, _cell);
        _placement = Pose(position, yaw);
        _cell ??= cellOf(Here);
        describe();
        (_placement, _cell) = (outer, outerCell);
        return this;
    }

    /// <summary>Copies in a model; a tint takes the place of its wall swatch.</summary>
    public Diorama Place(Model model, Xyz at = default, float yaw = 0f, Xyz? scale = null, Color? tint = null, bool glows = false)
    {
        Matrix4x4 pose = Matrix4x4.CreateScale(scale ?? 1f) * Pose(at, yaw);
        Matrix4x4 forNormals = pose.ForNormals;
        (TriangleBuffer buffer, bool isPainted) = Open(glows ? Layer.Unlit : Layer.Lit, pose.Translation);
        int first = buffer.Vertices.Length;
        (Vertex Source, Vertex Made) last = default;
        foreach (ref readonly Vertex vertex in model.Mesh.Vertices)
        {
            // The corners of a flat face mostly differ only in their position.
            if (vertex.Rgba != last.Source.Rgba || vertex.Uv != last.Source.Uv || vertex.Normal != last.Source.Normal)
            {
                Swatch swatch = Swatches.At(vertex.Uv);
                Color paint = swatch == Swatch.Wall && tint is { } chosen ? chosen : world.Architecture[swatch];
                Color color = Color.FromRgba32(vertex.Rgba) * paint;
                Vector3 normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
                last = (vertex, new Vertex(default, normal, default, (isPainted ? InLight(color, normal) : color).ToRgba32()));
            }

            buffer.AddVertex(last.Made with { Position = Vector3.Transform(vertex.Position, pose) });
        }

        ReadOnlySpan<int> indices = model.Mesh.Indices;
        ReadOnlySpan<Vertex> made = buffer.Vertices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            if (!KeepsViewersInRange || FacesAViewer(made[a], made[b], made[c]))
            {
                buffer.AddTriangle(a, b, c);
            }
        }

        return this;
    }

    /// <summary>A box with no underside, standing on a point.</summary>
    public Diorama Block(Color color, Xyz size, Xyz on = default, bool glows = false) => Place(Cube, on, 0f, size, color, glows);

    /// <summary>An upright rectangle that faces -Z, centred on a point.</summary>
    public Diorama Pane(Color color, float width, float height, Xyz at, bool glows = false) =>
        Rectangle(glows ? Layer.Unlit : Layer.Lit, color, at, new(width / 2f, 0f, 0f), new(0f, height / 2f, 0f), -Vector3.UnitZ);

    /// <summary>A rectangle that lies flat.</summary>
    public Diorama Patch(Color color, float width, float depth, Xyz at = default, bool glows = false) =>
        Rectangle(glows ? Layer.Unlit : Layer.Lit, color, at, new(width / 2f, 0f, 0f), new(0f, 0f, depth / 2f), Vector3.UnitY);

    /// <summary>Level ground that reaches into the fog on every side.</summary>
    public Diorama Horizon(Color color, float height) => At(default, () =>
    {
        _cell = new Cell(-1, 0);
        Patch(color, 1100f, 1100f, Vector3.Up * height);
    });

    /// <summary>An ellipse that lies flat.</summary>
    public Diorama Disc(Color color, float width, float depth, Xyz at = default) => Ellipse(
        Layer.Lit, color, Circle, Vector3.Transform(at, _placement), ToWorld(new(width / 2f, 0f, 0f)), ToWorld(new(0f, 0f, depth / 2f)));

    /// <summary>A sun, a moon or a star, beyond the fog. All three measures are in degrees.</summary>
    public Diorama Orb(Color color, float bearing, float elevation, float size)
    {
        Quaternion facing = Quaternion.Euler(-elevation, bearing, 0f);
        float radius = SkyDistance * Maths.Sin(size / 2f);
        return Ellipse(
            Layer.Sky, color, size < 1f ? Octagon : Circle,
            facing * Vector3.Forward * (SkyDistance + size), facing * Vector3.Right * radius, facing * Vector3.Up * radius);
    }

    /// <summary>Paints the shadow of a box on the ground, since the sun's real shadows reach only as far as the fight.</summary>
    public Diorama BoxShadow(Xyz size, Xyz on = default)
    {
        Vector3 foot = Vector3.Transform(on, _placement) + Vector3.Up * 0.03f;
        Vector3 reach = ShadowOf(size.Vector.Y);
        Vector3 x = Along(ToWorld(Vector3.Right * size.Vector.X / 2f));
        Vector3 z = Along(ToWorld(Vector3.Forward * size.Vector.Z / 2f));
        Vector3 top = foot + reach;
        return Fan(Layer.Shadow, ShadowColor, [foot - x - z, foot + x - z, top + x - z, top + x + z, top - x + z, foot - x + z]);

        Vector3 Along(Vector3 half) => Vector3.Dot(half, reach) < 0f ? -half : half;
    }

    /// <summary>As <see cref="BoxShadow"/>, for a tree or a bush.</summary>
    public Diorama RoundShadow(float radius, float height, Xyz on = default)
    {
        Vector3 reach = ShadowOf(height) * 0.4f;
        Vector3 way = Vector3.Normalize(reach) * radius;
        Vector3 middle = Vector3.Transform(on, _placement) + reach + Vector3.Up * 0.03f;
        return Ellipse(Layer.Shadow, ShadowColor, Octagon, middle, new Vector3(way.Z, 0f, -way.X), way + reach * 0.5f);
    }

    /// <summary>Finishes the scenery, and shows it below an object. The meshes are shared by every showing.</summary>
    public void AddTo(SceneObject root)
    {
        _meshes ??= [.. _buffers.Select(entry => (InRuns(entry.Value), entry.Key.Layer))];
        _buffers.Clear();
        foreach ((Mesh mesh, Layer layer) in _meshes)
        {
            root.AddChild(layer.ToString()).Show(mesh, MaterialOf(layer)).CastsShadow = false;
        }

        if (SolidGround is { } top)
        {
            var size = new Vector3(400f, 4f, 400f);
            SceneObject ground = root.AddChild("Ground", Vector3.Up * (top - size.Y / 2f));
            ground.Layer = (int)Layers.Hard;
            ground.Add(new BoxCollider { Size = size });
        }
    }

    /// <summary>
    /// The streets run along the axes, so most walls and roofs of a cell turn the same few ways, away from many cameras; and a
    /// cell that crosses the edge of a view has patches that lie wholly outside it.
    /// </summary>
    private static Mesh InRuns(TriangleBuffer buffer)
    {
        (int[] indices, MeshSide[] sides) = MeshSide.SortIfWorth(buffer.Vertices, buffer.Indices, PatchesAcross);
        return new Mesh(buffer.Vertices.ToArray(), indices) { Sides = sides };
    }

    private static Material MaterialOf(Layer layer) => layer switch
    {
        Layer.Unlit => Material.Unlit,
        Layer.Shadow => Material.Unlit with { Blending = Blending.Alpha, IsDoubleSided = true, Order = -10 },
        Layer.Sky => Material.Unlit with { IsFogged = false },
        _ => Material.Lit,
    };

    private Vector3 ShadowOf(float height) => (world.Sky.SunDirection with { Y = 0f }) * (height / -world.Sky.SunDirection.Y);

    private Matrix4x4 Pose(Vector3 position, float yaw) =>
        Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians) * Matrix4x4.CreateTranslation(position) * _placement;

    private (TriangleBuffer Buffer, bool IsPainted) Open(Layer layer, Vector3 place)
    {
        Cell cell = layer switch
        {
            Layer.Sky => default,
            Layer.Shadow => new Cell((int)MathF.Floor(place.X / ShadowPatch), (int)MathF.Floor(place.Z / ShadowPatch)),
            _ => _cell ?? cellOf(place),
        };
        bool isPainted = layer == Layer.Lit && !cell.IsByTheFight;
        int tier = cell.IsByTheFight ? (int)MathF.Floor(place.Y / Tier) : 0;
        (Cell, Layer, int) key = (cell, isPainted ? Layer.Unlit : layer, tier);
        return (_buffers.TryGetValue(key, out TriangleBuffer? buffer) ? buffer : _buffers[key] = new TriangleBuffer(), isPainted);
    }

    /// <summary>A colour in the world's light. Painted light is cheaper to draw, and lets walls share a mesh with their lamps.</summary>
    private Color InLight(Color color, Vector3 normal)
    {
        Sky sky = world.Sky;
        Vector4 ambient = Vector4.Lerp(sky.BounceLight.ToVector4(), sky.SkyLight.ToVector4(), normal.Y * 0.5f + 0.5f);
        Vector4 direct = sky.SunLight.ToVector4() * MathF.Max(0f, -Vector3.Dot(normal, sky.SunDirection)) * SunGain;
        return Color.From(color.ToVector4() * (ambient + direct));
    }

    /// <summary>
    /// Whether a triangle may be seen from the front. An upright one whose plane keeps the whole of the <see cref="ViewerRange"/>
    /// behind it never is, and would only be culled by the card.
    /// </summary>
    private bool FacesAViewer(in Vertex a, in Vertex b, in Vertex c)
    {
        Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (Vector3.Dot(normal, a.Normal + b.Normal + c.Normal) < 0f)
        {
            normal = -normal;
        }

        var across = new Vector2(normal.X, normal.Z);
        return MathF.Abs(normal.Y) > UprightSlope * across.Length()
            || Vector2.Dot(across, new Vector2(a.Position.X, a.Position.Z)) < ViewerRange * across.Length();
    }

    private Diorama Rectangle(Layer layer, Color color, Vector3 at, Vector3 right, Vector3 up, Vector3 normal)
    {
        (at, right, up) = (Vector3.Transform(at, _placement), ToWorld(right), ToWorld(up));
        return Fan(layer, color, [at - right - up, at - right + up, at + right + up, at + right - up], ToWorld(normal));
    }

    private Diorama Ellipse(Layer layer, Color color, Vector2[] outline, Vector3 middle, Vector3 right, Vector3 up)
    {
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = middle + right * outline[i].X + up * outline[i].Y;
        }

        return Fan(layer, color, corners);
    }

    /// <summary>A convex polygon in the world, clockwise. It is lit as if it lay flat unless it has a normal.</summary>
    private Diorama Fan(Layer layer, Color color, ReadOnlySpan<Vector3> corners, Vector3? normal = null)
    {
        (TriangleBuffer buffer, bool isPainted) = Open(layer, (corners[0] + corners[corners.Length / 2]) / 2f);
        Vector3 facing = normal ?? Vector3.UnitY;
        (int first, uint rgba) = (buffer.Vertices.Length, (isPainted ? InLight(color, facing) : color).ToRgba32());
        foreach (Vector3 corner in corners)
        {
            int index = buffer.AddVertex(new Vertex(corner, facing, default, rgba));
            if (index >= first + 2)
            {
                buffer.AddTriangle(first, index - 1, index);
            }
        }

        return this;
    }
}
