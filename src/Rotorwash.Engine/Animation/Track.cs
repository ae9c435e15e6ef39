namespace Rotorwash.Engine;

/// <summary>One property of one object below an animator, found by its path or, for a bone, by its name at any depth.</summary>
internal sealed record Channel(string Address, bool IsBone, AnimatedProperty Property)
{
    private (string, bool, string) Identity => (Address, IsBone, Property.Name);

    public SceneElement? Locate(Transform root) =>
        (IsBone ? root.FindDescendant(Address) : root.FindChild(Address)) is { } node ? Property.Locate(node) : null;

    public bool Equals(Channel? other) => other is not null && Identity == other.Identity;

    public override int GetHashCode() => Identity.GetHashCode();

    public override string ToString() => $"{Property.Name} of \"{Address}\"";
}

/// <summary>What a track's keys say about its channel.</summary>
internal enum KeyMeaning
{
    Value,
    Step,
    Offset,
    Factor,
    Angles,
    AddedAngles,
    Quaternion,
}

/// <summary>The keys of one channel in one clip.</summary>
internal sealed class Track
{
    private readonly KeyMeaning _meaning;
    private readonly ClipKey[] _keys;
    private readonly Vector4[] _slopes;

    /// <param name="meaning">How a key's value becomes the channel's.</param>
    /// <param name="keys">At least one, in time order.</param>
    /// <param name="isClosed">Whether the last key is the first again, so that motion flows through the seam.</param>
    public Track(KeyMeaning meaning, ClipKey[] keys, bool isClosed)
    {
        _meaning = meaning;
        _keys = keys;
        _slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            _slopes[i] = SlopeBetween(i - 1, i);
        }

        if (isClosed && keys.Length > 2)
        {
            _slopes[0] = _slopes[^1] = SlopeBetween(keys.Length - 2, 0);
        }
    }

    public Vector4 Sample(float time, Vector4 authored)
    {
        Vector4 value = Interpolate(time);
        return _meaning switch
        {
            KeyMeaning.Offset => authored + value,
            KeyMeaning.Factor => authored * value,
            KeyMeaning.Angles => Quaternion.Euler(value.AsVector3()).AsVector4(),
            KeyMeaning.AddedAngles => (authored.AsQuaternion() * Quaternion.Euler(value.AsVector3())).AsVector4(),
            KeyMeaning.Quaternion => Vector4.Normalize(value),
            _ => value,
        };
    }

    private Vector4 Interpolate(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length || _meaning == KeyMeaning.Step)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        (ClipKey from, ClipKey to) = (_keys[next - 1], _keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        Vector4 rise = to.Value - from.Value;
        if (to.Ease is { } ease)
        {
            return from.Value + (rise * ease.Apply(t));
        }

        Vector4 bend = (_slopes[next - 1] * (1f - t)) - (_slopes[next] * t);
        return from.Value + (rise * Maths.SmoothStep(t)) + (bend * (span * t * (1f - t)));
    }

    private Vector4 SlopeBetween(int segmentBefore, int segmentAfter)
    {
        (Vector4 a, Vector4 b) = (Chord(segmentBefore), Chord(segmentAfter));
        return new Vector4(
            Curve.MonotoneSlope(a.X, b.X), Curve.MonotoneSlope(a.Y, b.Y), Curve.MonotoneSlope(a.Z, b.Z), Curve.MonotoneSlope(a.W, b.W));
    }

    private Vector4 Chord(int segment)
    {
        float span = _keys[segment + 1].Time - _keys[segment].Time;
        return span > 0f ? (_keys[segment + 1].Value - _keys[segment].Value) / span : Vector4.Zero;
    }
}
