using System.Threading.Tasks;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>What holds for every surface of one pass over the scene.</summary>
/// <param name="View">Where it is seen from.</param>
/// <param name="Atmosphere">The light and the fog.</param>
/// <param name="Features">The shader features that surfaces may use.</param>
/// <param name="Sun">What the shadow map holds, if it is used.</param>
internal readonly record struct Pass(View View, Atmosphere Atmosphere, ShaderFeatures Features, SunView Sun = default)
{
    /// <summary>Whether the sun's direction is meant as the viewer sees it.</summary>
    public bool SunTurnsWithView { get; init; }

    public Vector3 ToSun => (SunTurnsWithView ? View.Viewer.Rotation : Quaternion.Identity) * -Atmosphere.Sky.SunDirection.Normalized;

    /// <summary>
    /// The view that judges how small things look, when it is not the pass's own: the shadow pass is judged by its camera's,
    /// and its items' distances are measured from there.
    /// </summary>
    public View? SizedBy { get; init; }
}

/// <summary>Turns renderers into draw calls.</summary>
internal sealed unsafe class SurfaceDrawer(TextureCache textures) : IDisposable
{
    private const float ThinnestOutline = 1e-3f;
    private const int CullFront = 0;
    private const int CullBack = 1;

    // A few triangles left out between two runs that show cost more as a second draw than drawn, where the card drops them.
    private const int CheaperDrawnThanSkipped = 30;

    // A shadow is soft: it takes the copy that a mesh of this share of the size would be drawn with. Any more, and a close-up
    // would shade itself with a coarser copy.
    private const float ShadowDetail = 0.5f;

    // Room for the busiest fight's particles and trails, so that they do not grow it in the middle of one.
    private const int GeneratedVertexRoom = 1 << 13;

    // The software renderer rasterises nothing before it is handed the work, at the latest at the end of the frame. Handed
    // this many triangles at a time, its threads fill in the picture while this one prepares the rest.
    private const int TrianglesPerHandOver = 10_000;

    private static readonly Mesh Speck = new([new Vertex(default, Vector3.UnitY, default, 0)], [0, 0, 0]);

    private readonly Dictionary<ShaderFeatures, SurfaceShader> _shaders = [];
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(static mesh => new GpuMesh(mesh.Vertices, mesh.Indices));
    private readonly GpuCache<Mesh, GpuMesh> _hulls = new(GpuMesh.HullOf);
    private readonly GpuCache<Mesh, ShadowMesh> _shadowMeshes = new(ShadowMesh.Of);
    private readonly TriangleBuffer _generated = new(GeneratedVertexRoom);
    private readonly GpuMesh _stream = new();
    private readonly Matrix4x4[] _poses = new Matrix4x4[SurfaceShader.MaxBones];
    private readonly Vector4[] _viewers = new Vector4[SurfaceShader.MaxBones];
    private readonly GpuCorners _corners = new();
    private int[] _chosen = [];
    private int _boneCount;
    private Pass _pass;
    private int _passNumber;
    private int _trianglesHeld;

    /// <summary>What was drawn since <see cref="EndFrame"/>, in all passes.</summary>
    public FrameCost Cost { get; private set; }

    public void Begin(in Pass pass)
    {
        _pass = pass;
        _passNumber++;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
    }

    /// <summary>Leaves OpenGL ready for flat drawing with premultiplied alpha.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Gl.FrontFace(Gl.CounterClockwise);
    }

    public void Draw(ReadOnlySpan<DrawItem> items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (item.Renderer is GeneratedRenderer generated)
            {
                generated.Generate(_pass.View.Viewer, _generated);
                if (i + 1 == items.Length || items[i + 1].Renderer is not GeneratedRenderer || items[i + 1].Surface != item.Surface)
                {
                    DrawGenerated(item.Surface);
                }
            }
            else if (TakePose(item.Renderer) is { } mesh)
            {
                DrawPosed(CopyFor(mesh, item.Distance), item.Surface);
            }
        }
    }

    /// <summary>Draws a mesh that is given in world space.</summary>
    public void Draw(Mesh mesh, in Surface surface)
    {
        TakePose(Matrix4x4.Identity);
        DrawPosed(mesh, surface);
    }

    /// <summary>Draws a triangle of no size, for a driver finishes a shader only when it is first drawn with.</summary>
    public void Rehearse(in Surface surface, bool isSkinned)
    {
        TakePose(Matrix4x4.Identity);
        _boneCount = isSkinned ? 1 : 0;
        DrawPosed(Speck, surface);
        if (surface.Texture is { } texture)
        {
            textures.Ready(texture);
        }
    }

    /// <summary>
    /// Frees, at the end of the frame, what earlier scenes put up and these renderers cannot draw, and readies what they need
    /// to leave out their backs.
    /// </summary>
    public void BeginScene(ReadOnlySpan<Renderer> kept)
    {
        _meshes.BeginScene();
        _hulls.BeginScene();
        _shadowMeshes.BeginScene();
        textures.BeginScene();
        foreach (Renderer renderer in kept)
        {
            // A merged mesh is drawn only as part of its merger.
            if (renderer is MeshRenderer { IsMerged: true })
            {
                continue;
            }

            Mesh? shown = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedRenderer)?.Mesh;
            for (Mesh? mesh = shown; mesh is not null; mesh = mesh.Simpler)
            {
                _meshes.Keep(mesh);
                _hulls.Keep(mesh);
                _shadowMeshes.Keep(mesh);
                if (FacingTriangles.AreWorthSifting(mesh))
                {
                    // Its planes are worked out while the scene loads, not in the frame that first draws it.
                    int corners = FacingTriangles.Ready(mesh).CornerCount;
                    _chosen = corners > _chosen.Length ? new int[corners] : _chosen;
                }
            }

            if (renderer.Surface.Texture is { } texture)
            {
                textures.Keep(texture);
            }
        }
    }

    public void EndFrame()
    {
        Cost = default;

        // What is still held goes with the picture to the screen.
        _trianglesHeld = 0;
        _meshes.EndFrame();
        _hulls.EndFrame();
        _shadowMeshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (SurfaceShader shader in _shaders.Values)
        {
            shader.Dispose();
        }

        _meshes.Dispose();
        _hulls.Dispose();
        _shadowMeshes.Dispose();
        _stream.Dispose();
        _corners.Dispose();

        // Raylib remembers the mode even past its window, and would not set it again in the next.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static ShaderFeatures If(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    private static void SetState(bool isDoubleSided, bool blends, bool writesDepth)
    {
        Gl.Switch(Gl.CullFace, !isDoubleSided);
        Gl.Switch(Gl.Blend, blends);
        Gl.DepthMask(writesDepth ? (byte)1 : (byte)0);
    }

    private Mesh? TakePose(Renderer renderer)
    {
        TakePose(renderer.Transform.LocalToWorld);
        if (renderer is not SkinnedRenderer skinned)
        {
            return (renderer as MeshRenderer)?.Mesh;
        }

        _boneCount = skinned.Bones.Length <= _poses.Length
            ? skinned.Bones.Length
            : throw new InvalidOperationException($"{skinned} has more than the {_poses.Length} bones that can be drawn.");
        for (int i = 0; i < _boneCount; i++)
        {
            _poses[i] = skinned.MatrixOf(i);
        }

        return skinned.Mesh;
    }

    private void TakePose(in Matrix4x4 localToWorld) => (_poses[0], _boneCount) = (localToWorld, 0);

    /// <summary>The simplest of the mesh's copies that still shows its corners at that distance, in the pose just taken.</summary>
    private Mesh CopyFor(Mesh mesh, float distance)
    {
        if (mesh.Simpler is null)
        {
            return mesh;
        }

        bool isShadow = (_pass.Features & ShaderFeatures.DepthOnly) != 0;
        ref readonly Matrix4x4 pose = ref _poses[0];
        float unit = (_pass.SizedBy ?? _pass.View).ShareOfHeight(distance)
            * new Vector3(pose.M11, pose.M12, pose.M13).Length() * (isShadow ? ShadowDetail : 1f);
        while (mesh.Simpler is { } simpler && unit < mesh.SimplerBelow)
        {
            mesh = simpler;
        }

        return mesh;
    }

    private void DrawGenerated(in Surface surface)
    {
        if (!_generated.Indices.IsEmpty)
        {
            _stream.Stream(_generated);
            TakePose(Matrix4x4.Identity);
            bool isOpaque = surface.Blending == Blending.Opaque;
            SetState(isDoubleSided: true, blends: !isOpaque, writesDepth: isOpaque);
            Prepare(FeaturesOf(surface), surface);
            Submit(_stream);
        }

        _generated.Clear();
    }

    private void DrawPosed(Mesh mesh, in Surface surface)
    {
        ShaderFeatures features = FeaturesOf(surface);
        bool isOpaque = surface.Blending == Blending.Opaque;
        Gl.FrontFace(_poses[0].IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        if (surface.OutlineWidth > ThinnestOutline && (features & ShaderFeatures.DepthOnly) == 0)
        {
            DrawOutline(mesh, surface, features);
        }

        if ((features & ShaderFeatures.DepthOnly) != 0)
        {
            // Welding may turn a thin part inside out, so the coarser copy is drawn from both sides.
            SetState(isDoubleSided: true, blends: false, writesDepth: true);
            Prepare(features, surface);
            Submit(_shadowMeshes[mesh].Own ?? _meshes[mesh]);
            return;
        }

        // A dissolve opens the body, and its inside must not be missing.
        bool isDoubleSided = surface.Material.IsDoubleSided || (features & ShaderFeatures.Dissolve) != 0;
        SetState(isDoubleSided, !isOpaque, isOpaque);
        Prepare(features, surface);
        GpuMesh uploaded = _meshes[mesh];
        if (isDoubleSided || !Matrix4x4.Invert(_poses[0], out Matrix4x4 toMesh))
        {
            Submit(uploaded);
        }
        else if (mesh.Sides.Length > 0 && !_pass.View.IsOrthographic)
        {
            SubmitRuns(mesh, uploaded, Vector3.Transform(_pass.View.Viewer.Position, toMesh));
        }
        else if (FacingTriangles.AreWorthSifting(mesh))
        {
            SubmitFacing(mesh, uploaded, toMesh);
        }
        else
        {
            Submit(uploaded);
        }
    }

    /// <summary>
    /// Runs that turn away would all be culled by the card, and those out of view clipped; runs that may show go in one draw
    /// with their neighbours, and with those a short way on.
    /// </summary>
    private void SubmitRuns(Mesh mesh, GpuMesh uploaded, Vector3 viewer)
    {
        (int first, int count) = (0, 0);
        foreach (MeshSide side in mesh.Sides)
        {
            if (!side.MayFace(viewer) || !_pass.View.MaySee(side.Bounds.Transformed(_poses[0])))
            {
                continue;
            }

            if (count > 0 && side.First - (first + count) > CheaperDrawnThanSkipped)
            {
                Submit(uploaded, first, count);
                count = 0;
            }

            (first, count) = count == 0 ? (side.First, side.Count) : (first, side.First + side.Count - first);
        }

        if (count > 0)
        {
            Submit(uploaded, first, count);
        }
    }

    /// <summary>
    /// Puts the viewer into the space of each bone of the pose just taken, given the way into the first's. False where a bone
    /// is mirrored and the first is not, or the other way round: the card would cull the other side of its triangles.
    /// </summary>
    private bool ViewerByBone(in Matrix4x4 toFirst)
    {
        Viewer viewer = _pass.View.Viewer;
        Vector4 eye = _pass.View.IsOrthographic ? new Vector4(-viewer.Forward, 0f) : new Vector4(viewer.Position, 1f);
        _viewers[0] = Into(toFirst);
        bool isMirrored = _poses[0].IsMirrored;
        for (int i = 1; i < _boneCount; i++)
        {
            if (_poses[i].IsMirrored != isMirrored || !Matrix4x4.Invert(_poses[i], out Matrix4x4 toBone))
            {
                return false;
            }

            _viewers[i] = Into(toBone);
        }

        return true;

        // A bone's scale stretches a way as it moves a point; made unit again, the way gives every bone the same margin.
        Vector4 Into(in Matrix4x4 toBone)
        {
            Vector4 seen = Vector4.Transform(eye, toBone);
            return eye.W == 0f ? new Vector4(Vector3.Normalize(seen.AsVector3()), 0f) : seen;
        }
    }

    /// <summary>Sends only the triangles that face the viewer, as the card would cull the rest.</summary>
    private void SubmitFacing(Mesh mesh, GpuMesh uploaded, in Matrix4x4 toMesh)
    {
        int viewers = Math.Max(_boneCount, 1);
        if (FacingTriangles.Of(mesh) is not { } facing || facing.BoneCount > viewers || !ViewerByBone(toMesh))
        {
            Submit(uploaded);
            return;
        }

        if (_chosen.Length < facing.CornerCount)
        {
            _chosen = new int[facing.CornerCount];
        }

        int corners = facing.Choose(_viewers.AsSpan(0, viewers), _chosen);
        if (corners > 0)
        {
            uploaded.Draw(_chosen.AsSpan(0, corners), _corners);
            CountDraw(corners / 3);
        }
    }

    /// <summary>The far side of a swollen copy, of which the body hides all but the rim.</summary>
    private void DrawOutline(Mesh mesh, in Surface surface, ShaderFeatures features)
    {
        SetState(isDoubleSided: false, blends: false, writesDepth: true);
        if (surface.Blending != Blending.Opaque)
        {
            Rlgl.ColorMask(false, false, false, false);
            Prepare(features & ShaderFeatures.Shape | ShaderFeatures.DepthOnly, surface);
            Submit(_meshes[mesh]);
            Rlgl.ColorMask(true, true, true, true);
        }

        SurfaceShader shader = Prepare(features & (ShaderFeatures.Shape | ShaderFeatures.Fogged) | ShaderFeatures.Outline, surface);
        shader.Set(Uniform.Tint, surface.Material.OutlineColor);
        shader.Set(Uniform.Emission, Color.Black);
        shader.Set(Uniform.Opaque, 1f);
        shader.Set(Uniform.Additive, 0f);
        shader.Set(Uniform.Swell, surface.OutlineWidth);
        Rlgl.SetCullFace(CullFront);
        Submit(_hulls[mesh]);
        Rlgl.SetCullFace(CullBack);
    }

    private ShaderFeatures FeaturesOf(in Surface surface)
    {
        Material material = surface.Material;
        return _pass.Features & (ShaderFeatures.DepthOnly
            | If(_boneCount > 0, ShaderFeatures.Skinned)
            | If(material.IsLit, ShaderFeatures.Lit)
            | If(material.IsLit && surface.Blending == Blending.Opaque, ShaderFeatures.Shadowed)
            | If(material.IsLit && material.Gloss > 0f, ShaderFeatures.Glossy)
            | If(material.IsFogged, ShaderFeatures.Fogged)
            | If(surface.Texture is not null, ShaderFeatures.Textured)
            | If(material.FillStyle == FillStyle.Dissolve, ShaderFeatures.Dissolve)
            | If(material.FillStyle == FillStyle.Bar, ShaderFeatures.Bar));
    }

    private SurfaceShader Prepare(ShaderFeatures features, in Surface surface)
    {
        if ((features & ShaderFeatures.Textured) != 0)
        {
            Rlgl.EnableTexture(textures[surface.Texture!].Id);
        }

        SurfaceShader shader = Use(features);
        if (_boneCount > 0)
        {
            shader.Set(Uniform.Bones, _poses.AsSpan(0, _boneCount));
        }
        else
        {
            shader.Set(Uniform.LocalToWorld, _poses[0]);
            shader.Set(Uniform.NormalToWorld, _poses[0].ForNormals);
        }

        shader.Set(Uniform.Tint, surface.Tint);
        shader.Set(Uniform.Emission, surface.Material.Emission);
        shader.Set(Uniform.Gloss, surface.Material.Gloss);
        shader.Set(Uniform.Opaque, surface.Blending == Blending.Opaque ? 1f : 0f);
        shader.Set(Uniform.Additive, surface.Blending == Blending.Additive ? 1f : 0f);
        shader.Set(Uniform.Fill, surface.Fill);
        shader.Set(Uniform.DissolveSphere, new Vector4(surface.DissolvePoint, surface.Material.DissolveReach));
        shader.Set(Uniform.DissolveColor, surface.DissolveColor);
        return shader;
    }

    private SurfaceShader Use(ShaderFeatures features)
    {
        if (!_shaders.TryGetValue(features, out SurfaceShader? shader))
        {
            _shaders[features] = shader = new SurfaceShader(features);
        }

        shader.Use();
        if (shader.Pass != _passNumber)
        {
            shader.Pass = _passNumber;
            SetPassUniforms(shader);
        }

        return shader;
    }

    private void SetPassUniforms(SurfaceShader shader)
    {
        (View view, Atmosphere air, _, SunView sun) = _pass;
        Viewer viewer = view.Viewer;
        float fogDepth = MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        shader.Set(Uniform.WorldToClip, view.WorldToClip);
        shader.Set(Uniform.Eye, view.IsOrthographic ? new Vector4(-viewer.Forward, 0f) : new Vector4(viewer.Position, 1f));
        shader.Set(Uniform.FogPlane, new Vector4(viewer.Forward, -Vector3.Dot(viewer.Forward, viewer.Position) - air.FogStart) / fogDepth);
        shader.Set(Uniform.FogColor, air.FogColor);
        shader.Set(Uniform.ToSun, new Vector4(_pass.ToSun, 0f));
        shader.Set(Uniform.SunLight, air.Sky.SunLight);
        shader.Set(Uniform.SkyLight, air.Sky.SkyLight);
        shader.Set(Uniform.BounceLight, air.Sky.BounceLight);
        shader.Set(Uniform.ReflectedSky, air.Sky.Horizon);
        shader.Set(Uniform.WorldToShadow, sun.WorldToMap);
        shader.Set(Uniform.ShadowTexel, sun.Texel);
    }

    private void Submit(GpuMesh mesh) => Submit(mesh, 0, mesh.TriangleCount);

    private void Submit(GpuMesh mesh, int first, int count)
    {
        mesh.Draw(first, count);
        CountDraw(count);
    }

    private void CountDraw(int triangles)
    {
        Cost = new FrameCost(Cost.Draws + 1, Cost.Triangles + triangles);
        _trianglesHeld += triangles;
        if (Gl.IsSoftware && _trianglesHeld >= TrianglesPerHandOver)
        {
            Gl.Flush();
            _trianglesHeld = 0;
        }
    }
}

/// <summary>
/// What a mesh casts its shadow with: a coarser copy of its own once that is welded, or the mesh itself until then and
/// wherever no copy is worth making.
/// </summary>
internal sealed class ShadowMesh(Task<Mesh?> welding) : IDisposable
{
    private Task<Mesh?>? _welding = welding;
    private GpuMesh? _own;

    /// <summary>The copy on the graphics card, once it is welded and if it is worth making.</summary>
    public GpuMesh? Own
    {
        get
        {
            if (_welding is { IsCompleted: true } welding)
            {
                _welding = null;
                if (!welding.IsCompletedSuccessfully)
                {
                    Log.Exception(welding.Exception!.GetBaseException(), this);
                }
                else if (welding.Result is { } copy)
                {
                    _own = new GpuMesh(copy.Vertices, copy.Indices);
                }
            }

            return _own;
        }
    }

    public static ShadowMesh Of(Mesh mesh) => new(ShadowCopies.Of(mesh));

    public void Dispose() => _own?.Dispose();
}
