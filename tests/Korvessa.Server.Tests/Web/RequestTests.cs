/*
 * Checks how the server turns down bad requests: which error it answers with, and that nothing is
 * left behind in the database. Three levels are used. Requests sent as a player or as a ready-made
 * form test the fields, a patient HTTP client tests a body that is held back, and a bare TCP
 * connection tests the answer's headers. DividingFeature adds an endpoint that writes first and
 * fails afterwards, so that a missing rollback would be visible.
 */
using System.Net.Sockets;
using System.Text;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Server.Accounts;
using Korvessa.Server.Hosting;
using Korvessa.Server.Web;

namespace Korvessa.Server.Tests.Web;

public sealed class RequestTests : ServerTest
{
    private const string FormType = "application/x-www-form-urlencoded";

    /// <summary>
    /// Shared by the test, which posts to it, and by DivideRequest, whose Route ties the server's
    /// action to it. The test gives a value for by alone, and the player supplies generate_id.
    /// </summary>
    private static readonly WebEndpoint<MessagePackObjectBase> Divide = new("/Test/", "Divide", "generate_id by");

    /// <summary>
    /// Adds to the features already in the options instead of replacing them, so that the endpoints
    /// the other tests post to stay mapped.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Features = [.. options.Features, new DividingFeature()],
        };

    [Theory]
    [InlineData("1", null, "After")]
    [InlineData("one", "malformed field by", "Before")]
    [InlineData("11", "malformed field by", "Before")]
    [InlineData("0", "server error", "Before")]
    public async Task A_request_that_is_refused_or_crashes_changes_nothing(string by, string? error, string name)
    {
        var player = await Server.RegisterAsync("Before");

        // The value travels as text, so that "one" can be sent although DivideRequest holds an
        // int.
        Assert.Equal(error, (await player.TryAsync(Divide, by)).error);

        // A fresh transaction sees what was really committed: "After" if the action went through,
        // "Before" if its rename was undone or never ran.
        Assert.Equal(name, await Server.Database.TransactAsync(db => AccountTable.Find(db, player.AccountId)!.Name));
        // A crash is logged with its exception, while a mere refusal must not be. The client sees
        // no more than "server error" in either log outcome that involves a crash.
        Assert.Equal(by == "0", Server.Log.Any(line => line.Contains(nameof(DivideByZeroException))));
        // The player's id must stay out of the log even when the request crashes.
        Assert.DoesNotContain(Server.Log, line => line.Contains(player.GenerateId));
    }

    [Theory]
    [InlineData("language=a&appVer=b", FormType)]
    [InlineData("language=a&appVer=b&model=c&model=d", FormType)]
    [InlineData("language=a&appVer=b&model=%00", FormType)]
    [InlineData("language=a&appVer=b&model=c", "application/json")]
    [InlineData("language=a&appVer=b&model={long}", FormType)]
    [InlineData("{long}=a", FormType)]
    public async Task A_malformed_form_gets_an_error_reply(string body, string type)
    {
        // The cases are a missing field, a repeated one, a NUL character, a content type that is
        // no form, and a value and a name of 257 characters each.
        var content = new StringContent(body.Replace("{long}", new string('x', 257)), Encoding.UTF8, type);

        var reply = await Server.SendAsync(Endpoints.User.Register, content);

        Assert.Matches("malformed field|unreadable form", reply.error);
        // No account may come of a refused registration.
        Assert.Equal(0, await Server.Database.TransactAsync(db => db.Single<int>("SELECT count(*) FROM accounts")));
    }

    [Fact]
    public async Task A_field_beyond_its_bound_refuses_the_request_by_the_fields_name()
    {
        (string Route, string Field, string Value)[] table =
        [
            ("History/InsertKyokuResultNewNew", "data", Long(4 * 1024 + 1)),
            ("History/InsertKyokuResultNewNew", "cpuLevelAvarage", "NaN"),
            ("History/InsertDefectReport", "description", Long(4 * 1024 + 1)),
            ("History/InsertDefectReport", "data", Long(128 * 1024 + 1)),
            ("FeedBack/Send", "comment", Long(4 * 1024 + 1)),
            ("Save/SetUserSave", "daily_challenge", Long(128 * 1024 + 1)),
            ("Diary/SaveDiaryData", "data", Long(512 * 1024 + 1)),
            ("Diary/GetSpecialRanking", "data", Long(16 * 1024 + 1)),
            ("Picup/InsertPaifu", "data", Long(64 * 1024 + 1)),
            ("InstallReferrer/Register", "referrer", Long(2049)),
            ("InstallReferrer/Register", "click", "soon"),
            ("Ad/InsertAdvertisingId", "advertisingId", Long(129)),
            ("TwitterAndroid/StatusUpdate", "status", Long(141)),
            ("GetsureiKai/UpdateUserName", "name", Long(17)),
            ("User/NewLogin", "model", Long(257)),
            ("User/UpdateDefaultSetting", "tap", "2"),
            ("Picup/GetPaifuPicUp", "tableIndex", "2"),
            ("Picup/InsertTvWatchHistory", "tableIndex", "3"),
            ("DailyChallenge/ExchangeBattlePass", "c_no", "0"),
            ("DailyChallenge/ClearBattlePass", "c_no", "4"),
            ("GetsureiKai/ConvertTicket", "convertNum", "101"),
            ("Ticket/GetTicket", "video", "-1"),
            ("Ticket/GetTicket", "video", "4"),
            ("Ticket/GetDailyVideoCoin", "mstId", "0"),
            ("Online/GetOnlineRanking", "type", "-1"),
            ("Online/GetOnlineRanking", "eventId", "0"),
            ("Online/GetOnlineRanking", "hanchan", "9"),
            ("Online/GetUserOnline", "hanchan", "-1"),
        ];
        var player = await Server.RegisterAsync();
        // A registered player's id, so that a refusal comes from the changed field and not from an
        // unknown account.
        var standard = new StandardFields(player.GenerateId, "3.3.0", 6);

        List<string> accepted = [];
        foreach (var (route, field, value) in table)
        {
            // Single throws if a route in the table is misspelt or fits two endpoints, so a row
            // cannot silently test nothing.
            var endpoint = Endpoints.All.Single(endpoint =>
                endpoint.Path.EndsWith("/" + route, StringComparison.Ordinal)
            );
            // One field is changed and the rest keep their sample values, so the error must name
            // exactly this field.
            var changed = new Dictionary<string, string> { [field] = value };
            var (_, error) = await SampleRequests.PostAsync(Server, endpoint, standard, changed);
            // Collects the rows that were not refused as expected and fails once at the end, which
            // shows all of them in one run.
            if (error != $"malformed field {field}")
                accepted.Add($"{route} {field}: {error}");
        }

        Assert.True(accepted.Count == 0, string.Join('\n', accepted));

        static string Long(int length) => new('x', length);
    }

    [Fact]
    public async Task An_oversized_body_is_refused_unread()
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Server.Running.Url.Of(Endpoints.User.Register));
        request.Content = new StringContent(new string('&', Form.MaxBytes + 1), Encoding.UTF8, FormType);
        // With this header and an endless wait for 100 Continue, the client holds its body back
        // until the server asks for it.
        request.Headers.ExpectContinue = true;
        using var patient = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = Timeout.InfiniteTimeSpan }
        );

        using var response = await patient.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);

        // The raw reply is searched as text, so it need not be decoded.
        Assert.EndsWith("unreadable request", await response.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("POST", "/Nowhere/")]
    [InlineData("GET", null)]
    [InlineData("POST", null)]
    public async Task An_answer_to_an_oversized_body_says_that_the_connection_closes(string method, string? path)
    {
        // A null path stands for the registration endpoint, so the cases are an unknown path, a
        // wrong method and a proper endpoint.
        var register = new Uri(Server.Running.Url.Of(Endpoints.User.Register));
        using var client = new TcpClient();
        await client.ConnectAsync(register.Host, register.Port);
        var stream = client.GetStream();
        // Declares one byte more than allowed and sends no body at all, so the server has to
        // answer from the headers alone.
        var head =
            $"{method} {path ?? register.AbsolutePath} HTTP/1.1\r\nHost: {register.Authority}\r\n"
            + $"Content-Type: {FormType}\r\nContent-Length: {Form.MaxBytes + 1}\r\n\r\n";

        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));

        var answer = new StringBuilder();
        var buffer = new byte[4096];
        // Reads until the blank line that ends the headers, as they may come in several pieces. A
        // read of zero bytes means that the server has closed, and ends the loop too.
        while (!answer.ToString().Contains("\r\n\r\n") && await stream.ReadAsync(buffer) is > 0 and var read)
            answer.Append(Encoding.ASCII.GetString(buffer, 0, read));
        // The line breaks on both sides make this match a whole header line and not a part of
        // another one.
        Assert.Contains("\r\nConnection: close\r\n", answer.ToString());
    }

    private sealed class DividingFeature : Feature
    {
        public override void Map(Routes routes) =>
            routes.MapAction(
                (Call call, DivideRequest asked) =>
                {
                    // Must come before both failures, since the test looks for this rename to
                    // learn whether the transaction was undone.
                    AccountTable.Rename(call.Db, call.Account.Id, "After");
                    if (asked.By > 10)
                        throw Form.Malformed("by");
                    // The account found is not used; the division is what matters. 0 throws
                    // DivideByZeroException, and 1 passes.
                    AccountTable.Find(call.Db, 1 / asked.By);
                }
            );
    }

    private sealed record DivideRequest(int By) : IWebRequest<DivideRequest, MessagePackObjectBase>
    {
        public static WebEndpoint<MessagePackObjectBase> Route => Divide;

        /// <summary>
        /// Runs before the action, so "one" is refused here and no rename is ever tried. 11 reads
        /// well and is refused by the action.
        /// </summary>
        public static DivideRequest Read(IFormFields form) => new(form.Int("by"));

        public object[] Values() => [By];
    }
}
