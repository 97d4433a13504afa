/*
 * Shows the pieces held beside the price of each kind of ticket, and exchanges them through the
 * server. Open and LayoutUpdate read the shared TicketVideoManager.TicketJson, and Convert posts a
 * request whose reply ends either in an error dialog or in Success. Success writes the reply's
 * numbers back into that same shared object, so other readers of it see the new balance. While a
 * request is pending, isConverting keeps both buttons off. Other code reaches the dialog through
 * Instance, which the constructor sets and OnDestroyed clears.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Tournament;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Videos;

/// <summary>Turns ticket pieces into a tournament ticket of either game length, one at a time.</summary>
public sealed class ConvertTicketManager : Dialog
{
    public const int ConvertNum = 1;

    private readonly Label pieces = new("", Theme.Display) { Wraps = false };
    private readonly Label tofuNeed = new("", Theme.Score) { Wraps = false, Align = Align.Center };
    private readonly Label hanchanNeed = new("", Theme.Score) { Wraps = false, Align = Align.Center };
    private readonly Button tofuButton;
    private readonly Button hanchanButton;
    private readonly Spinner loading = new() { Active = false, Anchor = Anchor.Center };

    /// <summary>A conversion waits for its reply before another can be asked for.</summary>
    private bool isConverting;

    public ConvertTicketManager()
        : base(VideoTexts.Exchange)
    {
        // The latest dialog built takes over Instance, even if an earlier one still exists.
        Instance = this;
        tofuButton = new Button(VideoTexts.Exchange, () => Convert(tofuMode: true)) { Style = Theme.Golden };
        hanchanButton = new Button(VideoTexts.Exchange, () => Convert(tofuMode: false)) { Style = Theme.Golden };
        var held = new Row(10)
        {
            new Image(SpriteManager.GetRewardItemSprite(RewardType.TicketPiece)) { Height = 44 },
            pieces,
        };
        held.Justify = Align.Center;
        Add([
            new CaptionLabel(VideoTexts.Available, Theme.Overline) { Align = Align.Center },
            held,
            new Row(12)
            {
                Offer(
                    SpriteManager.GetRewardItemSprite(RewardType.Ticket),
                    VideoTexts.TonpuTicket,
                    tofuNeed,
                    tofuButton
                ),
                Offer(Artwork.HanchanTicket, VideoTexts.HanchanTicket, hanchanNeed, hanchanButton),
            },
            new CaptionLabel(VideoTexts.ExchangeHint, Theme.Small) { Align = Align.Center },
            loading,
            BackButton(CommonTexts.Close),
        ]);
    }

    /// <summary>The exchange of the scene, if it has one. It stays static as the node of that scene, and is let go with it.</summary>
    public static ConvertTicketManager? Instance { get; private set; }

    /// <summary>
    /// Says only whether the pieces suffice, as of the last LayoutUpdate. It ignores a pending
    /// request, and is false until data has been laid out once.
    /// </summary>
    public bool TofuConvertAble { get; private set; }

    public bool HanchanConvertAble { get; private set; }

    public string PiecesText => pieces.Text;

    /// <summary>Opens, once both the tournament and the video data are there.</summary>
    public new void Open()
    {
        // LayoutUpdate has nothing to show without the ticket data. The table is cleared while it
        // is being asked for, so a call made during that time opens nothing.
        if (GetsureiKaiManager.GetsureiKaiJsonData is null || TicketVideoManager.TicketJson is null)
            return;
        // The balance can have changed while the dialog was closed, so texts and buttons are
        // worked out again before it appears.
        LayoutUpdate();
        base.Open();
    }

    public static string GetTicketString(bool tofuMode) =>
        Localization.GetText(tofuMode ? VideoTexts.TonpuTicket : VideoTexts.HanchanTicket);

    public void LayoutUpdate()
    {
        // Without data the previous texts, flags and button states all stay as they were.
        if (TicketVideoManager.TicketJson is not { } held)
            return;
        pieces.Text = NumberText.Whole(held.ticketPiece);
        tofuNeed.Text = Localization.Format(VideoTexts.PieceCount, held.needPiece);
        hanchanNeed.Text = Localization.Format(VideoTexts.PieceCount, held.needPieceHan);
        // Holding exactly the price is enough: with a price of 10, 10 pieces pass and 9 do not.
        // The two prices are separate, so one ticket may be affordable while the other is not.
        TofuConvertAble = held.ticketPiece >= held.needPiece;
        HanchanConvertAble = held.ticketPiece >= held.needPieceHan;
        tofuButton.Interactable = TofuConvertAble && !isConverting;
        hanchanButton.Interactable = HanchanConvertAble && !isConverting;
    }

    public void Convert(bool tofuMode)
    {
        // Checked here as well as through the buttons' state, since the method is public and can
        // be called without a button.
        if (isConverting || !(tofuMode ? TofuConvertAble : HanchanConvertAble))
            return;
        (isConverting, loading.Active) = (true, true);
        // Runs after isConverting is set, which is what turns both buttons off for the wait.
        LayoutUpdate();
        new ConvertTicketRequest(Hanchan: !tofuMode, ConvertNum).Post(reply =>
        {
            // The scene may have gone before the reply comes, and then there are no labels or
            // buttons left to update.
            if (IsDestroyed)
                return;
            (isConverting, loading.Active) = (false, false);
            if (reply is null)
            {
                TempDialog.Show(CommonTexts.Error, CommonTexts.NetworkError);
                // The held pieces were not touched, so this only makes the affordable buttons
                // usable again, now that isConverting is false.
                LayoutUpdate();
            }
            else
                Success(tofuMode, reply);
        });
    }

    internal static void ResetStatics() => Instance = null;

    protected override void OnDestroyed()
    {
        // A newer dialog may already have replaced this one in Instance, and clearing it then
        // would lose the newer one.
        if (Instance == this)
            Instance = null;
    }

    private void Success(bool tofuMode, ConvertTicketJson r)
    {
        if (TicketVideoManager.TicketJson is { } held)
        {
            // Copied before the reply overwrites the held price further down, because the notice
            // tells what this exchange cost and not what the next one will.
            var need = tofuMode ? held.needPiece : held.needPieceHan;
            var name = GetTicketString(tofuMode);
            var done = new Dialog(Caption.Format(VideoTexts.Exchanged, name, r.c));
            var picture = new Image(
                tofuMode ? SpriteManager.GetRewardItemSprite(RewardType.Ticket) : Artwork.HanchanTicket
            )
            {
                Height = 96,
            };
            picture.Anchor = Anchor.Center;
            done.Add([
                picture,
                Message(Caption.Format(VideoTexts.ExchangedNote, need * r.c, name, r.c)),
                done.BackButton(CommonTexts.Ok),
            ]);
            // A notice is built for each exchange, so it is destroyed when closed and does not
            // pile up.
            done.Closed += done.Destroy;
            if (tofuMode)
                held.needPiece = r.nP;
            else
                held.needPieceHan = r.nP;
            held.ticketPiece = r.tP;
            done.Open();
        }
        GetsureiKaiManager.GetsureiKaiJsonData?.SetTickets(tofuMode, r.t);
        // Comes last, so that the balance, prices and buttons are worked out from the numbers just
        // stored.
        LayoutUpdate();
    }

    private static Column Offer(Sprite ticket, string name, Label need, Button convert)
    {
        var picture = new Image(ticket) { Height = 64, Anchor = Anchor.Center };
        var offer = new Column(6)
        {
            picture,
            new CaptionLabel(name, Theme.Strong with { Size = 14 }) { Align = Align.Center },
            need,
            convert,
        };
        (offer.Grow, offer.Padding, offer.Background) = (1, 10, Theme.CardFace);
        return offer;
    }
}
