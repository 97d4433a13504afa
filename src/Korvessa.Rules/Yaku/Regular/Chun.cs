using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>A triplet or quad of red dragons.</summary>
public sealed class Chun(MentsuComp hand) : YakuHaiBase(hand, YakuName.Chun, HaiName.Chun);
