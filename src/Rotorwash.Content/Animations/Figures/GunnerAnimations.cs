namespace Rotorwash.Content;

/// <summary>
/// The player's figure. Each of the triggers "Stay", "Show1" to "Show3", "Aim1" to "Aim4" and "Shoot1" to "Shoot4" leads to the state
/// of its name; the numbers stand for a pistol, a rifle, a pair of guns and a launcher. Death needs no clip: he falls as a ragdoll.
/// </summary>
public static class GunnerAnimations
{
    private const float ShowFade = 0.25f;
    private const float AimFade = 0.18f;

    private static readonly Pose[] Shows = [Holds.PistolRaised, Holds.RifleAcrossChest, Holds.PairRaised];

    private static readonly (Pose Hold, float Climb, float Push)[] Aims =
    [
        (Holds.PistolAimed, 28f, 0.08f),
        (Holds.RifleAimed, 7f, 0.06f),
        (Holds.PairAimed, 22f, 0.08f),
        (Holds.LauncherAimed, 12f, 0.12f),
    ];

    // Built ahead on another thread, and the first picture may ask for it before that is done.
    private static readonly Lazy<AnimatorGraph> SeatedGraph = new(() => new("Seated gunner", graph => Describe(graph, Sitting)));

    /// <summary>In the helicopter's door: his origin is on the cabin floor, <see cref="Stances.LedgeDepth"/> inside its edge.</summary>
    public static AnimatorGraph Seated => SeatedGraph.Value;

    /// <summary>The mannequins of the base and of the shop; the trigger "UI" stands one still for a preview.</summary>
    public static AnimatorGraph Standing => field ??= new("Standing gunner", graph =>
    {
        Describe(graph, (hold, liveliness) => hold.On(hold.Support is null ? Stances.Easy : Stances.Braced).Breathing(liveliness));
        graph.State("UI", Stances.Upright.Breathing(depth: 0f).ToClip());
        graph.AnyState.On("UI", "UI");
    });

    private static Move Sitting(Pose hold, float liveliness)
    {
        // Seated, a free hand rests on the knee.
        Pose seated = hold.LeftHand.Aim is null ? hold with { LeftHand = Holds.LeftOnKnee } : hold;
        return seated.On(Stances.OnLedge).Breathing(liveliness).Dangling(reach: 0.08f * liveliness);
    }

    // Of triggers set together each is taken in turn, in this order, so an aim outlasts a menu pose.
    private static void Describe(GraphBuilder graph, Func<Pose, float, Move> holding)
    {
        void Add(string name, Move move, float fade, string? then = null)
        {
            StateBuilder state = graph.State(name, move.ToClip());
            graph.AnyState.On(name, name, fade);
            if (then is not null)
            {
                state.Then(then, fade: 0.1f);
            }
        }

        Add("Stay", holding(Holds.PistolRaised, 1f).LookingAround(), ShowFade);
        foreach ((int index, Pose hold) in Shows.Index())
        {
            Add($"Show{index + 1}", holding(hold, 1f), ShowFade);
        }

        foreach ((int index, (Pose hold, float climb, float push)) in Aims.Index())
        {
            Move aiming = holding(hold, 0.4f);
            Add($"Aim{index + 1}", aiming, AimFade);
            Add($"Shoot{index + 1}", aiming.At(0f).Recoil(climb, push), fade: 0.03f, then: $"Aim{index + 1}");
        }
    }
}
