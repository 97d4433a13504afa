/*
 * Turns table events into stored counts and uploads, and registers the records' backup sections.
 * Compose subscribes the handlers; settled hands, ended hands and finished matches pass through
 * IfLive, which drops replays and hands the match to a Note method. Each Note method then applies
 * narrower conditions of its own: CountsStatistics guards RecordData.Local, while icon counters,
 * graph entries and uploads follow other rules.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Online;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Records.Uploads;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Statistics;

namespace Korvessa.Client.Records;

/// <summary>Listens to the table, and counts what is played live. A resumed hand's replayed part is thus counted once.</summary>
public static class RecordKeeper
{
    /// <summary>
    /// Only offline four-player matches with the user at seat index 0 reach the local statistics.
    /// An online match fails here but can still add to the icon counters and the graph.
    /// </summary>
    private static bool CountsStatistics(MatchSession match) =>
        !match.IsOnline && !match.IsWaitingGame && !match.Rules.IsSanma && match.UserIndex == 0;

    internal static void Compose(ClientApp app)
    {
        app.Table.HandSettled += (director, result) =>
            IfLive(director, match => NoteSettlement(match, director.Hand.Table, result));
        app.Table.HandEnded += (director, outcome) => IfLive(director, match => NoteEnding(match, director, outcome));
        // First throws if no standing has the user's seat, so the standings must include it.
        app.Table.MatchEnded += (director, standings) =>
            IfLive(director, match => NoteMatch(match, standings.First(standing => standing.Seat == match.UserIndex)));
        // This event brings no director to check, so it bypasses IfLive and ends the local streak
        // directly.
        app.Services.Get<IOfflineMatches>().Abandoned += RecordData.Local.EndStreak;

        var local = RecordData.Local;
        // Restoring deletes the inherited keys before writing, so a backup replaces these counts
        // instead of adding to them.
        app.Backup(BackupSection.Statistics, local.GetInheritanceString, local.SetInheritanceString);
        app.Backup(
            BackupSection.MonthlyCounters,
            GetsureiKaiRecord.GetInheritanceString,
            GetsureiKaiRecord.SetInheritanceString
        );
        app.Backup(
            BackupSection.ResultGraph,
            RecordGrapthData.GetInheritanceString,
            RecordGrapthData.SetInheritanceString
        );
        app.Backup(
            BackupSection.IconCounters,
            UserIconRecord.GetInheritanceString,
            UserIconRecord.SetInheritanceString
        );
    }

    /// <summary>Notes what the table's match has come to, unless the hand is only being replayed.</summary>
    private static void IfLive(MahjongManager director, Action<MatchSession> note)
    {
        // IsPlaying is true here while a hand is being replayed, not while the user plays.
        if (!director.ThisMatch.IsPlaying)
            note(director.ThisMatch);
    }

    private static void NoteSettlement(MatchSession match, TableState table, HandResult result)
    {
        var seat = match.UserIndex;
        if (CountsStatistics(match))
            new HandStatistics(RecordData.Local, table, seat).Count(result);
        match.Count(result, table.Seats[seat]);
        // Without a win by the user, nothing below runs: no icon count and no upload.
        if (result.WinOf(seat) is not { Tensu: var tensu })
            return;

        if (match.IsOnline)
            OnlineLog.AddHoraCount();
        if (IconCounterOf(tensu.ManganType) is { } counter)
            UserIconRecord.UpdateKey(counter, 1);
        HandUploads.SendWin(table.Record, tensu);
    }

    private static void NoteEnding(MatchSession match, MahjongManager director, HandOutcome outcome)
    {
        // A counted match needs its hand's Result set before HandEnded is raised, as it is taken
        // as non-null.
        if (CountsStatistics(match))
            RecordData.Local.CountRepeat(director.Hand.Result!, outcome);
        HandUploads.ServerSendHistory(director);
    }

    private static void NoteMatch(MatchSession match, Standing standing)
    {
        if (CountsStatistics(match))
            RecordData.Local.CountMatch(match.Rules, standing);
        // Waiting games and friend rooms stay out of the graph and the play counts.
        if (match.IsWaitingGame || match.IsFriendRoom)
            return;

        var venue = match.IsOnline ? GraphTab.Online : GraphTab.Offline;
        new RecordGrapthData(venue.BattleType(match.Rules.IsTonpu), standing.Rank, standing.Point).AddData();
        // An offline match that is not computer-only gets its graph entry but raises neither play
        // count.
        if (match.IsOnline)
            UserIconRecord.UpdateKey(UserIconRecordType.OnlinePlayCount, 1);
        else if (match.IsComputerOnly)
            UserIconRecord.UpdateKey(UserIconRecordType.NormalPlayCount, 1);
    }

    /// <summary>
    /// Tiers not listed give null, which adds nothing. A Haneman win raises HanemanCount alone, not
    /// ManganCount as well.
    /// </summary>
    private static UserIconRecordType? IconCounterOf(ManganType tier) =>
        tier switch
        {
            ManganType.Mangan => UserIconRecordType.ManganCount,
            ManganType.Haneman => UserIconRecordType.HanemanCount,
            ManganType.BaiMan => UserIconRecordType.BaimanCount,
            ManganType.SanBaiMan => UserIconRecordType.SanbaimanCount,
            ManganType.KazoeYakuman => UserIconRecordType.KazoeKakumanCount,
            ManganType.Yakuman => UserIconRecordType.YakumanCount,
            ManganType.DoubleYakuman => UserIconRecordType.DoubleYakumanCount,
            _ => null,
        };
}
