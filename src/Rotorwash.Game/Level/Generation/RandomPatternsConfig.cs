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
}
