using Jitter2.Dynamics.Constraints;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Rotorwash.Engine;

/// <summary>
/// Hangs the rigid body beside it from another, at its own origin; the two do not collide. The pose in which it is added is
/// its rest pose: axes are given in the body's own space, and limits in degrees from there.
/// </summary>
public abstract class Joint : Component
{
    private protected const float LimitSoftness = 1e-3f;
    private protected const float LimitBias = 0.1f;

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
}

/// <summary>Turns about one axis, as a knee does.</summary>
public sealed class HingeJoint(RigidBody parent, Vector3 axis, float from, float to) : Joint(parent)
{
    private protected override void AddLimits(JitterBody parent, JitterBody child, Quaternion rest)
    {
        HingeAngle hinge = Simulation.World.CreateConstraint<HingeAngle>(parent, child);
        hinge.Initialize(rest * axis, AngularLimit.FromDegree(from, to));
        (hinge.LimitSoftness, hinge.LimitBias) = (LimitSoftness, LimitBias);
    }
}

/// <summary>Swings within a cone and twists about its own axis, as a shoulder does.</summary>
public sealed class BallJoint(RigidBody parent, Vector3 axis, float swing, float twist) : Joint(parent)
{
    /// <summary>The middle of the cone, for a limb that swings further one way than the other; by default the axis.</summary>
    public Vector3? ConeAxis { get; init; }

    private protected override void AddLimits(JitterBody parent, JitterBody child, Quaternion rest)
    {
        ConeLimit cone = Simulation.World.CreateConstraint<ConeLimit>(parent, child);
        cone.Initialize(rest * (ConeAxis ?? axis), rest * axis, AngularLimit.FromDegree(0f, swing));
        (cone.Softness, cone.Bias) = (LimitSoftness, LimitBias);

        TwistAngle roll = Simulation.World.CreateConstraint<TwistAngle>(parent, child);
        roll.Initialize(rest * axis, rest * axis, AngularLimit.FromDegree(-twist, twist));
        (roll.Softness, roll.Bias) = (LimitSoftness, LimitBias);
    }
}
