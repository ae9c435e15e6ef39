namespace Rotorwash.Content;

/// <summary>One of the hub's paths: ten roofs round the middle of the city, and the flight that visits them.</summary>
/// <param name="Sweep">How many degrees the camera turns from looking straight outwards, towards the way it is going.</param>
/// <param name="Roofs">In the order of the steps.</param>
internal sealed record Route(float Sweep, Rooftop[] Roofs)
{
    /// <summary>The child of the animator that carries the camera, and below it the one that leans into each leg.</summary>
    public const string Rig = "Rig";
    public const string Helicopter = "Helicopter";

    private const float LegSeconds = 2f;
    private const int KeysToALeg = 8;
    private const float Distance = 15.5f;
    private const float Pitch = 25f;

    /// <summary>Half-way through a leg, which keeps the helicopter clear of the signs on the roofs between.</summary>
    private const float Climb = 4f;

    /// <summary>Every route sets off from here, so a change of route is no cut.</summary>
    public static readonly Waypoint Start = new((0f, 13f, -12f), (19f, 0f, 0f));

    public static Route[] All { get; } =
    [
        new(18f, [new(0, 2), new(1, 2), new(2, 1), new(2, 0), new(2, -1), new(1, -2), new(0, -2), new(-1, -2), new(-2, -1), new(-2, 0)]),
        new(-18f, [new(0, 1), new(-1, 2), new(-1, 1), new(-2, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1), new(1, 0), new(1, 1)]),
    ];

    public static AnimatorGraph Graph { get; } = new("Routes", graph =>
    {
        graph.State("Waiting");
        foreach ((int index, Route route) in All.Index())
        {
            graph.State($"Path {index}", Clip.Once(route.Roofs.Length * LegSeconds, route.Fly));
            graph.AnyState.To(
                $"Path {index}",
                [Condition.Trigger(EventAnimatorController.StartTrigger), Condition.Equal(EventAnimatorController.PathParameter, index)]);
        }
    });

    /// <summary>The way that the camera looks at that roof.</summary>
    public float YawAt(Rooftop roof) => roof.Bearing + Sweep;

    private Waypoint Overlooking(Rooftop roof)
    {
        var turn = new Vector3(Pitch, YawAt(roof), 0f);
        return new Waypoint(roof.Deck + Vector3.Up * 0.4f + Quaternion.Euler(turn) * Vector3.Back * Distance, turn);
    }

    private void Fly(ClipBuilder clip)
    {
        Waypoint[] stops = [Start, .. Roofs.Select(Overlooking)];
        List<ClipKey> places = [];
        List<ClipKey> leans = [];
        List<(float, Quaternion)> turns = [];
        for (int key = 0; key <= Roofs.Length * KeysToALeg; key++)
        {
            int leg = Math.Min(key / KeysToALeg, Roofs.Length - 1);
            float along = (float)key / KeysToALeg - leg;
            float time = (leg + along) * LegSeconds;
            float eased = (1f - MathF.Cos(along * MathF.PI)) / 2f;
            float hurry = MathF.Sin(eased * MathF.PI);
            (Waypoint from, Waypoint to) = (stops[leg], stops[leg + 1]);
            places.Add((time, Vector3.Lerp(from.Position, to.Position, eased) + Vector3.Up * (Climb * hurry)));
            turns.Add((time, Quaternion.Slerp(Quaternion.Euler(from.Turn.Vector), Quaternion.Euler(to.Turn.Vector), eased)));
            leans.Add((time, new Vector3(12f, Sweep, -Sweep * 0.7f) * hurry));
        }

        clip.At(Rig).Position([.. places]).Orientation([.. turns]);
        clip.At($"{Rig}/{Helicopter}").Turn([.. leans]);
        for (int step = 0; step < stops.Length; step++)
        {
            clip.Event<EventAnimatorController>(step * LegSeconds, step, (flight, id) => flight.OnAnimationEvent(id));
        }
    }
}
