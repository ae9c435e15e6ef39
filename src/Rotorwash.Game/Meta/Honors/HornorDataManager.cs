namespace Rotorwash.Game.Meta;

/// <summary>The rung that a ladder shows, and whether it has been claimed.</summary>
public sealed record HornorItem(HornorRewardItem data, bool hasFetched);

/// <summary>Holds the ladders of honors against what the player owns and has claimed.</summary>
public sealed class HornorDataManager
{
    private readonly HornorData data = Resources.Require<HornorData>(HornorData.ResourcePath);

    public static HornorDataManager instance => field ??= new HornorDataManager();

    public static int GetOwnedCount(eShopType type) => type switch
    {
        eShopType.Gun => Var.GetOwnedWeapons().Length,
        eShopType.Head => Var.GetOpenedHead().Length,
        eShopType.Body => Var.GetOpenedBody().Length,
        eShopType.Leg => Var.GetOpenedLeg().Length,
        eShopType.Helicopter => Var.GetOwnedHelicopters().Length,
        _ => 0,
    };

    public static int GetTotalCount(eShopType type) => type switch
    {
        eShopType.Gun => GlobalSettings.GetWeaponInfos().Count(gun =>
            !GlobalSettings.IsWeaponSkinExcluded(gun.Id) && (gun.AvailableInShop || GlobalSettings.IsWeaponSkinOpen(gun.Id))),
        eShopType.Head => Var.GetAllHeadSkins().Length,
        eShopType.Body => Var.GetAllBodySkins().Length,
        eShopType.Leg => Var.GetAllLegSkins().Length,
        eShopType.Helicopter => GlobalSettings.GetHelicopterInfos().Count,
        _ => 0,
    };

    /// <summary>The index of the last rung claimed, or -1.</summary>
    public static int GetFetchHornorLevel(eShopType type) => type switch
    {
        eShopType.Gun => Var.GunRewardLevel,
        eShopType.Head => Var.HeadRewardLevel,
        eShopType.Body => Var.BodyRewardLevel,
        eShopType.Leg => Var.LegRewardLevel,
        eShopType.Helicopter => Var.HelicopterRewardLevel,
        _ => -1,
    };

    /// <summary>Marks the ladder's next rung as claimed.</summary>
    public static void AdvanceFetchHornorLevel(eShopType type) => _ = type switch
    {
        eShopType.Gun => ++Var.GunRewardLevel,
        eShopType.Head => ++Var.HeadRewardLevel,
        eShopType.Body => ++Var.BodyRewardLevel,
        eShopType.Leg => ++Var.LegRewardLevel,
        eShopType.Helicopter => ++Var.HelicopterRewardLevel,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The highest rung within reach of that many items, or -1. A rung that asks for everything is always within reach.</summary>
    public static int GetReachedLevel(List<HornorRewardItem> data, int amt) =>
        data.FindLastIndex(rung => rung.limitation <= amt || rung.limitation == HornorRewardItem.Everything);

    /// <summary>How many items the rung asks for.</summary>
    public static int GetNeededCount(eShopType type, HornorRewardItem rung) =>
        rung.limitation == HornorRewardItem.Everything ? GetTotalCount(type) : rung.limitation;

    /// <summary>Coupons are paid out at once, so the player never holds any.</summary>
    public static int GetCouponCount(eCouponType type) => 0;

    public List<HornorRewardItem>? GetConfigData(eShopType type) => type switch
    {
        eShopType.Gun => data.GunLimitation,
        eShopType.Head => data.HeadLimitation,
        eShopType.Body => data.BodyLimitation,
        eShopType.Leg => data.LegLimitation,
        eShopType.Helicopter => data.HelicopterLimitation,
        _ => null,
    };

    /// <summary>The next rung if it is within reach, or else the one claimed last. Null for a ladder without rungs.</summary>
    public HornorItem? GetRewardDataByType(eShopType type)
    {
        if (GetConfigData(type) is not [_, ..] ladder)
        {
            return null;
        }

        int claimed = GetFetchHornorLevel(type);
        bool showsNext = claimed < 0 || claimed < GetReachedLevel(ladder, GetOwnedCount(type));
        return new HornorItem(ladder[Math.Clamp(showsNext ? claimed + 1 : claimed, 0, ladder.Count - 1)], hasFetched: !showsNext);
    }

    public HornorItem? GetGunData() => GetRewardDataByType(eShopType.Gun);

    public bool HasReward(eShopType type) =>
        GetRewardDataByType(type) is { hasFetched: false } item && GetOwnedCount(type) >= GetNeededCount(type, item.data);

    public int RedPointCount() => Enum.GetValues<eShopType>().Count(HasReward);
}
