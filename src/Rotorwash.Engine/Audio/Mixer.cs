namespace Rotorwash.Engine;

/// <summary>A tree of groups that voices play through, steered by named parameters: levels in decibels and pitch factors.</summary>
public sealed class Mixer
{
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, MixerGroup> _groups = [];

    /// <summary>A parameter's value. Only the names given to <see cref="AddGroup"/> exist.</summary>
    public float this[string parameter]
    {
        get => _parameters[Known(parameter)];
        set => _parameters[Known(parameter)] = value;
    }

    /// <summary>Adds a group at 0 dB and its natural pitch.</summary>
    /// <param name="name">What <see cref="Group"/> finds it by.</param>
    /// <param name="volume">The name of the parameter for its level.</param>
    /// <param name="parent">The group that it plays through in turn.</param>
    /// <param name="pitch">The name of the parameter for its pitch, if it needs one.</param>
    public MixerGroup AddGroup(string name, string volume, MixerGroup? parent = null, string? pitch = null)
    {
        _parameters.Add(volume, 0f);
        if (pitch is not null)
        {
            _parameters.Add(pitch, 1f);
        }

        MixerGroup group = new(this, parent, volume, pitch);
        _groups.Add(name, group);
        return group;
    }

    public MixerGroup Group(string name) => _groups[name];

    private string Known(string parameter) =>
        _parameters.ContainsKey(parameter) ? parameter : throw new ArgumentException($"The mixer has no parameter \"{parameter}\".");
}

/// <summary>One group of a <see cref="Mixer"/>. Its gain and pitch include those of the groups above it.</summary>
public sealed class MixerGroup(Mixer mixer, MixerGroup? parent, string volume, string? pitch)
{
    public float Gain => Decibels.ToGain(mixer[volume]) * (parent?.Gain ?? 1f);

    public float Pitch => (pitch is null ? 1f : mixer[pitch]) * (parent?.Pitch ?? 1f);
}
