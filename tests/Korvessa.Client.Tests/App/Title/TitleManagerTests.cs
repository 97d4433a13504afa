/*
 * Checks the title scene: its menu, the Escape key, the exit dialog with the server's link, and
 * the TitleLoading veil that covers it while requests are open. Tests that need exact answers use
 * a ScriptedService, and the one that counts requests uses a bare listener whose sockets it closes
 * one by one. Scripted time moves only when a test runs frames, so limits and fades can be checked
 * to a fraction of a second.
 */
using System.Net;
using System.Net.Sockets;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Tests.Net;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Input;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Tests.App.Title;

public sealed class TitleManagerTests
{
    [Fact]
    public void Escape_presses_only_the_topmost_button_also_after_twenty_scene_changes()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.Launch();
        // Ten trips there and back make twenty scene changes. A button of a left scene that still
        // listened to Escape would act here and open a dialog or change the scene too early.
        for (var i = 0; i < 10; i++)
        {
            game.ClickText(CommonTexts.Settings);
            game.AwaitScene(SceneName.Setting);
            game.ClickText(SettingTexts.General);
            // Reset puts a dialog over the settings, so the first Escape may close only that and
            // the second leaves the scene.
            game.ScrollAndClick(SettingTexts.Reset);

            game.Press(Key.Escape);
            game.RunFor(0.5f);
            Assert.Equal((SceneName.Setting, null), (SceneChange.Current, game.Find<Dialog>()));

            game.Press(Key.Escape);
            game.AwaitScene(SceneName.Title);
            Assert.Null(game.Find<Dialog>());
        }

        game.Press(Key.Escape);
        Assert.NotNull(game.Find<ExitDialog>());
        game.Press(Key.Escape);
        game.Step();
        Assert.Null(game.Find<ExitDialog>());
        Assert.False(Runtime.IsQuitRequested);

        // The first click opens the question, and the second finds the same caption in the dialog
        // and confirms.
        game.ClickText(TitleTexts.Quit);
        game.ClickText(TitleTexts.Quit);
        Assert.True(Runtime.IsQuitRequested);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/sister")]
    public void The_menu_shows_only_what_is_offered(string sisterUrl)
    {
        using var game = new ScriptedGame(
            new()
            {
                WithServer = true,
                Options = new() { Config = new() { SisterEditionUrl = sisterUrl } },
            }
        );
        game.Register();
        var isFaqOpen = false;
        // The menu is built from this dictionary on entering the title, so both changes come
        // before Enter. An entry without an action is not shown at all.
        game.Host.App.TitleEntries.Remove(TitleEntry.Contact);
        game.Host.App.TitleEntries[TitleEntry.Faq] = _ => isFaqOpen = true;
        game.Enter(SceneName.Title);

        game.ClickText(TitleTexts.Faq);
        if (game.Shows(TitleTexts.SisterEdition))
            game.ClickText(TitleTexts.SisterEdition);

        Assert.True(isFaqOpen);
        Assert.False(game.Shows(TitleTexts.Contact));
        Assert.Equal(sisterUrl != "", game.Shows(TitleTexts.SisterEdition));
        // Joining the opened links gives an empty text when none was opened, and the bare address
        // only when it was opened exactly once.
        Assert.Equal(sisterUrl, string.Concat(game.OpenedLinks));
    }

    [Fact]
    public void A_lost_connection_is_told_and_the_title_can_still_be_used()
    {
        using var game = new ScriptedGame();
        // Set before the failed connection to show that the local choice outlives it. For this
        // rule 0 reads as false, unlike Akadora, where it reads as true.
        SettingManager.SetKey(SettingType.FuritenAgari, 0);

        game.Enter(SceneName.Title);
        Assert.True(game.Shows(CommonTexts.CannotConnect));
        game.ClickText(CommonTexts.Close);
        game.ClickText(CommonTexts.Settings);

        game.AwaitScene(SceneName.Setting);
        Assert.False(SettingManager.CurrentRules.FuritenAgari);
    }

    [Fact]
    public void The_veil_counts_the_requests_and_lifts_with_the_last()
    {
        // Accepts connections but never answers, so each request stays open until the test closes
        // its socket.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var url = Url.OfServer(new Uri($"http://{silent.LocalEndpoint}"));
        using var game = new ScriptedGame(
            new()
            {
                Options = new() { Server = url, RequestTimeout = TimeSpan.FromMinutes(1) },
            }
        );
        // With frames of zero length no scripted time passes, so the veil can change only through
        // the requests that end.
        game.FrameSeconds = 0;
        for (var i = 0; i < 4; i++)
            new SetRestoreZeroRequest().Post();
        var veil = game.Show(new TitleLoading { ConnectStart = true });

        List<string> seen = [];
        // The text is read before a request is ended, so with 4 requests the loop sees 0, 1, 2 and
        // 3 of them done: 0%, 25%, 50% and 75%.
        for (var left = 3; left >= 0; left--)
        {
            seen.Add(game.Texts.Single());
            using (var request = silent.AcceptSocket())
                request.Receive(new byte[1]);
            game.RunUntilAnswered(() => WebRequestExtensions.ConnectNum == left);
        }

        Assert.Equal(["0%", "25%", "50%", "75%"], seen);
        // Time runs again, because the veil needs it to fade out.
        game.FrameSeconds = 0.1f;
        game.RunFor(0.6f);
        Assert.False(veil.Active);
    }

    [Fact]
    public void The_veil_lifts_after_five_seconds_when_the_general_settings_never_come()
    {
        using var service = new ScriptedService();
        service.Answer(Endpoints.General.GetGeneralList, new GeneralJson());
        using var game = new ScriptedGame(new() { Server = service.Server });
        // Only starts the change of scene, since the test has to catch the veil while it is still
        // up.
        game.Do(() => SceneChange.FadeIn(SceneName.Title));
        var veil = game.RunUntil<TitleLoading>();

        // At 4.9 seconds the veil still blocks the menu. The next 0.7 seconds cover both the
        // five-second limit and the fade.
        game.RunFor(4.9f);
        Assert.False(game.CanReach(game.LabelOf(CommonTexts.Settings)));
        game.RunFor(0.7f);
        Assert.False(veil.Active);
    }

    /// <summary>
    /// The ● separates alternatives, and a title and an address at the same place belong together.
    /// A prefix up to Φ is dropped, a written \n becomes a line break, and a written \r\n after an
    /// address is removed. One address for two titles leaves the caption empty, int1 of 0 offers
    /// nothing, and the intent address is never offered.
    /// </summary>
    [Theory]
    [InlineData(
        1,
        "一ΦOne●Two\\nlines",
        "https://a.test/●https://b.test/\\r\\n",
        "One https://a.test/|Two\nlines https://b.test/"
    )]
    [InlineData(1, "Only", "https://a.test/", "Only https://a.test/")]
    [InlineData(1, "一ΦOne●Two", "https://a.test/", " https://a.test/")]
    [InlineData(0, "Only", "https://a.test/", "")]
    [InlineData(1, "One●Two", "https://a.test/●intent://b.test/", "One https://a.test/")]
    public void The_servers_link_is_one_of_its_alternatives(int use, string titles, string urls, string expected)
    {
        using var service = new ScriptedService();
        GeneralDto row = new()
        {
            id = 3,
            int1 = use,
            string1 = titles,
            string2 = urls,
        };
        service.Answer(Endpoints.General.GetGeneralList, new GeneralJson { generalList = [row] });
        using var game = new ScriptedGame(new() { Server = service.Server });
        game.Enter(SceneName.Title);

        // Each opening of the dialog shows at most one alternative, so twelve openings collect
        // them. The sorted set drops repeats and gives the joined text a fixed order.
        SortedSet<string> offered = [];
        for (var i = 0; i < 12; i++)
        {
            game.Press(Key.Escape);
            // Three buttons mean that a link stands in the middle, and with any other number there
            // is none to click.
            if (game.Find<ExitDialog>()!.FindAll<Button>() is [_, var link, _])
            {
                game.Click(link);
                offered.Add($"{link.Caption} {game.OpenedLinks[^1]}");
            }

            game.Press(Key.Escape);
        }

        Assert.Equal(expected, string.Join('|', offered));
    }
}
