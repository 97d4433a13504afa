using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A win on the last discard of the hand.</summary>
public sealed class Houtei(MentsuComp hand) : StateYakuBase(hand, YakuName.Houtei, han: 1);
