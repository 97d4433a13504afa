/*
 * Draws one diary entry as a card. DiaryManager's scroll creates the rows empty and fills them
 * through Show, which sets the icon, date, category and text together, so a row shown again keeps
 * nothing of its earlier entry.
 */
using System.Globalization;
using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Progression.Diaries;

/// <summary>One row of the diary.</summary>
public sealed class DiaryNode : Row
{
    /// <summary>
    /// Handed to the scroll together with the row factory, so it has to follow changes to the
    /// card's height.
    /// </summary>
    public const float Length = 92;

    private readonly Image icon = new() { Width = 48, Height = 48 };
    private readonly Label date = new(style: Theme.Small with { Color = Theme.Gold });
    private readonly Label category = new(style: Theme.Small);
    private readonly Label text = new(style: Theme.Body with { Size = 15 }) { Grow = 1 };

    public DiaryNode()
        : base(spacing: 14)
    {
        (Background, Margin, Padding) = (Theme.CardFace, (Theme.Gutter, 4), (14, 10));
        Add(icon);
        Add(new Column(2) { Grow = 1 }).Add([new Row { date, new Spacer(), category }, text]);
    }

    public void Show(DiaryRecordBase entry)
    {
        icon.Sprite = SpriteManager.GetDiaryIcon(entry.Category);
        date.Text = entry.InsertDatetime.ToString(
            Localization.GetText(DiaryTexts.DayFormat),
            CultureInfo.InvariantCulture
        );
        (category.Text, text.Text) = (entry.Category.GetName().Text, entry.GetText());
    }
}
