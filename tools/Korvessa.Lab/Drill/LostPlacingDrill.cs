using System.Diagnostics;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Online;
using Korvessa.Engine.Routines;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Tiles;
using static System.FormattableString;

namespace Korvessa.Lab.Drill;

/// <summary>
/// The game itself plays a ranked table with three computers. Where the tiles lie that one broadcast shows is lost on
/// the way to its table, so that a computer's discard names a tile that the table does not have in that seat's hand.
/// The table holds if its river then shows the tile that the server discarded, and not one of its own choosing.
/// </summary>
/// <param name="whileCatchingUp">
/// The broadcast is one that reaches a table still catching up with the server's record of the hand, into which it
/// goes: the table is dealt again mid-hand, each time a computer is to play, until one does.
/// </param>
internal sealed class LostPlacingDrill(bool whileCatchingUp = false) : ServerDrill
{
    /// <summary>The most times that the table is dealt again mid-hand, waiting for a broadcast to reach it then.</summary>
    private const int MostReloads = 20;

    /// <summary>The texts that the online log gives a discard that the table could not take, relayed or on record.</summary>
    private static readonly string[] UnfitDiscards = ["打牌がおかしい", "打つ牌がないよお"];

    public override string Name => whileCatchingUp ? "lost-catch-up" : "lost-placing";

    public override string Attack =>
        "loses, on the way to a player's table"
        + (whileCatchingUp ? " that is catching up with the hand after a reload" : "")
        + ", where the tiles of one broadcast lie, so that a computer's discard names a tile that the table does not have in that seat's hand";

    public override Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var game = new ScriptedGame(new() { Options = new() { Server = server.Url } });
        game.Register();
        SaveData.UserName = Invariant($"Placer{random.Next(1000, 10000)}");
        game.Do(() => PlayerNames.ChengeUserNameCall(SaveData.UserName));
        game.AwaitReplies();
        game.EnterLobby();
        using var lost = new LostPlaces(whileCatchingUp: whileCatchingUp);
        game.Play(GameType.Tonpu);

        var user = new ClickingUser(game, random);
        HashSet<MahjongManager> deals = [];
        HashSet<MahjongManager> reloaded = [];
        var (real, began) = (Stopwatch.StartNew(), Clock.RealTime);
        if (PlayUntil(() => lost.Shown is not null) is { } failed)
            return Task.FromResult(DrillOutcome.Break(failed));
        var (seat, tile, before) = lost.Lost!.Value;
        var shown = lost.Shown!.Value;
        var discarded = Invariant(
            $"seat {seat}'s discard number {before + 1} was tile {tile} on the server and tile {shown} on the table"
        );
        if (PlayUntil(() => lost.Ending is not null && LostPlaces.Table is { KyokuEnd: true }) is { } unended)
            return Task.FromResult(DrillOutcome.Break($"{discarded}; {unended}"));

        var standIns = OnlineLog
            .GetLogText()
            .Split('\n')
            .Count(line => UnfitDiscards.Any(text => line.Contains(text, StringComparison.Ordinal)));
        var rivers = LostPlaces.Table!.AllPlayer.Select(each => Ids(each.State.Discards)).ToList();
        var truth = RecordedPlay.PlayThrough(lost.Ending!)!.Table.Seats.Select(each => Ids(each.Discards)).ToList();
        var apart = rivers.Zip(truth).Count(pair => pair.First != pair.Second);
        var detail = Invariant(
            $"{discarded}, which was dealt {deals.Count} times and logged {standIns} discard(s) that it could not take; at the end of the hand {apart} of its {rivers.Count} rivers differed from the server's"
        );
        return Task.FromResult(shown == tile && apart == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail));

        // Plays as the user, at the pace of the server, which keeps the time of day. Null once the condition holds.
        string? PlayUntil(Func<bool> condition)
        {
            while (!condition())
            {
                if (deals.Count > 0 && SceneChange.Current is not (SceneName.Game or SceneName.None))
                    return Invariant(
                        $"the table gave up the match after {Clock.RealTime - began:0} s; it showed: {string.Join(" | ", game.Texts)}"
                    );
                if (stop.IsCancellationRequested)
                    return lost.Lost is null
                        ? "No computer discarded a tile whose place could be lost."
                        : $"the table did not get on; it showed: {string.Join(" | ", game.Texts)}";
                user.Act();
                if (LostPlaces.Table is { HasStarted: true } table)
                {
                    deals.Add(table);
                    ReloadIfDue(table);
                }
                var ahead = Clock.RealTime - began - real.Elapsed.TotalSeconds;
                if (ahead > 0)
                    Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
            return null;
        }

        // Deals the table again while a computer is to play, so that the server plays on as the table catches up.
        void ReloadIfDue(MahjongManager table)
        {
            if (
                whileCatchingUp
                && lost.Lost is null
                && reloaded.Count < MostReloads
                && table is { IsRestarting: false, KyokuEnd: false, Hand.Table: { Step: > 0, CurrentPlayer: var next } }
                && !ReproductionManager.IsPlaying
                && next.Index != MahjongManager.UserIndex
                && reloaded.Add(table)
            )
                game.Do(MahjongManager.Retry);
        }

        static string Ids(IEnumerable<IHai> tiles) => string.Join(',', tiles.Select(hai => hai.OriginalID));
    }
}
