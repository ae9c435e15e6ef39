namespace Rotorwash.Engine;

/// <summary>The words of a graph's recipe. The first state is the default one; a parameter is declared by its first use.</summary>
public sealed class GraphBuilder
{
    internal GraphBuilder() => AnyState = new StateBuilder(this, "any state", []);

    /// <summary>
    /// Its transitions leave from every state and are tried before that state's own. They restart the current state only on a trigger.
    /// </summary>
    public StateBuilder AnyState { get; }

    internal List<StateBuilder> States { get; } = [];

    internal List<AnimatorParameter> Parameters { get; } = [];

    /// <summary>Without a clip, the state shows the authored pose and takes no time.</summary>
    public StateBuilder State(string name, Clip? clip = null) => Add(new StateBuilder(this, name, [(0f, clip ?? Clip.Once(0f))]));

    /// <summary>
    /// A state that mixes the two clips on either side of a float parameter, in step with each other. It loops if any of them does,
    /// and its events are those of the lowest.
    /// </summary>
    public StateBuilder Blend(string name, string parameter, params (float At, Clip Clip)[] clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Length);
        return Add(new StateBuilder(this, name, [.. clips.OrderBy(entry => entry.At)], Declare(parameter, ParameterKind.Float)));
    }

    /// <summary>Declares a trigger that code sets or resets although no transition uses it.</summary>
    public void Trigger(string name) => Declare(name, ParameterKind.Trigger);

    public void Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1f : 0f);

    public void Int(string name, int initial = 0) => Declare(name, ParameterKind.Int, initial);

    public void Float(string name, float initial = 0f) => Declare(name, ParameterKind.Float, initial);

    /// <returns>The parameter's index.</returns>
    internal int Declare(string name, ParameterKind kind, float? initial = null)
    {
        int index = Parameters.FindIndex(parameter => parameter.Name == name);
        if (index < 0)
        {
            index = Parameters.Count;
            Parameters.Add(new AnimatorParameter(name, kind, 0f));
        }

        if (Parameters[index].Kind != kind)
        {
            throw new ArgumentException($"The parameter \"{name}\" is used both as {Parameters[index].Kind} and as {kind}.");
        }

        Parameters[index] = Parameters[index] with { Initial = initial ?? Parameters[index].Initial };
        return index;
    }

    private StateBuilder Add(StateBuilder state)
    {
        if (States.Exists(other => other.Name == state.Name))
        {
            throw new ArgumentException($"There are two states named \"{state.Name}\".");
        }

        States.Add(state);
        return state;
    }
}
