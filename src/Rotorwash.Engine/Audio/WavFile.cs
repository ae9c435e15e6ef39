/*
 * Converts clips to WAV bytes and back through one shared header builder: writing puts its 44
 * bytes before the samples, and reading rebuilds them from the file's length and sample rate and
 * demands an exact match.
 */
using System.IO;
using System.Runtime.InteropServices;

namespace Rotorwash.Engine;

/// <summary>The ".wav" files that the build writes: mono 16-bit PCM behind the plain 44-byte header.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;
    private const int SampleRateOffset = 24;
    private const int FormatBytes = 16;
    /// <summary>
    /// Typed as short because BinaryWriter picks the field's width from the type, here two bytes.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);

    public static byte[] Write(AudioClip clip) =>
        [.. Header(clip.SampleRate, clip.Samples.Length), .. MemoryMarshal.AsBytes(clip.Samples)];

    public static AudioClip Read(string name, byte[] file)
    {
        int count = (file.Length - HeaderBytes) / SampleBytes;
        // A file with no room for a sample gets rate 0 and is refused below, before a short array
        // could be read out of bounds.
        int sampleRate = count > 0 ? BitConverter.ToInt32(file, SampleRateOffset) : 0;
        // A truncated file fails here, as its length gives a smaller count than its header states.
        if (sampleRate <= 0 || !file.AsSpan().StartsWith(Header(sampleRate, count)))
        {
            throw new InvalidDataException($"\"{name}.wav\" is not a whole mono 16-bit PCM file; rebuild the game to write it again.");
        }

        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray(), sampleRate);
    }

    private static byte[] Header(int sampleRate, int sampleCount)
    {
        byte[] header = new byte[HeaderBytes];
        using BinaryWriter writer = new(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 100 samples give 44 - 8 + 200 = 236.
        writer.Write(HeaderBytes - 2 * sizeof(int) + sampleCount * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * SampleBytes);
        writer.Write(SampleBytes);
        // Without the cast the product is an int, and two extra bytes would overrun the fixed
        // array.
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(sampleCount * SampleBytes);
        return header;
    }
}
