using static Rotorwash.Content.Contour;
using static Rotorwash.Content.Synth;

namespace Rotorwash.Content;

/// <summary>The helicopter: blades that chop the air, over the wash and the turbine.</summary>
internal static class RotorSound
{
    // Every steady tone below makes a whole number of cycles in this time.
    private const float LoopSeconds = 4f;
    private const int BladesPerSecond = 12;

    public static Signal Loop(Rng rng)
    {
        Signal rotor = Noise(LoopSeconds, rng).Level(Steady(0.5f).Wobble(BladesPerSecond, 0.7f)).Pad(0.1f).LowPass(900f)
            .With(Saw(LoopSeconds, BladesPerSecond * 6f).Pad(0.1f).LowPass(380f), 0.07f)
            .With(Sine(LoopSeconds, Steady(1320f).Wobble(0.5f, 0.004f)), 0.005f);
        for (int blade = 0; blade < LoopSeconds * BladesPerSecond; blade++)
        {
            // The two blades never bite quite alike.
            float strength = (blade % 2 == 0 ? 1f : 0.8f) * rng.Range(0.93f, 1f);
            rotor.With(Chop(rng), strength, at: (blade + 0.2) / BladesPerSecond);
        }

        return rotor.Pad(0.3f).HighPass(35f).Looped(LoopSeconds);
    }

    private static Signal Chop(Rng rng) => Noise(0.11f, rng).LowPass(Glide(1500f, 280f, 0.07f), 1.2f).Level(2.6f).Struck(0.005f)
        .With(Sine(0.11f, Glide(150f, 70f, 0.06f)).Struck(0.004f), 0.65f);
}
