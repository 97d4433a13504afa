using System.Diagnostics;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game.UserSeat;
using Korvessa.Client.Table.Controls;
using Korvessa.Engine.Routines;
using Korvessa.Lab.Harness;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;
using Korvessa.Testing.Bots;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// Players at friend tables with three computer seats play closed hands to a chance of riichi, declare it, and take
/// it back just before the time runs out, telling the server as quickly as the game's own table does: how quickly is
/// measured first, on the table without a window. The server holds if every turn that then runs out is a plain
/// discard, with no riichi stake taken.
/// </summary>
internal sealed class RiichiTakenBackDrill : ServerDrill
{
    private const string ReadyHand = "123m456p23s55z777z";

    /// <summary>How long before the server's deadline the riichi is taken back.</summary>
    private static readonly TimeSpan LastMoment = TimeSpan.FromSeconds(0.2);

    public override string Name => "riichi-taken-back";

    public override string Attack =>
        "declares riichi, selects its tile and takes the riichi back just before the turn runs out, as quickly as the game tells it";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        var told = TimeToTellWithdrawal();
        var tried = await RiichiChances.PlayAsync(
            server,
            random,
            (peer, mirror, question, deadline, token) => TakeBackAsync(peer, mirror, question, deadline, told, token),
            stop
        );
        var declared = tried.Count(reached => reached);
        var detail = Invariant(
            $"the table tells a riichi taken back {told.TotalSeconds:0.000} s after it; of {tried.Count} riichi taken back {LastMoment.TotalSeconds} s before the turn ran out, the server declared {declared}"
        );
        return declared == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    /// <summary>
    /// How long the game's table, with no window, takes from the click that takes a riichi back to telling the server
    /// which tile is selected now.
    /// </summary>
    private static TimeSpan TimeToTellWithdrawal()
    {
        using var game = new ScriptedGame();
        var link = new TimedLink();
        var table = new StagedSeat(game, ReadyHand, "3s", link).PlayOn().Press(ArtTexts.Reach);
        var before = link.Told.Count;
        game.ClickText(ControlTexts.ReachCancel);
        var clicked = Clock.Time;
        table.Step();
        game.RunUntil(() => link.Told.Skip(before).Any(told => told.Action.actionType == NakiType.Dahai), 5);
        var plain = link.Told.Skip(before).First(told => told.Action.actionType == NakiType.Dahai);
        return TimeSpan.FromSeconds(Math.Max(0, plain.At - clicked));
    }

    /// <summary>As the game's table does: the riichi tile is told at once, the plain selection after the withdrawal.</summary>
    /// <returns>Whether the server declared the riichi when the turn ran out.</returns>
    private static async Task<bool> TakeBackAsync(
        HubPeer peer,
        HandMirror mirror,
        Question question,
        long deadline,
        TimeSpan told,
        CancellationToken stop
    )
    {
        var reach = question.DiscardWithReach(question.ReachDiscards[0]);
        if (!await peer.ActAsync(ActCall.PreviewMark + reach.GetStringFormat()))
            throw new InvalidOperationException($"The riichi tile {reach} was refused.");
        var withdrawn = Stopwatch.GetElapsedTime(RunningClock.Now, deadline) - LastMoment + told;
        if (withdrawn > TimeSpan.Zero)
            await Task.Delay(withdrawn, stop);
        await peer.ActAsync(ActCall.PreviewMark + question.Discard(question.Discards[^1]).GetStringFormat());

        return await RiichiChances.DeclaredAsync(peer, mirror, question, stop);
    }

    /// <summary>Keeps what the table tells the server, with the game time at which it told it.</summary>
    private sealed class TimedLink : IOnlineSeatLink
    {
        public List<(ReproductionAction Action, double At)> Told { get; } = [];

        public bool IsReconnecting => false;

        public int LifeTimeAttentionTime => 0;

        public bool IsAnswered(Question question) => false;

        public void ActionSend(ReproductionAction action, bool sub)
        {
            if (sub)
                Told.Add((action, Clock.Time));
        }

        public void SetOnlineFilter(bool value) { }
    }
}
