using System.Text.Json;
using Rotorwash.Content;

namespace Rotorwash.Playtest;

/// <summary>Every chunk that a world can hold, strung into levels that are played at one speed with the first gun.</summary>
/// <param name="levelType">As the level table names it: a "hard" or "boss" level opens with a ribbon.</param>
public sealed class RoomCourse(string world, int speed, int roomsPerLevel = RoomCourse.LongestLevel, string levelType = "simple")
{
    /// <summary>The street has no more buildings.</summary>
    private const int LongestLevel = 5;

    /// <summary>After the campaign.</summary>
    private const int FirstLevel = 101;

    /// <summary>One for each mode.</summary>
    public static string[] Worlds => ["default", "cottages", "street"];

    public static int[] Speeds => [30, 40, 50];

    public string[][] Levels { get; } =
    [
        .. ChunkCatalogue.Names
            .Where(name => !name.Contains("Roof", StringComparison.Ordinal))
            .Where(name => name.Contains("Cottage", StringComparison.Ordinal) == (world == WorldsConfig.WorldId.Cottages))
            .Chunk(roomsPerLevel),
    ];

    /// <summary>A save that stands before one of the course's levels.</summary>
    public SavedGame Save(int index = 0) => SavedGame.AtLevel(FirstLevel + index)
        .Setting("force_world", world)
        .Setting("movement_speed_min", speed).Setting("movement_speed_default", speed).Setting("movement_speed_max", speed)
        .Setting("overridden_levels", JsonSerializer.Serialize(new
        {
            config = Levels.Select((chunks, i) => new { level = FirstLevel + i, type = levelType, chunks, world }),
        }));

    public override string ToString() => $"{Levels.Sum(level => level.Length)} rooms in {world} at speed {speed}";
}
