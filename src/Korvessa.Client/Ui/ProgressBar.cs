namespace Korvessa.Client.Ui;

/// <summary>A bar filled from the left, from 0 to 1.</summary>
public sealed class ProgressBar : Image
{
    public ProgressBar(float value = 0, float height = 10)
        : base(Theme.GoldFace(height / 2))
    {
        (FillAmount, Height, Background) = (value, height, new Box(Theme.Night, height / 2) { Stroke = Theme.Line });
    }
}
