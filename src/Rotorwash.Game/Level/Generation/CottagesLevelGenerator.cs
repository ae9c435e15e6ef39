/*
 * Places every floor by looking up its index in the cottages' configuration, instead of stacking
 * floors by height, and takes the camera's base position from the same points. The debug variant
 * lets the base class choose a level first and then swaps its floors, keeping their number.
 */
namespace Rotorwash.Game.Level;

/// <summary>Stands each cottage on its anchor. They bring their own roofs.</summary>
public class CottagesLevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
    : LevelGenerator(config, platform, randomLevelType, currentRandomLevel)
{
    private readonly CottagesConfig _config = Resources.Require<CottagesConfig>(CottagesConfig.ResourcePath);

    /// <summary>
    /// Floors are built in reverse order of play, so with 5 built and checkpoint 1 this is index 4,
    /// the last one built.
    /// </summary>
    public override Vector3 GetBaseCameraPosition() => _config.GetPosition(Patterns.Count - Var.StartFromChunk) + _config.CameraOffset;

    protected override void PlaceFloor(PatternController floor, int floorIndex)
    {
        (Vector3 anchor, Quaternion rotation) = _config.GetPoint(floorIndex);
        // The offset is turned with the anchor, so it is measured along the cottage's own axes.
        floor.Transform.SetPose(anchor + rotation * _config.ChunkOffset, rotation);
    }
}

/// <summary>A row of nothing but the debug menu's chunk.</summary>
public sealed class DebugCottagesLevelGenerator : CottagesLevelGenerator
{
    public DebugCottagesLevelGenerator(PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel)
        : base(config, platform, randomLevelType, currentRandomLevel) => UseTestChunk();
}
