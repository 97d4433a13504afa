/*
 * Turns one settled hand into increments of a player's counters, seen from a single seat. Count
 * picks the one outcome that applies, a draw, a win, a deal-in, a ron between others or another
 * seat's self-drawn win, and then CountPlay records how the hand was played in every case. The
 * seat and table state are read as they stand, so this must run before the table is reset for
 * another hand. Call Count once per hand, because a second call would add everything again.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Yaku;
using static Korvessa.Rules.Statistics.RecordType;

namespace Korvessa.Rules.Statistics;

/// <summary>Adds what a settled hand meant for one seat to that player's statistics.</summary>
public sealed class HandStatistics(IStatistics counts, TableState table, int seat)
{
    /// <summary>
    /// Must stay in descending order, because CountDealIn takes the first class that fits. The two
    /// uses differ: a win of 8000 counts under both 7700 and 3900, but a loss of 8000 only under
    /// 7700.
    /// </summary>
    private static readonly (int From, RecordType Wins, RecordType DealIns)[] SizeClasses =
    [
        (11600, userHoraCount11600, userHoujuKyokuCount11600),
        (7700, userHoraCount7700, userHoujuKyokuCount7700),
        (3900, userHoraCount3900, userHoujuKyokuCount3900),
    ];

    private readonly SeatState player = table.Seats[seat];
    /// <summary>
    /// Read once at construction, so the object must be created when the hand is over.
    /// </summary>
    private readonly int turn = table.GetBestTurn();

    /// <summary>
    /// Changes are negative for a loss, so the sign is turned to pass a positive amount. The last
    /// branch is left for a hand with no draw, no win for this seat and no loser: another seat won
    /// by its own draw.
    /// </summary>
    public void Count(HandResult result)
    {
        if (result.Ryukyoku is not null)
            CountDraw(result);
        else if (result.WinOf(seat) is { } win)
            CountWin(win);
        else if (result.Loser == seat)
            CountDealIn(result.Wins, -result.Changes[seat]);
        else if (result.Loser is not null)
            counts[otherPlayerTogetherHouju]++;
        else
            CountOthersTsumo(-result.Changes[seat]);
        CountPlay();
    }

    private static bool IsIppatsu(Win win) => win.Tensu.YakuNames.Contains(YakuName.Ippatsu);

    private static RecordType SumOf(DoraType dora) =>
        dora switch
        {
            DoraType.KanDora => userKandoraGetSum,
            DoraType.Uradora => userUraDoraGetSum,
            DoraType.KanUraDora => userKanUraDoraGetSum,
            DoraType.Akadora => userAkadoraGetSum,
            _ => userDoraGetSum,
        };

    private void CountWin(Win win)
    {
        var gain = win.Gain;
        counts.Raise(userHoraPointMan, gain);
        // An unwritten minimum reads as 0, which no gain would undercut, so the first win sets it
        // outright. The check needs the win count from before this hand and must stay above the
        // increment.
        if (counts[userHoraCount] == 0 || gain < counts[userHoraPointMin])
            counts[userHoraPointMin] = gain;
        counts[userHoraCount]++;
        counts[userHoraPointSum] += gain;
        counts[userHoraJunmokuSum] += turn;
        foreach (var size in SizeClasses)
            CountIf(gain >= size.From, size.Wins);
        CountIf(IsIppatsu(win), userIppatsuHoraCount);
        CountIf(!player.IsMenzen(), userFuroHoraCount);
        CountIf(win.AgariType == AgariType.Tsumo, userTsumoHoraCount);
        if (player.IsReached)
        {
            counts[userReachHoraCount]++;
            counts[userReachHoraPointSum] += gain;
        }

        counts[RecordTypes.Of(win.Tensu.ManganType)]++;
        foreach (var line in win.Tensu.HanTypeList)
            CountLine(line);
    }

    private void CountLine(HanType line)
    {
        switch (line.Yaku)
        {
            case YakuManBase yakuman:
                counts[RecordTypes.Of(yakuman.YakuName)]++;
                break;
            case HanYakuBase yaku:
                counts[RecordTypes.Of(yaku.YakuName)]++;
                counts[RecordTypes.OfHan(line.Point)]++;
                // Relies on the counters for 1, 2 and 3 han being consecutive in RecordType: 3 han
                // lands two places after the first.
                CountIf(line.Point is >= 1 and <= 3, userHoraHanPoint1Count + (line.Point - 1));
                // Wind yaku also add their han, not 1, to a counter for the wind itself: the round
                // wind for Bakaze, otherwise the seat's own.
                if (yaku.YakuName is YakuName.Jikaze or YakuName.Renpu or YakuName.Bakaze)
                    counts[RecordTypes.Of(yaku.YakuName == YakuName.Bakaze ? table.Ba : player.Fan)] += line.Point;
                break;
            default:
                counts[SumOf(line.DoraType)] += line.Point;
                break;
        }
    }

    /// <summary>
    /// When several seats win on one discard, this is one deal-in with the combined loss, while the
    /// loop below counts each winner separately.
    /// </summary>
    private void CountDealIn(IEnumerable<Win> wins, int loss)
    {
        counts[userHoujuKyokuCount]++;
        counts[userHoujuPointSum] += loss;
        counts[userHoujuJunmokuSum] += turn;
        foreach (var size in SizeClasses.Where(size => loss >= size.From).Take(1))
            counts[size.DealIns]++;
        CountIf(player.IsReached, userHoujuIsReach);
        CountIf(!player.IsMenzen(), userHoujuIsFuro);
        foreach (var win in wins)
        {
            var winner = table.Seats[win.Seat];
            counts[winner.IsMenzen() ? userHoujuPlayerIsMenzenCount : userHoujuPlayerIsFuroCount]++;
            CountIf(winner.IsReached, userHoujuPlayerIsReachCount);
            CountIf(winner.IsDealer(), userHoujuPlayerIsOyaCount);
            CountIf(IsIppatsu(win), userHoujuPlayerIsIppatsuCount);
            CountIf(IsIppatsu(win) && !winner.IsReached, userHoujuPlayerIsNotReachAndIppatsuCount);
        }
    }

    private void CountOthersTsumo(int loss)
    {
        counts[otherPlayerTsumoKyokuCount]++;
        counts[otherPlayerTsumoPointSum] += loss;
        counts[otherPlayerTsumoJunmoku] += turn;
        CountIf(player.IsDealer(), userHoujuIsOyaAndTsumo);
    }

    private void CountDraw(HandResult result)
    {
        counts[ryukyokuCount]++;
        CountIf(result.TenpaiSeats.Contains(seat), userRyukyokuTenpaiKyokuCount);
        CountIf(result.NagashiManganSeats.Contains(seat), nagasiMangenCount);
        CountIf(player.IsReached, userReachRyukyokuCount);
    }

    /// <summary>How the hand was played, however it ended.</summary>
    private void CountPlay()
    {
        // The log is in order of play, so the first entry is the earliest riichi. The fallback of
        // -1 keeps a hand without riichi from being credited to seat 0.
        var declarers = table.PlayLog.Where(play => play.playLogType == PlayLogType.Reach).Select(play => play.player);
        var melds = player.Melds.Count;
        counts[kyokuCount]++;
        CountIf(player.IsReached, userReachKyokuCount);
        CountIf(declarers.FirstOrDefault(-1) == seat, userReachPreEmptKyokuCount);
        CountIf(player.IsMenzen(), userMenzenKyokuCount);
        // Needs consecutive counters as well: three melds raise the one two places after
        // userFuro1Count.
        CountIf(melds > 0, userFuro1Count + (melds - 1));
        counts[userFuroSumCount] += melds;
        CountMilestone(player.RecordShanten1Turn, userShanten1KyokuCount, userShanten1JunmokuSum);
        CountMilestone(player.RecordShanten0Turn, userShanten0KyokuCount, userShanten0JunmokuSum);
        counts[userReachJunmokuSum] += Math.Max(0, player.RecordReachTurn);
    }

    private void CountMilestone(int reachedInTurn, RecordType hands, RecordType turns)
    {
        // A negative turn means that the hand never got that far. Turn 0 still counts as a hand,
        // though it adds nothing to the sum.
        if (reachedInTurn < 0)
            return;
        counts[hands]++;
        counts[turns] += reachedInTurn;
    }

    private void CountIf(bool happened, RecordType type)
    {
        if (happened)
            counts[type]++;
    }
}
