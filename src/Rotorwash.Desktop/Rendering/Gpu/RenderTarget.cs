using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>The graphics card's side of a <see cref="RenderTexture"/>, anti-aliased like the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _multisampled = Rlgl.LoadFramebuffer();
    private readonly ResolvedPicture _resolved;
    private readonly uint _colors;

    public RenderTarget(RenderTexture texture)
    {
        // A camera or a screen may be in the middle of its picture.
        uint interrupted = Rlgl.GetActiveFramebuffer();
        _resolved = new ResolvedPicture(texture.Width, texture.Height, texture.Smooth, texture.Repeats);
        _colors = AttachSamples(Gl.Rgba8, Attachment.ColorChannel0);
        AttachSamples(Gl.Depth24, Attachment.Depth);
        Rlgl.EnableFramebuffer(interrupted);
    }

    public GpuTexture Texture => _resolved.Texture;

    public void Begin() => Rlgl.EnableFramebuffer(_multisampled);

    /// <summary>Moves what was drawn into <see cref="Texture"/> and goes back to the window.</summary>
    public void End() => _resolved.CopyFrom(_multisampled);

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth attachment with it, but not its colours.
        uint colors = _colors;
        Gl.DeleteRenderbuffers(1, &colors);
        Rlgl.UnloadFramebuffer(_multisampled);
        _resolved.Dispose();
    }

    private uint AttachSamples(int format, Attachment attachment)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Texture.Width, Texture.Height);
        Rlgl.FramebufferAttach(_multisampled, buffer, attachment, AttachmentKind.Renderbuffer, 0);
        return buffer;
    }
}
