namespace Rotorwash.Game.Level;

/// <summary>Stacks the floors on the platform and roofs the last.</summary>
public class TowerLevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
    : LevelGenerator(config, platform, randomLevelType, currentRandomLevel)
{
    protected override void PlaceFloor(PatternController floor, int floorIndex)
    {
        floor.Transform.Position = floor.Transform.Position with { Y = LevelHeight };
        LevelHeight += floor.ySize;
        if (floorIndex == CountFloors - 1)
        {
            GenerateRoof(LevelHeight);
        }
    }
}

/// <summary>A tower of nothing but the debug menu's chunk.</summary>
public sealed class DebugTowerLevelGenerator : TowerLevelGenerator
{
    public DebugTowerLevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) => UseTestChunk();
}
