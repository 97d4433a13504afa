using System.Diagnostics;
using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>What a match writes: one transaction at its end, or, if it never gets there, one that undoes its admissions.</summary>
internal sealed class Settlement(Database database, IServiceProvider services)
{
    /// <summary>Gives back what the admissions held, for a wait that was cancelled or a match that closed unsettled.</summary>
    public async Task ReleaseAsync(IEnumerable<Admission> admissions, ILogger log)
    {
        try
        {
            var office = services.GetRequiredService<IMatchOffice>();
            await database.TransactAsync(db =>
            {
                foreach (var admission in admissions)
                    office.Release(db, admission);
            });
        }
        catch (ObjectDisposedException)
        {
            // The server is stopping, and its next start gives back whatever is still held.
        }
        catch (Exception error)
        {
            log.LogError(error, "What a seat held could not be given back; it goes back at the next start.");
        }
    }

    /// <returns>The result text of each account that gets one.</returns>
    public async Task<IReadOnlyDictionary<int, string>> BookAsync(FinishedMatch match)
    {
        var began = Stopwatch.GetTimestamp();
        var texts = await WriteAsync(match);
        MatchEvents.Log.Wrote(Stopwatch.GetElapsedTime(began));
        return texts;
    }

    private Task<IReadOnlyDictionary<int, string>> WriteAsync(FinishedMatch match) =>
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
