namespace Rotorwash.Engine;

/// <summary>
/// The tracks that a clip's recipe can give one object. Everything is local to the parent, and "authored" is what the object
/// had when its animator first ran.
/// </summary>
public sealed class ClipTarget
{
    private readonly ClipBuilder _clip;
    private readonly string _address;
    private readonly bool _isBone;

    internal ClipTarget(ClipBuilder clip, string address, bool isBone) => (_clip, _address, _isBone) = (clip, address, isBone);

    public ClipTarget Position(params ClipKey[] keys) => Add(AnimatedProperty.Position, KeyMeaning.Value, keys);

    public ClipTarget Position(float x, float y, float z) => Position((0f, x, y, z));

    /// <summary>Position, counted from the authored one.</summary>
    public ClipTarget Offset(params ClipKey[] keys) => Add(AnimatedProperty.Position, KeyMeaning.Offset, keys);

    public ClipTarget Offset(float x, float y, float z) => Offset((0f, x, y, z));

    /// <summary>Euler angles in degrees. Each angle runs by itself, so 0 to 360 is a full turn.</summary>
    public ClipTarget Rotation(params ClipKey[] keys) => Add(AnimatedProperty.Rotation, KeyMeaning.Angles, keys);

    public ClipTarget Rotation(float x, float y, float z) => Rotation((0f, x, y, z));

    /// <summary>For rotations that were worked out rather than written down, in time order. Each is reached by the shorter way.</summary>
    public ClipTarget Orientation(params (float Time, Quaternion Rotation)[] keys)
    {
        Vector4 previous = Vector4.Zero;
        return Add(AnimatedProperty.Rotation, KeyMeaning.Quaternion, Array.ConvertAll(keys, key =>
        {
            Vector4 value = key.Rotation.AsVector4();
            previous = Vector4.Dot(value, previous) < 0f ? -value : value;
            return new ClipKey(key.Time, previous);
        }));
    }

    /// <summary>Rotation about the object's own axes, counted from the authored one.</summary>
    public ClipTarget Turn(params ClipKey[] keys) => Add(AnimatedProperty.Rotation, KeyMeaning.AddedAngles, keys);

    public ClipTarget Turn(float x, float y, float z) => Turn((0f, x, y, z));

    /// <summary>A steady turn by these degrees over the whole clip.</summary>
    public ClipTarget Spin(float x, float y, float z) => Turn((0f, 0f), (_clip.Length, x, y, z, Ease.Linear));

    /// <summary>Factors of the authored scale.</summary>
    public ClipTarget Scale(params ClipKey[] keys) => Add(AnimatedProperty.Scale, KeyMeaning.Factor, keys);

    public ClipTarget Scale(float factor) => Scale((0f, factor));

    public ClipTarget Active(params (float Time, bool IsActive)[] keys) =>
        Add(AnimatedProperty.Active, KeyMeaning.Step, Array.ConvertAll(keys, key => (ClipKey)(key.Time, key.IsActive ? 1f : 0f)));

    public ClipTarget Active(bool isActive) => Active((0f, isActive));

    /// <summary>A property of one of the object's components.</summary>
    public ClipTarget Animate(AnimatedProperty property, params ClipKey[] keys) => Add(property, KeyMeaning.Value, keys);

    /// <summary>As <see cref="Animate"/>, counted from the authored value.</summary>
    public ClipTarget AnimateOffset(AnimatedProperty property, params ClipKey[] keys) => Add(property, KeyMeaning.Offset, keys);

    private ClipTarget Add(AnimatedProperty property, KeyMeaning meaning, ClipKey[] keys)
    {
        _clip.Add(new Channel(_address, _isBone, property), meaning, keys);
        return this;
    }
}
