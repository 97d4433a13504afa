/*
 * Builds a tinted row with a glyph, Glyphs.Info unless the caller gives another, beside words that
 * fill the remaining width.
 */
namespace Korvessa.Client.Table.Results;

/// <summary>A remark at the foot of a dialog.</summary>
internal sealed class Notice : Row
{
    public Notice(Caption words, Sprite? glyph = null)
        : base(10)
    {
        (Padding, Background) = ((12, 10), new Box(Theme.Gold.WithAlpha(0.12f), 10));
        Add((glyph ?? Glyphs.Info).Show(20, Theme.Gold));
        Add(new CaptionLabel(words, Theme.Muted with { Color = Theme.Ivory }) { Grow = 1 });
    }

    /// <summary>
    /// Only makes the button; the caller adds it to its dialog and decides when it is offered.
    /// </summary>
    public static Button ReportButton(Action report) =>
        new(ResultTexts.ReportDefect, report)
        {
            Style = Theme.Quiet,
            Icon = Glyphs.Flag,
            TextSize = 14,
            MinHeight = 36,
        };
}
