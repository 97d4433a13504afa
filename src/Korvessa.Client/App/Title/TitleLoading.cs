using Korvessa.Client.Net;

namespace Korvessa.Client.App.Title;

/// <summary>The veil over the title while its requests are under way. It lifts after a few seconds in any case.</summary>
public sealed class TitleLoading : Node
{
    private const float TimeOut = 5;
    private const float AlphaTime = 0.5f;

    private readonly Label progress = new("0%", Theme.Small)
    {
        Width = 36,
        Align = Align.End,
        Wraps = false,
    };
    private readonly ProgressBar meter = new(height: 6) { Width = 120 };
    private float timer;
    private int? connectNum;

    public TitleLoading()
    {
        (BlocksPointer, Background) = (true, new Box(Theme.Night.WithAlpha(0.5f)));
        var sign = Add(new Row(8) { meter, progress });
        (sign.Anchor, sign.Margin) = (Anchor.Bottom, 8);
    }

    /// <summary>The first request has been answered, so that those which it leads to can be counted.</summary>
    public bool ConnectStart { get; set; }

    protected override void OnUpdate()
    {
        timer += Clock.Delta;
        var inFlight = WebRequestExtensions.ConnectNum;

        // A click need not wait for the fade.
        BlocksPointer = timer < TimeOut && (!ConnectStart || inFlight > 0);
        if (ConnectStart)
            connectNum ??= inFlight;
        if (!BlocksPointer)
            CloseAnimation();
        else if (connectNum is { } atFirst)
            SetPercent(atFirst > 0 ? Math.Max(0, 100 * (atFirst - inFlight) / atFirst) : 0);
    }

    private void SetPercent(int percent) => (progress.Text, meter.FillAmount) = ($"{percent}%", percent / 100f);

    private void CloseAnimation()
    {
        SetPercent(100);
        Alpha -= Clock.Delta / AlphaTime;
        Active = Alpha > 0;
    }
}
