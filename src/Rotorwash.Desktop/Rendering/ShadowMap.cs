using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>The depth of the scene as the sun sees it, in a square laid over the stretch ahead of a camera.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    // Tall things well outside the square's middle still throw their shadows into it.
    private const float DepthInRadii = 5f;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _depth = Rlgl.LoadTextureDepth(Size, Size, false);

    public ShadowMap()
    {
        Rlgl.EnableTexture(_depth);
        GpuTexture.SetSampling(smooth: true, repeats: false);
        Gl.TexParameter(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        Rlgl.FramebufferAttach(_framebuffer, _depth, Attachment.Depth, AttachmentKind.Texture2D, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Rlgl.DisableFramebuffer();
    }

    public static int Size => Gl.IsSoftware ? 1024 : 2048;

    /// <summary>A shadow's edge is softened over this many look-ups each way.</summary>
    public static int Taps => Gl.IsSoftware ? 2 : 3;

    /// <summary>
    /// The sun's view. Its size does not depend on where the camera points and it moves in whole texels, so the edges of
    /// shadows stand still while the camera flies.
    /// </summary>
    public static SunView Fit(Viewer camera, float reach, Vector3 sunDirection, int size)
    {
        float radius = reach * 0.5f;
        float texel = reach / size;
        Quaternion rotation = Quaternion.LookRotation(sunDirection);
        Vector3 middle = Quaternion.Conjugate(rotation) * (camera.Position + camera.Forward * (radius * 0.85f));
        var sun = new Viewer(rotation * (Vector3.Round(middle / texel) * texel), rotation);
        return new SunView(View.Orthographic(sun, new Vector2(reach), -radius * DepthInRadii, radius * 2f), texel);
    }

    public void Begin()
    {
        Bind(0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.3f, 2f);
    }

    public void End()
    {
        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.DisableFramebuffer();
        Bind(_depth);
    }

    // Raylib frees the depth texture with its framebuffer.
    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);

    private static void Bind(uint texture)
    {
        Rlgl.ActiveTextureSlot(TextureUnit);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}

/// <param name="View">What the shadow map shows.</param>
/// <param name="Texel">The width of one of its texels, in world units.</param>
internal readonly record struct SunView(View View, float Texel)
{
    public Matrix4x4 WorldToMap => View.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
}
