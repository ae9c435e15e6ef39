/*
 * Maps a game mode to the concrete classes that play it and returns them as their base types, so
 * callers need not branch on the mode. Each method is a separate switch, so a new mode needs an
 * arm in every one; a missing arm shows only at run time, as an ArgumentException. No instance is
 * kept here: each call makes a new one.
 */
namespace Rotorwash.Game.Level;

/// <summary>Makes the parts of a level that differ from mode to mode.</summary>
public static class ModeServicesFabric
{
    /// <summary>
    /// The debug arms come first, and the second matches any mode, so the cottages' own arm must
    /// stand before it. Constructing a generator already chooses the level's chunks, so a call can
    /// advance the random draws and overwrite the stored restart sequence.
    /// </summary>
    public static LevelGenerator GetLevelGenerator(
        GameMode mode, PatternsConfig config, Transform platform, LevelType randomLevelType, int currentRandomLevel) =>
        (mode, GlobalSettings.DebugTestChunk) switch
        {
            (GameMode.Cottages, true) => new DebugCottagesLevelGenerator(config, platform, randomLevelType, currentRandomLevel),
            (_, true) => new DebugTowerLevelGenerator(config, platform, randomLevelType, currentRandomLevel),
            (GameMode.AroundTower, _) => new TowerLevelGenerator(config, platform, randomLevelType, currentRandomLevel),
            (GameMode.BetweenBuildings, _) => new StreetLevelGenerator(config, platform, randomLevelType, currentRandomLevel),
            (GameMode.Cottages, _) => new CottagesLevelGenerator(config, platform, randomLevelType, currentRandomLevel),
            _ => throw Unsupported(),
        };

    public static CurveProgress GetCurveProgress(GameMode mode) => mode switch
    {
        GameMode.AroundTower or GameMode.Cottages => new AroundTowerCurveProgress(),
        GameMode.BetweenBuildings => new BetweenBuildingsCurveProgress(),
        _ => throw Unsupported(),
    };

    /// <summary>
    /// Cottages share the tower's camera and progress classes, but have their own update logic and
    /// start animation.
    /// </summary>
    public static CameraTransformManager GetCameraTransformManager(GameMode mode, Transform cameraTransform) => mode switch
    {
        GameMode.AroundTower or GameMode.Cottages => new CameraRotation(cameraTransform),
        GameMode.BetweenBuildings => new CameraMovement(cameraTransform),
        _ => throw Unsupported(),
    };

    public static PatternsUpdateLogic GetPatternsUpdateLogic(
        GameMode mode, IReadOnlyDictionary<PatternController, Enemy[]> enemies, IReadOnlyList<PatternController> patterns,
        Transform cameraParent) => mode switch
        {
            GameMode.AroundTower => new AroundTowerPatternUpdateLogic(enemies, patterns, cameraParent),
            GameMode.BetweenBuildings => new BetweenBuildingsPatternsUpdateLogic(enemies, patterns, cameraParent),
            GameMode.Cottages => new CottagesPatternsUpdateLogic(enemies, patterns, cameraParent),
            _ => throw Unsupported(),
        };

    /// <summary>
    /// Only the tower's animation receives rotateTo; for the other modes the value has no effect.
    /// </summary>
    public static StartGameAnimation GetStartGameAnimation(
        GameMode mode, IReadOnlyList<PatternController> patterns, Transform cameraParent, float? rotateTo) => mode switch
        {
            GameMode.AroundTower => new StartAroundTowerGameAnimation(patterns, cameraParent, rotateTo),
            GameMode.BetweenBuildings => new StartBetweenBuildingsGameAnimation(patterns, cameraParent),
            GameMode.Cottages => new StartCottagesGameAnimation(patterns, cameraParent),
            _ => throw Unsupported(),
        };

    /// <summary>
    /// Returns the exception instead of throwing it, so that each switch can use a throw
    /// expression, which fits any result type.
    /// </summary>
    private static ArgumentException Unsupported() => new("Game mode not supported!");
}
