/*
 * Takes the offer to double a day's bonus by watching a video, against the real server logic, and
 * then repeats it to show that the coins are paid only once.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Matches;
using Korvessa.Client.Online.Matches.Results;

namespace Korvessa.Client.Tests.Online.Matches;

public sealed class DailyVideoBonusTests
{
    [Fact]
    public void The_lobby_offers_to_double_the_days_bonus_and_the_server_pays_it_once()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Register();
        MainManager.Services.Video = new ReadyVideo();
        game.Enter(SceneName.Title);
        game.AwaitReplies();
        // The factor checked below arrives with the lobby's data, so that has to be loaded before
        // an offer is shown.
        game.Do(() => OnlineHomeManager.GetOnline(_ => { }));
        game.AwaitReplies();
        Assert.Equal(2, OnlineHomeManager.OnlineJsonData!.daily_coin_video);

        var balances = new List<int>();
        var first = game.Show(new DailyVideoBonus(mstDailyCoinId: 1, coin: 100, balances.Add));
        Watch(game, first);
        Assert.True(game.Shows(MatchTexts.VideoReward) && game.Texts.Contains("×200"));
        Assert.False(first.Active);
        game.ClickText(CommonTexts.Ok);
        // An offer made again, as the next result screen of the day would make it, is refused by the server.
        Watch(game, game.Show(new DailyVideoBonus(mstDailyCoinId: 1, coin: 100, balances.Add)));

        // The first offer pays 100 × 2 = 200 and reports the new balance. The refused one never
        // calls back, so the list keeps a single entry.
        Assert.Equal([200], balances);
        Assert.Equal(200, SaveData.Coin);
        Assert.True(game.Shows(MatchTexts.VideoFailed));
    }

    /// <summary>
    /// Presses the offer's first button and agrees to watch, then gives the video half a second to
    /// end before waiting for the server's answer.
    /// </summary>
    private static void Watch(ScriptedGame game, DailyVideoBonus offer)
    {
        game.Click(offer.FindAll<Button>()[0]);
        game.ClickText(MatchTexts.Watch);
        game.RunFor(0.5f);
        game.AwaitReplies();
    }
}
