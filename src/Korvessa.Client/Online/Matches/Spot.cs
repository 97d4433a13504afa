namespace Korvessa.Client.Online.Matches;

/// <summary>Where an online table gave up. The numbers appear in defect reports.</summary>
public enum Spot
{
    NoHandState = 5,
    NoRunningMatch = 7,
    NextHandNeverCame = 9,
    HandStateStream = 10,

    /// <summary>The hand state has no seat for the user, or a deal that cannot be played.</summary>
    UnusableHandState = 11,
    ConnectionLost = 15,
    NoResponse = 100,

    // The signs of progress, from the last of which the client's time-out counts.
    SceneStarted = 501,
    NextHandNotReady = 502,
    ActionDelivered = 503,
    ResultArrived = 504,
    ActionsArrived = 505,
    NextHandAsked = 506,

    /// <summary>The record's own code of failure is added to this.</summary>
    UnreadableHandState = 1000,
}
