/*
 * Gathers snapshots of game state into plain public fields for analytics. The level's data starts
 * out blank and is filled by FillLevelStartedData, while the shop's is complete once constructed
 * and is turned into JSON by LogAnalytics.LogShopResult.
 */
namespace Rotorwash.Game.Publisher;

public sealed class LevelStartedAnalyticsData
{
    public string eventId = "started";
    public string[] chunks = [];
    public int level_tnt;
    public int enemies;
    public string gun_name = "";
    public int shields;
    public string difficulty = "";
    public float speed;
    public string outfit = "";
    public string type = "";
    public string skin = "";
    public string match_type = "";
    public int wave;

    public void FillLevelStartedData(IReadOnlyList<PatternController> patterns)
    {
        // Names come out in the opposite order to the list: patterns A, B, C give C, B, A.
        chunks = [.. patterns.Select(pattern => pattern.SceneObject.Name).Reverse()];
        level_tnt = patterns.Sum(pattern => pattern.GetCountExplosive());
        enemies = patterns.Sum(pattern => pattern.GetEnemiesCount());
        gun_name = AnalyticsTexts.GunName;
        shields = Var.ShieldBoosterCount;
        difficulty = AnalyticsTexts.Difficulty;
        speed = GlobalSettings.GetHelicopterSpeed();
        outfit = AnalyticsTexts.Outfit;
        type = AnalyticsTexts.LevelKind;
        skin = AnalyticsTexts.EnemySkin;
        match_type = AnalyticsTexts.MatchType;
        wave = AnalyticsTexts.Wave;
    }
}

/// <summary>What a gun shop offered and sold, by weapon name.</summary>
public sealed class ShopResultAnalyticsData(IReadOnlyList<string> offered, IReadOnlyList<string> obtained)
{
    /// <summary>
    /// Two slots per list: a missing entry becomes an empty string, and a third or later one is
    /// dropped.
    /// </summary>
    public string offered_1 = offered.ElementAtOrDefault(0) ?? "";
    public string offered_2 = offered.ElementAtOrDefault(1) ?? "";
    public string choosed_1 = obtained.ElementAtOrDefault(0) ?? "";
    public string choosed_2 = obtained.ElementAtOrDefault(1) ?? "";
    public string cost_1 = Cost(offered.ElementAtOrDefault(0));
    public string cost_2 = Cost(offered.ElementAtOrDefault(1));
    /// <summary>
    /// Read at construction, so money spent before then is already gone from it.
    /// </summary>
    public string soft_currency = $"{MoneyAgent.GetCurrentAmountOfMoney()}";

    /// <summary>
    /// An empty slot costs "", which keeps it apart from a weapon priced at 0.
    /// </summary>
    private static string Cost(string? weapon) => weapon is null ? "" : $"{WeaponCostConfigs.Instance.GetCost(weapon)}";
}
