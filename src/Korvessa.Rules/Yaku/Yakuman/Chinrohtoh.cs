/*
 * Requires four triplets or quads besides terminals throughout, so seven pairs do not match.
 */
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Yakuman;

/// <summary>Every tile is a terminal.</summary>
public sealed class Chinrohtoh(MentsuComp hand) : YakuManBase(hand, YakuManName.Chinrohtoh)
{
    protected override bool JudgeMatch() => Triplets.Count == 4 && EveryTile(tile => tile.IsRoutou());
}
