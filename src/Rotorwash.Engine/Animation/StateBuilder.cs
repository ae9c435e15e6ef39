namespace Rotorwash.Engine;

/// <summary>One state in a graph's recipe. Of its transitions the first that holds is taken; fades are in seconds.</summary>
public sealed class StateBuilder
{
    private readonly GraphBuilder _graph;

    internal StateBuilder(GraphBuilder graph, string name, (float At, Clip Clip)[] clips, int blendParameter = -1) =>
        (_graph, Name, Clips, BlendParameter) = (graph, name, clips, blendParameter);

    internal string Name { get; }

    internal (float At, Clip Clip)[] Clips { get; }

    internal int BlendParameter { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Goes on to another state when the clip ends.</summary>
    public StateBuilder Then(string state, float fade = 0f) => To(state, [], fade, exitTime: 1f);

    public StateBuilder On(string trigger, string state, float fade = 0f) => To(state, [Condition.Trigger(trigger)], fade);

    public StateBuilder When(Condition condition, string state, float fade = 0f) => To(state, [condition], fade);

    /// <summary>Leaves when all conditions hold, but not before the normalised <paramref name="exitTime"/>.</summary>
    public StateBuilder To(string state, Condition[] conditions, float fade = 0f, float exitTime = 0f)
    {
        (int, Condition)[] tests = Array.ConvertAll(conditions, test => (_graph.Declare(test.Parameter, test.Kind), test));
        Transitions.Add(new Transition(state, tests, fade, exitTime));
        return this;
    }

    public StateBuilder With<T>() where T : StateBehaviour, new()
    {
        Behaviours.Add(static () => new T());
        return this;
    }
}
