using Korvessa.Server.Accounts;

namespace Korvessa.Server.Matches;

/// <summary>The matches that a player can come back to. Waiting for a table to fill is not yet playing.</summary>
public interface IHeldMatches : IRunningMatches
{
    /// <summary>The player's last match is over, and its room is still there to show the result.</summary>
    bool HoldsResult(int accountId);
}
