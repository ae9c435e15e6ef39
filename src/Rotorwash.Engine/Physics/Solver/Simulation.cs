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

    // A sweep cannot foresee the jerk of a joint, so while anything is very fast the whole step is taken in several passes.
    private const float LongestStride = 0.2f;
    private const int MostPasses = 3;

    private static readonly Roster<RigidBody> Bodies = new();
    private static readonly List<SolverBody> Free = [];
    private static World? _world;
    private static float _substep;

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
            if (!collider.IsTrigger)
            {
                collider.SyncSolid();
            }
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
        float fastest = 0f;
        foreach (SolverBody body in Free)
        {
            fastest = MathF.Max(fastest, body.Owner!.Velocity.Length());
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
