using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>How a server is started.</summary>
public sealed class GameServerOptions
{
    /// <summary>The port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The address to listen on; the loopback address unless the server is shared.</summary>
    public IPAddress Address { get; init; } = IPAddress.Loopback;

    /// <summary>The SQLite file, used when no PostgreSQL connection string is given.</summary>
    public string? DatabasePath { get; init; }

    /// <summary>A PostgreSQL connection string; several server instances may share that database.</summary>
    public string? PostgresConnection { get; init; }

    /// <summary>The connections to PostgreSQL this instance keeps at most.</summary>
    public int PoolSize { get; init; } = PostgresGameStore.DefaultPoolSize;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>
    /// The zone of the server's day: its midnight starts the game's daily reset. The game's own server keeps
    /// the machine's; every instance of a shared database is given the same one.
    /// </summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Local;

    /// <summary>Where the server's own notices go (the database going away and coming back), whatever the log option.</summary>
    public Action<string> Say { get; init; } = line => Console.Error.WriteLine(line);

    /// <summary>Writes one line per request to the console.</summary>
    public bool LogRequests { get; init; }

    internal IGameStore OpenStore()
    {
        if (!string.IsNullOrWhiteSpace(PostgresConnection)) return new PostgresGameStore(PostgresConnection, PoolSize);
        return new SqliteGameStore(DatabasePath ?? throw new ArgumentException("a database path or a PostgreSQL connection is needed"));
    }

    /// <summary>
    /// Opens the store and makes its missing tables. A database that cannot be opened (unreachable, a wrong
    /// password, a file that cannot be made) throws <see cref="DatabaseOpenException"/>.
    /// </summary>
    internal async Task<IGameStore> OpenStoreAsync(CancellationToken ct)
    {
        IGameStore store;
        try
        {
            store = OpenStore();
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            throw new DatabaseOpenException(DatabasePath is null ? "database" : "SQLite file " + Path.GetFullPath(DatabasePath), e);
        }
        try
        {
            await store.InitializeAsync(ct);
            return store;
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            await store.DisposeAsync();
            throw new DatabaseOpenException(store.Description, e);
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
    }

    internal static bool IsOpenFailure(Exception e) =>
        e is System.Data.Common.DbException or IOException or UnauthorizedAccessException or System.Net.Sockets.SocketException
            or TimeoutException;
}
