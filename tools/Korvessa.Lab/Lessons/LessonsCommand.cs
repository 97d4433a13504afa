/*
 * Offers the lessons verb, which composes each entry of Lessons.All in turn and writes its record
 * as a text file.
 */
using System.CommandLine;

namespace Korvessa.Lab.Lessons;

/// <summary>Writes the records of the composed lessons into the asset folder.</summary>
internal static class LessonsCommand
{
    private const int TenFields = 10;

    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the records go: the lessons' folder of the assets.",
            Required = true,
        };
        var command = new Command("lessons", "Composes the records of the tutorials with the match core.") { folder };
        command.SetAction(arguments => Run(arguments.GetValue(folder)!));
        return command;
    }

    private static void Run(DirectoryInfo folder)
    {
        foreach (var (number, lesson) in Lessons.All.Index())
        {
            // The skipped entry still uses up its number: index 1 is null, so Calls at index 2
            // becomes tutorial2.txt.
            if (lesson is null)
                continue;
            var record = LessonComposer.Compose(lesson);
            // The lessons keep the short form, without the players' icons and titles.
            var text = string.Join('_', record.GetStringFormat(true).Split('_').Take(TenFields));
            // Replaces a file of that name, but does not create the folder. If a later lesson
            // fails to compose, the files before it are already written.
            File.WriteAllText(Path.Join(folder.FullName, $"tutorial{number}.txt"), text + "\n");
            Console.Error.WriteLine($"tutorial {number}: {record.recordReproductionList.Count} actions");
        }
    }
}
