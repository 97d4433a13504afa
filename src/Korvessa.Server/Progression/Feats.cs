using Korvessa.Protocol.Shops;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Statistics;
using Korvessa.Server.Records;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Progression;

/// <summary>
/// What unlocks the icons that are earned by playing, as far as the server has seen it played: ranked matches and their
/// wins. A count that only a client keeps unlocks nothing.
/// </summary>
internal static class Feats
{
    /// <summary>The figure of each counted lock, indexed by <see cref="IconCategory"/>.</summary>
    public static List<int> Of(Transaction db, int accountId)
    {
        var feats = new int[(int)IconCategory.BattlePassReward + 1];
        var played = OnlineStatistics.Total(db, accountId, RecordType.toufusenCount, RecordType.hansousenCount);
        foreach (
            var plays in new[]
            {
                IconCategory.NormalPlayCount,
                IconCategory.OnlinePlayCount,
                IconCategory.GetsureiKaiPlayCount,
            }
        )
            feats[(int)plays] = played;
        feats[(int)IconCategory.ManganCount] = Wins(ManganType.Mangan);
        feats[(int)IconCategory.HanemanCount] = Wins(ManganType.Haneman);
        feats[(int)IconCategory.BaimanCount] = Wins(ManganType.BaiMan);
        feats[(int)IconCategory.SanbaimanCount] = Wins(ManganType.SanBaiMan);
        feats[(int)IconCategory.YakumanCount] = Wins(
            ManganType.KazoeYakuman,
            ManganType.Yakuman,
            ManganType.DoubleYakuman
        );
        return [.. feats];

        int Wins(params ManganType[] tiers) => OnlineStatistics.Total(db, accountId, [.. tiers.Select(RecordTypes.Of)]);
    }

    /// <summary>Whether a counted lock is open. Rank-ins are not counted here, so their icons stay locked.</summary>
    public static bool IsMet(MstIconDto icon, List<int> feats) =>
        (int)icon.category is var index && index >= 0 && index < feats.Count && feats[index] >= icon.need;
}
