/*
 * Lays out the winner's tiles as one strip scaled to a fixed width, with the dora indicators
 * below. The constructor sets the wall and the ura dora before it calls Strip, because NodeCreate
 * counts hits from both. Strip also fills the groups list, winning tile last, and LineUp walks
 * that list in order to slide the groups in on the caller's timeline.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Results;

/// <summary>The winner's hand on a strip of felt, meld by meld, with the dora indicators under it.</summary>
public sealed class ResultMentsuDialog : Column
{
    private const float StepSeconds = 0.02f;
    private const float StripWidth = 390;
    private const float MeldGap = 4;
    private const float WinningTileGap = 10;
    private const float IndicatorWidth = 24;

    private readonly Wall wall;
    private readonly IReadOnlyList<IHai> uraDora;
    private readonly List<Node> groups = [];

    public ResultMentsuDialog(TableState table, Win win)
        : base(10)
    {
        var winner = table.Seats[win.Seat];
        wall = table.Yama;
        // Ura dora count only for a winner in riichi; with an empty list, uraHits is 0 for every
        // column.
        uraDora = winner.IsReached ? wall.UraDora ?? [] : [];
        Add(Strip(new WinningHand(win.Tensu, winner)));

        var indicators = Add(new Row(12) { Justify = Align.Fill, Padding = (4, 0) });
        indicators.Add(Indicators(ResultTexts.Dora, wall.DoraIndicators));
        if (winner.IsReached && wall.UraIndicators is { } ura)
            indicators.Add(Indicators(ResultTexts.Ura, ura));
    }

    internal void LineUp(Timeline timeline)
    {
        timeline.Cue(Sound.Name.lineup);
        foreach (var group in groups)
            timeline.SlideIn(group, from: new(0, -14)).Pause(StepSeconds);
    }

    private Row Strip(WinningHand hand)
    {
        var gap = hand.IsSplit ? MeldGap : 0;
        var tilesAcross = hand.Groups.SelectMany(group => group).Sum(ResultMentsuNodeRoot.WidthInTiles) + 1;
        // The + 1 above is the winning tile, counted as upright. Thirteen upright columns in one
        // unsplit group give (390 - 0 - 10) / 14, about 27.1 per tile.
        var tileWidth = (StripWidth - gap * (hand.Groups.Count - 1) - WinningTileGap) / tilesAcross;

        foreach (var group in hand.Groups)
            groups.Add(new Row { group.Select(tiles => NodeCreate(tiles, tileWidth)) });
        groups.Add(NodeCreate([hand.Last], tileWidth));
        // The row already puts its own gap before this tile, so the margin adds only the rest: 4 +
        // 6 or 0 + 10, the WinningTileGap either way.
        groups[^1].Margin = (WinningTileGap - gap, 0, 0, 0);

        var strip = new Row(gap) { groups };
        (strip.Justify, strip.Padding, strip.Margin) = (Align.Center, (4, 16, 4, 12), (-4, 0));
        strip.Background = Theme.FeltFace;
        return strip;
    }

    private ResultMentsuNodeRoot NodeCreate(IHai[] tiles, float tileWidth)
    {
        // Only the first tile is compared, so a column must hold tiles of one kind. A kind that is
        // listed twice among the dora counts twice.
        var doraHits = wall.Dora.Count(dora => dora.Id == tiles[0].Id);
        var uraHits = uraDora.Count(dora => dora.Id == tiles[0].Id);
        var column = new ResultMentsuNodeRoot(tileWidth);
        // The preference governs the tint alone; SetUp gets the hits regardless and still draws
        // the badge.
        var isMarked = doraHits + uraHits > 0 && SaveData.DoraMark;
        column.SetUp(tiles, doraHits, uraHits, isMarked ? HaiMarks.DoraMarkColor : Color.White);
        return column;
    }

    private Row Indicators(Caption caption, IReadOnlyList<IHai> turned)
    {
        // Slots past the turned indicators come out as null, so both rows have DoraMax slots.
        var slots = Enumerable.Range(0, Wall.DoraMax).Select(turned.ElementAtOrDefault);
        var row = new Row(8)
        {
            new CaptionLabel(caption, Theme.Muted) { Wraps = false },
            new HaiRow(IndicatorWidth) { Marker = new HaiMarks(wall.Dora).Of }.Tiles(slots),
        };
        return row;
    }
}
