/*
 * Renders the theme by walking Sections in order and laying each one's drums, lead, bass and
 * backing into two growing signals, at offsets counted in whole bars. Each chord name fills one
 * bar, so the chord list sets a section's length. The closing reverb covers lead and backing, but
 * not drums and bass. The mix is then folded to the exact bar count, so that it repeats in time.
 */
using static Rotorwash.Content.Instruments;

namespace Rotorwash.Content;

/// <summary>The theme: 32 bars of cheerful spy film in E minor, a minute long.</summary>
internal static class MainTheme
{
    private const float BeatsPerMinute = 126f;
    private const float Sixteenth = 15f / BeatsPerMinute;
    private const float Eighth = 2f * Sixteenth;
    private const float Bar = 16f * Sixteenth;

    private const string VerseChords = "Em Em C D Em Em C B";

    /// <summary>
    /// Eight bars of eight steps, 64 in all, to match the section's eight chords. The bar lines are
    /// dropped in parsing, so one step too few shifts all later notes against the chords.
    /// </summary>
    private const string Verse = """
        E4 -  .  E4 G4 -  B4 -  | A4 -  G4 A4 -  G4 E4 -  | G4 -  .  G4 E4 -  C5 -  | B4  -  A4 F#4 -   -  D4 -
        E4 -  .  E4 G4 -  B4 -  | D5 -  B4 D5 -  E5 -  -  | E5 -  D5 C5 -  B4 A4 -  | B4  -  -  F#4 -   A4 B4 D#5
        """;

    private const string Chorus = """
        E5 -  -  G5 -  -  E5 -  | F#5 - -  D5  - -  A4 -  | B4 -  D5 -  G5 -  F#5 - | E5  -  -  -   -   .  B4 D5
        E5 -  -  G5 -  -  A5 -  | A5  - -  F#5 - -  D5 -  | E5 -  C5 -  A4 -  C5 E5 | D#5 -  -  -   F#5 -  -  .
        """;

    private const string SnareFill = "....X...x.xxX.XX";

    // In semitones above the chord's root, one to an eighth.
    private static readonly int[] BassRiff = [0, 0, 12, 0, 0, 12, 7, 12];

    /// <summary>
    /// Each pattern is 16 characters, one bar. Drums joins copies end to end, so another length
    /// would drift against the chords.
    /// </summary>
    private static readonly Groove Strut = new(Kick: "X.....x.X.......", Snare: "....X.......X...", Hat: "x.X.x.X.x.X.x.Xx");
    private static readonly Groove Drive = new(Kick: "X...X...X...X...", Snare: "....X.......X..x", Hat: "xxXxxxXxxxXxxxXx");
    private static readonly Groove Hover = new(Kick: "X.........x.....", Snare: "........X.......", Hat: "x...x...x...x...");

    private static readonly Section[] Sections =
    [
        new("Em Em C D", Strut, Stabs),
        new(VerseChords, Strut, Stabs, Verse, Brass),
        new("C D G Em C D Am B", Drive, Ripple, Chorus, Brass),
        new(VerseChords, Strut, Stabs, Verse, static (seconds, hertz) => Synth.Chime(seconds + 0.45f, hertz * 2f)),
        new("Am Em C B", Hover, Ripple),
    ];

    public static Signal Loop(Rng rng)
    {
        Signal rhythm = new(0f);
        Signal melody = new(0f);
        // Runs on over all sections but advances only in the chord loop, so drums and lead, which
        // span a section, must be placed before that loop, while this still marks the section's
        // start.
        int bars = 0;
        foreach (Section section in Sections)
        {
            Chord[] chords = [.. section.Chords.Split(' ').Select(Chord.Named)];
            rhythm.With(Drums(section.Groove, chords.Length, rng), at: bars * Bar);
            if (section.Lead is not null)
            {
                melody.With(Score.Play(section.Tune, Eighth, section.Lead).Echo(3f * Sixteenth, 0.22f), 0.42f, at: bars * Bar);
            }

            foreach (Chord chord in chords)
            {
                rhythm.With(BassLine(chord), 0.3f, at: bars * Bar);
                melody.With(section.Backing(chord), at: bars * Bar);
                bars++;
            }
        }

        // Reverb and filter run before the fold, so that what rings past bar 32 (32 × 1.905 s,
        // about 61 s) is added to the opening instead of being cut off.
        return rhythm.With(melody.Reverb(1.3f, 0.45f)).HighPass(30f).Looped(bars * Bar);
    }

    private static Signal Drums(Groove groove, int bars, Rng rng)
    {
        // For four bars this joins three copies of the pattern and then the last bar, which
        // differs only for the snare.
        Signal Part(string pattern, string lastBar, Signal hit) =>
            Score.Beat(string.Concat(Enumerable.Repeat(pattern, bars - 1)) + lastBar, Sixteenth, hit);

        return new Signal(0f)
            .With(Part(groove.Kick, groove.Kick, Kick(rng)), 0.6f)
            .With(Part(groove.Snare, SnareFill, Snare(rng)), 0.4f)
            .With(Part(groove.Hat, groove.Hat, Cymbal(0.07f, rng)), 0.22f)
            .With(Cymbal(1.8f, rng), 0.18f);
    }

    private static Signal BassLine(Chord chord) =>
        Sequence(BassRiff.Select(step => Score.Transpose(chord.Root, step)), Eighth, (seconds, hertz) => Bass(seconds * 0.9f, hertz));

    // Short chords between the beats.
    private static Signal Stabs(Chord chord) => Score.Beat("..X..x....X..X..", Sixteenth, chord.Play(Sixteenth, Pluck)).Level(0.13f);

    // A running arpeggio over held strings.
    private static Signal Ripple(Chord chord) => Sequence(Enumerable.Range(0, 16).Select(i => chord.Notes[i % 3] * 2f), Sixteenth, Pluck)
        .Level(0.1f)
        .With(chord.Play(Bar, Strings), 0.1f);

    /// <summary>
    /// Each note is asked to last one step but may ring longer. With grows the line to fit, so the
    /// last note's tail spills into the next bar.
    /// </summary>
    private static Signal Sequence(IEnumerable<float> pitches, float step, Instrument instrument) =>
        pitches.Index().Aggregate(new Signal(Bar), (line, note) => line.With(instrument(step, note.Item), at: note.Index * step));

    /// <summary>One bar of drums, in sixteenths.</summary>
    private sealed record Groove(string Kick, string Snare, string Hat);

    /// <summary>One chord to a bar, and eight steps of the tune.</summary>
    private sealed record Section(string Chords, Groove Groove, Func<Chord, Signal> Backing, string Tune = "", Instrument? Lead = null);

    private sealed record Chord(float Root, float[] Notes)
    {
        /// <summary>Keeps the bass within one octave and the triad within another, so that the voices move by small steps.</summary>
        public static Chord Named(string name)
        {
            // E1 is 41.2 Hz, below A1 at 55 Hz, so Em gets a root of 82.4 Hz; B1 at 61.7 Hz stays
            // as it is.
            float root = Within("A1", Score.Hertz(name.TrimEnd('m') + "1"));
            int[] triad = [0, name.EndsWith('m') ? 3 : 4, 7];
            // Em gives E, G and B, raised to 329.6, 196 and 246.9 Hz. Sorting makes that G3, B3,
            // E4, so that each group of three in Ripple climbs.
            return new Chord(root, [.. triad.Select(step => Within("G3", Score.Transpose(root, step))).Order()]);
        }

        public Signal Play(float seconds, Instrument instrument) =>
            Notes.Aggregate(new Signal(0f), (chord, hertz) => chord.With(instrument(seconds, hertz)));

        // Raised into the octave that begins at that note; the margin is for rounding.
        private static float Within(string lowest, float hertz) => hertz < Score.Hertz(lowest) * 0.99f ? Within(lowest, hertz * 2f) : hertz;
    }
}
