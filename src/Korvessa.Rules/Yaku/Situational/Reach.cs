using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>The winner had declared riichi.</summary>
public sealed class Reach(MentsuComp hand) : StateYakuBase(hand, YakuName.Reach, han: 1);
