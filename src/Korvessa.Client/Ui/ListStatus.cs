/*
 * Fills a column with a sign and a line of words for one of three states: loading, empty or
 * failed. Each Show method replaces the former content and activates the column, which starts
 * inactive; Hide only deactivates it.
 */
namespace Korvessa.Client.Ui;

/// <summary>What stands in a list's place while it loads, when it is empty, and when it could not be had.</summary>
public sealed class ListStatus : Column
{
    public ListStatus()
        : base(spacing: 14) => (Justify, Padding, Grow, Active) = (Align.Center, 32, 1, false);

    /// <summary>
    /// Hide leaves the children in place, so a spinner alone does not prove that loading goes on;
    /// the column must be active too.
    /// </summary>
    public bool IsLoading => Active && Children.OfType<Spinner>().Any();

    public void ShowLoading() => Show(new Spinner(), CommonTexts.Loading);

    public void ShowEmpty(Caption? why = null, Sprite? glyph = null) =>
        Show(Medallion(glyph ?? Glyphs.Info, Theme.Mist), why ?? CommonTexts.EmptyList);

    public void ShowFailed(Action? retry, Caption? why = null)
    {
        // Comes before the button is added, since Show destroys the children.
        Show(Medallion(Glyphs.Warning, Theme.Loss), why ?? CommonTexts.LoadFailed);
        if (retry is not null)
            Add(new Button(CommonTexts.Retry, retry) { Width = 160, Icon = Glyphs.Replay });
    }

    public void Hide() => Active = false;

    private static Image Medallion(Sprite glyph, Color tint) =>
        new(glyph)
        {
            Width = 72,
            Height = 72,
            Padding = 19,
            Tint = tint,
            Background = new Box(Theme.Panel, 36) { Stroke = Theme.Line },
        };

    private void Show(Node sign, Caption words)
    {
        DestroyChildren();
        Add([sign, new CaptionLabel(words, Theme.Prose with { Color = Theme.Mist }) { Align = Align.Center }]);
        Active = true;
    }
}
