/*
 * Synthesises the sounds of people, creatures and targets being hit or dying. Apart from
 * RobotDeath and Boing, the recipes combine Punch, the blow itself, with one or more Cry layers
 * that slide from one vowel to another. Pitch usually comes from a contour of factors multiplied
 * by a random base in hertz, so the shape of the cry stays while its height varies. The last point
 * of such a contour should match the length of the cry.
 */
using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>Hits and last words, all of them cartoons.</summary>
internal static class CharacterSounds
{
    public static Signal EnemyHurt(Rng rng) => Punch(rng)
        .With(Cry(0.16f, Glide(rng.Range(170f, 230f), 130f, 0.3f), Vowel.Uh, Vowel.Oo, rng), 0.55f, at: 0.025);

    public static Signal EnemyDeath(Rng rng)
    {
        // Drawn first, because both the contour's last point and the cry need the same length.
        float seconds = rng.Range(0.38f, 0.52f);
        // With a base of 200 Hz the yelp starts at 200, jumps to 270 after 0.07 seconds and sinks
        // to 130 at its end.
        Contour yelp = Through((0f, 1f), (0.07f, 1.35f), (seconds, 0.65f)).Times(rng.Range(160f, 240f));
        Vowel opening = rng.Pick([Vowel.Ah, Vowel.Eh, Vowel.Oh]);
        return Punch(rng).With(Cry(seconds, yelp, opening, Vowel.Uh, rng), 0.6f, at: 0.03).Reverb(0.35f, 0.2f);
    }

    public static Signal BossDeath(Rng rng)
    {
        Contour roar = Through((0f, 95f), (0.2f, 135f), (0.6f, 112f), (1.15f, 55f));
        // A second voice an octave lower thickens the roar. The punch and the fall are mixed in
        // after Drive, so they are not distorted with it, and the fall lands at 0.95, before the
        // roar ends at 1.15.
        return Cry(1.15f, roar, Vowel.Ah, Vowel.Oh, rng, breath: 0.5f)
            .With(Cry(1.15f, roar.Times(0.5f), Vowel.Oh, Vowel.Oo, rng), 0.8f)
            .Drive(1.6f)
            .With(Punch(rng), 1.2f)
            .With(Thump(0.5f, 110f, 38f).With(Crack(0.2f, 300f, rng)), 1.2f, at: 0.95)
            .Reverb(0.9f, 0.35f);
    }

    public static Signal AlienDeath(Rng rng)
    {
        Contour warble = Through((0f, 1f), (0.1f, 1.9f), (0.6f, 0.4f)).Times(rng.Range(480f, 600f)).Wobble(17f, 0.14f);
        // Only the cry is ring-modulated, since the sine joins afterwards. The sine follows the
        // full warble, an octave above the cry.
        return Cry(0.6f, warble.Times(0.5f), Vowel.Ee, Vowel.Oo, rng).RingModulate(310f)
            .With(Sine(0.6f, warble).Held(0.01f, 0.35f), 0.4f)
            .With(Punch(rng), 0.6f)
            .Echo(0.09f, 0.3f);
    }

    public static Signal ZombieDeath(Rng rng)
    {
        Contour groan = Through((0f, 1f), (0.25f, 1.2f), (0.85f, 0.6f)).Times(rng.Range(80f, 100f)).Wobble(6f, 0.05f);
        // The level flutters 27 times a second for a gargle, and seven short rising tones bubble
        // over it.
        return Cry(0.85f, groan, Vowel.Eh, Vowel.Oh, rng, breath: 0.7f).Level(Steady(1f).Wobble(27f, 0.55f))
            .With(Scatter(7, 0.5f, rng, () => Sine(0.06f, Glide(180f, rng.Range(400f, 800f), 0.08f)).Struck(0.004f)), 0.35f)
            .With(Punch(rng), 0.7f)
            .Reverb(0.4f, 0.25f);
    }

    /// <summary>
    /// Pitch and filter fall together like a motor running down, and the last clang comes at 0.55,
    /// before the square wave stops at 0.7.
    /// </summary>
    public static Signal RobotDeath(Rng rng) => Square(0.7f, Glide(rng.Range(650f, 850f), 35f, 0.9f)).RingModulate(55f)
        .LowPass(Glide(5000f, 500f, 0.9f), 2f)
        .Held(0.02f, 0.4f)
        .Level(0.4f)
        .With(Clang(0.4f, rng.Range(380f, 460f)), 0.55f)
        .With(Scatter(8, 0.5f, rng, () => Crack(0.025f, 5000f, rng)), 0.4f)
        .With(Clang(0.25f, 290f), 0.25f, at: 0.55)
        .Reverb(0.35f, 0.25f);

    // A bullet through the cabin's metal, a grunt, and ringing ears.
    public static Signal PlayerHurt(Rng rng) => Punch(rng)
        .With(Thump(0.6f, 130f, 38f))
        .With(Clang(0.45f, 540f), 0.35f)
        .With(Cry(0.35f, Glide(175f, 95f, 0.6f), Vowel.Ah, Vowel.Oo, rng), 0.6f, at: 0.05)
        .Drive(1.4f)
        .With(Sine(1.1f, 2900f).Struck(0.1f), 0.04f)
        .Reverb(0.8f, 0.35f);

    public static Signal Meow(Rng rng)
    {
        Contour pitch = Through((0f, 1f), (0.16f, 1.45f), (0.55f, 0.85f)).Times(rng.Range(480f, 580f));
        Vowel open = new(1000f, 2500f, 3900f);
        Vowel closed = new(620f, 1050f, 3200f);
        // The filter opens from 700 to 6000 Hz and closes again, as a mouth does, while the vowel
        // moves from open to closed.
        return Cry(0.55f, pitch, open, closed, rng, breath: 0.08f)
            .LowPass(Through((0f, 700f), (0.12f, 6000f), (0.55f, 1800f)))
            .With(Punch(rng), 0.5f);
    }

    public static Signal Bleat(Rng rng)
    {
        // Shared by pitch and loudness, so that both tremble at the same rate.
        const float Quaver = 10f;
        Contour pitch = Through((0f, 0.85f), (0.06f, 1f), (0.65f, 0.9f)).Times(rng.Range(290f, 350f)).Wobble(Quaver, 0.05f);
        return Cry(0.65f, pitch, new Vowel(780f, 1650f, 2700f), Vowel.Eh, rng, breath: 0.3f)
            .Level(Steady(0.7f).Wobble(Quaver, 0.6f))
            .With(Punch(rng), 0.5f);
    }

    // A splat of paint and a spring.
    public static Signal Boing(Rng rng) => Sine(0.4f, Glide(rng.Range(170f, 220f), 540f, 0.35f).Wobble(21f, 0.16f))
        .Drive(1.8f)
        .Struck(0.004f)
        .With(Noise(0.13f, rng).BandPass(Glide(3200f, 500f, 0.12f), 3f).Struck(), 3f);

    /// <summary>
    /// Short enough that a cry delayed by 0.025 to 0.05 seconds is heard as the answer to the blow.
    /// </summary>
    private static Signal Punch(Rng rng) => Thump(0.13f, rng.Range(190f, 240f), 65f).With(Crack(0.05f, 1100f, rng), 0.9f).Drive(1.4f);
}
