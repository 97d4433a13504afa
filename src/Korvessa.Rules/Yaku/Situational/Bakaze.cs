using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A triplet or quad of the round wind. It is shown under the wind's name.</summary>
public sealed class Bakaze(MentsuComp hand, Fan wind) : StateYakuBase(hand, YakuName.Bakaze, han: 1)
{
    public override string Text => wind.GetName();
}
