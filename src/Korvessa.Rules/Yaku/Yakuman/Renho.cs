using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>
/// A win on a discard before one's first draw and any call. A local yakuman. The win check awards it.
/// </summary>
public sealed class Renho(MentsuComp hand) : YakuManBase(hand, YakuManName.Renho)
{
    protected override bool JudgeMatch() => false;
}
