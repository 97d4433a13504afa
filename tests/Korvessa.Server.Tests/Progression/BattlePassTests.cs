/*
 * Tests the battle pass from the player's side: how ranked matches raise the rate, how a level's
 * reward is claimed, how a month's season is laid out and what an ended season still pays. The
 * tests call the web endpoints as a registered player, move the server's clock to reach the next
 * season, and read the wallet directly to see what was really booked. GrantAsync supplies rate or
 * tickets where playing for them would take too long.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Progression;
using Korvessa.Server.Tests.Lobby;
using Korvessa.Server.Wallets;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Tests.Progression;

public sealed class BattlePassTests : LadderTest
{
    private static readonly string[] Languages = ["Japanese", "English", "Chinese", "Taiwanese"];

    [Fact]
    public async Task Ranked_matches_climb_the_pass_and_a_friend_match_does_not()
    {
        var aki = await Server.RegisterAsync("Aki");

        await PlayAsync(aki, place: 1);
        await PlayAsync(aki, place: 1);
        await SettleAsync(await SeatAsync(aki, place: 1, isRanked: false));

        // East-only: played 30 and first 20; then again, and a second first in a row 10. The lobby tells the sums.
        Assert.Equal(30 + 20 + 30 + 20 + 10, (await SeasonAsync(aki)).userData!.rate);
        // The gains are summed by kind over both ranked matches: 2 x 30 for playing, 2 x 20 for
        // first place and 10 for the second win in a row. The friend match adds nothing.
        Assert.Equal(
            [(BattlePassRateGetType.Join, 60), (BattlePassRateGetType.Win, 40), (BattlePassRateGetType.Winning, 10)],
            (await LobbyAsync(aki)).battlePassGetRates!.Select(gain => (gain.type, gain.get_rate))
        );
        // Telling the gains uses them up, so a second visit to the lobby finds none.
        Assert.Empty((await LobbyAsync(aki)).battlePassGetRates!);

        await GrantAsync(aki, TPUpTimeTicket, 600);
        await PlayAsync(aki, place: 3);
        // Third place earns just the 30 for playing, which the ticket doubles: 110 + 60 = 170.
        Assert.Equal(110 + 2 * 30, (await SeasonAsync(aki)).userData!.rate);
    }

    [Fact]
    public async Task A_reward_is_booked_once_however_often_and_however_at_once_it_is_claimed()
    {
        var (aki, ben) = (await Server.RegisterAsync("Aki"), await Server.RegisterAsync("Ben"));
        // This rate reaches level 1 but not level 3, so one reward can be claimed and the other is
        // still ahead.
        await GrantAsync(aki, BattlePassRate, 120);
        var season = await SeasonAsync(aki);
        var coins = season.Rewards.First(reward => reward is { get_level: 1, paid: 0, item_type: Coin });
        var ahead = season.Rewards.First(reward => reward.get_level == 3);

        // Six claims race for the same reward and one may win. The claim sent afterwards must fail
        // too, so the rule holds without a race as well.
        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => ClaimAsync(aki, coins.id)));
        var again = await ClaimAsync(aki, coins.id);

        Assert.Single(replies, reply => reply.error is null);
        Assert.Equal(coins.item_volume, replies.Single(reply => reply.error is null).getReward!.item_volume);
        Assert.NotNull(again.error);
        Assert.NotNull((await ClaimAsync(aki, ahead.id)).error);
        // Ben has no rate, so the id that worked for Aki is refused for him: what is reached
        // counts per account.
        Assert.NotNull((await ClaimAsync(ben, coins.id)).error);
        Assert.Equal((coins.item_volume, 0), (await CoinsAsync(aki), await CoinsAsync(ben)));
        Assert.Equal([coins.id], (await SeasonAsync(aki)).battlePassGetRewardList!.Select(claim => claim.reward_id));
    }

    [Fact]
    public async Task Each_month_is_a_season_in_four_languages_with_a_ladder_that_climbs_and_rewards_on_both_tracks()
    {
        var aki = await Server.RegisterAsync("Aki");

        var april = await SeasonAsync(aki);
        // The first season ends 20 days and 12 hours after the starting time, as asserted below,
        // so a step of 25 days lands in the next one.
        Server.Clock.Advance(TimeSpan.FromDays(25));
        var may = await SeasonAsync(aki);

        var (header, next) = (april.battlePassSeasonData!, may.battlePassSeasonData!);
        Assert.Equal(header.id + 1, next.id);
        Assert.Equal(TimeSpan.FromHours(20 * 24 + 12), header.endDateTimeSpan);
        Assert.Equal(Languages.Length, header.names!.Count);
        // A name repeated for two languages would make the distinct count smaller than four.
        Assert.Equal(Languages.Length, header.names.Distinct().Count());
        Assert.NotEqual(header.names, next.names);
        Assert.True(april.userData is { rate: 0 } && april.userData.season_id == header.id);

        var levels = april.Levels.ToList();
        // Zipping the list with itself moved on by one pairs each level with the next, so levels
        // 1, 2, 3 give (1, 2) and (2, 3). Equal thresholds fail too.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.First.reach_rate < pair.Second.reach_rate));
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.battlepass_level));
        Assert.Contains(levels, level => level.additional > 0);
        // Each level needs at least one reward with paid 0 and one with paid 1, and no other
        // value.
        Assert.All(
            levels,
            level =>
                Assert.Equal(
                    [0, 1],
                    april
                        .Rewards.Where(reward => reward.get_level == level.battlepass_level)
                        .Select(r => r.paid)
                        .Distinct()
                        .Order()
                )
        );
        Assert.All(april.Rewards, reward => Assert.True(reward.item_volume > 0));
        Assert.Equal(april.Rewards.Count(), april.Rewards.Select(reward => reward.id).Distinct().Count());
        // A claim names a reward by its id and no season, so an id must not come back in the next
        // month.
        Assert.Empty(april.Rewards.Select(reward => reward.id).Intersect(may.Rewards.Select(reward => reward.id)));
    }

    [Fact]
    public async Task An_ended_season_pays_what_was_reached_and_left_once_with_the_bonus_levels_apart()
    {
        var aki = await Server.RegisterAsync("Aki");
        var april = await SeasonAsync(aki);
        var firstBonus = april.Levels.First(level => level.additional > 0);
        // The grant is exactly the threshold of the first bonus level, so that level counts as
        // reached and nothing beyond it does.
        await GrantAsync(aki, BattlePassRate, firstBonus.reach_rate);
        var claimed = april.Rewards.First(reward => reward is { get_level: 1, item_type: Coin });
        await ClaimAsync(aki, claimed.id);
        // Read after the claim, so the claimed reward is already in this sum and must not be paid
        // again.
        var coinsBefore = await CoinsAsync(aki);

        Server.Clock.Advance(TimeSpan.FromDays(25));
        // The first look at the new season reports what the old one still owed; the second look
        // must report nothing more.
        var may = await SeasonAsync(aki);
        var again = await SeasonAsync(aki);

        // There is no filter on paid here, so the rewards of both tracks are expected for the
        // levels reached.
        var left = april.Rewards.Where(reward =>
            reward.get_level <= firstBonus.battlepass_level && reward.id != claimed.id
        );
        // The two lists together must match what was left, id for id. Ids are sorted but not made
        // distinct, so a reward listed twice fails as well.
        var paid = may.getOldSeasonReward!.Concat(may.getOldSeasonRewardAdditional!);
        Assert.Equal(left.Select(reward => reward.id).Order(), paid.Select(reward => reward.id).Order());
        Assert.All(
            may.getOldSeasonRewardAdditional!,
            reward => Assert.Equal(firstBonus.battlepass_level, reward.get_level)
        );
        // Needed because Assert.All passes on an empty list, so the check above alone would not
        // show that a bonus level was paid.
        Assert.NotEmpty(may.getOldSeasonRewardAdditional!);
        // The balance is read after both looks at the new season, so a second payment would show
        // up here.
        Assert.Equal(
            coinsBefore + left.Where(reward => reward.item_type == Coin).Sum(reward => reward.item_volume),
            await CoinsAsync(aki)
        );
        Assert.Equal(0, may.userData!.rate);
        Assert.Empty(again.getOldSeasonReward!.Concat(again.getOldSeasonRewardAdditional!));
        Assert.Equal(
            coinsBefore + paid.Where(reward => reward.item_type == Coin).Sum(reward => reward.item_volume),
            await CoinsAsync(aki)
        );
    }

    private static Task<BattlePassJson> SeasonAsync(TestPlayer player) =>
        player.CallAsync(Endpoints.BattlePass.GetSeasonData, Version, 0);

    /// <summary>
    /// A refused claim still gives a reply, with its error set; callers tell paid from refused by
    /// that.
    /// </summary>
    private static Task<BattlePassRewardJson> ClaimAsync(TestPlayer player, int rewardId) =>
        player.TryAsync(Endpoints.BattlePass.GetReward, Version, rewardId);

    /// <summary>
    /// Books rate or a ticket straight into the account, without a match.
    /// </summary>
    private Task GrantAsync(TestPlayer player, RewardType kind, int amount) =>
        Server.Database.TransactAsync(db =>
        {
            new Inventory(db, player.AccountId).Grant(kind, amount);
            return true;
        });

    private Task<int> CoinsAsync(TestPlayer player) =>
        Server.Database.TransactAsync(db => new Wallet(db, player.AccountId).Coins);
}
