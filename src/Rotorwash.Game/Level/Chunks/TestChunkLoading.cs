namespace Rotorwash.Game.Level;

/// <summary>Builds one chunk under itself, for looking at it outside a level.</summary>
public sealed class TestChunkLoading : Component
{
    internal TextAssetLink _chunkLink = new();

    protected override void OnStart()
    {
        GlobalSettings.SetChunkPrefabConfig(Resources.Require<ChunkPrefabConfig>(ChunkPrefabConfig.ResourcePath));
        ChunkEditor.InstantiateChunk(_chunkLink.Require(), Transform);
    }
}
