/*
 * Runs the "hands" command: it reads standard input to its end, writes one answer or error for
 * each line, and keeps the answered questions. If passes are asked for, it then evaluates the kept
 * questions again and writes the best time per hand. Parsing and writing stay outside the timing.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Korvessa.Lab.Hands;

/// <summary>Puts hands to the rules, one JSON object a line, and optionally times the answers.</summary>
internal static class HandsCommand
{
    public static Command Create()
    {
        var repeat = new Option<int>("--repeat")
        {
            Description = "Evaluate the input this many times and report the best pass in a last line.",
        };
        var command = new Command(
            "hands",
            """
            Reads hands from standard input and gives the shanten or the score of each.
            Shanten: {"hand":"234m067p11z23s","melds":[{"kind":"chi|pon|openkan|addedkan|closedkan","tiles":"777z"}]}
            A score: add "win":"4s" and any of "ron", "ippatsu", "lastTile", "replacement" (bools),
            "seat", "round" (0-3), "riichi" (0-2), "dora" and "ura" (indicator tiles).
            """
        )
        {
            repeat,
        };
        command.SetAction(arguments => Run(arguments.GetValue(repeat)));
        return command;
    }

    private static void Run(int passes)
    {
        List<HandQuestion> questions = [];
        while (Console.ReadLine() is { } line)
        {
            // The question is kept only once its answer is written, so rejected lines are not
            // timed. An error takes the answer's place, which keeps output lines in step with
            // input lines.
            try
            {
                var question = HandLine.Parse(line).ToQuestion();
                Write(question.Answer());
                questions.Add(question);
            }
            catch (Exception malformed) when (malformed is JsonException or FormatException)
            {
                Write(new { error = malformed.Message });
            }
        }
        if (passes > 0)
        {
            // The shortest pass is the one least disturbed by other load. 200 hands in 1,000
            // microseconds give 5; no hands give 0, since dividing by zero would yield a number
            // JSON cannot hold.
            var best = Enumerable.Range(0, passes).Min(_ => TimePass(questions));
            Write(
                new
                {
                    microsPerHand = questions.Count == 0 ? 0 : Math.Round(best.TotalMicroseconds / questions.Count, 3),
                }
            );
        }
    }

    private static TimeSpan TimePass(List<HandQuestion> questions)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var question in questions)
            question.Evaluate();
        return Stopwatch.GetElapsedTime(start);
    }

    private static void Write(object answer) => Console.WriteLine(JsonSerializer.Serialize(answer));
}
