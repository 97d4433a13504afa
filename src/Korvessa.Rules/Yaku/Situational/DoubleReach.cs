using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>Riichi declared on the first draw, before any call.</summary>
public sealed class DoubleReach(MentsuComp hand) : StateYakuBase(hand, YakuName.DoubleReach, han: 2);
