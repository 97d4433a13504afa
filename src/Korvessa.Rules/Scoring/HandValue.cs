/*
 * Scores a winning hand by one of two routes. An ordinary hand has its han and fu lines built and
 * summed, and the totals pass through the formula, rounding and limit tiers. A yakuman hand skips
 * all of that, fu included, and takes a fixed value. Both routes apply the dealer's half extra
 * through the same helper and return a filled TensuInfo.
 */
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>Turns yaku into points.</summary>
internal static class HandValue
{
    private const int ManganPoints = 8_000;
    private const int YakumanPoints = 32_000;

    public static TensuInfo GetTensuInfo(
        WinClaim claim,
        MentsuComp hand,
        List<HanYakuBase> yakuList,
        MachiInfoSet waits
    )
    {
        var hanLines = HanLines.GetHanType(claim, hand, yakuList);
        var fuLines = FuLines.GetFuType(claim, hand, yakuList, waits);
        var han = HanType.GetHan(hanLines);
        var fu = FuType.GetFu(fuLines);
        var (tier, point) = GetPayment(claim.Seat.IsDealer(), han, fu);
        return new()
        {
            HanTypeList = hanLines,
            FuTypeList = fuLines,
            HanPoint = han,
            FuPoint = fu,
            Point = point,
            ManganType = tier,
            MentsuComp = hand,
            MatchiYakuList = yakuList,
            MachiInfo = waits,
        };
    }

    /// <summary>Several yakuman are worth no more than the greatest of them.</summary>
    public static TensuInfo YakumanTensuInfo(IReadOnlyList<YakuManBase> yakumanList, ISeatView seat, MachiInfoSet waits)
    {
        // Null when no yakuman is a double. Otherwise this one supplies the hand shown, and its
        // presence alone sets the points and tier.
        var doubled = yakumanList.LastOrDefault(yakuman => yakuman.IsDoubleYakuman);
        // YakumanScore adds up every yakuman while Point doesn't: a single and a double give a
        // score of 3, but 64,000 points, or 96,000 for the dealer.
        return new()
        {
            HanTypeList = [.. yakumanList.Select(HanType.Of)],
            HanPoint = doubled is null ? 0 : -1,
            Point = WithDealerBonus(doubled is null ? YakumanPoints : 2 * YakumanPoints, seat.IsDealer()),
            ManganType = doubled is null ? ManganType.Yakuman : ManganType.DoubleYakuman,
            MentsuComp = (doubled ?? yakumanList[0]).Hand,
            MatchiYakuList = yakumanList,
            MachiInfo = waits,
            YakumanScore = yakumanList.Sum(yakuman => yakuman.IsDoubleYakuman ? 2 : 1),
        };
    }

    /// <summary>The formula, before rounding and limits. A value too large for an int reads as a yakuman.</summary>
    public static int GetPoint(bool isDealer, int han, int fu) =>
        Math.ScaleB(WithDealerBonus(fu * 16, isDealer), han) is var point and < int.MaxValue
            ? (int)point
            : WithDealerBonus(YakumanPoints, isDealer);

    /// <summary>A hand just short of mangan, such as 4 han 30 fu, is not rounded up to it.</summary>
    private static (ManganType Tier, int Point) GetPayment(bool isDealer, int han, int fu)
    {
        // For a non-dealer with 4 han 30 fu, 30 * 16 * 2^4 = 7,680, rounded up to 7,700. That is
        // below 8,000, so it stays without a tier.
        var point = MahjongUtil.UpperCut(GetPoint(isDealer, han, fu), 100);
        if (point < WithDealerBonus(ManganPoints, isDealer))
            return (ManganType.None, point);

        // The arms are tried from the top, so the highest tier must come first. The last arm also
        // takes hands under 5 han whose fu carry them to the limit, such as 3 han 70 fu at 9,000.
        var (tier, limit) = han switch
        {
            >= 13 => (ManganType.KazoeYakuman, YakumanPoints),
            >= 11 => (ManganType.SanBaiMan, 24_000),
            >= 8 => (ManganType.BaiMan, 16_000),
            >= 6 => (ManganType.Haneman, 12_000),
            _ => (ManganType.Mangan, ManganPoints),
        };
        return (tier, WithDealerBonus(limit, isDealer));
    }

    /// <summary>
    /// Multiplying first matters, as 3 / 2 alone would be 1 in integer division.
    /// </summary>
    private static int WithDealerBonus(int point, bool isDealer) => isDealer ? point * 3 / 2 : point;
}
