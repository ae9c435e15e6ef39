/*
 * Uploads pixels once as an RGBA texture, sets how it is sampled and, if smooth, builds its
 * mipmaps. The instance owns the texture until Dispose.
 */
using PixelFormat = Raylib_cs.PixelFormat;
using Rlgl = Raylib_cs.Rlgl;

namespace Rotorwash.Desktop;

/// <summary>A picture on the graphics card: RGBA with premultiplied alpha, row by row from the bottom.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, ReadOnlySpan<uint> pixels, bool smooth = true, bool repeats = false)
    {
        (Width, Height, HasMipmaps) = (width, height, smooth);
        // An empty span gives a null pointer, which reserves the texture without filling it;
        // otherwise width * height pixels are read.
        fixed (uint* data = pixels)
        {
            Id = Rlgl.LoadTexture(data, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }

        Rlgl.EnableTexture(Id);
        // Must come before the mipmap filter below, since it sets the minifying filter too and
        // would undo it.
        SetSampling(smooth, repeats);
        if (HasMipmaps)
        {
            Gl.GenerateMipmap(Gl.Texture2D);
            Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        }

        Rlgl.DisableTexture();
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Whoever changes the pixels later must rebuild the smaller levels, as
    /// ResolvedPicture.CopyFrom does.
    /// </summary>
    public bool HasMipmaps { get; }

    /// <summary>Applies to the texture that is bound.</summary>
    public static void SetSampling(bool smooth, bool repeats)
    {
        int filter = smooth ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        // This filter reads only the full-size level.
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_MIN_FILTER, filter);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_MAG_FILTER, filter);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_WRAP_S, wrap);
        Gl.TexParameter(Gl.Texture2D, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
