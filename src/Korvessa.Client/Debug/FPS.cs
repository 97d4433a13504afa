using System.Globalization;

namespace Korvessa.Client.Debug;

/// <summary>The frame rate, counted over half a second of real time at least.</summary>
public sealed class FPS : Label
{
    private const double Period = 0.5;

    private int _frameCount;
    private double _prevTime;

    public FPS()
        : base("", Theme.Small) { }

    /// <summary>Counts one frame at <paramref name="now"/>, seconds since the start, and shows the rate when it is time.</summary>
    public void Count(double now)
    {
        _frameCount++;
        var elapsed = now - _prevTime;
        if (elapsed < Period)
            return;
        Text = ((int)(_frameCount / elapsed)).ToString(CultureInfo.InvariantCulture);
        (_frameCount, _prevTime) = (0, now);
    }

    protected override void OnUpdate() => Count(Clock.RealTime);
}
