using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A limit hand. Four of them have a rarer form that a table may count double.</summary>
public abstract class YakuManBase(MentsuComp hand, YakuManName singleName) : YakuBase(hand)
{
    public YakuManName YakuName => DoubleForm ?? singleName;

    public bool IsDoubleYakuman => DoubleForm is not null;

    public override string Text => YakuName.GetName();

    /// <summary>The name of the double form, when the hand has it and the table counts it.</summary>
    protected virtual YakuManName? DoubleForm => null;
}
