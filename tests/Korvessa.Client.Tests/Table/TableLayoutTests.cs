/*
 * Checks where tiles lie: that full tables have no overlaps, how rivers and melds are arranged,
 * and where the seats go with three players. The tests build a table with TableScenes or
 * StagedTable, let the game run at least a step where positions are read, and then measure the
 * views. FromAbove and FaceOf reduce tiles to rectangles, which AssertApart compares in pairs.
 */
using System.Numerics;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table;
using Korvessa.Client.Table.Surface;
using Korvessa.Engine.Graphics;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Tests.Table;

public sealed class TableLayoutTests : IDisposable
{
    private readonly ScriptedGame game = new();

    /// <summary>
    /// Pairs the four viewers with both kinds of table: 0 to 3 are the crowded ones, and i = 5
    /// gives viewer 1 with kans.
    /// </summary>
    public static TheoryData<int, bool> FullTables()
    {
        TheoryData<int, bool> tables = [];
        for (var i = 0; i < 8; i++)
            tables.Add(i % 4, i >= 4);
        return tables;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(FullTables))]
    public void The_fullest_tables_overlap_nothing_and_stay_on_the_canvas(int viewer, bool kans)
    {
        var view = (kans ? TableScenes.Kans(game, viewer) : TableScenes.Crowded(game, viewer)).View;
        game.RunFor(1);

        var world = game.Find<TableWorld>()!;
        var tiles = view.FindAll<Hai3D>();
        // Tiles on the table are compared in its plane and flat tiles on the canvas, since the two
        // kinds of rectangle have different coordinates.
        AssertApart([.. tiles.Select(FromAbove)]);
        AssertApart([.. view.FindAll<Hai2D>().Select(FaceOf)]);
        var seen = tiles.Select(world.RectOf).Concat(view.FindAll<Hai2D>().Select(tile => tile.CanvasRect));
        Assert.All(seen, rect => Assert.True(view.LocalRect.Contains(rect), $"{rect} is off the canvas"));
    }

    [Fact]
    public void A_river_has_rows_of_six_and_the_third_runs_on()
    {
        var view = TableScenes.Crowded(game, viewer: 0).View;
        game.Step();

        // Dividing by 30 and cutting off the fraction gives tiles of one row the same key. GroupBy
        // keeps the river's order, so comparing a row with itself sorted by X shows that discards
        // run from left to right.
        var rows = view.TilesOf(0).Kawa.HaiList.GroupBy(tile => (int)(tile.Position.Z / 30)).ToList();

        Assert.Equal([6, 6, 12], rows.Select(row => row.Count()));
        Assert.All(rows, row => Assert.Equal(row.OrderBy(tile => tile.Position.X), row));
    }

    [Theory]
    [InlineData(false, "1z")]
    [InlineData(true, "9m 1z")]
    public void A_called_riichi_tile_leaves_its_mark_in_the_river(bool keepCalled, string river)
    {
        SaveData.NakiHaiStayKawa = keepCalled;
        // Seat 0 declares riichi on the 9m and seat 3 takes it with its pair. The pon passes over
        // seats 1 and 2, so seat 0 is next to draw and gets the 1z.
        var wall = StagedTable.Wall().Hand(0, "123m456p789s23s55z").Hand(3, "99m").Draws("9m 1z");
        var table = new StagedTable(game, wall)
        {
            Takes = (question, offer) => (question.Seat, offer) is (0, NakiType.Reach) or (3, NakiType.Pon),
            Builds = true,
        };
        table.PlayTo<HandEvent.Discarded>(discarded => discarded.Hai.ToString() == "1z");
        game.Step();

        var tiles = table.View.TilesOf(0).Kawa.HaiList.ToList();
        Assert.Equal(river, string.Join(' ', tiles.Select(tile => tile.Hai)));
        // A tile wider than deep lies sideways. If the called 9m stays, it is that tile; if it
        // leaves the river, the 1z is turned in its place.
        Assert.Equal(tiles[0], tiles.Single(tile => FromAbove(tile).Width > FromAbove(tile).Height));
        Assert.Equal(keepCalled ? HaiMarks.KanaNakiColor : Color.White, tiles[0].Tint);
    }

    [Fact]
    public void A_meld_shows_where_its_tile_came_from()
    {
        var melds = TableScenes.Kans(game, viewer: 0).Hand.Table.Seats[1].Melds;

        // From the left; closed; from the right; a pon from across with a fourth tile added.
        Assert.Equal(
            ["-|||", "|##|", "|||-", "|=|"],
            melds.Select(meld => string.Concat(FuroCell.Of(meld).Select(Sign)))
        );

        static char Sign(FuroCell cell) =>
            cell.Pose switch
            {
                HaiPose.Sideways => cell.Added is null ? '-' : '=',
                HaiPose.FaceDown => '#',
                _ => '|',
            };
    }

    [Fact]
    public void With_three_players_the_chair_before_the_first_dealer_stays_empty()
    {
        var rules = StagedTable.Rules.With(SettingType.Sanma, true);
        var table = new StagedTable(game, MatchState.Start(rules), new FixedWall(rules).Build(), viewer: 1);
        table.PlayTo<HandEvent.Dealt>();
        game.Step();

        // Seen from seat 1, seat 2 sits to the right and seat 0 to the left, so the empty fourth
        // chair is the one across.
        Assert.True(Middle(seat: 2).X > 150);
        Assert.True(Middle(seat: 0).X < -150);
        Assert.Equal(3, table.View.FindAll<SeatScore>().Count);

        // Index 6 is the middle of the thirteen tiles held after the deal.
        Vector3 Middle(int seat) => table.View.TilesOf(seat).TeHai!.HaiList.ElementAt(6).WorldPosition;
    }

    /// <summary>
    /// Bounds the face corners and the tile's position on the X and Z axes. The position is
    /// included because the face of a standing tile is just a line when seen from above.
    /// </summary>
    private static Rect FromAbove(Hai3D tile)
    {
        Vector2[] corners =
        [
            .. tile.FaceCorners.Append(tile.WorldPosition).Select(corner => new Vector2(corner.X, corner.Z)),
        ];
        var least = corners.Aggregate(Vector2.Min);
        return new Rect(least, corners.Aggregate(Vector2.Max) - least);
    }

    /// <summary>The near side of an added tile is hidden behind the called one by design.</summary>
    private static Rect FaceOf(Hai2D tile) => tile.CanvasRect.Deflate((0, 0, 0, tile.TileWidth / 6));

    private static void AssertApart(Rect[] rects)
    {
        // Each rectangle is compared with those before it, so a pair is tested once. Shrinking it
        // by 0.1 lets neighbours touch without counting as overlapping.
        foreach (var (index, rect) in rects.Index())
            Assert.DoesNotContain(rects[..index], rect.Deflate(0.1f).Overlaps);
    }
}
