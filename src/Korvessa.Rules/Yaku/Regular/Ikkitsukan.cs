/*
 * Looks for three sequences by the ids of their middle tiles.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>A straight: 1-2-3, 4-5-6 and 7-8-9 of one suit.</summary>
public sealed class Ikkitsukan(MentsuComp hand) : NormalYakuBase(hand, YakuName.Ikkitsukan, han: 2, kuisagari: 1)
{
    protected override bool JudgeMatch() => Sequences.Exists(StartsStraight);

    /// <summary>
    /// The middles are 2, 5 and 8, hence +3 and +6; starting from 2 keeps both within the suit.
    /// </summary>
    private bool StartsStraight(Shuntsu sequence) =>
        sequence.IdentifierHai is { Number: 2, Id: var id } && HasSequenceAround(id + 3) && HasSequenceAround(id + 6);

    private bool HasSequenceAround(int id) => Sequences.Exists(sequence => sequence.IdentifierHai.Id == id);
}
