namespace Korvessa.Client.App.Startup;

/// <summary>A spinner over a word. It holds back for a moment, so that a short wait shows nothing.</summary>
public sealed class WaitingSign : Column
{
    private const float Seconds = 1;

    public WaitingSign(Caption caption)
        : base(spacing: 16)
    {
        Anchor = Anchor.MiddleBand;
        Add([new Spinner(), new CaptionLabel(caption, Theme.Muted) { Align = Align.Center }]);
    }

    protected override void OnEnabled() => this.Tween(Seconds, t => Alpha = Ease.Between(0.7f, 1, t), realTime: true);
}
