/*
 * Offers a drop-down and two text fields from which InsertData builds a result and stores it
 * through AddData, and a button that clears the stored results.
 */
namespace Korvessa.Client.Records.Graph;

/// <summary>Lets a developer add a result, or clear them all. The graph shows it at the next visit.</summary>
internal sealed class GraphDebugTools : Row
{
    /// <summary>
    /// The selected index is used directly as the battle type, 0 to 5.
    /// </summary>
    private readonly DropDown battleType = new(
        Enumerable.Range(0, RecordGrapthData.TypeLength).Select(type => Caption.Plain($"{type}"))
    )
    {
        Width = 72,
    };

    private readonly TextField point = new(Caption.Plain("point")) { Grow = 3 };
    private readonly TextField rank = new(Caption.Plain("rank")) { Grow = 2 };

    public GraphDebugTools()
        : base(spacing: 6) =>
        Add([
            battleType,
            point,
            rank,
            new Button(Glyphs.Plus, InsertData),
            new Button(Caption.Plain("Reset"), RecordGrapthData.ResetData) { Style = Theme.Danger },
        ]);

    private void InsertData()
    {
        // Text that is no whole number ends the attempt silently and stays in its field.
        if (!int.TryParse(point.Text, out var score) || !int.TryParse(rank.Text, out var place))
            return;
        // Places 0 and 5 are refused, as the chart has four place lines.
        if (place is < 1 or > ResultChart.Places)
            return;
        point.Text = rank.Text = "";
        new RecordGrapthData(battleType.Selected, place, score).AddData();
    }
}
