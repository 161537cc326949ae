using System.Threading.Channels;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Twinfire.Server.Storage;

/// <summary>
/// Runs writes one after another. Those that arrive while the disk is busy share the next commit, so a slow flush is
/// paid once for many players. Each has its own savepoint, and none is answered before the commit is on disk.
/// </summary>
internal sealed class SqliteWriter : IAsyncDisposable
{
    private const int MaxWritesPerCommit = 256;

    private readonly Channel<PendingWrite> queue = Channel.CreateUnbounded<PendingWrite>(new() { SingleReader = true });
    private readonly SqliteConnection connection;
    private readonly Task running;

    public SqliteWriter(string connectionString)
    {
        connection = new SqliteConnection(connectionString + ";Pooling=False");
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        running = Task.Run(Run);
    }

    public async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        T result = default!;
        var write = new PendingWrite(async sql => result = await work(sql));

        await queue.Writer.WriteAsync(write);
        await write.Done.Task;
        return result;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await running;
        await connection.DisposeAsync();
    }

    private async Task Run()
    {
        var batch = new List<PendingWrite>();
        while (await queue.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxWritesPerCommit && queue.Reader.TryRead(out var write))
            {
                batch.Add(write);
            }

            await Commit(batch);
            batch.Clear();
        }
    }

    private async Task Commit(List<PendingWrite> batch)
    {
        try
        {
            connection.Execute("BEGIN IMMEDIATE");
            foreach (var write in batch)
            {
                await Apply(write);
            }

            connection.Execute("COMMIT");
            batch.ForEach(write => write.Done.TrySetResult());
        }
        catch (Exception error)
        {
            RollBack();
            batch.ForEach(write => write.Done.TrySetException(error));
        }
    }

    private async Task Apply(PendingWrite write)
    {
        connection.Execute("SAVEPOINT one_write");
        try
        {
            await write.Work(new Sql(connection));
        }
        catch (Exception error)
        {
            write.Done.TrySetException(error);
            connection.Execute("ROLLBACK TO one_write");
        }

        connection.Execute("RELEASE one_write");
    }

    private void RollBack()
    {
        try
        {
            connection.Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // After some errors, such as a full disk, SQLite has rolled back by itself.
        }
    }

    private sealed record PendingWrite(Func<Sql, Task> Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
