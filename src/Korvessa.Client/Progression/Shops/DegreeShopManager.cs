using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The title shop: one list of titles from the <see cref="DegreeCatalogue"/>, with buying and wearing.</summary>
public sealed class DegreeShopManager : Node
{
    private readonly Page page;
    private readonly ShopSearch shopSearch = new();
    private readonly Grid content = new(columns: 2, spacing: 10) { Padding = (Theme.Gutter, 10, Theme.Gutter, 16) };
    private readonly ListStatus status = new();
    private readonly ShopWallet wallet = new(RewardType.DegreePoint);
    private readonly Button toIcons;
    private readonly List<DegreeShopNode> nodeList = [];
    private List<SearchType> searchTypes = [];

    public DegreeShopManager()
    {
        Stage.SetSingle(this);
        (page, toIcons) = ShopPage.Create(ShopTexts.TitleShop, Close, ShopTexts.IconShop, Icon, DebugIconAddTest);
        var list = new Node { Grow = 1 };
        list.Add([new ScrollView(content), status]);
        page.Add([wallet, shopSearch, list]);
        Add(page);
    }

    /// <summary>The title shop of the scene on show, while it is.</summary>
    public static DegreeShopManager? Instance => Stage.LiveSingle<DegreeShopManager>();

    public DegreeCatalogue Catalogue { get; } = new();

    /// <summary>The icon shop of the same scene.</summary>
    public IconShopManager? IconShop { get; set; }

    public bool IsOpen => page.Active;

    /// <summary>The titles as the list shows them, in order.</summary>
    public List<(MstDegreeDto Title, NodeState State)> Listed() => Catalogue.Listed(searchTypes);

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
        toIcons.Active = IconShop is not null;
        if (Catalogue.Json is not null)
        {
            SetUp();
            return;
        }

        status.ShowLoading();
        LoadEffect.Show();
        DegreeCatalogue.GetDegreeList(
            json =>
            {
                LoadEffect.Close();
                Catalogue.Keep(json);
                SetUp();
            },
            () =>
            {
                LoadEffect.Close();
                status.ShowFailed(null);
                ShowError(ShopTexts.Failed);
            }
        );
    }

    /// <summary>Hides the shop; when the icon shop handed over to it, that shop's errand goes on.</summary>
    public void Close()
    {
        page.Active = false;
        IconShop?.TitlesClosed();
    }

    /// <summary>Rebuilds the list from the kept reply, reusing the cells made so far.</summary>
    public void SetUp()
    {
        if (Catalogue.Json?.degreeList is null)
            return;
        RefreshNode();
        var listed = Listed();
        foreach (var (index, (title, state)) in listed.Index())
        {
            if (index == nodeList.Count)
            {
                var node = new DegreeShopNode();
                node.Tapped = () => SelectDegree(node);
                nodeList.Add(content.Add(node));
            }

            nodeList[index].SetInfo(title, state);
            nodeList[index].Active = true;
        }

        if (listed.Count == 0)
            status.ShowEmpty(ShopTexts.NothingMatches, Glyphs.Filter);
        else
            status.Hide();
    }

    public void RefreshNode() => nodeList.ForEach(node => node.Active = false);

    public void SelectDegree(DegreeShopNode? node)
    {
        if (node?.MstDegree is { } title)
            ShopCell.Act(
                node.NodeState,
                () => SetDegreeRequest(title),
                () => OpenLock(title),
                () => OpenConfirmation(title)
            );
    }

    /// <summary>For the developer: two dozen made-up titles, each needing the one before, to see a long list.</summary>
    public void DebugIconAddTest()
    {
        if (Catalogue.Json?.degreeList is not { } titles)
            return;
        const int First = 173;
        int[] prices = [100, 300, 500, 1000];
        for (var index = 0; index < 24; index++)
        {
            var pattern = index % 4;
            titles.Add(
                new MstDegreeDto
                {
                    id = First + index,
                    sort_id = First + index,
                    ver = ApplicationExtensions.Version,
                    color = pattern,
                    category = pattern == 0 ? DegreeCategory.DegreePoint : DegreeCategory.HaveDegree,
                    need = pattern == 0 ? 0 : First + index - 1,
                    buy = prices[pattern],
                }
            );
        }

        page.Active = false;
        Open();
    }

    protected override void OnUpdate() => wallet.Show(SaveData.DegreePoint);

    private static void OpenLock(MstDegreeDto title)
    {
        var needed = new Image(SpriteManager.GetUserDegreeSprite(title.need))
        {
            Width = 200,
            Height = 50,
            Anchor = Anchor.Center,
        };
        ShopDialogs.ExplainLock(ShopTexts.TitleNeedsTitle, needed, progress: null);
    }

    private void OpenConfirmation(MstDegreeDto title)
    {
        var copy = new DegreeShopNode { Width = 210, Anchor = Anchor.Center };
        copy.SetInfo(title, NodeState.Buy);
        ShopDialogs.Confirm(
            ShopTexts.TitleShop,
            copy,
            ShopTexts.BuyQuestion,
            ShopTexts.Buy,
            dialog => BuyDegree(dialog, title)
        );
    }

    private void BuyDegree(Dialog confirmation, MstDegreeDto title)
    {
        if (Catalogue.IsHave(title) || !DegreeCatalogue.IsBuyNeed(title))
        {
            ShowError(Catalogue.IsHave(title) ? ShopTexts.HaveAlready : ShopTexts.NotEnoughTitlePoints);
            return;
        }

        confirmation.Close();
        LoadEffect.Show();
        new BuyDegreeRequest(title.id).Post(reply =>
        {
            LoadEffect.Close();
            if (reply is not { result: < 0 })
            {
                ShowError(
                    reply?.result switch
                    {
                        DegreeResult.HaveDegree => ShopTexts.HaveAlready,
                        DegreeResult.NotHavePoint => ShopTexts.NotEnoughTitlePoints,
                        _ => ShopTexts.Failed,
                    }
                );
                return;
            }

            Catalogue.Bought(reply.bitList);
            TempDialog.Show(ShopTexts.TitleShop, ShopTexts.Bought);
            AccountState.Current.DegreePoint -= Math.Max(0, title.buy);
            SetUp();
        });
    }

    private void SetDegreeRequest(MstDegreeDto title) =>
        ShopDialogs.Wear(DegreeCatalogue.SetDegree, title.id, SetUp, ShowError);

    private void ShowError(string key) =>
        TempDialog.Show(ShopTexts.TitleShop, key, key == ShopTexts.Failed ? Close : null);

    private void Icon()
    {
        if (IconShop is null)
            return;
        page.Active = false;
        IconShop.Open();
    }
}
