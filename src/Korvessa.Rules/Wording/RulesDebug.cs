namespace Korvessa.Rules.Wording;

/// <summary>Where the rules explain their reasoning while the debug mode is on.</summary>
public static class RulesDebug
{
    /// <summary>Takes each line, on the thread that wrote it. Null while nobody listens.</summary>
    public static Action<string>? Sink { get; set; }

    /// <summary>Test this before composing a line, so that tracing costs nothing when it is off.</summary>
    public static bool IsOn => Sink is not null;

    public static void Print(string line) => Sink?.Invoke(line);
}
