using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>The dealer's first fourteen tiles are complete. The win check awards it.</summary>
public sealed class Tenho(MentsuComp hand) : YakuManBase(hand, YakuManName.Tenho)
{
    protected override bool JudgeMatch() => false;
}
