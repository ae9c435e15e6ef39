namespace Rotorwash.Game.Level;

/// <summary>Stands the floors side by side along x, each under a roof of its own. The first is the farthest.</summary>
public sealed class StreetLevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
    : LevelGenerator(config, platform, randomLevelType, currentRandomLevel)
{
    public const float BuildingSpacing = 14f;

    protected override void PlaceFloor(PatternController floor, int floorIndex)
    {
        float offset = (CountFloors - 1 - floorIndex) * BuildingSpacing;
        Vector3 position = floor.Transform.Position;
        floor.Transform.Position = position with { X = position.X + offset, Y = LevelHeight };
        GenerateRoof(LevelHeight + floor.ySize, offset);
    }
}
