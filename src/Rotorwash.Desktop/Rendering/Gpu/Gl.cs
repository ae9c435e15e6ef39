/*
 * Binds OpenGL entry points to static function pointers and names the constants passed to them.
 * The pointers are filled once, when the class is initialised, each by a call to Find, which asks
 * the system's OpenGL library and then its extension lookup. Calls through them act on whatever is
 * current or bound in the context, so callers bind first, as GpuTexture does before TexParameter.
 * Switch and ClipTo are small helpers over the pointers and Raylib's scissor.
 */
using System.Runtime.InteropServices;

namespace Rotorwash.Desktop;

/// <summary>The few OpenGL calls that Raylib's own layer lacks. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int DepthBufferBit = 0x0100;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int Int = 0x1404;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int RendererName = 0x1F01;
    public const int Nearest = 0x2600;
    /// <summary>
    /// A bit rather than a plain number, so it can be joined with DepthBufferBit to clear both at
    /// once: 0x4000 | 0x0100 = 0x4100.
    /// </summary>
    public const int ColorBufferBit = 0x4000;
    public const int PolygonOffsetFill = 0x8037;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int TextureCompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int ElementArrayBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;

    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// OpenGL's boolean is one byte, hence byte and not bool: 1 lets depth be written, 0 stops it.
    /// Clearing depth obeys this too, so it must be 1 before such a clear.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    /// <summary>
    /// Must stay above IsSoftware: static initialisers run from top to bottom, and that one calls
    /// through this pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString = (delegate* unmanaged<int, nint>)Find("glGetString");

    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// The size is in bytes, not elements. The call replaces the whole store of the buffer bound to
    /// the target, and a null pointer reserves the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// With an element buffer bound, the last argument is a byte offset into it and not an address.
    /// The second counts corners, so two triangles are 6.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>
    /// Location, number of matrices, whether to transpose them, then the first matrix.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrices =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// Two opposite corners of the source, two of the destination, then the buffers to copy and the
    /// filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    /// <summary>Whether the processor stands in for a graphics card, as on a virtual screen.</summary>
    public static bool IsSoftware { get; } = Marshal.PtrToStringUTF8(GetString(RendererName))?.Contains("llvmpipe") == true;

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Keeps drawing within these pixels, or with null lets it go everywhere.</summary>
    public static void ClipTo(Rect? clip)
    {
        // With null the test is only turned off; the old rectangle stays set in OpenGL but has no
        // effect.
        Switch(ScissorTest, clip is not null);
        if (clip is { } pixels)
        {
            (Vector2 min, Vector2 max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
            // The size comes from the rounded edges, not from rounding the width, so clips that
            // share an edge leave neither gap nor overlap. Edges at 10.4 and 20.6 become 10 and
            // 21, a width of 11, and a neighbour that begins at 20.6 starts at 21.
            Raylib_cs.Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        }
    }

    public static nint Find(string name)
    {
        // The handle is never released, which keeps the library loaded and the pointers taken from
        // it valid.
        nint library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        // Tried first because wglGetProcAddress does not return the oldest functions, such as
        // glEnable, which opengl32.dll exports itself.
        if (NativeLibrary.TryGetExport(library, name, out nint function))
        {
            return function;
        }

        // Newer functions come from the driver through this lookup. On Windows it needs a current
        // context, so the class must not be initialised before there is one.
        nint lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The native side reads up to a zero byte, which GetBytes does not add by itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }
    }
}
