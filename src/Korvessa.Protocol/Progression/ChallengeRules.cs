/*
 * Decides, without holding any state, whether and how far a finished hand or match moves a daily
 * challenge. For a hand, StepsInHand counts kans itself and passes other kinds through IsMetInHand
 * and, where a win of the player's own is needed, on to IsMetByWin; a yes becomes one step. For a
 * match, IsMetInMatch judges the final standing and two facts that the caller must have gathered
 * along the way. A kind that belongs to the other path falls to a default case, so PlayCount gives
 * 0 steps in a hand.
 */
using Korvessa.Rules;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;
using static Korvessa.Protocol.Progression.DailyChallengeType;

namespace Korvessa.Protocol.Progression;

/// <summary>
/// Which events of a ranked match move which kind of challenge. The server pays by its own count, and the game shows
/// the same count.
/// </summary>
public static class ChallengeRules
{
    /// <summary>How far a finished hand moves a challenge of the player in <paramref name="seat"/>.</summary>
    public static int StepsInHand(MstDailyChallengeDtoSmall challenge, HandResult result, SeatState seat) =>
        challenge.ct switch
        {
            KanCount => seat.Melds.Count(meld => meld is Kantsu),
            _ => IsMetInHand(challenge, result, seat) ? 1 : 0,
        };

    /// <summary>
    /// Both tests must hold, so a seat named as the loser whose points did not drop has not dealt
    /// in. With Loser 2 and Changes[2] at -3900, seat 2 gives true; with Changes[2] at 0 it gives
    /// false.
    /// </summary>
    public static bool HasDealtIn(HandResult result, int seat) => result.Loser == seat && result.Changes[seat] < 0;

    /// <summary>A run counts matches in a row: one that misses, or is left unfinished, ends it.</summary>
    public static bool IsRun(DailyChallengeType kind) => kind is RenshoCount or Rensho2UpperCount;

    /// <param name="wasStarted">The match's start was counted on this device.</param>
    /// <param name="hasDealtIn">At any time in the match.</param>
    public static bool IsMetInMatch(
        MstDailyChallengeDtoSmall challenge,
        Standing standing,
        bool wasStarted,
        bool hasDealtIn
    ) =>
        challenge.ct switch
        {
            PlayCount => true,
            TopCount => standing.Rank == 1,
            SecondCount => standing.Rank <= 2,
            RenshoCount => standing.Rank == 1 && wasStarted,
            Rensho2UpperCount => standing.Rank <= 2 && wasStarted,
            NoHoujuCount => !hasDealtIn,
            UpperPointShukyoku => standing.Point >= challenge.cn,
            _ => false,
        };

    /// <summary>
    /// Answers only yes or no, so a hand with two fitting wins still moves the challenge by one
    /// step.
    /// </summary>
    private static bool IsMetInHand(MstDailyChallengeDtoSmall challenge, HandResult result, SeatState seat)
    {
        // Reaching needs no win, and the two Witnessed kinds accept a win by any seat; the rest
        // need a win by this seat.
        return challenge.ct switch
        {
            ReachCount => seat.IsReached,
            SameHoraSanbaimanCount => Witnessed(limit => limit == ManganType.SanBaiMan),
            SameHoraYakumanCount => Witnessed(limit => limit >= ManganType.KazoeYakuman),
            _ => result.Wins.Any(win => win.Seat == seat.Index && IsMetByWin(challenge, win, seat)),
        };

        // The player's own win counts too, since only dealing in rules the hand out. Sanbaiman
        // must match exactly, while the yakuman kind also takes limits ranked above KazoeYakuman.
        bool Witnessed(Func<ManganType, bool> fits) =>
            !HasDealtIn(result, seat.Index) && result.Wins.Any(win => fits(win.Tensu.ManganType));
    }

    /// <summary>
    /// Judges one win that the caller has already matched to this seat. Only the dora kinds read
    /// cn, as a han threshold within that single win: with cn 3, three han meet it and two do not.
    /// DoraCount includes red dora, AkaDoraCount takes nothing else.
    /// </summary>
    private static bool IsMetByWin(MstDailyChallengeDtoSmall challenge, Win win, SeatState seat)
    {
        var (score, waits) = (win.Tensu, win.Tensu.MachiInfo);
        return challenge.ct switch
        {
            HoraCount => true,
            HoraRonCount => win.AgariType == AgariType.Ron,
            HoraTsumoCount => win.AgariType == AgariType.Tsumo,
            DoraCount => HanType.GetHan(score.HanTypeList.Where(line => line.DoraType != DoraType.None))
                >= challenge.cn,
            AkaDoraCount => HanType.GetHan(score.HanTypeList.Where(line => line.DoraType == DoraType.Akadora))
                >= challenge.cn,
            HoraReachCount => seat.IsReached,
            HoraFuroCount => !seat.IsMenzen(),
            HoraManganCount => score.ManganType >= ManganType.Mangan,
            HoraHanemanCount => score.ManganType >= ManganType.Haneman,
            HoraTankiCount => waits.Has(MachiType.Tanki),
            HoraPenchanCount => waits.Has(MachiType.Penchan),
            HoraKanchanCount => waits.Has(MachiType.Kanchan),
            HoraShanponCount => waits.Has(MachiType.Shanpon),
            HoraRyanmenCount => waits.Has(MachiType.Ryanmen),
            HoraTankiOrShanponCount => waits.Has(MachiType.Tanki) || waits.Has(MachiType.Shanpon),
            HoraPenchanOrKanchanCount => waits.Has(MachiType.Penchan) || waits.Has(MachiType.Kanchan),
            HoraOyaCount => seat.Fan == Fan.Ton,
            HoraKoCount => seat.Fan != Fan.Ton,
            ContainAnkokuHoraCount => score.MentsuComp.AllMentsu.Exists(set => set is Kotsu or Kantsu && !set.IsOpen),
            _ => false,
        };
    }
}
