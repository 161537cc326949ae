using System.Data.Common;
using Dapper;

namespace Twinfire.Server.Storage;

/// <summary>A connection lent for one piece of work. Values reach a statement only as its parameters.</summary>
public sealed class Sql(DbConnection connection)
{
    /// <returns>The number of rows changed.</returns>
    public Task<int> Execute(string statement, object? parameters = null) =>
        connection.ExecuteAsync(statement, parameters);

    /// <returns>The first row, or the default when there is none.</returns>
    public Task<T?> First<T>(string query, object? parameters = null) =>
        connection.QueryFirstOrDefaultAsync<T>(query, parameters);

    public Task<IEnumerable<T>> Rows<T>(string query, object? parameters = null) =>
        connection.QueryAsync<T>(query, parameters);
}
