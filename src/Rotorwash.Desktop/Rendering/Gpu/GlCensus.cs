namespace Rotorwash.Desktop;

/// <summary>Asks the driver itself what it holds, so that a leak cannot hide behind our own bookkeeping.</summary>
public static unsafe class GlCensus
{
    // OpenGL has no list of its objects, but drivers number them from one.
    private const uint HighestName = 200_000;

    private static readonly string[] Kinds = ["Buffer", "VertexArray", "Texture", "Framebuffer", "Renderbuffer", "Program"];

    /// <summary>Slow, and needs an open window.</summary>
    public static int Count()
    {
        int count = 0;
        foreach (string kind in Kinds)
        {
            var exists = (delegate* unmanaged<uint, byte>)Gl.Find($"glIs{kind}");
            for (uint name = 1; name <= HighestName; name++)
            {
                count += exists(name);
            }
        }

        return count;
    }
}
