using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Seven different pairs.</summary>
public sealed class Chitoitsu(MentsuComp hand) : NormalYakuBase(hand, YakuName.Chitoitsu, han: 2, kuisagari: 0)
{
    protected override bool JudgeMatch() =>
        Hand.ToitsuCount == 7 && Hand.ToitsuList.DistinctBy(pair => pair.IdentifierHai.Id).Count() == 7;

    /// <summary>The fourteen tiles as seven pairs, if that is what they are.</summary>
    public static MentsuComp? Decompose(IReadOnlyList<IHai> haiList, IHai last) =>
        ChitoitsuShape.GetShanten(haiList) == ShantenUtil.Agari ? new(Toitsu.Find(haiList), last) : null;
}
