/*
 * Builds a single animator graph from two tables that give idle and aim states their poses.
 * Describe turns the tables into blends through Spread, which places the clips by the enum's
 * order, so whoever sets a blend float must use the same scale. Idle, Aim and AfterShoot listen
 * for the triggers and for "Walk", while Shoot and Stun play once and go on to Aim. The graph is
 * built when first asked for and then kept.
 */
using static Rotorwash.Content.Holds;
using static Rotorwash.Content.Stances;

namespace Rotorwash.Content;

/// <summary>
/// Enemies, bosses and the event's dummies. The floats "IdleBlend", "AimShootBlend" and "AfterShootBlend" choose the poses; the
/// triggers "Aim", "Shoot", "Stun" and "Idle" move between them, and the bool "Walk" holds while one changes its place.
/// </summary>
public static class EnemyAnimations
{
    /// <summary>
    /// A recoil peaks 0.045 seconds in, so a longer fade into it would blend much of the kick away.
    /// </summary>
    private const float QuickFade = 0.04f;
    private const float AimFade = 0.15f;
    private const float CalmFade = 0.3f;

    /// <summary>
    /// Spread looks up every member of the enum here, so one without a row throws a
    /// KeyNotFoundException while the graph is built.
    /// </summary>
    private static readonly Dictionary<EnemyIdleState, Pose> IdlePoses = new()
    {
        [EnemyIdleState.Stay] = PistolLowered,
        [EnemyIdleState.Stay2] = PistolRaised.On(Easy),
        [EnemyIdleState.Sit] = PistolInLap.On(OnChair),
        [EnemyIdleState.SitOn] = PistolInLap.On(OnLedge),
        [EnemyIdleState.StayAutomate] = RifleLowered.On(Wide),
        [EnemyIdleState.StayMiniGun] = HeavyGunLowered.On(Wide),
        [EnemyIdleState.SitLow] = (PistolInLap with { ChestTurn = new(22f, 0f, 0f) }).On(Squatting),
        [EnemyIdleState.AimHostage] = PistolAimedDown.On(Duelling),
        [EnemyIdleState.Thinking] = Pondering.On(Easy),
        [EnemyIdleState.DoubleHanded] = PairRaised.On(Wide),
        [EnemyIdleState.Sniper] = RifleAcrossChest.On(OnOneKnee),
        [EnemyIdleState.Shotgun] = RifleShouldered.On(Easy),
    };

    /// <summary>
    /// Climb is the weapon's upward pitch in degrees at the height of the recoil, Push how far the
    /// fist is driven back.
    /// </summary>
    private static readonly Dictionary<EnemyAimShootState, (Pose Pose, float Climb, float Push)> AimPoses = new()
    {
        [EnemyAimShootState.Stay] = (PistolAimedInBothHands.On(Wide), 20f, 0.07f),
        [EnemyAimShootState.StayHandUp] = (PistolAimed.On(Duelling), 28f, 0.08f),
        [EnemyAimShootState.SitHandUp] = (PistolAimed.On(OnOneKnee), 28f, 0.08f),
        [EnemyAimShootState.StayAutomate] = (RifleAimed.On(Braced), 7f, 0.06f),
        [EnemyAimShootState.StayMiniGun] = (HeavyGunAimed.On(Braced), 4f, 0.05f),
        [EnemyAimShootState.SittingAim] = (PistolAimedInBothHands.On(OnChair), 20f, 0.07f),
        [EnemyAimShootState.DoubleHanded] = (PairAimed.On(Wide), 22f, 0.08f),
        [EnemyAimShootState.Sniper] = (RifleAtEye.On(OnOneKnee), 10f, 0.09f),
        [EnemyAimShootState.Shotgun] = (RifleAtHip.On(Braced), 20f, 0.11f),
    };

    public static AnimatorGraph Graph => field ??= new("Enemy", Describe);

    private static void Describe(GraphBuilder graph)
    {
        (float, Clip)[] waiting = Spread(IdlePoses, Waiting);
        StateBuilder idle = graph.Blend("Idle", "IdleBlend", waiting);
        StateBuilder aim = graph.Blend("Aim", "AimShootBlend", Spread(AimPoses, (_, row) => row.Pose.Breathing(depth: 0.5f)));
        // The clips of Idle under a float of their own, so a figure may calm down into another
        // pose than it waited in.
        StateBuilder afterShoot = graph.Blend("AfterShoot", "AfterShootBlend", waiting);
        StateBuilder walk = graph.State("Walk", PistolLowered.Walking().ToClip());

        // "Idle" or the next "Aim" comes in the frame of the shot. Neither is heard in these two states, so the recoil plays out.
        graph.Blend("Shoot", "AimShootBlend", Spread(AimPoses, (_, row) => row.Pose.Recoil(row.Climb, row.Push))).Then("Aim", QuickFade);
        graph.Blend("Stun", "AimShootBlend", Spread(AimPoses, (_, row) => row.Pose.Flinch())).Then("Aim", QuickFade);
        // Shots and hits cut in from any state, walking included, and both end in the aim, even
        // for a figure that was idle.
        graph.AnyState.On("Shoot", "Shoot", QuickFade).On("Stun", "Stun", QuickFade);

        foreach (StateBuilder state in new[] { idle, aim, afterShoot })
        {
            // The trigger "Idle" leads to AfterShoot; only the end of a walk leads back to the
            // state Idle.
            state.When(Condition.True("Walk"), "Walk", AimFade).On("Aim", "Aim", AimFade).On("Idle", "AfterShoot", CalmFade);
        }

        walk.When(Condition.False("Walk"), "Idle", AimFade);
    }

    private static Move Waiting(EnemyIdleState state, Pose pose) => state switch
    {
        EnemyIdleState.AimHostage => pose.Breathing(),
        EnemyIdleState.SitOn => pose.Breathing().LookingAround().Dangling(),
        _ => pose.Breathing().LookingAround(),
    };

    /// <summary>One clip for each member of the enumeration, evenly from 0 to 1.</summary>
    private static (float, Clip)[] Spread<TState, TRow>(Dictionary<TState, TRow> rows, Func<TState, TRow, Move> move)
        where TState : struct, Enum
    {
        // Places follow the enum's numeric order, not the rows': nine members would get 0, 0.125,
        // 0.25 and so on to 1. Another member shifts the places of the rest.
        TState[] states = Enum.GetValues<TState>();
        return [.. states.Select((state, index) => (index / (states.Length - 1f), move(state, rows[state]).ToClip()))];
    }
}
