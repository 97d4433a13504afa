using System.ComponentModel;
using Korvessa.Engine.Audio;
using Korvessa.Sounds;
using Korvessa.Sounds.Signal;

if (args is not [var folder, .. var names] || names.Except(Clip.All.Select(clip => clip.Name)).Any())
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Korvessa.Sounds -- assets/sounds [CLIP...]");
    Console.Error.WriteLine("Synthesises the named clips, or all of them, and measures the encoded files.");
    return 2;
}

Directory.CreateDirectory(folder);
Console.WriteLine("clip        seconds   kB  peak dBFS  LUFS  seam dB");
foreach (var clip in Clip.All.Where(clip => names.Length == 0 || names.Contains(clip.Name)))
{
    var path = Path.Combine(folder, clip.Name + ".ogg");
    try
    {
        OggEncoder.Write(path, clip.Render(), quality: clip.IsMusic ? 3 : 5);
    }
    catch (Win32Exception)
    {
        Console.Error.WriteLine("oggenc was not found. On Debian and Ubuntu it is in the package vorbis-tools.");
        return 1;
    }

    // Measured through the game's own decoder, so these are the figures that a player hears.
    var heard = Track.From(PcmSound.Decode(path));
    var seam = clip.IsMusic ? $"{Meter.Seam(heard), 8:F1}" : "";
    Console.WriteLine(
        $"{clip.Name, -11} {heard.Seconds, 7:F2} {new FileInfo(path).Length / 1000, 4} {Meter.Peak(heard), 9:F1} "
            + $"{clip.MeasureLoudness(heard), 6:F1} {seam}"
    );
}
return 0;
