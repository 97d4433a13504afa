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

    /// <summary>Written frames' buffers kept for the next frames, so that a connection sends without allocating.</summary>
    /// <remarks>
    /// A few are enough: the frames of a move go out as soon as they are written. A connection's own, rather than a
    /// pool that all share, so that no connection waits on another's lock.
    /// </remarks>
    private const int Spares = 3;

    /// <summary>A buffer grown past this, by a rare large frame such as a hand's record, is not kept.</summary>
    private const int KeptBuffer = 2048;

    private readonly Channel<Outgoing> outgoing = Channel.CreateBounded<Outgoing>(Backlog);
    private readonly Stack<Outgoing> spares = new(Spares);
    private readonly CancellationTokenSource closing = new();
    private readonly MatchSettings settings;
    private readonly AliveChecks checks;
    private readonly int checkSlice;
    private volatile Member? member;
    private int missedChecks;
    private volatile bool isAnswering;

    public HubConnection(MatchSettings settings, AliveChecks checks)
    {
        (this.settings, this.checks) = (settings, checks);
        checkSlice = checks.Add(this);
    }

    public ChannelReader<Outgoing> Outgoing => outgoing.Reader;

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

    /// <summary>Queues a copy of the frame, which the caller may then write over.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        Outgoing? spare;
        lock (spares)
            spares.TryPop(out spare);
        if (!outgoing.Writer.TryWrite((spare ?? new()).Fill(frame)))
            Close();
    }

    /// <summary>Takes back the buffer of a frame that the stream has written.</summary>
    public void Written(Outgoing frame)
    {
        if (frame.Capacity > KeptBuffer)
            return;
        lock (spares)
        {
            if (spares.Count < Spares)
                spares.Push(frame);
        }
    }

    /// <summary>
    /// A call of the client's is being answered. Meanwhile the client waits for the server and is neither silent
    /// nor idle: a join waits its turn for the database, which can take longer than the checks allow when many matches
    /// end at once, and it has given up its last seat before it has its next. So a connection is not cut in the middle
    /// of a call, but the checks go on counting, and <see cref="Answered"/> cuts it then if it is still seatless.
    /// </summary>
    public void Answering() => isAnswering = true;

    /// <summary>
    /// The call is answered. A connection that has no seat and missed more checks than allowed meanwhile is cut off,
    /// as it would have been without the call, so that calls one after another cannot keep a seatless connection open.
    /// </summary>
    public void Answered()
    {
        isAnswering = false;
        if (member is null && Volatile.Read(ref missedChecks) > settings.MissedChecks)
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

    /// <summary>
    /// One interval more without a word from the client: past so many, or without a seat, it is cut off, though not
    /// while the server answers one of its calls.
    /// </summary>
    public void Check()
    {
        if (Interlocked.Increment(ref missedChecks) > settings.MissedChecks)
        {
            if (!isAnswering)
                Close();
            return;
        }

        if (member is not null)
            Send(CheckAlive);
    }
}
