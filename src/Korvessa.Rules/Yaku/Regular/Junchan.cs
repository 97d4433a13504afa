/*
 * Needs no check for a pair, since seven different pairs cannot all be terminals: only six kinds
 * exist.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Every group holds a terminal.</summary>
public sealed class Junchan(MentsuComp hand) : NormalYakuBase(hand, YakuName.Junchan, han: 3, kuisagari: 2)
{
    public override YakuName? Kaiyaku => YakuName.Chanta;

    protected override bool JudgeMatch() => Groups.TrueForAll(group => group.HaiList.Exists(tile => tile.IsRoutou()));
}
