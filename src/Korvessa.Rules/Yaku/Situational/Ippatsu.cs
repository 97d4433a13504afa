using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>A win within one uninterrupted go-around of declaring riichi.</summary>
public sealed class Ippatsu(MentsuComp hand) : StateYakuBase(hand, YakuName.Ippatsu, han: 1);
