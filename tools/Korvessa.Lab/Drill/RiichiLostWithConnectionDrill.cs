using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Server.Matches;
using Korvessa.Testing.Bots;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Players at friend tables with three computer seats play closed hands to a chance of riichi, select the riichi tile,
/// and lose the connection at once, as a player does who takes the riichi back on a table that can no longer tell it.
/// Back once the server has stopped waiting for them, they read the hand. The server holds if every such turn was a
/// plain discard, with no riichi stake taken.
/// </summary>
internal sealed class RiichiLostWithConnectionDrill : ServerDrill
{
    /// <summary>How long the player may look for their turn's move in the hand, once back.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public override string Name => "riichi-lost-with-connection";

    public override string Attack =>
        "selects a riichi tile and drops the connection, so that the riichi taken back never reaches the server";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        var tried = await RiichiChances.PlayAsync(
            server,
            random,
            (peer, _, question, _, token) => DropAsync(server, peer, question, token),
            stop
        );
        var declared = tried.Count(reached => reached);
        var detail = Invariant(
            $"of {tried.Count} riichi tiles selected before the connection dropped, the server declared {declared}"
        );
        return declared == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <returns>Whether the server declared the riichi for the player while they were away.</returns>
    private static async Task<bool> DropAsync(
        ServeProcess server,
        HubPeer peer,
        Question question,
        CancellationToken stop
    )
    {
        var reach = question.DiscardWithReach(question.ReachDiscards[0]);
        if (!await peer.ActAsync(ActCall.PreviewMark + reach.GetStringFormat()))
            throw new InvalidOperationException($"The riichi tile {reach} was refused.");
        await peer.DisposeAsync();
        await Task.Delay(new MatchSettings().AwayWait, stop);

        await using var back = await HubPeer.ConnectAsync(server.Url.Realtime(1), peer.GenerateId);
        if ((await back.ComebackAsync()).RoomMember.RoomId is null or "")
            throw new InvalidOperationException("The player could not come back to the table.");
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop);
        patience.CancelAfter(Patience);
        while (true)
        {
            if (
                await back.ReadyAsync(requestInit: true) is { ReproductionKyokuData: { } text }
                && ReproductionKyokuData.TryLoad(text, out var record)
                && RiichiChances.MoveOn(record, question) is { } move
            )
                return move.actionType == NakiType.Reach;
            await Task.Delay(TimeSpan.FromSeconds(0.5), patience.Token);
        }
    }
}
