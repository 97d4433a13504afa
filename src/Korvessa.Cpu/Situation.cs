using Korvessa.Cpu.Levels;
using Korvessa.Cpu.Value;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Cpu;

/// <summary>
/// Everything that one decision starts from. Hidden tiles enter only through <see cref="Unseen"/>, which is counted
/// from what lies face up.
/// </summary>
internal sealed class Situation(
    IMatchTableView table,
    IMatchSeatView seat,
    AIParameters parameters,
    Random random,
    CpuOptions options
)
{
    public IMatchTableView Table => table;

    public IMatchSeatView Seat => seat;

    public AIParameters Parameters => parameters;

    public Random Random => random;

    public CpuOptions Options => options;

    /// <summary>The copies that the seat cannot see, by kind id.</summary>
    public int[] Unseen => field ??= MahjongUtil.GetUnOpenhaiCount(table, seat);

    public TileWorth Worth => field ??= new(seat, table);

    public IEnumerable<IMatchSeatView> Opponents => table.Players.Where(other => other.Index != seat.Index);

    public int OpponentsInRiichi => Opponents.Count(other => other.IsReached);

    public int SeatsInRiichi => table.Players.Count(player => player.IsReached);

    public bool IsDealer => seat.IsDealer();

    public bool IsLeader => seat.Rank == 1;

    public bool IsLastHand => table.Match.IsOras();
}
