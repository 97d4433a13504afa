using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Matches;

/// <summary>
/// Decides who may sit down, and what a match has meant for each player. Nothing is booked in between, so a match that
/// is never finished costs nothing.
/// </summary>
public interface IMatchOffice
{
    /// <summary>Null refuses the player. An admitted player may still leave before the table is full.</summary>
    Admission? Admit(Transaction db, Applicant applicant);

    /// <summary>Books a ranked or a friend match, once.</summary>
    /// <returns>The result text of each account that gets one.</returns>
    IReadOnlyDictionary<int, string> Settle(Transaction db, FinishedMatch match);

    /// <summary>Gives back what an admission held, once its wait was cancelled or its match will never be settled.</summary>
    void Release(Transaction db, Admission admission) { }
}

/// <summary>A player who asks for a seat.</summary>
/// <param name="GameType">For a friend room, that of the room's rules.</param>
/// <param name="Version">The client's version.</param>
public sealed record Applicant(Account Account, GameType GameType, bool IsRanked, string Version);

/// <summary>
/// Where an admitted player sits and how the others see them. An office may derive from it, to find its own notes
/// again at settlement. A new one describes a computer member.
/// </summary>
public record Admission
{
    /// <summary>The ranked room. Only players of the same room and game type meet.</summary>
    public int RoomNo { get; init; }

    /// <summary>The level, 0 to 2, of the computer members at a table that this player opens.</summary>
    public int ComputerLevel { get; init; } = 1;

    public int Rate { get; init; } = 1500;
    public int Grade { get; init; }
    public int Icon { get; init; }
    public int Degree { get; init; }
    public int Paid { get; init; }
}
