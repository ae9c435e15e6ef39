namespace Rotorwash.Content;

/// <summary>
/// The composition of the picture, in the rig's space: the origin is the middle of the floor that is being played. In a fight the
/// room fills the middle, the rotor lies almost edge-on just under its floor, and the cabin and the gunner hang below that.
/// </summary>
internal static class Framing
{
    /// <summary>
    /// The helicopter is a miniature close to the lens. At full size it would have to fly inside the tower to look this small, and
    /// the gun would be so far below the camera that low cover stopped shots at what the player can plainly see.
    /// </summary>
    public const float HelicopterScale = 0.35f;

    /// <summary>How far camera and helicopter close in together at full zoom.</summary>
    public static readonly Vector3 ZoomTravel = new(0f, -0.3f, 1f);

    public static readonly CameraConfig Lenses = new()
    {
        CameraScaleDefault = 40f,
        CameraScaleIpad = 51f,
        CameraScaleLandscapeDefault = 64f,
        CameraScaleLandscapeIpad = 64f,
    };

    public static readonly Waypoint FightCamera = new((0f, 3.8f, -12f), (19f, 0f, 0f));
    public static readonly Waypoint FightHelicopter = new((-0.6f, 1.62f, -9.72f), (20f, 29f, 10f));

    /// <summary>Slid out of the door and swung to face ahead; in the helicopter's space, as the other seat is.</summary>
    public static readonly Waypoint FightSeat = new((1.3f, 0.02f, 0.05f), (-10f, -4f, -6f));

    public static readonly Waypoint MenuCamera = new((0f, 4.1f, -14.4f), (6f, 0f, 0f));

    /// <summary>Far enough off for the longest nose and the longest tail to fit a narrow window.</summary>
    public static readonly Waypoint MenuHelicopter = new((0f, 3.95f, -10.5f), (6f, 120f, -11f));

    public static readonly Waypoint MenuSeat = new(Helicopter.Seat + Vector3.Up * 0.02f, (0f, 90f, 0f));
}
