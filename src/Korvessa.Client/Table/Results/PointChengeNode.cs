/*
 * Builds one seat's row in PointChengeDialog entirely in its constructor: medal, name with wind
 * and part in the hand, and the figures. The change is shown at once, while the score is left to
 * the dialog's shared entrance timeline, which counts it from the points before to the points
 * after.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>One seat in the score change: its new place, its part in the hand, and its score counting.</summary>
public sealed class PointChengeNode : Row
{
    private const float CountSeconds = 1;

    private static readonly Color NameColor = new(0.7882353f, 0.8078431f, 0.7098039f);

    internal PointChengeNode(ResultContext context, HandResult result, SeatState seat, Timeline entrance)
        : base(10)
    {
        var index = seat.Index;
        var change = result.Changes[index];
        var color = Points.ColorOf(change);
        (Height, Padding, Background) = (72, (10, 0, 14, 0), SeatBadges.RowFace(index == context.UserIndex));

        var part = new Row(6) { SeatBadges.Wind(seat.Fan, 22) };
        // The part is null for a seat with nothing to tell, and then the wind stands alone.
        part.Add([PartInHand(result, index)]);
        var who = new Column(3) { context.Players[index].NameLabel(NameColor), part };
        (who.Grow, who.Justify) = (1, Align.Center);

        // Starts empty because the timeline supplies the figures.
        var score = new Label("", new TextStyle(24, color, FontFace.SansBold)) { Align = Align.End, Wraps = false };
        var difference = new Label(Points.Signed(change), Theme.Strong with { Color = color }) { Align = Align.End };
        var figures = new Column(-3) { difference, score };
        (figures.Width, figures.Justify) = (104, Align.Center);

        Add([SeatBadges.Medal(result.RankOf(index), 48), who, figures]);
        entrance.Count(score, result.PointsBefore[index], result.PointsAfter[index], CountSeconds);
    }

    private static Node? PartInHand(HandResult result, int seat)
    {
        // Looks for this seat's own win, so when several players win on one hand each row finds
        // its own call.
        if (result.Wins.FirstOrDefault(win => win.Seat == seat) is { } win)
        {
            var call = win.AgariType == AgariType.Tsumo ? ArtTexts.Tsumo : ArtTexts.Ron;
            return new CaptionLabel(call, Theme.Score with { Size = 14 });
        }

        if (result.Loser == seat)
            return new CaptionLabel(ResultTexts.DealtIn, Theme.Muted with { Color = Theme.Loss });
        // Reached only by a seat that neither won nor dealt in; without a marker the result is
        // null.
        return SeatBadges.DrawMarker(result, seat) is { } marker ? new Image(marker) { Height = 26 } : null;
    }
}
