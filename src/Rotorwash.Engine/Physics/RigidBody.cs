namespace Rotorwash.Engine;

/// <summary>What the amount of a push means.</summary>
public enum PushMode
{
    /// <summary>Momentum: the velocity changes by the amount over the mass.</summary>
    Impulse,

    /// <summary>The velocity changes by the amount, whatever the mass.</summary>
    VelocityChange,

    /// <summary>A force that acts for one fixed step of the default length, so that slow motion does not weaken it.</summary>
    Force,
}

/// <summary>
/// Lets an object fall and be pushed, in the shape of the solid colliders on and below it. Setting its transform teleports it.
/// A free body below another goes its own way; only a kinematic one is carried along.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _velocity;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Solver?.Invalidate();
        }
    } = 1f;

    /// <summary>A kinematic body goes only where its transform is put. It has no velocity and takes no pushes.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Simulation.ForgetLowestScenery();
                Halt();
            }
        }
    }

    public bool UseGravity
    {
        get;
        set
        {
            IsDisturbed |= field != value;
            field = value;
        }
    } = true;

    /// <summary>How quickly its travel dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How quickly its spin dies away, per second.</summary>
    public float SpinDrag { get; set; } = 1f;

    /// <summary>Of the centre of mass. Each step caps it at a speed that walls can still stop.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            if (!IsKinematic)
            {
                _velocity = value;
                IsDisturbed = true;
            }
        }
    }

    /// <summary>Whether it lies at rest, or is kinematic, and so costs the simulation nothing.</summary>
    public bool IsSleeping => IsKinematic || (!IsDisturbed && !Solver.IsAwake);

    internal SolverBody Solver { get; private set; } = null!;

    /// <summary>The joint by which it hangs from another body.</summary>
    internal Joint? Joint { get; set; }

    /// <summary>Radians per second about each world axis.</summary>
    internal Vector3 Spin { get; private set; }

    /// <summary>Whether the game has changed its motion since the last step.</summary>
    internal bool IsDisturbed { get; private set; } = true;

    // Off-centre pushes wait for the step, when the colliders are settled and the centre of mass is known.
    internal Vector3 PendingImpulse { get; private set; }

    /// <summary>Of <see cref="PendingImpulse"/>, about the transform's position.</summary>
    internal Vector3 PendingMoment { get; private set; }

    /// <summary>Pushes at the centre of mass.</summary>
    public void Push(Vector3 amount, PushMode mode = PushMode.Impulse) => Velocity += ToImpulse(amount, mode) / Mass;

    /// <summary>Pushes at a point in the world, which also spins the body.</summary>
    public void PushAt(Vector3 amount, Vector3 point, PushMode mode = PushMode.Impulse)
    {
        if (!IsKinematic)
        {
            Push(amount, mode);
            PendingImpulse += ToImpulse(amount, mode);
            PendingMoment += Vector3.Cross(point - Transform.Position, ToImpulse(amount, mode));
        }
    }

    /// <summary>
    /// Pushes away from a blast, with a strength that falls evenly to nothing at <paramref name="radius"/>.
    /// The push comes from <paramref name="lift"/> units below the centre, which throws things upward.
    /// </summary>
    public void PushFromBlast(float strength, Vector3 center, float radius, float lift = 0f, PushMode mode = PushMode.Force)
    {
        Bounds bounds = Find<Collider>()?.Bounds ?? Bounds.Around(Transform.Position, Vector3.Zero);
        Vector3 nearSide = Vector3.Clamp(center, bounds.Min, bounds.Max);
        float share = Maths.InverseLerp(radius, 0f, Vector3.Distance(center, nearSide));
        if (share > 0f)
        {
            Vector3 away = (bounds.Center - center + Vector3.Up * lift).Normalized;

            // Taking the push halfway out to the near side makes debris tumble without whirling.
            PushAt(away * (strength * share), Vector3.Lerp(bounds.Center, nearSide, 0.5f), mode);
        }
    }

    /// <summary>Takes over what a step has made of its motion.</summary>
    internal void SetMotion(Vector3 velocity, Vector3 spin)
    {
        (_velocity, Spin) = (velocity, spin);
        PendingImpulse = PendingMoment = Vector3.Zero;
        IsDisturbed = false;
    }

    internal override void OnAttached() => Solver = new SolverBody(Transform, this);

    protected override void OnEnable() => Simulation.Add(this);

    protected override void OnDisable()
    {
        Simulation.Remove(this);
        Halt();
    }

    private void Halt()
    {
        SetMotion(Vector3.Zero, Vector3.Zero);
        IsDisturbed = true;
        Solver?.Invalidate();
    }

    private Vector3 ToImpulse(Vector3 amount, PushMode mode) => mode switch
    {
        PushMode.VelocityChange => amount * Mass,
        PushMode.Force => amount * GameTime.DefaultFixedStep,
        _ => amount,
    };
}
