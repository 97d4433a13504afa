/*
 * Builds a tip card and, when given more than zero seconds, runs a countdown on it. Each update
 * passes the clock's real delta to Tick, which moves the bar and caption until the time is up,
 * then changes the card to its finished look and calls Finished once. Close only reports through
 * Closed; the card stays up until the handler set there destroys it.
 */
using Korvessa.Client.Table;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Services.Ads.Local;

/// <summary>
/// A full-screen ad card with a tip. A timed one counts down and calls <see cref="Finished"/> when it has been open
/// to its end; closed before that, it gives nothing.
/// </summary>
public sealed class AdPage : Node
{
    private readonly float seconds;
    /// <summary>
    /// The bar, countdown and warning exist only on a timed card. Tick reads them without null
    /// checks because it returns early on the same test, seconds &gt; 0.
    /// </summary>
    private readonly ProgressBar? bar;
    private readonly CaptionLabel? countdown;
    private readonly CaptionLabel? warning;
    private readonly Button close;
    private float shown;
    private bool hasFinished;

    public AdPage(AdTip tip, float seconds)
    {
        this.seconds = seconds;
        (BlocksPointer, IsFloating, Background) = (true, true, new Box(Theme.Scrim));
        var card = Add(
            new Column(18)
            {
                Anchor = Anchor.MiddleBand,
                Margin = (Theme.Gutter, 24),
                Padding = (24, 28),
                Background = Theme.DialogFace,
            }
        );
        var heading = new Node { Height = 20 };
        heading.Add([
            new CaptionLabel(AdTexts.TipTitle, Theme.Overline) { Align = Align.Center },
            AdBadge.Make(Anchor.Left),
        ]);
        var felt = new Node { Height = 84, Background = Theme.FeltFace };
        felt.Add(new HaiRow(40).Tiles(HaiNotation.Parse(tip.Tiles)));
        card.Add([
            heading,
            felt,
            new CaptionLabel(tip.Text, Theme.Prose with { Size = 18 }) { Align = Align.Center, Wraps = true },
        ]);
        if (seconds > 0)
        {
            bar = card.Add(new ProgressBar(0, 8));
            countdown = card.Add(new CaptionLabel(default, Theme.Muted) { Align = Align.Center });
            warning = card.Add(
                new CaptionLabel(AdTexts.NoRewardIfClosed, Theme.Small) { Align = Align.Center, Wraps = true }
            );
        }
        close = card.Add(
            new Button(CommonTexts.Close, Close)
            {
                IsBack = true,
                Style = seconds > 0 ? Theme.Secondary : Theme.Primary,
            }
        );
        // Fills in the caption before the first update: a 15-second card opens with an empty bar
        // and 15 s left. An untimed card returns from Tick at once.
        Tick(0);
    }

    /// <summary>Set by whoever shows it: the card has been closed, whether or not it ran to its end.</summary>
    public Action? Closed { get; set; }

    public Action? Finished { get; init; }

    public bool IsTimed => seconds > 0;

    public void Close() => Closed?.Invoke();

    protected override void OnUpdate() => Tick(Clock.RealDelta);

    protected override void OnEnabled() => this.Tween(Theme.EaseSeconds, t => Alpha = t, Ease.Out, realTime: true);

    private void Tick(float delta)
    {
        if (!IsTimed || hasFinished)
            return;
        shown += delta;
        bar!.FillAmount = Math.Min(1, shown / seconds);
        // Rounded up, so the caption reaches zero only when the time is really up: of 15 seconds,
        // 14.2 shown leaves 0.8 and reads 1, while 15 shown gives 0 and finishes.
        var left = (int)MathF.Ceiling(seconds - shown);
        if (left > 0)
        {
            countdown!.Caption = Caption.Format(AdTexts.RewardIn, left);
            return;
        }
        // Set before Finished is called, so later ticks stop at the guard above and the reward is
        // reported once.
        hasFinished = true;
        countdown!.Caption = AdTexts.RewardEarned;
        countdown.Style = Theme.Score;
        warning!.Active = false;
        close.Style = Theme.Primary;
        Finished?.Invoke();
    }
}
