namespace Korvessa.Client.Table.Results;

/// <summary>Where the player wants to go from the end of a hand or a match.</summary>
public enum ResultChoice
{
    NextHand,
    LeaveReplay,
    PlayAgain,
    Title,
    Record,
    Setting,
    CancelMatching,
}
