/*
 * Renders the chosen clips to Ogg files, then decodes and measures each one and prints its figures
 * and faults. With --measure as the first argument the rendering is skipped. The exit code is 2
 * for bad arguments, 1 for any fault or a missing encoder, and 0 otherwise.
 */
using System.ComponentModel;
using Korvessa.Engine.Audio;
using Korvessa.Sounds;
using Korvessa.Sounds.Signal;

var measureOnly = args.FirstOrDefault() == "--measure";
// Fails when no folder is given or when any name is not a known clip, so a misspelt name stops the
// run before anything is written.
if (
    args.Skip(measureOnly ? 1 : 0).ToArray() is not [var folder, .. var names]
    || names.Except(Clip.All.Select(clip => clip.Name)).Any()
)
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Korvessa.Sounds -- [--measure] assets/sounds [CLIP...]");
    Console.Error.WriteLine("Synthesises the named clips, or all of them, and measures the encoded files.");
    Console.Error.WriteLine("With --measure it only measures the files that are there.");
    return 2;
}

Directory.CreateDirectory(folder);
Console.WriteLine("clip        seconds   kB  peak dBFS  LUFS  aim  seam dB");
var faults = 0;
// Clips run in the order of Clip.All, whatever the order of the arguments, and a repeated name is
// handled once.
foreach (var clip in Clip.All.Where(clip => names.Length == 0 || names.Contains(clip.Name)))
{
    var path = Path.Combine(folder, clip.Name + ".ogg");
    if (!measureOnly)
    {
        // Process.Start throws Win32Exception when it cannot start oggenc. That would hit every
        // clip, so the run ends here.
        try
        {
            OggEncoder.Write(path, clip.Render(), quality: clip.IsMusic ? 3 : 5);
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("oggenc was not found. On Debian and Ubuntu it is in the package vorbis-tools.");
            return 1;
        }
    }

    // A missing file counts as a fault, but the remaining clips are still measured.
    if (!File.Exists(path))
    {
        Console.WriteLine($"{clip.Name, -11} is missing");
        faults++;
        continue;
    }

    // Measured through the game's own decoder, so these are the figures that a player hears.
    var heard = Track.From(PcmSound.Decode(path));
    var figures = Figures.Of(clip, heard, new FileInfo(path).Length);
    Console.WriteLine(figures);
    faults += figures.Faults.Count;
    figures.Faults.ForEach(fault => Console.WriteLine($"  {fault}"));
}
return faults == 0 ? 0 : 1;
