namespace Rotorwash.Content;

/// <summary>Makes one note of that length and pitch.</summary>
internal delegate Signal Instrument(float seconds, float hertz);

/// <summary>Written music. Notes are named like "F#4"; "-" holds the note before, "." rests, and "|" only helps the eye.</summary>
internal static class Score
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    public static float Hertz(string note)
    {
        int semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return Transpose(440f, semitone - ConcertA);
    }

    public static float Transpose(float hertz, int semitones) => hertz * MathF.Pow(2f, semitones / 12f);

    /// <summary>Plays the notes one to a step.</summary>
    public static Signal Play(string notes, float stepSeconds, Instrument instrument)
    {
        string[] steps = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Signal line = new(steps.Length * stepSeconds);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
            {
                int length = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                line.With(instrument(length * stepSeconds, Hertz(steps[i])), at: i * stepSeconds);
            }
        }

        return line;
    }

    /// <summary>Repeats one sound in a rhythm of one character to a step: "X" is a full hit, "x" a light one, "." none.</summary>
    public static Signal Beat(string rhythm, float stepSeconds, Signal hit)
    {
        const float LightHit = 0.45f;
        Signal line = new(rhythm.Length * stepSeconds);
        for (int i = 0; i < rhythm.Length; i++)
        {
            if (rhythm[i] != '.')
            {
                line.With(hit, rhythm[i] == 'X' ? 1f : LightHit, at: i * stepSeconds);
            }
        }

        return line;
    }
}
