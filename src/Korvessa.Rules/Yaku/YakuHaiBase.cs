/*
 * Takes one dragon from the subclass and matches when at least one triplet or quad has that tile
 * name.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A triplet or quad of one dragon.</summary>
public abstract class YakuHaiBase(MentsuComp hand, YakuName yakuName, HaiName dragon)
    : NormalYakuBase(hand, yakuName, han: 1, kuisagari: 1)
{
    public HaiName HaiName { get; } = dragon;

    protected override bool JudgeMatch() => Triplets.Exists(triplet => triplet.IdentifierHai.HaiName == HaiName);
}
