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
/// A player's admission to a ranked table. Its fare is taken only when the match is settled, so a cancelled wait or a
/// lost match costs nothing.
/// </summary>
/// <param name="Fee">The coins to pay: 0 unless the fare is <see cref="Fare.Coins"/>.</param>
public sealed record Entry(int AccountId, GameType GameType, int RoomId, Fare Fare, int Fee, DateTimeOffset Time);
