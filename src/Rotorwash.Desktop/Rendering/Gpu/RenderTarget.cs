using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>The graphics card's side of a <see cref="RenderTexture"/>, anti-aliased like the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _multisampled = Rlgl.LoadFramebuffer();
    private readonly uint _resolved = Rlgl.LoadFramebuffer();
    private readonly uint _colors;

    public RenderTarget(RenderTexture texture)
    {
        // A camera or a screen may be in the middle of its picture.
        uint interrupted = Rlgl.GetActiveFramebuffer();
        Texture = new GpuTexture(texture.Width, texture.Height, new uint[texture.Width * texture.Height], texture.Smooth, texture.Repeats);
        Rlgl.FramebufferAttach(_resolved, Texture.Id, Attachment.ColorChannel0, AttachmentKind.Texture2D, 0);
        _colors = AttachSamples(Gl.Rgba8, Attachment.ColorChannel0);
        AttachSamples(Gl.Depth24, Attachment.Depth);
        Rlgl.EnableFramebuffer(interrupted);
    }

    public GpuTexture Texture { get; }

    public void Begin() => Rlgl.EnableFramebuffer(_multisampled);

    /// <summary>Moves what was drawn into <see cref="Texture"/> and goes back to the window.</summary>
    public void End()
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _multisampled);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, Texture.Width, Texture.Height, 0, 0, Texture.Width, Texture.Height, Gl.ColorBufferBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
        if (Texture.HasMipmaps)
        {
            Rlgl.EnableTexture(Texture.Id);
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }

    public void Dispose()
    {
        // Raylib frees a framebuffer's depth attachment with it, but not its colours.
        uint colors = _colors;
        Gl.DeleteRenderbuffers(1, &colors);
        Rlgl.UnloadFramebuffer(_multisampled);
        Rlgl.UnloadFramebuffer(_resolved);
        Texture.Dispose();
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
