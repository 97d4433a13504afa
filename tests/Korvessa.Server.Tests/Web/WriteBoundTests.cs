/*
 * Drives the server's write limits from outside, by writing until it refuses. WriteAsync demands
 * success and TryWriteAsync returns the reply, so a test fills an allowance with the first and
 * probes its end with the second. The limits are read from WriteGuard, so the tests follow when
 * they change. The last test fills the data folder and then has four bots play a match, to show
 * that play and its records go on.
 */
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Matches;
using Korvessa.Server.Tests.Matches;
using Korvessa.Server.Web;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Servers;

namespace Korvessa.Server.Tests.Web;

/// <summary>What free accounts can write: at a pace of their own, and nothing once the data folder is full.</summary>
public sealed class WriteBoundTests : HubTest
{
    /// <summary>
    /// Small enough to be filled by a single ballast file in the quota test, and in force for the
    /// other tests too.
    /// </summary>
    private const long Quota = 64L * 1024 * 1024;

    protected override MatchSettings Settings { get; } = BotSettings.Brisk;

    [Theory]
    [InlineData(WriteKind.Report)]
    [InlineData(WriteKind.Inquiry)]
    [InlineData(WriteKind.Backup)]
    public async Task An_account_that_writes_as_fast_as_it_can_is_refused_after_its_share_and_others_are_not(
        WriteKind kind
    )
    {
        var (flood, other) = (await Server.RegisterAsync(), await Server.RegisterAsync());

        for (var i = 0; i < WriteGuard.AtOnce(kind); i++)
            await WriteAsync(flood, kind, "x");
        // One write beyond the share. The other account then writes the same kind, which shows
        // that the share is not common to both.
        var refused = await TryWriteAsync(flood, kind, "x");

        Assert.Equal(WriteGuard.TooFastError, refused.error);
        await WriteAsync(other, kind, "x");
    }

    [Fact]
    public async Task Advertising_ids_which_need_no_account_are_written_at_the_pace_of_their_address()
    {
        var report = Endpoints.Ad.InsertAdvertisingId;
        for (var i = 0; i < WriteGuard.AtOnce(WriteKind.Report); i++)
            Assert.Null((await Server.PostAsync(report, $"device-{i}")).error);

        Assert.Equal(WriteGuard.TooFastError, (await Server.PostAsync(report, "one-more")).error);
        // The same report from another address is accepted, so the pace belongs to the address and
        // not to the endpoint.
        Assert.Null((await Server.PostFromAsync(Neighbours.Address(1), report, "a-neighbour")).error);
    }

    [Fact]
    public async Task An_account_has_a_budget_of_bytes_for_all_its_writes()
    {
        var player = await Server.RegisterAsync();
        // 120 KiB stays below the 128 KiB bound of the report's data field, so that a refusal
        // comes from the budget and not from the field.
        var big = new string('x', 120 * 1024);

        var taken = 0;
        // Ends at the first refusal, or when the number of writes allowed at once is reached.
        while (
            taken < WriteGuard.AtOnce(WriteKind.Report)
            && (await TryWriteAsync(player, WriteKind.Report, big)).error is null
        )
            taken++;

        // Shows that bytes, not the count, ended the loop: the total must lie within two writes
        // below the hourly budget.
        Assert.InRange(taken * big.Length, WriteGuard.BytesPerHour - 2 * big.Length, WriteGuard.BytesPerHour);
        // A backup has been written by nobody here, yet it is refused, because the budget covers
        // different kinds together.
        Assert.Equal(WriteGuard.TooFastError, (await TryWriteAsync(player, WriteKind.Backup, big)).error);
    }

    [Fact]
    public async Task Past_the_quota_writes_are_refused_and_kept_ones_stay_while_a_match_is_played_and_recorded()
    {
        var players = new List<TestPlayer>();
        for (var i = 0; i < 4; i++)
            players.Add(await Server.RegisterAsync($"Bot{i}"));
        // Has to be stored before the folder is filled, or it would be refused like the others.
        await WriteAsync(players[0], WriteKind.Backup, "kept");
        // SetLength gives the file its full size without writing the content, and with whatever
        // else lies in the folder the quota is passed.
        using (var ballast = File.Create(Path.Combine(Server.Folder, "ballast")))
            ballast.SetLength(Quota);
        // The server runs on the system clock here, so real time has to pass for it to notice the
        // new size.
        await Task.Delay(TimeSpan.FromSeconds(1.2));

        // Post and Upload are left out because TryWriteAsync has no request for them and would
        // throw.
        foreach (var kind in Enum.GetValues<WriteKind>().Except([WriteKind.Post, WriteKind.Upload]))
            Assert.Equal(WriteGuard.FullError, (await TryWriteAsync(players[1], kind, "x")).error);
        var bots = new List<TableBot>();
        foreach (var (index, player) in players.Index())
        {
            // Seeded by seat order in the list, so that the bots differ from one another but draw
            // the same numbers in every run.
            var random = new Random(index);
            bots.Add(
                new TableBot(await ConnectAsync(player.GenerateId))
                {
                    Decide = (hand, question) => TableBot.Lively(hand, question, random),
                }
            );
        }
        foreach (var bot in bots)
            await bot.Peer.JoinAsync(GameType.Tonpu);
        // Bounds the match, so that a table that hangs stops the bots instead of the whole test
        // run.
        using var stop = new CancellationTokenSource(Patience);
        await Task.WhenAll(bots.Select(bot => Task.Run(() => bot.PlayAsync(stop.Token))));

        var match = Assert.Single(Settled);
        var hands = (await players[0].CallAsync(Endpoints.Online.GetPaifu, Platform, Version)).paifuDto!;
        Assert.NotEmpty(hands);
        // The hands that a player can fetch must be as many as the match had, so none was lost to
        // the full folder.
        Assert.Equal(match.Hands.Count, hands.Count);
        var backup = await players[0].CallAsync(Endpoints.Save.GetUserSave, Version);
        Assert.Equal("kept", backup.dto!.senseki);
    }

    /// <summary>
    /// Keeps the base class's options and changes two. The real clock means that the pace tests,
    /// too, run in real time.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        base.Configure(options) with
        {
            Clock = TimeProvider.System,
            DataQuota = Quota,
        };

    private static async Task WriteAsync(TestPlayer player, WriteKind kind, string text)
    {
        var reply = await TryWriteAsync(player, kind, text);
        Assert.True(reply.error is null, $"{kind}: {reply.error}");
    }

    /// <summary>
    /// The text goes into the field that can be long, or that is read back: for a backup it is the
    /// one returned as senseki.
    /// </summary>
    private static async Task<MessagePackObjectBase> TryWriteAsync(TestPlayer player, WriteKind kind, string text) =>
        kind switch
        {
            WriteKind.Report => await player.TryAsync(Endpoints.History.InsertDefectReport, Version, "defect", text),
            WriteKind.Inquiry => await player.TryAsync(Endpoints.FeedBack.Send, 1, text, Version),
            WriteKind.Backup => await player.TryAsync(Endpoints.Save.SetUserSave, Version, text, "", "", "", "", ""),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
