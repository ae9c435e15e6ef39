/*
 * Builds one config resource holding five reward ladders, one for each shop type named below. The
 * rows are grouped by their Ladder value, and each group becomes a list whose texts are put
 * together from the row's numbers and the fragments passed in.
 */
using System.Text.Json.Serialization;

namespace Rotorwash.Content;

/// <summary>The rungs of Configs/Honors.json, with their texts. Strings/Fixed/honors.json translates those.</summary>
internal static class HonorCatalogue
{
    public static void Register() => Resources.Register(HornorData.ResourcePath, () =>
    {
        // A lookup gives an empty sequence for an absent key, so a ladder without rows becomes an
        // empty list.
        ILookup<eShopType, Row> rows = Tables.Read<Row>("Configs/Honors").ToLookup(row => row.Ladder);
        return new HornorData
        {
            GunLimitation = Ladder(rows[eShopType.Gun], "枪械专家", "把枪械", "全部枪械"),
            HeadLimitation = Ladder(rows[eShopType.Head], "百变面孔", "款头饰", "全部头饰"),
            BodyLimitation = Ladder(rows[eShopType.Body], "时尚达人", "件上衣", "全部上衣"),
            LegLimitation = Ladder(rows[eShopType.Leg], "潮流步伐", "条裤子", "全部裤子"),
            HelicopterLimitation = Ladder(rows[eShopType.Helicopter], "王牌机长", "架直升机", "全部直升机"),
        };
    });

    /// <summary>
    /// Levels count from the row's place within its ladder, so reordering rows renames them: the
    /// third gun row is 枪械专家3级.
    /// </summary>
    private static List<HornorRewardItem> Ladder(IEnumerable<Row> rows, string title, string counted, string all) =>
    [
        .. rows.Select((row, index) => new HornorRewardItem(
            row.Owned,
            row.Reward,
            row.Amount,
            desc: row.Owned == HornorRewardItem.Everything ? $"收集{all}" : $"收集{row.Owned}{counted}",
            couponDesc: CouponScreen.Describe(CouponScreen.KindNames[(int)row.Reward], row.Amount),
            title: $"{title}{index + 1}级")),
    ];

    private sealed record Row(
        [property: JsonConverter(typeof(JsonStringEnumConverter))] eShopType Ladder,
        int Owned,
        [property: JsonConverter(typeof(JsonStringEnumConverter))] eCouponType Reward,
        int Amount);
}
