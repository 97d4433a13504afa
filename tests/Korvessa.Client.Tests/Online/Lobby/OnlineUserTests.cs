/*
 * Checks which balance wins when coins are paid while the server's report is still on its way.
 * Each test scripts a service that reports 100 coins, sends the request and, in the second case,
 * sets 200 before the answer is handled. The title's request and the lobby's are tested apart, as
 * each has its own method and answer type.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Client.Progression.Daily;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Online.Lobby;

public sealed class OnlineUserTests
{
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 200)]
    public void The_title_takes_the_reported_coins_unless_the_login_bonus_paid_some_while_they_were_asked_for(
        bool paidMeanwhile,
        int coins
    )
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        service.Answer(
            Endpoints.Online.GetOnlineUser,
            new OnlineUserJson { onlineUserDto = new OnlineUserDto { coin = 100 } }
        );
        var hasCome = false;

        // Request and payment share one call, so the payment falls after the asking and before
        // AwaitReplies lets the answer in. The older report of 100 must then not overwrite the
        // 200.
        game.Do(() =>
        {
            OnlineTitleManager.GetOnlineUser(result => hasCome = result);
            if (paidMeanwhile)
                new LoginBonusManager(asksOnStart: false).Success(new CoinJson { coin = 200 });
        });
        game.AwaitReplies();

        Assert.True(hasCome);
        Assert.NotNull(OnlineTitleManager.OnlineUserJson);
        Assert.Equal(coins, SaveData.Coin);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 200)]
    public void The_lobby_takes_the_reported_coins_unless_a_payment_set_them_while_they_were_asked_for(
        bool paidMeanwhile,
        int coins
    )
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        // The same name as in the answer, so that no difference between the two names comes into
        // play.
        SaveData.UserName = "Aki";
        service.Answer(Endpoints.Online.GetOnline, new OnlineJson { coin = 100, name = "Aki" });
        bool? hasCome = null;

        game.Do(() =>
        {
            OnlineHomeManager.GetOnline(result => hasCome = result);
            if (paidMeanwhile)
                AccountState.Current.Coin = 200;
        });
        game.AwaitReplies();

        // Only the callback is required here, whatever result it carries; the balance is what
        // counts.
        Assert.NotNull(hasCome);
        Assert.Equal(coins, SaveData.Coin);
    }
}
