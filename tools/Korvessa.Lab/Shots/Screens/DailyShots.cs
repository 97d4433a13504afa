/*
 * Stages the greetings, prompts, rewarded videos and ticket exchange that surround the title
 * scene. Served gives every shot a server and a registered player before its own script runs.
 * Videos, Watch and Exchange bring the game to a common starting point, from which the scripts
 * click on or call managers directly. Whatever a script asks of the server shows only after
 * AwaitReplies.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Client.Online.Tournament;
using Korvessa.Client.Progression.Daily;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Tournament;
using Korvessa.Server.Wallets;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The login bonus, the news, the update prompt, the rewarded videos and the ticket exchange.</summary>
internal sealed class DailyShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Served(
                "login-bonus",
                game =>
                {
                    // Enters the title on three days, moving the server's clock on by one after
                    // each, so the entry below falls on the fourth day. Only that one keeps its
                    // greetings for the picture.
                    for (var day = 0; day < 3; day++)
                    {
                        game.Enter(SceneName.Title);
                        game.Server.Clock.Advance(TimeSpan.FromDays(1));
                    }
                    game.Enter(SceneName.Title, keepsGreetings: true);
                }
            ),
            Served(
                "login-bonus-extra",
                game =>
                {
                    game.Enter(SceneName.Title);
                    // Opened from a literal, so the dialog does not depend on the day or on what
                    // the server grants.
                    game.Host.App.Services.Get<ILoginBonus>()
                        .Open(CoinJson.Parse("1%100,2%100,3%150,4%150,5%200,6%200,7%500=2%100=2=1350=100"));
                }
            ),
            Served(
                "news",
                game =>
                {
                    game.Enter(SceneName.Title, keepsGreetings: true);
                    // The bonus dialogs that come with the greetings are closed, so they do not
                    // cover the news.
                    foreach (var bonus in Stage.Root.FindAll<LoginBonusDialog>())
                        bonus.Close();
                }
            ),
            Served(
                "update-prompt",
                game =>
                {
                    game.Enter(SceneName.Title);
                    // Fed directly with literals, so the prompt does not wait for a server's
                    // announcement.
                    MarketInduction.DataSet(
                        "99.0.0",
                        "新しいバージョンが出ました。ストアから更新してください。",
                        "A new version is out. Update it from the store to keep playing online.",
                        "新版本已发布，请前往商店更新。",
                        "新版本已發布，請前往商店更新。",
                        serverAppShow: 1,
                        serverAppVerLower: 0,
                        serverAppForce: 0
                    );
                }
            ),
            Served("video-offer", game => game.Click(Videos(game).Icon)),
            Served("video-reward", Watch) with
            {
                SettleSeconds = 1,
            },
            Served(
                "video-countdown",
                game =>
                {
                    Watch(game);
                    Videos(game).Result.Close();
                    game.RunFor(2);
                }
            ),
            Served(
                "video-game-end",
                game =>
                {
                    // Fetched before the request, because the reply's callback opens its dialog on
                    // this manager.
                    var videos = Videos(game);
                    TicketVideoManager.GetTicket(
                        rank: 1,
                        video: 0,
                        getsureikai: false,
                        tofuMode: false,
                        reply => videos.OpenGetTicketDialog(reply, null)
                    );
                    game.AwaitReplies();
                }
            ) with
            {
                SettleSeconds = 1,
            },
            Served(
                "video-settlement",
                game =>
                {
                    game.Enter(SceneName.Title);
                    var results = StagedResults.Victory.ShowIn(game);
                    game.ClickText(CommonTexts.Next);
                    game.ClickText(ResultTexts.FinalResults);
                    // Made only after the clicks have led to the final results, because it needs
                    // the Seisan of the staged results, which must not be null by then.
                    var videos = results.Add(new TicketVideoManager(results.Seisan!, isGameScreen: true));
                    videos.OpenVideoIcon(null, VideoPlace.Normal);
                    game.AwaitReplies();
                }
            ) with
            {
                SettleSeconds = 2.5f,
            },
            Served(
                "daily-video-question",
                game =>
                {
                    game.Enter(SceneName.Title);
                    // The online data is requested and awaited before the offer is shown, so the
                    // offer opens with it in place.
                    game.Do(() => OnlineHomeManager.GetOnline(_ => { }));
                    game.AwaitReplies();
                    var offer = game.Show(new DailyVideoBonus(mstDailyCoinId: 1, coin: 100, _ => { }));
                    game.Click(offer.FindAll<Button>()[0]);
                }
            ),
            Served("ticket-exchange", game => Exchange(game)),
            Served(
                "ticket-exchanged",
                game =>
                {
                    game.Do(() => Exchange(game).Convert(tofuMode: true));
                    game.AwaitReplies();
                }
            ),
        ];

    /// <summary>
    /// Registers first, so each script can count on an account. Callers change SettleSeconds
    /// through a with expression, which keeps the server setup made here.
    /// </summary>
    private static Shot Served(string name, Action<ScriptedGame> arrange) =>
        new(
            name,
            game =>
            {
                game.Register();
                arrange(game);
            }
        )
        {
            Setup = setup => setup with { WithServer = true },
        };

    /// <summary>
    /// Enters the title on every call and expects exactly one manager in the scene, since Single
    /// throws otherwise. A script that needs the same manager for several steps should hold on to
    /// the result, as Watch does.
    /// </summary>
    private static TicketVideoManager Videos(ScriptedGame game)
    {
        game.Enter(SceneName.Title);
        return Stage.Scene.FindAll<TicketVideoManager>().Single();
    }

    private static void Watch(ScriptedGame game)
    {
        // Replaced before the title is entered, so that a video is ready when the icon is clicked.
        MainManager.Services.Video = new ReadyVideo();
        var videos = Videos(game);
        game.Click(videos.Icon);
        game.Click(videos.Confirm.ShowButton);
        game.AwaitReplies();
    }

    private static ConvertTicketManager Exchange(ScriptedGame game)
    {
        game.Server.Transact(db =>
        {
            // Granted before the title is entered, so the pieces are in the wallet by the time the
            // exchange opens. The 1 has to match the player that Served registered.
            new Wallet(db, 1).Grant(RewardType.TicketPiece, 25);
            // Transact takes a function with a result, and nothing here uses it.
            return 0;
        });
        game.Enter(SceneName.Title);
        // Set after the title has been entered and before the exchange opens, so that Open finds a
        // tournament.
        OnlineAccount.Current.Tournament = new GetsureiKaiJson();
        var exchange = Stage.Scene.Add(new ConvertTicketManager());
        game.Do(exchange.Open);
        return exchange;
    }
}
