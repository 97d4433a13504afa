namespace Korvessa.Client.Ui;

/// <summary>A spinner over a dimmed screen, hidden at first. It swallows input while the server is asked.</summary>
public class LoadingCover : Node
{
    private readonly Spinner spinner = new(56);

    public LoadingCover(Caption caption = default)
    {
        (Active, BlocksPointer, IsFloating) = (false, true, true);
        var hasWords = caption.Text.Length > 0;
        Background = new Box(hasWords ? Theme.Scrim : Theme.Scrim.WithAlpha(0.55f));
        var words = new CaptionLabel(caption) { Align = Align.Center, Active = hasWords };
        Add(new Column(16) { spinner, words }).Anchor = Anchor.MiddleBand;
    }

    // It fades in, so that a quick answer does not make the screen flash.
    protected override void OnEnabled()
    {
        spinner.Restart();
        this.Tween(0.3f, t => Alpha = t, Ease.In, realTime: true);
    }
}
