/*
 * Builds each interface sound as a chain of layers, placed by their offsets in seconds, with the
 * closing effects applied to the sum. Random draws follow the order of the layers, so moving a
 * layer that uses the Rng changes the others too. Bell and Sparkle are the tuned pieces that
 * several sounds share.
 */
using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>Buttons and rewards. The tuned ones keep to the theme's scale, so that they never clash with it.</summary>
internal static class ScreenSounds
{
    public static Signal Click(Rng rng) => Sine(0.09f, Glide(480f, 880f, 0.04f)).Struck(0.002f)
        .With(Thump(0.06f, 330f, 200f), 0.4f)
        .With(Crack(0.012f, 3000f, rng), 0.25f);

    /// <summary>
    /// Each chime lasts 0.4 s whatever length the score asks for, so notes 0.045 s apart overlap.
    /// </summary>
    public static Signal Coins(Rng rng) => Score.Play("G6 B6 E7", 0.045f, (_, hertz) => Chime(0.4f, hertz))
        .With(Scatter(6, 0.22f, rng, () => Clang(0.09f, rng.Range(3200f, 5000f))), 0.3f)
        .Reverb(0.35f, 0.2f);

    public static Signal ChangeOutfit(Rng rng) => Whoosh(0.2f, 600f, 3600f, rng)
        .With(Score.Play("D5 G5", 0.08f, Bell), 0.6f, at: 0.12)
        .Reverb(0.4f, 0.25f);

    public static Signal ChangeWeapon(Rng rng) => BattleSounds.Latch(rng, 800f)
        .With(Whoosh(0.12f, 1400f, 3000f, rng), 0.2f, at: 0.03)
        .With(BattleSounds.Latch(rng, 1250f), 1.2f, at: 0.15)
        .Drive(1.5f)
        .Reverb(0.2f, 0.2f);

    /// <summary>
    /// All three parts have 13 steps, so G3, B4 and G5 at step 6 (6 × 0.085 = 0.51 s) strike
    /// together, just after the sparkle begins.
    /// </summary>
    public static Signal Fanfare(Rng rng) => Score.Play("D4 G4 B4 D5 - B4 G5 - - - - - -", 0.085f, Instruments.Brass)
        .With(Score.Play(". . . G4 - . B4 - - - - - -", 0.085f, Instruments.Brass), 0.6f)
        .With(Score.Play(". . . . . . G3 - - - - - -", 0.085f, Instruments.Brass), 0.6f)
        .With(Sparkle(rng), 0.2f, at: 0.5)
        .Reverb(0.9f, 0.4f);

    // The lock, the hinge, the lid, and then the shine of what lies inside.
    public static Signal OpenChest(Rng rng) => BattleSounds.Latch(rng, 600f)
        .With(Saw(0.24f, Through((0f, 45f), (0.24f, 120f))).BandPass(Glide(700f, 1300f, 0.5f), 7f).Held(0.03f, 0.06f), 1.6f, at: 0.05)
        .With(Thump(0.2f, 210f, 80f).With(Crack(0.06f, 700f, rng)), 0.9f, at: 0.27)
        .With(Score.Play("G5 B5 D6 G6", 0.06f, Bell), 0.4f, at: 0.32)
        .With(Sparkle(rng), 0.14f, at: 0.5)
        .Reverb(0.7f, 0.35f);

    private static Signal Bell(float seconds, float hertz) => Chime(seconds + 0.5f, hertz);

    /// <summary>
    /// Each pick belongs to the G major chord, so chance overlaps stay in tune.
    /// </summary>
    private static Signal Sparkle(Rng rng) => Scatter(12, 0.7f, rng, () => Chime(0.3f, Score.Hertz(rng.Pick(["G6", "B6", "D7", "G7"]))));
}
