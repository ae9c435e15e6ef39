namespace Rotorwash.Engine;

public enum ParticleSpace
{
    /// <summary>Particles stay behind when the emitter moves.</summary>
    World,

    /// <summary>Particles move, turn and scale with the emitter, as they should inside a screen.</summary>
    Local,
}

/// <summary>
/// How an emitter's particles are born, move and look. Lengths are in the emitter's own units, so scaling the object
/// scales the whole effect. Shared; vary one with <c>with</c>.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when each cycle begins.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while a cycle lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from playing to the first cycle.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds of one cycle.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>None is born while this many live.</summary>
    public int Capacity { get; init; } = 128;

    public ParticleSpace Space { get; init; }

    public TimeMode TimeMode { get; init; }

    /// <summary>They are born in a box of this size...</summary>
    public Vector3 Box { get; init; }

    /// <summary>...and up to this far along the way they will fly.</summary>
    public float Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Forward;

    /// <summary>Degrees between their way and <see cref="Direction"/>: (0, 180) is a ball, (0, 20) a jet, 90 a ring.</summary>
    public Spread Angle { get; init; } = (0f, 180f);

    public Spread Lifetime { get; init; } = 1f;

    public Spread Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>In degrees, at birth.</summary>
    public Spread Turn { get; init; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1f;

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1f);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, over a life that runs from 0 to 1.</summary>
    public ColorRamp ColorOverLife { get; init; } = ColorRamp.White;

    /// <summary>Draws each particle as a streak over the way it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Draws each particle as a tumbling copy of this mesh instead of a square that faces the camera.</summary>
    public Mesh? Mesh { get; init; }
}
