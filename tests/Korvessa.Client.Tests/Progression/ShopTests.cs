/*
 * Checks the icon and title shops together with their filters, the guidance dialog and the bit
 * list that records owned ids. Tests with a shop act on the managers' shared instances, wait for
 * the server's replies and then compare the cells on screen with SaveData and the server's record.
 * The constructor launches the game once per test, so the shops are ready before a test body
 * starts. The filter and bit list tests need no screen and call the rules directly.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Client.Progression.Shops;
using Korvessa.Client.Progression.Videos;
using Korvessa.Client.Records;
using Korvessa.Protocol.Shops;
using Korvessa.Server.Lobby;
using static Korvessa.Client.Progression.Shops.ShopSearch;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Client.Tests.Progression;

public sealed class ShopTests : IDisposable
{
    private readonly ScriptedGame game = new(new() { WithServer = true });
    private readonly StagedLadder ladder;

    public ShopTests()
    {
        ladder = new StagedLadder(game);
        game.Launch();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 7)]
    [InlineData(2, 2)]
    public void A_lock_earned_by_play_shows_what_the_server_has_seen_when_it_tells(int? seen, int shown)
    {
        // The device has counted 7. If the server sends no feats that count is shown, but if it
        // sends 2 then 2 is shown, even though it is lower.
        UserIconRecord.SetKey(UserIconRecordType.ManganCount, 7);
        var json = new IconJson();
        // The list is read by category number, so all thirteen places are filled and only the
        // mangan place carries the count.
        if (seen is { } count)
            json.feats =
            [
                .. Enumerable.Range(0, 13).Select(category => category == (int)IconCategory.ManganCount ? count : 0),
            ];

        Assert.Equal(shown, IconCatalogue.ProgressOf(IconCategory.ManganCount, json));
        // A special icon is not earned by counting, so it has no progress at all, which is told as
        // null rather than 0.
        Assert.Null(IconCatalogue.ProgressOf(IconCategory.Special, json));
    }

    [Fact]
    public void The_free_icon_is_offered_once_on_the_way_online_worn_at_once_and_worn_again_after_a_restart()
    {
        var finished = new List<bool>();
        var shop = IconShopManager.Instance!;

        // BonusCheck reports through the callback when the way online may go on: true after the
        // offer was shown and closed, false straight away when the pick is already spent. The two
        // calls together give the [true, false] checked below.
        game.Do(() => shop.BonusCheck(finished.Add));
        game.AwaitReplies();
        game.ClickText(CommonTexts.Close);
        Assert.Equal([NodeState.Free], Cells().Select(cell => cell.NodeState).Distinct());
        game.Click(Cells().First(cell => cell.MstIcon!.id == 3));
        game.ClickText(ShopTexts.TakeFree);
        game.AwaitReplies();
        game.ClickText(CommonTexts.Close);
        // The states are copied into a dictionary while the shop is still open, right after the
        // pick.
        var afterPick = Cells().ToDictionary(cell => cell.MstIcon!.id, cell => cell.NodeState);
        game.Do(shop.Close);
        game.Do(() => shop.BonusCheck(finished.Add));
        var worn = SaveData.UserIcon;
        // Puts a different icon on the device only. Entering the title again must bring 3 back
        // from the server.
        AccountState.Current.UserIcon = 1;
        game.Enter(SceneName.Title);
        game.AwaitReplies();

        Assert.Equal((3, 3), (worn, SaveData.UserIcon));
        Assert.Equal(3, game.Server.Transact(db => Appearance.Of(db, ladder.Player).Icon));
        Assert.Equal((NodeState.Select, NodeState.Have, NodeState.Buy), (afterPick[3], afterPick[1], afterPick[2]));
        Assert.Equal([true, false], finished);
        Assert.False(IconShopManager.IconFreeFlag);
    }

    [Fact]
    public void The_way_online_goes_on_when_the_free_pick_is_left_through_the_titles()
    {
        var finished = new List<bool>();
        var (icons, titles) = (IconShopManager.Instance!, DegreeShopManager.Instance!);

        game.Do(() => icons.BonusCheck(finished.Add));
        game.AwaitReplies();
        game.ClickText(CommonTexts.Close);
        game.ClickText(ShopTexts.TitleShop);
        game.AwaitReplies();
        game.ClickText(ShopTexts.IconShop);
        // Going from one shop to the other closes the first, but the player is still choosing, so
        // the callback must not have run yet.
        var whileBrowsing = finished.Count;
        game.ClickText(ShopTexts.TitleShop);
        // The offer began in the icon shop, yet closing the title shop must finish it, or the
        // player would never get online.
        game.Do(titles.Close);

        Assert.Equal(0, whileBrowsing);
        Assert.Equal([true], finished);
        Assert.False(icons.IsOpen || titles.IsOpen);
    }

    [Fact]
    public void A_title_from_the_battle_pass_can_be_worn_at_once_and_is_listed_only_once_owned()
    {
        var titles = DegreeShopManager.Instance!;
        game.Do(titles.Open);
        game.AwaitReplies();
        var before = titles.Listed().Select(listed => listed.Title.id).ToList();

        // The grant reaches the server, Mirror repeats it on the device, and SetUp builds the list
        // again from that. Without the last step the open shop would still show the old list.
        game.Grant(ladder.Player, Degree, 15);
        game.Do(() => Balances.Mirror(Degree, 15));
        game.Do(titles.SetUp);
        var granted = titles.Listed().Find(listed => listed.Title.id == 15);
        // The node may lie outside the visible part of the list, so it is scrolled into view
        // before the click.
        game.ScrollAndClick(game.Find<DegreeShopNode>(node => node.MstDegree?.id == 15)!);
        game.AwaitReplies();

        Assert.DoesNotContain(15, before);
        Assert.Equal(NodeState.Have, granted.State);
        Assert.Equal(15, SaveData.UserDegree);
        Assert.Equal(NodeState.Select, titles.Listed().Find(listed => listed.Title.id == 15).State);
    }

    [Fact]
    public void The_icon_shop_offers_coins_for_a_video_at_its_foot()
    {
        var shop = IconShopManager.Instance!;
        game.Do(shop.Open);
        game.AwaitReplies();
        game.ClickText(CommonTexts.Close);

        var offer = shop.FindAll<ShopVideoOffer>().Single();
        Assert.Equal(
            (true, false, true),
            (offer.Videos.Icon.Active, offer.Videos.ShowsCountdown, offer.Videos.Icon.Interactable)
        );
        game.Click(offer.Videos.Icon);
        var confirm = offer.Videos.Confirm;
        // In the shop a video pays coins only, unlike on the title, where the same dialog offers
        // ticket pieces as well.
        Assert.Equal((true, true, false), (confirm.Active, confirm.ShowsCoins, confirm.ShowsPieces));

        // The question promises nothing that the shop does not pay, in any language.
        Assert.All(
            Language.All,
            language =>
                Assert.DoesNotContain(
                    Localization.Table.Find(VideoTexts.TicketPieces, language)!,
                    Localization.Table.Find(VideoTexts.Question, language)!,
                    StringComparison.OrdinalIgnoreCase
                )
        );
    }

    [Fact]
    public void A_refused_purchase_changes_nothing_and_what_cannot_be_paid_is_not_sent()
    {
        var shop = IconShopManager.Instance!;
        game.Grant(ladder.Player, Icon, 2);
        // Only the device's balance is set. Icon 7 costs more than 350, so the client itself
        // refuses it. Icon 3 looks affordable, so its purchase is sent and the server, which knows
        // the real balance, refuses.
        AccountState.Current.Coin = 350;
        game.Do(shop.Open);
        game.AwaitReplies();

        game.Click(Cells().First(cell => cell.MstIcon!.id == 7));
        game.ClickText(ShopTexts.Buy);
        // Taken before any reply is awaited, which shows that the refusal came from the client
        // alone.
        var shownAtOnce = game.Shows(ShopTexts.NotEnoughCoins);
        game.ClickText(CommonTexts.Close);
        game.ClickText(CommonTexts.Cancel);
        game.Click(Cells().First(cell => cell.MstIcon!.id == 3));
        game.ClickText(ShopTexts.Buy);
        game.AwaitReplies();

        Assert.True(shownAtOnce);
        Assert.True(game.Shows(ShopTexts.NotEnoughCoins));
        Assert.True(shop.IsOpen);
        Assert.False(shop.Catalogue.IsHave(shop.Catalogue.Json!.iconList!.Find(icon => icon.id == 3)!));
        Assert.Equal(350, SaveData.Coin);
    }

    [Fact]
    public void The_guidance_waits_for_the_offerwall_and_then_shows_once()
    {
        // With no offerwall the check leaves the flag set, so the guidance is still due. Once
        // there is one, the first check shows the dialog and clears the flag, and the second adds
        // no other.
        game.Do(ShopGuidanceDialog.Check);
        var waited = ShopGuidanceDialog.ShopGuidance;
        ProgressionRun.Current.OffersOfferWall = true;
        game.Do(ShopGuidanceDialog.Check);
        game.Do(ShopGuidanceDialog.Check);

        Assert.True(waited);
        Assert.False(ShopGuidanceDialog.ShopGuidance);
        Assert.Single(Stage.Root.FindAll<ShopGuidanceDialog>());
    }

    /// <summary>
    /// Chosen grades are alternatives, but a chosen holding must be met as well. Dou with Kin
    /// passes grade 3 and stops grade 2 even when it is owned. The row with BuyAble fails because
    /// the item is not buyable, and an empty choice lets everything through.
    /// </summary>
    [Theory]
    [InlineData(new[] { SearchType.Have }, 2, true, false, true)]
    [InlineData(new[] { SearchType.Have }, 2, false, true, false)]
    [InlineData(new[] { SearchType.Dou, SearchType.Kin }, 3, false, false, true)]
    [InlineData(new[] { SearchType.Dou, SearchType.Kin }, 2, true, false, false)]
    [InlineData(new[] { SearchType.Gin, SearchType.BuyAble }, 2, false, false, false)]
    [InlineData(new SearchType[0], 4, false, false, true)]
    public void Filters_pass_any_chosen_grade_and_the_chosen_holding(
        SearchType[] on,
        int color,
        bool isHave,
        bool isBuyAble,
        bool passes
    ) => Assert.Equal(passes, ShopSearch.Passes(on, color, isHave, isBuyAble));

    [Fact]
    public void Owned_and_buyable_exclude_each_other_while_grades_add_up()
    {
        var bar = new ShopSearch();
        var reported = new List<List<SearchType>>();
        bar.SetUp(reported.Add);

        // The choice grows to Gin, Have and Dia, and then BuyAble pushes out Have while both
        // grades stay.
        foreach (var button in new[] { SearchType.Gin, SearchType.Have, SearchType.Dia, SearchType.BuyAble })
            bar.Change((int)button);
        // A number that is no button is ignored without a report, so the count stays at four.
        bar.Change(99);

        Assert.Equal([SearchType.Gin, SearchType.Dia, SearchType.BuyAble], reported[^1]);
        Assert.Equal(4, reported.Count);
    }

    [Fact]
    public void An_id_beyond_the_list_is_never_owned_and_adding_it_changes_nothing()
    {
        // One int holds 32 ids, and id n sits at bit n - 1. Id 32 therefore sets the sign bit and
        // gives int.MinValue, while id 33 is bit 0 of the second word. Ids 0 and 33 have no place
        // in a single word, and the list does not grow for them.
        List<int> oneWord = [0];
        BitList.Add(oneWord, 33);
        BitList.Add(oneWord, 0);
        BitList.Add(oneWord, 32);
        List<int> twoWords = [0, 0];
        BitList.Add(twoWords, 33);

        Assert.Equal([int.MinValue], oneWord);
        Assert.False(BitList.Contains(oneWord, 33));
        Assert.Equal([0, 1], twoWords);
        Assert.True(BitList.Contains(twoWords, 33));
    }

    /// <summary>
    /// Leaves out nodes that carry no icon, are invisible or ignore the pointer, so a test sees and
    /// clicks only the cells a player could use.
    /// </summary>
    private static IEnumerable<IconShopNode> Cells() =>
        Stage
            .Root.FindAll<IconShopNode>()
            .Where(node => node.MstIcon is not null && node.Alpha > 0 && !node.IgnoresPointer);
}
