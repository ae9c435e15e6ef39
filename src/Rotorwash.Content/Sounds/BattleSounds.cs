/*
 * Synthesises gunfire, explosions and breaking glass as layered signals. Most guns start from Shot
 * and the explosions from Explosion, and each recipe then mixes in what sets it apart. The chains
 * read in order: an effect such as Drive or Reverb works on what has been mixed so far, and a
 * layer added after it stays untouched, so moving a step changes the sound. The draws come from
 * the one generator passed in, so an added or reordered draw also alters those that follow.
 */
using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>Guns and what they break. Each recipe draws its variations from the generator that it is given.</summary>
internal static class BattleSounds
{
    public static Signal Pistol(Rng rng) => Shot(rng, crack: 2600f, thump: 240f, seconds: 0.2f).Reverb(0.5f, 0.3f);

    // Short and dry, because ten may come in a second.
    public static Signal Auto(Rng rng) => Shot(rng, crack: 1700f, thump: 180f, seconds: 0.13f)
        .With(Clang(0.04f, 1900f), 0.08f, at: 0.045)
        .Reverb(0.25f, 0.2f);

    /// <summary>
    /// The two latches come at 0.33 and 0.44 seconds, as the blast dies away, and the second is
    /// higher, like a pump pulled back and pushed home. They precede the reverb and so share its
    /// room.
    /// </summary>
    public static Signal Shotgun(Rng rng) => Shot(rng, crack: 1200f, thump: 140f, seconds: 0.42f)
        .With(Latch(rng, 900f), 0.16f, at: 0.33)
        .With(Latch(rng, 1300f), 0.2f, at: 0.44)
        .Reverb(0.7f, 0.35f);

    // Duller and more distant than any of the player's guns, so that it reads as a warning.
    public static Signal EnemyGun(Rng rng) => Shot(rng, crack: 900f, thump: 320f, seconds: 0.17f)
        .LowPass(3500f)
        .With(Sine(0.25f, Glide(2300f, 900f, 0.5f)).Struck(0.03f), 0.12f, at: 0.03)
        .Echo(0.11f, 0.25f, repeats: 2)
        .Reverb(0.5f, 0.4f);

    /// <summary>
    /// One contour steers everything. From a draw of 2800 Hz the saw falls to 260, its filter from
    /// 8400 to 780, and the sine an octave below from 1400 to 130.
    /// </summary>
    public static Signal Laser(Rng rng)
    {
        Contour dive = Glide(rng.Range(2500f, 3100f), 260f, 0.24f);
        return WideSaw(0.3f, dive).LowPass(dive.Times(3f), 2f)
            .With(Sine(0.3f, dive.Times(0.5f).Wobble(70f, 0.1f)), 0.7f)
            .Struck()
            .With(Thump(0.12f, 260f, 80f), 0.6f)
            .Echo(0.07f, 0.25f);
    }

    public static Signal Rocket(Rng rng) => Shot(rng, crack: 700f, thump: 120f, seconds: 0.25f)
        .With(Noise(1.1f, rng).BandPass(Through((0f, 500f), (0.15f, 2400f), (1.1f, 600f)), 1.2f).Struck(0.1f), 3.2f)
        .With(Noise(0.9f, rng).LowPass(260f).Level(Steady(6f).Wobble(31f, 0.5f)).Struck(0.04f))
        .Reverb(0.6f, 0.25f);

    // The hollow pop of a wide tube.
    public static Signal GrenadeLauncher(Rng rng) => Sine(0.2f, Glide(130f, rng.Range(330f, 380f), 0.12f)).Struck(0.003f)
        .With(Noise(0.22f, rng).BandPass(520f, 7f).Struck(), 5f)
        .With(Thump(0.22f, 150f, 55f), 0.9f)
        .With(Crack(0.03f, 1800f, rng), 0.5f)
        .Drive(1.3f)
        .Reverb(0.35f, 0.25f);

    public static Signal SmallExplosion(Rng rng) => Explosion(rng, seconds: 1.2f, boom: 130f, debris: 8);

    public static Signal MediumExplosion(Rng rng) => Explosion(rng, seconds: 1.9f, boom: 105f, debris: 16)
        .With(Clang(0.5f, rng.Range(190f, 240f)), 0.15f, at: 0.02);

    /// <summary>
    /// The second, shorter explosion starts 0.17 seconds later at half level. It brings no debris,
    /// since the first already scatters 30 pieces.
    /// </summary>
    public static Signal GreatExplosion(Rng rng) => Explosion(rng, seconds: 3f, boom: 85f, debris: 30)
        .With(Explosion(rng, seconds: 1.6f, boom: 110f, debris: 0), 0.5f, at: 0.17);

    /// <summary>
    /// Asks for no debris, and scatters nine metallic fragments instead.
    /// </summary>
    public static Signal GrenadeExplosion(Rng rng) => Explosion(rng, seconds: 1.3f, boom: 160f, debris: 0)
        .With(Crack(0.12f, 3200f, rng), 0.7f)
        .With(Scatter(9, 0.45f, rng, () => Clang(0.1f, rng.Range(1800f, 4200f))), 0.18f, at: 0.06);

    public static Signal Glass(Rng rng) => Noise(0.3f, rng).HighPass(2600f).LowPass(10000f).Struck()
        .With(Thump(0.07f, 520f, 220f), 0.5f)
        .With(Clang(0.25f, rng.Range(1300f, 1700f)), 0.25f)
        .With(Scatter(36, 0.75f, rng, () => Clang(rng.Range(0.05f, 0.2f), rng.Range(2200f, 6200f))), 0.24f, at: 0.01)
        .Reverb(0.4f, 0.3f);

    /// <summary>The click of a gun's mechanism.</summary>
    public static Signal Latch(Rng rng, float hertz) => Crack(0.05f, hertz * 2f, rng)
        .With(Clang(0.08f, hertz), 0.4f)
        .With(Thump(0.05f, hertz / 3f, hertz / 6f), 0.6f);

    /// <summary>A crack of noise over a falling thump, and the blast darkening behind them.</summary>
    public static Signal Shot(Rng rng, float crack, float thump, float seconds)
    {
        // One factor shifts crack and thump together, by up to 8 percent either way, so that
        // repeated shots differ but keep their character.
        float tuning = rng.Range(0.92f, 1.08f);
        // For Pistol, with 0.2 seconds, the crack lasts 0.07, the thump 0.2 and the noise 0.28.
        // The thump falls to 60 Hz, while the noise's filter closes from 7800 to about 867 Hz.
        return Crack(seconds * 0.35f, crack * tuning, rng)
            .With(Thump(seconds, thump * tuning, thump / 4f), 0.85f)
            .With(Noise(seconds * 1.4f, rng).LowPass(Glide(crack * 3f, crack / 3f, seconds)).Struck(), 1.1f)
            .Drive(1.8f)
            .LowPass(9000f);
    }

    /// <summary>
    /// The lengths scale with seconds: 1.2 gives a blast of 0.84, a thump of 0.54 and a rumble of
    /// 1.56. The rumble is mixed in at 13 because its low filter leaves little of the noise. Debris
    /// joins after Drive, so the boom does not squash it.
    /// </summary>
    private static Signal Explosion(Rng rng, float seconds, float boom, int debris) =>
        Noise(seconds * 0.7f, rng).LowPass(Glide(5000f, 480f, seconds * 0.4f)).Level(3f).Struck(0.002f)
            .With(Thump(seconds * 0.45f, boom * rng.Range(0.9f, 1.1f), 36f), 0.9f)
            .With(Noise(seconds * 1.3f, rng).LowPass(Glide(240f, 90f, seconds), 1.1f).Struck(0.1f), 13f)
            .Drive(1.7f)
            .With(Scatter(debris, seconds * 0.55f, rng, () => Crack(0.04f, rng.Range(600f, 2600f), rng)), 0.45f, at: 0.18)
            .Reverb(seconds * 0.5f, 0.3f);
}
