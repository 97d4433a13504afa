namespace Korvessa.Server.Accounts;

/// <summary>
/// Knows who is at an online table. Such an account is neither deleted nor moved, since its match has yet to be settled.
/// </summary>
public interface IRunningMatches
{
    /// <summary>Called inside a transaction, so it must not wait for one.</summary>
    bool IsPlaying(int accountId);
}
