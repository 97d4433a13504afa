using MessagePack;

namespace Korvessa.Protocol.Hub;

/// <summary>
/// A seat's turn, thinking time and connection. Four members travel; the rest is the server's bookkeeping. Times are
/// in seconds. Only the disconnect log may be used from two threads at once.
/// </summary>
[MessagePackObject]
public sealed class GameStatus
{
    public const int NoResponseMax = 6;
    public const float TurnTime = 3;
    public const float ReserveTime = 13;

    private const float QuickTurnTime = 2;
    private const float QuickTurnBonus = 1;
    private const float MaxDisconnectRate = 0.33f;

    private readonly Lock logLock = new();
    private readonly List<string> log = [];
    private int paifuIndex;

    [Key(0)]
    public bool isMyTurn { get; set; }

    /// <summary>What is left of this turn's free time.</summary>
    [Key(1)]
    public float onePlayLifeTime { get; set; }

    /// <summary>What is left of the reserve, on which a turn draws once its free time is gone.</summary>
    [Key(2)]
    public float reserveLifeTime { get; set; }

    [Key(3)]
    public ConnectType connectType { get; set; }

    /// <summary>The actions to play for the seat when its time runs out.</summary>
    [IgnoreMember]
    public List<string> timeLimitCommand { get; } = [];

    [IgnoreMember]
    public string? subLimitCommand { get; set; }

    [IgnoreMember]
    public float usedLifeTime { get; set; }

    [IgnoreMember]
    public float disconnectWaitTime { get; set; }

    [IgnoreMember]
    public string? hstId { get; set; }

    [IgnoreMember]
    public string? connectionId { get; set; }

    [IgnoreMember]
    public int noResponseValue { get; private set; }

    /// <summary>How long the seat has been in play.</summary>
    [IgnoreMember]
    public float controlTime { get; set; }

    /// <summary>How much of that time it was away.</summary>
    [IgnoreMember]
    public float disconnectTime { get; set; }

    [IgnoreMember]
    public bool isConnect { get; private set; }

    public bool IsConnect() => connectType is ConnectType.Connect or ConnectType.Ready;

    /// <summary>Not the opposite of <see cref="IsConnect"/>: a seat that is coming back is neither.</summary>
    public bool IsDisConnect() => connectType is ConnectType.Disconnect or ConnectType.NoResponse;

    /// <summary>Whether the seat was present for enough of the match.</summary>
    public bool IsDisconnectRateClear() => controlTime <= 0 || disconnectTime / controlTime < MaxDisconnectRate;

    public void InitLifeTime()
    {
        usedLifeTime = 0;
        isMyTurn = false;
        onePlayLifeTime = TurnTime;
        reserveLifeTime = ReserveTime;
    }

    /// <summary>
    /// Starts or ends the seat's turn. A connected seat that answered quickly wins back reserve time.
    /// </summary>
    public void SetTurn(bool isMyTurn)
    {
        this.isMyTurn = isMyTurn;
        if (isMyTurn)
        {
            onePlayLifeTime = TurnTime;
            usedLifeTime = 0;
            if (IsConnect())
                disconnectWaitTime = 0;
        }
        else if (IsConnect() && TurnTime - onePlayLifeTime <= QuickTurnTime)
        {
            reserveLifeTime = Math.Min(reserveLifeTime + QuickTurnBonus, ReserveTime);
        }
    }

    /// <summary>Sets the step of the hand with which log entries are stamped.</summary>
    public void SetPaifuIndex(int index) => paifuIndex = index;

    /// <summary>Changes the connection state and logs the change, unless the seat merely stays connected.</summary>
    public void SetConnectType(ConnectType type, TimeProvider clock)
    {
        var (previous, wasConnected) = (connectType, IsConnect());
        connectType = type;
        if (type == previous || (wasConnected && IsConnect()))
            return;

        var entry = DisconnectInfoData.FormatEntry(type, paifuIndex, clock.GetLocalNow());
        lock (logLock)
            log.Add(entry);
    }

    /// <summary>
    /// Takes the seat's disconnect log, leaving it empty. <see cref="DisconnectInfoData"/> has its form.
    /// </summary>
    public string GetLog()
    {
        lock (logLock)
        {
            var text = string.Join(DisconnectInfoData.EntrySplit, log);
            log.Clear();
            return text;
        }
    }

    public void AddNoResponseValue(int add)
    {
        noResponseValue += add;
        if (noResponseValue >= NoResponseMax)
            connectType = ConnectType.NoResponse;
    }

    public void ResetNoResponseValue()
    {
        connectType = ConnectType.Connect;
        noResponseValue = 0;
    }

    public void SetLimitCommand(string commands) => timeLimitCommand.Add(commands);

    public void ResetLimitCommand() => timeLimitCommand.Clear();

    public void SetIsConnect(bool value) => isConnect = value;
}
