using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>Text keys of the daily challenges.</summary>
public static class ChallengeTexts
{
    /// <summary>Daily Challenges</summary>
    public const string Title = "4550";

    /// <summary>Challenges</summary>
    public const string Short = "4551";

    /// <summary>Only ranked matches count. You may swap one challenge a day.</summary>
    public const string Hint = "4552";

    /// <summary>Next challenge in</summary>
    public const string NextIn = "4553";

    /// <summary>Swap challenge</summary>
    public const string Exchange = "4554";

    /// <summary>Swap this for another challenge? Its progress will be lost.</summary>
    public const string ExchangeQuestion = "4555";

    /// <summary>Challenge complete!</summary>
    public const string Completed = "4556";

    /// <summary>A new day has brought new challenges. Yesterday's unclaimed rewards have expired.</summary>
    public const string Renewed = "4557";

    /// <summary>Doubled</summary>
    public const string Boosted = "4558";

    /// <summary>Play {0} {0:match|matches}</summary>
    public const string PlayCountGoal = "755";

    /// <summary>Finish 1st {0} {0:time|times}</summary>
    public const string TopCountGoal = "756";

    /// <summary>Finish 1st or 2nd {0} {0:time|times}</summary>
    public const string SecondCountGoal = "757";

    /// <summary>Win {0} {0:hand|hands}</summary>
    public const string HoraCountGoal = "758";

    /// <summary>Win {0} {0:hand|hands} by ron</summary>
    public const string HoraRonCountGoal = "759";

    /// <summary>Win {0} {0:hand|hands} by tsumo</summary>
    public const string HoraTsumoCountGoal = "760";

    /// <summary>Win with {0} or more dora</summary>
    public const string DoraCountGoal = "761";

    /// <summary>Win with {0} or more red fives</summary>
    public const string AkaDoraCountGoal = "762";

    /// <summary>Finish 1st {0} {0:time|times} in a row</summary>
    public const string RenshoCountGoal = "763";

    /// <summary>Win {0} {0:hand|hands} in riichi</summary>
    public const string HoraReachCountGoal = "764";

    /// <summary>Win {0} {0:hand|hands} with an open hand</summary>
    public const string HoraFuroCountGoal = "765";

    /// <summary>Win {0} {0:mangan|mangans} or better</summary>
    public const string HoraManganCountGoal = "766";

    /// <summary>Win {0} {0:haneman|hanemans} or better</summary>
    public const string HoraHanemanCountGoal = "767";

    /// <summary>See {0} {0:sanbaiman|sanbaimans} without dealing in</summary>
    public const string SameHoraSanbaimanCountGoal = "768";

    /// <summary>See {0} {0:yakuman|yakumans} without dealing in</summary>
    public const string SameHoraYakumanCountGoal = "769";

    /// <summary>Win {0} {0:hand|hands} on a single wait</summary>
    public const string HoraTankiCountGoal = "770";

    /// <summary>Win {0} {0:hand|hands} on an edge wait</summary>
    public const string HoraPenchanCountGoal = "771";

    /// <summary>Win {0} {0:hand|hands} on a closed wait</summary>
    public const string HoraKanchanCountGoal = "772";

    /// <summary>Win {0} {0:hand|hands} on a dual pon wait</summary>
    public const string HoraShanponCountGoal = "773";

    /// <summary>Win {0} {0:hand|hands} on a two-sided wait</summary>
    public const string HoraRyanmenCountGoal = "774";

    /// <summary>Finish {0} {0:match|matches} without dealing in</summary>
    public const string NoHoujuCountGoal = "775";

    /// <summary>Win {0} {0:hand|hands} as the dealer</summary>
    public const string HoraOyaCountGoal = "776";

    /// <summary>Win {0} {0:hand|hands} as a non-dealer</summary>
    public const string HoraKoCountGoal = "777";

    /// <summary>Finish with {0:N0} points or more</summary>
    public const string UpperPointShukyokuGoal = "778";

    /// <summary>Win {0} {0:hand|hands} with a concealed triplet</summary>
    public const string ContainAnkokuHoraCountGoal = "779";

    /// <summary>Declare riichi {0} {0:time|times}</summary>
    public const string ReachCountGoal = "780";

    /// <summary>Declare {0} {0:kan|kans}</summary>
    public const string KanCountGoal = "781";

    /// <summary>Finish 1st or 2nd {0} {0:time|times} in a row</summary>
    public const string Rensho2UpperCountGoal = "782";

    /// <summary>Win {0} {0:hand|hands} on a single or dual pon wait</summary>
    public const string HoraTankiOrShanponCountGoal = "783";

    /// <summary>Win {0} {0:hand|hands} on an edge or closed wait</summary>
    public const string HoraPenchanOrKanchanCountGoal = "784";

    /// <summary>The key of a kind of goal, which takes the count as {0}.</summary>
    public static string Goal(DailyChallengeType kind) =>
        kind switch
        {
            DailyChallengeType.PlayCount => PlayCountGoal,
            DailyChallengeType.TopCount => TopCountGoal,
            DailyChallengeType.SecondCount => SecondCountGoal,
            DailyChallengeType.HoraCount => HoraCountGoal,
            DailyChallengeType.HoraRonCount => HoraRonCountGoal,
            DailyChallengeType.HoraTsumoCount => HoraTsumoCountGoal,
            DailyChallengeType.DoraCount => DoraCountGoal,
            DailyChallengeType.AkaDoraCount => AkaDoraCountGoal,
            DailyChallengeType.RenshoCount => RenshoCountGoal,
            DailyChallengeType.HoraReachCount => HoraReachCountGoal,
            DailyChallengeType.HoraFuroCount => HoraFuroCountGoal,
            DailyChallengeType.HoraManganCount => HoraManganCountGoal,
            DailyChallengeType.HoraHanemanCount => HoraHanemanCountGoal,
            DailyChallengeType.SameHoraSanbaimanCount => SameHoraSanbaimanCountGoal,
            DailyChallengeType.SameHoraYakumanCount => SameHoraYakumanCountGoal,
            DailyChallengeType.HoraTankiCount => HoraTankiCountGoal,
            DailyChallengeType.HoraPenchanCount => HoraPenchanCountGoal,
            DailyChallengeType.HoraKanchanCount => HoraKanchanCountGoal,
            DailyChallengeType.HoraShanponCount => HoraShanponCountGoal,
            DailyChallengeType.HoraRyanmenCount => HoraRyanmenCountGoal,
            DailyChallengeType.NoHoujuCount => NoHoujuCountGoal,
            DailyChallengeType.HoraOyaCount => HoraOyaCountGoal,
            DailyChallengeType.HoraKoCount => HoraKoCountGoal,
            DailyChallengeType.UpperPointShukyoku => UpperPointShukyokuGoal,
            DailyChallengeType.ContainAnkokuHoraCount => ContainAnkokuHoraCountGoal,
            DailyChallengeType.ReachCount => ReachCountGoal,
            DailyChallengeType.KanCount => KanCountGoal,
            DailyChallengeType.Rensho2UpperCount => Rensho2UpperCountGoal,
            DailyChallengeType.HoraTankiOrShanponCount => HoraTankiOrShanponCountGoal,
            DailyChallengeType.HoraPenchanOrKanchanCount => HoraPenchanOrKanchanCountGoal,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such kind of challenge"),
        };
}
