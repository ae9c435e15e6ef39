/*
 * Feeds simulated reflexes a target that never moves, for three seconds of frames, and checks when
 * the first tap comes and how far apart the rest are.
 */
using Rotorwash.Playtest;

namespace Rotorwash.Tests;

public sealed class ReflexesTests : EngineTest
{
    /// <summary>
    /// The margin absorbs rounding in the summed frame times.
    /// </summary>
    private const double OneFrame = FrameSeconds + 1e-6;

    [Theory]
    [InlineData(Reflexes.DefaultReactionSeconds, Reflexes.DefaultTaps)]
    [InlineData(0.6f, 2f)]
    public void A_person_taps_his_reaction_after_the_target_shows_and_no_more_often_than_he_can(float reaction, float taps)
    {
        var person = new Reflexes(seed: 1, reaction, taps);
        Vector2 still = Display.Size / 2f;
        double shown = GameTime.RealNow;
        List<double> tapped = [];
        for (int frame = 0; frame < 3 / FrameSeconds; frame++)
        {
            if (person.NextTap(() => still) is not null)
            {
                tapped.Add(GameTime.RealNow - shown);
            }

            Step();
        }

        // He needs two looks to see that the target stands still, and decides on the second.
        Assert.InRange(tapped[0], reaction + FrameSeconds - 1e-6, reaction + 2 * OneFrame);
        // With two taps a second, each gap is half a second and at most one frame more.
        Assert.All(tapped.Zip(tapped.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 1 / taps - 1e-6, 1 / taps + OneFrame));
        // For 0.6 and 2 this is 2.4 * 2 = 4.8, so four or five taps.
        Assert.InRange(tapped.Count, (int)((3 - reaction) * taps), (int)((3 - reaction) * taps) + 1);
    }
}
