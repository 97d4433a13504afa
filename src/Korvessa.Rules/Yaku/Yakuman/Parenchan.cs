using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>The dealer's eighth win in a row, or a later one. A local yakuman. The win check awards it.</summary>
public sealed class Parenchan(MentsuComp hand) : YakuManBase(hand, YakuManName.Parenchan)
{
    protected override bool JudgeMatch() => false;
}
