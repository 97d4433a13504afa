using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A triplet or quad of a wind that is both seat and round wind. It is shown under the wind's name.</summary>
public sealed class Renpu(MentsuComp hand, Fan wind) : StateYakuBase(hand, YakuName.Renpu, han: 2)
{
    public override string Text => wind.GetName();
}
