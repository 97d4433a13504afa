/*
 * Exercises accounts through the web endpoints of a test server that has its own clock and an
 * SQLite file: sign-up, login, naming, deletion and the refusal of strangers. Tests restart the
 * server to show that a result comes from storage, and read the database or its raw file where a
 * reply alone would not prove it. Two sweeps run over Endpoints.All, so a new endpoint is covered
 * as soon as it is listed there.
 */
using System.Net;
using System.Text;
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Accounts;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;
using Korvessa.Server.Tests.Web;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// The server gets this very object as its IRunningMatches service, so an account added in the
    /// middle of a test counts as seated at once.
    /// </summary>
    private readonly SeatedPlayers seated = [];

    /// <summary>
    /// Field initializers run before the base constructor, so the set exists however early the base
    /// class asks for the options.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) => seated.AddTo(options);

    [Fact]
    public async Task A_registered_player_logs_in_to_the_same_account_after_a_restart()
    {
        var player = await Server.RegisterAsync();
        Server.Clock.Advance(TimeSpan.FromDays(2));
        Server.Restart();

        var reply = await player.CallAsync(Endpoints.User.NewLogin, Version, "pc");

        Assert.Equal(player.GenerateId, reply.user!.generateId);
        // The clock has moved on two days, as serverDateTime shows. The creation time has not, so
        // the login found the stored account and did not open a new one.
        Assert.Equal("2030-04-10 12:00:00Z", reply.user.insertDateTime_s);
        Assert.Equal("2030-04-12 12:00:00Z", reply.serverDateTime);
        Assert.Equal(0, reply.user.account_status);
    }

    [Fact]
    public async Task An_id_from_another_server_gets_an_empty_account_by_logging_in_and_in_no_other_way()
    {
        var visitor = new TestPlayer(Server, Credential.Create(), 0);
        // This has to come before the login, which creates the account. Afterwards the same call
        // succeeds with a null dto, since there is no backup yet.
        Assert.Equal("unknown account", (await visitor.TryAsync(Endpoints.Save.GetUserSave, Version)).error);

        await visitor.CallAsync(Endpoints.User.NewLogin, Version, "pc");

        Assert.Null((await visitor.CallAsync(Endpoints.Save.GetUserSave, Version)).dto);
    }

    [Fact]
    public async Task One_address_opens_twenty_accounts_in_an_hour_by_signing_up_or_logging_in_and_no_more()
    {
        const string Refused = "too many new accounts from this address";
        var visitor = new TestPlayer(Server, Credential.Create(), 0);
        // Starting at 1 gives 19 sign-ups, and the visitor's login opens the twentieth account.
        // The next attempt is refused by either route.
        for (var i = 1; i < 20; i++)
            await Server.RegisterAsync();
        await visitor.CallAsync(Endpoints.User.NewLogin, Version, "pc");

        Assert.Equal(Refused, (await Server.PostAsync(Endpoints.User.Register, "en", Version, "pc")).error);
        Assert.Equal(
            Refused,
            (await Server.PostAsync(Endpoints.User.NewLogin, Credential.Create(), Version, "pc")).error
        );
        // The visitor's id is known by now, so this login opens nothing and passes although the
        // limit is reached. The neighbour's address below has a count of its own.
        await visitor.CallAsync(Endpoints.User.NewLogin, Version, "pc");
        var neighbour = await Server.PostFromAsync(Neighbours.Address(1), Endpoints.User.Register, "en", Version, "pc");
        Assert.NotNull(neighbour.user);
    }

    /// <summary>
    /// A well-formed but unknown id would open an account, so the shape of an id has to be checked
    /// before anything is created.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("' OR 1=1 -- 00000000000000000000")]
    public async Task A_malformed_id_cannot_log_in(string id) =>
        Assert.Equal("malformed id", (await Server.PostAsync(Endpoints.User.NewLogin, id, Version, "pc")).error);

    /// <summary>
    /// A name made only of blank characters is refused, including U+3164, which Unicode classes as
    /// a letter. The long name has 17 characters. CPU is refused in any case and in full width,
    /// also inside a longer name. U+202E reverses the text after it, so the last row would be
    /// displayed as Aki.
    /// </summary>
    [Theory]
    [InlineData("雀士 Aki", true)]
    [InlineData("", false)]
    [InlineData(" \u3000\u3164", false)]
    [InlineData("a$b", false)]
    [InlineData("myCPU", false)]
    [InlineData("a\rb", false)]
    [InlineData("seventeen letters", false)]
    [InlineData("Cpu 1", false)]
    [InlineData("ＣＰＵ 1", false)]
    [InlineData("玩家", false)]
    [InlineData("\u202EikA", false)]
    public async Task A_name_is_checked_again_by_the_server(string name, bool accepted)
    {
        var player = await Server.RegisterAsync("Old");

        var reply = await player.TryAsync(Endpoints.TVGetsureiKai.UpdateUserName, name, Version, Platform);

        Assert.Equal(accepted, reply.error is null);
        // Read from the table, not from the reply, to show that a refused name has left the old
        // one in place.
        var account = await Server.Database.TransactAsync(db => AccountTable.Find(db, player.AccountId));
        Assert.Equal(accepted ? name : "Old", account!.Name);
    }

    [Fact]
    public async Task Deletion_erases_the_account_and_its_id_logs_in_as_deleted_for_ever()
    {
        var player = await Server.RegisterAsync("Vanishing");
        // The name, the backup and the comment each plant a distinct text for the search of the
        // raw file below.
        await player.CallAsync(Endpoints.Save.SetUserSave, Version, "my-statistics", "", "", "", "", "");
        await player.CallAsync(Endpoints.FeedBack.Send, 0, "my-comment", Version);

        Assert.Equal(0, (await player.CallAsync(Endpoints.User.UpdateUserDeleteRequest)).errorCode);
        // Asking a second time reports success again, so a client that missed the first answer can
        // simply repeat the request.
        Assert.Equal(0, (await player.CallAsync(Endpoints.User.UpdateUserDeleteRequest)).errorCode);
        Server.Restart();

        // Status 2 marks a deleted account and 0 a live one. The id must stay known for this, or
        // the login would open a fresh account for it.
        Assert.Equal(2, (await player.CallAsync(Endpoints.User.NewLogin, Version, "pc")).user!.account_status);
        Assert.Equal("unknown account", (await player.TryAsync(Endpoints.Save.GetUserSave, Version)).error);
        Assert.DoesNotMatch("Vanishing|my-statistics|my-comment", StoredBytes());
        // SQLite may give the highest row number out again once its row is gone, so a new account
        // is checked against the old number.
        Assert.NotEqual(player.AccountId, (await Server.RegisterAsync()).AccountId);
    }

    [Fact]
    public async Task An_account_at_a_table_is_not_deleted()
    {
        var player = await Server.RegisterAsync();
        seated.Add(player.AccountId);

        Assert.Equal(1, (await player.CallAsync(Endpoints.User.UpdateUserDeleteRequest)).errorCode);
        Assert.Equal(0, (await player.CallAsync(Endpoints.User.NewLogin, Version, "pc")).user!.account_status);
    }

    [Fact]
    public async Task The_database_holds_no_id_and_no_transfer_code()
    {
        var player = await Server.RegisterAsync();
        // A transfer code is issued only to a player who has a backup, and an empty one is enough.
        await player.CallAsync(Endpoints.Save.SetUserSave, Version, "", "", "", "", "", "");
        var code = await player.CallAsync(Endpoints.Device.CreateChangeCode);
        Server.Restart();

        // Finding the hash shows that the search does reach account data, which gives the negative
        // check below its meaning.
        Assert.Contains(Credential.Hash(player.GenerateId), StoredBytes());
        // The pattern matches the id, the code's name or its password, and makes each dash
        // optional so that a form stored without dashes is caught too.
        Assert.DoesNotMatch($"{player.GenerateId}|{code.name}|{code.password}".Replace("-", "-?"), StoredBytes());
    }

    [Fact]
    public async Task Deleting_an_account_reaches_every_table_that_names_one()
    {
        // Lists, as table.column, the columns ending in account_id that have no foreign key which
        // cascades or sets null on delete. A new table that names an account without such a key
        // fails here.
        var unreached = await Server.Database.TransactAsync(db =>
            db.Query<string>(
                """
                SELECT t.name || '.' || c.name FROM sqlite_schema t, pragma_table_info(t.name) c
                WHERE t.type = 'table' AND c.name LIKE '%account_id' AND NOT EXISTS (
                    SELECT 1 FROM pragma_foreign_key_list(t.name) k
                    WHERE k."from" = c.name AND k.on_delete IN ('CASCADE', 'SET NULL'))
                """
            )
        );

        Assert.Empty(unreached);
    }

    [Fact]
    public async Task Every_endpoint_that_takes_an_id_refuses_a_stranger()
    {
        // These two answer unknown ids by design: a login opens an account, and GetUserRestore
        // replies that nothing is waiting.
        WebEndpoint[] open = [Endpoints.User.NewLogin, Endpoints.Device.GetUserRestore];
        foreach (var endpoint in Endpoints.All.Where(e => e.IdentityField is not null).Except(open))
        {
            // A new, well-formed credential goes into the identity field and 0 into the others, so
            // the refusal is about the account and not about a missing field.
            var form = endpoint.Fields.ToDictionary(
                f => f,
                f => f == endpoint.IdentityField ? Credential.Create() : "0"
            );
            using var response = await LoopbackServer.Http.PostAsync(
                Server.Running.Url.Of(endpoint),
                new FormUrlEncodedContent(form)
            );

            var refused = (await response.Content.ReadAsStringAsync()).EndsWith(
                "unknown account",
                StringComparison.Ordinal
            );
            // A route that is not served answers 404, which gives a stranger nothing either.
            Assert.True(refused || response.StatusCode == HttpStatusCode.NotFound, endpoint.Path);
        }
    }

    [Fact]
    public async Task Every_route_answers_a_registered_players_typed_request_with_its_reply()
    {
        // What the sample values provoke; any other refusal, a missing route or a crash fails.
        Dictionary<string, string> refusals = new()
        {
            [Endpoints.TVPicup.InsertPaifu.Path] = "not a win that the rules replay as uploaded",
            [Endpoints.Twitter.LoadAccessToken.Path] = "unknown token",
            [Endpoints.Twitter.StatusUpdate.Path] = "not allowed",
            [Endpoints.BattlePass.GetReward.Path] = "reward not reached",
            [Endpoints.DailyChallenge.ExchangeBattlePass.Path] = "no other challenge",
            [Endpoints.DailyChallenge.ClearBattlePass.Path] = DailyChallengeBattlePassJson.NotMetError,
            [Endpoints.TVGetsureiKai.ConvertTicket.Path] = "not enough ticket pieces",
            [Endpoints.Ticket.GetDailyVideoCoin.Path] = "no bonus to multiply today",
        };
        // The monthly tournament is not served here.
        string[] unserved =
        [
            Endpoints.TVGetsureiKai.SetGetsureiKaiRank.Path,
            Endpoints.TVGetsureiKai.GetGetsureiKaiRankingFromEventIdAndType.Path,
        ];
        var player = await Server.RegisterAsync("Walker");
        var standard = new StandardFields(player.GenerateId, Version, Platform);
        // Deleting the account comes last, since it ends the others.
        var routes = Endpoints.All.OrderBy(endpoint => endpoint == Endpoints.User.UpdateUserDeleteRequest);

        // Faults are collected so that one run reports all failing routes.
        List<string> faults = [];
        foreach (var endpoint in routes)
        {
            var (status, error) = await SampleRequests.PostAsync(Server, endpoint, standard);
            var expected = unserved.Contains(endpoint.Path) ? 404 : 200;
            // The error is compared only at status 200, as && binds tighter than ||. A path
            // without an entry yields null, so any error there is a fault, and so is a listed
            // refusal that fails to appear.
            if (status != expected || status == 200 && error != refusals.GetValueOrDefault(endpoint.Path))
                faults.Add($"{endpoint}: {status} {error}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so ASCII text stored anywhere in the file can be
    /// searched for, even among binary data. Text outside ASCII would not be found in its readable
    /// form. FileShare.ReadWrite allows the read while the server has the file open.
    /// </summary>
    private string StoredBytes()
    {
        var path = Path.Combine(Server.Folder, Database.FileName);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(file, Encoding.Latin1).ReadToEnd();
    }
}
