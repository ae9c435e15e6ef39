using Jitter2.Dynamics.Constraints;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Rotorwash.Engine;

/// <summary>
/// Hangs the rigid body beside it from another, at its own origin; the two do not collide. The pose in which it is added is
/// its rest pose: axes are given in the body's own space, and limits in degrees from there.
/// </summary>
public abstract class Joint : Component
{
    // The share of its error that a constraint makes good in each second.
    private const float SocketPull = 45f;
    private const float LimitPull = 18f;

    private Vector3 _anchorOnParent;
    private Quaternion _restRotation;
    private RigidBody _body = null!;
    private BallSocket? _socket;

    private protected Joint(RigidBody parent) => Parent = parent;

    public RigidBody Parent { get; }

    internal override void OnAttached()
    {
        _body = Get<RigidBody>();
        _anchorOnParent = Parent.Transform.InverseTransformPoint(Transform.Position);
        _restRotation = Quaternion.Conjugate(Parent.Transform.Rotation) * Transform.Rotation;
    }

    /// <summary>Constraints go when either body is rebuilt; this makes them anew, in whatever pose the two are in.</summary>
    internal void Sync()
    {
        if (_socket is { IsValid: true } || (_body.IsKinematic && Parent.IsKinematic)
            || !_body.IsActiveAndEnabled || !Parent.IsActiveAndEnabled)
        {
            return;
        }

        (JitterBody parent, JitterBody child) = (Parent.Solver.Require(), _body.Solver.Require());
        _socket = Simulation.World.CreateConstraint<BallSocket>(parent, child);
        _socket.Initialize(Transform.Position);
        _socket.Anchor1 = Parent.Transform.TransformPoint(_anchorOnParent);

        // The solver measures limits from the pose that it finds, so it is shown the rest pose for a moment.
        Quaternion posed = child.Data.Orientation;
        Quaternion rest = Quaternion.Normalize((Quaternion)parent.Orientation * _restRotation);
        child.Data.Orientation = rest;
        AddLimits(parent, child, rest);
        child.Data.Orientation = posed;
    }

    /// <summary>The solver corrects by the substep, which in deep slow motion would fling limbs back at enormous speeds.</summary>
    internal void Pace(float substep)
    {
        if (_socket is { IsValid: true })
        {
            _socket.Bias = SocketPull * substep;
            PaceLimits(LimitPull * substep);
        }
    }

    protected override void OnEnable()
    {
        _body.Joint = this;
        Simulation.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        _body.Joint = null;
        _body.Solver.Invalidate();
        Simulation.Joints.Remove(this);
    }

    private protected abstract void AddLimits(JitterBody parent, JitterBody child, Quaternion rest);

    private protected abstract void PaceLimits(float bias);
}

/// <summary>Turns about one axis, as a knee does.</summary>
public sealed class HingeJoint(RigidBody parent, Vector3 axis, float from, float to) : Joint(parent)
{
    private HingeAngle _hinge = null!;

    private protected override void AddLimits(JitterBody parent, JitterBody child, Quaternion rest)
    {
        _hinge = Simulation.World.CreateConstraint<HingeAngle>(parent, child);
        _hinge.Initialize(rest * axis, AngularLimit.FromDegree(from, to));
    }

    private protected override void PaceLimits(float bias) => _hinge.Bias = _hinge.LimitBias = bias;
}

/// <summary>Swings within a cone and twists about its own axis, as a shoulder does.</summary>
public sealed class BallJoint(RigidBody parent, Vector3 axis, float swing, float twist) : Joint(parent)
{
    private ConeLimit _cone = null!;
    private TwistAngle _twist = null!;

    /// <summary>The middle of the cone, for a limb that swings further one way than the other; by default the axis.</summary>
    public Vector3? ConeAxis { get; init; }

    private protected override void AddLimits(JitterBody parent, JitterBody child, Quaternion rest)
    {
        _cone = Simulation.World.CreateConstraint<ConeLimit>(parent, child);
        _cone.Initialize(rest * (ConeAxis ?? axis), rest * axis, AngularLimit.FromDegree(0f, swing));
        _twist = Simulation.World.CreateConstraint<TwistAngle>(parent, child);
        _twist.Initialize(rest * axis, rest * axis, AngularLimit.FromDegree(-twist, twist));
    }

    private protected override void PaceLimits(float bias) => _cone.Bias = _twist.Bias = bias;
}
