using System.Diagnostics;
using Korvessa.Sounds.Signal;

namespace Korvessa.Sounds;

/// <summary>Writes a track as Ogg Vorbis through oggenc.</summary>
internal static class OggEncoder
{
    public static void Write(string path, Track track, int quality)
    {
        // A fixed serial number keeps the file the same from run to run.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Rate}", "--serial=1", $"-q{quality}", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in track.Left.Zip(track.Right))
            {
                pcm.Write((short)Math.Round(left * short.MaxValue));
                pcm.Write((short)Math.Round(right * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
