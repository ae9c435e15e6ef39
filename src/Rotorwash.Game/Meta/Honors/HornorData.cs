namespace Rotorwash.Game.Meta;

/// <summary>The ladders of honors, one for each kind of thing to collect.</summary>
public enum eShopType
{
    Gun,
    Head,
    Body,
    Leg,
    Helicopter,
}

/// <summary>A rung of a ladder: how many items it asks for, what it pays, and its texts.</summary>
public sealed record HornorRewardItem(int limitation, eCouponType rewardType, int rewardNum, string desc, string couponDesc, string title)
{
    /// <summary>The <see cref="limitation"/> that asks for every item of the kind.</summary>
    public const int Everything = 9999;
}

/// <summary>The rungs of each ladder, in ascending order.</summary>
public sealed class HornorData
{
    public const string ResourcePath = "HornorData";

    public List<HornorRewardItem> GunLimitation { get; init; } = [];
    public List<HornorRewardItem> HeadLimitation { get; init; } = [];
    public List<HornorRewardItem> BodyLimitation { get; init; } = [];
    public List<HornorRewardItem> LegLimitation { get; init; } = [];
    public List<HornorRewardItem> HelicopterLimitation { get; init; } = [];

    /// <summary>Rungs that ask for the same number keep their order.</summary>
    public void Sort()
    {
        List<HornorRewardItem>[] ladders = [GunLimitation, HeadLimitation, BodyLimitation, LegLimitation, HelicopterLimitation];
        foreach (List<HornorRewardItem> ladder in ladders)
        {
            HornorRewardItem[] sorted = [.. ladder.OrderBy(rung => rung.limitation)];
            ladder.Clear();
            ladder.AddRange(sorted);
        }
    }
}
