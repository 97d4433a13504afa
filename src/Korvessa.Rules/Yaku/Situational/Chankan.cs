using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Situational;

/// <summary>Robbing a kan: a win on the tile that another seat adds to its pon.</summary>
public sealed class Chankan(MentsuComp hand) : StateYakuBase(hand, YakuName.Chankan, han: 1);
