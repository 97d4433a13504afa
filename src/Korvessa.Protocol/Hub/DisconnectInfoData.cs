using Korvessa.Rules.Records;

namespace Korvessa.Protocol.Hub;

/// <summary>A game's disconnect log, read into events that a replay can announce.</summary>
/// <remarks>
/// The log is one <c>seat=entries</c> for each seat, joined by <c>#</c>. Entries are joined by <c>~</c>, and each is
/// <c>state|step|minute:second</c>. For example: <c>1=2|15|7:5~3|22|8:40#3=2|30|9:12</c>.
/// </remarks>
public sealed class DisconnectInfoData
{
    internal const char EntrySplit = '~';

    /// <summary>The events, in the order of the text.</summary>
    public IReadOnlyList<DisconnectInfoNode> nodes { get; private set; } = [];

    /// <summary>Replaces the events with those of a log, skipping what is malformed. False if there are none.</summary>
    public bool SetInfo(string? data)
    {
        nodes = [.. (data ?? "").Split('#').SelectMany(ReadSeat)];
        return nodes.Count > 0;
    }

    internal static string FormatEntry(ConnectType type, int step, DateTimeOffset time) =>
        FormattableString.Invariant($"{(int)type}|{step}|{time.Minute}:{time.Second}");

    private static IEnumerable<DisconnectInfoNode> ReadSeat(string text)
    {
        if (text.Split('=') is not [var seatText, var entries] || RecordNumbers.Read(seatText) is not { } seat)
            yield break;

        foreach (var entry in entries.Split(EntrySplit))
        {
            if (entry.Split('|').Select(RecordNumbers.Read).ToArray() is [{ } state, { } step, _])
                yield return new(seat, step, (ConnectType)state);
        }
    }

    /// <summary>A seat changed to a connection state at a step of the hand.</summary>
    public readonly record struct DisconnectInfoNode(int userIndex, int paifuIndex, ConnectType connectType)
    {
        /// <summary>The announcement, which only the debug replay shows.</summary>
        public string GetLogString() => $"ユーザー{userIndex}が\n{connectType}になったよ";
    }
}
