namespace Korvessa.Client.Progression.Videos;

/// <summary>Text keys of the rewarded videos, the result of a grant and the ticket exchange.</summary>
public static class VideoTexts
{
    /// <summary>Watch a short video for the reward above?</summary>
    /// <remarks>
    /// {0} is the coins that the video pays. The words name no kind of reward: a shop pays one kind only, and the
    /// items above the question show what this place pays.
    /// </remarks>
    public const string Question = "357";

    /// <summary>{0}</summary>
    public const string Pieces = "663";

    /// <summary>Ticket pieces</summary>
    public const string TicketPieces = "751";

    /// <summary>Coins</summary>
    public const string Coins = "752";

    /// <summary>Video bonus</summary>
    public const string Offer = "4610";

    /// <summary>Watch</summary>
    public const string Watch = "4611";

    /// <summary>Bonus received!</summary>
    public const string Gained = "4612";

    /// <summary>Ticket pieces held</summary>
    public const string PiecesHeld = "4613";

    /// <summary>Coins held</summary>
    public const string CoinsHeld = "4614";

    /// <summary>Exchange</summary>
    public const string ToExchange = "4615";

    /// <summary>Exchange</summary>
    public const string Exchange = "4616";

    /// <summary>Ticket pieces held</summary>
    public const string Available = "4617";

    /// <summary>Collect ticket pieces to exchange them for monthly tournament entries.</summary>
    public const string ExchangeHint = "4618";

    /// <summary>East-only entry ticket</summary>
    public const string TonpuTicket = "4621";

    /// <summary>Hanchan entry ticket</summary>
    public const string HanchanTicket = "4622";

    /// <summary>{1} × {0}!</summary>
    /// <remarks>{0} is the ticket's name, {1} the count.</remarks>
    public const string Exchanged = "4623";

    /// <summary>{0} {0:ticket piece|ticket pieces} became {2} × {1}.</summary>
    /// <remarks>{0} is the pieces spent, {1} the ticket's name, {2} the count.</remarks>
    public const string ExchangedNote = "4624";

    /// <summary>{0} {0:piece|pieces}</summary>
    /// <remarks>{0} is a number of pieces.</remarks>
    public const string PieceCount = "4625";
}
