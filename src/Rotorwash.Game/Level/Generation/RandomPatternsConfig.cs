namespace Rotorwash.Game.Level;

/// <summary>The lists that an ordinary level is drawn from.</summary>
public sealed class RandomPatternsConfig : PatternsConfig
{
    // For towers and streets
    public IReadOnlyList<TextAssetLink> Entrances { get; init; } = [];
    public IReadOnlyList<TextAssetLink> MiddlePatternsPrefabs { get; init; } = [];
    public IReadOnlyList<TextAssetLink> HostageChunks { get; init; } = [];
    public IReadOnlyList<TextAssetLink> HeroicTerroristChunks { get; init; } = [];
    public IReadOnlyList<TextAssetLink> ArmoredTerroristChunks { get; init; } = [];

    // For the cottages
    public IReadOnlyList<TextAssetLink> CottagesChunks { get; init; } = [];
    public IReadOnlyList<TextAssetLink> CottagesHostageChunks { get; init; } = [];
    public IReadOnlyList<TextAssetLink> CottagesHeroicChunks { get; init; } = [];
    public IReadOnlyList<TextAssetLink> CottagesArmoredChunks { get; init; } = [];

    public override List<TextAsset> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);

    /// <summary>What could take a chunk's place: first the chunks of its own list, then the ordinary ones.</summary>
    public IEnumerable<TextAssetLink> ChunksLike(string name, bool inCottages)
    {
        IReadOnlyList<TextAssetLink>[] lists = inCottages
            ? [CottagesHeroicChunks, CottagesArmoredChunks, CottagesHostageChunks]
            : [HeroicTerroristChunks, ArmoredTerroristChunks, HostageChunks, Entrances];
        return lists.Where(list => list.Any(link => link.GetName() == name)).SelectMany(list => list)
            .Concat(inCottages ? CottagesChunks : MiddlePatternsPrefabs);
    }
}
