namespace Rotorwash.Content;

/// <summary>
/// Builds a mesh from a description. Paint, shading and bone hold until they are changed or their scope ends; shapes
/// (see <see cref="BlockShapes"/> and <see cref="RoundShapes"/>) are added where the enclosing scopes place them.
/// </summary>
/// <example><code>
/// static readonly Model Stool = new(m => m
///     .Paint(Palette.Red).Cylinder(radius: 0.25f, height: 0.08f, at: (0, 0.6f, 0), bevel: 0.02f)
///     .Paint(Palette.Steel).Around(3, leg => leg.Rod((0, 0.6f, 0.15f), (0, 0, 0.25f), radius: 0.02f))
///     .DarkenFeet(height: 0.4f));
/// </code></example>
/// <param name="copy">How coarse a copy it builds, if not the finest.</param>
public sealed class MeshBuilder(FarCopy? copy = null)
{
    /// <summary>Smooth shading leaves edges sharper than this as they are.</summary>
    private static readonly float CreaseCosine = Maths.Cos(75f);

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<MeshBone> _bones = [];

    // Parallel to the vertices: whether each one belongs to a surface detail.
    private readonly List<bool> _isDetail = [];
    private Scope _scope = new(Matrix4x4.Identity, Color.White, IsSmooth: null, Shade: 0.1f, Bone: 0, FirstVertex: 0);

    /// <summary>
    /// Builds the description at full detail, with coarser copies, from the finer to the coarser, that take its place where it
    /// is drawn small.
    /// </summary>
    public static Mesh Build(Action<MeshBuilder> describe, params ReadOnlySpan<FarCopy> copies) => Build(describe, null, copies);

    /// <param name="shadowCell">See <see cref="Mesh.ShadowCell"/>; the same for every copy that names none of its own.</param>
    public static Mesh Build(Action<MeshBuilder> describe, float? shadowCell, params ReadOnlySpan<FarCopy> copies)
    {
        Mesh? simpler = null;
        float below = 0f;
        for (int i = copies.Length - 1; i >= 0; i--)
        {
            simpler = new MeshBuilder(copies[i]).Group(describe).Build(simpler, below, copies[i].ShadowCell ?? shadowCell);
            below = copies[i].Below;
        }

        return new MeshBuilder().Group(describe).Build(simpler, below, shadowCell);
    }

    /// <summary>How many sides a round shape that asks for these gets.</summary>
    public int SidesFor(int sides) => copy is { } coarser && sides > coarser.FewestSides
        ? Math.Max(coarser.FewestSides, (int)MathF.Round(sides * coarser.SideShare))
        : sides;

    /// <summary>How wide a bevel that is asked for this wide is.</summary>
    public float BevelFor(float bevel) => copy is { Bevels: false } ? 0f : bevel;

    public MeshBuilder Paint(Paint paint) => With(_scope with { Paint = paint });

    /// <summary>Rounds the lighting of the next shapes, blocks included. Left alone, only round shapes are smooth.</summary>
    public MeshBuilder Smooth() => With(_scope with { IsSmooth = true });

    /// <summary>Shows the facets of the next shapes, round ones included.</summary>
    public MeshBuilder Flat() => With(_scope with { IsSmooth = false });

    /// <summary>How much darker each of the next shapes is at its bottom than at its top; a tenth unless set.</summary>
    public MeshBuilder Shade(float amount) => With(_scope with { Shade = amount });

    /// <summary>The next shapes, still given in the mesh's space, follow this bone.</summary>
    public MeshBuilder Bone(string name, Matrix4x4 restPose) => Matrix4x4.Invert(restPose, out Matrix4x4 inverse)
        ? With(_scope with { Bone = IndexOf(new MeshBone(name, inverse)) })
        : throw new ArgumentException($"The rest pose of bone \"{name}\" has no size.", nameof(restPose));

    /// <summary>
    /// Shapes that lie on or just above others, such as eyes, pockets and trim: they are left out of the triangles that
    /// cast the mesh's shadow, for they add nothing to its outline as the sun sees it.
    /// </summary>
    public MeshBuilder Detail(Action<MeshBuilder> describe)
    {
        Scope outer = _scope;
        _scope = outer with { IsDetail = true };
        Group(describe);
        return With(outer);
    }

    /// <summary>A scope that moves nothing.</summary>
    public MeshBuilder Group(Action<MeshBuilder> describe) => Within(Matrix4x4.Identity, describe);

    public MeshBuilder At(Xyz position, Action<MeshBuilder> describe) => At(position, default, describe);

    public MeshBuilder At(Xyz position, Xyz turn, Action<MeshBuilder> describe) => At(position, turn, 1f, describe);

    public MeshBuilder At(Xyz position, Xyz turn, Xyz scale, Action<MeshBuilder> describe) => Within(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(position),
        describe);

    public MeshBuilder Within(Matrix4x4 placement, Action<MeshBuilder> describe)
    {
        Scope outer = _scope;
        _scope = outer with { Placement = placement * outer.Placement, FirstVertex = _vertices.Count };
        describe(this);
        return With(outer);
    }

    /// <summary>The description, and its mirror image on the other side of X = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> half) => Group(half).Within(Matrix4x4.CreateScale(-1f, 1f, 1f), half);

    /// <summary>Copies spread evenly round the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> describe) =>
        Each(Enumerable.Range(0, count), (_, i) => At(default, (0f, i * 360f / count, 0f), describe));

    /// <summary>Copies one step apart, centred on the origin.</summary>
    public MeshBuilder Row(int count, Xyz step, Action<MeshBuilder> describe) =>
        Each(Enumerable.Range(0, count), (_, i) => At(step.Vector * (i - (count - 1) * 0.5f), describe));

    public MeshBuilder Each<T>(IEnumerable<T> items, Action<MeshBuilder, T> describe)
    {
        foreach (T item in items)
        {
            Group(_ => describe(this, item));
        }

        return this;
    }

    /// <summary>Copies in another model with its own colours. It joins the current bone and takes this mesh's material.</summary>
    public MeshBuilder Place(Model model, Xyz at = default, Xyz turn = default, Xyz? scale = null) =>
        At(at, turn, scale ?? 1f, _ => Append(model.Mesh.Vertices, model.Mesh.Indices));

    /// <summary>Darkens what this scope holds so far, from its lowest point up to that height above it.</summary>
    public MeshBuilder DarkenFeet(float height, float amount = 0.3f)
    {
        float floor = _vertices.Skip(_scope.FirstVertex).Select(vertex => vertex.Position.Y).DefaultIfEmpty().Min();
        return Darken(point => amount * Maths.InverseLerp(floor + height, floor, point.Y));
    }

    /// <summary>Darkens what this scope holds so far near a corner or a hollow that little light would reach.</summary>
    public MeshBuilder DarkenAround(Xyz corner, float radius, float amount = 0.3f)
    {
        Vector3 centre = Vector3.Transform(corner, _scope.Placement);
        return Darken(point => amount * Maths.InverseLerp(radius, 0f, Vector3.Distance(point, centre)));
    }

    /// <summary>One flat polygon, concave or not, seen from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(params Xyz[] corners) =>
        Add([new Facet(Array.ConvertAll(corners, corner => corner.Vector), _scope.Paint)], smooth: false);

    /// <summary>
    /// Stretches a surface over rings of equally many points; every other shape is made of this. It faces outwards
    /// whichever way the rings run.
    /// </summary>
    /// <param name="rings">A ring may shrink to a line or a point.</param>
    /// <param name="capped">Whether the first and the last ring are closed with a lid.</param>
    /// <param name="smooth">The shading where the scope has not chosen one.</param>
    /// <param name="panels">The paint of the panel that follows a ring and a point of it; none leaves a hole.</param>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings, bool capped = true, bool smooth = true, Func<int, int, Paint?>? panels = null)
    {
        List<(Vector3[] Corners, Paint? Paint)> faces = [];
        for (int ring = 0; ring < rings.Count - 1; ring++)
        {
            (Vector3[] near, Vector3[] far) = (rings[ring], rings[ring + 1]);
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                faces.Add(([near[i], near[next], far[next], far[i]], panels is null ? _scope.Paint : panels(ring, i)));
            }
        }

        Paint? lid = capped ? _scope.Paint : null;
        faces.Add(([.. Enumerable.Reverse(rings[0])], lid));
        faces.Add((rings[^1], lid));

        // Holes and lids count towards the volume, whose sign tells inside from outside.
        bool isInsideOut = faces.Sum(face => Vector3.Dot(face.Corners[0] - rings[0][0], Polygons.AreaNormal(face.Corners))) < 0f;
        return Add(
            faces.Where(face => face.Paint is not null)
                .Select(face => new Facet(isInsideOut ? [.. Enumerable.Reverse(face.Corners)] : face.Corners, face.Paint!.Value)),
            smooth);
    }

    /// <summary>Turns what this scope holds so far to face inwards: a room, a cabin, the bore of a barrel.</summary>
    public MeshBuilder InsideOut()
    {
        int first = _indices.FindIndex(index => index >= _scope.FirstVertex);
        if (first >= 0)
        {
            _indices.Reverse(first, _indices.Count - first);
        }

        return Rework(vertex => vertex with { Normal = -vertex.Normal });
    }

    /// <param name="simpler">See <see cref="Mesh.Simpler"/>; a skinned one must have been built on the same bones.</param>
    /// <param name="simplerBelow">See <see cref="Mesh.SimplerBelow"/>.</param>
    /// <param name="shadowCell">See <see cref="Mesh.ShadowCell"/>.</param>
    public Mesh Build(Mesh? simpler = null, float simplerBelow = 0f, float? shadowCell = null)
    {
        Vertex[] distinct = [.. _vertices.Distinct()];
        Dictionary<Vertex, int> places = distinct.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        int[] indices = [.. _indices.Select(index => places[_vertices[index]])];
        int[] solid = [.. Enumerable.Range(0, indices.Length / 3)
            .Where(triangle => !_isDetail[_indices[triangle * 3]])
            .SelectMany(triangle => indices.AsSpan(triangle * 3, 3).ToArray())];
        return new Mesh(distinct, indices, [.. _bones])
        {
            Caster = solid.Length == indices.Length || solid.Length == 0 ? null : new Mesh(distinct, solid, [.. _bones]),
            Simpler = simpler,
            SimplerBelow = simpler is null ? 0f : simplerBelow,
            ShadowCell = shadowCell,
        }.Announce();
    }

    private MeshBuilder With(Scope scope)
    {
        _scope = scope;
        return this;
    }

    private int IndexOf(MeshBone bone)
    {
        if (!_bones.Exists(known => known.Name == bone.Name))
        {
            _bones.Add(bone);
        }

        return _bones.FindIndex(known => known.Name == bone.Name);
    }

    private MeshBuilder Darken(Func<Vector3, float> amountAt) =>
        Rework(vertex => vertex with { Rgba = Color.FromRgba32(vertex.Rgba).Darker(amountAt(vertex.Position)).ToRgba32() });

    private MeshBuilder Rework(Func<Vertex, Vertex> change)
    {
        for (int i = _scope.FirstVertex; i < _vertices.Count; i++)
        {
            _vertices[i] = change(_vertices[i]);
        }

        return this;
    }

    private MeshBuilder Add(IEnumerable<Facet> shape, bool smooth)
    {
        Facet[] facets = [.. shape.Where(facet => facet.HasArea)];
        ILookup<Vector3, Facet>? meeting = (_scope.IsSmooth ?? smooth)
            ? facets.SelectMany(facet => facet.Corners, (facet, corner) => (facet, corner)).ToLookup(at => at.corner, at => at.facet)
            : null;

        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (Facet facet in facets)
        {
            indices.AddRange(Polygons.Triangulate(facet.Corners).Select(corner => vertices.Count + corner));
            vertices.AddRange(facet.Corners.Select(corner => new Vertex(
                corner, facet.NormalAmong(meeting?[corner] ?? [facet]), Swatches.UvOf(facet.Paint.Swatch), facet.Paint.Color.ToRgba32())));
        }

        return Group(_ =>
        {
            Append([.. vertices], [.. indices]);
            Bounds bounds = Bounds.Of([.. _vertices.Skip(_scope.FirstVertex).Select(vertex => vertex.Position)]);
            Darken(point => _scope.Shade * Maths.InverseLerp(bounds.Max.Y, bounds.Min.Y, point.Y));
        });
    }

    private void Append(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Matrix4x4.Invert(_scope.Placement, out Matrix4x4 inverse);
        Matrix4x4 forNormals = Matrix4x4.Transpose(inverse);
        bool isMirrored = _scope.Placement.GetDeterminant() < 0f;
        for (int i = 0; i < indices.Length; i++)
        {
            _indices.Add(_vertices.Count + indices[isMirrored ? indices.Length - 1 - i : i]);
        }

        foreach (Vertex vertex in vertices)
        {
            _isDetail.Add(_scope.IsDetail);
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, _scope.Placement),
                Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized,
                Bone = _scope.Bone,
            });
        }
    }

    private readonly record struct Scope(
        Matrix4x4 Placement, Paint Paint, bool? IsSmooth, float Shade, int Bone, int FirstVertex, bool IsDetail = false);

    private sealed class Facet(Vector3[] corners, Paint paint)
    {
        private readonly Vector3 _areaNormal = Polygons.AreaNormal(corners);

        public Vector3[] Corners { get; } = [.. corners.Distinct()];

        public Paint Paint => paint;

        public bool HasArea => _areaNormal.LengthSquared() > 1e-18f;

        private Vector3 Normal => Vector3.Normalize(_areaNormal);

        /// <summary>Weighting by area keeps broad faces flat and puts the curve into their bevels.</summary>
        public Vector3 NormalAmong(IEnumerable<Facet> neighbours) => Vector3.Normalize(neighbours
            .Where(other => Vector3.Dot(other.Normal, Normal) > CreaseCosine)
            .Aggregate(Vector3.Zero, (sum, other) => sum + other._areaNormal));
    }
}
