using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>A triplet or quad of green dragons.</summary>
public sealed class Hatsu(MentsuComp hand) : YakuHaiBase(hand, YakuName.Hatsu, HaiName.Hatsu);
