using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Server.Matches.Connections;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>A player or a computer in a room, and whether they are there. Times count from the start of the match.</summary>
/// <param name="accountId">Null for a computer member.</param>
internal sealed class Member(string roomId, int playerId, string name, int? accountId, Admission admission)
{
    private volatile MatchRoom? match;
    private TimeSpan timeAway;
    private bool wasUnresponsive;

    /// <summary>What the clients are told.</summary>
    public RoomMember Card { get; } =
        RoomMember.Create(roomId) with
        {
            PlayerId = playerId,
            Name = name,
            Rate = admission.Rate,
            Grade = admission.Grade,
            Icon = admission.Icon,
            Degree = admission.Degree,
            Paid = admission.Paid,
        };

    /// <summary>The status as the other members are told it, kept so that a publish makes no new one.</summary>
    private readonly GameStatus shownStatus = new();

    public int? AccountId => accountId;

    public Admission Admission => admission;

    public GameStatus Status => Card.gameStatus!;

    /// <summary>Null while the room fills.</summary>
    public MatchRoom? Match
    {
        get => match;
        set => match = value;
    }

    public HubConnection? Connection { get; private set; }

    public bool IsComputer => accountId is null;

    /// <summary>A player who is connected and up to date, and so decides for themselves.</summary>
    public bool IsPresent => !IsComputer && AwaySince is null;

    public bool IsUnresponsive => Status.connectType == ConnectType.NoResponse;

    public TimeSpan? AwaySince { get; private set; }

    /// <summary>Makes this the connection that speaks for the member, and closes any other that did.</summary>
    public void Bind(HubConnection connection)
    {
        Unbind()?.Close();
        (Connection, connection.Member) = (connection, this);
    }

    public HubConnection? Unbind()
    {
        var old = Connection;
        old?.Member = null;
        Connection = null;
        return old;
    }

    public void Send(ReadOnlySpan<byte> frame) => Connection?.Send(frame);

    /// <summary>
    /// The card with the connection but not the clock, which runs while the member decides whether to win or call on
    /// a discard, and so would tell the others that they could.
    /// </summary>
    public RoomMember ShownToOthers()
    {
        shownStatus.connectType = Status.connectType;
        return Card with { gameStatus = shownStatus };
    }

    public void Disconnect(TimeSpan now)
    {
        Unbind();
        AwaySince ??= now;
        if (!IsUnresponsive)
            Status.connectType = ConnectType.Disconnect;
    }

    /// <summary>The player is back, but stays away until their table has caught up.</summary>
    public void ComeBack(HubConnection connection, TimeSpan now)
    {
        Bind(connection);
        AwaySince ??= now;
        Status.ResetNoResponseValue();
        Status.connectType = ConnectType.Comeback;
    }

    public void CatchUp(TimeSpan now)
    {
        timeAway += now - (AwaySince ?? now);
        AwaySince = null;
        Status.connectType = ConnectType.Connect;
    }

    /// <summary>The player has let a decision run out. After too many in a row the table stops waiting.</summary>
    public void Miss(TimeSpan now)
    {
        Status.AddNoResponseValue(1);
        if (IsUnresponsive)
            (AwaySince, wasUnresponsive) = (now, true);
    }

    public void Respond()
    {
        if (IsPresent)
            Status.ResetNoResponseValue();
    }

    public FinishedSeat Finish(Standing standing, TimeSpan now)
    {
        Status.controlTime = (float)now.TotalSeconds;
        Status.disconnectTime = (float)(timeAway + (now - (AwaySince ?? now))).TotalSeconds;
        return new(accountId, Card.Name!, admission, standing)
        {
            WasAbsent = !Status.IsDisconnectRateClear(),
            WasUnresponsive = wasUnresponsive,
        };
    }
}
