/*
 * Announces a grant of pieces and coins, together with the new balances. Callers run SetUp first
 * and then Open; OnEnabled plays the sound and runs the action that SetUp stored. From here the
 * player can go on to ConvertTicketManager if one exists. SetUp also has an effect beyond the
 * dialog, since through SetCoin it writes the account's coin balance.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Ui.Effects;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Videos;

/// <summary>What a video, a finished game or the offerwall has just paid, and what the player now holds.</summary>
public sealed class TicketShowDialog : Dialog
{
    private readonly Row ticketObjects;
    private readonly Label piecesGained = new("", Theme.Display) { Wraps = false };
    private readonly Label pieceBalance = new("", Theme.Score) { Wraps = false };
    private readonly Row coinObjects;
    private readonly Label coinsGained = new("", Theme.Display) { Wraps = false };
    private readonly Label coinBalance = new("", Theme.Score) { Wraps = false };
    private readonly Button convert;

    public TicketShowDialog()
        : base(VideoTexts.Gained)
    {
        (ticketObjects, coinObjects) = (Gain(RewardType.TicketPiece, piecesGained), Gain(RewardType.Coin, coinsGained));
        var okay = BackButton(CommonTexts.Ok);
        okay.Style = Theme.Golden;
        convert = new Button(VideoTexts.ToExchange, OpenConvertDialog);
        var stage = new Node
        {
            new Sunburst(radius: 90),
            new Column(10) { ticketObjects, coinObjects },
        };
        stage.MinHeight = 150;
        Add([
            stage,
            new Card(6)
            {
                Held(RewardType.TicketPiece, VideoTexts.PiecesHeld, pieceBalance),
                Held(RewardType.Coin, VideoTexts.CoinsHeld, coinBalance),
            },
            new ButtonRow { convert, okay },
        ]);
    }

    /// <summary>Run whenever the dialog is shown.</summary>
    public Action? ActiveAction { get; private set; }

    public bool ShowsPieces => ticketObjects.Active;

    public bool ShowsCoins => coinObjects.Active;

    public string PiecesText => piecesGained.Text;

    public string CoinsText => coinsGained.Text;

    /// <summary>
    /// The gain in pieces comes as an argument of its own because reply.ticketPiece is the total
    /// held. With 12 pieces before and 15 now, the caller passes 3. A null reply changes nothing,
    /// not even the stored action.
    /// </summary>
    public void SetUp(TicketJson? reply, Action? action, int gainedPieces)
    {
        if (reply is null)
            return;
        // A gain of zero or less hides the row, so a grant of coins alone shows no pieces.
        ticketObjects.Active = gainedPieces > 0;
        piecesGained.Text = NumberText.Amount(gainedPieces);
        pieceBalance.Text = NumberText.Whole(reply.ticketPiece);
        ActiveAction = action;
        // Decided at each SetUp, as the exchange comes and goes with its scene.
        convert.Active = ConvertTicketManager.Instance is not null;
        SetCoin(reply);
    }

    /// <summary>
    /// The coins differ from the pieces in that the reply carries both the gain, getCoin, and the
    /// total, coin.
    /// </summary>
    public void SetCoin(TicketJson reply)
    {
        coinObjects.Active = reply.getCoin > 0;
        coinsGained.Text = NumberText.Amount(reply.getCoin);
        // Replaces the account's balance rather than adding to it, so reply.coin must be the new
        // total. It is set before the balance label is filled from SaveData.
        AccountState.Current.Coin = reply.coin;
        coinBalance.Text = NumberText.Whole(SaveData.Coin);
    }

    /// <summary>Closes, and opens the ticket exchange when the scene has one.</summary>
    public void OpenConvertDialog()
    {
        Close();
        // Instance is read again here because it may have been cleared since SetUp. Open itself
        // does nothing while the exchange lacks its data.
        ConvertTicketManager.Instance?.Open();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SoundManager.PlaySe(Sound.Name.start);
        // The action is not cleared after running, so it runs again each time the dialog is
        // enabled until another SetUp replaces it.
        ActiveAction?.Invoke();
    }

    private static Row Gain(RewardType kind, Label amount)
    {
        var row = new Row(10)
        {
            new Image(SpriteManager.GetRewardItemSprite(kind)) { Height = 56 },
            amount,
        };
        row.Justify = Align.Center;
        return row;
    }

    private static Row Held(RewardType kind, string key, Label balance) =>
        new(8)
        {
            new Image(SpriteManager.GetRewardItemSprite(kind)) { Height = 22 },
            new CaptionLabel(key, Theme.Muted) { Grow = 1 },
            balance,
        };
}
