/*
 * Describes parameters and the tests that transitions put to them. All kinds share float storage,
 * so each factory pairs a predicate over a float with the kind its parameter must have.
 */
namespace Rotorwash.Engine;

public enum ParameterKind
{
    /// <summary>Stays set until a transition uses it or it is reset.</summary>
    Trigger,
    Bool,
    Int,
    Float,
}

public readonly record struct AnimatorParameter(string Name, ParameterKind Kind, float Initial);

/// <summary>What a transition asks of one parameter.</summary>
public sealed class Condition
{
    private Condition(string parameter, ParameterKind kind, Predicate<float> holds) => (Parameter, Kind, Holds) = (parameter, kind, holds);

    internal string Parameter { get; }

    internal ParameterKind Kind { get; }

    internal Predicate<float> Holds { get; }

    /// <summary>
    /// Tests the same as True; the kind sets it apart, and Transition.UsesTrigger relies on that.
    /// </summary>
    public static Condition Trigger(string name) => new(name, ParameterKind.Trigger, value => value != 0f);

    public static Condition True(string name) => new(name, ParameterKind.Bool, value => value != 0f);

    public static Condition False(string name) => new(name, ParameterKind.Bool, value => value == 0f);

    /// <summary>
    /// The comparison is made in float, so whole numbers beyond 16,777,216 may no longer be told
    /// apart.
    /// </summary>
    public static Condition Equal(string name, int wanted) => new(name, ParameterKind.Int, value => value == wanted);

    /// <summary>
    /// Strict, like Below: at exactly the limit neither holds.
    /// </summary>
    public static Condition Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static Condition Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);
}
