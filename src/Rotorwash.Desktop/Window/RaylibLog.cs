/*
 * Installs a native callback that turns each Raylib message into managed text for Log, and is set
 * up by GameWindow.OpenBare before InitWindow so that messages about opening the window arrive
 * too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Rotorwash.Desktop;

/// <summary>Sends Raylib's warnings to the game's log instead of the console, and drops its running commentary.</summary>
internal static unsafe class RaylibLog
{
    public static void Redirect()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        string message = $"Raylib: {Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments)}";
        // Levels rise with severity, so Fatal is logged as an error as well.
        if ((TraceLogLevel)level >= TraceLogLevel.Error)
        {
            Log.Error(message);
        }
        else
        {
            Log.Warning(message);
        }
    }
}
