/*
 * Fills the global settings and the pool from the game's own resources before a derived
 * constructor's body runs, so that a derived class can still replace a catalogue.
 */
namespace Rotorwash.Tests;

/// <summary>A <see cref="GameTest"/> with the catalogues that chunks need, and a platform to build them on.</summary>
public abstract class ChunkTest : GameTest
{
    protected ChunkTest()
    {
        GlobalSettings.SetChunkPrefabConfig(Resources.Require<ChunkPrefabConfig>(ChunkPrefabConfig.ResourcePath));
        GlobalSettings.SetWorldConfig(Resources.Require<WorldsConfig>(WorldsConfig.ResourcePath));
        GlobalSettings.SetHealthConfig(Resources.Require<HealthConfig>(HealthConfig.ResourcePath));
        GlobalSettings.SetCharactersConfig(Resources.Require<CharacterCustomizationConfig>(CharacterCustomizationConfig.ResourcePath));
        // The configuration is set before the manager is created, and the manager is created for
        // its effect alone, as no reference is kept here.
        PoolManager.SetPoolConfig(Resources.Require<PoolConfig>(PoolConfig.ResourcePath));
        _ = new PoolManager();
        Platform = new SceneObject("Platform").Transform;
    }

    protected Transform Platform { get; }

    protected static TextAsset ChunkNamed(string name) => PatternsConfig.LinkToChunk(name).Require();

    protected static LevelsConfig Levels => LevelSchedule.Load().Levels;
}
