using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A win on the last draw of the wall.</summary>
public sealed class Haitei(MentsuComp hand) : StateYakuBase(hand, YakuName.Haitei, han: 1);
