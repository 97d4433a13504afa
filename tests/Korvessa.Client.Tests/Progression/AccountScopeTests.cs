/*
 * Checks that restoring a server copy clears what the client had loaded for the account before it.
 * The test fills that state in the lobby, stores a backup, marks it on the server as waiting,
 * restores it, and compares the objects held before with those held after.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Backups;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Progression.Daily;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Tests.Online.Lobby;

namespace Korvessa.Client.Tests.Progression;

public sealed class AccountScopeTests : LobbyTest
{
    [Fact]
    public void A_copy_restored_from_the_server_drops_the_last_accounts_pass_tickets_challenges_and_news()
    {
        SaveData.BattlePassHelp = true;
        Game.EnterLobby();
        Game.Do(() => TicketVideoManager.GetMstTicket(_ => { }));
        Game.AwaitReplies();
        ProgressionAccount.Current.AcknowledgedLevel = 2;
        var (season, day, tickets, news) = (
            BattlePassManager.BattlePassJson,
            DailyChallengeManager.DailyJoin,
            TicketVideoManager.TicketJson,
            NewsManager.NewsJsonData
        );
        // Guards the checks below: had something never been loaded, finding it null after the
        // restore would prove nothing.
        Assert.All<object?>([season, day, tickets, news], Assert.NotNull);

        CloudSave.RecordSaveServer();
        Game.AwaitReplies();
        // The backup must have reached the server by now, since the update changes rows that exist
        // and would otherwise touch nothing.
        Game.Server.Transact(db => db.Execute("UPDATE backups SET awaits_restore = 1"));
        CloudSave.GetUserRestore();
        Game.AwaitReplies();

        // The title that the restore leads back to asks for its own tickets and news; the pass and the day wait for
        // the lobby.
        Assert.Equal(
            (null, null, -1),
            (BattlePassManager.BattlePassJson, DailyChallengeManager.DailyJoin, BattlePassGauge.NoticeFilterHash)
        );
        // Compared by reference, because newly loaded tickets may well have the same content as
        // the old ones.
        Assert.NotSame(tickets, TicketVideoManager.TicketJson);
        Assert.NotSame(news, NewsManager.NewsJsonData);

        Game.EnterLobby();
        Assert.NotNull(BattlePassManager.BattlePassJson);
        Assert.NotSame(season, BattlePassManager.BattlePassJson);
    }
}
