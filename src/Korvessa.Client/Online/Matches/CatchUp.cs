/*
 * Compares how far the table has played with how far the server's actions have come in, and joins
 * that with the state of the connection into one answer: behind or not. While it is behind, the
 * catching-up sign is up and the table is sped up. Lateness takes effect at once, but connection
 * reports must first hold still for a while. Both subjects get their subscribers in OnCreated, so
 * a value sent before that reaches nobody.
 */
using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Records;
using R3;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>Runs the table fast while it is behind the server, and tells the server when it no longer is.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Only their subscriptions hold anything, and Own ends those with the behaviour."
)]
internal sealed class CatchUp(MahjongManager director, Room room, ActionInbox inbox, ConnectionSigns signs) : Behaviour
{
    /// <summary>
    /// With 20 received, a delivered action 16 makes the table late (16 + 3 &lt; 20), and 17 does
    /// not. Once late, it stays so until it reaches 20.
    /// </summary>
    private const int ToleratedSteps = 3;

    private static readonly TimeSpan ReadyInterval = TimeSpan.FromSeconds(3);

    private readonly Subject<bool> statusConnectSubject = new();
    /// <summary>
    /// Carries the argument for Room.Ready: false on having caught up, true on return from a pause.
    /// Both share one throttle, so a call within three seconds of one that passed is dropped.
    /// </summary>
    private readonly Subject<bool> readyCallSubject = new();
    private bool statusConnect = true;
    private bool latePaifuIndex;

    /// <summary>Only a state that lasts has any effect.</summary>
    public void ReportConnection(bool isConnected) => statusConnectSubject.OnNext(isConnected);

    /// <param name="delivered">The action that a seat was given in this frame.</param>
    public void CheckLateness(ReproductionAction? delivered)
    {
        // The replay of a comeback is fast anyway, and reports its own end.
        if (director.ThisMatch.IsPlaying)
            return;
        var (reached, received) = (
            delivered?.paifuIndex ?? inbox.GetActionReceiverStockPaifuMax,
            inbox.GetReceivePaifuMax
        );
        if (reached >= received)
        {
            if (director.User.GetConnectType() is ConnectType.Comeback or ConnectType.Disconnect)
                readyCallSubject.OnNext(false);
            if (latePaifuIndex)
                OnlineLog.Add(Invariant($"ActionReceiveCheck Finish {received} : {reached}"));
            SetLate(false);
        }
        else if (delivered is not null && reached + ToleratedSteps < received && !latePaifuIndex)
        {
            OnlineLog.Add(Invariant($"ActionReceiveCheck Late {received} : {reached}"));
            SetLate(true);
        }
    }

    public void SetLate(bool isLate)
    {
        latePaifuIndex = isLate;
        ReconnectDialogUpdate();
    }

    public void ReconnectDialogUpdate()
    {
        // A running replay leaves sign and speed as they are. Once the hand has ended this goes
        // on, so that both are reset.
        if (director.ThisMatch.IsPlaying && !director.KyokuEnd)
            return;
        var isBehind = !director.KyokuEnd && (latePaifuIndex || !statusConnect);
        signs.CatchingUp.Active = isBehind;
        director.SpeedUp(isBehind);
    }

    protected override void OnCreated()
    {
        var quiet = TimeSpan.FromSeconds(OnlineGameParameter.connectStateThrottleTime);
        Own(statusConnectSubject.Debounce(quiet, Clock.Game).Subscribe(ApplyConnection));
        Own(readyCallSubject.ThrottleFirst(ReadyInterval, Clock.Game).Subscribe(init => room.Ready(init).Forget()));
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
            readyCallSubject.OnNext(true);
    }

    private void ApplyConnection(bool isConnected)
    {
        statusConnect = isConnected;
        ReconnectDialogUpdate();
    }
}
