using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A yaku that is judged from the tiles.</summary>
public abstract class NormalYakuBase(MentsuComp hand, YakuName yakuName, int han, int kuisagari)
    : HanYakuBase(hand, yakuName, han, kuisagari)
{
    /// <summary>The lesser yaku that this one includes and so replaces. It has a lower value in the enum.</summary>
    public virtual YakuName? Kaiyaku => null;
}
