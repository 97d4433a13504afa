using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A self-drawn win with a closed hand.</summary>
public sealed class MenzenTsumo(MentsuComp hand) : StateYakuBase(hand, YakuName.MenzenTsumo, han: 1);
