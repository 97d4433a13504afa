using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku.Regular;

/// <summary>A triplet or quad of white dragons.</summary>
public sealed class Haku(MentsuComp hand) : YakuHaiBase(hand, YakuName.Haku, HaiName.Haku);
