using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A win on the replacement tile drawn after a kan.</summary>
public sealed class RinshanKaiho(MentsuComp hand) : StateYakuBase(hand, YakuName.RinshanKaiho, han: 1);
