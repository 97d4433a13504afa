using Korvessa.Protocol.Hub;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Bots;
using Korvessa.Testing.Checks;

namespace Korvessa.Server.Tests.Matches;

public sealed class SeatCopyTests : StagedTableTest
{
    [Fact]
    public async Task A_seat_is_told_its_own_tiles_and_all_that_lies_face_up_and_the_rest_only_after_the_hand()
    {
        await DealAsync([ReadyOn3s, .. Scattered[1..]], "3s");
        var truth = Lots.LastWall;
        var kinds = HaiKindTable.For(false).CreateSet(akadora: true);
        List<List<int>> walls = [];
        foreach (var (seat, peer) in Seats.Index())
        {
            var wall = Load((await peer.ReadyAsync(true))!.ReproductionKyokuData).startYamaHaiOriginalIDList;
            var own = Enumerable.Range(seat * 13, 13).Append(truth.Count - 1).ToList();
            var hidden = Enumerable.Range(0, truth.Count).Except(own).ToList();
            Assert.All(own, place => Assert.Equal(truth[place], wall[place]));
            Assert.InRange(hidden.Count(place => kinds[wall[place]].Id == kinds[truth[place]].Id), 0, hidden.Count / 5);
            walls.Add(wall);
        }
        Assert.NotEqual(walls[1], walls[2]);

        var firstDraw = truth[4 * 13];
        Assert.Contains($"0,9,{firstDraw},0", await CommandsAsync(Seats[0]));
        Assert.Contains("0,9,,0", await CommandsAsync(Seats[1]));

        await Seats[0].ActAsync($"{Asked(0).Take(NakiType.TsumoAgari)}");
        foreach (var peer in Seats.Take(3))
        {
            var told = (await CommandsAsync(peer)).Select(ShownTiles.ReadRecord).OfType<string>();
            Assert.Equal(truth, Load(Assert.Single(told)).startYamaHaiOriginalIDList);
        }
        var between = (await Seats[1].ReadyAsync(true))!;
        Assert.Equal(KyokuState.NextKyokuWait, between.State);
        Assert.Equal(truth, Load(between.ReproductionKyokuData).startYamaHaiOriginalIDList);
    }

    [Fact]
    public async Task A_shown_tile_is_told_with_its_place_and_every_seat_that_was_not_asked_passes_at_once()
    {
        await DealAsync(Scattered, "6z");
        var copy = Load((await Seats[1].ReadyAsync(true))!.ReproductionKyokuData);
        await CommandsAsync(Seats[1]);
        var discard = Discard(0, "6z");
        var tile = discard.haiOriginalIDList[0];
        await PlayAsync(discard);

        var told = await CommandsAsync(Seats[1]);
        var place = Lots.LastWall.ToList().IndexOf(tile);
        Assert.Contains(
            (tile, place),
            told.Select(ShownTiles.ReadPlaces).OfType<List<(int, int)>>().SelectMany(p => p)
        );
        Assert.NotEqual(tile, copy.startYamaHaiOriginalIDList[place]);
        Assert.Equal(
            [$"0,10,{tile},1", "2,-2,,2", "3,-2,,2", "2,0,,2", "3,0,,2"],
            told.Where(text => ShownTiles.ReadPlaces(text) is null)
        );
    }

    /// <summary>
    /// Where a tile that the dealer kept lay in the wall would tell which of its draws it was. The others are told one of
    /// the dealer's own places instead, never the place of the draw that it has just kept.
    /// </summary>
    [Fact]
    public async Task A_tile_that_another_seat_shows_from_its_hand_is_told_at_one_of_its_places_at_random()
    {
        await DealAsync(Scattered, "6z");
        var truth = Lots.LastWall.ToList();
        List<(int Tile, int Place)> told = [];
        List<int> places = [.. Enumerable.Range(0, 13)];
        foreach (var kept in new[] { "1m", "4m", "7m" })
        {
            if (kept != "1m")
                await PlayOnToAsync(0);
            var drawn = Mirror.Hand.Table.Seats[0].DrawnTile!.OriginalID;
            var tile = Discard(0, kept).haiOriginalIDList[0];
            await PlayAsync(Discard(0, kept));
            foreach (var viewer in Seats[1..3])
            {
                var copy = Load((await viewer.ReadyAsync(true))!.ReproductionKyokuData);
                var place = copy.startYamaHaiOriginalIDList.IndexOf(tile);
                Assert.Contains(place, places);
                Assert.NotEqual(truth.IndexOf(drawn), place);
                told.Add((tile, place));
            }
            places.Add(truth.IndexOf(drawn));
        }
        Assert.Contains(told, pair => pair.Place != truth.IndexOf(pair.Tile));
    }

    /// <summary>
    /// Seat 3 is asked, seat 2 is not: the seat that watches must hear the same passes, in the same order, as when
    /// nobody was asked, or their order tells it who can win or call on the discard; nor may seat 3's clock tell it.
    /// </summary>
    [Theory]
    [InlineData("258m258p258s1255z", 1)]
    [InlineData("123456789m99p55z", 2)]
    public async Task The_passes_of_a_seat_that_was_asked_are_told_with_the_rest_in_seat_order(string hand, int asks)
    {
        await DealAsync([.. Scattered[..3], hand], "5z");
        await CommandsAsync(Seats[1]);
        var discard = Discard(0, "5z");
        var tile = discard.haiOriginalIDList[0];
        await PlayAsync(discard);
        for (var ask = 0; ask < asks; ask++)
            await PlayAsync(Asked(3).Pass());

        var heard = (await HeardAsync(Seats[1])).OfType<ActResponse>().ToList();
        Assert.Equal(
            [$"0,10,{tile},1", "2,-2,,2", "3,-2,,2", "2,0,,2", "3,0,,2"],
            heard.SelectMany(news => news.CommandList!).Where(text => ShownTiles.ReadPlaces(text) is null)
        );
        var clocks = heard.Select(news => news.Members![3].gameStatus!);
        Assert.All(
            clocks,
            clock => Assert.Equal((false, 0, 0), (clock.isMyTurn, clock.onePlayLifeTime, clock.reserveLifeTime))
        );
    }

    /// <summary>
    /// The dealer draws 2m, keeps it beside its closed quad and holds it to the end, where its tiles are settled in
    /// their own places in the copy: its draw's place then holds another of them. The log names a quad with the tile
    /// drawn last, which another seat cannot know, so it must not count against the copy.
    /// </summary>
    [Fact]
    public async Task A_seat_ends_the_hand_on_the_referee_table_when_another_kept_its_draw_beside_a_closed_quad()
    {
        await DealAsync(["147m147p137s6666z", ReadyOn3s, .. Scattered[2..]], "2m");
        var copy = new HandMirror((await Seats[1].ReadyAsync(true))!, seat: 1);
        await PlayAsync(Asked(0).Take(NakiType.AnKan));
        while (Mirror.Hand.OpenQuestions is not [{ Seat: 0, From: null }])
            await AfterAsync(0.3);
        await PlayAsync(Discard(0, "3s"));
        await PlayAsync(Asked(1).Take(NakiType.Ron));

        foreach (var news in (await HeardAsync(Seats[1])).OfType<ActResponse>())
            copy.Apply(news);
        Assert.NotNull(copy.Hand.Result);
        Assert.Equal(
            TableInvariants.Describe(Mirror.Hand.Table, viewer: 1),
            TableInvariants.Describe(copy.Hand.Table, viewer: 1)
        );
    }

    /// <summary>
    /// A discard that lets options go by (a riichi, here) is recorded after a pass of them; the other seats are told the
    /// discard alone, as when there were none, and the seat itself is told both.
    /// </summary>
    [Theory]
    [InlineData(ReadyOn3s)]
    [InlineData("147m147p147s1234z")]
    public async Task Another_seat_is_not_told_that_a_discard_let_options_go_by(string dealer)
    {
        await DealAsync([dealer, .. Scattered[1..]], "6z");
        await PlayAsync(Discard(0, "6z"));
        var (own, other) = (await CommandsAsync(Seats[0]), await CommandsAsync(Seats[1]));

        Assert.DoesNotContain(other, command => command.StartsWith("0,-1,", StringComparison.Ordinal));
        Assert.Single(other, command => command.StartsWith("0,10,", StringComparison.Ordinal));
        Assert.Equal(dealer == ReadyOn3s, own.Exists(command => command.StartsWith("0,-1,", StringComparison.Ordinal)));
    }

    private static ReproductionKyokuData Load(string? text)
    {
        Assert.True(ReproductionKyokuData.TryLoad(text, out var record));
        return record;
    }

    private static async Task<List<string>> CommandsAsync(HubPeer peer) =>
        [.. (await HeardAsync(peer)).OfType<ActResponse>().SelectMany(news => news.CommandList!).OfType<string>()];
}
