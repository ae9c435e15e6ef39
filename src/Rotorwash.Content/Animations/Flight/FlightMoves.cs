using static Rotorwash.Content.Framing;

namespace Rotorwash.Content;

/// <summary>The helicopter's animator: broadside in the menu, nose to the building in a fight, banking in between.</summary>
internal static class FlightMoves
{
    public const string Airframe = "Airframe";
    public const string Seat = "Seat";

    public static AnimatorGraph Graph => field ??= new("Helicopter", graph =>
    {
        graph.State("Menu", Hold(MenuHelicopter, MenuSeat));
        graph.State("Fight", Hold(FightHelicopter, FightSeat));
        graph.Flight("Start", "Fight", SwingRound, fade: 0f);
        graph.Flight("NextChunk", "Fight", Bank, fade: 0.2f);
    });

    /// <summary>
    /// Adds the two forms of one of the rig's flights, each as long as the rig takes: the usual one, and the longer one between cottages.
    /// </summary>
    public static void Flight(this GraphBuilder graph, string trigger, string then, Action<ClipBuilder, bool> recipe, float fade)
    {
        (float seconds, float countrySeconds) = trigger == "Start" ? (2f, 4f) : (2.5f, 6f);
        graph.State(trigger, Clip.Once(seconds, clip => recipe(clip, false))).Then(then, fade: 0.2f);
        graph.State($"{trigger}Cottages", Clip.Once(countrySeconds, clip => recipe(clip, true))).Then(then, fade: 0.2f);
        graph.AnyState.To($"{trigger}Cottages", [Condition.Trigger(trigger), Condition.True("Cottages")], fade).On(trigger, trigger, fade);
    }

    private static Clip Hold(Waypoint helicopter, Waypoint seat) => Clip.Pose(clip =>
    {
        clip.Bone(Airframe).Through((0f, helicopter));
        clip.Bone(Seat).Through((0f, seat));
    });

    private static void SwingRound(ClipBuilder clip, bool isCountry)
    {
        float end = clip.Length;
        Waypoint banked = new((0.1f, 2.75f, -10.4f), (16f, 66f, 16f));
        clip.Bone(Airframe).Through((0f, MenuHelicopter), (end * 0.45f, banked), (end * 0.95f, FightHelicopter));
        clip.Bone(Seat).Through((end * 0.35f, MenuSeat), (end * 0.85f, FightSeat));
    }

    private static void Bank(ClipBuilder clip, bool isCountry)
    {
        float end = clip.Length;
        Waypoint banked = FightHelicopter.Moved((0.35f, 0.12f, 0.2f), (-3f, isCountry ? 45f : 32f, -11f));
        clip.Bone(Airframe).Through((0f, FightHelicopter), (end * 0.4f, banked), (end * 0.92f, FightHelicopter));
        clip.Bone(Seat).Through((0f, FightSeat));
    }
}
