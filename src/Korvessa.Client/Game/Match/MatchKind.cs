namespace Korvessa.Client.Game.Match;

/// <summary>What kind of match a table plays; each is started from its own place in the game.</summary>
public enum MatchKind
{
    /// <summary>A new match against the computer: from the title, play again, or a restart from the pause panel.</summary>
    Computer,

    /// <summary>A match against the computer that was saved when the game closed, caught up with and played on.</summary>
    Resume,

    /// <summary>A lesson, which plays its record page by page and then lets the player go on.</summary>
    Tutorial,

    /// <summary>A hand record watched from one seat, on the record TV or from the developer's panel.</summary>
    Replay,

    /// <summary>A ranked match on the hub.</summary>
    Ranked,

    /// <summary>A match in a friend room on the hub, under the room's own rules.</summary>
    FriendRoom,

    /// <summary>A match against the computer that fills the wait for online players.</summary>
    WaitingGame,
}
