using Korvessa.Rules.Records;

namespace Korvessa.Rules.Scoring;

/// <summary>What the play log says about one seat's hand so far.</summary>
internal readonly struct PlayHistory(ITableView table, ISeatView seat)
{
    private readonly IReadOnlyList<PlayLog> log = table.PlayLog;

    /// <summary>The seat has drawn once and nobody has called. The dealer must not have discarded yet.</summary>
    public bool IsOnFirstDraw =>
        seat.IsDealer()
            ? log is [{ playLogType: PlayLogType.Tsumo }]
            : FirstUncalledDraw is { } draw && NextDrawOrCall(draw + 1) is null;

    /// <summary>The seat has not drawn yet and nobody has called.</summary>
    public bool IsBeforeFirstDraw => !seat.IsDealer() && NextDrawOrCall(0) is null;

    /// <summary>The seat declared riichi on its first draw, before any call.</summary>
    public bool ReachedOnFirstDraw => FirstUncalledDraw is { } draw && IsOwn(draw + 1, PlayLogType.Reach);

    /// <summary>Since its riichi there has been no call, and no draw of the seat's but the one that it is on.</summary>
    public bool IsWithinIppatsu =>
        Next(0, PlayLogType.Reach) is not { } reach
        || NextDrawOrCall(reach + 1) is not { } next
        || (next == log.Count - 1 && !log[next].IsCall);

    /// <summary>Since its riichi the seat has passed up a ron, or been refused one.</summary>
    public bool MissedRonInReach =>
        Next(0, PlayLogType.Reach) is { } reach
        && (Next(reach, PlayLogType.RonCancel) ?? Next(reach, PlayLogType.RonReachImpossible)) is not null;

    /// <summary>The last play was another seat's adding a tile to its pon.</summary>
    public bool IsKanRobbable =>
        PlayBefore(log.Count) is { playLogType: PlayLogType.KaKan } kan && kan.player != seat.Index;

    /// <summary>The seat has just drawn the replacement for its own kan.</summary>
    public bool IsOnReplacementDraw =>
        IsOwn(log.Count - 1, PlayLogType.Tsumo)
        && PlayBefore(log.Count - 1)
            is { playLogType: PlayLogType.AnKan or PlayLogType.DaiMinKan or PlayLogType.KaKan } kan
        && kan.player == seat.Index;

    private int? FirstUncalledDraw => NextDrawOrCall(0) is { } first && !log[first].IsCall ? first : null;

    private bool IsOwn(int index, PlayLogType type) =>
        index >= 0
        && index < log.Count
        && log[index] is var play
        && play.playLogType == type
        && play.player == seat.Index;

    private int? Next(int start, PlayLogType ownPlay)
    {
        for (var i = start; i < log.Count; i++)
        {
            if (IsOwn(i, ownPlay))
                return i;
        }
        return null;
    }

    /// <summary>Finds the seat's next draw or anyone's next call, whichever comes first.</summary>
    private int? NextDrawOrCall(int start)
    {
        for (var i = start; i < log.Count; i++)
        {
            if (log[i].IsCall || IsOwn(i, PlayLogType.Tsumo))
                return i;
        }
        return null;
    }

    /// <summary>Looks past rons that were not taken, which are logged but are no plays.</summary>
    private PlayLog? PlayBefore(int index)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (log[i].playLogType is not (PlayLogType.RonCancel or PlayLogType.RonReachImpossible))
                return log[i];
        }
        return null;
    }
}
