using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>
/// A first draw that leaves one pair and twelve tiles that connect with nothing. A local yakuman, awarded to a hand
/// that is not complete. Its decomposition holds the pair alone.
/// </summary>
public sealed class ShisanPuto(MentsuComp hand) : YakuManBase(hand, YakuManName.ShisanPuto)
{
    protected override bool JudgeMatch() => false;

    /// <summary>The pair of the fourteen tiles, if nothing else in them connects.</summary>
    public static MentsuComp? Decompose(IReadOnlyList<IHai> haiList, IHai last) =>
        Kotsu.Find(haiList) is [] && Tatsu.Find(haiList) is [] && Toitsu.Find(haiList) is [_] pair
            ? new(pair, last)
            : null;
}
