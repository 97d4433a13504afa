using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A yaku that is counted in han, as opposed to a yakuman.</summary>
public abstract class HanYakuBase(MentsuComp hand, YakuName yakuName, int han, int kuisagari) : YakuBase(hand)
{
    public YakuName YakuName { get; } = yakuName;

    /// <summary>The han in a closed hand.</summary>
    public int Han { get; } = han;

    /// <summary>The han in an open hand; 0 when the yaku needs a closed one.</summary>
    public int Kuisagari { get; } = kuisagari;

    public override string Text => YakuName.GetName();

    public int GetHan(bool menzen) => menzen ? Han : Kuisagari;
}
