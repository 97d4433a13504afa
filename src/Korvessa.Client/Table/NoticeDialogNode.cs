/*
 * Shows one line of text that slides down into place, counts its time down by the real clock, then
 * fades out and destroys itself. OnUpdate and NoticeDialog, which makes room for newer notices,
 * both end it through Remove.
 */
namespace Korvessa.Client.Table;

/// <summary>One notice. It eases in, stays for its time, and fades away.</summary>
public sealed class NoticeDialogNode : Label
{
    private static readonly Box Face = new(Theme.Night.WithAlpha(0.94f), 15)
    {
        Stroke = Theme.Gold.WithAlpha(0.7f),
        Shadow = new Shadow(Color.Black.WithAlpha(0.4f), 6, Y: 2),
    };

    private float leaveTime;

    public NoticeDialogNode(string text, float leaveTime)
        : base(text, Theme.Body with { Size = 14 })
    {
        this.leaveTime = leaveTime;
        (Background, Padding, Anchor, Align) = (Face, (16, 6), Anchor.Top, Align.Center);
    }

    /// <summary>False once it has begun to close.</summary>
    public bool IsShowing { get; private set; } = true;

    public void Remove()
    {
        // OnUpdate calls this again on later frames while the fade runs; without the guard each
        // call would restart the fade and put off Destroy.
        if (!IsShowing)
            return;
        IsShowing = false;
        // An entrance still running would go on writing Alpha against the fade.
        StopAllRoutines();
        // A notice removed at 0.4 fades from 0.4 instead of flashing up to full first.
        var from = Alpha;
        this.Tween(Theme.EaseSeconds, t => Alpha = from * (1 - t), realTime: true, then: Destroy);
    }

    protected override void OnCreated() =>
        this.Tween(
            Theme.EaseSeconds,
            t => (Alpha, Offset) = (t, new Vector2(0, 10 * (t - 1))),
            Ease.Out,
            realTime: true
        );

    protected override void OnUpdate()
    {
        leaveTime -= Clock.RealDelta;
        if (leaveTime <= 0)
            Remove();
    }
}
