using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Rotorwash.Engine;

/// <summary>
/// The solver's copy of a rigid body, or of one collider of the scenery. It holds nothing that the scene does not, so any
/// change of make-up simply drops it, and the next step builds it again.
/// </summary>
internal sealed class SolverBody(Transform transform, RigidBody? owner)
{
    private const float Friction = 0.7f;
    private const float MaxSpeed = 35f;
    private const float MaxSpin = 20f;
    private const float RestingSpeed = 0.15f;
    private const float RestingSpin = 1.2f;
    private const float SecondsToSleep = 0.35f;
    private const float Clearance = 0.005f;

    // Thin things turn too easily for the solver to hold them; they get the inertia of something at least this thick.
    private const float LeastThickness = 0.2f;

    private readonly List<Collider> _colliders = [];
    private JitterBody? _body;
    private Vector3 _centerOfMass;
    private Vector3 _inertia;
    private float _reach;
    private Vector3 _stepStart;
    private int _knownVersion;

    public Transform Transform => transform;

    public RigidBody? Owner => owner;

    public bool IsAwake => _body is { IsActive: true };

    /// <summary>Whether the solver looks ahead along its path for what it would hit within a step.</summary>
    public bool Sweeps
    {
        set
        {
            if (_body!.EnableCcd != value)
            {
                _body.EnableCcd = value;
            }
        }
    }

    /// <summary>Whether it lies below all the scenery and falls, with nothing left to hit but what falls with it.</summary>
    public bool HasFallenAway { get; set; }

    /// <summary>The free body at the top of the joints that it hangs by, found by <see cref="FindGroup"/>.</summary>
    public SolverBody Group { get; private set; } = null!;

    /// <summary>The fastest <see cref="SurfaceSpeed"/> of the group that this body heads.</summary>
    public float GroupSpeed { get; set; }

    /// <summary>At the start of a step: the speed of its centre, and of its spin at the furthest corner.</summary>
    public float SurfaceSpeed => ((Vector3)_body!.Velocity).Length() + ((Vector3)_body.AngularVelocity).Length() * _reach;

    /// <summary>How many ancestors the transform had when the step began.</summary>
    public int Depth { get; private set; }

    private bool IsFree => owner is { IsKinematic: false };

    public void Add(Collider collider)
    {
        Invalidate();
        _colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        Invalidate();
        _colliders.Remove(collider);
    }

    public void Invalidate()
    {
        if (_body is not null)
        {
            WakeNeighbours(_body);
            Simulation.Contacts.Listeners.Remove(_body);
            Simulation.World.Remove(_body);
            _body = null;
        }
    }

    public JitterBody Require() => _body ??= Build();

    /// <summary>Builds the copy if it has anything to do, and moves it to where the game has put the transform.</summary>
    public void Sync()
    {
        if (_body is null && (IsFree || _colliders.Count > 0))
        {
            Require();
        }

        if (_body is not null && _knownVersion != transform.Version)
        {
            WakeNeighbours(_body);
            Place(_body);
        }
    }

    /// <summary>Hands a free body's motion to the solver.</summary>
    public void BeginStep(float seconds, float substep)
    {
        JitterBody body = _body!;
        _stepStart = body.Position;
        Depth = 0;
        for (Transform? above = transform.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }

        // The solver works out gravity's pull a step ahead, which is wrong for a new body and whenever the time scale changes.
        body.AffectedByGravity = owner!.UseGravity;
        body.Data.DeltaVelocity = owner.UseGravity ? Physics.Gravity * substep : Vector3.Zero;
        if (owner.IsSleeping)
        {
            return;
        }

        Quaternion rotation = transform.Rotation;
        Vector3 moment = owner.PendingMoment - Vector3.Cross(rotation * _centerOfMass, owner.PendingImpulse);
        Vector3 spin = owner.Spin + rotation * (Quaternion.Conjugate(rotation) * moment / _inertia);
        body.Data.Velocity = Vector3.MoveTowards(Vector3.Zero, owner.Velocity * MathF.Exp(-owner.Drag * seconds), MaxSpeed);
        body.Data.AngularVelocity = Vector3.MoveTowards(Vector3.Zero, spin * MathF.Exp(-owner.SpinDrag * seconds), MaxSpin);
        if (owner.IsDisturbed)
        {
            body.SetActivationState(true);
        }
    }

    public void FindGroup()
    {
        RigidBody top = owner!;
        while (top.Joint is { Parent: { IsKinematic: false, IsActiveAndEnabled: true } parent })
        {
            top = parent;
        }

        Group = top.Solver;
        GroupSpeed = 0f;
    }

    /// <summary>Takes a free body's motion back. One that sleeps holds its place in the world if a body above it has moved.</summary>
    public void EndStep()
    {
        JitterBody body = _body!;
        if (body.IsActive)
        {
            KeepOutOfScenery(body);
        }

        owner!.SetMotion(body.Velocity, body.AngularVelocity);
        if (body.IsActive || _knownVersion != transform.Version)
        {
            Quaternion rotation = body.Orientation;
            transform.SetPose((Vector3)body.Position - rotation * _centerOfMass, rotation);
            _knownVersion = transform.Version;
        }
    }

    public void ForgetImpulses()
    {
        foreach (Arbiter contact in _body!.Contacts)
        {
            contact.Handle.Data.ResetImpulses();
        }

        foreach (Constraint joint in _body.Constraints)
        {
            joint.ResetWarmStart();
        }
    }

    private static void WakeNeighbours(JitterBody body)
    {
        foreach (Arbiter contact in body.Contacts)
        {
            Wake(contact.Body1);
            Wake(contact.Body2);
        }

        foreach (Constraint joint in body.Constraints)
        {
            Wake(joint.Body1);
            Wake(joint.Body2);
        }
    }

    private static void Wake(JitterBody body)
    {
        if (body.MotionType == MotionType.Dynamic)
        {
            body.SetActivationState(true);
        }
    }

    /// <summary>A thin body that slaps down can outrun its contacts; once its middle is in a wall, it is pushed out the far side.</summary>
    private void KeepOutOfScenery(JitterBody body)
    {
        Vector3 travel = (Vector3)body.Position - _stepStart;
        var path = new Ray(_stepStart, travel);
        foreach (Arbiter contact in body.Contacts)
        {
            JitterBody other = contact.Body1 == body ? contact.Body2 : contact.Body1;
            if (other.MotionType == MotionType.Static && path.Direction != Vector3.Zero
                && SolverShape.In(contact, other).Collider.Shape.Raycast(path, travel.Length(), out float distance, out Vector3 normal))
            {
                body.Position = path.PointAt(distance) + normal * Clearance;
                body.Velocity = ((Vector3)body.Velocity).ProjectOnPlane(normal);
                return;
            }
        }
    }

    private JitterBody Build()
    {
        JitterBody body = Simulation.World.CreateRigidBody();
        body.Friction = Friction;
        if (IsFree)
        {
            MakeFree(body, owner!);
        }
        else
        {
            body.MotionType = MotionType.Static;
        }

        Place(body);
        foreach (Collider collider in _colliders)
        {
            body.AddShape(new SolverShape(collider, owner, _centerOfMass), MassInertiaUpdateMode.Preserve);
            if (ContactTracker.IsHeard(collider))
            {
                Simulation.Contacts.Listeners.Add(body);
            }
        }

        return body;
    }

    private void MakeFree(JitterBody body, RigidBody source)
    {
        // Near enough: it balances between its colliders by their bulk, and turns like the box around them all.
        Bounds box = _colliders.Count == 0 ? default : _colliders[0].ShapeOnHost.Bounds;
        (Vector3 weightedCenters, float bulk) = (default, 0f);
        foreach (Collider collider in _colliders)
        {
            Bounds part = collider.ShapeOnHost.Bounds;
            float volume = part.Size.X * part.Size.Y * part.Size.Z;
            weightedCenters += collider.ShapeOnHost.Center * volume;
            bulk += volume;
            box = box.Including(part);
        }

        Vector3 size = Vector3.Max(box.Size, new Vector3(LeastThickness));
        _centerOfMass = bulk > 0f ? weightedCenters / bulk : Vector3.Zero;
        _reach = Vector3.Distance(_centerOfMass, box.Center) + box.Extents.Length();
        _inertia = (new Vector3(size.LengthSquared()) - size * size) * (source.Mass / 12f);
        body.SetMassInertia(JSymmetricMatrix.CreateScale(_inertia), source.Mass);
        body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToSleep);

        // The solver's own damping counts steps, not seconds, and would thicken the air in slow motion.
        body.Damping = (0f, 0f);
    }

    private void Place(JitterBody body)
    {
        body.Orientation = Quaternion.Normalize(transform.Rotation);
        body.Position = transform.Position + transform.Rotation * _centerOfMass;
        _knownVersion = transform.Version;
    }
}
