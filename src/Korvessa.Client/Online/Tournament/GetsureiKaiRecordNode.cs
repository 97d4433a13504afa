namespace Korvessa.Client.Online.Tournament;

/// <summary>One line of a list of tournament records: what it is of, and its figures, on stripes.</summary>
public sealed class GetsureiKaiRecordNode : Row
{
    private static readonly Color Stripe = Theme.Panel;

    private readonly Label mainName = new("", Theme.Strong) { Grow = 1, Wraps = false };
    private readonly Label[] contentText;

    /// <param name="columns">How many figures the line has room for.</param>
    public GetsureiKaiRecordNode(int columns)
        : base(spacing: 8)
    {
        (Height, Padding) = (48, (14, 0));
        contentText =
        [
            .. Enumerable
                .Range(0, columns)
                .Select(_ => new Label("", Theme.Score)
                {
                    Width = 92,
                    Align = Align.End,
                    IsMarkup = true,
                    Wraps = false,
                }),
        ];
        Add(mainName);
        Add(contentText);
    }

    /// <summary>Odd lines are nearly clear, so that the lines alternate. Figures beyond the labels are left out.</summary>
    /// <param name="name">Plain text.</param>
    /// <param name="content">Markup.</param>
    public void SetUp(int index, string name, Color nameColor, IReadOnlyList<string> content)
    {
        BackColor = Stripe with { A = index % 2 == 0 ? 1 : 0.078431375f };
        Background = new Box(BackColor, 8);
        (mainName.Text, mainName.Color) = (name, nameColor);
        for (var i = 0; i < contentText.Length && i < content.Count; i++)
            contentText[i].Text = content[i];
    }

    public Color BackColor { get; private set; } = Stripe;
}
