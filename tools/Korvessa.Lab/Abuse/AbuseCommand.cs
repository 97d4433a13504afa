/*
 * Builds two verbs of the command line. Create parses and checks the seed and the limits, runs
 * AbuseRun.Run with them, prints the counts of the returned log as one line of JSON and turns them
 * into the exit code. A hang takes another way out, through a callback that reports and ends the
 * process. CreateWriter builds the hidden verb that KillDrill starts as a child process and later
 * kills.
 */
using System.CommandLine;
using System.Text.Json;

namespace Korvessa.Lab.Abuse;

/// <summary>The verb "abuse": random input, spoiled data and sudden deaths, from a seed and for a bounded time.</summary>
internal static class AbuseCommand
{
    /// <summary>
    /// One day, 86400 seconds; the help text, the check and its message all take the bound from
    /// here.
    /// </summary>
    private const int MostSeconds = 24 * 3600;

    public static Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Where the random choices start. The same seed tries the same cases.",
            DefaultValueFactory = _ => 1,
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = $"How long to run, from 1 to {MostSeconds}.",
            DefaultValueFactory = _ => 60,
        };
        seconds.Validators.Add(result =>
        {
            // Only a single token that parses as a number is judged here. The default has no token
            // and passes, and text such as "abc" is left to the option's own conversion to int.
            if (
                result.Tokens is [var token]
                && int.TryParse(token.Value, out var value)
                && value is < 1 or > MostSeconds
            )
                result.AddError($"--seconds must be from 1 to {MostSeconds}.");
        });
        var frames = new Option<long>("--frames")
        {
            Description =
                "Frames of random input from each scene, however long they take. By default the scenes share "
                + "half of --seconds.",
        };
        frames.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && long.TryParse(token.Value, out var value) && value < 0)
                result.AddError("--frames must be 0 or more.");
        });
        var command = new Command(
            "abuse",
            "Tries random input in every scene, spoiled files and messages, and killed processes, on loopback. "
                + "Faults go to standard error with the seed and case that found them."
        )
        {
            seed,
            seconds,
            frames,
        };
        command.SetAction(given =>
        {
            // Without --frames the value is 0, which leaves the scenes bounded by time.
            var log = AbuseRun.Run(
                given.GetValue(seed),
                TimeSpan.FromSeconds(given.GetValue(seconds)),
                Console.Error,
                hung =>
                {
                    // This runs on the watchdog's thread while Run is still stuck in the case, so
                    // the result is printed here and the process ended from here.
                    Report(hung);
                    Environment.Exit(1);
                },
                framesPerScene: given.GetValue(frames)
            );
            Report(log);
            return log.Faults == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The game that the abuse run kills: not for people.</summary>
    public static Command CreateWriter()
    {
        var profile = new Option<string>("--profile") { Required = true };
        var seed = new Option<int>("--seed");
        var command = new Command(KillDrill.WriterVerb) { profile, seed };
        command.Hidden = true;
        command.SetAction(given => KillDrill.Write(given.GetRequiredValue(profile), given.GetValue(seed)));
        return command;
    }

    private static void Report(CaseLog log) =>
        Console.WriteLine(JsonSerializer.Serialize(new { cases = log.Cases, faults = log.Faults }));
}
