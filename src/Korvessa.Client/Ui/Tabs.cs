/*
 * Lays out one button per name and draws a gold line that glides to the selected one.
 * ShowSelection restyles the buttons at once, while OnUpdate lets the float underlined follow
 * Selected and Draw turns it into a place.
 */
namespace Korvessa.Client.Ui;

/// <summary>A row of page names, the current one underlined in gold.</summary>
public sealed class Tabs : Chooser
{
    private static readonly Box Underline = new(Theme.Gold, 1.5f);
    private static readonly ButtonStyle Other = Theme.Quiet with { Radius = 8 };
    /// <summary>
    /// Copies Other, so it must stay below it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly ButtonStyle Current = Other with { Writing = Theme.Gold };

    private readonly Button[] tabs;
    private float underlined;

    public Tabs(IEnumerable<Caption> names, int selected = 0, Action<int>? changed = null)
        : base(names, selected, changed)
    {
        tabs = [.. Options.Select((name, index) => ChoiceRow.Segment(name, () => Choose(index)))];
        foreach (var tab in tabs)
            (tab.TextSize, tab.Margin) = (15, (2, 4, 2, 6));
        Height = 46;
        Add(new Row { tabs });
        ShowSelection();
    }

    /// <summary>
    /// Starts the line on the selected tab, so it does not glide in from the first.
    /// </summary>
    protected override void OnStart() => underlined = Selected;

    protected override void OnUpdate()
    {
        // The exponential makes the glide independent of the frame rate. At 60 frames a second
        // each frame keeps about 69% of the distance left.
        underlined = float.Lerp(Selected, underlined, MathF.Exp(-22 * Clock.RealDelta));
        if (Math.Abs(underlined - Selected) < 0.005f)
            underlined = Selected;
    }

    protected override void ShowSelection()
    {
        for (var i = 0; i < tabs.Length; i++)
            tabs[i].Style = i == Selected ? Current : Other;
    }

    protected override void Draw(Canvas canvas)
    {
        canvas.Fill(new Rect(0, Size.Y - 1, Size.X, 1), Theme.Line);
        var width = Size.X / tabs.Length;
        // The line covers the middle 70% of a tab: with 3 tabs in 300 units, tab 1 gets 115 to
        // 185. A negative selection draws none.
        if (Selected >= 0)
            canvas.Draw(Underline, new Rect(width * (underlined + 0.15f), Size.Y - 3, width * 0.7f, 3));
    }
}
