using System.Data.Common;

namespace Twinfire.Server.Storage;

/// <summary>Where all of the backend's state lives. The same SQL runs on SQLite and on PostgreSQL.</summary>
public abstract class Database : IAsyncDisposable
{
    public const string FileName = "server.db";

    /// <summary>Opens the database that the options name and brings its schema up to date.</summary>
    /// <exception cref="StartupException">It cannot be reached or used.</exception>
    public static async Task<Database> Open(ServerOptions options)
    {
        Database? database = null;
        try
        {
            database = options.Database is { } connectionString
                ? new PostgresDatabase(connectionString)
                : new SqliteDatabase(Path.Combine(options.DataFolder, FileName));

            await database.Write(async sql =>
            {
                await database.LockSchema(sql);
                return await Migrations.Apply(sql);
            });
            return database;
        }
        catch (Exception error)
        {
            if (database is not null)
            {
                await database.DisposeAsync();
            }

            var place = options.Database is null ? $"in {options.DataFolder}" : "on PostgreSQL";
            throw new StartupException($"The database {place} cannot be used", error);
        }
    }

    public abstract Task<T> Read<T>(Func<Sql, Task<T>> work);

    /// <summary>Runs the work as one transaction: on disk when the task completes, undone when it throws.</summary>
    public abstract Task<T> Write<T>(Func<Sql, Task<T>> work);

    /// <summary>Holds back every other change by this player until the current transaction ends.</summary>
    public abstract Task LockPlayer(Sql sql, string playerId);

    public abstract bool IsUniqueViolation(DbException error);

    public abstract ValueTask DisposeAsync();

    protected abstract Task LockSchema(Sql sql);
}
