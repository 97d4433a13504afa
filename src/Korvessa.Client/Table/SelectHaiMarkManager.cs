using Korvessa.Client.App.Storage;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Table;

/// <summary>Marks the copies of a kind that lie open on the table, so that the user can count them.</summary>
public sealed class SelectHaiMarkManager(TableState table)
{
    private const int None = -1;

    private HashSet<IHai> targetHai = [];

    /// <summary>The marked kind, or -1.</summary>
    public int TargetHaiId { get; private set; } = None;

    /// <summary>Marks the copies that are out now. One that comes out later waits until its kind is chosen anew.</summary>
    public void Select(IHai hai)
    {
        if (!SaveData.SelectHaiMark || hai.Id == TargetHaiId)
            return;
        TargetHaiId = hai.Id;
        targetHai = [.. GetTargetHai(hai.Id)];
    }

    public void AllClear() => (TargetHaiId, targetHai) = (None, []);

    public bool IsMarked(IHai hai) => targetHai.Contains(hai);

    private IEnumerable<IHai> GetTargetHai(int id) =>
        table
            .Seats.SelectMany(seat => seat.Melds.SelectMany(meld => meld.HaiList).Concat(seat.River))
            .Where(hai => hai.Id == id);
}
