using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table.Controls;

/// <summary>Says in a line what the user is being asked, with a picture of the tile that it is about.</summary>
public sealed class QuestionPrompt : Row
{
    private static readonly Box Face = new(Theme.Night.WithAlpha(0.82f), 9) { Stroke = Theme.Gold.WithAlpha(0.45f) };

    private readonly Hai2D tile = new(width: 22) { Anchor = Anchor.Center };
    private readonly CaptionLabel words = new(default, Theme.Muted with { Color = Theme.Ivory });

    public QuestionPrompt()
        : base(spacing: 8)
    {
        (Active, IgnoresPointer, Background, Padding, MinHeight) = (false, true, Face, (10, 3), 26);
        Add([tile, words]);
    }

    public void Show(Caption question, IHai? subject = null) =>
        (words.Caption, tile.Hai, tile.Active, Active) = (question, subject, subject is not null, true);

    public void Hide() => Active = false;
}
