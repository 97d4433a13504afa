/*
 * Plays the sharing of a won hand end to end: the result dialog is clicked, consent is given or
 * withheld on the page the game opens, and the posts are read back as files in the server's
 * folder. Start or LogIn must come first, because a share is made by a signed-in account. Share
 * then runs the whole path and returns once a TempDialog shows how it ended, so assertions can
 * follow it directly. What a share stores lives in Runtime.Preferences, which some tests read,
 * forge or carry over to another game.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Korvessa.Client.App;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Services.Sharing;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Storage;
using Korvessa.Server.Services.Sharing;

namespace Korvessa.Client.Tests.Services;

public sealed class SharingTests
{
    /// <summary>
    /// Name of the stored secret. ServerKeys.Of must turn it into the key in use before preferences
    /// are read or written, because the entry is kept per server.
    /// </summary>
    private const string SecretKey = "ZN.Twitter.TwitterController.AccessTokenSecret";

    [Fact]
    public void A_shared_win_reaches_the_server_cropped_and_pays_once_a_day()
    {
        using var game = Start();

        Share(game, answer: "allow");

        var picture = Picture.Decode(File.ReadAllBytes(Assert.Single(Posts(game, "*.png"))))!;
        Assert.Equal((450, 544), (picture.Width, picture.Height));
        Assert.Contains("Mangan 8,000 pts】", File.ReadAllText(Assert.Single(Posts(game, "*.txt"))));
        Assert.Contains("Your hand has been shared.\nCoins +100", game.Texts);
        Assert.True(game.OpenedLinks[0].IsLoopback);
        // Both values would let their holder act for the player: the query of the consent link and
        // the stored secret. Neither may occur inside any log message.
        string[] secrets =
        [
            game.OpenedLinks[0].Query,
            Runtime.Preferences.GetProtectedString(ServerKeys.Of(SecretKey)),
        ];
        Assert.DoesNotContain(game.LogEntries, entry => secrets.Any(entry.Message.Contains));

        // The balance is taken after the first reward, so the second share must leave it as it is.
        // That share passes a null answer because the stored token makes a new consent needless;
        // its text still arrives, making two.
        var coins = SaveData.Coin;
        Share(game, answer: null);
        Assert.Equal((2, coins, 0), (Posts(game, "*.txt").Length, SaveData.Coin, SaveData.TwitterRest));
    }

    /// <summary>
    /// Refusing sends an answer to the server, while walking away sends none and lets the server's
    /// clock run on instead. Both must end in the same failure, with no token kept.
    /// </summary>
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
        // Only the secret is replaced. The access token stays, so the game still counts as signed
        // in and goes straight to posting, where the server has to turn it down.
        Runtime.Preferences.SetProtectedString(ServerKeys.Of(SecretKey), "forged");
        // Starts as null so that a callback that never runs fails the test too: Assert.False
        // accepts false but not null.
        bool? isPosted = null;

        Share(game, answer: null);
        game.Do(() => new TwitterController().TweetText("hello", result => isPosted = result));
        game.AwaitReplies();

        Assert.True(game.Shows(ShareTexts.Failed));
        Assert.False(isPosted);
        // The one text left is from the first, honest share.
        Assert.Single(Posts(game, "*.txt"));
    }

    /// <summary>
    /// The timeout for a reply is one second and the player thinks for two, so the wait for consent
    /// must not be cut off by RequestTimeout.
    /// </summary>
    [Fact]
    public void The_player_may_answer_after_the_usual_time_for_a_reply()
    {
        using var game = new ScriptedGame(
            new()
            {
                WithServer = true,
                Options = new() { RequestTimeout = TimeSpan.FromSeconds(1) },
            }
        );
        LogIn(game);

        Share(game, answer: "allow", thinking: TimeSpan.FromSeconds(2));

        Assert.False(game.Shows(ShareTexts.Failed));
        Assert.Single(Posts(game, "*.png"));
    }

    [Fact]
    public void A_token_granted_before_tokens_named_their_account_is_asked_for_again()
    {
        using var game = Start();
        Share(game, answer: "allow");
        var key = ServerKeys.Of("ZN.Twitter.TwitterController.AccessToken");
        Assert.True(new TwitterController().IsInitialize);

        // Keeps only the part after the first dot, which gives a token that names no account. It
        // is still present in the store, yet must not count as a sign-in.
        Runtime.Preferences.SetProtectedString(key, Runtime.Preferences.GetProtectedString(key).Split('.')[1]);

        Assert.False(new TwitterController().IsInitialize);
    }

    /// <summary>
    /// One preference store serves three games in turn. The visit to the second server must not see
    /// the first one's token, and the return home shows that the visit did not erase it either.
    /// </summary>
    [Fact]
    public void A_sign_in_belongs_to_the_server_that_granted_it()
    {
        using var home = new LoopbackServer();
        using var friends = new LoopbackServer();
        var preferences = PreferenceStore.InMemory();
        // Starts a signed-in game on a server that the test owns and that outlives the game. The
        // caller disposes the game before joining again.
        ScriptedGame Join(LoopbackServer server, bool isBuiltIn)
        {
            var game = new ScriptedGame(
                new()
                {
                    Server = server,
                    Options = new() { IsServerBuiltIn = isBuiltIn },
                    Services = services => services with { Preferences = preferences },
                }
            );
            LogIn(game);
            return game;
        }

        using (var game = Join(home, isBuiltIn: true))
            Share(game, answer: "allow");
        using (Join(friends, isBuiltIn: false))
            Assert.False(new TwitterController().IsInitialize);
        using (Join(home, isBuiltIn: true))
            Assert.True(new TwitterController().IsInitialize);
    }

    [Fact]
    public void A_browser_that_cannot_open_the_page_fails_the_share_at_once()
    {
        // The opener reports failure for whatever link it gets. No answer is passed to Share,
        // since there will be no opened link to wait for.
        using var game = new ScriptedGame(
            new() { WithServer = true, Services = services => services with { Links = new LinkOpener(_ => false) } }
        );
        LogIn(game);

        Share(game, answer: null);

        Assert.True(game.Shows(ShareTexts.Failed));
        Assert.False(new TwitterController().IsInitialize);
    }

    /// <summary>
    /// The replies are, in order: a page that is not JSON, an id that is a number instead of a
    /// string, no id at all, a proper id beside an error text, and a proper id under status 500. A
    /// good status or a good id alone is therefore not enough.
    /// </summary>
    [Theory]
    [InlineData(200, "<!doctype html><p>Down for maintenance</p>")]
    [InlineData(200, "{\"media_id_string\":12}")]
    [InlineData(200, "{}")]
    [InlineData(200, "{\"media_id_string\":\"12\",\"note\":\"<error>Picture too large</error>\"}")]
    [InlineData(500, "{\"media_id_string\":\"12\"}")]
    public void An_upload_answered_with_anything_but_a_media_id_fails_the_share(int status, string reply)
    {
        using var uploads = new FakeUploads(status, reply);
        using var server = new LoopbackServer();
        using var game = new ScriptedGame(
            new()
            {
                Server = server,
                Options = new() { Config = new AppConfig { MediaHost = uploads.Address } },
            }
        );
        LogIn(game);

        Share(game, answer: "allow");

        Assert.True(game.Shows(ShareTexts.Failed));
        // Exactly one request means that the failed upload was not tried again, and the empty
        // folder that no text was posted without its picture.
        Assert.Equal(1, uploads.Received);
        Assert.Empty(Posts(game, "*"));
    }

    [Fact]
    public void A_long_list_of_yaku_is_cut_to_fit_and_keeps_its_points_and_no_link_leaves_no_gap()
    {
        using var game = new ScriptedGame();

        // The 200 letters alone exceed the limit of 140, so the cut has to come out of the yaku
        // and not off the end, where the points stand. With no link given, the hashtag follows on
        // the very next line.
        var post = ShareManager.Compose(new string('x', 200) + " 32000 pts");

        Assert.Equal(140, post.Length);
        Assert.Contains("32000 pts】\n#麻雀", post);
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
        // The folder now points at the picture file just saved. No file can be written beneath a
        // file, so the second capture must fail and report null instead of a path.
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

    /// <summary>
    /// Waits for the replies, so the account exists before a test goes on to share.
    /// </summary>
    private static void LogIn(ScriptedGame game)
    {
        game.Do(() => MainManager.UserRegisterOrLogin(_ => { }));
        game.AwaitReplies();
    }

    /// <summary>Shares a replayed win, and gives the answer in the browser if one is asked for.</summary>
    /// <param name="thinking">How long the player looks at the page, after the game has asked to be told the answer.</param>
    private static void Share(ScriptedGame game, string? answer, TimeSpan thinking = default)
    {
        // Removes the results of an earlier share in the same game, whose dialogs would otherwise
        // be found first.
        Stage.Scene.DestroyChildren();
        (StagedResults.Mangan with { Mode = ResultMode.Replay }).ShowIn(
            game,
            context => context with { Share = win => new ShareManager(win) }
        );
        game.RunUntil<ResultDialog>();
        game.ClickText(ShareTexts.Share);
        // The condition holds for the first link a game opens, so an answer can be passed only to
        // the share that asks for consent first.
        if (answer is not null)
            game.RunUntilAnswered(() => game.OpenedLinks.Count == 1);
        // The game runs on for a moment to send its question, then real time passes while no frame
        // is played.
        if (thinking > TimeSpan.Zero)
        {
            game.RunFor(1.1f);
            Thread.Sleep(thinking);
        }

        // The link already carries a query, hence the ampersand. Null and "walk away" send
        // nothing.
        if (answer is "allow" or "refuse")
            HttpTransport.PostAsync($"{game.OpenedLinks[0]}&answer={answer}", [], TimeSpan.FromSeconds(30)).Wait();
        game.RunFor(1.1f);
        // For a player who walked away, each check moves the server's clock on ten seconds, so the
        // consent runs out without a real wait.
        game.RunUntilAnswered(() =>
        {
            if (answer == "walk away")
                game.Server.Clock.Advance(TimeSpan.FromSeconds(10));
            return game.Find<TempDialog>() is not null;
        });
    }

    /// <summary>
    /// The folder may be missing when nothing has been posted, which counts as no posts. The var
    /// pattern always matches and only names the path.
    /// </summary>
    private static string[] Posts(ScriptedGame game, string pattern) =>
        Path.Combine(game.Server.Folder, SharingFeature.PostsFolder) is var folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, pattern)
            : [];

    /// <summary>Another host's upload service, which answers every request alike.</summary>
    private sealed class FakeUploads : IDisposable
    {
        private readonly HttpListener listener = new();
        private int received;

        public FakeUploads(int status, string reply)
        {
            // HttpListener needs a definite port, so the system is asked for a free one through
            // port 0. The probe must be stopped before the listener can take that port over.
            using var free = new TcpListener(IPAddress.Loopback, 0);
            free.Start();
            Address = $"http://127.0.0.1:{((IPEndPoint)free.LocalEndpoint).Port}/";
            free.Stop();
            listener.Prefixes.Add(Address);
            listener.Start();
            // Requests are served one after another in the background. The body is read to its end
            // before the reply, and the count is raised first, so whoever has the reply also sees
            // the count. Closing the listener makes the pending wait throw, which ends the loop.
            Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    var context = await listener.GetContextAsync();
                    await context.Request.InputStream.CopyToAsync(Stream.Null);
                    Interlocked.Increment(ref received);
                    context.Response.StatusCode = status;
                    var body = Encoding.UTF8.GetBytes(reply);
                    await context.Response.OutputStream.WriteAsync(body);
                    context.Response.Close();
                }
            });
        }

        public string Address { get; }

        /// <summary>
        /// Written on a pool thread and read by the test, hence the volatile read.
        /// </summary>
        public int Received => Volatile.Read(ref received);

        public void Dispose() => listener.Close();
    }
}
