/*
 * Opens the account removal screen on a saved deletion request and checks what it shows and
 * stores. In SaveData.AccountDeleteRequest, 1 stands for a request still pending and 2 for one
 * that is done. The screen may move from 1 to 2 only on the server's confirmation.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Ui;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Net.Accounts;

public sealed class AccountRemoveTests
{
    [Theory]
    [InlineData(true, true, 2, AccountTexts.DeletionDone)]
    [InlineData(false, true, 1, AccountTexts.DeletionPending)]
    [InlineData(true, false, 1, AccountTexts.DeletionPending)]
    public void A_deletion_is_done_only_when_the_server_says_so(bool deleted, bool reachable, int state, string text)
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        if (deleted)
            new UpdateUserDeleteRequest().Post();
        // The deletion has to arrive before the server may be stopped below.
        game.AwaitReplies();
        (SaveData.AccountDeleteRequest, SaveData.AccountRemoveRequestGenerateId) = (1, User.Current.GenerateId);
        // With the current id emptied, only the id saved with the request still identifies the
        // account.
        User.Current.GenerateId = "";
        if (!reachable)
            game.Server.Stop();

        game.Show(new AccountRemoveManager());
        Assert.NotNull(game.Find<Spinner>());
        game.AwaitReplies();

        Assert.Equal((state, true), (SaveData.AccountDeleteRequest, game.Shows(text)));
        Assert.Null(game.Find<Spinner>());
    }

    [Fact]
    public void Once_it_is_done_the_screen_asks_nobody_and_only_quits()
    {
        // This game has no server, so an attempt to ask one would show up as a logged error.
        using var game = new ScriptedGame();
        SaveData.AccountDeleteRequest = 2;

        game.Show(new AccountRemoveManager());
        Assert.True(game.Shows(AccountTexts.DeletionDone));
        game.ClickText(AccountTexts.CloseGame);

        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Error);
        Assert.True(Runtime.IsQuitRequested);
    }
}
