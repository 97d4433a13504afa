using Korvessa.Server.Storage;

namespace Korvessa.Server.Matches;

/// <summary>
/// A feature that keeps something of finished matches. Every listener that is registered as a service is called in
/// the transaction that settles the match, after the office.
/// </summary>
public interface IMatchListener
{
    void MatchFinished(Transaction db, FinishedMatch match);
}
