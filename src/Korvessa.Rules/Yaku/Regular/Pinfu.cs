using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>A hand without fu: four sequences, a pair of no value and a two-sided wait.</summary>
public sealed class Pinfu(MentsuComp hand, MachiInfoSet waits, Fan seatWind, Fan roundWind)
    : NormalYakuBase(hand, YakuName.Pinfu, han: 1, kuisagari: 0)
{
    protected override bool JudgeMatch() =>
        Sequences.Count >= 4 && Hand.Janto is { } pair && !HasValue(pair.IdentifierHai) && waits.Has(MachiType.Ryanmen);

    private bool HasValue(IHai tile) =>
        tile.HaiType == HaiType.Sangen || tile.IsWind(seatWind) || tile.IsWind(roundWind);
}
