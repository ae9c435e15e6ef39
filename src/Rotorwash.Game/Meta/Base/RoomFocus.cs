namespace Rotorwash.Game.Meta;

/// <summary>Marks the point of a floor over which its buttons float.</summary>
public sealed class RoomFocus : Component;
