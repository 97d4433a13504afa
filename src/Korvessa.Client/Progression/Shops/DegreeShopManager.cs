using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Debug;
using Korvessa.Client.Net;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;
using static Korvessa.Client.Progression.Shops.ShopSearch;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The title shop: one list of titles bought with title points, some of them only after another title.</summary>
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
        Instance = this;
        page = new Page(ShopTexts.TitleShop, Close) { Active = false };
        toIcons = new Button(ShopTexts.IconShop, Icon)
        {
            TextSize = 14,
            MinHeight = 40,
            Padding = (12, 0),
        };
        if (MahjongDebugManager.DebugMode)
            page.Actions.Add(new Button(Glyphs.Plus, DebugIconAddTest));
        page.Actions.Add(toIcons);
        var list = new Node { Grow = 1 };
        list.Add([new ScrollView(content), status]);
        page.Add([wallet, shopSearch, list]);
        Add(page);
    }

    public static DegreeShopManager? Instance { get; private set; }

    /// <summary>The list in use; null until it has been loaded.</summary>
    public DegreeJson? DegreeJson { get; private set; }

    /// <summary>The icon shop of the same scene.</summary>
    public IconShopManager? IconShop { get; set; }

    public bool IsOpen => page.Active;

    public static bool IsBuyNeed(MstDegreeDto title) => title.buy < 1 || SaveData.DegreePoint >= title.buy;

    /// <summary>Wears a title. The battle pass calls it too, for a title it has just granted.</summary>
    public static void SetDegree(int id, Action<bool> result) =>
        Endpoints.Degree.SetDegree.Post(
            [id],
            reply =>
            {
                if (reply is not null)
                    SaveData.UserDegree = id;
                result(reply is not null);
            }
        );

    /// <summary>A title without price or condition counts as owned.</summary>
    public bool IsHave(MstDegreeDto title) =>
        BitList.Contains(DegreeJson?.bitList, title.id)
        || title.category <= DegreeCategory.DegreePoint && title.buy < 1;

    public bool IsComplete(MstDegreeDto title)
    {
        switch (title.category)
        {
            case DegreeCategory.Free or DegreeCategory.DegreePoint:
                return true;
            case DegreeCategory.HaveDegree:
                if (DegreeJson?.degreeList?.Find(each => each.id == title.need) is { } needed)
                    return IsHave(needed);
                Log.Error($"unknown target MstDegree id={title.id} need={title.need}");
                return false;
            default:
                return false;
        }
    }

    /// <summary>The titles as the list shows them, in order.</summary>
    public List<(MstDegreeDto Title, NodeState State)> Listed()
    {
        if (DegreeJson?.degreeList is not { } titles)
            return [];
        var kept = titles.FindAll(title =>
            (title.buy_type == DegreeBuyType.Shop || BitList.Contains(DegreeJson.bitList, title.id))
            && IconCatalogue.IsListedHere(title.ver)
            && Passes(searchTypes, title.color, IsHave(title), !IsHave(title) && IsComplete(title) && IsBuyNeed(title))
        );
        return
        [
            .. kept.OrderBy(title => title.sort_id).ThenBy(title => title.id).Select(title => (title, StateOf(title))),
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
        toIcons.Active = IconShop is not null;
        if (DegreeJson is not null)
        {
            SetUp();
            return;
        }

        status.ShowLoading();
        LoadEffect.Show();
        Endpoints.Degree.GetDegreeList.Post(reply =>
        {
            LoadEffect.Close();
            if (reply is null)
            {
                status.ShowFailed(null);
                ShowError(ShopTexts.Failed);
                return;
            }

            SaveData.DegreePoint = reply.degreePoint;
            DegreeJson = reply;
            SetUp();
        });
    }

    public void Close() => page.Active = false;

    /// <summary>Rebuilds the list from the kept reply, reusing the cells made so far.</summary>
    public void SetUp()
    {
        if (DegreeJson?.degreeList is null)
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
        if (DegreeJson?.degreeList is not { } titles)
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

        Close();
        Open();
    }

    internal static void ResetStatics() => Instance = null;

    protected override void OnUpdate() => wallet.Show(SaveData.DegreePoint);

    private NodeState StateOf(MstDegreeDto title) =>
        ShopCell.StateOf(title.id == SaveData.UserDegree, IsHave(title), IsComplete(title));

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
        if (IsHave(title) || !IsBuyNeed(title))
        {
            ShowError(IsHave(title) ? ShopTexts.HaveAlready : ShopTexts.NotEnoughTitlePoints);
            return;
        }

        confirmation.Close();
        LoadEffect.Show();
        Endpoints.Degree.BuyDegree.Post(
            [title.id],
            reply =>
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

                DegreeJson?.bitList = reply.bitList;
                TempDialog.Show(ShopTexts.TitleShop, ShopTexts.Bought);
                SaveData.DegreePoint -= Math.Max(0, title.buy);
                SetUp();
            }
        );
    }

    private void SetDegreeRequest(MstDegreeDto title) => ShopDialogs.Wear(SetDegree, title.id, SetUp, ShowError);

    private void ShowError(string key) =>
        TempDialog.Show(ShopTexts.TitleShop, key, key == ShopTexts.Failed ? Close : null);

    private void Icon()
    {
        if (IconShop is null)
            return;
        Close();
        IconShop.Open();
    }
}
