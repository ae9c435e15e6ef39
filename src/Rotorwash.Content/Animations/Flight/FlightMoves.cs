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
    public static void Flight(this GraphBuilder graph, string trigger, string then, Action<ClipBuilder, bool> recipe, float fade) =>
        graph.Flight(trigger, then, (clip, isCountry, _) => recipe(clip, isCountry), fade, blend: null);

    /// <param name="blend">
    /// A float parameter that each form follows, in a straight line between the recipe at 0 and the recipe at the most it may be.
    /// </param>
    public static void Flight(
        this GraphBuilder graph, string trigger, string then, Action<ClipBuilder, bool, float> recipe, float fade, (string Name, float Most)? blend)
    {
        (float seconds, float countrySeconds) = trigger == "Start" ? (2f, 4f) : (2.5f, 6f);
        Form(trigger, seconds, isCountry: false).Then(then, fade: 0.2f);
        Form($"{trigger}Cottages", countrySeconds, isCountry: true).Then(then, fade: 0.2f);
        graph.AnyState.To($"{trigger}Cottages", [Condition.Trigger(trigger), Condition.True("Cottages")], fade).On(trigger, trigger, fade);

        StateBuilder Form(string name, float length, bool isCountry)
        {
            Clip At(float value) => Clip.Once(length, clip => recipe(clip, isCountry, value));
            return blend is (string parameter, float most)
                ? graph.Blend(name, parameter, (0f, At(0f)), (most, At(most)))
                : graph.State(name, At(0f));
        }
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
