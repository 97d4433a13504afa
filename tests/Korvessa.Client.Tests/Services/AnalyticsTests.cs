/*
 * Checks the events, screen hits and install referrer that the client reports at a start and
 * afterwards. The tests of one class instance share a loopback server and a preference profile, so
 * successive games look like one player returning later. Start builds such a game, logs the player
 * in and waits for the replies; the assertions then read the log, the profile or the server's
 * database.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Startup;
using Korvessa.Client.Services.Analytics;
using Korvessa.Engine.Storage;

namespace Korvessa.Client.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private const string EventMark = "Analytics event: ";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// What has been reported already is remembered across the starts, which is why EventsOfAStart
    /// passes this same profile to every game.
    /// </summary>
    private readonly PreferenceStore profile = PreferenceStore.InMemory();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Each_milestone_is_reported_once_over_many_starts()
    {
        // The hours add up from call to call: the starts fall 0, 8, 28, 244 and 436 hours after
        // the first. The last is again more than seven days on, yet After_7days is not repeated.
        Assert.Equal("loginbonus_1", EventsOfAStart(hoursLater: 0));
        Assert.Equal("Login_8_24", EventsOfAStart(hoursLater: 8));
        Assert.Equal("", EventsOfAStart(hoursLater: 20));
        Assert.Equal("loginbonus_3 After_7days", EventsOfAStart(hoursLater: 9 * 24));
        Assert.Equal("", EventsOfAStart(hoursLater: 8 * 24));
    }

    [Fact]
    public void Without_a_host_no_hit_is_sent()
    {
        using var game = Start(new AppConfig());
        game.Do(() => GoogleAnalytics.LogScreen("Title"));
        game.RunFor(0.2f);

        // Without a host the call stops before it stores anything of its own, so the profile has
        // no key for it either.
        Assert.DoesNotContain(profile.Keys, key => key.Contains("GoogleAnalytics"));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.StartsWith("url:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "Title", "", "t=appview", "cd=Title")]
    [InlineData(false, "東 南", "", "t=appview", "cd=%E6%9D%B1+%E5%8D%97")]
    [InlineData(true, "Share", "", "t=event", "ec=Share&ea=")]
    [InlineData(true, "Click", "ロン & more", "t=event", "ec=Click&ea=%E3%83%AD%E3%83%B3+%26+more")]
    public void A_hit_to_a_configured_host_is_built_exactly(
        bool isEvent,
        string name,
        string description,
        string type,
        string subject
    )
    {
        // The expected address adds "/collect" itself, so a trailing slash here would double it.
        var host = server.Url.Web.Domain.TrimEnd('/');
        using var game = Start(new AppConfig { MeasurementHost = host, TrackingId = "UA-1/2" });
        game.Do(() =>
        {
            if (isEvent)
                GoogleAnalytics.LogEvent(name, description);
            else
                GoogleAnalytics.LogScreen(name);
        });
        // The line is logged in the course of the request, so the test waits for it instead of
        // running a fixed time.
        game.RunUntilAnswered(() =>
            game.LogEntries.Any(entry => entry.Message.StartsWith("url:", StringComparison.Ordinal))
        );

        // The name and description are form-encoded, a space becoming "+" and "&" becoming "%26",
        // while the slash in the tracking id stays as it is. The closing line break makes the
        // match exact up to the last parameter, so an extra one would fail.
        Assert.StartsWith(
            $"url:{host}/collect?v=1&ul=English&{type}&sr=450x800&an=Korvessa&a=448166238&tid=UA-1/2&aid=korvessa.desktop"
                + $"&cid={GoogleAnalytics.DeviceUniqueIdentifier}&_u=.sB&av=3.3.0&_v=ma1b3&qt=2500&z=185&{subject}\n",
            game.LogEntries.Single(entry => entry.Message.StartsWith("url:", StringComparison.Ordinal)).Message
        );
    }

    [Theory]
    [InlineData("a=1,2&b=3,5,7", "a=1,2&b=3 5 7")]
    [InlineData(",0,0", " 0 0")]
    [InlineData("no times", null)]
    [InlineData("a=1,five,7", null)]
    public void A_well_formed_referrer_is_registered(string message, string? registered)
    {
        using var game = Start(new AppConfig { InstallReferrer = message });

        // The mark is set for malformed texts too; it tells that the referrer was dealt with, not
        // that the server stored it.
        Assert.True(InstallReferrer.IsRegistered);
        // The two times are taken from the end, so earlier commas stay in the referrer:
        // "a=1,2&b=3,5,7" splits into "a=1,2&b=3", 5 and 7. An empty referrer is stored, but a
        // time that is no number stores nothing.
        Assert.Equal(
            registered,
            server.Transact(db => db.Find<string>("SELECT referrer || ' ' || clicked || ' ' || began FROM referrers"))
        );
    }

    /// <summary>
    /// Moves the server's clock on from the previous start, starts the client and returns the names
    /// of its events in order. The plain "login" event is left out so that only the milestones
    /// remain.
    /// </summary>
    private string EventsOfAStart(int hoursLater)
    {
        server.Clock.Advance(TimeSpan.FromHours(hoursLater));
        using var game = Start(new AppConfig());
        var events = game
            .LogEntries.Select(entry => entry.Message)
            .Where(line => line.StartsWith(EventMark, StringComparison.Ordinal));
        return string.Join(' ', events.Select(line => line[EventMark.Length..]).Where(name => name != "login"));
    }

    private ScriptedGame Start(AppConfig config)
    {
        var game = new ScriptedGame(
            new()
            {
                Server = server,
                Options = new() { Config = config },
                Services = services => services with { Preferences = profile },
            }
        );
        game.Do(() => MainManager.UserRegisterOrLogin(_ => { }));
        game.AwaitReplies();
        // The step lets the client act on the login's reply, and the second wait collects the
        // answers to what it sends then.
        game.Step();
        game.AwaitReplies();
        return game;
    }
}
