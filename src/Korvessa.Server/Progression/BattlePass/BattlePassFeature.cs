/*
 * Answers a player's requests for the season page and for single rewards, and pays out seasons
 * that have ended. PassRules supplies the ladder and PassProgress the player's stored points and
 * claims; both the page's payout and a claim pick from the rewards that the points reach. An ended
 * season is settled when the player next asks for the season data, and its rows are then deleted.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Progression.BattlePass;

/// <summary>The battle pass: a monthly ladder of rewards, climbed with points from ranked matches and challenges.</summary>
public sealed class BattlePassFeature : Feature
{
    /// <summary>
    /// PassProgress writes both tables by column position, so the order of the columns matters. The
    /// key of pass_claims makes a second insert of the same reward do nothing, which is how a
    /// repeated claim is noticed.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "pass",
            """
            CREATE TABLE pass_points (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                season INTEGER NOT NULL,
                points INTEGER NOT NULL,
                PRIMARY KEY (account_id, season)
            ) STRICT;
            CREATE TABLE pass_claims (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                season INTEGER NOT NULL,
                reward INTEGER NOT NULL,
                PRIMARY KEY (account_id, season, reward)
            ) STRICT;
            """
        );

    public override void AddServices(IServiceCollection services) =>
        services
            .AddSingleton(provider => PassRules.Load(provider.GetRequiredService<MasterData>()))
            .AddSingleton<ILadderHook, MatchPointsHook>();

    public override void Map(Routes routes)
    {
        var rules = routes.Service<PassRules>();
        routes.Map((Call call, GetSeasonDataRequest _) => Season(call, rules));
        routes.Map((Call call, GetRewardRequest asked) => Claim(call, asked.RewardId, rules));
    }

    private static BattlePassJson Season(Call call, PassRules rules)
    {
        var progress = PassProgress.Current(call.Db, call.Account.Id);
        // ToLookup runs the whole chain at once, so the grants and deletes happen here, before the
        // reply is built. A key without rewards gives an empty list.
        var leftOver = progress
            .Earlier()
            .SelectMany(ended => Settle(ended, rules))
            .ToLookup(reward => rules.LevelOf(reward).IsBonus);
        return new()
        {
            userData = progress.UserData,
            battlePassSeasonData = rules.Header(progress.Season, call.Db.Now),
            battlePassMstLevelList = rules.LevelRows(progress.Season),
            battlePassRewardList = rules.RewardRows(progress.Season),
            battlePassGetRewardList = progress.Claimed.ConvertAll(id => new BattlePassGetRewardDto { reward_id = id }),
            getOldSeasonReward = [.. leftOver[false]],
            getOldSeasonRewardAdditional = [.. leftOver[true]],
        };
    }

    /// <summary>Grants what a player reached in an ended season and did not claim.</summary>
    private static List<BattlePassRewardDto> Settle(PassProgress ended, PassRules rules)
    {
        // The stored points decide what was reached, so this must come before Delete. TryClaim
        // grants while it filters: of three rewards reached, one of them claimed during the
        // season, the other two are granted and returned.
        var granted = rules.Reached(ended).FindAll(ended.TryClaim);
        // Earlier finds a season by its points row, so without this the season would be gone
        // through again on the next load.
        ended.Delete();
        return granted;
    }

    private static BattlePassRewardJson Claim(Call call, int id, PassRules rules)
    {
        var progress = PassProgress.Current(call.Db, call.Account.Id);
        // Only the current season's rows are searched. An id is the season times 10,000 plus the
        // row's index, so 70002 is the third row of season 7 and is not found in season 8.
        var reward =
            rules.Reached(progress).Find(each => each.id == id) ?? throw new RefusedException("reward not reached");
        return progress.TryClaim(reward)
            ? new() { getReward = reward }
            : throw new RefusedException("reward already claimed");
    }
}
