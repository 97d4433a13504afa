namespace Korvessa.Lab.Abuse;

/// <summary>Shares a run's time between the drills, the most telling first.</summary>
public static class AbuseRun
{
    /// <summary>Longer than any case takes on a slow machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <param name="seed">Where the random choices start.</param>
    /// <param name="length">The time shared between the drills.</param>
    /// <param name="faultsTo">Where faults and figures are written.</param>
    /// <param name="hung">Called if a case never ends, from another thread: it should report and end the process.</param>
    /// <param name="withKills">Whether the game and the server are killed too.</param>
    /// <param name="framesPerScene">With more than 0, the frames each scene gets, however long they take.</param>
    /// <param name="fewestRounds">The rounds that the data and the wire drills each play at least, however slow the machine.</param>
    public static CaseLog Run(
        int seed,
        TimeSpan length,
        TextWriter faultsTo,
        Action<CaseLog> hung,
        bool withKills = true,
        long framesPerScene = 0,
        int fewestRounds = 0
    )
    {
        var log = new CaseLog(seed, faultsTo);
        log.WatchForHangs(Patience, () => hung(log));
        var random = new Random(seed);
        var records = SampleHands.Play(random, 6);
        var data = new DataDrill(log, records);
        data.Run(length * 0.15, fewestRounds);
        faultsTo.WriteLine($"abuse: {data.RecordsTaken} spoiled records and {data.SavesTaken} saves were taken");
        using (var server = new LoopbackServer())
        {
            using (var wire = new WireDrill(log, server))
                wire.Run(length * 0.2, fewestRounds);
            var scenes = new SceneDrill(log, server);
            scenes.Run(length * 0.5, framesPerScene);
            faultsTo.WriteLine(
                $"abuse: frames by scene {string.Join(", ", scenes.Frames)}; {scenes.Quits} bursts quit"
            );
        }
        if (withKills)
        {
            var kills = new KillDrill(log, log.RandomFor(-1));
            kills.Run(length * 0.15);
            faultsTo.WriteLine(
                $"abuse: killed the game {kills.Game.Kills} times, {kills.Game.Acknowledged} preference writes "
                    + $"acknowledged; killed the server {kills.Server.Kills} times, {kills.Server.Acknowledged} backups acknowledged"
            );
        }
        return log;
    }
}
