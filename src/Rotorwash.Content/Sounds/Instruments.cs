/*
 * Builds each note or drum hit from synth sources and effects, as a new Signal for the caller to
 * mix. The pitched methods fit the Instrument delegate, so scores take them by name, while the
 * drums draw their noise from the Rng. Brass, Pluck and Strings outlast the requested seconds, to
 * ring into the next note.
 */
using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>The band.</summary>
internal static class Instruments
{
    public static Signal Brass(float seconds, float hertz) =>
        WideSaw(seconds + 0.04f, Glide(hertz * 0.975f, hertz, 0.05f).Wobble(5.5f, 0.004f))
            .LowPass(Through((0f, 1.5f), (0.04f, 6f), (0.35f, 3.5f)).Times(hertz), 1f)
            .Held(0.012f, 0.07f);

    /// <summary>
    /// The saw's fundamental runs opposite to a sine, so the negative gain strengthens it instead
    /// of cancelling it.
    /// </summary>
    public static Signal Bass(float seconds, float hertz) => Saw(seconds, hertz).LowPass(Glide(1700f, 380f, 0.16f), 1.6f)
        .With(Sine(seconds, hertz), -0.5f)
        .Level(Glide(1f, 0.6f, 0.25f))
        .Held(0.004f, 0.04f);

    public static Signal Pluck(float seconds, float hertz) =>
        Square(seconds + 0.15f, hertz).LowPass(Glide(hertz * 7f, hertz * 1.5f, 0.15f)).Struck(0.002f);

    public static Signal Strings(float seconds, float hertz) => WideSaw(seconds + 0.2f, hertz).LowPass(1500f).Held(0.15f, 0.3f);

    public static Signal Kick(Rng rng) => Sine(0.26f, Glide(170f, 48f, 0.07f)).Struck().With(Crack(0.012f, 2500f, rng), 0.2f).Drive(1.8f);

    public static Signal Snare(Rng rng) => Crack(0.2f, 2800f, rng).With(Thump(0.13f, 260f, 175f), 0.8f).Reverb(0.5f, 0.3f);

    public static Signal Cymbal(float seconds, Rng rng) => Noise(seconds, rng).HighPass(6500f).LowPass(12000f).Struck();
}
