/*
 * Acts as the one logger for every category: whatever passes the level check reaches the callback
 * as text, without its category, level or event id.
 */
using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Hosting;

/// <summary>Hands the warnings and errors of the server and of its framework to one callback.</summary>
internal sealed class LineLogger(Action<string> write) : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // The exception's full text follows the message after a line break, so one call can carry
        // several lines.
        if (IsEnabled(logLevel))
            write(exception is null ? formatter(state, null) : $"{formatter(state, exception)}\n{exception}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() { }
}
