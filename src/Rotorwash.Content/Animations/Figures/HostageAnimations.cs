namespace Rotorwash.Content;

/// <summary>A hostage needs no orders: a template takes one of the two graphs.</summary>
public static class HostageAnimations
{
    private static readonly Pose HandsUp = new Pose { ChestTurn = new(-4f, 0f, 0f), HeadTurn = new(-8f, 0f, 0f) }
        .WithBothHands(new Hand(0.5f, 0.44f, 0.14f) { Elbow = new(1f, -0.6f, 0f) });

    /// <summary>On both knees with raised hands, glancing about.</summary>
    public static AnimatorGraph Kneeling => field ??=
        AnimatorGraph.Playing("Kneel", HandsUp.On(Stances.Kneeling).Breathing(depth: 1.6f).LookingAround(degrees: 28f).ToClip());

    /// <summary>Standing, and waving both arms for help.</summary>
    public static AnimatorGraph Waving => field ??= AnimatorGraph.Playing("Wave", HandsUp.Breathing().Waving(times: 8).ToClip());
}
