/*
 * Serves as both the logging provider and the logger of every category, so all errors land in one
 * queue. Server threads add to it through Log while the soak drains it with TryTake, and the
 * concurrent queue spares both a lock.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Twinfire.Driver;

/// <summary>The errors that the soak's server logs, from whichever of its threads.</summary>
internal sealed class ServerErrors : ILoggerProvider, ILogger
{
    private readonly ConcurrentQueue<string> errors = new();

    public bool TryTake(out string error) => errors.TryDequeue(out error!);

    public ILogger CreateLogger(string categoryName) => this;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error)
        {
            // Without an exception the text would end in a space, which the trim removes.
            errors.Enqueue($"{formatter(state, exception)} {exception}".TrimEnd());
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
    }
}
