/*
 * Tests the native libraries, the display and its OpenGL support in turn, and turns the first
 * failure into a DisplayUnavailableException that tells the player what to do. GameWindow.OpenBare
 * creates the probe before Raylib's InitWindow and disposes it on leaving, so the connection made
 * here spans the opening of the window. Functions are looked up by name at run time and called
 * through pointers, which lets a missing library become a readable message.
 */
using System.Runtime.InteropServices;

namespace Rotorwash.Desktop;

/// <summary>
/// Makes sure that a window can be opened, because Raylib crashes when it cannot. It holds its connection to the X server
/// until disposed: a server that loses its last client resets, and would turn the window away meanwhile.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private const string InstallAdvice = "Start the game with ./run.sh, which installs what it needs.";

    private readonly nint _x11;
    private readonly nint _connection;

    /// <exception cref="DisplayUnavailableException">There is no usable display.</exception>
    public DisplayProbe()
    {
        // Elsewhere both handles stay 0, and Dispose then has nothing to close.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            throw new DisplayUnavailableException(
                "There is no display to open the window on: DISPLAY is not set. Start the game from a desktop session "
                + "(X11, or Wayland with XWayland), or on a virtual screen with xvfb-run.");
        }

        _x11 = Load("libX11.so.6");
        nint gl = Load("libGL.so.1");
        // A name of 0 makes Xlib read DISPLAY itself, the variable checked above. It returns 0
        // when it cannot connect.
        _connection = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(_x11, "XOpenDisplay"))(0);
        if (_connection == 0)
        {
            throw new DisplayUnavailableException(
                $"The display \"{name}\" does not answer. Set DISPLAY to that of a running desktop session, "
                + "or use a virtual screen with xvfb-run.");
        }

        if (!OffersOpenGl(gl))
        {
            // When a constructor throws, the caller's using receives no object to dispose, so the
            // connection must be closed here.
            Dispose();
            throw new DisplayUnavailableException($"The display \"{name}\" offers no OpenGL. {InstallAdvice}");
        }
    }

    public void Dispose()
    {
        if (_connection != 0)
        {
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XCloseDisplay"))(_connection);
        }
    }

    private static nint Load(string library) => NativeLibrary.TryLoad(library, out nint handle)
        ? handle
        : throw new DisplayUnavailableException($"The window needs the system library {library}, which is missing. {InstallAdvice}");

    private bool OffersOpenGl(nint gl)
    {
        int count = 0;
        int screen = ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XDefaultScreen"))(_connection);
        var listFormats = (delegate* unmanaged<nint, int, int*, nint>)NativeLibrary.GetExport(gl, "glXGetFBConfigs");
        // The call writes the number of configurations to count and returns an array that the
        // caller must release with XFree.
        nint formats = listFormats(_connection, screen, &count);
        ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XFree"))(formats);
        return count > 0;
    }
}
