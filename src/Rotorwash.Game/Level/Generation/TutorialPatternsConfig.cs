namespace Rotorwash.Game.Level;

/// <summary>A level of fixed chunks: one of the first levels, or one that a remote table overrides.</summary>
public sealed class TutorialPatternsConfig : PatternsConfig
{
    /// <summary>In build order, which is the reverse of the order of play, and without the roof.</summary>
    public IReadOnlyList<TextAssetLink> PatternsSequence { get; init; } = [];

    public LevelType LevelType { get; init; }

    public string World { get; init; } = "";

    public BonusLevel? BonusLevel { get; init; }

    public static TutorialPatternsConfig CreateInstance(
        IReadOnlyList<TextAssetLink> patternsSequence, LevelType levelType, string bonuslevel, string world) => new()
        {
            PatternsSequence = patternsSequence,
            LevelType = levelType,
            BonusLevel = BonusLevelsConfig.Instance.GetBonusLevel(bonuslevel),
            World = world,
        };

    public override List<TextAsset> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);
}
