/*
 * Takes the suit from the first suited group, then checks each tile against it.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>One suit mixed with honours.</summary>
public sealed class Honitsu(MentsuComp hand) : NormalYakuBase(hand, YakuName.Honitsu, han: 3, kuisagari: 2)
{
    protected override bool JudgeMatch()
    {
        // Null without a suited group; then no suited tile can equal it.
        var suit = Groups.Find(group => group.IdentifierHai.IsSuhai())?.IdentifierHai.HaiType;
        return EveryTile(tile => tile.IsJihai() || tile.HaiType == suit)
            && Groups.Exists(group => group.IdentifierHai.IsJihai());
    }
}
