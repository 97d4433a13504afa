using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>
/// How another feature takes part in ranked play. Every hook that is registered as a service runs inside the lobby's
/// own transaction.
/// </summary>
public interface ILadderHook
{
    /// <summary>Called once for each player of a ranked match, after the match itself has been booked.</summary>
    void MatchSettled(Transaction db, SettledMatch match) { }

    /// <summary>May add to the lobby's state before it is sent.</summary>
    void LobbyLoaded(Transaction db, int accountId, OnlineJson lobby) { }
}

/// <summary>One player's ranked match, and what the hooks have to tell the player about it.</summary>
/// <param name="Place">From 1.</param>
/// <param name="Streak">First places in a row in this game type, this match included; 0 after any other place.</param>
/// <param name="Offence">Null if the player stayed and played.</param>
public sealed record SettledMatch(int AccountId, GameType GameType, int Place, int Streak, Offence? Offence)
{
    /// <summary>The player's final place and points, as the referee found them.</summary>
    public required Standing Standing { get; init; }

    /// <summary>Each hand's result, and the player's seat as the hand left it.</summary>
    public required IReadOnlyList<(HandResult Result, SeatState Seat)> Hands { get; init; }

    /// <summary>Pass points that a hook has booked. The next lobby reply carries them, once.</summary>
    public List<BattlePassRateGetDto> PassGains { get; } = [];

    /// <summary>A login bonus that a hook has booked. The result text carries it.</summary>
    public CoinJson? LoginBonus { get; set; }
}
