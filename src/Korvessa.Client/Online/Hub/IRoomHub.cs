using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Online.Hub;

/// <summary>What a client may ask of the match server. A call has no time limit of its own.</summary>
public interface IRoomHub
{
    Task<JoinResult> Join(JoinCall call);

    Task<JoinResult> FriendCreateOrJoin(FriendCall call);

    Task<ComebackResult> Comeback(ComebackCall call);

    Task<bool> Leave(LeaveCall call);

    Task<KyokuInit?> Ready(ReadyCall call);

    Task<bool> Act(ActCall call);

    Task<bool> CheckAlive(CheckAliveCall call);
}

/// <summary>What the match server tells a client unasked.</summary>
public interface IRoomHubReceiver
{
    void OnJoin(JoinResponse? jr);

    void OnAct(ActResponse? ar);

    void OnResult(ResultResponse rr);

    /// <summary>The server wants to be answered with <see cref="IRoomHub.CheckAlive"/>.</summary>
    void OnCheckAlive();
}
