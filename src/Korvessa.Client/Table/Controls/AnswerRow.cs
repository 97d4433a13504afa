namespace Korvessa.Client.Table.Controls;

/// <summary>
/// A row of buttons that answer a question. It takes no clicks while it eases in, so that the second half of a double
/// click cannot answer a question that the user has not seen yet.
/// </summary>
public class AnswerRow : Row
{
    private const float Rise = 10;

    public AnswerRow()
        : base(spacing: 8) => (Active, Justify) = (false, Align.End);

    protected static Button Answer(Caption caption, ButtonStyle style, Action onClick, bool isBack = false) =>
        new(caption, onClick)
        {
            Style = style,
            IsBack = isBack,
            MinWidth = 96,
            Height = 48,
            TextSize = 18,
            Label = { Wraps = false },
        };

    protected override void OnEnabled() =>
        this.Tween(
            Theme.EaseSeconds,
            t => (Alpha, Offset, IgnoresPointer) = (t, new Vector2(0, Rise * (1 - t)), t < 1),
            Ease.Out,
            realTime: true
        );
}
