using Korvessa.Client.App.Sounds;

namespace Korvessa.Client.Table.Results;

/// <summary>The yaku of a win with their han, then the sticks that it picks up.</summary>
internal sealed class YakuList : ScrollView
{
    private const int MostRoomyRows = 8;
    private const float LongestLanding = 1.5f;

    private static readonly TextStyle YakumanName = Theme.Display with { Size = 26 };

    private readonly List<ResultNode> rows = [];

    public YakuList(WinLines lines)
    {
        (MinHeight, Content.Padding) = (140, (4, 0));
        var isCrowded = lines.Yaku().Count() + lines.Bonuses().Count() > MostRoomyRows;
        var height = isCrowded ? 27 : 35;
        foreach (var (name, value) in lines.Yaku())
        {
            rows.Add(
                lines.IsYakuman
                    ? new(name, YakumanName, value, Theme.Score) { MinHeight = 54 }
                    : new(name, Theme.Body, value, Theme.Score) { MinHeight = height }
            );
        }

        var yakuCount = rows.Count;
        foreach (var (name, value) in lines.Bonuses())
        {
            var row = new ResultNode(name, Theme.Muted, value, Theme.Muted with { Color = Theme.Gain });
            (row.MinHeight, row.Margin) = (27, (0, rows.Count == yakuCount ? 8 : 0, 0, 0));
            rows.Add(row);
        }
        Add(rows);
    }

    public void Land(Timeline timeline)
    {
        var beat = Math.Min(0.26f, LongestLanding / rows.Count);
        foreach (var row in rows)
            timeline.Cue(Sound.Name.putout2).SlideIn(row, from: new(28, 0)).Pause(beat);
    }
}

/// <summary>One line of a win: a name and its value over a hairline.</summary>
public sealed class ResultNode : Row
{
    internal ResultNode(string name, TextStyle nameStyle, string value, TextStyle valueStyle)
        : base(12)
    {
        Add(new Label(name, nameStyle) { Grow = 1, Wraps = false });
        Add(new Label(value, valueStyle) { Wraps = false });
        Add(new Divider { IsFloating = true, Anchor = Anchor.BottomEdge });
    }
}
