using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Another seat wins on its first draw, before any call. The win check awards it.</summary>
public sealed class Chiho(MentsuComp hand) : YakuManBase(hand, YakuManName.Chiho)
{
    protected override bool JudgeMatch() => false;
}
