/*
 * Opens a connection for each read and hands each write to one SqliteWriter, which keeps a
 * connection of its own. Since that writer runs transactions one at a time, the locks on players
 * and schema have nothing to do.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Twinfire.Server.Storage;

/// <summary>A database in one file. Reads run side by side; writes take turns on the one writer.</summary>
internal sealed class SqliteDatabase : Database
{
    private const int UniqueConstraintFailed = 2067;

    private readonly string connectionString;
    private readonly SqliteWriter writer;

    public SqliteDatabase(string path)
    {
        // GetFullPath comes first because a bare file name has no folder for GetDirectoryName to
        // return.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        CreateForThisUserOnly(path);

        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        writer = new SqliteWriter(connectionString);
    }

    public override async Task<T> Read<T>(Func<Sql, Task<T>> work)
    {
        await using var connection = new SqliteConnection(connectionString);
        connection.Open();
        return await work(new Sql(connection));
    }

    public override Task<T> Write<T>(Func<Sql, Task<T>> work) => writer.Write(work);

    // The one writer already runs each transaction alone.
    public override Task LockPlayer(Sql sql, string playerId) => Task.CompletedTask;

    public override bool IsUniqueViolation(DbException error) =>
        error is SqliteException { SqliteExtendedErrorCode: UniqueConstraintFailed };

    public override async ValueTask DisposeAsync()
    {
        // The writer finishes its queued writes first. The connection below is never opened: its
        // string only tells ClearPool which idle read connections to close.
        await writer.DisposeAsync();

        await using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    protected override Task LockSchema(Sql sql) => Task.CompletedTask;

    private static void CreateForThisUserOnly(string path)
    {
        // A file that exists keeps its permissions, and Windows has no Unix file mode to set.
        if (OperatingSystem.IsWindows() || File.Exists(path))
        {
            return;
        }

        // SQLite accepts an empty file as a new database, so the file can be narrowed to its owner
        // before anything is written.
        File.WriteAllBytes(path, []);
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
