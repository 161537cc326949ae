/*
 * Writes log lines to a file that starts afresh with each run, after the last run's file has been
 * moved aside. Callers on several threads may log at once: each formats its own line, then writes
 * it under a shared lock.
 */
using Microsoft.Extensions.Logging;

namespace Twinfire.Desktop;

/// <summary>This run's log, in the data folder beside the last run's.</summary>
internal sealed class LogFile : ILogger, IDisposable
{
    public const string Name = "twinfire.log";

    private const string PreviousName = "twinfire.previous.log";

    /// <summary>An error that comes with every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly StreamWriter writer;
    private readonly Lock gate = new();

    public LogFile(string dataFolder)
    {
        var path = Path.Combine(PrivateFiles.CreateFolder(dataFolder).FullName, Name);

        // Moved before the new file is opened, since FileMode.Create would empty it. Only one
        // earlier run is kept.
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(dataFolder, PreviousName), overwrite: true);
        }

        // With no buffer here and AutoFlush on the writer, each line leaves the process as it is
        // written, and the stream's position stays true for the size check.
        var file = PrivateFiles.Open(path, FileMode.Create, FileShare.Read, bufferSize: 0);
        writer = new StreamWriter(file) { AutoFlush = true };
    }

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        var now = TimeProvider.System.GetLocalNow();
        var line = $"{now:HH:mm:ss.fff} [{logLevel}] {formatter(state, exception)} {exception}";

        lock (gate)
        {
            try
            {
                // Checked before writing, so the last line may run past the limit; later ones are
                // dropped.
                if (writer.BaseStream.Position < MostBytes)
                {
                    writer.WriteLine(line.TrimEnd());
                }
            }
            catch (IOException)
            {
                // A full disk loses the line, not the game.
            }
        }
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() => writer.Dispose();
}
