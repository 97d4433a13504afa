using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>The only thing that a match writes: one transaction at its end.</summary>
internal sealed class Settlement(Database database, IServiceProvider services)
{
    /// <returns>The result text of each account that gets one.</returns>
    public Task<IReadOnlyDictionary<int, string>> BookAsync(FinishedMatch match) =>
        database.TransactAsync(db =>
        {
            // An account can be deleted while its player waits for the table to fill.
            var known = match with
            {
                Seats =
                [
                    .. match.Seats.Select(seat =>
                        seat.AccountId is { } id && AccountTable.Find(db, id) is null
                            ? seat with
                            {
                                AccountId = null,
                            }
                            : seat
                    ),
                ],
            };

            // Looked up late, because the office and the listeners may themselves ask who is at a table.
            var texts = services.GetRequiredService<IMatchOffice>().Settle(db, known);
            foreach (var listener in services.GetServices<IMatchListener>())
                listener.MatchFinished(db, known);
            return texts;
        });
}
