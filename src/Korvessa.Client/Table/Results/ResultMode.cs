namespace Korvessa.Client.Table.Results;

/// <summary>The kind of game, as far as it changes what follows a hand.</summary>
public enum ResultMode
{
    Offline,
    Online,

    /// <summary>Against the computer while an online match is being searched for.</summary>
    MatchingWait,
    Replay,
    Tutorial,
}
