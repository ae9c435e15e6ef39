namespace Rotorwash.Game.Level;

/// <summary>A level that repeats one chunk, also as its roof.</summary>
public sealed class AnyOfPatternsConfig : PatternsConfig
{
    public required IReadOnlyList<TextAsset> Prefabs { get; init; }

    public override List<TextAsset> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);
}
