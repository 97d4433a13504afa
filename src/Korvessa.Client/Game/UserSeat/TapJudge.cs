using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>Tells which presses on the hand mean "discard this": one short tap, or two on the same tile.</summary>
internal sealed class TapJudge
{
    private const float SingleTapTimeMax = 0.25f;
    private const float DoubleTapTimeMax = 1;

    private (IHai Hai, double Time)? press;
    private (IHai Hai, double Time)? firstTap;
    private bool wasInStrip;

    /// <summary>One more tap on this tile would discard it.</summary>
    public bool AwaitsSecondTap(IHai? hai) =>
        firstTap is var (tapped, time) && tapped.Equal(hai) && Clock.RealTime - time < DoubleTapTimeMax;

    public void Press(IHai hai)
    {
        if (hai.IsFixed)
            Forget();
        else
            press = (hai, Clock.RealTime);
    }

    /// <summary>Notes a release, and tells whether it ends a tap on the tile. A double tap is never split between row and strip.</summary>
    public bool Release(IHai hai, bool isTap, bool inStrip)
    {
        var counts = isTap && hai.Equal(press?.Hai);
        if (!counts || inStrip != wasInStrip)
            firstTap = null;
        wasInStrip = inStrip;
        return counts;
    }

    /// <summary>Counts the tap just released, and tells whether it discards.</summary>
    public bool Discards(bool singleTap)
    {
        if (press is not var (hai, pressedAt))
            return false;
        if (singleTap)
            return Clock.RealTime - pressedAt < SingleTapTimeMax;

        var isSecond = AwaitsSecondTap(hai);
        firstTap = (hai, Clock.RealTime);
        return isSecond;
    }

    public void Forget() => (press, firstTap) = (null, null);
}
