using System.IO;
using Rotorwash.Content;
using Rotorwash.Engine;

// Writes one family of generated content files. Bake.targets runs it for each family whose sources have changed.
Dictionary<string, Func<IEnumerable<(string Path, byte[] Bytes)>>> families = new()
{
    ["sounds"] = SoundBank.Bake,
    ["chunks"] = BakeChunks,
};

if (args is not [string family, string folder] || !families.TryGetValue(family, out var bake))
{
    Console.Error.WriteLine($"Usage: Rotorwash.Bake {string.Join('|', families.Keys)} OUTPUT_FOLDER");
    return 2;
}

foreach ((string path, byte[] bytes) in bake())
{
    FileInfo file = new(Path.Join(folder, path));
    file.Directory!.Create();
    File.WriteAllBytes(file.FullName, bytes);
}

return 0;

// Chunks are laid out from the game's own templates, which need a running engine.
static IEnumerable<(string Path, byte[] Bytes)> BakeChunks()
{
    GameLoop.Start(new EngineSetup
    {
        Seed = 0,
        Clock = TimeProvider.System,
        ContentRoot = Path.Join(AppContext.BaseDirectory, "Content"),
        DataFolder = new MemoryDataFolder(),
    });
    GameContent.Register();
    return ChunkCatalogue.Bake();
}
