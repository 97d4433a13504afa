/*
 * Lays out what a win is worth and queues its reveal. The constructor builds the rows: fu and han,
 * joined by a limit picture over rays when the tier has one, then the points, and below them the
 * sticks and the winner's score. Both number labels start empty, and the counts that Strike puts
 * on the timeline fill them.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Ui.Effects;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>What a win comes to: its fu and han, its limit, its points, and the winner's new score.</summary>
internal sealed class WinTotals : Column
{
    private const float StampSeconds = 0.18f;

    private readonly Win win;
    private readonly int scoreAfter;
    private readonly Label fuAndHan;
    private readonly Node? limit;
    private readonly Sunburst? rays;
    private readonly Row worth;
    private readonly Label points = new("", new TextStyle(40, Theme.Ivory, FontFace.SansBold)) { Wraps = false };
    private readonly Label score = new("", Theme.Strong) { MinWidth = 54, Align = Align.End };

    public WinTotals(Win win, WinLines lines, HandResult result, int honba)
    {
        (this.win, scoreAfter, Padding) = (win, result.PointsAfter[win.Seat], (4, 0));
        var value = new Row(8) { Justify = Align.Fill };
        // The sprite decides the layout: limit and rays are both set here or both stay null, which
        // Strike tests before it stamps.
        if (SpriteManager.GetManganTypeSprite(Tier) is { } name)
        {
            fuAndHan = new Label(lines.FuAndHan, Theme.Muted with { Size = 16 }) { Align = Align.Center };
            // Hidden for a yakuman, yet still created, since Strike slides it in on either path.
            fuAndHan.Active = !lines.IsYakuman;
            rays = new Sunburst(radius: 70 + 7 * (int)Tier);
            limit = new Image(name) { Height = 62 };
            value
                .Add(
                    new Column(-3)
                    {
                        fuAndHan,
                        new Node { rays, limit },
                    }
                )
                .Grow = 1;
        }
        else
        {
            fuAndHan = value.Add(new Label(lines.FuAndHan, Theme.Display with { Size = 26 }) { Wraps = false });
        }

        worth = value.Add(
            new Row(2)
            {
                points,
                new Label(Points.Unit, Theme.Muted) { Margin = (0, 18, 0, 0) },
            }
        );
        (worth.MinWidth, worth.Height, worth.Justify, worth.Anchor) = (172, 62, Align.End, Anchor.BottomEdge);
        Add(value);

        var sticks = new Tenbo { Alpha = 0.7f };
        // Dividing the riichi points by one stake gives the number of sticks.
        sticks.SetInfo(result.KyotakuPoint / TableState.ReachStake, honba);
        Add(new Row(8) { sticks, new Spacer(), new CaptionLabel(ResultTexts.Score, Theme.Muted), score });
    }

    private ManganType Tier => win.Tensu.ManganType;

    /// <summary>The bigger the hand, the longer the hush before it and the harder it strikes.</summary>
    public void Strike(Timeline timeline, Node shaken, Action struck)
    {
        var weight = (int)Tier;
        // A weight of 2 gives a hush of 0.3 s, a stamp from scale 2.4 and counts of 0.6 s.
        timeline.SlideIn(fuAndHan, from: new(0, 8)).Pause(0.2f + 0.05f * weight);
        if (limit is not null && rays is not null)
        {
            // The pause matches the stamp, so the sound and struck come as the picture lands;
            // without a limit picture struck is not called. The shake fades to zero at t = 1,
            // which leaves the node at no offset.
            timeline
                .Stamp(limit, StampSeconds, fromScale: 2 + 0.2f * weight)
                .Pause(StampSeconds)
                .Cue(Sound.Name.decide3)
                .Do(struck)
                .Play(0.4f, t => shaken.Offset = new(0, MathF.Sin(t * 5 * MathF.PI) * (1 - t) * (1 + weight)))
                .Play(1.2f, t => rays.Alpha = t > 0 ? float.Lerp(1, 0.1f * weight, t) : 0);
        }

        var counting = 0.4f + 0.1f * weight;
        // The score counts up from the new total less the gain.
        timeline
            .Cue(Sound.Name.point)
            .SlideIn(worth, from: new(0, 8))
            .Count(points, 0, win.Tensu.Point, counting)
            .Count(score, scoreAfter - win.Gain, scoreAfter, counting);
    }
}
