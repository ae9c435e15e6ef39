namespace Rotorwash.Desktop;

/// <summary>The engine's textures on the graphics card, put there when first drawn and freed when no longer used.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GpuCache<Texture, GpuTexture> _pictures = new(Upload);

    // What a camera drew cannot be made again, so it stays for as long as its texture lives.
    private readonly GpuCache<RenderTexture, RenderTarget> _targets = new(static texture => new RenderTarget(texture), int.MaxValue);

    public GpuTexture this[Texture texture] => texture is RenderTexture drawn ? _targets[drawn].Texture : _pictures[texture];

    public RenderTarget TargetOf(RenderTexture texture) => _targets[texture];

    public void EndFrame()
    {
        _pictures.EndFrame();
        _targets.EndFrame();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _targets.Dispose();
    }

    private static GpuTexture Upload(Texture texture)
    {
        uint[] pixels = texture switch
        {
            PixelTexture painted => Array.ConvertAll(painted.Pixels.ToArray(), rgba => Color.FromRgba32(rgba).Premultiplied.ToRgba32()),
            _ => throw new ArgumentException($"A {texture.GetType().Name} cannot be put on the graphics card.", nameof(texture)),
        };
        return new GpuTexture(texture.Width, texture.Height, pixels, texture.Smooth, texture.Repeats);
    }
}
