using Korvessa.Client.Debug;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using static Korvessa.Rules.Match.HandEvent;

namespace Korvessa.Client.Game;

/// <summary>Tells the user, in a line, why a rule has got in the way.</summary>
internal static class TableNotices
{
    public static void Post(MahjongManager director, HandEvent happened)
    {
        if (WordsFor(happened, director) is { } words)
            director.View.Notices.SetUp(words, duplicateAllow: true);
        if (MahjongDebugManager.DebugMode)
            MahjongDebugManager.DebugLogPrint(DebugLineFor(happened, director.Hand.Table));
    }

    private static string? WordsFor(HandEvent happened, MahjongManager director) =>
        happened switch
        {
            Dealt when director.Hand.Table.Match is { HasTwoHanMinimum: true } match => Localization.Format(
                GameTexts.TwoHanMinimum,
                match.Honba
            ),
            WinRefused refused when refused.Seat == MahjongManager.UserIndex => refused.Reason.GetText(),
            Denied denied when denied.Seat == MahjongManager.UserIndex => WordsFor(denied.Reason, director),
            Ended { Outcome.IsBust: true } => Localization.GetText(GameTexts.Bust),
            _ => null,
        };

    private static string? WordsFor(Denial denial, MahjongManager director) =>
        denial switch
        {
            Denial.PonKuikae or Denial.ChiKuikae when director.User.SkipsCalls => null,
            Denial.PonKuikae => Localization.GetText(GameTexts.PonKuikae),
            Denial.ChiKuikae => Localization.GetText(GameTexts.ChiKuikae),
            Denial.ReachTooLate => Localization.GetText(GameTexts.ReachTooLate),
            Denial.ReachUnaffordable => Localization.GetText(GameTexts.ReachUnaffordable),
            Denial.HeadBump => Localization.GetText(GameTexts.HeadBump),
            Denial.NagashiManganOff => Localization.GetText(GameTexts.NagashiManganOff),
            _ => Localization.Format(GameTexts.DealerWonSecond, FirstWinner(director.Hand.Table).Fan.GetName()),
        };

    private static SeatState FirstWinner(TableState table) =>
        table.Seats[table.PlayLog.First(entry => entry.playLogType == PlayLogType.Ron).player];

    private static string? DebugLineFor(HandEvent happened, TableState table) =>
        happened switch
        {
            Aborted { RyukyokuType: RyukyokuType.TripleRon } => "トリプルロンで流局",
            Settled { Result: { Wins.Count: > 0 } result } => string.Concat(
                table.Seats.Select(seat => $"{seat.Fan.GetName()}家 {result.Changes[seat.Index]}\n")
            ),
            Ended { Outcome.IsBust: true } => "箱てん",
            _ => null,
        };
}
