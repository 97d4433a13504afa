/*
 * Keeps the running counts of one seat as an immutable record, so each change yields a new tally
 * for the holder to store. MatchSession holds the current one and replaces it through After when a
 * hand is settled. RestartHalfwayData writes the counts to a save and reads them back, and
 * WithLimitCountsOf fills in those that a version 1 save lacks.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Game;

/// <summary>The user's counts for the monthly tournament (getsurei-kai), and the hands played in this match.</summary>
public sealed record MatchTally
{
    /// <summary>Wins.</summary>
    public int GetsureiKaiHora { get; init; }

    /// <summary>Deal-ins.</summary>
    public int GetsureiKaiHoju { get; init; }

    /// <summary>
    /// Hands in which the seat had declared reach, whether or not it won.
    /// </summary>
    public int GetsureiKaiReach { get; init; }
    /// <summary>
    /// Grows by one with each counted hand, won or not; MatchSession.CarryOn sets it back to 0
    /// while the other counts go on.
    /// </summary>
    public int KyokuBattleCount { get; init; }
    /// <summary>
    /// Sum of the points of won hands only; losses are not subtracted.
    /// </summary>
    public int GetsureiKaiHoraPointSum { get; init; }
    public int GetsureiKaiManganCount { get; init; }
    public int GetsureiKaiHanemanCount { get; init; }
    public int GetsureiKaiBaimanCount { get; init; }
    public int GetsureiKaiSanbaimanCount { get; init; }
    public int GetsureiKaiKazoeYakumanCount { get; init; }
    /// <summary>
    /// Takes in each tier from Yakuman upwards, so it depends on the order of the ManganType
    /// values.
    /// </summary>
    public int GetsureiKaiYakumanCount { get; init; }

    /// <summary>This tally with the points and limit hands of another: the counts that the oldest saves lack.</summary>
    public MatchTally WithLimitCountsOf(MatchTally other) =>
        this with
        {
            GetsureiKaiHoraPointSum = other.GetsureiKaiHoraPointSum,
            GetsureiKaiManganCount = other.GetsureiKaiManganCount,
            GetsureiKaiHanemanCount = other.GetsureiKaiHanemanCount,
            GetsureiKaiBaimanCount = other.GetsureiKaiBaimanCount,
            GetsureiKaiSanbaimanCount = other.GetsureiKaiSanbaimanCount,
            GetsureiKaiKazoeYakumanCount = other.GetsureiKaiKazoeYakumanCount,
            GetsureiKaiYakumanCount = other.GetsureiKaiYakumanCount,
        };

    /// <summary>The tally with one more hand of this seat.</summary>
    public MatchTally After(HandResult result, SeatState seat)
    {
        // Null when this seat did not win, which leaves the win, point and tier counts as they
        // were.
        var won = result.WinOf(seat.Index)?.Tensu;
        // A null tier makes each comparison below false, the one with >= included.
        var tier = won?.ManganType;
        // Built from scratch, not with "with", so a counter left out here would fall back to 0.
        // For example, a haneman win of 12000 after 3 hands and 1 win gives 4 hands, 2 wins, 12000
        // more points and one more haneman.
        return new()
        {
            KyokuBattleCount = KyokuBattleCount + 1,
            GetsureiKaiHora = GetsureiKaiHora + OneIf(won is not null),
            GetsureiKaiHoju = GetsureiKaiHoju + OneIf(result.Loser == seat.Index),
            GetsureiKaiReach = GetsureiKaiReach + OneIf(seat.IsReached),
            GetsureiKaiHoraPointSum = GetsureiKaiHoraPointSum + (won?.Point ?? 0),
            GetsureiKaiManganCount = GetsureiKaiManganCount + OneIf(tier == ManganType.Mangan),
            GetsureiKaiHanemanCount = GetsureiKaiHanemanCount + OneIf(tier == ManganType.Haneman),
            GetsureiKaiBaimanCount = GetsureiKaiBaimanCount + OneIf(tier == ManganType.BaiMan),
            GetsureiKaiSanbaimanCount = GetsureiKaiSanbaimanCount + OneIf(tier == ManganType.SanBaiMan),
            GetsureiKaiKazoeYakumanCount = GetsureiKaiKazoeYakumanCount + OneIf(tier == ManganType.KazoeYakuman),
            GetsureiKaiYakumanCount = GetsureiKaiYakumanCount + OneIf(tier >= ManganType.Yakuman),
        };

        static int OneIf(bool happened) => happened ? 1 : 0;
    }
}
