using Jitter2;

namespace Rotorwash.Engine;

/// <summary>Moves the free bodies. Only they and solid colliders ever reach the solver, so animated triggers cost a step nothing.</summary>
internal static class Simulation
{
    // Cutting every step into pieces of about this length keeps joints equally firm at any time scale.
    private const float LongestSubstep = 1f / 175f;
    private const float LongestStep = 0.05f;
    private const int SolverIterations = 4;
    private const int RelaxIterations = 2;

    // What moves further than this in one step is swept, so that it cannot skip through a wall.
    private const float SweepFromDistance = 0.06f;

    // A group of bodies that moves less than this share of that distance is not swept. The margin covers what the passes of one step add.
    private const float SlowShare = 0.25f;

    // A sweep cannot foresee the jerk of a joint, so while anything is very fast the whole step is taken in several passes.
    private const float LongestStride = 0.2f;
    private const int MostPasses = 3;

    // Further than this below the lowest scenery, a body has nothing left to hit but others that fall with it.
    private const float FallenAwayDepth = 2f;

    private static readonly Roster<RigidBody> Bodies = new();
    private static readonly List<SolverBody> Free = [];
    private static World? _world;
    private static float _substep;
    private static float _lowestScenery;
    private static bool _isLowestSceneryKnown;

    public static Roster<Joint> Joints { get; } = new();

    public static ContactTracker Contacts { get; private set; } = new();

    /// <summary>Changes whenever a rigid body comes or goes, which may give colliders another owner.</summary>
    public static int BodyEpoch { get; private set; }

    public static World World => _world ??= CreateWorld();

    public static void Add(RigidBody body)
    {
        Bodies.Add(body);
        BodyEpoch++;
    }

    public static void Remove(RigidBody body)
    {
        Bodies.Remove(body);
        BodyEpoch++;
    }

    /// <summary>After a collider comes, goes or stops being solid, or a body starts or stops going its own way.</summary>
    public static void ForgetLowestScenery() => _isLowestSceneryKnown = false;

    public static void Step()
    {
        foreach (RigidBody body in Bodies.Items)
        {
            if (!body.IsKinematic)
            {
                Free.Add(body.Solver);
            }
        }

        if (Free.Count > 0)
        {
            SyncWithScene();
            Advance(MathF.Min(GameTime.FixedStep, LongestStep));
            Free.Clear();
        }

        Contacts.Report();
    }

    public static void Reset()
    {
        _world?.Dispose();
        _world = null;
        _substep = 0f;
        _isLowestSceneryKnown = false;
        Bodies.Clear();
        Free.Clear();
        Joints.Clear();
        Contacts = new ContactTracker();
    }

    private static World CreateWorld()
    {
        var world = new World { BroadPhaseFilter = new PairFilter(), SolverIterations = (SolverIterations, RelaxIterations) };
        world.PostSubStep += _ => Contacts.Gather();
        return world;
    }

    private static void SyncWithScene()
    {
        foreach (Collider collider in Physics.Colliders.Items)
        {
            if (!collider.IsTrigger && collider.SyncSolid())
            {
                ForgetLowestScenery();
            }
        }

        // The scenery seldom moves, so its lowest point is looked for again only when something may have changed it.
        if (!_isLowestSceneryKnown)
        {
            _lowestScenery = float.PositiveInfinity;
            foreach (Collider collider in Physics.Colliders.Items)
            {
                if (!collider.IsTrigger && !collider.IsCarriedFreely)
                {
                    _lowestScenery = MathF.Min(_lowestScenery, collider.Bounds.Min.Y);
                }
            }

            _isLowestSceneryKnown = true;
        }

        foreach (RigidBody body in Bodies.Items)
        {
            body.Solver.Sync();
        }

        foreach (Joint joint in Joints.Items)
        {
            joint.Sync();
        }
    }

    private static void Advance(float seconds)
    {
        // One that has fallen out of the world can neither skip through a wall nor be jerked into one.
        float fastest = 0f;
        foreach (SolverBody body in Free)
        {
            Vector3 velocity = body.Owner!.Velocity;
            body.HasFallenAway = velocity.Y <= 0f && body.Transform.Position.Y < _lowestScenery - FallenAwayDepth;
            fastest = body.HasFallenAway ? fastest : MathF.Max(fastest, velocity.Length());
        }

        int passes = Math.Clamp((int)MathF.Ceiling(fastest * seconds / LongestStride), 1, MostPasses);
        float pass = seconds / passes;
        World.SubstepCount = (int)MathF.Ceiling(pass / LongestSubstep);
        World.CcdVelocityThreshold = SweepFromDistance / pass;
        World.Gravity = Physics.Gravity;
        Pace(pass / World.SubstepCount);
        foreach (SolverBody body in Free)
        {
            body.BeginStep(seconds, _substep);
        }

        ChooseSweeps(pass);
        for (int i = 0; i < passes; i++)
        {
            World.Step(pass, multiThread: false);
        }

        // Parents first: placing a bone carries along everything below it.
        Free.Sort(static (a, b) => a.Depth - b.Depth);
        foreach (SolverBody body in Free)
        {
            body.EndStep();
        }
    }

    /// <summary>
    /// Sweeps only what could close a gap within a pass. A pair is swept only when its surfaces close faster than the
    /// solver's threshold, so bodies far slower than that gain nothing from it; a ragdoll is judged by its fastest part,
    /// which its joints may fling the rest after.
    /// </summary>
    private static void ChooseSweeps(float pass)
    {
        foreach (SolverBody body in Free)
        {
            body.FindGroup();
        }

        foreach (SolverBody body in Free)
        {
            body.Group.GroupSpeed = MathF.Max(body.Group.GroupSpeed, body.SurfaceSpeed);
        }

        foreach (SolverBody body in Free)
        {
            body.Sweeps = !body.HasFallenAway && body.Group.GroupSpeed * pass > SweepFromDistance * SlowShare;
        }
    }

    private static void Pace(float substep)
    {
        // The solver starts from the last substep's impulses; after a much longer one they would be a kick.
        if (substep < _substep / 2f)
        {
            foreach (SolverBody body in Free)
            {
                body.ForgetImpulses();
            }
        }

        _substep = substep;
        foreach (Joint joint in Joints.Items)
        {
            joint.Pace(substep);
        }
    }
}
