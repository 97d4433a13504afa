/*
 * Stages the icon and title shops against a running server, with and without goods in the player's
 * hands. Served creates a StagedLadder for the game and hands it to the shot. Most shots call
 * Stock, which gives the player goods on the server and matches the client's account to them, and
 * then OpenIcons, which walks from the title to the icon shop. Stock has to come first, so that
 * the shop's replies already count the goods. The guidance and profile shots take other routes.
 */
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.Shops;
using Korvessa.Client.Progression.Videos;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The icon and title shops, reached from the player's looks on the title.</summary>
internal sealed class ShopShots : IShotSet
{
    /// <summary>
    /// The ids are chosen against Stock: icons 7 and 10 and title 12 are not among its goods, so
    /// those nodes stand for things the player does not own.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Served("shop-free-pick", (game, _) => OpenIcons(game)),
            Served(
                "shop-free-confirm",
                (game, _) =>
                {
                    OpenIcons(game);
                    // A player without goods meets the free pick first; closing it uncovers the
                    // shop nodes.
                    game.ClickText(CommonTexts.Close);
                    // A node whose MstIcon is null compares as unequal and is passed over. If no
                    // node matches, the click gets null and the shot fails.
                    game.Click(game.Find<IconShopNode>(node => node.MstIcon?.id == 3)!);
                }
            ),
            Served(
                "shop-icons",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                }
            ),
            Served(
                "shop-video-offer",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    // Waits for outstanding replies once more, since the offer must be on screen
                    // before it is searched for.
                    game.AwaitReplies();
                    game.Click(game.Find<ShopVideoOffer>()!.Videos.Icon);
                }
            ),
            Served(
                "shop-icons-points",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.ClickText(ShopTexts.PointTab);
                    game.RunFor(0.2f);
                }
            ),
            Served(
                "shop-icons-filtered",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.ClickText(ShopTexts.PointTab);
                    game.ClickText(ShopTexts.Silver);
                    game.ClickText(ShopTexts.Buyable);
                }
            ),
            Served(
                "shop-icon-lock",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.ClickText(ShopTexts.FeatTab);
                    // Lets the newly chosen tab settle before one of its nodes is looked up and
                    // clicked.
                    game.RunFor(0.2f);
                    game.Click(game.Find<IconShopNode>(node => node.MstIcon?.id == 10)!);
                }
            ),
            Served(
                "shop-icon-buy",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.Click(game.Find<IconShopNode>(node => node.MstIcon?.id == 7)!);
                }
            ),
            Served(
                "shop-titles",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.ClickText(ShopTexts.TitleShop);
                    game.AwaitReplies();
                }
            ),
            Served(
                "shop-title-lock",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    OpenIcons(game);
                    game.ClickText(ShopTexts.TitleShop);
                    // The title shop is filled from replies, so its nodes can be searched only
                    // after they arrive.
                    game.AwaitReplies();
                    game.Click(game.Find<DegreeShopNode>(node => node.MstDegree?.id == 12)!);
                }
            ),
            Served(
                "shop-guidance",
                (game, _) =>
                {
                    game.Enter(Client.App.Flow.SceneName.Title);
                    // Check takes no arguments and reads its conditions from shared state, so the
                    // flag is set just before it.
                    ProgressionRun.Current.OffersOfferWall = true;
                    game.Do(ShopGuidanceDialog.Check);
                }
            ),
            Served(
                "shop-from-profile",
                (game, ladder) =>
                {
                    Stock(game, ladder);
                    game.VisitPass();
                    game.CloseGreetings();
                    // Opens the profile from the online home, which VisitPass must have reached
                    // and CloseGreetings cleared of dialogs. The wait that follows lets the
                    // profile load before its title button is clicked.
                    game.Do(() => game.Find<OnlineHomeManager>()!.Rankings.OpenOwnProfile(GameType.Tonpu));
                    game.AwaitReplies();
                    game.ClickText(RankingTexts.ChangeTitle);
                    game.AwaitReplies();
                }
            ) with
            {
                SettleSeconds = 1,
            },
        ];

    /// <summary>
    /// The ladder is made inside the delegate, once the game exists, so each run gets its own.
    /// Shots that ignore the argument still have it created.
    /// </summary>
    private static Shot Served(string name, Action<ScriptedGame, StagedLadder> arrange) =>
        new(name, game => arrange(game, new StagedLadder(game))) { Setup = setup => setup with { WithServer = true } };

    /// <summary>A player some way into the game: a wallet, a few icons and titles, and one of each worn.</summary>
    private static void Stock(ScriptedGame game, StagedLadder ladder)
    {
        (RewardType Kind, int Amount)[] goods =
        [
            (Coin, 1250),
            (IconPoint, 45),
            (DegreePoint, 60),
            (Icon, 4),
            (Icon, 17),
            (Icon, 15),
            (Degree, 2),
            (Degree, 3),
            (Degree, 9),
        ];
        // Coin and the two point kinds carry a quantity, while for Icon and Degree the number is
        // an id: (Icon, 17) grants icon 17, not seventeen icons.
        foreach (var (kind, amount) in goods)
            game.Grant(ladder.Player, kind, amount);
        // Wears icon 4 and title 9, both granted just above. The returned 0 merely gives Transact
        // a result.
        game.Server.Transact(db =>
        {
            (Server.Lobby.Appearance.Of(db, ladder.Player) with { Icon = 4, Degree = 9 }).Save(db, ladder.Player);
            return 0;
        });
        // The client holds its own copy of these values, so they repeat the server's: icon 4,
        // title 9 and the 1250 coins granted. Change both sides together, or the shop and the
        // account will disagree.
        Client.App.Storage.AccountState.Current.UserIcon = 4;
        Client.App.Storage.AccountState.Current.UserDegree = 9;
        Client.App.Storage.AccountState.Current.Coin = 1250;
    }

    /// <summary>
    /// Enters the title, clicks the player's icon and waits for the replies; the last 0.3 seconds
    /// let the shop finish appearing.
    /// </summary>
    private static void OpenIcons(ScriptedGame game)
    {
        game.Enter(Client.App.Flow.SceneName.Title);
        game.Click(game.Find<IconImage>()!);
        game.AwaitReplies();
        game.RunFor(0.3f);
    }
}
