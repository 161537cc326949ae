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

    // Run for every write, so each is prepared once, and not again for every write or commit.
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand savepoint;
    private readonly SqliteCommand release;

    public SqliteWriter(string connectionString)
    {
        connection = new SqliteConnection(connectionString + ";Pooling=False");
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            begin = Prepared("BEGIN IMMEDIATE");
            commit = Prepared("COMMIT");
            savepoint = Prepared("SAVEPOINT one_write");
            release = Prepared("RELEASE one_write");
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
        foreach (var command in new[] { begin, commit, savepoint, release })
        {
            await command.DisposeAsync();
        }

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
            begin.ExecuteNonQuery();
            foreach (var write in batch)
            {
                await Apply(write);
            }

            commit.ExecuteNonQuery();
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
        savepoint.ExecuteNonQuery();
        try
        {
            await write.Work(new Sql(connection));
        }
        catch (Exception error)
        {
            write.Done.TrySetException(error);
            connection.Execute("ROLLBACK TO one_write");
        }

        release.ExecuteNonQuery();
    }

    private SqliteCommand Prepared(string statement)
    {
        var command = new SqliteCommand(statement, connection);
        command.Prepare();

        return command;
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
