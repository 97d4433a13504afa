using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Korvessa.Lab.Mouse;

/// <summary>How loud the game was, from a recording of everything it played from its first sound on.</summary>
/// <param name="AudibleSeconds">Seconds in which the level rose above <see cref="Silence"/>.</param>
/// <param name="SilentStart">Seconds recorded before the first sound, which are not measured.</param>
internal sealed record SoundReport(
    double Seconds,
    double PeakDbfs,
    double LevelDbfs,
    int AudibleSeconds,
    double SilentStart
);

/// <summary>
/// Sends the game's sound output to a WAVE file in place of a sound card, by OpenAL's file driver, and measures it.
/// The driver is chosen when the sound system starts, so <see cref="Start"/> must come before the window opens.
/// </summary>
internal static partial class Recording
{
    /// <summary>A second whose level stays below this, in dBFS, is heard as silence.</summary>
    public const double Silence = -60;

    public static void Start(string wave)
    {
        var settings = Path.Combine(Path.GetTempPath(), $"korvessa-record-{Environment.ProcessId}.conf");
        File.WriteAllText(settings, $"[general]\ndrivers=wave\n[wave]\nfile={Path.GetFullPath(wave)}\n");

        // OpenAL reads the process's own environment, which .NET's setter does not reach.
        if (SetEnvironment("ALSOFT_CONF", settings, 1) != 0 || SetEnvironment("ALSOFT_DRIVERS", "wave", 1) != 0)
            throw new InvalidOperationException("The sound output cannot be redirected.");
    }

    public static SoundReport Measure(string wave)
    {
        var (rate, channels, recorded) = Read(File.ReadAllBytes(wave));

        // The device records from the moment it opens, and the game starts up in silence, for longer the busier the
        // machine is. What is measured begins with its first sound.
        var first = Array.FindIndex(recorded, x => Decibels(Math.Abs(x)) > Silence);
        var start = first < 0 ? recorded.Length : first - first % channels;
        var samples = recorded[start..];
        var peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        var audible = samples
            .Chunk(rate * channels)
            .Count(second => Decibels(Math.Sqrt(second.Average(x => x * x))) > Silence);
        return new SoundReport(
            Math.Round((double)samples.Length / channels / rate, 1),
            Math.Round(Decibels(peak), 1),
            Math.Round(Decibels(Math.Sqrt(samples.Select(x => x * x).DefaultIfEmpty().Average())), 1),
            audible,
            Math.Round((double)start / channels / rate, 1)
        );
    }

    private static double Decibels(double amplitude) =>
        amplitude > 0 ? 20 * Math.Log10(amplitude) : double.NegativeInfinity;

    /// <summary>The samples of a WAVE file in 16-bit integers or 32-bit floats, from -1 to 1.</summary>
    private static (int Rate, int Channels, float[] Samples) Read(byte[] file)
    {
        if (file.Length < 12 || Encoding.ASCII.GetString(file, 0, 4) != "RIFF")
            throw new InvalidDataException("The recording is not a WAVE file.");
        int rate = 0,
            channels = 0,
            bits = 0;
        for (var at = 12; at + 8 <= file.Length; )
        {
            var id = Encoding.ASCII.GetString(file, at, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4));
            var rest = file.Length - at - 8;

            // A writer that was stopped early leaves the size unwritten: then the data run to the end.
            var body = file.AsSpan(at + 8, size > rest || (size == 0 && id == "data") ? rest : (int)size);
            if (id == "fmt ")
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id == "data" && channels > 0)
            {
                return (rate, channels, bits == 32 ? MemoryMarshal.Cast<byte, float>(body).ToArray() : Shorts(body));
            }
            at += 8 + body.Length + (body.Length & 1);
        }
        throw new InvalidDataException("The recording holds no sound.");
    }

    private static float[] Shorts(ReadOnlySpan<byte> body) =>
        [.. MemoryMarshal.Cast<byte, short>(body).ToArray().Select(x => x / 32768f)];

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
