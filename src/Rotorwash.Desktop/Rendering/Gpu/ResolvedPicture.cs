/*
 * Pairs a framebuffer with a texture as its colour attachment, so that a multisampled picture can
 * be copied in, then sampled or saved. CopyFrom must run before Save for there to be a picture to
 * write.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>A texture that takes the average of an anti-aliased framebuffer's samples.</summary>
internal sealed unsafe class ResolvedPicture : IDisposable
{
    public const uint WindowFramebuffer = 0;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ResolvedPicture(int width, int height, bool smooth = false, bool repeats = false)
    {
        Texture = new GpuTexture(width, height, new uint[width * height], smooth, repeats);
        Rlgl.FramebufferAttach(
            _framebuffer, Texture.Id, Raylib_cs.FramebufferAttachType.ColorChannel0, Raylib_cs.FramebufferAttachTextureType.Texture2D, 0);
    }

    public GpuTexture Texture { get; }

    /// <summary>Afterwards the window is the target.</summary>
    public void CopyFrom(uint framebuffer)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
        // Resolving samples needs source and destination of equal size, so the source is read from
        // its corner at the texture's size. A scissor left on would trim the copy.
        Gl.BlitFramebuffer(0, 0, Texture.Width, Texture.Height, 0, 0, Texture.Width, Texture.Height, Gl.ColorBufferBit, Gl.Nearest);
        Rlgl.DisableFramebuffer();
        // The copy writes only the largest level; the smaller ones would still show the previous
        // picture.
        if (Texture.HasMipmaps)
        {
            Rlgl.EnableTexture(Texture.Id);
            Gl.GenerateMipmap(Gl.Texture2D);
        }
    }

    /// <summary>Saves it as an opaque PNG; false if that failed.</summary>
    public bool Save(string path)
    {
        // ReadScreenPixels reads the bound framebuffer, turns the rows top first and makes alpha
        // 255.
        Rlgl.EnableFramebuffer(_framebuffer);
        var image = new Raylib_cs.Image
        {
            Data = Rlgl.ReadScreenPixels(Texture.Width, Texture.Height),
            Width = Texture.Width,
            Height = Texture.Height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.DisableFramebuffer();
        bool saved = Raylib_cs.Raylib.ExportImage(image, path);
        // Frees the pixels that ReadScreenPixels allocated, whether or not the export succeeded.
        Raylib_cs.Raylib.UnloadImage(image);
        return saved;
    }

    public void Dispose()
    {
        // This does not free the colour texture, so it is disposed separately.
        Rlgl.UnloadFramebuffer(_framebuffer);
        Texture.Dispose();
    }
}
