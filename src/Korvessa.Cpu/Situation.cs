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

    public int OpponentsInRiichi => InRiichi(opponentsOnly: true);

    public int SeatsInRiichi => InRiichi(opponentsOnly: false);

    public bool IsDealer => seat.IsDealer();

    public bool IsLeader => seat.Rank == 1;

    public bool IsLastHand => table.Match.IsOras();

    /// <summary>Counted without a sequence, as every stance and riichi asks it.</summary>
    private int InRiichi(bool opponentsOnly)
    {
        var count = 0;
        for (var i = 0; i < table.Players.Count; i++)
        {
            var player = table.Players[i];
            if (player.IsReached && !(opponentsOnly && player.Index == seat.Index))
                count++;
        }
        return count;
    }
}
