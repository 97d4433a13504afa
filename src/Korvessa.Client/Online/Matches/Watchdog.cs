using Korvessa.Client.Game.Match;
using Korvessa.Client.Online.Hub;
using Korvessa.Rules.Records;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>Notices a server that has fallen silent: first the connection is replaced, then the table gives up.</summary>
internal sealed class Watchdog(Room room, Action<Spot> timedOut)
{
    private const int LoggingShutdownType = 1;

    private Spot timeOutSpot;
    private bool timeOutForceFlag;
    private double lastSendTime;

    /// <summary>The seconds left.</summary>
    public float TimeOutWait { get; private set; }

    /// <summary>The user's tracked action that the server has not answered yet.</summary>
    public ReproductionAction? LastSendAction { get; private set; }

    /// <summary>The longest that the user may take over a turn, stretched by the tunable rate.</summary>
    private static float SlowTurn =>
        Longest(OnlineMatchNotes.Current.Clock) * OnlineGameParameter.ClientTimeForceReconectRate;

    private static float Longest(TurnClock clock) => clock.PerTurn + clock.ReservePerTurn;

    public void TimeOutStart(Spot spot)
    {
        (TimeOutWait, timeOutForceFlag, timeOutSpot) = (
            Math.Max(OnlineGameParameter.ClientTimeOut, SlowTurn),
            true,
            spot
        );
        if (OnlineGameParameter.ShutdownType == LoggingShutdownType)
            OnlineLog.Add(Invariant($"T{spot - Spot.SceneStarted + 1}"), date: false);
    }

    public void CountSecond()
    {
        if (--TimeOutWait <= 0)
            timedOut(timeOutSpot);
    }

    public void NoteSent(ReproductionAction action)
    {
        if (IsTracked(action))
            (LastSendAction, lastSendTime) = (action, Clock.RealTime);
    }

    public void NoteReceived(ReproductionAction action)
    {
        if (LastSendAction is not { } sent)
            return;
        var isEcho =
            IsTracked(action) && (action.paifuIndex, action.playerIndex) == (sent.paifuIndex, sent.playerIndex);
        if (isEcho || action.paifuIndex > sent.paifuIndex)
            LastSendAction = null;
    }

    /// <summary>Forces a reconnect if the user's action has had no echo, or a turn takes far longer than it may.</summary>
    public void CheckConnection(int currentStep)
    {
        var (patience, waited) = (OnlineGameParameter.FRDahai, Clock.RealTime - lastSendTime);
        if (LastSendAction?.paifuIndex == currentStep && patience > 0 && waited > patience)
            room.ForceReconnect(Invariant($"ls send:{LastSendAction} sec:{waited:0.00}"));

        if (SlowTurn > 0 && timeOutForceFlag && OnlineGameParameter.ClientTimeOut - TimeOutWait > SlowTurn)
        {
            timeOutForceFlag = false;
            room.ForceReconnect(Invariant($"ls timeout: wait:{TimeOutWait:0.00} max:{SlowTurn:0.00}"));
        }
    }

    private static bool IsTracked(ReproductionAction action) =>
        OnlineGameParameter.ActionReciveCheckType.Contains(action.actionType);
}
