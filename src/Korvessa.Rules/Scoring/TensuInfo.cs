using Korvessa.Rules.Tiles;
using Korvessa.Rules.Yaku;

namespace Korvessa.Rules.Scoring;

/// <summary>The score of a winning hand.</summary>
public sealed record TensuInfo
{
    /// <summary>The yaku in display order, then the dora; or one line for each yakuman.</summary>
    public required IReadOnlyList<HanType> HanTypeList { get; init; }

    /// <summary>Null for a yakuman hand.</summary>
    public IReadOnlyList<FuType>? FuTypeList { get; init; }

    /// <summary>The han of yaku and dora; 0 for a yakuman hand and -1 for a double one.</summary>
    public required int HanPoint { get; init; }

    /// <summary>0 for a yakuman hand.</summary>
    public int FuPoint { get; init; }

    /// <summary>The hand's value as a single payment, without counters and riichi sticks.</summary>
    public required int Point { get; init; }

    public required ManganType ManganType { get; init; }

    /// <summary>The decomposition that was scored.</summary>
    public required MentsuComp MentsuComp { get; init; }

    /// <summary>The yaku that count, or the yakuman.</summary>
    public required IReadOnlyList<YakuBase> MatchiYakuList { get; init; }

    public required MachiInfoSet MachiInfo { get; init; }

    /// <summary>How many yakuman the hand holds, a double one counting two. They do not add up in the points.</summary>
    public int YakumanScore { get; init; }

    public IEnumerable<YakuName> YakuNames => MatchiYakuList.OfType<HanYakuBase>().Select(yaku => yaku.YakuName);

    public IEnumerable<YakuManName> YakuManNames => MatchiYakuList.OfType<YakuManBase>().Select(yaku => yaku.YakuName);

    /// <summary>Ranks the readings of one hand: by points, then yakuman, then han, then fu.</summary>
    public long GetPriorityValue() => Point * 1_000_000L + YakumanScore * 100_000 + HanPoint * 1_000 + FuPoint;
}
