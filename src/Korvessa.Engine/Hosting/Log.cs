namespace Korvessa.Engine.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log. <paramref name="Exception"/> is set when the line reports a fault in our own code.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public bool IsMissingAsset { get; init; }
}

/// <summary>The engine log. It may be written from any thread; the host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports a sprite, text or glyph that should have shipped with the game.</summary>
    public static void MissingAsset(string message) =>
        Written?.Invoke(new(LogLevel.Error, message) { IsMissingAsset = true });

    /// <summary>Reports an exception that nothing expected. The game plays on; a scripted run fails.</summary>
    public static void Fault(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback so that its failure does not take the rest of the frame with it.</summary>
    internal static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
