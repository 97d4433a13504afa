using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A triplet or quad of the seat wind. It is shown under the wind's name.</summary>
public sealed class Jikaze(MentsuComp hand, Fan wind) : StateYakuBase(hand, YakuName.Jikaze, han: 1)
{
    public override string Text => wind.GetName();
}
