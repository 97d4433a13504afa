using Korvessa.Rules.Match;

namespace Korvessa.Server.Lobby;

/// <summary>A ranked match that has been played to its end, as one of its players saw it.</summary>
/// <param name="Hands">Each hand's result, and the player's seat as the hand left it.</param>
/// <param name="TableRate">The average rate of all seats when the match began, the computer's included.</param>
/// <param name="Offence">Null if the player stayed and played.</param>
public sealed record PlayedMatch(
    Entry Entry,
    Standing Standing,
    double TableRate,
    IReadOnlyList<(HandResult Result, SeatState Seat)> Hands,
    Offence? Offence = null
);
