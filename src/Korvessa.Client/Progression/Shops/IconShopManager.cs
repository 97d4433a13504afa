using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Client.Records;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// The icon shop: three tabs of icons, each worn, owned, for sale or locked. While the player owns no icon of the
/// first tab but the one everyone has, one of its icons may be taken for free.
/// </summary>
public sealed class IconShopManager : Node
{
    public const string IconFreeSave = "IconFreeSave";
    public const int BitNum = 32;

    /// <summary>The tab whose icons cost icon points; the others cost coins. Only it has the filter bar.</summary>
    public const int IconPointTab = 2;

    private const int ContentCount = 3;
    private const float RowHeight = 148;

    private readonly Page page;
    private readonly Tabs tabs;
    private readonly ShopSearch shopSearch = new();
    private readonly InfiniteScroll<IconShopNodeHub> scroll;
    private readonly ListStatus status = new();
    private readonly ShopWallet wallet = new(RewardType.Coin, RewardType.IconPoint);
    private readonly Button toTitles;
    private List<(MstIconDto Icon, NodeState State)> datas = [];
    private List<SearchType> searchTypes = [];
    private Action<bool>? finishAction;

    public IconShopManager()
    {
        Instance = this;
        page = new Page(ShopTexts.IconShop, Close) { Active = false };
        toTitles = new Button(ShopTexts.TitleShop, Degree)
        {
            TextSize = 14,
            MinHeight = 40,
            Padding = (12, 0),
        };
        if (MahjongDebugManager.DebugMode)
            page.Actions.Add(new Button(Glyphs.Plus, DebugIconAddTest));
        page.Actions.Add(toTitles);
        tabs = new Tabs([ShopTexts.BasicTab, ShopTexts.FeatTab, ShopTexts.PointTab], changed: TabChenge);
        scroll = new InfiniteScroll<IconShopNodeHub>(
            () => new IconShopNodeHub(this),
            RowHeight,
            (row, hub) => hub.SetUp([.. datas.Skip(row * ContentCount).Take(ContentCount)])
        )
        {
            EndPadding = (10, 16),
        };
        var list = new Node { Grow = 1 };
        list.Add([scroll, status]);
        page.Add([wallet, tabs, shopSearch, list]);
        if (VideoOffer?.Invoke() is { } offer)
            page.Add(offer);
        Add(page);
    }

    /// <summary>The icon shop of the scene that opened last.</summary>
    public static IconShopManager? Instance { get; private set; }

    /// <summary>Makes the offer of coins for watching a video, which the rewarded videos put at the shop's foot.</summary>
    public static Func<Node?>? VideoOffer { get; set; }

    /// <summary>Whether the free-icon check is still to be made; it is, on a fresh install.</summary>
    public static bool IconFreeFlag
    {
        get => Runtime.Preferences.GetInt(IconFreeSave, 1) == 1;
        set
        {
            Runtime.Preferences.SetInt(IconFreeSave, value ? 1 : 0);
            Runtime.Preferences.Save();
        }
    }

    /// <summary>The list in use; null until it has been loaded.</summary>
    public IconJson? IconJson { get; private set; }

    public int Tab { get; private set; }

    public bool IconFreeMode { get; private set; }

    /// <summary>The title shop of the same scene.</summary>
    public DegreeShopManager? DegreeShop { get; set; }

    public bool IsOpen => page.Active;

    public static RewardType CurrencyOf(MstIconDto icon) =>
        icon.original == IconPointTab ? RewardType.IconPoint : RewardType.Coin;

    public static bool IsHave(int mstId, List<int>? bitList) => BitList.Contains(bitList, mstId);

    /// <summary>Marks an icon as owned, if the list has room for it.</summary>
    public static void AddId(int mstId, List<int>? bitList) => BitList.Add(bitList, mstId);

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

    /// <summary>The counter that a category's lock is judged by; null for the categories that count nothing.</summary>
    public static int? ProgressOf(IconCategory category, IconJson json) =>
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
            && !listed.Exists(icon => icon.category != IconCategory.Free && IsHave(icon.id, json.bitList));
    }

    /// <summary>Whether this version of the game lists a good that needs version <paramref name="ver"/>.</summary>
    public static bool IsListedHere(string? ver) =>
        ApplicationExtensions.CompareVersion(ApplicationExtensions.Version, ver) >= 0;

    public bool IsHave(MstIconDto icon) => icon.category == IconCategory.Free || IsHave(icon.id, IconJson?.bitList);

    public bool IsComplete(MstIconDto icon) => DispLock(icon, out _, out _);

    /// <summary>Whether an icon's condition is met; if not, what it asks and how far the player has come.</summary>
    public bool DispLock(MstIconDto icon, out string? lockInfo, out string? lockProgress)
    {
        (lockInfo, lockProgress) = (null, null);
        if (icon.category is IconCategory.Free or IconCategory.BuyCoin || icon.need < 1)
            return true;
        if (icon.category == IconCategory.Special)
        {
            if (IconJson?.iconList?.Find(each => each.id == icon.need) is { } needed && IsHave(needed))
                return true;
            lockInfo = Localization.GetText(ShopTexts.LockInfo[(int)IconCategory.Special]!);
            return false;
        }

        return IconJson is { } json
            && ProgressOf(icon.category, json) is { } progress
            && LockCheck(icon.category, progress, icon.need, out lockInfo, out lockProgress);
    }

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

    /// <summary>The icons of the current tab as the list shows them, in order.</summary>
    public List<(MstIconDto Icon, NodeState State)> Listed()
    {
        if (IconJson?.iconList is not { } icons)
            return [];
        var kept = icons.FindAll(icon =>
            icon.original == Tab
            && IsListedHere(icon.ver)
            && (icon.category != IconCategory.BattlePassReward || IsHave(icon))
            && (Tab != IconPointTab || Passes(searchTypes, icon.color, IsHave(icon), IsBuyAble(icon)))
            && (!IconFreeMode || icon.free != 0)
        );
        return
        [
            .. kept.OrderBy(icon => icon.sort_id)
                .ThenBy(icon => icon.id)
                .Select(icon => (icon, IconFreeMode ? NodeState.Free : StateOf(icon))),
        ];
    }

    public void Open()
    {
        // Over whatever opened it, a profile dialog included.
        Stage.Scene.AddPart(this);
        page.Active = true;
        searchTypes = shopSearch.SetUp(changed =>
        {
            searchTypes = changed;
            SetUp();
        });
        toTitles.Active = DegreeShop is not null;
        tabs.Selected = Tab;
        if (IconJson is not null)
        {
            SetUp();
            return;
        }

        status.ShowLoading();
        LoadEffect.Show();
        GetIconList(
            json =>
            {
                LoadEffect.Close();
                Keep(json);
                SetUp();
                ShowFreePickInfo();
            },
            () =>
            {
                LoadEffect.Close();
                status.ShowFailed(null);
                ShowError(ShopTexts.Failed);
            }
        );
    }

    public void Close()
    {
        page.Active = false;
        var finish = finishAction;
        finishAction = null;
        finish?.Invoke(true);
    }

    /// <summary>On the way into online play: offers the free pick once per install, if it applies.</summary>
    public void BonusCheck(Action<bool>? finish)
    {
        if (!IconFreeFlag)
        {
            finish?.Invoke(false);
            return;
        }

        IconFreeFlag = false;
        GetIconList(
            json =>
            {
                // The way into online play was left before the list came: offer the pick next time instead.
                if (IsDestroyed)
                {
                    IconFreeFlag = true;
                    return;
                }

                Keep(json);
                if (!IconFreeMode)
                {
                    finish?.Invoke(false);
                    return;
                }

                Open();
                ShowFreePickInfo();
                finishAction = finish;
            },
            () =>
            {
                Log.Info("failure");
                finish?.Invoke(false);
            }
        );
    }

    public static void GetIconList(Action<IconJson> success, Action failure) =>
        Endpoints.Icon.GetIconList.Post(reply =>
        {
            if (reply is null)
            {
                failure();
                return;
            }

            SaveData.IconPoint = reply.iconPoint;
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
        Endpoints.Icon.SetIcon.Post(
            [id],
            reply =>
            {
                if (reply is not null)
                    SaveData.UserIcon = id;
                result(reply is not null);
            }
        );

    public void TabChenge(int t)
    {
        if (IconFreeMode || t == Tab)
        {
            tabs.Selected = Tab;
            return;
        }

        Tab = t;
        SetUp();
    }

    /// <summary>Rebuilds the list from the kept reply.</summary>
    public void SetUp()
    {
        if (IconJson?.iconList is null)
            return;
        shopSearch.Active = Tab == IconPointTab;
        datas = Listed();
        scroll.Create((datas.Count + ContentCount - 1) / ContentCount);
        if (datas.Count == 0)
            status.ShowEmpty(ShopTexts.NothingMatches, Glyphs.Filter);
        else
            status.Hide();
    }

    public void SelectIcon(IconShopNode? node)
    {
        if (node?.MstIcon is not { } icon)
            return;
        switch (node.NodeState)
        {
            case NodeState.Have:
                SetIconRequest(icon);
                break;
            case NodeState.Lock:
                OpenLock(icon);
                break;
            case NodeState.Buy or NodeState.Free:
                OpenConfirmation(icon, node.NodeState);
                break;
        }
    }

    /// <summary>For the developer: two dozen made-up icons with prices and requirements, to see a long list.</summary>
    public void DebugIconAddTest()
    {
        if (IconJson?.iconList is not { } icons)
            return;
        const int First = 429;
        for (var index = 0; index < 24; index++)
        {
            var grade = index % 4;
            icons.Add(
                new MstIconDto
                {
                    id = First + index,
                    sort_id = First + index,
                    ver = ApplicationExtensions.Version,
                    category = IconCategory.Special,
                    buy = 100,
                    color = grade,
                    original = grade == 0 ? 1 : IconPointTab,
                }
            );
        }

        Close();
        Open();
    }

    internal static void ResetStatics() => (Instance, VideoOffer) = (null, null);

    protected override void OnUpdate() => wallet.Show(SaveData.IsCoin ? SaveData.Coin : null, SaveData.IconPoint);

    /// <summary>Keeps a loaded list, and decides afresh whether the free pick applies.</summary>
    private void Keep(IconJson json)
    {
        IconJson = json;
        IconFreeMode = IsIconFreeMode(json, Tab);
    }

    /// <summary>Over the open shop, which must be built first.</summary>
    private void ShowFreePickInfo()
    {
        if (IconFreeMode)
            TempDialog.Show(ShopTexts.FreePickTitle, ShopTexts.FreePickInfo);
    }

    private bool IsBuyAble(MstIconDto icon) => !IsHave(icon) && IsComplete(icon) && IsBuyNeed(icon);

    private NodeState StateOf(MstIconDto icon) =>
        icon.id == SaveData.UserIcon ? NodeState.Select
        : IsHave(icon) ? NodeState.Have
        : IsComplete(icon) ? NodeState.Buy
        : NodeState.Lock;

    private void OpenLock(MstIconDto icon)
    {
        if (DispLock(icon, out var lockInfo, out var lockProgress))
            return;
        PlayerIcon? needed = null;
        if (icon.category == IconCategory.Special)
        {
            needed = new PlayerIcon(72) { Anchor = Anchor.Center };
            needed.Show(icon.need);
        }

        ShopDialogs.ExplainLock(Caption.Plain(lockInfo ?? ""), needed, lockProgress);
    }

    private void OpenConfirmation(MstIconDto icon, NodeState state)
    {
        var isFree = IconFreeMode;
        var copy = new IconShopNode { Width = 120, Anchor = Anchor.Center };
        copy.SetInfo(icon, state);
        ShopDialogs.Confirm(
            isFree ? ShopTexts.FreePickTitle : ShopTexts.IconShop,
            copy,
            isFree ? ShopTexts.FreeQuestion : ShopTexts.BuyQuestion,
            isFree ? ShopTexts.TakeFree : ShopTexts.Buy,
            dialog => BuyIcon(dialog, icon)
        );
    }

    /// <summary>The confirmation's buy button: refuses at once what the player cannot pay for.</summary>
    private void BuyIcon(Dialog confirmation, MstIconDto icon)
    {
        if (IsHave(icon))
        {
            ShowError(ShopTexts.HaveAlready);
            return;
        }

        if (!IconFreeMode && !IsBuyNeed(icon))
        {
            ShowError(
                CurrencyOf(icon) == RewardType.IconPoint ? ShopTexts.NotEnoughIconPoints : ShopTexts.NotEnoughCoins
            );
            return;
        }

        confirmation.Close();
        LoadEffect.Show();
        var isFree = IconFreeMode;
        Endpoints.Icon.BuyIcon.Post(
            [icon.id, isFree],
            reply =>
            {
                LoadEffect.Close();
                if (reply is not { result: < 0 })
                {
                    ShowError(ErrorOf(reply));
                    return;
                }

                IconJson?.bitList = reply.bitList;
                TempDialog.Show(ShopTexts.IconShop, isFree ? ShopTexts.FreeTaken : ShopTexts.Bought);
                if (isFree)
                {
                    IconFreeMode = false;
                    SetIconRequest(icon);
                    return;
                }

                if (CurrencyOf(icon) == RewardType.IconPoint)
                    SaveData.IconPoint -= Math.Max(0, icon.buy);
                else
                    SaveData.Coin = Math.Max(0, SaveData.Coin - Math.Max(0, icon.buy));
                SetUp();
            }
        );
    }

    private static string ErrorOf(IconJson? reply) =>
        reply?.result switch
        {
            IconResult.HaveIcon => ShopTexts.HaveAlready,
            IconResult.NotHaveCoin => ShopTexts.NotEnoughCoins,
            IconResult.NotHaveIconPoint => ShopTexts.NotEnoughIconPoints,
            _ => ShopTexts.Failed,
        };

    private void SetIconRequest(MstIconDto icon) => ShopDialogs.Wear(SetIcon, icon.id, SetUp, ShowError);

    /// <summary>A failure to load or to wear closes the shop with its message; a refused purchase does not.</summary>
    private void ShowError(string key) =>
        TempDialog.Show(ShopTexts.IconShop, key, key == ShopTexts.Failed ? ErrorReturnCheck : null);

    private void ErrorReturnCheck() => Close();

    private void Degree()
    {
        if (DegreeShop is null)
            return;
        page.Active = false;
        DegreeShop.Open();
    }

    /// <summary>One row of icons. A short last row keeps its empty places.</summary>
    private sealed class IconShopNodeHub : Row
    {
        private readonly IconShopNode[] cells;

        public IconShopNodeHub(IconShopManager owner)
            : base(spacing: 10)
        {
            (Padding, Height) = ((Theme.Gutter, 5), RowHeight);
            cells = [.. Enumerable.Range(0, ContentCount).Select(_ => new IconShopNode { Grow = 1 })];
            foreach (var cell in cells)
                cell.Tapped = () => owner.SelectIcon(cell);
            Add(cells);
        }

        public void SetUp(List<(MstIconDto Icon, NodeState State)> pairs)
        {
            foreach (var (index, cell) in cells.Index())
            {
                var isUsed = index < pairs.Count;
                (cell.Alpha, cell.IgnoresPointer) = (isUsed ? 1 : 0, !isUsed);
                if (isUsed)
                    cell.SetInfo(pairs[index].Icon, pairs[index].State);
            }
        }
    }
}
