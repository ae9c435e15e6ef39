namespace Rotorwash.Engine;

/// <summary>
/// A convex volume that queries find and, unless it is a trigger, that bodies bump into. It moves with the nearest
/// <see cref="RigidBody"/> at or above its object; with none it is scenery.
/// </summary>
public abstract class Collider : Component
{
    private const int Never = -1;

    private ConvexShape _shape;
    private int _shapeVersion = Never;
    private int _syncedVersion = Never;
    private int _syncedEpoch;
    private Vector3 _syncedScale;
    private SolverBody? _host;

    private protected Collider()
    {
    }

    /// <summary>In the object's own space, as all of a collider's measures are.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Simulation.ForgetLowestScenery();
            if (value)
            {
                LeaveHost();
            }
        }
    }

    /// <summary>The box around it in the world, also while it is disabled or inactive.</summary>
    public Bounds Bounds => Shape.Bounds;

    public RigidBody? AttachedBody => FindInParents<RigidBody>();

    /// <summary>Whether the solver moves it, with the free body that carries it.</summary>
    internal bool IsCarriedFreely => _host?.Owner is { IsKinematic: false };

    /// <summary>Its volume in the world.</summary>
    internal ref readonly ConvexShape Shape
    {
        get
        {
            if (_shapeVersion != Transform.Version)
            {
                _shapeVersion = Transform.Version;
                _shape = Measure(Transform.TransformPoint(Center), Transform.Rotation, Transform.WorldScale);
            }

            return ref _shape;
        }
    }

    /// <summary>Its volume as the solver knows it, relative to the body that carries it.</summary>
    internal ConvexShape ShapeOnHost { get; private set; }

    /// <summary>
    /// Tells the solver of whatever has changed about a solid collider since the last step. Returns whether that may have moved
    /// the scenery: this collider, unless it moves with a free body as it did before.
    /// </summary>
    internal bool SyncSolid()
    {
        if (_syncedVersion == Transform.Version && _syncedEpoch == Simulation.BodyEpoch)
        {
            return false;
        }

        // A collider on a body's own object keeps its place on it however the body moves; only its size can change.
        if (_syncedVersion != Never && _syncedEpoch == Simulation.BodyEpoch && _host is { Owner: { } owner } own
            && own.Transform == Transform && Transform.WorldScale == _syncedScale)
        {
            _syncedVersion = Transform.Version;
            return owner.IsKinematic;
        }

        (_syncedVersion, _syncedEpoch, _syncedScale) = (Transform.Version, Simulation.BodyEpoch, Transform.WorldScale);
        SolverBody host = AttachedBody is { IsActiveAndEnabled: true } body ? body.Solver
            : _host is { Owner: null } scenery ? scenery
            : new SolverBody(Transform, owner: null);
        ConvexShape shape = Shape.RelativeTo(host.Transform.Position, host.Transform.Rotation);
        if (host != _host || !shape.Resembles(ShapeOnHost))
        {
            _host?.Remove(this);
            (_host, ShapeOnHost) = (host, shape);
            host.Add(this);
        }

        if (host.Owner is null)
        {
            host.Sync();
        }

        return true;
    }

    protected override void OnEnable()
    {
        Physics.Colliders.Add(this);
        Simulation.ForgetLowestScenery();
    }

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Simulation.ForgetLowestScenery();
        LeaveHost();
    }

    private protected abstract ConvexShape Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _shapeVersion = _syncedVersion = Never;
    }

    private void LeaveHost()
    {
        _host?.Remove(this);
        _host = null;
        _syncedVersion = Never;
    }
}
