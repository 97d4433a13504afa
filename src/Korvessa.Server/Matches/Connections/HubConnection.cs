using System.Net;
using System.Threading.Channels;
using Korvessa.Protocol.Hub;
using Korvessa.Server.Matches.Rooms;
using MessagePack;

namespace Korvessa.Server.Matches.Connections;

/// <summary>A client's stream, as the rooms see it: sending never waits and never fails. Safe on any thread.</summary>
internal sealed class HubConnection : IDisposable
{
    /// <summary>A client that is this many frames behind is cut off, and may come back.</summary>
    private const int Backlog = 2048;

    private static readonly byte[] CheckAlive = HubFrame.WriteBroadcast(HubMethod.OnCheckAlive, Nil.Default);

    private readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(Backlog);
    private readonly CancellationTokenSource closing = new();
    private readonly MatchSettings settings;
    private readonly AliveChecks checks;
    private readonly int checkSlice;
    private volatile Member? member;
    private int missedChecks;

    public HubConnection(MatchSettings settings, AliveChecks checks)
    {
        (this.settings, this.checks) = (settings, checks);
        checkSlice = checks.Add(this);
    }

    public ChannelReader<byte[]> Outgoing => outgoing.Reader;

    public CancellationToken Closed => closing.Token;

    /// <summary>The address that the stream comes from; null when it is not known.</summary>
    public IPAddress? Address { get; init; }

    /// <summary>The credential with which the client took its seat.</summary>
    public string? GenerateId { get; set; }

    /// <summary>The seat that this connection speaks for, if any.</summary>
    public Member? Member
    {
        get => member;
        set => member = value;
    }

    public void Send(byte[] frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
            Close();
    }

    /// <summary>Notes that the client is still there.</summary>
    public void Heard()
    {
        if (member is not null)
            Volatile.Write(ref missedChecks, 0);
    }

    /// <summary>Takes no more frames: the reader hears the end once it has the ones already queued.</summary>
    public void EndSending() => outgoing.Writer.TryComplete();

    /// <summary>Ends the stream, on another thread: the caller may be holding a room.</summary>
    public void Close() => _ = closing.CancelAsync();

    public void Dispose()
    {
        checks.Remove(this, checkSlice);
        Close();
    }

    /// <summary>One interval more without a word from the client: past so many, or without a seat, it is cut off.</summary>
    public void Check()
    {
        if (Interlocked.Increment(ref missedChecks) > settings.MissedChecks)
        {
            Close();
            return;
        }

        if (member is not null)
            Send(CheckAlive);
    }
}
