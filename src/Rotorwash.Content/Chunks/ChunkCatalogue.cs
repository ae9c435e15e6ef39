namespace Rotorwash.Content;

/// <summary>Every chunk of the game, and the levels that are made of them. The game itself knows chunks only by their files.</summary>
public static class ChunkCatalogue
{
    /// <summary>A new family of rooms joins here.</summary>
    private static readonly Chunk[] All =
    [
        .. Roofs.All, .. Lessons.All, .. Workplaces.All, .. Venues.All, .. Works.All,
        .. Retailers.All, .. Shows.All, .. Sights.All, .. Wards.All, .. Cottages.All,
    ];

    public static IEnumerable<string> Names => All.Select(chunk => chunk.Name);

    /// <summary>The chunk files, by their path in the content folder. The content must be registered.</summary>
    public static IEnumerable<(string Path, byte[] Bytes)> Bake() =>
        All.Select(chunk => ($"{PatternsConfig.ChunkFolder}{chunk.Name}.bytes", chunk.ToChunkFile()));

    internal static void Register()
    {
        foreach (Part part in All.SelectMany(chunk => chunk.Parts).Where(part => part.Recipe is not null).DistinctBy(part => part.Name))
        {
            ChunkTemplates.Add(part.Name, part.Recipe!);
        }

        Resources.Register(LevelsConfig.Folder + "DrovaneLevelsConfig2", Levels);
    }

    // One random and one event entry only: a restart draws the entry again, but replays the indices into its lists.
    private static LevelsConfig Levels() => new()
    {
        TutorialLevels =
        [
            Played(LevelType.Simple, Lessons.FirstShot.Name, Lessons.Practice.Name),
            Played(LevelType.Simple, Lessons.Barrels.Name, "Chunk_Library", "Chunk_Lobby"),
            Played(LevelType.Hostage, "Chunk_Kitchen", "Chunk_hstg_Bar", "Chunk_Cafe"),
            Played(LevelType.Simple, "Chunk_Arcade", "Chunk_Office", Lessons.Armour.Name),
        ],
        RandomLevels =
        [
            new RandomPatternsConfig
            {
                Entrances = Listed(Building.Storey, Use.Entrance),
                MiddlePatternsPrefabs = Listed(Building.Storey, Use.Middle),
                HostageChunks = Listed(Building.Storey, Use.Hostage),
                ArmoredTerroristChunks = Listed(Building.Storey, Use.Armoured),
                HeroicTerroristChunks = Listed(Building.Storey, Use.Boss),
                CottagesChunks = Listed(Building.Cottage, Use.Middle),
                CottagesHostageChunks = Listed(Building.Cottage, Use.Hostage),
                CottagesArmoredChunks = Listed(Building.Cottage, Use.Armoured),
                CottagesHeroicChunks = Listed(Building.Cottage, Use.Boss),
            },
        ],
        EventLevels =
        [
            new EventPatternsConfig
            {
                Entrances = Listed(Building.Storey, Use.Entrance | Use.Event),
                MiddlePatternsPrefabs = Listed(Building.Storey, Use.Middle | Use.Event),
            },
        ],
    };

    /// <summary>A fixed level, given in the order of play.</summary>
    private static TutorialPatternsConfig Played(LevelType type, params string[] chunks) =>
        new() { LevelType = type, PatternsSequence = [.. chunks.Reverse().Select(PatternsConfig.LinkToChunk)] };

    private static TextAssetLink[] Listed(Building building, Use use) =>
        [.. All.Where(chunk => chunk.Building == building && chunk.Uses.HasFlag(use))
            .Select(chunk => PatternsConfig.LinkToChunk(chunk.Name))];
}
