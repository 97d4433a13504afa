/*
 * Tests buying and wearing icons and degrees: the one free pick, prices in coins and points, goods
 * locked until they are earned, and a purchase sent several times at once. GiveAsync fills the
 * wallet, the endpoints do the buying, and a refusal to sell arrives as a result code in a normal
 * reply. What the player ends up with is then read from the wallet and the stored appearance.
 */
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Statistics;
using Korvessa.Server.Lobby;
using Korvessa.Server.Wallets;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Server.Tests.Progression;

public sealed class ShopTests : ServerTest
{
    /// <summary>
    /// These ids must fit the server's icon list: two that can be a free pick, one sold for coins,
    /// one for points, three that are not sold to a new player, and one locked until ten mangan are
    /// counted.
    /// </summary>
    private const int FreePick = 2;
    private const int OtherFreePick = 3;
    private const int CoinIcon = 7;
    private const int PointIcon = 17;
    private const int NeedsPointIcon = 21;
    private const int PassIcon = 15;
    private const int TenMatchesIcon = 9;
    private const int TenManganIcon = 10;

    [Fact]
    public async Task The_free_pick_is_taken_once_and_worn_and_the_rest_is_paid_for()
    {
        var aki = await Server.RegisterAsync();
        // The coin icon costs 400 of these, which leaves the 50 checked at the end.
        await GiveAsync(aki, Coin, 450);

        var list = await aki.CallAsync(Endpoints.Icon.GetIconList, Version);
        var free = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, FreePick, 1);
        await aki.CallAsync(Endpoints.Icon.SetIcon, Version, FreePick);
        // The free pick has been used by now, so the same kind of request for another icon is
        // turned down.
        var second = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, OtherFreePick, 1);
        var bought = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, CoinIcon, 0);
        var again = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, CoinIcon, 0);
        var special = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, NeedsPointIcon, 0);
        var pass = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, PassIcon, 0);
        // This icon is for sale, but the account was given coins and no icon points, so the answer
        // names the missing points instead of an unknown icon.
        var poor = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, PointIcon, 0);

        // Each number in the bit list covers 32 ids, so two numbers reach up to id 64. The list
        // must be long enough for the highest icon on offer.
        Assert.All(list.iconList!.Select(icon => icon.id), id => Assert.True(id <= list.bitList!.Count * 32));
        Assert.Equal(
            [IconResult.Success, IconResult.NotFoundIcon, IconResult.Success, IconResult.HaveIcon],
            [free.result, second.result, bought.result, again.result]
        );
        Assert.Equal(
            [IconResult.NotFoundIcon, IconResult.NotFoundIcon, IconResult.NotHaveIconPoint],
            [special.result, pass.result, poor.result]
        );
        // Even a refused purchase is a full reply without an error, so the owned icons can be read
        // from the last one below.
        Assert.All(new[] { second, again, poor }, reply => Assert.Null(reply.error));
        Assert.True(BitList.Contains(poor.bitList, FreePick) && BitList.Contains(poor.bitList, CoinIcon));
        Assert.False(BitList.Contains(poor.bitList, OtherFreePick));
        Assert.Equal((50, FreePick), await HoldingsAsync(aki));
    }

    [Fact]
    public async Task An_icon_earned_by_play_is_sold_only_once_the_server_has_seen_it_earned()
    {
        var aki = await Server.RegisterAsync();
        await GiveAsync(aki, Coin, 1000);
        // With 1000 coins in hand, it is the missing matches that lock this icon, not its price.
        var locked = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, TenMatchesIcon, 0);

        // Ten ranked matches, as the tables would have counted them.
        await Server.Database.TransactAsync(db =>
            db.Execute(
                "INSERT INTO online_counts VALUES (@id, 0, @toufu, 6), (@id, 1, @hansou, 4)",
                new
                {
                    id = aki.AccountId,
                    toufu = (int)RecordType.toufusenCount,
                    hansou = (int)RecordType.hansousenCount,
                }
            )
        );
        // The 6 and 4 matches booked above are two different counts, which add up to the ten that
        // the icon asks for.
        var list = await aki.CallAsync(Endpoints.Icon.GetIconList, Version);
        var bought = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, TenMatchesIcon, 0);
        // Matches alone do not open this one: its count of mangan is still 0.
        var stillLocked = await aki.CallAsync(Endpoints.Icon.BuyIcon, Version, TenManganIcon, 0);

        Assert.Equal(
            [IconResult.NotFoundIcon, IconResult.Success, IconResult.NotFoundIcon],
            [locked.result, bought.result, stillLocked.result]
        );
        Assert.Equal(
            (10, 0),
            (list.feats![(int)IconCategory.OnlinePlayCount], list.feats[(int)IconCategory.ManganCount])
        );
    }

    [Fact]
    public async Task A_purchase_sent_many_times_at_once_is_booked_once()
    {
        var aki = await Server.RegisterAsync();
        // Degree 2 costs 10 of these points. The 5 that remain are too few for degree 3.
        await GiveAsync(aki, DegreePoint, 15);

        var replies = await Task.WhenAll(
            Enumerable.Range(0, 6).Select(_ => aki.CallAsync(Endpoints.Degree.BuyDegree, Version, 2))
        );
        var cannotAfford = await aki.CallAsync(Endpoints.Degree.BuyDegree, Version, 3);
        var locked = await aki.CallAsync(Endpoints.Degree.BuyDegree, Version, 11);
        // Wearing a degree that is not owned is refused with an error and not a result code, hence
        // TryAsync.
        var notOwned = await aki.TryAsync(Endpoints.Degree.SetDegree, Version, 3);
        await aki.CallAsync(Endpoints.Degree.SetDegree, Version, 2);

        Assert.Single(replies, reply => reply.result == DegreeResult.Success);
        // The late requests hear that the degree is owned, though 5 points would no longer pay for
        // it, so owning must be looked at before the price.
        Assert.All(replies, reply => Assert.True(reply.result is DegreeResult.Success or DegreeResult.HaveDegree));
        Assert.Equal([DegreeResult.NotHavePoint, DegreeResult.NotConditions], [cannotAfford.result, locked.result]);
        Assert.NotNull(notOwned.error);
        Assert.Equal(5, cannotAfford.degreePoint);
        var degree = await Server.Database.TransactAsync(db => Appearance.Of(db, aki.AccountId).Degree);
        Assert.Equal(2, degree);
    }

    private Task GiveAsync(TestPlayer player, Protocol.Progression.RewardType kind, int amount) =>
        Server.Database.TransactAsync(db => new Wallet(db, player.AccountId).Grant(kind, amount));

    /// <summary>
    /// Both values are read in one transaction, so they belong to the same moment.
    /// </summary>
    private Task<(int Coins, int Icon)> HoldingsAsync(TestPlayer player) =>
        Server.Database.TransactAsync(db =>
            (new Wallet(db, player.AccountId).Coins, Appearance.Of(db, player.AccountId).Icon)
        );
}
