/*
 * Judges the expert's offers in the order given and takes the first that passes, or else passes.
 * Kans depend on the shanten alone, plus an isolated tile for a concealed one. For a chi or pon,
 * each meld is tried on a copy of the hand, and the resulting outlook is compared with that of the
 * hand as it stands. The call must keep at least one han of yaku and then either build value or
 * hurry the hand to ready.
 */
using Korvessa.Cpu.Attack;
using Korvessa.Cpu.Levels;
using Korvessa.Cpu.Value;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Decisions;

/// <summary>The expert's calls: a chi or pon must leave a yaku and gain something, and a kan needs a hand near ready.</summary>
/// <param name="last">The tile drawn or discarded.</param>
/// <param name="nowShanten">The shanten without it.</param>
internal sealed class ExCallRule(Situation situation, IHai last, int nowShanten)
{
    private const float ClearYakuGain = 0.3f;
    private const float SlightYakuGain = 0.1f;
    private const float HanGainInLastHand = 2;
    private const int EarlyTurns = 6;
    private const int MinDrawsLeftUnlessReady = 13;
    private const int DrawsLeftToHurry = 20;

    private readonly ISeatView seat = situation.Seat;

    /// <summary>
    /// Estimated on first use and then kept, so that several melds are compared with one search of
    /// the present hand.
    /// </summary>
    private Outlook Before => field ??= Estimate(seat.Hand, seat.Melds, seat.IsMenzen());

    private bool MayKan => nowShanten <= (situation.SeatsInRiichi == 0 ? 1 : ShantenUtil.Tenpai);

    /// <summary>
    /// Honours form no runs, so a neighbouring id does not matter for them.
    /// </summary>
    private bool IsLastTileIsolated => last.IsJihai() || !seat.Hand.Any(hai => Math.Abs(hai.Id - last.Id) == 1);

    public CallChoice Choose(IEnumerable<CallOffer> offers) =>
        situation.Parameters is { Ori: false, HoraTargetMode: HoraTargetMode.mentsu4 }
            ? offers.Select(Judge).FirstOrDefault(choice => choice is not null) ?? CallChoice.Pass
            : CallChoice.Pass;

    private CallChoice? Judge(CallOffer offer) =>
        offer.Type switch
        {
            NakiType.KaKan when MayKan => offer.Take(),
            NakiType.AnKan when MayKan && IsLastTileIsolated => offer.Take(),
            NakiType.Chi or NakiType.Pon when offer.Melds.FirstOrDefault(IsWorthCalling) is { } meld => new(
                offer.Type,
                meld
            ),
            _ => null,
        };

    private bool IsWorthCalling(IMentsu meld)
    {
        // The offered meld is cloned because opening it in place would change the offer itself.
        var open = meld.Clone();
        open.IsOpen = true;
        var after = Estimate(HaiUtility.RemoveHai(seat.Hand, meld.HaiList), [.. seat.Melds, open], menzen: false);
        return after.Value.YakuHan >= 1 && (BuildsValue(after) || HurriesToReady(after));
    }

    private bool BuildsValue(Outlook after)
    {
        var han = after.Value.RoundedHan;
        var meetsGoal =
            situation.IsDealer || HanPoints.GetHanToPointLowest(han, seat.Fan) > PointGoal.NeedPoint(situation);
        // A call that lowers the shanten needs less: from 1.0 yaku han, 1.2 is enough if the
        // shanten falls (over 1.1) but not if it stays (over 1.3).
        var gainsYaku =
            after.Value.YakuHan
            > Before.Value.YakuHan + (after.Shanten < Before.Shanten ? SlightYakuGain : ClearYakuGain);
        var isWorthOpening = meetsGoal || han > 1 || after.Shanten <= 1 && seat.TurnCount > EarlyTurns;
        var hasTime = after.Shanten <= ShantenUtil.Tenpai || situation.Table.Turn >= MinDrawsLeftUnlessReady;
        // In the last hand, a call that misses the goal must add more than 2 han: from 1.5 it has
        // to exceed 3.5. A dealer counts as meeting the goal.
        var suitsStanding =
            !situation.IsLastHand || meetsGoal || after.Value.HanPoint - HanGainInLastHand > Before.Value.HanPoint;
        return gainsYaku && isWorthOpening && hasTime && suitsStanding;
    }

    /// <summary>
    /// Speed alone can justify a call here, without any gain in yaku, but only late in the hand and
    /// with no opponent in riichi. A dealer may stop one step short of ready.
    /// </summary>
    private bool HurriesToReady(Outlook after) =>
        situation.Parameters.ExMode
        && (situation.IsDealer || !situation.IsLastHand)
        && after.Shanten <= (situation.IsDealer ? 1 : ShantenUtil.Tenpai)
        && after.Shanten < Before.Shanten
        && situation.Table.Turn <= DrawsLeftToHurry
        && situation.OpponentsInRiichi == 0;

    private Outlook Estimate(IReadOnlyList<IHai> hand, IReadOnlyList<IMentsu> melds, bool menzen)
    {
        var readings = ThreadReadings.Of(hand, melds);
        // Both outlooks use the same nowShanten and unseen tiles, so they differ only through the
        // hand, its melds and whether it is closed.
        var value = HandValueEstimate.GetPointCareless(
            situation.Worth,
            readings,
            new(HaiUtility.CreateIDCount(hand), situation.Unseen, situation.Table.UnOpenHaiMax),
            nowShanten,
            HoraTargetMode.mentsu4,
            menzen,
            seat.IsReached
        );
        return new(value, ShantenUtil.GetBestShantenFromComb(readings));
    }

    private sealed record Outlook(GetPointCarelessResult Value, int Shanten);
}
