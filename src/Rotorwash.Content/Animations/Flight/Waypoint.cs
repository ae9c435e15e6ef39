namespace Rotorwash.Content;

/// <summary>Where something stands and how it is turned, in degrees: one key of a camera move or a flight.</summary>
internal readonly record struct Waypoint(Xyz Position, Xyz Turn)
{
    public Waypoint Moved(Xyz by, Xyz turn = default) => new(Position.Vector + by, Turn.Vector + turn);
}

internal static class WaypointTracks
{
    /// <summary>Flows through the waypoints, setting off and arriving gently.</summary>
    public static ClipTarget Through(this ClipTarget target, params (float Time, Waypoint Waypoint)[] keys) => target
        .Position(Array.ConvertAll(keys, key => (ClipKey)(key.Time, key.Waypoint.Position.Vector)))
        .Rotation(Array.ConvertAll(keys, key => (ClipKey)(key.Time, key.Waypoint.Turn.Vector)));

    public static SceneObject AddChild(this SceneObject parent, string name, Waypoint waypoint)
    {
        SceneObject child = parent.AddChild(name, waypoint.Position);
        child.Transform.LocalEulerAngles = waypoint.Turn;
        return child;
    }
}
