using Korvessa.Client.Debug;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online.Hub;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>The way out of a match that cannot go on: a word to the player, the facts to the log, and the title.</summary>
internal sealed class ErrorExit(MahjongManager director, Room room, ConnectionSigns signs) : Behaviour
{
    private const float ReadingSeconds = 3;

    public bool IsShown => signs.Error.Active;

    /// <summary>The first error wins, and a match that has been played out has none.</summary>
    public void ErrorReturn(Spot spot, float timeOutWait)
    {
        if (director.Shukyoku)
            return;
        var (type, key) = spot switch
        {
            Spot.NoHandState => (1, MatchTexts.MatchGone),
            Spot.NoResponse => (2, MatchTexts.NoResponse),
            Spot.ConnectionLost => (3, MatchTexts.ConnectionLost),
            _ => (0, MatchTexts.ConnectionLost),
        };
        var line = Invariant($"ErrorReturn spot{(int)spot} type{type}");
        MahjongDebugManager.DebugLogPrint(line);
        if (IsShown)
            return;

        OnlineLog.Add(Localization.GetText(key) + line);
        OnlineLog.Add(Invariant($"timeOutWait:{timeOutWait}"));
        OnlineLog.Add(NetworkWatch.Current.ToString());
        OnlineLog.Add(ReproductionManager.Data.GetStringFormat());
        signs.ShowError(key, isAway: spot == Spot.NoResponse);
        if (OnlineGameDebugManager.Debug_ErrorActive)
            this.After(ReadingSeconds, ReturnTitle, realTime: true);
    }

    private void ReturnTitle()
    {
        room.autoReconnecting = false;
        MahjongManager.Title();
    }
}
