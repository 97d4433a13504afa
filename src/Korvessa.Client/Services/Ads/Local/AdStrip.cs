using Korvessa.Client.Table;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Services.Ads.Local;

/// <summary>The strip of advertising at the top of a screen: a tip beside its tiles, under a small "Ad" mark.</summary>
public sealed class AdStrip : Node
{
    private const float StripWidth = 320;
    private const float StripHeight = 50;

    public AdStrip(AdTip tip)
    {
        (Width, Height, Padding, Background) = (
            StripWidth,
            StripHeight,
            (8, 4),
            new Box(Theme.Panel, 8) { Stroke = Theme.Gold.WithAlpha(0.5f) }
        );
        BlocksPointer = true;
        var words = new CaptionLabel(tip.Text, Theme.Small with { Color = Theme.Ivory }) { Wraps = true, Grow = 1 };
        var row = Add(new Row(10) { new HaiRow(18).Tiles(HaiNotation.Parse(tip.Tiles)), words });
        (row.Anchor, row.Padding) = (Anchor.Fill, (8, 4, 40, 4));
        // The mark sits in the room that the padding leaves on the right.
        Add(AdBadge.Make(Anchor.TopRight)).Offset = new Vector2(-5, 5);
    }

    public void Place(bool topRight) => Anchor = topRight ? Anchor.TopRight : Anchor.Top;
}

/// <summary>The small mark that tells an ad from the game.</summary>
internal static class AdBadge
{
    public static Node Make(Anchor anchor) =>
        new CaptionLabel(AdTexts.Badge, new TextStyle(10, Theme.Ink, FontFace.SansBold))
        {
            Anchor = anchor,
            Padding = (5, 1),
            Background = new Box(Theme.Gold, 4),
            Align = Align.Center,
        };
}
