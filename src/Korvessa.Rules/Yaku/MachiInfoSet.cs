using Korvessa.Rules.Analysis;
using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>Every way in which the winning tile can be seen to complete one decomposition, by shape of wait.</summary>
public sealed class MachiInfoSet(IReadOnlyList<MachiInfo> waits)
{
    public static MachiInfoSet Empty { get; } = new([]);

    public IReadOnlyList<MachiInfo> All { get; } = waits;

    public IReadOnlyList<MachiInfo> this[MachiType type] => [.. All.Where(wait => wait.MachiType == type)];

    public static MachiInfoSet Of(MentsuComp hand) => new(ShantenUtil.GetMentsuCompMachiList(hand));

    public bool Has(MachiType type) => All.Any(wait => wait.MachiType == type);
}
