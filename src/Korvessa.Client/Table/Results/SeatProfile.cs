namespace Korvessa.Client.Table.Results;

/// <summary>Who sits in a seat.</summary>
public sealed record SeatProfile(string Name)
{
    private static readonly Color PlainNameColor = new(1, 0.9803922f, 0.8588235f);

    /// <summary>Below 0 for none.</summary>
    public int Grade { get; init; } = -1;

    /// <summary>The player's title; below 1 for none.</summary>
    public int Degree { get; init; }

    /// <summary>Below 1 for none.</summary>
    public int Icon { get; init; }

    /// <summary>Holds the paid battle pass.</summary>
    public bool Paid { get; init; }

    /// <summary>A computer that decides for itself whether to stop after winning the last hand.</summary>
    public bool ExMode { get; init; }

    internal Label NameLabel(Color? unpaid = null) =>
        new(Name, Theme.Strong with { Color = Paid ? Theme.PaidName : unpaid ?? PlainNameColor }) { Wraps = false };
}
