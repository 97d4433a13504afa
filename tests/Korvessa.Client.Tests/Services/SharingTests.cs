using Korvessa.Client.App;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Server.Services.Sharing;

namespace Korvessa.Client.Tests.Services;

public sealed class SharingTests
{
    private const string SecretKey = "ZN.Twitter.TwitterController.AccessTokenSecret";

    [Fact]
    public void A_shared_win_reaches_the_server_cropped_and_pays_once_a_day()
    {
        using var game = Start();

        Share(game, answer: "allow");

        var picture = Picture.Decode(File.ReadAllBytes(Assert.Single(Posts(game, "*.png"))))!;
        Assert.Equal((450, 544), (picture.Width, picture.Height));
        Assert.Contains("Mangan 8000 pts】", File.ReadAllText(Assert.Single(Posts(game, "*.txt"))));
        Assert.Contains("Your hand has been shared.\nCoins +100", game.Texts);
        string[] secrets = [game.OpenedLinks[0].Query, Runtime.Preferences.GetProtectedString(SecretKey)];
        Assert.DoesNotContain(game.LogEntries, entry => secrets.Any(entry.Message.Contains));

        var coins = SaveData.Coin;
        Share(game, answer: null);
        Assert.Equal((2, coins, 0), (Posts(game, "*.txt").Length, SaveData.Coin, SaveData.TwitterRest));
    }

    [Theory]
    [InlineData("refuse")]
    [InlineData("walk away")]
    public void Without_consent_nothing_is_posted_or_stored(string answer)
    {
        using var game = Start();

        Share(game, answer);

        Assert.True(game.Shows(ShareTexts.Failed));
        Assert.Empty(Posts(game, "*"));
        Assert.False(new TwitterController().IsInitialize);
    }

    [Fact]
    public void A_wrong_secret_posts_neither_a_picture_nor_a_text()
    {
        using var game = Start();
        Share(game, answer: "allow");
        Runtime.Preferences.SetProtectedString(SecretKey, "forged");
        bool? isPosted = null;

        Share(game, answer: null);
        game.Do(() => new TwitterController().TweetText("hello", result => isPosted = result));
        game.AwaitReplies();

        Assert.True(game.Shows(ShareTexts.Failed));
        Assert.False(isPosted);
        Assert.Single(Posts(game, "*.txt"));
    }

    [Fact]
    public void An_upload_answered_with_something_else_fails_the_share()
    {
        using var server = new LoopbackServer();
        using var game = new ScriptedGame(
            new()
            {
                Server = server,
                Options = new()
                {
                    Config = new AppConfig { MediaHost = $"{server.Url.Web.Domain}/share/authorize?page=" },
                },
            }
        );
        LogIn(game);

        Share(game, answer: "allow");

        Assert.True(game.Shows(ShareTexts.Failed));
    }

    [Fact]
    public void A_long_list_of_yaku_is_cut_to_fit_and_keeps_its_points()
    {
        using var game = new ScriptedGame();

        var post = ShareManager.Compose(new string('x', 200) + " 32000 pts");

        Assert.Equal(140, post.Length);
        Assert.Contains("32000 pts】", post);
    }

    [Fact]
    public void A_screenshot_is_saved_and_a_failed_write_is_reported()
    {
        using var game = new ScriptedGame();
        List<string?> saved = [];
        var camera = game.Show(
            new ScreenShotManager { FolderPath = Path.Combine(Runtime.Profile.DataPath, "Mahjong") }
        );
        camera.Finished += saved.Add;

        game.Do(camera.SimpleCapture);
        game.Step();
        camera.FolderPath = saved[0]!;
        game.Do(camera.SimpleCapture);
        game.Step();

        Assert.Equal(800, Picture.Decode(File.ReadAllBytes(saved[0]!))!.Height);
        Assert.Null(saved[1]);
    }

    private static ScriptedGame Start()
    {
        var game = new ScriptedGame(new() { WithServer = true });
        LogIn(game);
        return game;
    }

    private static void LogIn(ScriptedGame game)
    {
        game.Do(() => MainManager.UserRegisterOrLogin(_ => { }));
        game.AwaitReplies();
    }

    /// <summary>Shares a replayed win, and gives the answer in the browser if one is asked for.</summary>
    private static void Share(ScriptedGame game, string? answer)
    {
        Stage.Scene.DestroyChildren();
        (StagedResults.Mangan with { Mode = ResultMode.Replay }).ShowIn(
            game,
            context => context with { Share = win => new ShareManager(win) }
        );
        game.RunUntil<ResultDialog>();
        game.ClickText(ShareTexts.Share);
        if (answer is not null)
            game.RunUntilAnswered(() => game.OpenedLinks.Count == 1);
        if (answer is "allow" or "refuse")
            HttpTransport.PostAsync($"{game.OpenedLinks[0]}&answer={answer}", [], TimeSpan.FromSeconds(30)).Wait();
        game.RunFor(1.1f);
        game.RunUntilAnswered(() =>
        {
            if (answer == "walk away")
                game.Server.Clock.Advance(TimeSpan.FromSeconds(10));
            return game.Find<TempDialog>() is not null;
        });
    }

    private static string[] Posts(ScriptedGame game, string pattern) =>
        Path.Combine(game.Server.Folder, SharingFeature.PostsFolder) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, pattern)
            : [];
}
