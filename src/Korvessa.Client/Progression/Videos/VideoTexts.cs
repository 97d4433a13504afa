namespace Korvessa.Client.Progression.Videos;

/// <summary>Text keys of the rewarded videos, the result of a grant and the ticket exchange.</summary>
public static class VideoTexts
{
    /// <summary>
    /// {0} is the coins that the video pays. The words name no kind of reward: a shop pays one kind only, and the
    /// items above the question show what this place pays.
    /// </summary>
    public const string Question = "357";
    public const string Pieces = "663";
    public const string TicketPieces = "751";
    public const string Coins = "752";
    public const string Offer = "4610";
    public const string Watch = "4611";
    public const string Gained = "4612";
    public const string PiecesHeld = "4613";
    public const string CoinsHeld = "4614";
    public const string ToExchange = "4615";
    public const string Exchange = "4616";
    public const string Available = "4617";
    public const string ExchangeHint = "4618";
    public const string TonpuTicket = "4621";
    public const string HanchanTicket = "4622";

    /// <summary>{0} is the ticket's name, {1} the count.</summary>
    public const string Exchanged = "4623";

    /// <summary>{0} is the pieces spent, {1} the ticket's name, {2} the count.</summary>
    public const string ExchangedNote = "4624";

    /// <summary>{0} is a number of pieces.</summary>
    public const string PieceCount = "4625";
}
