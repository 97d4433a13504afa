using Korvessa.Rules.Scoring;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>
/// The tiles not yet drawn, and the dora. Every draw, a kan's replacement too, comes from the front. The last tiles
/// are the dead wall: five dora indicators from the very end, and the five ura indicators before them.
/// </summary>
public sealed class Wall
{
    /// <summary>The size of a dealt hand.</summary>
    public const int TeHaiCount = 13;

    /// <summary>The size of the dead wall.</summary>
    public const int WanPai = 14;

    public const int DoraMax = 5;

    private readonly RuleValues rules;
    private readonly bool doraTest;
    private readonly List<IHai> tiles;
    private readonly List<IHai> doraIndicators = [];
    private readonly List<IHai> dora = [];
    private readonly List<IHai> uraIndicators = [];
    private readonly List<IHai> uraDora = [];

    internal Wall(RuleValues rules, IEnumerable<int> order, bool doraTest)
    {
        this.rules = rules;
        this.doraTest = doraTest;
        var set = HaiKindTable.For(rules.IsSanma).CreateSet(rules.Akadora);
        tiles = [.. order.Select(id => set[id])];
    }

    /// <summary>From the next draw to the end of the dead wall.</summary>
    public IReadOnlyList<IHai> Tiles => tiles;

    /// <summary>The tiles that can still be drawn.</summary>
    public IEnumerable<IHai> Live => tiles.Take(DrawsLeft);

    public int DrawsLeft => tiles.Count - WanPai;

    public IReadOnlyList<IHai> DoraIndicators => doraIndicators;

    /// <summary>The kinds that the indicators point to.</summary>
    public IReadOnlyList<IHai> Dora => dora;

    /// <summary>One under each dora indicator; null when the rules have no ura dora.</summary>
    public IReadOnlyList<IHai>? UraIndicators => rules.Uradora ? uraIndicators : null;

    public IReadOnlyList<IHai>? UraDora => rules.Uradora ? uraDora : null;

    /// <summary>There is an indicator left to turn.</summary>
    public bool DoraAble() => doraIndicators.Count < DoraMax;

    internal List<IHai> TakeHand()
    {
        var hand = tiles.GetRange(0, TeHaiCount);
        tiles.RemoveRange(0, TeHaiCount);
        return hand;
    }

    /// <summary>Takes the named physical tile if the wall holds it, else the front one.</summary>
    internal IHai Draw(int? originalId)
    {
        // Every draw of every hand comes here, so it looks without a predicate of its own.
        var index = 0;
        while (originalId is { } id && index < tiles.Count && tiles[index].OriginalID != id)
            index++;
        if (index == tiles.Count)
            index = 0;
        var hai = tiles[index];
        tiles.RemoveAt(index);
        return hai;
    }

    internal void RevealDora()
    {
        Turn(doraIndicators, dora, fromEnd: 1);
        Turn(uraIndicators, uraDora, fromEnd: 1 + DoraMax);
    }

    /// <summary>Works out the dora again from the indicators, whose tiles may have changed identity.</summary>
    internal void ReadDora()
    {
        dora.Clear();
        dora.AddRange(doraIndicators.Select(indicator => MahjongUtil.DoraToDoraHyouji(indicator, rules.IsSanma)));
        uraDora.Clear();
        uraDora.AddRange(uraIndicators.Select(indicator => MahjongUtil.DoraToDoraHyouji(indicator, rules.IsSanma)));
    }

    private void Turn(List<IHai> indicators, List<IHai> kinds, int fromEnd)
    {
        var indicator = doraTest
            ? HaiKindTable.For(rules.IsSanma).HaiTypeList[indicators.Count]
            : tiles[^(fromEnd + indicators.Count)];
        indicators.Add(indicator);
        kinds.Add(MahjongUtil.DoraToDoraHyouji(indicator, rules.IsSanma));
    }
}
