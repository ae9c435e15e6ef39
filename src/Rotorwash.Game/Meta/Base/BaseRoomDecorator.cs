namespace Rotorwash.Game.Meta;

/// <summary>The root of one floor of the base.</summary>
public sealed class BaseRoomDecorator : Component
{
    public RoomData roomData { get; internal set; } = new();

    public RoomFocus? roomFocuser { get; set; }
}
