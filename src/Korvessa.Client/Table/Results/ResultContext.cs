using Korvessa.Rules;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Table.Results;

/// <summary>The table that the dialogs tell of, and what other features add to them.</summary>
/// <param name="Players">By seat.</param>
public sealed record ResultContext(TableState Table, IReadOnlyList<SeatProfile> Players, int UserIndex)
{
    public ResultMode Mode { get; init; }

    /// <summary>When set, makes the row from which a win in a replay is shared.</summary>
    public Func<ResultDialog, Node>? Share { get; init; }

    /// <summary>When set, the score change has a defect-report button, except online and in the tutorial.</summary>
    public Action? ReportHand { get; init; }

    /// <summary>When set, the final settlement of an online match has a defect-report button.</summary>
    public Action? ReportMatch { get; init; }

    /// <summary>Whether the network changed so often in an online match that the player should be warned.</summary>
    public Func<bool> IsConnectionUnsteady { get; init; } = () => false;

    /// <summary>A drawn hand stays on the table for as long as this holds in the tutorial.</summary>
    public Func<bool> IsTutorialTalking { get; init; } = () => false;

    internal bool IsOnline => Mode == ResultMode.Online;

    internal string HandName => Table.Ba.GetKyokuName(Table.Match.Kyoku);

    /// <summary>In turn order, the user first.</summary>
    internal IEnumerable<SeatState> SeatsInTableOrder => Table.Seats.OrderBy(seat => ChairOf(seat.Index));

    internal int ChairOf(int seat) => Table.Match.ChairOf(seat, UserIndex);
}
