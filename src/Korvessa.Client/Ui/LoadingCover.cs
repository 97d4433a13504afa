namespace Korvessa.Client.Ui;

/// <summary>A spinner over a dimmed screen, hidden at first. It swallows input while the server is asked.</summary>
public class LoadingCover : Node
{
    // Without a plate the spinner would be lost over whatever busy screen lies under it.
    private static readonly Box Plate = new(Theme.PanelLight, 20)
    {
        FillBelow = Theme.Panel,
        Stroke = Theme.Line,
        Shadow = Theme.DialogFace.Shadow,
    };

    private readonly Spinner spinner = new(56);

    public LoadingCover(Caption caption = default)
    {
        (Active, BlocksPointer, IsFloating) = (false, true, true);
        Background = new Box(Theme.Scrim.WithAlpha(0.55f));
        var sign = Add(new Column(16) { spinner });
        (sign.Anchor, sign.Padding, sign.Background) = (Anchor.Center, 28, Plate);
        if (caption.Text.Length == 0)
            return;
        sign.Background = Theme.DialogFace;
        sign.Add(new CaptionLabel(caption));
    }

    // It fades in, so that a quick answer does not make the screen flash.
    protected override void OnEnabled()
    {
        spinner.Restart();
        this.Tween(0.3f, t => Alpha = t, Ease.In, realTime: true);
    }
}
