using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>The 3D work of one frame, the shadow pass included.</summary>
public readonly record struct FrameCost(int Draws, int Triangles);

/// <summary>Draws what the cameras see, and the models that stand inside screens.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const ShaderFeatures Everything = ~ShaderFeatures.DepthOnly;

    // Models in screens are lit from the front, and the same in every world.
    private static readonly Atmosphere Studio = new() { Sky = new Sky { SunDirection = new Vector3(0.4f, -0.55f, 0.73f) } };

    private readonly SurfaceDrawer _drawer;
    private readonly ShadowMap _shadowMap = new();
    private readonly SkyModel _sky = new();
    private readonly DrawList _list = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<Placed> _candidates = [];
    private readonly List<DrawItem> _casters = [];

    public SceneRenderer()
    {
        _drawer = new SurfaceDrawer(Textures);
        Scene.Loaded += OnSceneLoaded;
        ShadowCopies.Listen();
        FacingTriangles.Listen();
    }

    /// <summary>A camera's picture is complete, and its target and depths are still in place for more to be drawn into.</summary>
    public event Action<Camera, View>? CameraDrawn;

    public TextureCache Textures { get; } = new();

    public FrameCost LastFrame { get; private set; }

    private static bool HasFullDetail => Display.MaxShaderDetail >= Display.FullShaderDetail;

    private static ShaderFeatures UnshadowedFeatures =>
        Everything & ~ShaderFeatures.Shadowed & ~(HasFullDetail ? ShaderFeatures.None : ShaderFeatures.Glossy);

    private static ShaderFeatures StudioFeatures => UnshadowedFeatures & ~ShaderFeatures.Fogged;

    /// <summary>Afterwards the whole window is the target, with no depth test or culling, blending premultiplied alpha.</summary>
    /// <param name="hidden">Where the canvases will cover what the window's cameras draw.</param>
    public void DrawCameras(Rect hidden)
    {
        Clear(Color.Black);
        SortCameras();
        foreach (Camera camera in _cameras)
        {
            Draw(camera, hidden);
        }

        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
        _drawer.End();
    }

    /// <summary>
    /// Draws a run of renderers that share a canvas, a clip and an alpha over what is in the window. They hide each other,
    /// but nothing that was drawn before hides them. Leaves the same state as <see cref="DrawCameras"/>, with no scissor.
    /// </summary>
    public void DrawModels(ReadOnlySpan<UiDrawItem> models)
    {
        _candidates.Clear();
        (_, Canvas canvas, _, Rect clip, float alpha) = models[0];
        foreach (ref readonly UiDrawItem model in models)
        {
            var renderer = (Renderer)model.Source;
            _candidates.Add(new Placed(renderer, renderer.Bounds));
        }

        var view = View.Of(canvas);
        _list.Fill(CollectionsMarshal.AsSpan(_candidates), view, alpha);

        ClearDepthWithin(clip);
        _drawer.Begin(new Pass(view, Studio, StudioFeatures) { SunTurnsWithView = true });
        _drawer.Draw(_list.Opaque);
        _drawer.Draw(_list.SeeThrough);
        _drawer.End();
        Gl.ClipTo(null);
    }

    /// <summary>Readies the shaders and textures that these need in the world and in screens, without showing anything.</summary>
    public void Rehearse(IEnumerable<Renderer> renderers)
    {
        var anywhere = View.Orthographic(new Viewer(Vector3.Zero, Quaternion.Identity), Vector2.One, 0f, 1f);
        foreach (Renderer renderer in renderers)
        {
            (Surface surface, bool isSkinned) = (renderer.Surface, renderer is SkinnedRenderer);
            _drawer.Begin(new Pass(anywhere, Studio, Everything));
            _drawer.Rehearse(surface, isSkinned);
            if (surface is { Blending: Blending.Opaque, Material: { IsLit: true, FillStyle: FillStyle.None } })
            {
                // Screens fade in, and their models with them.
                _drawer.Begin(new Pass(anywhere, Studio, StudioFeatures));
                _drawer.Rehearse(surface, isSkinned);
                _drawer.Rehearse(surface.Faded(0.5f), isSkinned);
            }
        }

        _drawer.End();
    }

    /// <summary>
    /// Clears the depth of one pixel with a clip, as each run of models in a screen does. The software renderer builds what a
    /// clipped clear needs only when it is first asked, and would otherwise do it in the frame that opens the first such screen.
    /// </summary>
    public static void RehearseClippedClear()
    {
        ClearDepthWithin(new Rect(0f, 0f, 1f, 1f));
        Gl.ClipTo(null);
    }

    /// <summary>Closes the counters and frees what is no longer drawn.</summary>
    public void EndFrame()
    {
        LastFrame = _drawer.Cost;
        _drawer.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        Scene.Loaded -= OnSceneLoaded;
        ShadowCopies.Stop();
        FacingTriangles.Stop();
        _drawer.Dispose();
        _shadowMap.Dispose();
        Textures.Dispose();
    }

    private void OnSceneLoaded(string name)
    {
        // What the last scene showed and this one does not hold would otherwise stay on the card for a while.
        _drawer.BeginScene(Renderer.All);

        // A scene that comes into view a piece at a time, like the base as it is climbed, would grow the lists in many frames.
        _list.Reserve(Renderer.All.Length);
        _casters.EnsureCapacity(Renderer.All.Length);
    }

    /// <summary>Leaves the clip set.</summary>
    private static void ClearDepthWithin(Rect clip)
    {
        Gl.ClipTo(clip);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBufferBit);
    }

    private static void Clear(Color color)
    {
        uint rgba = color.Premultiply().ToRgba32();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Gl.Clear(Gl.ColorBufferBit | Gl.DepthBufferBit);
    }

    /// <summary>By order; those of the same order stay in the sequence in which they were enabled.</summary>
    private void SortCameras()
    {
        _cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = i;
            while (place > 0 && _cameras[place - 1].Order > Camera.All[i].Order)
            {
                place--;
            }

            _cameras.Insert(place, Camera.All[i]);
        }
    }

    private void Draw(Camera camera, Rect hidden)
    {
        Gather(camera.Mask);
        var pass = new Pass(View.Of(camera), Atmosphere.Current, UnshadowedFeatures);
        _list.Fill(CollectionsMarshal.AsSpan(_candidates), pass.View);
        if (HasFullDetail && camera.ShadowReach > 0f && !_list.Opaque.IsEmpty)
        {
            SunView sun = ShadowMap.Fit(pass.View.Viewer, camera.ShadowReach, pass.Atmosphere.Sky.SunDirection, ShadowMap.Size);
            DrawShadows(sun, pass.View);
            pass = pass with { Features = Everything, Sun = sun };
        }

        RenderTarget? target = camera.Target is null ? null : Textures.TargetOf(camera.Target);
        target?.Begin();
        Rlgl.Viewport(0, 0, (int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        if (camera.Background == CameraBackground.Color)
        {
            Clear(camera.BackgroundColor);
        }
        else
        {
            Gl.Clear(Gl.DepthBufferBit);
        }

        if (target is null && hidden.Width * hidden.Height > 0f)
        {
            // Each part around what is hidden is drawn with only what can be seen through it.
            Span<Rect> parts = stackalloc Rect[4];
            foreach (Rect part in parts[..Around(hidden, parts)])
            {
                _list.Fill(CollectionsMarshal.AsSpan(_candidates), pass.View.Cropped(part));
                Gl.ClipTo(part);
                DrawScene(camera, pass);
            }

            Gl.ClipTo(null);
        }
        else
        {
            DrawScene(camera, pass);
        }

        target?.End();
    }

    /// <summary>The window less the hidden part, as up to four bands: below and above it, and to its sides between them.</summary>
    /// <returns>How many of the parts there are.</returns>
    private static int Around(Rect hidden, Span<Rect> parts)
    {
        (Vector2 min, Vector2 max) = (hidden.Min, hidden.Max);
        int count = 0;
        foreach (Rect part in (ReadOnlySpan<Rect>)
        [
            new Rect(0f, 0f, Display.Width, min.Y),
            new Rect(0f, max.Y, Display.Width, Display.Height - max.Y),
            new Rect(0f, min.Y, min.X, hidden.Height),
            new Rect(max.X, min.Y, Display.Width - max.X, hidden.Height),
        ])
        {
            if (part.Width > 0f && part.Height > 0f)
            {
                parts[count++] = part;
            }
        }

        return count;
    }

    private void DrawScene(Camera camera, in Pass pass)
    {
        _drawer.Begin(pass);
        _drawer.Draw(_list.Opaque);
        if (camera.Background == CameraBackground.Sky)
        {
            _sky.Draw(_drawer, camera, pass.Atmosphere);
            _drawer.Begin(pass);
        }

        _drawer.Draw(_list.SeeThrough);
        _drawer.End();
        CameraDrawn?.Invoke(camera, pass.View);
    }

    private void Gather(int mask)
    {
        _candidates.Clear();
        foreach (Renderer renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer { IsMerged: true }
                && LayerMask.Contains(mask, renderer.SceneObject.Layer)
                && !renderer.IsOnCanvas)
            {
                _candidates.Add(new Placed(renderer, renderer.Bounds));
            }
        }
    }

    private void DrawShadows(in SunView sun, in View view)
    {
        _casters.Clear();
        foreach ((Renderer renderer, Bounds bounds) in _candidates)
        {
            if (renderer is { CastsShadow: true } and not GeneratedRenderer
                && sun.View.MaySee(bounds)
                && view.MaySeeShadowOf(bounds, sun.View.Viewer.Forward)
                && renderer.Surface is { Blending: Blending.Opaque } surface)
            {
                _casters.Add(new DrawItem(renderer, surface, view.DistanceTo(bounds.Center)));
            }
        }

        _shadowMap.Begin();
        _drawer.Begin(new Pass(sun.View, Atmosphere.Current, ShaderFeatures.Shape | ShaderFeatures.DepthOnly) { SizedBy = view });
        _drawer.Draw(CollectionsMarshal.AsSpan(_casters));
        _shadowMap.End();
    }
}
