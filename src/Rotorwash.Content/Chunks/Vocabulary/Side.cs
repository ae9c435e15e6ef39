namespace Rotorwash.Content;

/// <summary>
/// A side of a room, or one of its two bays. The camera begins in the south and passes the east at a quarter of its lap, the north
/// at a half and the west at three quarters; the street sees only the south.
/// </summary>
/// <param name="Inwards">The yaw of something that stands at this side and faces into the room.</param>
/// <param name="Half">-1 for the bay on the left as seen from outside, 1 for that on the right, 0 for both.</param>
internal readonly record struct Side(float Inwards, int Half = 0)
{
    public static Side South => new(0f);
    public static Side West => new(90f);
    public static Side North => new(180f);
    public static Side East => new(270f);

    public static Side[] All => [South, East, North, West];

    public Side Left => this with { Half = -1 };

    public Side Right => this with { Half = 1 };

    public Side[] Bays => Half == 0 ? [Left, Right] : [this];

    /// <param name="along">To the right of the side's middle, as seen from outside.</param>
    /// <param name="inset">From the room's edge inwards.</param>
    /// <param name="height">Above the floor.</param>
    public Vector3 Point(float along = 0f, float inset = 0f, float height = 0f) =>
        Building.Middle + Quaternion.Euler(0f, Inwards, 0f) * new Vector3(along, height, inset - Building.Width / 2f);
}
