namespace Korvessa.Server.Matches.Play;

/// <summary>What became of a player's action.</summary>
internal enum Ruling
{
    /// <summary>Illegal, late, repeated or another seat's. Nothing has changed.</summary>
    Refused,

    /// <summary>A preview or a pass of the options, which is kept for the discard and not published.</summary>
    Noted,

    Played,
}
