/*
 * Holds the finished form of a state and works out what it shows. A caller first gets a ClipMix
 * from the parameter values, then passes it to LengthOf for the state's duration and to Sample for
 * each channel's value. Nothing here changes after construction, so the parameters, phase and
 * authored values come in as arguments.
 */
namespace Rotorwash.Engine;

internal sealed record Transition(string To, (int Parameter, Condition Condition)[] Tests, float Fade, float ExitTime)
{
    public bool UsesTrigger { get; } = Tests.Any(test => test.Condition.Kind == ParameterKind.Trigger);
}

/// <summary>Two neighbouring clips of a state, and the share of the upper one.</summary>
internal readonly record struct ClipMix(int Lower, int Upper, float Amount);

/// <summary>A state of a finished graph, with its clips' tracks laid out by the graph's channels.</summary>
internal sealed class AnimatorState
{
    private readonly (float At, Clip Clip)[] _clips;
    private readonly int _blendParameter;
    /// <summary>
    /// Indexed by clip, then by channel; null where that clip has no track for the channel.
    /// </summary>
    private readonly Track?[][] _tracks;
    private readonly bool[] _drivesChannel;

    public AnimatorState(StateBuilder recipe, StateBuilder anyState, Channel[] channels)
    {
        Name = recipe.Name;
        // Transitions from any state come first and so take precedence. One that leads back to
        // this state is kept only if it tests a trigger; a lasting Bool could otherwise restart
        // the state again and again.
        Transitions = [.. anyState.Transitions.Where(exit => exit.To != Name || exit.UsesTrigger), .. recipe.Transitions];
        Behaviours = [.. anyState.Behaviours, .. recipe.Behaviours];
        _clips = recipe.Clips;
        _blendParameter = recipe.BlendParameter;
        _tracks = Array.ConvertAll(_clips, entry => Array.ConvertAll(channels, channel => entry.Clip.Tracks.GetValueOrDefault(channel)));
        _drivesChannel = Array.ConvertAll(channels, channel => _clips.Any(entry => entry.Clip.Tracks.ContainsKey(channel)));
        Loops = _clips.Any(entry => entry.Clip.Loops);
    }

    public string Name { get; }

    public Transition[] Transitions { get; }

    public Func<StateBehaviour>[] Behaviours { get; }

    public bool Loops { get; }

    /// <summary>The clip whose events the state raises.</summary>
    public Clip Clip => _clips[0].Clip;

    public bool Drives(int channel) => _drivesChannel[channel];

    public ClipMix MixFor(float[] parameters)
    {
        if (_clips.Length == 1)
        {
            return default;
        }

        float value = parameters[_blendParameter];
        int upper = 1;
        // Stops at the last pair, so upper stays a valid index for large values. With clips at 0,
        // 5 and 10, a value of 7 moves upper to 2 and gives clips 1 and 2 with a share of 0.4.
        while (upper < _clips.Length - 1 && _clips[upper].At < value)
        {
            upper++;
        }

        return new ClipMix(upper - 1, upper, Maths.InverseLerp(_clips[upper - 1].At, _clips[upper].At, value));
    }

    /// <summary>
    /// Lengths of 2 s and 4 s at a share of 0.25 give 2.5 s.
    /// </summary>
    public float LengthOf(ClipMix mix)
    {
        (float lower, float upper) = (_clips[mix.Lower].Clip.Length, _clips[mix.Upper].Clip.Length);

        // A still pose has no pace to lend.
        return lower == 0f || upper == 0f ? lower + upper : float.Lerp(lower, upper, mix.Amount);
    }

    public Vector4 Sample(int channel, AnimatedProperty property, ClipMix mix, float phase, Vector4 authored)
    {
        Vector4 lower = SampleClip(mix.Lower);
        return mix.Amount == 0f ? lower : property.Mix(lower, SampleClip(mix.Upper), mix.Amount);

        // Phase is a fraction of each clip's own length, which keeps clips in step: 0.5 reads a 2
        // s clip at 1 s and a 4 s clip at 2 s.
        Vector4 SampleClip(int clip) => _tracks[clip][channel]?.Sample(phase * _clips[clip].Clip.Length, authored) ?? authored;
    }
}
