/*
 * Runs each piece of work on a connection of its own from one pooled data source: reads without an
 * explicit transaction, writes inside one that commits only once the work has returned. Because
 * writes of several servers can overlap, LockPlayer and LockSchema take locks that PostgreSQL
 * holds until the transaction ends, so they guard something only when called from inside one.
 */
using System.Data.Common;
using Npgsql;

namespace Twinfire.Server.Storage;

/// <summary>A database that several servers may share.</summary>
internal sealed class PostgresDatabase : Database
{
    /// <summary>Small enough for four servers to fit PostgreSQL's default of 100 connections.</summary>
    private const int DefaultPoolSize = 20;

    private readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        var settings = new NpgsqlConnectionStringBuilder(connectionString);
        // A pool size named in the connection string wins; the default applies only when the
        // string names none.
        if (!settings.ShouldSerialize("Maximum Pool Size"))
        {
            settings.MaxPoolSize = DefaultPoolSize;
        }

        source = NpgsqlDataSource.Create(settings);
    }

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(new Sql(connection));
    }

    public override async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        await using var transaction = await connection.BeginTransactionAsync();

        // If the work throws, the commit is skipped, and disposing the open transaction rolls it
        // back.
        var result = await work(new Sql(connection));
        await transaction.CommitAsync();
        return result;
    }

    // NO KEY lets two players befriend each other at the same moment without a deadlock.
    public override Task LockPlayer(Sql sql, string playerId) =>
        sql.Execute("SELECT 1 FROM players WHERE id = @playerId FOR NO KEY UPDATE", new { playerId });

    public override bool IsUniqueViolation(DbException error) => error.SqlState == PostgresErrorCodes.UniqueViolation;

    public override ValueTask DisposeAsync() => source.DisposeAsync();

    protected override Task LockSchema(Sql sql) => sql.Execute("SELECT pg_advisory_xact_lock(hashtext('twinfire'))");
}
