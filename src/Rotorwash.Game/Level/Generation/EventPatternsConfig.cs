namespace Rotorwash.Game.Level;

/// <summary>The lists that the live event's levels walk through.</summary>
public sealed class EventPatternsConfig : PatternsConfig
{
    public IReadOnlyList<TextAssetLink> Entrances { get; init; } = [];
    public IReadOnlyList<TextAssetLink> MiddlePatternsPrefabs { get; init; } = [];

    public override List<TextAsset> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);
}
