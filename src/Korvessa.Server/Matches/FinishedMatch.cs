using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;

namespace Korvessa.Server.Matches;

/// <summary>A match that was played to its end.</summary>
/// <param name="Seats">By seat, computer members included.</param>
/// <param name="Hands">In the order of play.</param>
public sealed record FinishedMatch(
    bool IsRanked,
    RuleValues Rules,
    IReadOnlyList<FinishedSeat> Seats,
    IReadOnlyList<FinishedHand> Hands
)
{
    public GameType GameType => Rules.GameType;
}

/// <param name="AccountId">Null for a computer member, and for an account that no longer exists.</param>
public sealed record FinishedSeat(int? AccountId, string Name, Admission Admission, Standing Standing)
{
    public int Seat => Standing.Seat;

    /// <summary>The player was away for a third of the match or more.</summary>
    public bool WasAbsent { get; init; }

    /// <summary>The player let so many turns run out that the table stopped waiting.</summary>
    public bool WasUnresponsive { get; init; }
}

/// <param name="Table">As the hand left it. Its record holds the players' icons, titles and names.</param>
public sealed record FinishedHand(TableState Table, HandResult Result);
