namespace Korvessa.Client.Ui;

/// <summary>A spinner over a dimmed screen, hidden at first. It swallows input while the server is asked.</summary>
public class LoadingCover : Node
{
    private readonly Spinner spinner = new(56);

    public LoadingCover(Caption caption = default)
    {
        (Active, BlocksPointer, IsFloating) = (false, true, true);
        Background = new Box(Theme.Scrim.WithAlpha(0.55f));
        var sign = Add(new Column(16) { spinner });
        (sign.Anchor, sign.Padding) = (Anchor.Center, 28);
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
