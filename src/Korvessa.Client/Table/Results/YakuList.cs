/*
 * Shows the yaku of a win and then its bonus sticks, and queues their arrival. The constructor
 * sorts the nodes into two lists: headlines for a yakuman, and rows for ordinary yaku and all
 * sticks. Land walks the same lists in that order, so what is added to the view but to neither
 * list would appear without an entrance.
 */
using Korvessa.Client.App.Sounds;

namespace Korvessa.Client.Table.Results;

/// <summary>The yaku of a win with their han, then the sticks that it picks up.</summary>
internal sealed class YakuList : ScrollView
{
    private const int MostRoomyRows = 8;
    private const float RoomyHeight = 35;
    private const float TightHeight = 27;
    private const float LongestLanding = 1.5f;

    private readonly List<Node> yakuman = [];
    private readonly List<Node> rows = [];

    public YakuList(WinLines lines)
        : base(new Column { Padding = (4, 0), Justify = lines.IsYakuman ? Align.Center : Align.Start })
    {
        (MinHeight, IgnoresPointer) = (4 * RoomyHeight, true);
        var (yaku, bonuses) = (lines.Yaku().ToList(), lines.Bonuses().ToList());
        // Yaku and sticks count together: 8 lines keep the yaku at 35 high, 9 bring them down to
        // 27. Sticks are 27 either way.
        var height = yaku.Count + bonuses.Count > MostRoomyRows ? TightHeight : RoomyHeight;
        if (lines.IsYakuman)
            yakuman.AddRange(yaku.Select(line => Headline(line, size: yaku.Count == 1 ? 38 : 26)));
        else
            rows.AddRange(yaku.Select(line => new ResultNode(line, Theme.Body, Theme.Score) { MinHeight = height }));

        var gain = Theme.Muted with { Color = Theme.Gain };
        // ConvertAll builds the nodes once, so the margin set on the first stick is on the very
        // node that is added below.
        var sticks = bonuses.ConvertAll(line => new ResultNode(line, Theme.Muted, gain) { MinHeight = TightHeight });
        sticks.FirstOrDefault()?.Margin = (0, 8, 0, 0);
        rows.AddRange(sticks);
        Add([.. yakuman, .. rows]);
    }

    public void Land(Timeline timeline)
    {
        foreach (var headline in yakuman)
            timeline.Pause(0.2f).Stamp(headline, seconds: 0.2f, fromScale: 1.8f).Pause(0.2f).Cue(Sound.Name.call);

        // Keeps the pauses within 1.5 s in total: 5 rows wait 0.26 s each, 10 rows 0.15 s. With no
        // rows the float division gives infinity, Min picks 0.26 and the loop does nothing.
        var beat = Math.Min(0.26f, LongestLanding / rows.Count);
        foreach (var row in rows)
            timeline.Cue(Sound.Name.putout2).SlideIn(row, from: new(28, 0)).Pause(beat);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();

        // With nothing to scroll, a click is meant for the dialog.
        IgnoresPointer = MaxPosition < 1;
    }

    private static Column Headline((string Name, string Value) line, float size)
    {
        var headline = new Column(-2)
        {
            new Label(line.Name, Theme.Display with { Size = size }) { Align = Align.Center, Wraps = false },
            new Label(line.Value, Theme.Overline with { Color = Theme.Ivory }) { Align = Align.Center },
        };
        headline.Padding = (0, 5);
        return headline;
    }
}

/// <summary>One line of a win: a name and its value over a hairline.</summary>
public sealed class ResultNode : Row
{
    internal ResultNode((string Name, string Value) line, TextStyle nameStyle, TextStyle valueStyle)
        : base(12)
    {
        // The name takes the spare width, which pushes the value to the far end.
        Add(new Label(line.Name, nameStyle) { Grow = 1, Wraps = false });
        Add(new Label(line.Value, valueStyle) { Wraps = false });
        Add(
            new Node
            {
                IsFloating = true,
                Anchor = Anchor.BottomEdge,
                Height = 1,
                Background = Hairline,
            }
        );
    }

    private static Box Hairline => new(Theme.Ivory.WithAlpha(0.12f));
}
