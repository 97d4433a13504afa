namespace Korvessa.Client.Records.Figures;

/// <summary>A row of statistics on screen. A zero is dimmed, so that what has happened stands out.</summary>
public sealed class RecordNode : Row
{
    public RecordNode(RecordItem item)
        : base(spacing: 12)
    {
        (MinHeight, Padding) = (Theme.Target, (0, 4));
        var figures = (item.Value == 0 ? Theme.Muted : Theme.Score) with { Size = 20 };
        Add(new CaptionLabel(item.Name, Theme.Body with { Size = 15 }) { Grow = 1 });
        Add(new Label(item.GetValueString(), figures) { IsMarkup = true, Wraps = false });
    }
}
