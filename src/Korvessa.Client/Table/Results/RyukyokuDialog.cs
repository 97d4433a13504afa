using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>A drawn hand's banner over the table, with a marker on each seat's side saying whether it was ready.</summary>
public sealed class RyukyokuDialog : Node
{
    private static readonly Anchor[] ChairSides = [Anchor.Bottom, Anchor.Right, Anchor.Top, Anchor.Left];

    public RyukyokuDialog(ResultContext context, HandResult result)
    {
        (Anchor, Width, Height, Offset, IgnoresPointer) = (Anchor.Center, 390, 300, new(0, -40), true);
        var banner = SpriteManager.GetText("ryukyoku");
        var entrance = Add(new Timeline()).Cue(Sound.Name.ryukyoku2);
        entrance.SlideIn(Add(new Image(banner) { Anchor = Anchor.Center, Width = 300 }), from: new(0, 12)).Pause(0.1f);

        foreach (var seat in context.SeatsInTableOrder)
        {
            if (SeatBadges.DrawMarker(result, seat.Index) is not { } marker)
                continue;
            var side = ChairSides[context.ChairOf(seat.Index)];
            var image = Add(new Image(marker) { Anchor = side, Width = 104 });
            if (side.Y == Align.Center)
                image.Offset = new(0, 66);
            entrance.Stamp(image, seconds: 0.15f, fromScale: 1.5f).Pause(0.05f);
        }
    }
}
