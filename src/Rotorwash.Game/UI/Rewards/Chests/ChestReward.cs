namespace Rotorwash.Game.UI;

/// <summary>What the chests of one room hold. One record of a remote table.</summary>
public sealed class ChestReward
{
    /// <summary>Its weight among the table's sets.</summary>
    public float p;

    /// <summary>The sums in the ordinary chests.</summary>
    public int[] chests = [];

    public BestRewardConfig best_reward = new();

    public ChestReward Copy() => new() { p = p, chests = [.. chests], best_reward = new BestRewardConfig(best_reward) };
}

public sealed class BestRewardConfig()
{
    public const string Money = "money";
    public const string Character = "character";
    public const string Gun = "gun";
    public const string Helicopter = "helicopter";

    /// <summary>As a value: any skin of the kind that the player lacks.</summary>
    public const int AnySkin = -1;

    public string type = "";

    /// <summary>A sum of money, or a skin's id.</summary>
    public int value;

    /// <summary>Its chance at the first, second, … opening. Beyond the list it is certain.</summary>
    public float[] chests_p = [];

    public BestRewardConfig(BestRewardConfig other)
        : this() => (type, value, chests_p) = (other.type, other.value, [.. other.chests_p]);
}
