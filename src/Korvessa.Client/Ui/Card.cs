namespace Korvessa.Client.Ui;

/// <summary>A panel that holds things one below the other.</summary>
public class Card : Column
{
    public Card(float spacing = 8)
        : base(spacing) => (Background, Padding) = (Theme.CardFace, 16);
}

/// <summary>A card of rows with a hairline between each two.</summary>
public class ListCard : Card
{
    public ListCard()
        : base(spacing: 1) => Padding = (16, 2);

    protected override void Draw(Canvas canvas)
    {
        foreach (var row in Flow.Skip(1))
            canvas.Fill(new Rect(Padding.Left, row.Bounds.Y - 1, Size.X - Padding.Total.X, 1), Theme.Line);
    }
}

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Node
{
    public Divider() => (Height, Background) = (1, new Box(Theme.Line));
}

/// <summary>The small gold heading over a card, in capitals where the language has them.</summary>
public sealed class SectionHeading : Label, ILocalized
{
    private readonly Caption caption;

    public SectionHeading(Caption caption)
        : base(style: Theme.Overline)
    {
        (this.caption, Margin) = (caption, (8, 6, 8, 0));
        Localize();
    }

    public void Localize() => Text = caption.Text.ToUpperInvariant();

    // The language may have changed while the heading was off the stage.
    protected override void OnEnabled() => Localize();
}
