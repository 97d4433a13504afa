namespace Korvessa.Lab.Drill;

/// <summary>How one attack on a real server ended.</summary>
/// <param name="Held">The server did what a public server must under this attack.</param>
/// <param name="Detail">What was seen, in figures where there are any.</param>
public sealed record DrillOutcome(bool Held, string Detail)
{
    public static DrillOutcome Hold(string detail) => new(true, detail);

    public static DrillOutcome Break(string detail) => new(false, detail);
}

/// <summary>
/// One attack that a stranger could make on a public server, run against a <c>serve</c> process of its own. A drill
/// says what it found; it throws only when it could not attack at all, which counts as not held.
/// </summary>
public abstract class ServerDrill
{
    /// <summary>A short name, for <c>--only</c> and the report.</summary>
    public abstract string Name { get; }

    /// <summary>What the attacker tries, in a sentence.</summary>
    public abstract string Attack { get; }

    /// <summary>Options for <c>serve</c> beyond the data folder and the ports; usually none, to attack the defaults.</summary>
    public virtual IEnumerable<string> ServeArguments => [];

    /// <summary>Environment for <c>serve</c>; usually none, to attack what an operator runs.</summary>
    public virtual IReadOnlyDictionary<string, string?> ServeEnvironment => new Dictionary<string, string?>();

    /// <summary>A program that starts <c>serve</c> under other limits, with its options; usually none.</summary>
    public virtual IReadOnlyList<string> ServeLauncher => [];

    /// <summary>Attacks the server, bounded in count and time, and stops by itself.</summary>
    public abstract Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop);
}
