/*
 * Implements the "shots" command. Create reads the options and calls Run inside a virtual display;
 * Registered gathers the shots by reflection; Run goes through each shot in each language on one
 * shared display; Take plays a single one in a game of its own, writes its picture and returns
 * what it found wrong. Problems are collected rather than thrown, so one broken screen does not
 * keep the rest from being rendered.
 */
using System.CommandLine;
using System.Text.Json;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Ui;
using Korvessa.Rules.Wording;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Lab.Shots;

/// <summary>Renders every registered screen in every language, and reports what is missing or does not fit.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Only the screens whose names begin so.",
            AllowMultipleArgumentsPerToken = true,
        };
        var language = new Option<LANGUAGE?>("--language") { Description = "Only this language." };
        var height = new Option<int>("--height")
        {
            Description = "The pictures' height in pixels.",
            DefaultValueFactory = _ => 960,
        };
        var command = new Command("shots", "Render every screen and check its texts.")
        {
            folder,
            only,
            language,
            height,
        };
        command.SetAction(given =>
            VirtualDisplay.Around(() =>
                Run(
                    given.GetRequiredValue(folder),
                    Registered(given.GetValue(only) ?? []),
                    given.GetValue(language) is { } one ? [one] : Enum.GetValues<LANGUAGE>(),
                    given.GetValue(height)
                )
            )
        );
        return command;
    }

    /// <summary>
    /// A new shot set needs no registration, but it must be a concrete class in this assembly with
    /// a parameterless constructor. Prefixes are case-sensitive, and with none given all shots are
    /// kept.
    /// </summary>
    private static List<Shot> Registered(string[] prefixes) =>
        [
            .. typeof(IShotSet)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
                .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
                .Where(shot =>
                    prefixes.Length == 0
                    || prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal))
                ),
        ];

    private static int Run(DirectoryInfo folder, List<Shot> shots, LANGUAGE[] languages, int height)
    {
        folder.Create();
        List<string> problems = [];
        // The width follows from the height at 9:16 in whole pixels, so the default of 960 gives
        // 540.
        WindowHost.Render(
            height * 9 / 16,
            height,
            display =>
            {
                foreach (var shot in shots)
                {
                    foreach (var language in languages)
                    {
                        var name = $"{shot.Name}-{language.ToString().ToLowerInvariant()}";
                        var found = Take(shot, language, display, Path.Combine(folder.FullName, name + ".png"));
                        problems.AddRange(found.Select(problem => $"{name}: {problem}"));
                    }
                }
            }
        );
        // Problems go to the error stream, which leaves the JSON summary alone on standard output
        // for a script to read.
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            JsonSerializer.Serialize(new { shots = shots.Count * languages.Length, problems = problems.Count })
        );
        // A run without shots also fails, so a mistyped prefix does not pass for success.
        return problems.Count == 0 && shots.Count > 0 ? 0 : 1;
    }

    private static List<string> Take(Shot shot, LANGUAGE language, IDisplay display, string file)
    {
        try
        {
            // The shot's own Setup is applied to a setup that already has the language, so it can
            // change anything about the start.
            var setup = shot.Setup(new GameSetup { Language = language });
            using var game = new ScriptedGame(
                setup with
                {
                    Services = services =>
                    {
                        // The shot's services are built first and then copied with the display
                        // replaced, so its other choices stay. The calendar is replaced only if it
                        // is still the system's.
                        var given = setup.Services(services);
                        // Without a server the game reads the machine's calendar, which no two runs share.
                        var calendar =
                            given.Calendar == TimeProvider.System
                                ? new FakeTimeProvider(LoopbackServer.Opening)
                                : given.Calendar;
                        return given with { Display = display, Calendar = calendar };
                    },
                }
            )
            {
                Lockstep = ScriptedGame.IsAnswered,
            };
            shot.Arrange(game);
            game.RunFor(shot.SettleSeconds);
            File.WriteAllBytes(file, display.Capture().EncodePng());
            // The checks run while the game is still alive and in the state just captured. The
            // list is filled before the game is disposed on return.
            return
            [
                .. ScreenAudit.Inspect(),
                .. game.Texts.Where(text => text.Contains("Unknown Key", StringComparison.Ordinal)),
                .. game.LogEntries.Where(entry => entry.IsMissingAsset).Select(entry => entry.Message).Distinct(),
            ];
        }
        catch (Exception error)
        {
            // The whole exception becomes this picture's problem, and Run moves on to the next.
            return [error.ToString()];
        }
    }
}
