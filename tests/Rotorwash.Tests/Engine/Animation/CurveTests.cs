/*
 * Evaluates animation curves at chosen times and compares them with values worked out by hand. The
 * cases cover times outside the keys, weighted tangents, curves too short to have a segment, and
 * smoothing that must not overshoot.
 */
namespace Rotorwash.Tests;

public sealed class CurveTests
{
    /// <summary>
    /// The curve climbs 5 per unit from time 1 to 3. Looped, 3.5 falls on 1.5 and gives 2.5; in
    /// ping-pong it is mirrored to 2.5 and gives 7.5. Time 3 is still the last key and gives 10,
    /// not 0.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Default, 4.5f, 10f)]
    [InlineData(CurveWrap.ClampForever, -7f, 0f)]
    [InlineData(CurveWrap.Loop, 3f, 10f)]
    [InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 5.5f, 2.5f)]
    [InlineData(CurveWrap.PingPong, 0.5f, 2.5f)]
    public void Wrap_modes_continue_the_curve_outside_its_keys(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((1f, 0f), (3f, 10f)).Wrapped(wrap).Evaluate(time), 1e-4f);

    [Fact]
    public void Each_side_has_its_own_wrap_mode()
    {
        var curve = new Curve(Curve.Linear((0f, 0f), (1f, 1f)).Keys, preWrap: CurveWrap.Clamp, postWrap: CurveWrap.Loop);
        Assert.Equal(0f, curve.Evaluate(-0.25f));
        Assert.Equal(0.25f, curve.Evaluate(1.25f), 1e-5f);
    }

    [Theory]
    [InlineData(KeyWeights.None, 1f, 1f)]
    [InlineData(KeyWeights.In, 1f, 1f)]          // the first key's in-weight belongs to no segment
    [InlineData(KeyWeights.Out, 1.35f, 1.7f)]    // the middle of the Bezier (0,0) (1.6,3.2) (4/3,1) (2,1)
    public void Weights_count_only_where_the_key_says_so(KeyWeights weights, float time, float expected)
    {
        var curve = new Curve([new CurveKey(0f, 0f, 0f, 2f, 0.8f, 0.8f, weights), new CurveKey(2f, 1f)]);
        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void Degenerate_curves_have_plain_values()
    {
        Assert.Equal(0f, new Curve([]).Evaluate(1f));
        // A single key leaves a loop no length to wrap around, so its value holds everywhere.
        Assert.Equal(4f, Curve.Linear((1f, 4f)).Wrapped(CurveWrap.Loop).Evaluate(9f));
        // An infinite tangent makes a step: the first value holds until the next key.
        Assert.Equal(1f, new Curve([new CurveKey(0f, 1f, 0f, float.PositiveInfinity), new CurveKey(1f, 5f)]).Evaluate(0.9f));
    }

    [Fact]
    public void A_smooth_curve_never_dips_below_its_points()
    {
        // A time curve that dipped to 0 would freeze the game.
        Curve curve = Curve.Smooth((0f, 1f), (0.05f, 0.05f), (0.9f, 0.02f), (1f, 1f));
        // Samples every 0.005; the lower limit sits a hair below the lowest key, 0.02, to allow
        // for rounding.
        Assert.All(Enumerable.Range(0, 201), i => Assert.InRange(curve.Evaluate(i / 200f), 0.0199f, 1f));
    }
}
