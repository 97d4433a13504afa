using Korvessa.Rules.Analysis;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;
using Korvessa.Rules.Wording;
using Korvessa.Rules.Yaku;
using Korvessa.Rules.Yaku.Yakuman;

namespace Korvessa.Rules.Scoring;

/// <summary>Scores every decomposition of a complete hand and picks the best.</summary>
internal static class WinCheck
{
    private const int TwoHanMinimumFromHonba = 5;
    private const int WinsBeforeParenchan = 7;

    public static TensuInfo? BestScore(WinClaim claim, IReadOnlyList<MentsuComp> decompositions, out WinRefusal refusal)
    {
        var trace = RulesDebug.IsOn ? new WinTrace() : null;
        TensuInfo? best = null;
        var lastRefusal = WinRefusal.None;
        foreach (var decomposition in decompositions)
        {
            var waits = MachiInfoSet.Of(decomposition);
            trace?.Add(waits);
            var hand = claim.IsRon && !claim.Simulation ? Decompositions.OpenRonGroup(decomposition) : decomposition;
            if (Score(claim, hand, waits, out lastRefusal) is not { } score)
                continue;
            if (IsParenchan(claim, score))
                score = WithParenchan(score, claim.Seat);
            trace?.Add(score);
            if (best is null || Beats(score, best))
                best = score;
        }
        trace?.Print(claim.Seat);
        refusal = best is null ? lastRefusal : WinRefusal.None;
        return best;
    }

    private static TensuInfo? Score(WinClaim claim, MentsuComp hand, MachiInfoSet waits, out WinRefusal refusal)
    {
        refusal = WinRefusal.None;
        var collector = new YakuCollector(claim, hand, waits);
        if (collector.GetYakuman() is { Count: > 0 } yakuman)
            return HandValue.YakumanTensuInfo(yakuman, claim.Seat, waits);

        var yakuList = collector.GetYaku();
        refusal = yakuList.Sum(yaku => yaku.GetHan(claim.Menzen)) switch
        {
            0 => WinRefusal.NoYaku,
            1 when claim.Table is { Rules.HanShibari: true, Honba: >= TwoHanMinimumFromHonba } =>
                WinRefusal.TwoHanMinimum,
            _ => WinRefusal.None,
        };
        return refusal == WinRefusal.None ? HandValue.GetTensuInfo(claim, hand, yakuList, waits) : null;
    }

    /// <summary>
    /// A hand record does not hold the dealer's streak. A featured hand that was listed as a yakuman (0 han) and whose
    /// tiles are none can only have been the eighth win, if the counters show as many repeats before it.
    /// </summary>
    private static bool IsParenchan(WinClaim claim, TensuInfo score) =>
        claim.Seat.IsDealer()
        && claim.Table.Rules.IsOn(SettingType.Local_Parenchan)
        && (
            claim.Table.Replay is { } replay
                ? replay.FeaturedHan == 0
                    && score.ManganType != ManganType.Yakuman
                    && claim.Table.Honba >= WinsBeforeParenchan
                : claim.Table.RenchanOyaCount >= WinsBeforeParenchan
        );

    /// <summary>An ordinary hand becomes a yakuman; one that already is only gains the line.</summary>
    private static TensuInfo WithParenchan(TensuInfo score, ISeatView seat)
    {
        var parenchan = new Parenchan(score.MentsuComp);
        return score.YakumanScore == 0
            ? HandValue.YakumanTensuInfo([parenchan], seat, score.MachiInfo)
            : score with
            {
                HanTypeList = [.. score.HanTypeList, HanType.Of(parenchan)],
            };
    }

    /// <summary>Of two equal scores, prefers the one that shows the winning tile where the hand waited for it.</summary>
    private static bool Beats(TensuInfo score, TensuInfo best) =>
        score.GetPriorityValue().CompareTo(best.GetPriorityValue()) switch
        {
            0 => score.MachiInfo.All.Any(wait => HoldsWinningTile(score.MentsuComp, wait.MachiType)),
            var order => order > 0,
        };

    private static bool HoldsWinningTile(MentsuComp hand, MachiType shape)
    {
        return shape switch
        {
            MachiType.Tanki => hand.Janto is { } pair && Holds(pair),
            MachiType.Penchan or MachiType.Kanchan or MachiType.Ryanmen => hand.ShuntsuList.Exists(Holds),
            MachiType.Shanpon => hand.KotsuList.Exists(Holds),
            _ => false,
        };

        bool Holds(IMentsu group) => group.NakiType < NakiType.Chi && group.HaiList.Contains(hand.Last);
    }
}
