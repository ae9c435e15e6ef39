namespace Rotorwash.Game.Level;

/// <summary>Turns chunk files into live objects.</summary>
public static class ChunkEditor
{
    /// <summary>Builds the chunk under <paramref name="root"/> and returns its first node.</summary>
    /// <exception cref="ChunkFileException">The file is damaged or does not match the templates; nothing has been built.</exception>
    public static SceneObject InstantiateChunk(TextAsset asset, Transform root)
    {
        ChunkFile file = ChunkFile.Read(asset, GlobalSettings.chunkPrefabConfig);

        // Assembled asleep, so that every component wakes in its place and with the file's values.
        var workshop = new SceneObject(asset.Name, root);
        workshop.SetActive(false);
        try
        {
            SceneObject chunk = file.Build(workshop.Transform);
            while (workshop.Transform.ChildCount > 0)
            {
                workshop.Transform.Children[0].SetParent(root, keepWorldPose: false);
            }

            return chunk;
        }
        finally
        {
            workshop.DestroyNow();
        }
    }
}
