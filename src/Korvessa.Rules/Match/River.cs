using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>A seat's discards in order, and which of them other seats have called.</summary>
public sealed class River
{
    private readonly List<IHai> discards = [];
    private readonly List<IHai> uncalled = [];

    /// <summary>Every discard, called or not.</summary>
    public IReadOnlyList<IHai> Discards => discards;

    public IReadOnlyList<IHai> Uncalled => uncalled;

    /// <summary>Nothing but terminals and honours, and none of them called.</summary>
    public bool IsNagashiMangen => uncalled.Count == discards.Count && discards.All(hai => hai.IsYaochu());

    /// <summary>The tiles to show. When the riichi tile is called and not shown, the next one is turned instead.</summary>
    /// <param name="keepCalled">Called tiles keep their place in the river.</param>
    public List<RiverTile> Lay(bool keepCalled)
    {
        List<RiverTile> laid = [];
        var markIsDue = false;
        foreach (var hai in discards)
        {
            markIsDue |= hai.IsSengen;
            var isCalled = !uncalled.Contains(hai);
            if (isCalled && !keepCalled)
                continue;
            laid.Add(new(hai, isCalled, markIsDue));
            markIsDue = false;
        }
        return laid;
    }

    internal void Add(IHai hai)
    {
        discards.Add(hai);
        uncalled.Add(hai);
    }

    internal void MarkLastCalled()
    {
        discards[^1].IsTsumoGiri = false;
        uncalled.Remove(discards[^1]);
    }
}
