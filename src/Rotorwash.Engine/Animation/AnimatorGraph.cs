/*
 * Turns a recipe into a checked state machine that keeps no playing progress of its own. The
 * constructor lets the recipe fill a GraphBuilder, then derives channels, parameters and states
 * from it in declaration order, and throws if there is no state or a transition leads nowhere.
 * Later lookups go by name, or by the index that a parameter's place in that order gives it.
 */
namespace Rotorwash.Engine;

/// <summary>An immutable state machine over clips, shared by any number of animators.</summary>
/// <example><code>
/// new AnimatorGraph("Popup", graph =>
/// {
///     graph.State("In", popIn).Then("Idle");
///     graph.State("Idle");
///     graph.State("Out", popOut).Then("Finished");
///     graph.State("Finished", hidden);
///     graph.AnyState.On("Disappear", "Out", fade: 0.05f);
/// });
/// </code></example>
public sealed class AnimatorGraph
{
    private readonly OrderedDictionary<string, AnimatorState> _states = [];
    private readonly OrderedDictionary<string, AnimatorParameter> _parameters = [];

    public AnimatorGraph(string name, Action<GraphBuilder> recipe)
    {
        Name = name;
        var builder = new GraphBuilder();
        recipe(builder);
        if (builder.States.Count == 0)
        {
            throw new ArgumentException($"The graph \"{name}\" has no state.");
        }

        // Must be filled before the states are built, because each AnimatorState lays out its
        // tracks by position in this array.
        Channels = [.. builder.States.SelectMany(state => state.Clips).SelectMany(entry => entry.Clip.Tracks.Keys).Distinct()];
        // Keeps the builder's order, since blend states already hold the indexes that Declare gave
        // out.
        builder.Parameters.ForEach(parameter => _parameters.Add(parameter.Name, parameter));
        builder.States.ForEach(state => _states.Add(state.Name, new AnimatorState(state, builder.AnyState, Channels)));
        // Waits until all states are added, so a transition may name a state that the recipe
        // declares later.
        if (_states.Values.SelectMany(state => state.Transitions).FirstOrDefault(exit => !HasState(exit.To)) is { } broken)
        {
            throw new ArgumentException($"The graph \"{name}\" has a transition to \"{broken.To}\", but no such state.");
        }
    }

    public string Name { get; }

    public IReadOnlyList<string> StateNames => _states.Keys;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters.Values;

    internal Channel[] Channels { get; }

    internal IReadOnlyList<AnimatorState> States => _states.Values;

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimatorGraph Playing(string name, Clip clip) => new(name, graph => graph.State(name, clip));

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool HasParameter(string name, ParameterKind kind) => IndexOf(name, kind) >= 0;

    public override string ToString() => Name;

    internal AnimatorState? FindState(string name) => _states.GetValueOrDefault(name);

    /// <summary>
    /// Gives -1 for an unknown name and also for a known one of another kind.
    /// </summary>
    internal int IndexOf(string name, ParameterKind kind) =>
        _parameters.TryGetValue(name, out AnimatorParameter parameter, out int index) && parameter.Kind == kind ? index : -1;
}
