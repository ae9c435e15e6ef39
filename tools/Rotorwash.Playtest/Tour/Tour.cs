namespace Rotorwash.Playtest;

/// <summary>The table of the tour's stops, one family to a file.</summary>
public static class Tour
{
    public static IReadOnlyList<TourStop> Stops { get; } =
    [
        .. LevelStops.All,
        .. MapStops.All,
        .. CustomiseStops.All,
        .. PreviewStops.All,
        .. EventStops.All,
        .. ResultStops.All,
        .. BaseStops.All,
        .. RewardStops.All,
        .. SheetStops.All,
        .. EffectStops.All,
        .. RoomStops.All,
        .. DebugStops.All,
        .. PublisherStops.All,
    ];
}
