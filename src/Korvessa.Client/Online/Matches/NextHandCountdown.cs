using Korvessa.Client.App.Title;
using Korvessa.Client.Debug;
using Korvessa.Client.Game;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// Counts down the server's pause between two hands, and then loads the table anew. A table that is behind the server
/// hears of the pause before it has played to the end of the hand; the count starts once that end is shown, so that no
/// player misses how a hand ended, and no hand goes uncounted.
/// </summary>
internal sealed class NextHandCountdown(MahjongManager director) : Behaviour
{
    /// <summary>In seconds; null until the server has said.</summary>
    public float? NextKyokuWaitTime { get; set; }

    /// <summary>The server has said when the next hand comes, and the table shows how this one ended.</summary>
    public bool IsRunning => NextKyokuWaitTime is not null && director.Results is not null;

    protected override void OnUpdate()
    {
        if (!IsRunning || NextKyokuWaitTime < 0)
            return;
        NextKyokuWaitTime -= Clock.RealDelta;
        director.Results?.Countdown = NextKyokuWaitTime;
        if (NextKyokuWaitTime < 0)
            NextKyoku();
    }

    private void NextKyoku()
    {
        MahjongDebugManager.DebugLogPrint(
            $"NextKyoku call kyokuEnd : {director.KyokuEnd} mahjongManager.shukyoku : {director.Shukyoku} "
                + $"ReproductionManageType : {director.ThisMatch.Mode}"
        );
        if (director.Shukyoku)
            return;
        TitleManager.DeleteRestartData();
        MahjongManager.Retry();
    }
}
