using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Korvessa.Lab.Drill;

/// <summary>
/// A player with pieces for two tickets presses "exchange" once, but the request goes out several times at once, as a
/// double press or a client that resends does. One press must convert once.
/// </summary>
public sealed class RepeatedConversionDrill : ServerDrill
{
    private const int Pieces = 25;
    private const int Copies = 8;

    public override string Name => "repeated-conversion";

    public override string Attack => $"Sends one ticket-piece conversion {Copies} times at once.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var id = await server.RegisterAsync(http);
        GrantPieces(server.Folder);

        var conversion = new ConvertTicketRequest(Hanchan: false, ConvertNum: 1);
        var replies = await Task.WhenAll(
            Enumerable.Range(0, Copies).Select(_ => server.CallAsync(http, id, conversion))
        );
        var converted = replies.Count(reply => reply is { error: null, c: > 0 });
        var detail = $"{converted} of {Copies} copies converted a ticket, from {Pieces} pieces";
        return converted == 1 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>Gives the newest player the pieces, as the videos would over a few hours.</summary>
    private static void GrantPieces(string folder)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, Database.FileName)}");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = """
            PRAGMA busy_timeout = 5000;
            INSERT INTO balances SELECT max(id), $kind, $pieces FROM accounts
            """;
        command.Parameters.AddWithValue("$kind", (int)RewardType.TicketPiece);
        command.Parameters.AddWithValue("$pieces", Pieces);
        command.ExecuteNonQuery();
    }
}
