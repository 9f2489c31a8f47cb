/*
 * Polls the server's own list of sessions from a background task and keeps the highest count,
 * which StopAsync returns after ending the loop. Without a connection string the answer is 0 and
 * nothing is opened.
 */
using Npgsql;

/// <summary>The most connections to a PostgreSQL database seen at once, sampled while the bench runs.</summary>
internal sealed class ConnectionPeak : IDisposable
{
    private readonly CancellationTokenSource stop = new();
    private readonly Task<long> watching;

    public ConnectionPeak(string? connection) =>
        watching = connection is null ? Task.FromResult(0L) : Task.Run(() => WatchAsync(connection, stop.Token));

    public async Task<long> StopAsync()
    {
        stop.Cancel();
        return await watching;
    }

    private static async Task<long> WatchAsync(string connection, CancellationToken ct)
    {
        var database = new NpgsqlConnectionStringBuilder(connection).Database;
        // Unpooled, so the watcher takes no place in a pool; the query leaves out its own session.
        await using var c = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(connection) { Pooling = false }.ConnectionString);
        await c.OpenAsync(ct);
        await using var cmd = new NpgsqlCommand("SELECT count(*) FROM pg_stat_activity WHERE datname = @d AND pid <> pg_backend_pid()", c);
        cmd.Parameters.AddWithValue("d", database ?? "");
        long most = 0;
        while (!ct.IsCancellationRequested)
        {
            // Not cancellable, so a stop during the query still yields its count.
            most = Math.Max(most, (long)(await cmd.ExecuteScalarAsync(CancellationToken.None))!);
            // A stop only cuts the wait short; the loop condition then ends the loop and the peak
            // is returned.
            try { await Task.Delay(20, ct); } catch (OperationCanceledException) { }
        }
        return most;
    }

    public void Dispose() => stop.Dispose();
}
