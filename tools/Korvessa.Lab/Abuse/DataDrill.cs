using System.Reflection;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game.Resuming;
using Korvessa.Client.Net.Backups;
using Korvessa.Protocol.Accounts;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Lab.Abuse;

/// <summary>
/// Spoils what the game reads back from a disk or a server: hand records, the save of an interrupted match and the
/// texts of a backup. Each must be refused, or else be taken and played on, without a fault.
/// </summary>
public sealed class DataDrill(CaseLog log, IReadOnlyList<string> records)
{
    /// <summary>How long one case may take before it counts as a hang.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>How long a resumed or restored game is watched.</summary>
    private const int FramesWatched = 90;

    private int number;
    private Mutator mutator = new(new Random());

    /// <summary>Spoiled records and saves that were taken rather than refused.</summary>
    public int RecordsTaken { get; private set; }

    public int SavesTaken { get; private set; }

    /// <param name="length">The time to take.</param>
    /// <param name="fewestRounds">The rounds to play at least, however long they take.</param>
    public void Run(TimeSpan length, int fewestRounds = 0)
    {
        var budget = Budget.Of(length);
        using var game = new ScriptedGame();
        game.Launch();
        for (var round = 0; round < fewestRounds || !budget.IsOver; round++)
        {
            mutator = new Mutator(log.RandomFor(number));
            var record = records[mutator.Random.Next(records.Count)];
            log.Try("record", number++, () => Bounded(() => CheckRecord(mutator.Spoil(record))));
            log.Try("resume", number++, () => CheckResume(game, mutator.Spoil(SaveOf(record))));
            log.Try("backup", number++, () => CheckBackup(game));
        }
    }

    /// <summary>Runs work on the pool, and counts it as a hang if it has not ended in time.</summary>
    public static void Bounded(Action work)
    {
        var task = Task.Run(work);
        if (!task.Wait(Patience))
            throw new AbuseFault("It never ended.");
    }

    /// <summary>A record is refused, or its check plays it through without throwing.</summary>
    private void CheckRecord(string text)
    {
        if (!ReproductionKyokuData.TryLoad(text, out var record))
            return;
        RecordsTaken++;
        RecordedPlay.PlayThrough(record);
        _ = record.GetStringFormat();
    }

    private static string SaveOf(string record) =>
        new RestartHalfwayData(record) { RenchanOyaCount = 1, Ver = RestartHalfwayData.NewestVer }.ConvertStrings();

    /// <summary>A save is refused, or the table deals it and plays on for a while.</summary>
    private void CheckResume(ScriptedGame game, string save)
    {
        InterruptedMatch? match = null;
        Bounded(() => match = game.Host.App.Services.Get<IOfflineMatches>().Read(save));
        if (match is null)
            return;
        SavesTaken++;
        try
        {
            game.OpenTable(match.SetUp);
            game.Step(FramesWatched);
        }
        catch (Exception fault)
        {
            throw new AbuseFault($"The save {Shorten(save)} was read, but then: {fault}");
        }
        finally
        {
            game.Enter(SceneName.Title);
        }
    }

    /// <summary>Applies a spoiled backup, shows the screens that read it, and writes it out again.</summary>
    private void CheckBackup(ScriptedGame game)
    {
        string[] texts = [.. (IEnumerable<string>)Collect.Invoke(null, [])!];
        string? Spoiled(int section) =>
            mutator.Random.Next(3) switch
            {
                0 => null,
                1 => texts[section],
                _ => mutator.Spoil(texts[section]),
            };
        var copy = new TblUserSaveDtoSmall
        {
            senseki = Spoiled(0),
            getsureikai_senseki = Spoiled(1),
            senseki_10 = Spoiled(2),
            settei = Spoiled(3),
            icon_record = Spoiled(4),
            daily_challenge = Spoiled(5),
            name = mutator.Spoil("Player"),
        };
        game.Do(() => Apply.Invoke(null, [copy, mutator.Random.Next(2) == 0 ? null : mutator.Spoil("")]));
        foreach (var scene in (SceneName[])[SceneName.Record, SceneName.Setting, SceneName.Title])
        {
            game.Enter(scene);
            game.Step(FramesWatched / 3);
        }
        game.Do(() => Collect.Invoke(null, []));
    }

    private static string Shorten(string text) => text.Length > 300 ? text[..300] + "…" : text;

    // A backup reaches the game only in a server's reply, so these are called as that reply's handler calls them.
    private static readonly MethodInfo Collect = typeof(Backup).GetMethod(
        "Collect",
        BindingFlags.NonPublic | BindingFlags.Static
    )!;
    private static readonly MethodInfo Apply = typeof(Backup).GetMethod(
        "Apply",
        BindingFlags.NonPublic | BindingFlags.Static
    )!;
}
