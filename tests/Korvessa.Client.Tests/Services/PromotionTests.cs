/*
 * Checks which promotion the client shows, when it shows it and what following its link does. The
 * rules of a single promotion are tried on a bare ScriptedHost through Incentive.Judge,
 * JudgeLanguage and Last; the pop-ups of the title and the settlement are driven through a whole
 * ScriptedGame after Incentive.Receive has delivered a list. Judging is not a pure question: it
 * keeps its counts in the preferences, so the number and order of the calls decide the outcome.
 */
using System.Globalization;
using Korvessa.Client.App.Flow;
using Korvessa.Client.Services.Promotions;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Services;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Microsoft.Extensions.Time.Testing;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Services;

public sealed class PromotionTests
{
    /// <summary>
    /// The key is made of the promotion's id and spot, so it fits only Promotion(12) at the title.
    /// </summary>
    private const string Followed = "ZN.Incentive.IncentiveDto.Judge.,id:12,spot:0.lastKey";

    [Theory]
    [InlineData("https://example.org/sale", true, "https://example.org/sale")]
    [InlineData("file:///etc/passwd", true, null)]
    [InlineData("https://example.org/sale", false, null)]
    public void The_title_pops_a_promotion_up_once_a_run_and_opens_only_a_web_link(
        string link,
        bool accepts,
        string? opened
    )
    {
        using var game = new ScriptedGame();
        game.Enter(SceneName.Title);
        game.Step();
        Assert.DoesNotContain("Tonight only", game.Texts);

        // The list arrives while the connection notice is still up; the promotion must wait until
        // that has been closed.
        game.Do(() => Incentive.Receive(new() { incentiveList = [Promotion(12, url: link)] }));
        game.Step();
        Assert.True(game.Shows(CommonTexts.CannotConnect));
        Assert.DoesNotContain("Tonight only", game.Texts);

        game.ClickText(CommonTexts.Close);
        game.Step(2);
        Assert.Contains("Tonight only", game.Texts);
        game.Click(accepts ? "Show me" : "Not now");
        game.RunFor(0.3f);

        Assert.Equal(opened is null ? [] : [new Uri(opened)], game.OpenedLinks);
        // Accepting is recorded even when the link is refused: the file link opens nothing, yet
        // the count becomes 1.
        Assert.Equal(accepts ? 1 : 0, Runtime.Preferences.GetInt(Followed));
        Assert.DoesNotContain("Tonight only", game.Texts);

        // Leaving the title and coming back stays within the same run, so the promotion must not
        // return, even after the notice is closed again.
        game.Enter(SceneName.Setting);
        game.Enter(SceneName.Title);
        game.ClickText(CommonTexts.Close);
        game.RunFor(0.5f);
        Assert.DoesNotContain("Tonight only", game.Texts);
    }

    [Fact]
    public void A_new_run_of_the_game_pops_the_promotion_up_again()
    {
        for (var run = 0; run < 2; run++)
        {
            // A new game object stands for a new run, which lifts the limit of one pop-up for each
            // run.
            using var game = new ScriptedGame();
            game.Enter(SceneName.Title);
            game.Do(() => Incentive.Receive(new() { incentiveList = [Promotion(12)] }));
            game.Step();
            game.ClickText(CommonTexts.Close);
            game.Step(2);
            Assert.Contains("Tonight only", game.Texts);
        }
    }

    /// <summary>A show is x, a judgement held back a dot.</summary>
    [Theory]
    [InlineData(0, 0, false, false, "xxxxxx")]
    [InlineData(2, 0, false, false, "..xxxx")]
    [InlineData(0, -1, false, false, "x.....")]
    [InlineData(0, 2, false, false, "x..x..")]
    [InlineData(1, 1, false, false, ".x.x.x")]
    [InlineData(0, 0, true, true, "x.....")]
    [InlineData(0, 0, false, true, "xxxxxx")]
    public void A_promotion_shows_by_its_rules(int firstView, int interval, bool last, bool followsLink, string shows)
    {
        // firstView is the number of judgements held back at first, and interval the number held
        // back between shows: 1 and 1 give ".x.x.x", 0 and 2 give "x..x..". An interval of -1
        // allows a single show. With last set, following the link ends the shows; without it,
        // following changes nothing.
        using var host = Host("en-US");
        var dto = Promotion(1, firstView: firstView, interval: interval, last: last);

        var seen = string.Concat(
            Enumerable
                .Range(0, shows.Length)
                .Select(_ =>
                {
                    // Each judgement moves the stored count on, so it is called once for each
                    // position and its result is kept.
                    var shown = Incentive.Judge(dto);
                    if (shown && followsLink)
                        Incentive.Last(dto);
                    return shown ? 'x' : '.';
                })
        );

        Assert.Equal(shows, seen);
    }

    [Theory]
    [InlineData("2020-01-01 00:00:00", "2030-01-01 00:00:00", true)]
    [InlineData("2029-01-01 00:00:00", null, false)]
    [InlineData(null, "2024-06-01 00:00:00", false)]
    [InlineData("soon", null, false)]
    public void A_promotion_out_of_its_period_shows_nothing_and_counts_nothing(string? start, string? end, bool shows)
    {
        // The clock stands at noon on 1 January 2025, so the four periods are respectively
        // current, not yet begun, already over and unreadable.
        using var host = Host("en-US", new FakeTimeProvider(new DateTimeOffset(2025, 1, 1, 12, 0, 0, TimeSpan.Zero)));
        var dto = Promotion(1, firstView: 1);
        (dto.start, dto.end) = (start, end);

        // With firstView at 1 the first judgement within the period is held back and the second
        // shows. The elements are evaluated from left to right, which this relies on.
        Assert.Equal([false, shows], [Incentive.Judge(dto), Incentive.Judge(dto)]);
        // One counter is stored within the period and none outside it, so early judgements do not
        // use up the views that are held back.
        Assert.Equal(shows ? 1 : 0, Runtime.Preferences.Keys.Count);
    }

    [Theory]
    [InlineData("!japanese, !english", "zh-CN", true)]
    [InlineData("!japanese, !english", "ja-JP", false)]
    [InlineData("!japanese, !english", "en-US", false)]
    [InlineData("japanese", "ja-JP", true)]
    [InlineData("japanese", "en-US", false)]
    [InlineData("Japanese , English", "en-US", true)]
    [InlineData("\u3000English\u3000,japanese", "en-US", true)]
    [InlineData("chinese", "zh-CN", false)]
    [InlineData("", "fr-FR", true)]
    public void A_promotion_is_for_the_languages_that_it_names(string languages, string culture, bool matches)
    {
        using var host = Host(culture);

        // Case and surrounding spaces are ignored, the full-width space included. A text of
        // exclusions alone admits any language it does not name, as zh-CN shows, and an empty one
        // admits them all.
        Assert.Equal(matches, Incentive.JudgeLanguage(new IncentiveDto { language = languages }));
    }

    [Fact]
    public void The_highest_promotion_of_a_spot_shows_and_the_others_still_count()
    {
        // The list is the running client's, on an English system.
        using var game = new ScriptedGame();
        // The null entry must be skipped without harm, and the highest id stands neither first nor
        // last, so the choice cannot rest on the order of the list.
        Incentive.Receive(
            new() { incentiveList = [Promotion(7, firstView: 1), null!, Promotion(9), Promotion(8, spot: 1)] }
        );

        Assert.True(Incentive.DefaultIncentive!.Judge(0, out var chosen));
        Assert.Equal(9, chosen?.id);
        // Promotion 7 loses to 9 but its judgement is still counted. Promotion 8 belongs to
        // another spot and is not judged at all, so it has no key.
        Assert.Equal(1, Runtime.Preferences.GetInt("ZN.Incentive.IncentiveDto.Judge.,id:7,spot:0.firstViewKey"));
        Assert.False(Runtime.Preferences.HasKey("ZN.Incentive.IncentiveDto.Judge.,id:8,spot:1.firstViewKey"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_against_the_computer_ends_with_the_settlements_promotion_and_never_the_videos(bool isListed)
    {
        using var game = new ScriptedGame();
        // This one is listed in both cases. When it is the only one, the settlement must stay
        // without a promotion instead of borrowing it.
        var video = Promotion(21, spot: PromotionSpots.MatchEndVideo);
        video.title = "With the video";
        game.Do(() =>
            Incentive.Receive(
                new() { incentiveList = isListed ? [Promotion(20, spot: PromotionSpots.Settlement), video] : [video] }
            )
        );

        // A match that ends in a bust on its first hand.
        var rules = HandRecords.Rules.With(SettingType.PointMinus, true);
        game.PlayOn(HandRecords.Complete(MatchState.Start(rules) with { PlayerPoint = [100, 0, 0, 0] }));
        var user = new ClickingUser(game, new Random(1));
        // The dialog becomes active before its effects have ended, and the promotion must hold
        // back until they have.
        user.PlayUntil(() => game.Find<SeisanDialog>() is { Active: true });
        Assert.DoesNotContain("Tonight only", game.Texts);
        user.PlayUntil(() => game.Find<SeisanDialog>() is { EffectEnd: true });
        game.RunFor(0.5f);

        Assert.Equal(isListed, game.Texts.Contains("Tonight only"));
        Assert.DoesNotContain("With the video", game.Texts);
    }

    /// <summary>
    /// Sets the system language and, where a test depends on the date, the clock; otherwise the
    /// host's own calendar stays.
    /// </summary>
    private static ScriptedHost Host(string culture, TimeProvider? calendar = null) =>
        new(services =>
            services with
            {
                Culture = CultureInfo.GetCultureInfo(culture),
                Calendar = calendar ?? services.Calendar,
            }
        );

    /// <summary>
    /// The defaults describe a promotion of the title that shows at each judgement, so a test names
    /// only the rule that it changes.
    /// </summary>
    private static IncentiveDto Promotion(
        int id,
        int spot = PromotionSpots.Title,
        string url = "https://example.org/",
        int firstView = 0,
        int interval = 0,
        bool last = false
    ) =>
        new()
        {
            id = id,
            spot = spot,
            active = true,
            firstView = firstView,
            interval = interval,
            last = last,
            title = "Tonight only",
            message = "A new set of tiles is out.",
            textOk = "Show me",
            textNg = "Not now",
            url = url,
        };
}
