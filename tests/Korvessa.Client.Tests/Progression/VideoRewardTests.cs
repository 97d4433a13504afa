/*
 * Checks the videos that pay coins and ticket pieces, and the exchange of pieces for tournament
 * tickets. The table of videos is loaded on entering the title and kept in shared account state,
 * which the icon, the dialogs and the exchange read. Two tests play against the full server as a
 * registered player, while the last scripts single answers so that a failed load can be staged.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Tournament;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.Videos;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Tests.Progression;

public sealed class VideoRewardTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });

    public VideoRewardTests() => game.Register();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_title_loads_the_videos_at_every_visit_and_a_watched_one_pays_once_per_cool_down()
    {
        // The video service has to be in place before the title is entered, because the title
        // decides there whether a video can be offered.
        MainManager.Services.Video = new ReadyVideo();
        game.Enter(SceneName.Title);
        Assert.NotNull(TicketVideoManager.TicketJson);
        // As a new run of the game finds it: a later visit must load the table again, or a game's end pays nothing.
        ProgressionAccount.Current.Tickets = null;
        game.Enter(SceneName.Title);
        var videos = Stage.Scene.FindAll<TicketVideoManager>().Single();
        Assert.NotNull(TicketVideoManager.TicketJson);
        Assert.False(videos.ShowsCountdown);

        game.Click(videos.Icon);
        Assert.True(videos.Confirm.Active);
        Assert.True(videos.Confirm.ShowsCoins && videos.Confirm.ShowsPieces);
        game.Click(videos.Confirm.ShowButton);
        game.AwaitReplies();

        Assert.True(videos.Result.Active);
        Assert.Equal(("×100", "×2"), (videos.Result.CoinsText, videos.Result.PiecesText));
        // The first 100 coins are the day's login bonus from the title, the other 100 are the
        // video's.
        Assert.Equal(100 + 100, SaveData.Coin);
        Assert.Equal("01:00:00", videos.CountdownText);

        videos.Result.Close();
        // During the hour of cool-down the icon may be clicked, but no question opens.
        game.Click(videos.Icon);
        Assert.False(videos.Confirm.Active);
    }

    [Fact]
    public void Pieces_become_tickets_while_they_last_and_neither_a_short_length_nor_a_waiting_one_can_be_pressed()
    {
        // A tonpu ticket costs 10 pieces, so 25 become 15. That is too few for a hanchan ticket,
        // which 25 would still have paid for.
        game.Grant(1, RewardType.TicketPiece, 25);
        game.Enter(SceneName.Title);
        Korvessa.Client.Online.OnlineAccount.Current.Tournament = new GetsureiKaiJson();
        var exchange = Stage.Scene.Add(new ConvertTicketManager());
        game.Do(exchange.Open);
        Assert.True((exchange.TofuConvertAble, exchange.HanchanConvertAble) == (true, true));

        // The second press comes before the first reply, and the count of one open request shows
        // that it was not sent. Otherwise 20 pieces would be gone.
        game.Do(() => exchange.Convert(tofuMode: true));
        game.Do(() => exchange.Convert(tofuMode: true));
        Assert.Equal(1, WebRequestExtensions.ConnectNum);
        game.AwaitReplies();

        Assert.Equal("15", exchange.PiecesText);
        Assert.True((exchange.TofuConvertAble, exchange.HanchanConvertAble) == (true, false));
        Assert.Equal(
            (1, 15, 10),
            (
                GetsureiKaiManager.GetsureiKaiJsonData!.ticket,
                TicketVideoManager.TicketJson!.ticketPiece,
                TicketVideoManager.TicketJson.needPiece
            )
        );
        Assert.True(game.Shows(VideoTexts.TonpuTicket));

        // Too few pieces remain, so the client refuses without opening a request.
        game.Do(() => exchange.Convert(tofuMode: false));
        Assert.Equal(0, WebRequestExtensions.ConnectNum);
    }

    [Fact]
    public void The_first_video_table_is_marked_as_had_only_once_one_has_come()
    {
        using var service = new ScriptedService();
        // This local game hides the field of the same name and talks to the scripted service
        // instead of the full server.
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        service.Answer(Endpoints.General.GetGeneralList, new GeneralJson { generalList = [new GeneralDto { id = 6 }] });
        // The table request fails with status 500, so the key must stay 0 and the next visit still
        // counts as the first load.
        service.Answer(Endpoints.Ticket.GetMstTicket, 500, []);
        game.Enter(SceneName.Title);
        game.AwaitReplies();
        Assert.Equal(0, Preferences.Store.GetInt(VideoOffers.MstVideoLoadInitKey));

        // Even an empty table is an answer, and this one sets the key to 1.
        service.Answer(Endpoints.Ticket.GetMstTicket, new TicketJson());
        game.Enter(SceneName.Title);
        game.AwaitReplies();
        Assert.Equal(1, Preferences.Store.GetInt(VideoOffers.MstVideoLoadInitKey));
    }
}
