using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Two identical sequences, twice over. Four sequences all alike do not count.</summary>
public sealed class Ryanpeiko(MentsuComp hand) : NormalYakuBase(hand, YakuName.Ryanpeiko, han: 3, kuisagari: 0)
{
    public override YakuName? Kaiyaku => YakuName.Ipeiko;

    protected override bool JudgeMatch() => Sequences.CountTwins() == 2;
}
