using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Lab.Abuse;

/// <summary>A check that abuse found broken, with what it takes to try it again.</summary>
[SuppressMessage("Naming", "CA1710", Justification = "A fault found in the game, not a failure of the lab.")]
public sealed class AbuseFault(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new AbuseFault(otherwise);
    }
}

/// <summary>
/// Counts the cases that were tried and the faults they found. Each fault is written at once with the seed and the
/// case that found it, so that a long run that is stopped still tells what it found.
/// </summary>
public sealed class CaseLog(int seed, TextWriter faultsTo)
{
    private readonly Lock gate = new();
    private (string Kind, int Number, long Began)? current;

    public int Seed => seed;

    /// <summary>The random source of one case, the same for the same seed and case in every run.</summary>
    public Random RandomFor(int number) => new(unchecked(seed * 1_000_003 + number));

    public int Cases { get; private set; }

    public int Faults { get; private set; }

    /// <summary>The first line of each fault, for a test to show.</summary>
    public List<string> Found { get; } = [];

    /// <summary>Counts a case, and a fault if it throws.</summary>
    public void Try(string kind, int number, Action attempt)
    {
        lock (gate)
        {
            Cases++;
            current = (kind, number, Stopwatch.GetTimestamp());
        }
        try
        {
            attempt();
        }
        catch (Exception fault)
        {
            Note(kind, number, fault.ToString());
        }
        finally
        {
            lock (gate)
                current = null;
        }
    }

    /// <summary>
    /// Watches for a case that runs on the game's own thread and never ends. Such a case is noted as a fault, and then
    /// <paramref name="hung"/> is called from the watching thread, since the case itself will not come back.
    /// </summary>
    public void WatchForHangs(TimeSpan patience, Action hung) =>
        new Thread(() =>
        {
            while (true)
            {
                Thread.Sleep(1000);
                (string Kind, int Number, long Began)? running;
                lock (gate)
                    running = current;
                if (running is not var (kind, number, began) || Stopwatch.GetElapsedTime(began) < patience)
                    continue;
                Note(kind, number, $"It has not ended after {patience.TotalSeconds} s.");
                hung();
                return;
            }
        })
        {
            IsBackground = true,
            Name = "abuse watchdog",
        }.Start();

    public void Note(string kind, int number, string what)
    {
        var line = $"abuse fault: --seed {seed} case {kind} #{number}: {what}";
        lock (gate)
        {
            Faults++;
            Found.Add(line.Split('\n')[0]);
            faultsTo.WriteLine(line);
        }
    }
}

/// <summary>A share of the time of a run.</summary>
public readonly record struct Budget(Stopwatch Watch, TimeSpan End)
{
    public static Budget Of(TimeSpan length) => new(Stopwatch.StartNew(), length);

    public bool IsOver => Watch.Elapsed >= End;
}
