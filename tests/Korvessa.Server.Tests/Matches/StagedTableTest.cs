using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Bots;

namespace Korvessa.Server.Tests.Matches;

/// <summary>
/// Four friends at a stacked wall, on a clock that only the test moves. Seat n is account n + 1. A table with computer
/// seats gives them the last seats, and <see cref="Seats"/> holds the friends alone.
/// </summary>
public abstract class StagedTableTest : HubTest
{
    protected const string ReadyOn3s = "123456789m99p12s";

    /// <summary>Hands that can neither call nor win the tiles that these tests discard.</summary>
    protected static readonly string[] Scattered =
    [
        "147m147p147s1234z",
        "147m147p147s1234z",
        "258m258p258s1234z",
        "258m258p258s1234z",
    ];

    protected HubPeer[] Seats { get; private set; } = [];

    /// <summary>The hand as <see cref="Watcher"/> has heard it, on the true wall, so that it knows every seat's tiles.</summary>
    protected HandMirror Mirror { get; private set; } = null!;

    protected GameStatus[] Statuses { get; private set; } = [];

    /// <summary>Each seat's clock as that seat was last told it. The others are not told it.</summary>
    private readonly GameStatus?[] ownClocks = new GameStatus?[4];

    /// <summary>The results that <see cref="Watcher"/> has heard.</summary>
    protected List<ResultResponse> Results { get; } = [];

    private HubPeer Watcher => Seats[^1];

    protected async Task SitDownAsync(string[] hands, string draws, int computers = 0)
    {
        Lots.Stack = wall =>
            hands.Index().Aggregate(wall, (built, hand) => built.Hand(hand.Index, hand.Item)).Draws(draws);
        string[] names = ["Aki", "Ben", "Cho", "Dan"];
        List<HubPeer> seats = [];
        foreach (var name in names[..^computers])
            seats.Add(await PlayerAsync(name));
        Seats = [.. seats];
        await Seats[0].CreateAsync("den", "moon", OnlineRules.Of(GameType.Tonpu), cpuNum: computers);
        foreach (var friend in Seats.Skip(1))
            await friend.EnterAsync("den", "moon");
        Mirror = new HandMirror(OnTrueWall((await Watcher.ReadyAsync(true))!), seat: null);
    }

    /// <summary>Plays up to the dealer's first decision.</summary>
    protected async Task DealAsync(string[] hands, string draws, int computers = 0)
    {
        await SitDownAsync(hands, draws, computers);
        foreach (var seat in Seats)
            await seat.ReadyAsync(true);
        await AfterAsync(Settings.DealPause.TotalSeconds);
    }

    protected Question Asked(int seat) => Mirror.Hand.OpenQuestions.Single(question => question.Seat == seat);

    protected ReproductionAction Discard(int seat, string tile) => Asked(seat).Discard(Tile(seat, tile));

    protected IHai Tile(int seat, string tile) =>
        Asked(seat).Discards.Last(hai => hai.Id == HaiNotation.Parse(tile)[0].Id);

    /// <summary>Sends an action that must be accepted.</summary>
    protected async Task<string[]> PlayAsync(ReproductionAction action, string mark = "")
    {
        Assert.True(await Seats[action.playerIndex].ActAsync(mark + action));
        return await NewsAsync();
    }

    protected async Task<string[]> AfterAsync(double seconds)
    {
        await WaitAsync(seconds);
        return await NewsAsync();
    }

    /// <summary>
    /// What was published since the last look, a line to each broadcast with actions: "0 Dahai, 1 Pon". The passes that
    /// every seat is told of seats that were not asked are left out.
    /// </summary>
    protected async Task<string[]> NewsAsync()
    {
        await QuietAsync();
        var heard = await HeardAsync(Watcher);
        List<string> lines = [];
        Results.AddRange(heard.OfType<ResultResponse>());
        foreach (var news in heard.OfType<ActResponse>())
        {
            var recorded = Mirror.Hand.Table.Record.recordReproductionList;
            var before = recorded.Count;
            Mirror.Apply(news);
            Statuses = [.. news.Members!.Select(member => member.gameStatus!)];
            var actions = recorded.Skip(before);
            lines.Add(string.Join(", ", actions.Select(action => $"{action.playerIndex} {action.actionType}")));
        }
        return [.. lines.Where(line => line.Length > 0)];
    }

    /// <summary>A seat's copy of the hand with the wall that the referee dealt in place of the names it was given.</summary>
    protected KyokuInit OnTrueWall(KyokuInit copy)
    {
        var record = new ReproductionKyokuData();
        Assert.Equal(0, record.SetStringFormat(copy.ReproductionKyokuData));
        record.startYamaHaiOriginalIDList = [.. Lots.LastWall];
        return copy with { ReproductionKyokuData = record.GetStringFormat() };
    }

    /// <summary>Each seat's clock as the room last told that seat.</summary>
    protected async Task<GameStatus[]> OwnClocksAsync()
    {
        foreach (var (seat, peer) in Seats.Index())
        {
            if (peer == Watcher)
                ownClocks[seat] = Statuses[seat];
            else if (await HeardAfterIdleAsync(peer) is [.., var news])
                ownClocks[seat] = news.Members![seat].gameStatus;
        }
        return [.. ownClocks.Select(clock => clock!)];

        static async Task<List<ActResponse>> HeardAfterIdleAsync(HubPeer peer)
        {
            Assert.False(await peer.ActAsync(""));
            return [.. (await HeardAsync(peer)).OfType<ActResponse>()];
        }
    }

    /// <summary>The room does one thing at a time, and answers a move that nobody could make only when it is idle.</summary>
    protected override async Task QuietAsync()
    {
        if (Seats.Length > 0 && !Watcher.Client.WaitForDisconnect().IsCompleted)
            Assert.False(await Watcher.ActAsync(""));
    }

    protected void AssertLastDiscard(int seat, string tile) =>
        Assert.Equal(HaiNotation.Parse(tile)[0].Id, Mirror.Hand.Table.Seats[seat].Discards[^1].Id);

    /// <summary>Cuts a seat's connection, and waits until the server has noticed.</summary>
    protected async Task DropAsync(int seat)
    {
        await Seats[seat].DisposeAsync();
        using var patience = new CancellationTokenSource(Patience);
        while (Statuses[seat].connectType != ConnectType.Disconnect)
        {
            await Watcher.Broadcasts.WaitToReadAsync(patience.Token);
            await NewsAsync();
        }
    }

    /// <summary>The other seats pass every call and let their draws go, until this seat's own turn.</summary>
    protected async Task PlayOnToAsync(int seat)
    {
        while (Mirror.Hand.OpenQuestions is var open && !(open is [{ From: null } turn] && turn.Seat == seat))
        {
            if (open.Count == 0)
                await AfterAsync(Settings.DrawPause.TotalSeconds);
            foreach (var question in open)
                await PlayAsync(question.From is null ? question.Discard(question.Discards[^1]) : question.Pass());
        }
    }
}
