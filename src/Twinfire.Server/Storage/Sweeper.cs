/*
 * Runs beside the requests for as long as the host does, deleting from four tables in one write
 * each round. A database error is logged and costs only that round, while stopping the host
 * cancels the delay and so ends the loop.
 */
using System.Data.Common;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Twinfire.Server.Storage;

/// <summary>Deletes the rows that have expired: shortly after the start, and every hour from then on.</summary>
internal sealed class Sweeper(Database database, TimeProvider clock, ILogger<Sweeper> log) : BackgroundService
{
    private static readonly TimeSpan FirstDelay = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    protected override async Task ExecuteAsync(CancellationToken stopping)
    {
        await Task.Delay(FirstDelay, clock, stopping);
        while (true)
        {
            try
            {
                // The stopping token is not passed on, so a sweep under way is not cut short by
                // it.
                await database.Write(Sweep);
            }
            catch (DbException error)
            {
                log.LogWarning("Expired rows were not deleted: {Reason}", error.Message);
            }

            await Task.Delay(Interval, clock, stopping);
        }
    }

    /// <summary>
    /// One clock reading serves all four tables; a row that expires in this very millisecond goes
    /// too.
    /// </summary>
    private Task<int> Sweep(Sql sql) => sql.Execute(
        """
        DELETE FROM tickets WHERE expires_at <= @now;
        DELETE FROM social_tokens WHERE expires_at <= @now;
        DELETE FROM sign_in_attempts WHERE expires_at <= @now;
        DELETE FROM applied_changes WHERE expires_at <= @now;
        """,
        new { now = clock.Stamp() });
}
