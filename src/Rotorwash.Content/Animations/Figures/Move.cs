namespace Rotorwash.Content;

/// <summary>A pose that changes over time.</summary>
/// <param name="Seconds">How long it takes.</param>
/// <param name="Loops">Whether its end is its beginning.</param>
/// <param name="At">The pose at a share of that time, from 0 to 1.</param>
public sealed record Move(float Seconds, bool Loops, Func<float, Pose> At)
{
    /// <summary>Into how many steps its clip divides it: six or more to each swing.</summary>
    public int Steps { get; init; } = 20;

    /// <summary>Lays a further motion over this one.</summary>
    public Move And(Func<Pose, float, Pose> change) => this with { At = time => change(At(time), time) };

    /// <summary>A clip for an animator anywhere above a <see cref="Skeleton"/>.</summary>
    public Clip ToClip() => Loops ? Clip.Loop(Seconds, Record) : Clip.Once(Seconds, Record);

    private void Record(ClipBuilder clip)
    {
        var keys = Enumerable.Range(0, Steps + 1)
            .Select(step => (Time: Seconds * step / Steps, Pose: At((float)step / Steps)))
            .Select(key => (key.Time, key.Pose.Hips, Rotations: key.Pose.LocalRotations()))
            .ToArray();

        clip.Bone(nameof(Bone.Hips)).Position([.. keys.Select(key => (ClipKey)(key.Time, key.Hips))]);
        foreach (Bone bone in Skeleton.Bones)
        {
            clip.Bone(bone.ToString()).Orientation([.. keys.Select(key => (key.Time, key.Rotations[(int)bone]))]);
        }
    }
}
