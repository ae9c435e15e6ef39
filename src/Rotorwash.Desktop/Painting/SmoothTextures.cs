/*
 * Uploads texels as a texture of one mip level and returns its bare id, which the caller must
 * unload.
 */
using Raylib_cs;

namespace Rotorwash.Desktop;

internal static class SmoothTextures
{
    /// <summary>A texture that blends between its texels and stretches its edges.</summary>
    public static unsafe uint Load(ReadOnlySpan<byte> texels, int width, int height, PixelFormat format)
    {
        fixed (byte* data = texels)
        {
            // Raylib's setters take a Texture2D, so the id is wrapped for them.
            var texture = new Texture2D { Id = Rlgl.LoadTexture(data, width, height, format, 1), Mipmaps = 1 };
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture.Id;
        }
    }
}
