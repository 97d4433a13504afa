/*
 * Asks for at least one twin, so a hand with two sets of twins matches too.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>Two identical sequences.</summary>
public sealed class Ipeiko(MentsuComp hand) : NormalYakuBase(hand, YakuName.Ipeiko, han: 1, kuisagari: 0)
{
    protected override bool JudgeMatch() => Sequences.CountTwins() >= 1;
}
