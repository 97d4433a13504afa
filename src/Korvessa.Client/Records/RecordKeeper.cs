using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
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
    private static bool CountsStatistics =>
        !MahjongManager.OnlineMode
        && !MahjongManager.OnlineMatchingWaitMode
        && !MahjongManager.IsSanmaMode
        && MahjongManager.UserIndex == 0;

    internal static void Compose(ClientApp app)
    {
        app.Table.HandSettled += (director, result) => IfLive(() => NoteSettlement(director.Hand.Table, result));
        app.Table.HandEnded += (director, outcome) => IfLive(() => NoteEnding(director, outcome));
        app.Table.MatchEnded += (_, standings) =>
            IfLive(() => NoteMatch(standings.First(standing => standing.Seat == MahjongManager.UserIndex)));
        app.Services.Get<IOfflineMatches>().Abandoned += RecordData.Local.EndStreak;

        var local = RecordData.Local;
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

    private static void IfLive(Action note)
    {
        if (!ReproductionManager.IsPlaying)
            note();
    }

    private static void NoteSettlement(TableState table, HandResult result)
    {
        var seat = MahjongManager.UserIndex;
        if (CountsStatistics)
            new HandStatistics(RecordData.Local, table, seat).Count(result);
        MahjongManager.Session?.Tally = MahjongManager.Tally.After(result, table.Seats[seat]);
        if (result.WinOf(seat) is not { Tensu: var tensu })
            return;

        if (MahjongManager.OnlineMode)
            OnlineLog.AddHoraCount();
        if (IconCounterOf(tensu.ManganType) is { } counter)
            UserIconRecord.UpdateKey(counter, 1);
        HandUploads.SendWin(table.Record, tensu);
    }

    private static void NoteEnding(MahjongManager director, HandOutcome outcome)
    {
        if (CountsStatistics)
            RecordData.Local.CountRepeat(director.Hand.Result!, outcome);
        HandUploads.ServerSendHistory(director);
    }

    private static void NoteMatch(Standing standing)
    {
        if (CountsStatistics)
            RecordData.Local.CountMatch(MahjongManager.Rules, standing);
        if (MahjongManager.OnlineMatchingWaitMode || MahjongManager.FriendOnlineMode)
            return;

        var venue = MahjongManager.OnlineMode ? GraphTab.Online : GraphTab.Offline;
        new RecordGrapthData(venue.BattleType(MahjongManager.TofuMode), standing.Rank, standing.Point).AddData();
        if (MahjongManager.OnlineMode)
            UserIconRecord.UpdateKey(UserIconRecordType.OnlinePlayCount, 1);
        else if (MahjongManager.OnlyCPUMode)
            UserIconRecord.UpdateKey(UserIconRecordType.NormalPlayCount, 1);
    }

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
