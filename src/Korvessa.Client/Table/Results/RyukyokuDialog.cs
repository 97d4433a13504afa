using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>A drawn hand's banner over the table, with a marker on each seat's side saying whether it was ready.</summary>
public sealed class RyukyokuDialog : Node
{
    private static readonly Anchor[] ChairSides = [Anchor.Bottom, Anchor.Right, Anchor.Top, Anchor.Left];

    private const float MarkedHeight = 350;

    /// <summary>An abortive draw has no markers: its veil only keeps the banner off the scores in the middle.</summary>
    private const float PlainHeight = 170;

    /// <summary>Dims the rivers under the markers, and leaves the opened hands around them in the clear.</summary>
    private static readonly Box Veil = new(Theme.Night.WithAlpha(0.95f), 24) { Stroke = Theme.Line };

    public RyukyokuDialog(ResultContext context, HandResult result)
    {
        var height = result.Ryukyoku == RyukyokuType.Normal ? MarkedHeight : PlainHeight;
        (Anchor, Width, Height, Offset, IgnoresPointer) = (Anchor.Center, 330, height, new(0, -8), true);
        (Padding, Background) = ((10, 40), Veil);

        var entrance = Add(new Timeline()).Cue(Sound.Name.ryukyoku2).Play(Theme.EaseSeconds, t => Alpha = t);
        Add(new Image(SpriteManager.GetText("ryukyoku")));
        foreach (var seat in context.SeatsInTableOrder)
        {
            if (SeatBadges.DrawMarker(result, seat.Index) is not { } marker)
                continue;
            var image = Add(new Image(marker) { Anchor = ChairSides[context.ChairOf(seat.Index)], Width = 90 });
            entrance.Pause(0.06f).Stamp(image, seconds: 0.15f, fromScale: 1.5f);
        }
    }
}
