/*
 * Gives a test a temporary folder and, for PostgreSQL, a schema of its own in a cluster named by
 * an environment variable; disposing removes both.
 */
using Dapper;
using Npgsql;

namespace Twinfire.Server.Tests.Backend;

public enum Dbms
{
    Sqlite,
    Postgres,
}

/// <summary>An empty database of either kind, and a folder, that last for one test.</summary>
public sealed class TestDatabase : IDisposable
{
    private const string PostgresVariable = "TWINFIRE_TEST_POSTGRES";

    /// <summary>
    /// A GUID in the N format is 32 hexadecimal digits, so the name needs no quoting in the
    /// statements below and tests do not collide in a shared cluster.
    /// </summary>
    private readonly string schema = $"test_{Guid.NewGuid():N}";

    public TestDatabase(Dbms dbms)
    {
        if (dbms == Dbms.Postgres)
        {
            var cluster = Environment.GetEnvironmentVariable(PostgresVariable);
            // The skip is thrown before the schema and folder are created, so a skipped test
            // leaves nothing to clean up.
            Assert.SkipWhen(
                cluster is null,
                $"No PostgreSQL: set {PostgresVariable}, or use .ci/with-postgres ./test.");

            ConnectionString = $"{cluster};Search Path={schema}";
            Execute($"CREATE SCHEMA {schema}");
        }

        Folder = Directory.CreateTempSubdirectory("twinfire-").FullName;
    }

    public string Folder { get; }

    /// <summary>Null for SQLite.</summary>
    public string? ConnectionString { get; }

    public void Dispose()
    {
        if (ConnectionString is not null)
        {
            Execute($"DROP SCHEMA {schema} CASCADE");
        }

        Directory.Delete(Folder, recursive: true);
    }

    private void Execute(string statement)
    {
        // Without pooling, disposing really closes the connection, so none lingers in the cluster
        // after the statement. Dapper opens it by itself.
        using var connection = new NpgsqlConnection($"{ConnectionString};Pooling=false");
        connection.Execute(statement);
    }
}
