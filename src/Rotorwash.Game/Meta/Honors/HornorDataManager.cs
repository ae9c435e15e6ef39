namespace Rotorwash.Game.Meta;

/// <summary>Holds the ladders of honors against what the player owns and has claimed.</summary>
public sealed class HornorDataManager
{
    private readonly HornorData data = Resources.Load<HornorData>(HornorData.ResourcePath) ?? new HornorData();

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

    public List<HornorRewardItem>? GetConfigData(eShopType type) => type switch
    {
        eShopType.Gun => data.GunLimitation,
        eShopType.Head => data.HeadLimitation,
        eShopType.Body => data.BodyLimitation,
        eShopType.Leg => data.LegLimitation,
        eShopType.Helicopter => data.HelicopterLimitation,
        _ => null,
    };

    /// <summary>Whether the ladder's next rung can be claimed.</summary>
    public bool HasReward(eShopType type) =>
        GetConfigData(type)?.ElementAtOrDefault(GetFetchHornorLevel(type) + 1) is { } rung
        && GetOwnedCount(type) >= (rung.limitation == HornorRewardItem.Everything ? GetTotalCount(type) : rung.limitation);

    public int RedPointCount() => Enum.GetValues<eShopType>().Count(HasReward);
}
