/*
 * Checks how AdManager obtains its list of ad rows and picks one from it. Judge and JudgeLanguage
 * are tried on rows built by hand, while the tests of loading go through ListAds, with or without
 * a loopback server, and then read AdStatus, Judge and LastData. The rest cover the one-time
 * sending of the advertising id and the moment at which an AdManagerListener is told of the list.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Services;
using Korvessa.Client.Services.Ads;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Wire;
using static Korvessa.Testing.Scripted.AdTestGame;

namespace Korvessa.Client.Tests.Services.Ads;

public sealed class AdManagerTests
{
    /// <summary>
    /// The draws ask for this spot, and Spot + 1 serves as a neighbour whose row must not be drawn.
    /// </summary>
    private const int Spot = 5;

    [Theory]
    [InlineData(new[] { 30, 70 }, new[] { 30, 70 })]
    [InlineData(new[] { 30, 20 }, new[] { 30, 20 })]
    [InlineData(new[] { 100, 50 }, new[] { 100, 0 })]
    [InlineData(new[] { 0, 100 }, new[] { 0, 100 })]
    public void Each_row_of_a_spot_wins_with_its_share_of_a_hundred(int[] percents, int[] expected)
    {
        using var game = new ScriptedGame();
        // The first three rows must be passed over for their spot, their inactive state and their
        // language. They have type 0, so one let through would be counted in wins[0].
        var list = new AdJson
        {
            adList =
            [
                Row(Spot + 1, 0),
                Inactive(),
                Row(Spot, 0, language: "korean"),
                .. percents.Select((percent, type) => Row(Spot, type, percent)),
            ],
        };

        // Shares are used up in list order out of a hundred: 30 and 20 leave half of the draws
        // without a row, while 100 and 50 leave nothing for the second.
        var wins = new int[percents.Length];
        for (var draw = 0; draw < 1000; draw++)
        {
            if (AdManager.Judge(Spot, list) is { } row)
                wins[row.type]++;
        }

        // A thousand draws divided by ten give a percentage. Five points of tolerance are more
        // than three standard deviations even for a share of 50, so chance seldom fails the test.
        for (var type = 0; type < percents.Length; type++)
            Assert.InRange(wins[type] / 10.0, expected[type] - 5, expected[type] + 5);
    }

    private static AdDto Inactive()
    {
        var row = Row(Spot, 0);
        row.active = false;
        return row;
    }

    [Theory]
    [InlineData("", "en-US", true)]
    [InlineData("japanese,english", "en-US", true)]
    [InlineData("korean", "en-US", false)]
    [InlineData("!english,", "en-US", false)]
    [InlineData("chinesesimplified", "zh", true)]
    [InlineData("chinese", "zh-CN", false)]
    public void A_row_serves_the_languages_that_it_names(string languages, string culture, bool admitted)
    {
        using var game = new ScriptedGame(
            new()
            {
                Services = services =>
                    services with
                    {
                        Culture = System.Globalization.CultureInfo.GetCultureInfo(culture),
                    },
            }
        );

        // An empty text admits any language, a leading exclamation mark shuts one out, and names
        // must match whole: "chinese" does not admit zh-CN, though "chinesesimplified" admits zh.
        Assert.Equal(admitted, AdManager.JudgeLanguage(Row(Spot, 0, language: languages)));
    }

    [Fact]
    public void Without_a_reply_the_list_of_the_last_run_then_the_configured_one_serves()
    {
        using (var game = new ScriptedGame())
        {
            // With no rows passed and no list kept from an earlier run there is nothing to fall
            // back on, so loading fails.
            game.ListAds();
            Assert.Equal((AdStatus.FailedToLoad, null), (AdManager.AdStatus, AdManager.AdView));
        }

        using (var game = new ScriptedGame())
        {
            game.ListAds(Row(Rewarded, 1));
            Assert.Equal(AdStatus.Loaded, AdManager.AdStatus);
            Assert.Equal(1, AdManager.Judge(Rewarded)?.type);
        }

        using (var game = new ScriptedGame())
        {
            // The kept list replaces the configured one instead of being merged with it: the
            // interstitial is found, and the rewarded row passed to ListAds is not.
            game.Do(() => AdManager.LastData = StringFormat.Serialize(new AdJson { adList = [Row(Interstitial, 0)] }));
            game.ListAds(Row(Rewarded, 1));
            Assert.Equal((0, null), (AdManager.Judge(Interstitial)?.type, AdManager.Judge(Rewarded)));
        }
    }

    [Fact]
    public void The_server_sends_a_rewarded_video_and_no_interstitial_and_its_list_is_kept_for_the_next_run()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        // No rows are passed, so what is judged below must come from the server's reply.
        game.ListAds();
        game.AwaitReplies();

        Assert.Equal(AdStatus.Loaded, AdManager.AdStatus);
        Assert.Null(AdManager.Judge(Interstitial));
        Assert.NotNull(AdManager.Judge(Rewarded));
        Assert.NotEmpty(AdManager.LastData);
    }

    [Theory]
    [InlineData(true, "Success")]
    [InlineData(false, "Failure")]
    public void The_advertising_id_is_sent_once_kept_out_of_the_log_and_success_is_only_told_of_a_good_reply(
        bool withServer,
        string outcome
    )
    {
        const string id = "38400000-8cf0-11bd-b23e-10b96e40000d";
        using var game = new ScriptedGame(new() { WithServer = withServer });
        // The source of the id is set before ListAds, so that it is there when the start-up of the
        // ads asks for it.
        game.Do(() => ServicesRun.Current.AdvertisingId = () => id);

        game.ListAds();
        game.AwaitReplies();

        var lines = game
            .LogEntries.Select(entry => entry.Message)
            .Where(line => line.Contains("advertisingId"))
            .ToList();
        Assert.Contains(lines, line => line.EndsWith(outcome, StringComparison.Ordinal));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(id));
        // The mark is set after a failed request too, so it tells that the id was sent and not
        // that it arrived.
        Assert.Equal(1, Preferences.Store.GetInt(AdManager.InsertAdvertisingIdKey));
    }

    [Fact]
    public void A_device_without_an_advertising_id_sends_none()
    {
        using var game = new ScriptedGame(new() { WithServer = true });
        game.ListAds();
        game.AwaitReplies();

        // This game sets no source for the id, and the missing key shows that an absent id is not
        // marked as sent.
        Assert.False(Preferences.Store.HasKey(AdManager.InsertAdvertisingIdKey));
    }

    [Fact]
    public void A_listener_switched_on_hears_the_list_once_the_networks_have_started_and_then_goes()
    {
        using var game = new ScriptedGame();
        var heard = 0;
        var listener = new AdManagerListener { LoadedDestroy = true };
        listener.Loaded += () => heard++;
        game.Do(() => Stage.Keep(listener));
        game.ListAds(Row(Rewarded, 0));
        // The list has loaded by now, yet switching the listener on is not enough: it stays silent
        // until the main scene has been entered and the networks have had time to start.
        game.Do(() => listener.Active = true);
        game.Step();
        Assert.Equal(0, heard);

        game.Do(() => SceneChange.FadeIn(SceneName.Main));

        game.RunFor(6);

        // One call and then removal: LoadedDestroy makes the listener go once it has heard the
        // list.
        Assert.Equal((1, true), (heard, listener.IsDestroyed));
    }
}
