using Korvessa.Rules;

namespace Korvessa.Server.Lobby;

/// <summary>What gets a player to a ranked table.</summary>
public enum Fare
{
    FreeRoom,
    FreeTime,
    DailyTicket,
    Coins,
}

/// <summary>
/// A player's admission to a ranked table. A coin fee is held from the moment the player sits down and kept when the
/// match is settled; a daily ticket is used only then. A cancelled wait or a match that is never settled costs nothing.
/// </summary>
/// <param name="Fee">The coins to pay: 0 unless the fare is <see cref="Fare.Coins"/>.</param>
/// <param name="HoldId">The hold of the coin fee, if there is one.</param>
public sealed record Entry(
    int AccountId,
    GameType GameType,
    int RoomId,
    Fare Fare,
    int Fee,
    DateTimeOffset Time,
    int? HoldId = null
);
