namespace Korvessa.Client.Table.Controls;

/// <summary>A bar of several amounts laid end to end on one scale. Each eases towards its length.</summary>
public sealed class SameContentGauge : Node
{
    private const float BarHeight = 8;
    private const float Easing = 0.5f;

    private readonly Image[] gauge;
    private float[] values = [];

    /// <param name="colors">One for each amount, from the left.</param>
    public SameContentGauge(params Color[] colors)
    {
        (Height, Background) = (BarHeight, new Box(Theme.Line, BarHeight / 2));
        gauge = Array.ConvertAll(
            colors,
            color => new Image(new Box(color, BarHeight / 2)) { Fit = ImageFit.Stretch, FillAmount = 0 }
        );

        // Every image starts at the left end, so the shorter ones go on top.
        Add(gauge.Reverse());
    }

    /// <summary>The amount that fills the bar.</summary>
    public float Max { get; set; } = 25;

    public IReadOnlyList<float> Values => values;

    public void SetValue(params float[] amounts) => values = Array.ConvertAll(amounts, amount => Math.Max(0, amount));

    protected override void OnLateUpdate()
    {
        var sum = 0f;
        foreach (var (image, amount) in gauge.Zip(values))
        {
            sum += amount;
            image.FillAmount = float.Lerp(image.FillAmount, Max > 0 ? sum / Max : 0, Easing);
        }
    }
}
