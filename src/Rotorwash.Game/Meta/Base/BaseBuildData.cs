namespace Rotorwash.Game.Meta;

/// <summary>One entry of the floor catalogue. The template's root carries a <see cref="BaseRoomDecorator"/>.</summary>
public sealed record Room(Template roomGo);

/// <summary>The templates that the base is built of.</summary>
public sealed class BaseBuildData : ScriptObjectBase<BaseBuildData>
{
    /// <summary>The last floor of every so many is a hangar.</summary>
    public const int FloorsPerHangar = 10;

    public required Template chunkRoof { get; init; }

    public IReadOnlyList<Room> rooms { get; init; } = [];

    public IReadOnlyList<Room> helicopters { get; init; } = [];

    public static bool IsHangar(int floor) => floor % FloorsPerHangar == 0;

    public Room? GetRoomByFloor(int floor) =>
        IsHangar(floor) ? InTurn(helicopters, floor / FloorsPerHangar, "没有配置直升机") : InTurn(rooms, floor - 1, "没有配置房间信息");

    private static Room? InTurn(IReadOnlyList<Room> entries, int turn, string errorIfEmpty)
    {
        if (entries.Count == 0)
        {
            Log.Error(errorIfEmpty);
            return null;
        }

        return entries[turn % entries.Count];
    }
}
