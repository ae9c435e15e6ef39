using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>Everything that sounds now. The host reads it after each frame and feeds its speakers.</summary>
public static class Voices
{
    private static readonly List<Voice> Sounding = [];

    public static ReadOnlySpan<Voice> Playing => CollectionsMarshal.AsSpan(Sounding);

    /// <summary>Mutes all voices, present and future, and leaves their own switches alone.</summary>
    public static bool MasterMute { get; set; }

    // Nobody wants to hear a minimised game.
    internal static bool IsSilenced => MasterMute || GameLoop.IsPaused;

    internal static void Reset()
    {
        Sounding.Clear();
        MasterMute = false;
    }

    internal static void Add(Voice voice) => Sounding.Add(voice);

    internal static void Remove(Voice voice) => Sounding.Remove(voice);

    /// <summary>Runs before the frame's game code, so that the host sees every new voice at its very beginning.</summary>
    internal static void Advance()
    {
        for (int i = Sounding.Count - 1; i >= 0; i--)
        {
            Sounding[i].Advance(GameTime.RealDelta);
        }
    }
}
