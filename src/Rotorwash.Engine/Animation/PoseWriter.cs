namespace Rotorwash.Engine;

/// <summary>Binds a graph's channels to one hierarchy, and writes to it what the playing states say.</summary>
internal sealed class PoseWriter
{
    private readonly Binding[] _bindings;

    /// <summary>Takes the present values as the authored ones.</summary>
    public PoseWriter(Channel[] channels, Transform root) =>
        _bindings = Array.ConvertAll(channels, channel => new Binding(channel.Property, channel.Locate(root)));

    /// <summary>Keeps the pose last written, for a fade to start from.</summary>
    public void Freeze()
    {
        foreach (Binding binding in _bindings)
        {
            binding.Frozen = binding.IsDriven ? binding.Written : null;
        }
    }

    /// <summary>Writes the state's pose. Below a weight of 1 it is mixed into the fading state's, or else into the frozen pose.</summary>
    public void Write(in Playhead current, in Playhead? fading, float weight, float[] parameters)
    {
        ClipMix mix = current.State.MixFor(parameters);
        ClipMix fadingMix = fading?.State.MixFor(parameters) ?? default;
        for (int i = 0; i < _bindings.Length; i++)
        {
            Binding binding = _bindings[i];
            bool isFading = weight < 1f && (fading?.State.Drives(i) ?? binding.Frozen.HasValue);
            if (!isFading && !current.State.Drives(i))
            {
                binding.Release();
                continue;
            }

            Vector4 value = current.State.Sample(i, binding.Property, mix, current.Phase, binding.Authored);
            if (weight < 1f)
            {
                Vector4 from = fading is { } old
                    ? old.State.Sample(i, binding.Property, fadingMix, old.Phase, binding.Authored)
                    : binding.Frozen ?? binding.Authored;
                value = binding.Property.Mix(from, value, weight);
            }

            binding.Drive(value);
        }
    }

    public void ReleaseAll() => Array.ForEach(_bindings, static binding => binding.Release());

    private sealed class Binding(AnimatedProperty property, SceneElement? target)
    {
        public AnimatedProperty Property => property;

        public Vector4 Authored { get; } = target is null ? default : property.Read(target);

        public Vector4 Written { get; private set; }

        public Vector4? Frozen { get; set; }

        public bool IsDriven { get; private set; }

        public void Drive(Vector4 value)
        {
            (Written, IsDriven) = (value, true);
            if (target.Exists())
            {
                property.Write(target, value);
            }
        }

        // Written once only, so that code may move what no playing state does.
        public void Release()
        {
            if (IsDriven)
            {
                Drive(Authored);
                IsDriven = false;
            }
        }
    }
}
