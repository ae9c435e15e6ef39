namespace Rotorwash.Content;

/// <summary>One row of the <see cref="SoundBank"/>. Variants are the same recipe with different random draws.</summary>
internal sealed record SoundRecipe(
    string Name, Func<Rng, Signal> Synthesise, int Variants = 1, float Volume = 1f, SoundGroup Group = SoundGroup.Effects)
{
    public bool IsLoop => Group != SoundGroup.Effects;

    public IEnumerable<string> ClipPaths => Enumerable.Range(1, Variants).Select(variant => $"Audio/Clips/{Name}_{variant}");

    public AudioClip Render(string clipPath)
    {
        // Seeded by the path, so that every build writes the same sound. A string's own hash code differs from run to run.
        int seed = clipPath.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));
        return Mastering.Finish(Name, Synthesise(new Rng(seed)), IsLoop);
    }

    public SoundEffect Load() => new()
    {
        _clips = [.. ClipPaths.Select(Resources.Require<AudioClip>)],
        _volume = Volume,
        _mixer = AudioManager.Config.MasterMixer.Group(Group.ToString()),
        _isMusic = Group == SoundGroup.Theme,
        _isLooped = IsLoop,
    };
}
