using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// The icon list as the server last sent it, and what each icon is to the player: worn, owned, for sale or locked.
/// While the player owns no icon of the first tab but the one everyone has, one of its icons may be taken for free.
/// </summary>
public sealed class IconCatalogue
{
    /// <summary>The tab whose icons cost icon points; the others cost coins. Only it has the filter bar.</summary>
    public const int IconPointTab = 2;

    /// <summary>The list in use; null until it has been loaded.</summary>
    public IconJson? Json { get; private set; }

    /// <summary>Whether the list offers nothing but the free pick.</summary>
    public bool FreeMode { get; private set; }

    public static RewardType CurrencyOf(MstIconDto icon) =>
        icon.original == IconPointTab ? RewardType.IconPoint : RewardType.Coin;

    /// <summary>
    /// Whether the balance covers the price. A coin balance that no reply has told yet is left to the server to judge.
    /// </summary>
    public static bool IsBuyNeed(MstIconDto icon) =>
        icon.buy < 1
        || (
            CurrencyOf(icon) == RewardType.IconPoint
                ? SaveData.IconPoint >= icon.buy
                : !SaveData.IsCoin || SaveData.Coin >= icon.buy
        );

    /// <summary>
    /// The counter that a category's lock is judged by; null for the categories that count nothing. The server judges
    /// a purchase by what it has seen, so its figure is the one shown when it tells it.
    /// </summary>
    public static int? ProgressOf(IconCategory category, IconJson json) =>
        LocalProgressOf(category, json) is not { } counted ? null
        : json.feats is { } feats && (int)category < feats.Count ? feats[(int)category]
        : counted;

    /// <summary>What the game itself has counted, for a server that does not tell.</summary>
    private static int? LocalProgressOf(IconCategory category, IconJson json) =>
        category switch
        {
            IconCategory.OnlineRankIn => json.oRankIn,
            IconCategory.OnlinePlayCount => UserIconRecord.GetKey(UserIconRecordType.OnlinePlayCount),
            IconCategory.ManganCount => UserIconRecord.GetKey(UserIconRecordType.ManganCount),
            IconCategory.HanemanCount => UserIconRecord.GetKey(UserIconRecordType.HanemanCount),
            IconCategory.BaimanCount => UserIconRecord.GetKey(UserIconRecordType.BaimanCount),
            IconCategory.SanbaimanCount => UserIconRecord.GetKey(UserIconRecordType.SanbaimanCount),
            IconCategory.YakumanCount => UserIconRecord.GetKey(UserIconRecordType.YakumanCount)
                + UserIconRecord.GetKey(UserIconRecordType.KazoeKakumanCount)
                + UserIconRecord.GetKey(UserIconRecordType.DoubleYakumanCount),
            _ => null,
        };

    /// <summary>Whether the free pick applies to the list's current tab.</summary>
    public static bool IsIconFreeMode(IconJson json, int tab)
    {
        var listed = (json.iconList ?? []).FindAll(icon => icon.original == tab && IsListedHere(icon.ver));
        return listed.Exists(icon => icon.free == 1)
            && !listed.Exists(icon => icon.category != IconCategory.Free && BitList.Contains(json.bitList, icon.id));
    }

    /// <summary>Whether this version of the game lists a good that needs version <paramref name="ver"/>.</summary>
    public static bool IsListedHere(string? ver) =>
        ApplicationExtensions.CompareVersion(ApplicationExtensions.Version, ver) >= 0;

    public static bool LockCheck(
        IconCategory category,
        int progress,
        int need,
        out string? lockInfo,
        out string? lockProgress
    )
    {
        (lockInfo, lockProgress) = (null, null);
        if (progress >= need)
            return true;
        if (ShopTexts.LockInfo.ElementAtOrDefault((int)category) is { } key)
        {
            lockInfo = Caption.Format(key, need).Text;
            lockProgress = Caption.Format(ShopTexts.Progress, progress, need).Text;
        }

        return false;
    }

    /// <summary>Asks for the list; the reply's icon points become the balance.</summary>
    public static void GetIconList(Action<IconJson> success, Action failure) =>
        new GetIconListRequest().Post(reply =>
        {
            if (reply is null)
            {
                failure();
                return;
            }

            AccountState.Current.IconPoint = reply.iconPoint;
            foreach (var icon in reply.iconList ?? [])
                icon.category = icon.category switch
                {
                    IconCategory.GetsureiKaiRankIn => IconCategory.OnlineRankIn,
                    IconCategory.NormalPlayCount or IconCategory.GetsureiKaiPlayCount => IconCategory.OnlinePlayCount,
                    var same => same,
                };
            success(reply);
        });

    /// <summary>Wears an icon. The battle pass calls it too, for an icon it has just granted.</summary>
    public static void SetIcon(int id, Action<bool> result) =>
        new SetIconRequest(id).Post(reply =>
        {
            if (reply is not null)
                AccountState.Current.UserIcon = id;
            result(reply is not null);
        });

    /// <summary>Keeps a loaded list, and decides afresh whether the free pick applies.</summary>
    public void Keep(IconJson json, int tab)
    {
        Json = json;
        FreeMode = IsIconFreeMode(json, tab);
    }

    /// <summary>Takes the owned set of a purchase's reply; after a free pick the list is sold as usual.</summary>
    public void Bought(List<int>? bitList, bool wasFree)
    {
        Json?.bitList = bitList;
        if (wasFree)
            FreeMode = false;
    }

    public bool IsHave(MstIconDto icon) =>
        icon.category == IconCategory.Free || BitList.Contains(Json?.bitList, icon.id);

    public bool IsComplete(MstIconDto icon) => DispLock(icon, out _, out _);

    /// <summary>Whether an icon's condition is met; if not, what it asks and how far the player has come.</summary>
    public bool DispLock(MstIconDto icon, out string? lockInfo, out string? lockProgress)
    {
        (lockInfo, lockProgress) = (null, null);
        if (icon.category is IconCategory.Free or IconCategory.BuyCoin || icon.need < 1)
            return true;
        if (icon.category == IconCategory.Special)
        {
            if (Json?.iconList?.Find(each => each.id == icon.need) is { } needed && IsHave(needed))
                return true;
            lockInfo = Localization.GetText(ShopTexts.LockInfo[(int)IconCategory.Special]!);
            return false;
        }

        return Json is { } json
            && ProgressOf(icon.category, json) is { } progress
            && LockCheck(icon.category, progress, icon.need, out lockInfo, out lockProgress);
    }

    /// <summary>The icons of a tab as the list shows them, in order.</summary>
    public List<(MstIconDto Icon, NodeState State)> Listed(int tab, List<SearchType> searchTypes)
    {
        if (Json?.iconList is not { } icons)
            return [];
        var kept = icons.FindAll(icon =>
            icon.original == tab
            && IsListedHere(icon.ver)
            && (icon.category != IconCategory.BattlePassReward || IsHave(icon))
            && (tab != IconPointTab || Passes(searchTypes, icon.color, IsHave(icon), IsBuyAble(icon)))
            && (!FreeMode || icon.free != 0)
        );
        return
        [
            .. kept.OrderBy(icon => icon.sort_id)
                .ThenBy(icon => icon.id)
                .Select(icon => (icon, FreeMode ? NodeState.Free : StateOf(icon))),
        ];
    }

    private bool IsBuyAble(MstIconDto icon) => !IsHave(icon) && IsComplete(icon) && IsBuyNeed(icon);

    private NodeState StateOf(MstIconDto icon) =>
        ShopCell.StateOf(icon.id == SaveData.UserIcon, IsHave(icon), IsComplete(icon));
}
