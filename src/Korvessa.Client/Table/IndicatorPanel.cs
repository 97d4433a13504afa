/*
 * Mirrors a list of dora indicators that it does not own. The constructor lays out Wall.DoraMax
 * places without a tile, and each late update fills those for which the list now has an entry. The
 * list must grow only at its end, and to no more than Wall.DoraMax entries, since places are
 * indexed by it.
 */
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>A card with the five places for dora indicators. Those not yet turned show their backs.</summary>
public sealed class IndicatorPanel : Row
{
    private readonly IReadOnlyList<IHai> indicators;
    private readonly Hai2D[] places;

    /// <param name="indicators">The list may grow.</param>
    public IndicatorPanel(Caption caption, IReadOnlyList<IHai> indicators, HaiMarks marks, float tileWidth)
    {
        this.indicators = indicators;
        places =
        [
            .. Enumerable
                .Range(0, Wall.DoraMax)
                .Select(_ => new Hai2D(width: tileWidth) { Marker = marks.OfIndicator, Anchor = Anchor.Center }),
        ];
        (Background, Padding) = (Theme.CardFace, (4, 4, 8, 4));
        Add(new CaptionLabel(caption, Theme.Small) { Width = 40, Align = Align.Center });
        Add(places);
    }

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < indicators.Count; i++)
        {
            var place = places[i];
            // A filled place is left alone, so its tween starts once and a later change to that
            // entry would not show.
            if (place.Hai is not null)
                continue;
            place.Hai = indicators[i];
            place.Tween(Theme.EaseSeconds, t => place.Scale = new Vector2(t, 1), Ease.Out, realTime: true);
        }
    }
}
