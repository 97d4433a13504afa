/*
 * Follows callback-style requests from Post to the reply: what the form holds, which replies
 * count, what is logged, and how ConnectNum returns to zero. Most tests pair a ScriptedService
 * with a ScriptedGame, post inside the game and call AwaitReplies before they look at the result.
 * Two others cover a game without a network and a server that accepts connections but stays
 * silent.
 */
using System.Net;
using System.Net.Sockets;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;

namespace Korvessa.Client.Tests.Net;

public sealed class WebServiceTests
{
    /// <summary>
    /// A null reply need not be an error: the body c0 gives the caller null and logs nothing,
    /// whereas the last three rows give null and log one error each.
    /// </summary>
    [Theory]
    [InlineData(200, "91a0", true, null)]
    [InlineData(200, "91c0", true, null)]
    [InlineData(200, "c0", false, null)]
    [InlineData(200, "91a26e6f", false, "Error:no\n")]
    [InlineData(200, "", false, "Error:System.IO.InvalidDataException")]
    [InlineData(404, "91a0", false, "ResponseCode:404\n")]
    public void Only_a_good_reply_reaches_the_caller(int status, string body, bool arrives, string? logged)
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";
        service.Answer(Endpoints.Icon.SetIcon, status, Hex.Bytes(body));
        List<MessagePackObjectBase?> replies = [];

        game.Do(() => new SetIconRequest(7).Post(replies.Add));
        // The callback does not run inside Post; it has to wait for the game to run on.
        Assert.Empty(replies);
        game.AwaitReplies();

        // Single proves that the callback runs exactly once, also on failure, when it gets null.
        Assert.Equal(arrives, Assert.Single(replies) is not null);
        if (logged is null)
            Assert.Empty(Errors(game));
        else
            Assert.Contains(logged, Assert.Single(Errors(game)));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains("my-id"));
    }

    [Fact]
    public void The_id_the_version_and_the_platform_are_filled_in_around_the_callers_fields()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        User.Current.GenerateId = "my-id";

        game.Do(() => new UpdateUserNameRequest("雀 &").Post());
        game.AwaitReplies();

        // The id comes before the caller's field, and the version and platform after it. The name
        // is form-encoded as UTF-8, so the space becomes + and the ampersand %26, which keeps it
        // from starting a new field.
        Assert.Equal("generateId=my-id&name=%E9%9B%80+%26&ver=3.3.0&platform=6", Assert.Single(service.Received).Form);
        var standard = new StandardFields("my-id", "3.3.0", 6);
        // This endpoint takes one value from the caller, so both none and two are refused.
        Assert.Throws<ArgumentException>(() => Endpoints.TVGetsureiKai.UpdateUserName.Form(standard, []));
        Assert.Throws<ArgumentException>(() =>
            Endpoints.TVGetsureiKai.UpdateUserName.Form(standard, ["one", "too many"])
        );
        // Names and values alternate, so an odd count leaves a name without its value and throws.
        Assert.Throws<ArgumentException>(() => WebRequestExtensions.ToForm("a", "1", "b"));
        Assert.Equal([new("a", "1"), new("b", "2")], WebRequestExtensions.ToForm("a", "1", "b", "2"));
        Assert.Equal(0, WebRequestExtensions.ConnectNum);
    }

    [Fact]
    public void A_countdown_runs_on_the_games_clock_from_the_reply()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        service.Answer(Endpoints.Online.GetOnline, new OnlineJson());
        OnlineJson? lobby = null;

        game.Do(() => new GetOnlineRequest(false, false, false).Post(reply => lobby = reply));
        game.AwaitReplies();
        game.RunFor(4);

        // Four of the ten seconds have run on the game's clock, which leaves six; the tolerance
        // allows for frame steps.
        Assert.Equal(6, lobby!.restData!.GetRest(10), tolerance: 0.05);
    }

    [Fact]
    public void Without_a_network_the_caller_hears_at_once()
    {
        using var game = new ScriptedGame();
        List<MessagePackObjectBase?> replies = [];

        // No frame is run after this call, so the asserts below hold only if the failure is
        // reported before Post returns.
        new SetRestoreZeroRequest().Post(replies.Add);

        Assert.Equal([null], replies);
        Assert.Contains("Error:インターネットに接続していません", Assert.Single(Errors(game)));
        Assert.Equal(0, WebRequestExtensions.ConnectNum);
    }

    [Fact]
    public void A_server_that_never_answers_fails_every_call_in_time()
    {
        // Nothing accepts from this listener, yet the system still completes connections to it, so
        // the requests run into the 50 ms timeout instead of being refused.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var url = Url.OfServer(new Uri($"http://{silent.LocalEndpoint}"));
        using var game = new ScriptedGame(
            new()
            {
                Options = new() { Server = url, RequestTimeout = TimeSpan.FromMilliseconds(50) },
            }
        );
        List<MessagePackObjectBase?> replies = [];

        new SetRestoreZeroRequest().Post(replies.Add);
        // A post without a callback is counted and logged like the other, which is why two errors
        // but only one reply are expected.
        new SetRestoreZeroRequest().Post();
        Assert.Equal(2, WebRequestExtensions.ConnectNum);
        game.AwaitReplies();

        Assert.Equal([null], replies);
        Assert.Equal(2, Errors(game).Count(error => error.Contains("Error:Request timeout")));
    }

    private static List<string> Errors(ScriptedGame game) =>
        [.. game.LogEntries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message)];
}
