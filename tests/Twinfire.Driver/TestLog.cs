using Microsoft.Extensions.Logging;

namespace Twinfire.Driver;

/// <summary>Keeps what a game logs, so that an error nobody expected can fail the test.</summary>
public sealed class TestLog : ILogger
{
    private readonly List<string> expected = [];
    private readonly List<string> unexpected = [];

    public List<string> Lines { get; } = [];

    /// <summary>From now on, errors that contain this text do not fail the test.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public void ThrowIfErrors()
    {
        if (unexpected.Count > 0)
        {
            var report = string.Join(Environment.NewLine, unexpected);
            unexpected.Clear();

            throw new InvalidOperationException($"The game logged an error: {report}");
        }
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var line = $"{formatter(state, exception)} {exception}".TrimEnd();
        Lines.Add(line);

        if (logLevel >= LogLevel.Error && !expected.Exists(line.Contains))
        {
            unexpected.Add(line);
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
