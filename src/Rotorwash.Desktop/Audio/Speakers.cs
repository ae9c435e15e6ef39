using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Rotorwash.Desktop;

/// <summary>The machine's audio device, fed with the engine's voices. Without a device it does nothing.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int SampleBits = 8 * sizeof(float);

    // The device's callback carries no context, and a process has one device.
    private static readonly Mixdown Mix = new();

    private AudioStream? _stream;

    private Speakers(AudioStream? stream) => _stream = stream;

    public static Speakers Open()
    {
        // A machine without a device is worth our one line, not the libraries' warnings.
        QuietenAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        RaylibLog.Redirect();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device could be opened; the game runs without sound.");
            return new Speakers(null);
        }

        AudioStream stream = Raylib.LoadAudioStream(Mixdown.SampleRate, SampleBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return new Speakers(stream);
    }

    /// <summary>Call once after each <see cref="GameLoop.Step"/>.</summary>
    public void Update()
    {
        if (_stream is not null)
        {
            Mix.Follow(Voices.Playing);
        }
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            _stream = null;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mix.Render(new Span<float>(buffer, (int)frames));

    // Left alone, ALSA prints a screenful of complaints while it looks for a sound card that is not there.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}
