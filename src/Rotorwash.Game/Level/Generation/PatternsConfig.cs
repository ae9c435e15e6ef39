namespace Rotorwash.Game.Level;

/// <summary>Says which chunks a level is built from.</summary>
public abstract class PatternsConfig
{
    public const string ChunkFolder = "ChunksData/";

    public static TextAssetLink LinkToChunk(string name) => TextAssetLink.To(ChunkFolder + name);

    /// <summary>A missing file reads as an empty one, which the generator reports and replaces like any other damaged chunk.</summary>
    public static TextAsset LoadChunk(TextAssetLink link) => link.Load() ?? new TextAsset(link.GetName(), []);

    /// <summary>The floors in build order, and then the roof.</summary>
    public abstract List<TextAsset> Accept(GetPrefabsListVisitor visitor);
}
