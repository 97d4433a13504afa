/*
 * Serves both shops from one ShopGoods, which is checked once on loading and then only read, while
 * what a player has comes from Inventory, Wallet and Appearance on each request. A purchase runs
 * through its refusals in a fixed order, then spends, then grants, and its result is handed to the
 * same list builder that answers a plain listing, so the reply shows the state after the purchase.
 * Wearing an icon or title goes through the same ownership test as buying. Icon locks that depend
 * on play are decided by Feats.
 */
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using Korvessa.Server.Hosting;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Wallets;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Progression;

/// <summary>
/// The icon and title shops: the goods, the player's collection, purchases and what the player wears. A refused
/// purchase is answered with its reason and no error; it books nothing.
/// </summary>
public sealed class ShopFeature : Feature
{
    /// <summary>Tab 0 of the icon shop, whose first pick is free.</summary>
    private const int FreePickTab = 0;

    /// <summary>The icon shop's tab whose goods cost icon points.</summary>
    private const int IconPointTab = 2;

    /// <summary>
    /// One instance serves all requests, so its lists must not be changed after loading.
    /// </summary>
    public override void AddServices(IServiceCollection services) =>
        services.AddSingleton(provider => ShopGoods.Load(provider.GetRequiredService<MasterData>()));

    public override void Map(Routes routes)
    {
        // Resolving the goods here runs the check in Load while the routes are being mapped,
        // before any handler can use them.
        var goods = routes.Service<ShopGoods>();
        routes.Map((Call call, GetIconListRequest _) => IconList(call, goods));
        routes.Map((Call call, BuyIconRequest asked) => BuyIcon(call, asked, goods));
        routes.MapAction((Call call, SetIconRequest asked) => SetIcon(call, asked.MstId, goods));
        routes.Map((Call call, GetDegreeListRequest _) => DegreeList(call, goods));
        routes.Map((Call call, BuyDegreeRequest asked) => BuyDegree(call, asked.MstId, goods));
        routes.MapAction((Call call, SetDegreeRequest asked) => SetDegree(call, asked.MstId, goods));
    }

    /// <summary>
    /// The bit list is sized by the highest id on sale, not by the number of goods, since ids may
    /// have gaps. Max would throw on an empty list, which IsSound rules out.
    /// </summary>
    private static IconJson IconList(Call call, ShopGoods goods, IconResult result = IconResult.Success) =>
        new()
        {
            iconList = goods.Icons,
            bitList = BitList.Of(Owned(call, RewardType.Icon), goods.Icons.Max(icon => icon.id)),
            iconPoint = new Wallet(call.Db, call.Account.Id).Balance(RewardType.IconPoint),
            result = result,
            feats = Feats.Of(call.Db, call.Account.Id),
        };

    private static DegreeJson DegreeList(Call call, ShopGoods goods, DegreeResult result = DegreeResult.Success) =>
        new()
        {
            degreeList = goods.Titles,
            bitList = BitList.Of(Owned(call, RewardType.Degree), goods.Titles.Max(title => title.id)),
            degreePoint = new Wallet(call.Db, call.Account.Id).Balance(RewardType.DegreePoint),
            result = result,
        };

    private static IconJson BuyIcon(Call call, BuyIconRequest asked, ShopGoods goods)
    {
        var icon = goods.Icons.Find(each => each.id == asked.MstId);
        var isFreePick = asked.Free;
        // Buy runs while the arguments are evaluated, before IconList reads the collection and the
        // balance, so a new icon and the lowered balance are already in the reply. An unknown id
        // skips Buy and still gets the full list.
        return IconList(call, goods, icon is null ? IconResult.NotFoundIcon : Buy(icon));

        IconResult Buy(MstIconDto icon)
        {
            var owned = Owned(call, RewardType.Icon);
            // Ownership is tested first, so asking again for an owned icon costs nothing and is
            // answered as owned even if it could not be bought.
            if (ShopGoods.Owns(icon, owned))
                return IconResult.HaveIcon;
            // Battle pass rewards are refused here whatever their need says, because IsUnlocked
            // would open one whose need is below 1.
            if (icon.category == IconCategory.BattlePassReward || !IsUnlocked(icon, owned))
                return IconResult.NotFoundIcon;
            // A claim to the free pick that does not hold is refused outright and does not fall
            // back to a paid purchase.
            if (isFreePick && !goods.OffersFreePick(icon, owned))
                return IconResult.NotFoundIcon;

            // The tab alone picks the currency, and the refusal travels with it so that the client
            // hears which balance fell short.
            var (currency, refusal) =
                icon.original == IconPointTab
                    ? (RewardType.IconPoint, IconResult.NotHaveIconPoint)
                    : (RewardType.Coin, IconResult.NotHaveCoin);
            // A free pick skips the wallet altogether. A negative price is raised to 0, so a
            // purchase can never add to the balance. Spending comes before the grant, so a failed
            // payment leaves the collection as it was.
            if (!isFreePick && !new Wallet(call.Db, call.Account.Id).TrySpend(currency, Math.Max(0, icon.buy)))
                return refusal;
            new Inventory(call.Db, call.Account.Id).Grant(RewardType.Icon, icon.id);
            return IconResult.Success;
        }

        // A need below 1 opens an icon of any category. For Special the need is the id of another
        // icon that must be owned; for the counted categories it is a threshold, so a ManganCount
        // icon with need 10 stays locked at 9 wins and opens at 10. A category without a figure in
        // Feats stays locked.
        bool IsUnlocked(MstIconDto icon, List<int> owned) =>
            icon.need < 1
            || icon.category switch
            {
                IconCategory.Free or IconCategory.BuyCoin => true,
                IconCategory.Special => goods.Icons.Find(each => each.id == icon.need) is { } needed
                    && ShopGoods.Owns(needed, owned),
                _ => Feats.IsMet(icon, Feats.Of(call.Db, call.Account.Id)),
            };
    }

    private static DegreeJson BuyDegree(Call call, int id, ShopGoods goods)
    {
        var title = goods.Titles.Find(each => each.id == id);
        return DegreeList(call, goods, title is null ? DegreeResult.NotFoundDegree : Buy(title));

        DegreeResult Buy(MstDegreeDto title)
        {
            var owned = Owned(call, RewardType.Degree);
            if (ShopGoods.Owns(title, owned))
                return DegreeResult.HaveDegree;
            // Titles that are obtained in other ways are listed but cannot be bought, and answer
            // as if they were not found.
            if (title.buy_type != DegreeBuyType.Shop)
                return DegreeResult.NotFoundDegree;
            // Only HaveDegree titles carry a condition here, and it is tested before paying so
            // that an unmet one costs no points.
            if (title.category == DegreeCategory.HaveDegree && !OwnsNeeded(title, owned))
                return DegreeResult.NotConditions;
            if (!new Wallet(call.Db, call.Account.Id).TrySpend(RewardType.DegreePoint, Math.Max(0, title.buy)))
                return DegreeResult.NotHavePoint;
            new Inventory(call.Db, call.Account.Id).Grant(RewardType.Degree, title.id);
            return DegreeResult.Success;
        }

        // The need holds the id of another title; if no title has that id, the condition cannot be
        // met. Owns also accepts a needed title that belongs to everyone.
        bool OwnsNeeded(MstDegreeDto title, List<int> owned) =>
            goods.Titles.Find(each => each.id == title.need) is { } needed && ShopGoods.Owns(needed, owned);
    }

    private static void SetIcon(Call call, int id, ShopGoods goods)
    {
        // Looking the icon up in the goods first refuses ids that are no longer or never were on
        // sale, even if the account has a row for them. The copy made below changes the icon alone
        // and keeps the worn title.
        if (
            goods.Icons.Find(icon => icon.id == id) is not { } icon
            || !ShopGoods.Owns(icon, Owned(call, RewardType.Icon))
        )
            throw new RefusedException("icon not owned");
        (Appearance.Of(call.Db, call.Account.Id) with { Icon = id }).Save(call.Db, call.Account.Id);
    }

    private static void SetDegree(Call call, int id, ShopGoods goods)
    {
        if (
            goods.Titles.Find(title => title.id == id) is not { } title
            || !ShopGoods.Owns(title, Owned(call, RewardType.Degree))
        )
            throw new RefusedException("title not owned");
        (Appearance.Of(call.Db, call.Account.Id) with { Degree = id }).Save(call.Db, call.Account.Id);
    }

    /// <summary>
    /// Lists granted items only; goods that belong to everyone have no row, so callers test
    /// ownership through ShopGoods.Owns and not by searching this list.
    /// </summary>
    private static List<int> Owned(Call call, RewardType kind) => new Inventory(call.Db, call.Account.Id).Owned(kind);

    /// <summary>The shops' master data.</summary>
    internal sealed record ShopGoods(List<MstIconDto> Icons, List<MstDegreeDto> Titles)
    {
        public static ShopGoods Load(MasterData master)
        {
            var goods = master.Load<ShopGoods>("shops");
            return goods.IsSound
                ? goods
                : throw new ServerStartException(
                    "The shops need icons and titles with distinct ids from 1, the first of each free to everyone."
                );
        }

        /// <summary>
        /// The handlers rely on these rules: non-empty lists for Max, distinct ids for Find to be
        /// unambiguous, and ids from 1. Id 1 must be free in both shops, so that every account owns
        /// at least one icon and one title.
        /// </summary>
        private bool IsSound =>
            Icons.Count > 0
            && Titles.Count > 0
            && Icons.All(icon => icon.id >= 1)
            && Titles.All(title => title.id >= 1)
            && Icons.DistinctBy(icon => icon.id).Count() == Icons.Count
            && Titles.DistinctBy(title => title.id).Count() == Titles.Count
            && Icons.Exists(icon => icon.id == 1 && icon.category == IconCategory.Free)
            && Titles.Exists(title => title.id == 1 && title.category == DegreeCategory.Free);

        /// <summary>Free goods belong to everyone.</summary>
        public static bool Owns(MstIconDto icon, List<int> owned) =>
            icon.category == IconCategory.Free || owned.Contains(icon.id);

        /// <summary>A title without price or condition belongs to everyone, as the client also reckons.</summary>
        public static bool Owns(MstDegreeDto title, List<int> owned) =>
            title.category <= DegreeCategory.DegreePoint && title.buy < 1 || owned.Contains(title.id);

        /// <summary>The free pick is open until the player owns an icon of its tab that not everyone has.</summary>
        public bool OffersFreePick(MstIconDto icon, List<int> owned) =>
            icon.original == FreePickTab
            && icon.free != 0
            && !Icons.Exists(each =>
                each.original == FreePickTab && each.category != IconCategory.Free && owned.Contains(each.id)
            );
    }
}
