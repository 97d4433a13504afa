/*
 * Shows the titles as a grid of reusable cells and handles a tap on each. Load keeps the server's
 * reply in the catalogue, and SetUp turns it into cells; until a list is kept, SetUp does nothing.
 * A tap goes through SelectDegree to wearing, explaining the lock or confirming a purchase,
 * according to the cell's state. A purchase updates the catalogue's owned set and the local
 * balance before SetUp runs again, because cell states are derived from them.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Net;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The title shop: one list of titles from the <see cref="DegreeCatalogue"/>, with buying and wearing.</summary>
public sealed class DegreeShopManager : ShopScreen
{
    private readonly Grid content = new(columns: 2, spacing: 10) { Padding = (Theme.Gutter, 10, Theme.Gutter, 16) };
    private readonly ShopWallet wallet = new(RewardType.DegreePoint);
    private readonly List<DegreeShopNode> nodeList = [];

    public DegreeShopManager()
        : base(ShopTexts.TitleShop, ShopTexts.IconShop)
    {
        Stage.SetSingle(this);
        var list = new Node { Grow = 1 };
        list.Add([new ScrollView(content), Status]);
        Page.Add([wallet, Search, list]);
        Add(Page);
    }

    /// <summary>The title shop of the scene on show, while it is.</summary>
    public static DegreeShopManager? Instance => Stage.LiveSingle<DegreeShopManager>();

    public DegreeCatalogue Catalogue { get; } = new();

    /// <summary>The icon shop of the same scene.</summary>
    public IconShopManager? IconShop { get; set; }

    protected override ShopScreen? Other => IconShop;

    protected override bool IsLoaded => Catalogue.Json is not null;

    /// <summary>The titles as the list shows them, in order.</summary>
    public List<(MstDegreeDto Title, NodeState State)> Listed() => Catalogue.Listed(SearchTypes);

    /// <summary>Hides the shop; when the icon shop handed over to it, that shop's errand goes on.</summary>
    public override void Close()
    {
        Page.Active = false;
        // The icon shop reacts only if its own page is hidden; it then calls its pending finish
        // callback once, which lets the way into online play continue.
        IconShop?.TitlesClosed();
    }

    /// <summary>Rebuilds the list from the kept reply, reusing the cells made so far.</summary>
    public override void SetUp()
    {
        if (Catalogue.Json?.degreeList is null)
            return;
        // Hiding every cell first keeps surplus ones out of sight: after a filter cuts ten titles
        // to seven, the last three cells stay hidden for later use.
        RefreshNode();
        var listed = Listed();
        foreach (var (index, (title, state)) in listed.Index())
        {
            if (index == nodeList.Count)
            {
                var node = new DegreeShopNode();
                // The handler holds the cell, not the title, so a reused cell acts on whatever
                // SetInfo gave it last.
                node.Tapped = () => SelectDegree(node);
                nodeList.Add(content.Add(node));
            }

            nodeList[index].SetInfo(title, state);
            nodeList[index].Active = true;
        }

        ShowCount(listed.Count);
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
    public override void DebugIconAddTest()
    {
        if (Catalogue.Json?.degreeList is not { } titles)
            return;
        int[] prices = [100, 300, 500, 1000];
        // Pattern indexes prices, so it must lie between 0 and 3. Pattern 0 costs 100 and needs no
        // other title; id 180 with pattern 2 would cost 500 and need 179.
        titles.AddRange(
            MadeUp(first: 173)
                .Select(made => new MstDegreeDto
                {
                    id = made.Id,
                    sort_id = made.Id,
                    ver = ApplicationExtensions.Version,
                    color = made.Pattern,
                    category = made.Pattern == 0 ? DegreeCategory.DegreePoint : DegreeCategory.HaveDegree,
                    need = made.Pattern == 0 ? 0 : made.Id - 1,
                    buy = prices[made.Pattern],
                })
        );
        // Hidden directly, since Close would also call TitlesClosed and could end the icon shop's
        // pending errand.
        Page.Active = false;
        Open();
    }

    protected override void Load(Action loaded, Action failed) =>
        DegreeCatalogue.GetDegreeList(
            json =>
            {
                // Must come before loaded, as IsLoaded and SetUp both read the kept reply.
                Catalogue.Keep(json);
                loaded();
            },
            failed
        );

    /// <summary>
    /// Read on every update, so a changed balance needs no separate call to the wallet.
    /// </summary>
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
        // A separate cell is made for the dialog, so the one in the list keeps its place and
        // state.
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
        // Checked again at the moment of buying. With 250 points and a price of 300 no request is
        // sent, and the confirmation is not closed.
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
            // A negative result means success. No reply, or a result of zero or more, ends here
            // with the owned set and points unchanged.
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
            // Deducted locally until the next list reply sets the balance. Max keeps a price below
            // zero from adding points.
            AccountState.Current.DegreePoint -= Math.Max(0, title.buy);
            SetUp();
        });
    }

    /// <summary>
    /// SetUp is passed along because the worn mark comes from comparing each id with the player's
    /// current title when the list is built.
    /// </summary>
    private void SetDegreeRequest(MstDegreeDto title) =>
        ShopDialogs.Wear(DegreeCatalogue.SetDegree, title.id, SetUp, ShowError);
}
