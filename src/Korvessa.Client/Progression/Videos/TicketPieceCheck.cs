/*
 * Asks whether to watch a video and shows the coins, ticket pieces or both that it would pay. The
 * caller fills it with SetMessage and SetPos and then opens it. It starts no video itself:
 * TicketVideoManager subscribes to ShowButton and switches Loading on and off around its wait.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Videos;

/// <summary>The question before a rewarded video: what it pays at this place, and a button to watch it.</summary>
public sealed class TicketPieceCheck : Dialog
{
    private readonly CaptionLabel message = new(default, Theme.Prose) { Align = Align.Center };
    private readonly Image videoIcon = new() { Height = 40, Anchor = Anchor.Center };
    private readonly Row coinItem;
    private readonly Row ticketItem;
    private readonly Row items;

    public TicketPieceCheck()
        : base(VideoTexts.Offer)
    {
        (coinItem, ticketItem) = (Item(RewardType.Coin), Item(RewardType.TicketPiece));
        items = new Row(24) { coinItem, ticketItem };
        items.Justify = Align.Center;
        // Built without an action; a press does something only through a handler added to Clicked.
        ShowButton = new Button(VideoTexts.Watch) { Style = Theme.Primary, Icon = Glyphs.Video };
        Loading = new Spinner { Active = false, Anchor = Anchor.Center };
        Add([videoIcon, items, message, Loading, new ButtonRow { BackButton(CommonTexts.Cancel), ShowButton }]);
    }

    public Button ShowButton { get; }

    /// <summary>Shown while a video is being waited for.</summary>
    public Node Loading { get; }

    public bool ShowsCoins => coinItem.Active;

    public bool ShowsPieces => ticketItem.Active;

    public void SetMessage(int coins) => message.Caption = Caption.Format(VideoTexts.Question, coins);

    /// <summary>Shows what the place pays: both at the title and a game's end, one kind centred in a shop.</summary>
    public void SetPos(VideoPlace place, TicketJson reply)
    {
        // Chooses the icon and the visible kinds together. CoinShop, for example, shows the coin
        // row and hides the piece row.
        var (icon, coins, pieces) = place switch
        {
            VideoPlace.Normal => ("icon_movie", true, true),
            VideoPlace.CoinShop => ("icon_movie_2", true, false),
            VideoPlace.TicketShop => ("icon_movie_3", false, true),
            _ => ("", coinItem.Active, ticketItem.Active),
        };
        // An empty icon name marks a place that is not listed above; the dialog then keeps its
        // former icon, rows and amounts.
        if (icon.Length == 0)
            return;
        (coinItem.Active, ticketItem.Active) = (coins, pieces);
        items.Justify = Align.Center;
        // Both amounts are written even when one row is hidden, so neither row holds a number from
        // another place.
        SetAmount(coinItem, reply.GetRewardNum(place, ItemType.Coin));
        SetAmount(ticketItem, reply.GetRewardNum(place, ItemType.Ticket));
        // The video glyph stands in when no sprite is found under the name.
        videoIcon.Sprite = SpriteManager.GetText(icon) ?? Glyphs.Video;
    }

    private static Row Item(RewardType kind) =>
        new(6)
        {
            new Image(SpriteManager.GetRewardItemSprite(kind)) { Height = 40 },
            new Label("", Theme.Score) { Wraps = false },
        };

    /// <summary>
    /// Relies on Item putting a Label in each row; First would throw on a row without one.
    /// </summary>
    private static void SetAmount(Row item, int amount) =>
        item.Children.OfType<Label>().First().Text = NumberText.Amount(amount);
}
