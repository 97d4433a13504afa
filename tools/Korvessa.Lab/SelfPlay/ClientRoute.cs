/*
 * Plays one planned match through the client in a row of sittings, each in a newly started game
 * that closes at a random time or once the match is settled. The preferences and the route's own
 * fields outlive the games, so the next sitting can resume and earlier actions can be compared.
 * Table events set the current hand and hold back an ended one until the next hand or the match's
 * end, when it is audited and passed to the log. The log then gains its standings after the last
 * hand, which stops the sittings.
 */
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Records;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Engine.Storage;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Statistics;
using Korvessa.Testing.Checks;

namespace Korvessa.Lab.SelfPlay;

/// <summary>
/// Plays a match in the real client, without a window: seat 0 by clicks on what is shown. At random frames the game is
/// closed, started again and resumed from the title.
/// </summary>
internal sealed class ClientRoute(MatchLog log)
{
    private const float FrameSeconds = 0.05f;
    private const float LongestSitting = 150;
    private const float LongestStandstill = 30;
    private const int MaxSittings = 5000;

    private readonly Random random = new(log.Plan.Seed);
    /// <summary>
    /// Shared by all sittings: with a store of its own, a new game would find no saved match and
    /// Resume would fault.
    /// </summary>
    private readonly PreferenceStore preferences = PreferenceStore.InMemory();
    /// <summary>
    /// Grows over all closings of the same hand, and is emptied when that hand is audited.
    /// </summary>
    private readonly HashSet<string> actionsBeforeClosing = [];
    private HandFlow? ended;
    private int handsPlayed;

    public static void Play(MatchLog log)
    {
        var route = new ClientRoute(log);
        for (var sitting = 0; log.Standings is null; sitting++)
        {
            SelfPlayFault.Unless(sitting < MaxSittings, "The match does not get on.");
            route.Sit(isFirst: sitting == 0);
        }
    }

    /// <summary>
    /// Actions are compared as text, since a resumed hand need not hold the same objects.
    /// </summary>
    private static IEnumerable<string> ActionsOf(HandFlow hand) =>
        hand.Table.Record.recordReproductionList.Select(action => action.GetStringFormat());

    /// <summary>These games have no server.</summary>
    private static bool IsFailedUpload(string error) =>
        error.StartsWith(Endpoints.History.InsertKyokuResultNewNew.Path, StringComparison.Ordinal)
        || error.StartsWith(Endpoints.TVPicup.InsertPaifu.Path, StringComparison.Ordinal);

    /// <summary>Starts the game, plays for a while or to the end, and closes it.</summary>
    private void Sit(bool isFirst)
    {
        var setup = new GameSetup
        {
            Services = services => services with { Preferences = preferences, Random = new Random(random.Next()) },
        };
        using (var game = new ScriptedGame(setup) { FrameSeconds = FrameSeconds })
        {
            // Must come before the table opens, or the first HandStarted could be missed and
            // log.Hand, read below, would still be null.
            Listen();
            if (isFirst)
                Begin(game);
            else
                Resume(game);
            // Entries up to here, from starting or resuming, are left out of the error check
            // below.
            var loggedByTitle = game.LogEntries.Count;
            ServerSettings.Running.TuneCpu(log.Plan.Brains);

            var user = new ClickingUser(game, random)
            {
                Brains = log.Plan.Brains,
                Level = log.Plan.Levels[0],
                Whim = 0.1,
            };
            // A draw of 0.5 gives a sitting of 75 seconds.
            var closing = Clock.RealTime + random.NextDouble() * LongestSitting;
            while (log.Standings is null && Clock.RealTime < closing)
            {
                // Taken anew on each pass, so that the standstill limit applies to one step of the
                // hand and not to the whole sitting.
                var (hand, step) = (log.Hand, log.Hand!.Table.Step);
                user.PlayUntil(
                    () => log.Hand != hand || hand!.Table.Step != step || Clock.RealTime >= closing || HasSettlement(),
                    LongestStandstill
                );
            }
            // The standings are there before the dialog may be, and from here on the closing time
            // no longer counts.
            if (log.Standings is not null)
                user.PlayUntil(HasSettlement, LongestStandstill);
            foreach (var entry in game.LogEntries.Skip(loggedByTitle))
                SelfPlayFault.Unless(entry.Level != LogLevel.Error || IsFailedUpload(entry.Message), entry.Message);

            bool HasSettlement() => log.Standings is not null && game.Find<SeisanDialog>() is not null;
        }

        // The hand stays readable after its game is closed, and what it holds now must reappear
        // after the resume.
        actionsBeforeClosing.UnionWith(ActionsOf(log.Hand!));
    }

    private void Begin(ScriptedGame game) =>
        game.OpenTable(() =>
        {
            SaveData.SingleTapDahai = random.Next(2) == 0;
            MahjongManager.Initialize(log.Plan.Rules);
        });

    private static void Resume(ScriptedGame game)
    {
        SelfPlayFault.Unless(SaveData.RestartHalfwayData.Length > 0, "Closing the game lost the match.");
        game.ResumeFromTitle();
    }

    private void Listen()
    {
        ClientHost.Running.Table.HandStarted += director =>
        {
            // While a record is being replayed, a starting hand does not prove that the ended one
            // is final, so it stays unaudited.
            if (!ReproductionManager.IsPlaying)
                Audit();
            // Comes after Audit, because log.HandEnded sets log.Hand back to the hand that ended.
            log.Hand = director.Hand;
        };
        ClientHost.Running.Table.HandEnded += (director, _) => ended = director.Hand;
        // No further hand starts after the last one, so the match's end has to audit it.
        ClientHost.Running.Table.MatchEnded += (_, _) => Audit();
    }

    /// <summary>Checks the hand that has ended, once no resume can show it again.</summary>
    private void Audit()
    {
        if (ended is null)
            return;
        // After the third hand both counts must be 3, or 3 and 0 under sanma rules, where the
        // local statistics stay at zero. A hand counted again on resuming would show here.
        var counted = (MahjongManager.Tally.KyokuBattleCount, RecordData.Local[RecordType.kyokuCount]);
        handsPlayed++;
        SelfPlayFault.Unless(
            counted == (handsPlayed, log.Plan.Rules.IsSanma ? 0 : handsPlayed),
            $"The tally and the statistics count {counted} of {handsPlayed} hands."
        );
        // The ended hand may hold more actions, as play went on after the closing, but none may be
        // missing.
        SelfPlayFault.Unless(
            actionsBeforeClosing.IsSubsetOf(ActionsOf(ended)),
            "Resuming changed what had been played."
        );
        log.HandEnded(ended);
        ended = null;
        // Actions left over from this hand would fail the subset check of the next.
        actionsBeforeClosing.Clear();
    }
}
