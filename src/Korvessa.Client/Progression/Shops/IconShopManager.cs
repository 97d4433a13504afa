using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Ui.Scrolls;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Shops;

/// <summary>
/// The icon shop: three tabs of icons from the <see cref="IconCatalogue"/>, with the free pick offered on the way into
/// online play, buying and wearing.
/// </summary>
public sealed class IconShopManager : ShopScreen
{
    public const string IconFreeSave = "IconFreeSave";

    private readonly Tabs tabs;
    private readonly InfiniteScroll<IconShopRow> scroll;
    private readonly ShopWallet wallet = new(RewardType.Coin, RewardType.IconPoint);
    private List<(MstIconDto Icon, NodeState State)> datas = [];
    private Action<bool>? finishAction;

    public IconShopManager()
        : base(ShopTexts.IconShop, ShopTexts.TitleShop)
    {
        Stage.SetSingle(this);
        tabs = new Tabs([ShopTexts.BasicTab, ShopTexts.FeatTab, ShopTexts.PointTab], changed: TabChenge);
        scroll = new InfiniteScroll<IconShopRow>(
            () => new IconShopRow(SelectIcon),
            IconShopRow.RowHeight,
            (row, hub) => hub.SetUp([.. datas.Skip(row * IconShopRow.ContentCount).Take(IconShopRow.ContentCount)])
        )
        {
            EndPadding = (10, 16),
        };
        var list = new Node { Grow = 1 };
        list.Add([scroll, Status]);
        Page.Add([wallet, tabs, Search, list]);
        Page.Add(new ShopVideoOffer());
        Add(Page);
    }

    /// <summary>The icon shop of the scene on show, while it is.</summary>
    public static IconShopManager? Instance => Stage.LiveSingle<IconShopManager>();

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

    public IconCatalogue Catalogue { get; } = new();

    public int Tab { get; private set; }

    /// <summary>The title shop of the same scene.</summary>
    public DegreeShopManager? DegreeShop { get; set; }

    protected override ShopScreen? Other => DegreeShop;

    protected override bool IsLoaded => Catalogue.Json is not null;

    /// <summary>The icons of the current tab as the list shows them, in order.</summary>
    public List<(MstIconDto Icon, NodeState State)> Listed() => Catalogue.Listed(Tab, SearchTypes);

    public override void Close()
    {
        Page.Active = false;
        var finish = finishAction;
        finishAction = null;
        finish?.Invoke(true);
    }

    /// <summary>
    /// The title shop that this one handed over to has closed. Whatever opened this shop goes on as if it had closed
    /// itself, so that a way into online play is not lost on the way through the titles.
    /// </summary>
    public void TitlesClosed()
    {
        if (!Page.Active)
            Close();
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
        IconCatalogue.GetIconList(
            json =>
            {
                // The way into online play was left before the list came: offer the pick next time instead.
                if (IsDestroyed)
                {
                    IconFreeFlag = true;
                    return;
                }

                Catalogue.Keep(json, Tab);
                if (!Catalogue.FreeMode)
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

    public void TabChenge(int t)
    {
        if (Catalogue.FreeMode || t == Tab)
        {
            tabs.Selected = Tab;
            return;
        }

        Tab = t;
        SetUp();
    }

    public override void SetUp()
    {
        if (Catalogue.Json?.iconList is null)
            return;
        Search.Active = Tab == IconCatalogue.IconPointTab;
        datas = Listed();
        scroll.Create((datas.Count + IconShopRow.ContentCount - 1) / IconShopRow.ContentCount);
        ShowCount(datas.Count);
    }

    public void SelectIcon(IconShopNode? node)
    {
        if (node?.MstIcon is { } icon)
            ShopCell.Act(
                node.NodeState,
                () => SetIconRequest(icon),
                () => OpenLock(icon),
                () => OpenConfirmation(icon, node.NodeState)
            );
    }

    /// <summary>For the developer: two dozen made-up icons with prices and requirements, to see a long list.</summary>
    public override void DebugIconAddTest()
    {
        if (Catalogue.Json?.iconList is not { } icons)
            return;
        icons.AddRange(
            MadeUp(first: 429)
                .Select(made => new MstIconDto
                {
                    id = made.Id,
                    sort_id = made.Id,
                    ver = ApplicationExtensions.Version,
                    category = IconCategory.Special,
                    buy = 100,
                    color = made.Pattern,
                    original = made.Pattern == 0 ? 1 : IconCatalogue.IconPointTab,
                })
        );
        Close();
        Open();
    }

    protected override void Opening() => tabs.Selected = Tab;

    protected override void Load(Action loaded, Action failed) =>
        IconCatalogue.GetIconList(
            json =>
            {
                Catalogue.Keep(json, Tab);
                loaded();
                ShowFreePickInfo();
            },
            failed
        );

    protected override void OnUpdate() => wallet.Show(SaveData.IsCoin ? SaveData.Coin : null, SaveData.IconPoint);

    /// <summary>Over the open shop, which must be built first.</summary>
    private void ShowFreePickInfo()
    {
        if (Catalogue.FreeMode)
            TempDialog.Show(ShopTexts.FreePickTitle, ShopTexts.FreePickInfo);
    }

    private void OpenLock(MstIconDto icon)
    {
        if (Catalogue.DispLock(icon, out var lockInfo, out var lockProgress))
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
        var isFree = Catalogue.FreeMode;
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
        if (Catalogue.IsHave(icon))
        {
            ShowError(ShopTexts.HaveAlready);
            return;
        }

        if (!Catalogue.FreeMode && !IconCatalogue.IsBuyNeed(icon))
        {
            ShowError(
                IconCatalogue.CurrencyOf(icon) == RewardType.IconPoint
                    ? ShopTexts.NotEnoughIconPoints
                    : ShopTexts.NotEnoughCoins
            );
            return;
        }

        confirmation.Close();
        LoadEffect.Show();
        var isFree = Catalogue.FreeMode;
        new BuyIconRequest(icon.id, isFree).Post(reply =>
        {
            LoadEffect.Close();
            if (reply is not { result: < 0 })
            {
                ShowError(ErrorOf(reply));
                return;
            }

            Catalogue.Bought(reply.bitList, isFree);
            TempDialog.Show(ShopTexts.IconShop, isFree ? ShopTexts.FreeTaken : ShopTexts.Bought);
            if (isFree)
            {
                SetIconRequest(icon);
                return;
            }

            var account = AccountState.Current;
            if (IconCatalogue.CurrencyOf(icon) == RewardType.IconPoint)
                account.IconPoint -= Math.Max(0, icon.buy);
            else
                account.Coin = Math.Max(0, account.Coin - Math.Max(0, icon.buy));
            SetUp();
        });
    }

    private static string ErrorOf(IconJson? reply) =>
        reply?.result switch
        {
            IconResult.HaveIcon => ShopTexts.HaveAlready,
            IconResult.NotHaveCoin => ShopTexts.NotEnoughCoins,
            IconResult.NotHaveIconPoint => ShopTexts.NotEnoughIconPoints,
            _ => ShopTexts.Failed,
        };

    private void SetIconRequest(MstIconDto icon) => ShopDialogs.Wear(IconCatalogue.SetIcon, icon.id, SetUp, ShowError);
}
