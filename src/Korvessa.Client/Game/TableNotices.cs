/*
 * Turns hand events into notices on the table view. Post picks the words for an event, if it has
 * any, and shows them. In debug mode it also prints a log line and shows the disconnects recorded
 * since the last time it did so.
 */
using Korvessa.Client.Debug;
using Korvessa.Client.Game.Match;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using static Korvessa.Rules.Match.HandEvent;

namespace Korvessa.Client.Game;

/// <summary>Tells the user, in a line, why a rule has got in the way.</summary>
internal sealed class TableNotices(MahjongManager director, MatchSession session)
{
    /// <summary>
    /// The record step up to which disconnects have been shown. It moves only in debug mode.
    /// </summary>
    private int stepShown;

    public void Post(HandEvent happened)
    {
        if (WordsFor(happened) is { } words)
            Show(words);
        if (!MahjongDebugManager.DebugMode)
            return;
        MahjongDebugManager.DebugLogPrint(DebugLineFor(happened, director.Hand.Table));
        ShowDisconnects();
    }

    private void Show(string words) => director.View.Notices.SetUp(words, duplicateAllow: true);

    private void ShowDisconnects()
    {
        var step = director.GetPaifuIndex();
        var logged = session.Context.Origin.Disconnects?.nodes ?? [];
        // The lower bound is exclusive and the upper inclusive, so no entry shows twice as the
        // hand advances: after step 5, a call at step 8 shows entries 6, 7 and 8.
        foreach (var entry in logged.Where(entry => entry.paifuIndex > stepShown && entry.paifuIndex <= step))
            Show(entry.GetLogString());
        stepShown = step;
    }

    /// <summary>
    /// Refusals and denials are told only when they concern the user's own seat; null means that
    /// nothing is shown.
    /// </summary>
    private string? WordsFor(HandEvent happened) =>
        happened switch
        {
            Dealt when director.Hand.Table.Match is { HasTwoHanMinimum: true } match => Localization.Format(
                GameTexts.TwoHanMinimum,
                match.Honba
            ),
            WinRefused refused when refused.Seat == director.User.Index => refused.Reason.GetText(),
            Denied denied when denied.Seat == director.User.Index => WordsFor(denied.Reason),
            Ended { Outcome.IsBust: true } => Localization.GetText(GameTexts.Bust),
            _ => null,
        };

    /// <summary>
    /// The silent arm must stay first, because the two kuikae arms below it would otherwise match.
    /// With calls being skipped, the user has no use for the reason. The last arm takes every
    /// remaining denial and names the seat that won first.
    /// </summary>
    private string? WordsFor(Denial denial) =>
        denial switch
        {
            Denial.PonKuikae or Denial.ChiKuikae when director.User.Player.AssistManager.NakiSkip => null,
            Denial.PonKuikae => Localization.GetText(GameTexts.PonKuikae),
            Denial.ChiKuikae => Localization.GetText(GameTexts.ChiKuikae),
            Denial.ReachTooLate => Localization.GetText(GameTexts.ReachTooLate),
            Denial.ReachUnaffordable => Localization.GetText(GameTexts.ReachUnaffordable),
            Denial.HeadBump => Localization.GetText(GameTexts.HeadBump),
            Denial.NagashiManganOff => Localization.GetText(GameTexts.NagashiManganOff),
            _ => Localization.Format(GameTexts.DealerWonSecond, FirstWinner(director.Hand.Table).Fan.GetName()),
        };

    /// <summary>
    /// Needs a ron already in the play log, as First throws when it finds none.
    /// </summary>
    private static SeatState FirstWinner(TableState table) =>
        table.Seats[table.PlayLog.First(entry => entry.playLogType == PlayLogType.Ron).player];

    /// <summary>
    /// A settled hand gives one line per seat with its change in points, but only if somebody won.
    /// </summary>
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
