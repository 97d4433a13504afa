using Korvessa.Engine.Input;

namespace Korvessa.Client.Ui.Scrolls;

/// <summary>Pages side by side, each as wide as the view. A drag turns one page at the most, and the view settles on it.</summary>
public sealed class SnapScrollRect : ScrollView
{
    /// <summary>The share of the remaining way that is covered in a second.</summary>
    private const float Smoothness = 7;

    public SnapScrollRect()
        : base(new Row(), Axis.Horizontal) => ShowsThumb = false;

    /// <summary>The current page, from 0.</summary>
    public int HIndex { get; private set; }

    public int HPageNum => Content.Children.Count;

    /// <summary>The share of a page that a drag must pass to turn it.</summary>
    public float ScrollWeight { get; init; } = 0.1f;

    public void ScrollTo(int page) => HIndex = page;

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var dragged = Position / ViewLength - HIndex;
        if (Math.Abs(dragged) >= ScrollWeight)
            HIndex = Math.Clamp(HIndex + Math.Sign(dragged), 0, HPageNum - 1);
    }

    // The wheel belongs to the lists on the pages.
    public override bool OnWheel(float notches) => false;

    protected override void ArrangeContent(Rect content)
    {
        foreach (var page in Content.Children)
            page.Width = content.Width - page.Margin.Total.X;
        base.ArrangeContent(content);
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
            return;
        var target = HIndex * ViewLength;
        var next = float.Lerp(Position, target, Math.Min(1, Smoothness * Clock.RealDelta));
        Position = Math.Abs(next - target) < 0.001f * MaxPosition ? target : next;
    }
}
