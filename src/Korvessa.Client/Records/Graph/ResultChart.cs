/*
 * Draws results from left to right, each as a score bar with a dot at its place and a line leading
 * to the next dot. Show and OnEnabled both go through Redraw, which clears the chart and starts
 * Unfold, the routine that adds bars, line and dots one match at a time. Place names, grid lines
 * and dots all take their height from HeightOf, so they line up.
 */
using System.Collections;
using Korvessa.Client.Online.Rankings;

namespace Korvessa.Client.Records.Graph;

/// <summary>A bar for each match's score, under a line through its places. The matches are drawn one after another.</summary>
public sealed class ResultChart : Node
{
    public const int Places = 4;

    private const float AxisWidth = 32;
    private const float DotSize = 14;
    private const float ColumnSeconds = 0.1f;

    private static readonly Box FirstDot = new(Theme.Gold, DotSize / 2) { Stroke = Theme.GoldLight };
    private static readonly Box OtherDot = new(Theme.Ivory, DotSize / 2);

    private readonly Label[] placeNames = [.. Enumerable.Range(1, Places).Select(PlaceName)];
    private readonly Grid columns = new(RecordGrapthData.RecordGrapthMax) { Margin = (AxisWidth, 0, 0, 0) };
    private readonly UILineRenderer line = new() { Color = Theme.Ivory.WithAlpha(0.85f), HalfWidth = 1.1f };
    private List<RecordGrapthData> results = [];

    public ResultChart() => Add([.. placeNames, columns, line]);

    /// <summary>
    /// Leaves out the foot of the bars, so the base line meets their lower edge. At a plot height
    /// of 180, first place lies at 60 and fourth at 150.
    /// </summary>
    private float PlotHeight => Size.Y - RecordGrapthNode.FootHeight;

    public void Show(List<RecordGrapthData> shown)
    {
        results = shown;
        Redraw();
    }

    /// <summary>
    /// Enabling the chart plays the animation again from the first match.
    /// </summary>
    protected override void OnEnabled() => Redraw();

    protected override void ArrangeContent(Rect content)
    {
        // Columns get their height before the base arranges them; the names are placed afterwards,
        // because centring them needs their size.
        foreach (var column in columns.Children)
            column.Height = content.Height;
        base.ArrangeContent(content);
        foreach (var (index, name) in placeNames.Index())
            name.Offset = new Vector2(0, HeightOf(index + 1) - name.Size.Y / 2);
    }

    protected override void Draw(Canvas canvas)
    {
        for (var place = 1; place <= Places; place++)
            canvas.Fill(new Rect(AxisWidth, HeightOf(place), Size.X - AxisWidth, 1), Theme.Line);
        canvas.Fill(new Rect(AxisWidth, PlotHeight, Size.X - AxisWidth, 1), Theme.Mist);
    }

    private static Label PlaceName(int place) =>
        new(RankingFormat.GetRankString(place), Theme.Strong with { Color = place == 1 ? Theme.Gold : Theme.Mist })
        {
            IsMarkup = true,
            Wraps = false,
            Width = AxisWidth - 4,
            Anchor = Anchor.TopLeft,
        };

    /// <summary>First place lies a third of the way down, and each further one a sixth lower.</summary>
    private float HeightOf(int place) => PlotHeight * (place + 1) / (Places + 2);

    /// <summary>
    /// Centres the dot in its column. The width is split in ten however few results there are: at a
    /// width of 332 the first dot is at 32 + 300 * 0.5 / 10 = 47.
    /// </summary>
    private Vector2 DotOf(int index) =>
        new(
            AxisWidth + (Size.X - AxisWidth) * (index + 0.5f) / RecordGrapthData.RecordGrapthMax,
            HeightOf(results[index].Rank)
        );

    private void Redraw()
    {
        // The running routine stops first, or it would go on adding old bars and dots to the
        // cleared chart.
        StopAllRoutines();
        columns.DestroyChildren();
        line.DestroyChildren();
        line.Points = [];
        StartRoutine(Unfold());
    }

    private IEnumerator Unfold()
    {
        // The dots need the chart's size.
        yield return null;
        foreach (var (index, result) in results.Index())
        {
            var column = columns.Add(new RecordGrapthNode(result));
            // The last match has no next one, so both ends are the same point and the line stays
            // put while its bar rises.
            var (from, to) = (DotOf(index), DotOf(Math.Min(index + 1, results.Count - 1)));
            // Ends with a second copy of the current dot, which the tween moves. For index 1 of
            // three results the points are dots 0, 1 and 1, and the last one slides to dot 2.
            line.Points = [.. Enumerable.Range(0, index + 1).Select(DotOf), from];
            yield return this.Tween(
                ColumnSeconds,
                t =>
                {
                    column.Rise(t);
                    line.Points[^1] = Vector2.Lerp(from, to, t);
                },
                realTime: true
            );
            // Dots are children of the line, so Redraw clears them through line.DestroyChildren.
            line.Add(Dot(result, from));
        }
    }

    private static Node Dot(RecordGrapthData result, Vector2 centre) =>
        new()
        {
            Width = DotSize,
            Height = DotSize,
            Anchor = Anchor.TopLeft,
            Offset = centre - new Vector2(DotSize / 2),
            Background = result.Rank == 1 ? FirstDot : OtherDot,
        };
}
