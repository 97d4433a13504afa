namespace Korvessa.Engine.Graphics;

/// <summary>The nine parts of a sliced picture, cut at four places each way: where each is shown, and what of it.</summary>
internal static class Slices
{
    public const int Count = 9;

    /// <param name="index">0 to 8, row by row from the top left corner.</param>
    public static (Rect Shown, Rect Source) Part(
        ReadOnlySpan<(float Shown, float Source)> xs,
        ReadOnlySpan<(float Shown, float Source)> ys,
        int index
    )
    {
        var (x, y) = (index % 3, index / 3);
        return (
            Rect.FromEdges(xs[x].Shown, ys[y].Shown, xs[x + 1].Shown, ys[y + 1].Shown),
            Rect.FromEdges(xs[x].Source, ys[y].Source, xs[x + 1].Source, ys[y + 1].Source)
        );
    }
}
