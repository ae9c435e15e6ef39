/*
 * Holds the table of sounds for particular guns. An entry pairs a name with a function that builds
 * the signal when it is called, and may set a number of variants and a volume. Firearms are tuned
 * from Shot and Latch in BattleSounds, and the stranger weapons from the helpers below the table:
 * Zap for beams, Pop for hollow tubes, Twang for strings and Call for voices. The helpers already
 * apply their own Drive, filter or reverb, so a layer that an entry adds afterwards is not shaped
 * by them.
 */
using static Rotorwash.Content.BattleSounds;
using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>The voices of the guns that do not use their type's sound. The faster a gun fires, the shorter and quieter it is.</summary>
internal static class GunSounds
{
    /// <summary>
    /// Entries that ignore the generator, written with _, draw nothing at random, so further
    /// variants of them would only repeat the first. The numbers passed to Shot are crack, thump
    /// and seconds, in that order. Those passed to Call are length and base pitch: ShotBark, with
    /// 0.16 and 330, starts at 264 Hz, peaks at 379.5 after 0.048 seconds and ends at 247.5.
    /// </summary>
    public static readonly SoundRecipe[] Recipes =
    [
        new("ShotRevolver", rng => Shot(rng, 2000f, 190f, 0.3f).With(Latch(rng, 1500f), 0.14f, at: 0.22).Reverb(0.7f, 0.35f), Volume: 0.9f),
        new("ShotDuellists", rng => Shot(rng, 3000f, 270f, 0.16f).Echo(0.03f, 0.8f, repeats: 1).Reverb(0.4f, 0.3f), Volume: 0.85f),
        new("ShotCannon", rng => Shot(rng, 1500f, 120f, 0.45f).With(Clang(0.3f, 620f), 0.12f).Reverb(0.9f, 0.4f)),
        new("ShotSmg", rng => Shot(rng, 2900f, 290f, 0.09f).Reverb(0.2f, 0.2f), Variants: 2, Volume: 0.55f),
        new("ShotSilenced", rng => Shot(rng, 1100f, 340f, 0.08f).LowPass(2600f).With(Latch(rng, 2100f), 0.3f), Variants: 2, Volume: 0.5f),
        new("ShotCarbine", rng => Shot(rng, 2200f, 160f, 0.15f).Reverb(0.35f, 0.25f), Variants: 2, Volume: 0.65f),
        new("ShotMinigun", rng => Shot(rng, 1400f, 150f, 0.09f).With(Saw(0.1f, 420f).Struck(0.01f), 0.15f), Variants: 2, Volume: 0.55f),
        new("ShotBoomstick", rng => Shot(rng, 950f, 125f, 0.5f).Reverb(0.9f, 0.4f)),
        new("ShotThunder", rng => Shot(rng, 1400f, 110f, 0.35f).Echo(0.13f, 0.3f).Reverb(0.8f, 0.35f)),
        new("ShotRail", rng => Zap(0.2f, 5200f, 500f).With(Crack(0.06f, 4000f, rng)).With(Thump(0.12f, 220f, 60f)), Volume: 0.65f),
        new("ShotPlasma", _ => Zap(0.35f, 1100f, 90f).RingModulate(70f).With(Thump(0.3f, 160f, 45f)).Reverb(0.4f, 0.3f), Volume: 0.8f),
        new("ShotSalvo", rng => Shot(rng, 900f, 170f, 0.15f).With(Whoosh(0.45f, 2800f, 700f, rng), 1.5f), Volume: 0.7f),
        new("ShotCarousel", rng => Pop(rng, 170f, 430f).With(Latch(rng, 800f), 0.3f, at: 0.1), Volume: 0.75f),
        new("ShotBow", rng => Twang(rng, 190f), Volume: 0.75f),
        new("ShotBallista", rng => Twang(rng, 105f).With(Latch(rng, 600f), 0.5f), Volume: 0.85f),
        new("ShotNail", rng => Latch(rng, 1200f).With(Noise(0.12f, rng).BandPass(4500f, 1f).Struck(), 0.9f).Drive(2f), Volume: 0.55f),
        new("ShotCork", rng => Pop(rng, 200f, 700f), Volume: 0.75f),
        new("ShotSpell", rng => Pop(rng, 300f, 600f).With(Chime(0.4f, 1320f).Echo(0.07f, 0.4f), 0.4f), Volume: 0.7f),
        new("ShotBubble", rng => Pop(rng, 350f, rng.Range(900f, 1400f)), Variants: 3, Volume: 0.6f),
        new("ShotBark", rng => Call(rng, 0.16f, 330f, Vowel.Oh, Vowel.Ah).Echo(0.19f, 0.7f, repeats: 1), Volume: 0.75f),
        new("ShotRaspberry", _ => Saw(0.3f, Glide(130f, 70f, 0.4f).Wobble(28f, 0.2f)).LowPass(900f, 3f).Held(0.01f, 0.1f), Volume: 0.7f),
        new("ShotCheep", rng => Sine(0.11f, Glide(rng.Range(3000f, 3600f), 1900f, 0.2f)).Held(0.01f, 0.05f), Variants: 2, Volume: 0.45f),
        new("ShotScream", rng => Call(rng, 0.5f, 720f, Vowel.Eh, Vowel.Ah), Volume: 0.65f),
        new("ShotFlame", rng => Whoosh(0.35f, 350f, 1300f, rng).With(Thump(0.2f, 120f, 50f), 0.4f).Drive(2f), Volume: 0.6f),
        new("ShotSquirt", rng => Whoosh(0.14f, 4200f, 1500f, rng).With(Pop(rng, 500f, 1100f), 0.3f), Volume: 0.5f),
        new("ShotQuack", rng => Call(rng, 0.2f, 250f, Vowel.Ee, Vowel.Ah).HighPass(600f), Volume: 0.7f),
        new("ShotKick", rng => Thump(0.18f, 260f, 90f).With(Crack(0.04f, 900f, rng)).Drive(2.5f).Reverb(0.5f, 0.3f), Volume: 0.85f),
        new("ShotCoin", _ => Chime(0.2f, 1568f).With(Chime(0.35f, 2093f), at: 0.06), Volume: 0.5f),
        new("ShotScoop", rng => Pop(rng, 620f, 180f).With(Chime(0.3f, 1047f), 0.25f, at: 0.05), Volume: 0.7f),
    ];

    /// <summary>
    /// The pitch completes its fall in 70 percent of the length, so the tail rests on the low note:
    /// ShotRail drops from 5200 to 500 Hz in 0.14 of its 0.2 seconds.
    /// </summary>
    private static Signal Zap(float seconds, float from, float to) =>
        WideSaw(seconds, Glide(from, to, seconds * 0.7f)).LowPass(7000f).Struck();

    /// <summary>
    /// Rises when to is above from, as a cork does, and falls when it is below, as in ShotScoop
    /// from 620 to 180 Hz. The length is fixed at 0.16 seconds.
    /// </summary>
    private static Signal Pop(Rng rng, float from, float to) =>
        Sine(0.16f, Glide(from, to, 0.12f)).Struck(0.003f).With(Crack(0.03f, 1500f, rng), 0.4f).Drive(1.5f).Reverb(0.25f, 0.2f);

    /// <summary>
    /// The string starts 1.4 times too high and settles within 0.08 seconds, as if released from
    /// tension: 266 to 190 Hz for ShotBow, 147 to 105 for ShotBallista.
    /// </summary>
    private static Signal Twang(Rng rng, float hertz) => Saw(0.3f, Glide(hertz * 1.4f, hertz, 0.08f).Wobble(34f, 0.05f))
        .LowPass(Glide(3000f, 400f, 0.2f), 2f).Struck()
        .With(Whoosh(0.2f, 3500f, 1200f, rng), 0.6f)
        .Drive(1.5f);

    /// <summary>An animal's cry that rises and falls.</summary>
    private static Signal Call(Rng rng, float seconds, float hertz, Vowel from, Vowel to) =>
        Cry(seconds, Through((0f, 0.8f), (seconds * 0.3f, 1.15f), (seconds, 0.75f)).Times(hertz), from, to, rng, breath: 0.35f).Drive(2f);
}
