using Korvessa.Rules.Analysis;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>
/// Thirteen orphans: one of each terminal and honour, and a second of any. Its decomposition holds the pair alone.
/// </summary>
public sealed class Kokushimuso(MentsuComp hand, RuleValues rules) : YakuManBase(hand, YakuManName.Kokushimuso)
{
    protected override YakuManName? DoubleForm =>
        rules.IsOn(SettingType.WYakuman_KokushimusoJusanmenmachi) && WonOnThePair
            ? YakuManName.KokushimusoJusanmenMachi
            : null;

    private bool WonOnThePair => Hand.Janto?.IdentifierHai.Id == Hand.Last.Id;

    protected override bool JudgeMatch() => Groups is [Toitsu pair] && pair.IdentifierHai.IsYaochu();

    /// <summary>The pair of the fourteen tiles, if they are the thirteen orphans.</summary>
    public static MentsuComp? Decompose(IReadOnlyList<IHai> haiList, IHai last) =>
        KokushimusoShape.GetShanten(haiList) == ShantenUtil.Agari ? new(Toitsu.Find(haiList), last) : null;
}
