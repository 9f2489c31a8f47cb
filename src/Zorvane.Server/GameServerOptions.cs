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

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The zone of the server's day: its midnight starts the game's daily reset.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Local;

    /// <summary>Writes one line per request to the console.</summary>
    public bool LogRequests { get; init; }

    internal IGameStore OpenStore()
    {
        if (!string.IsNullOrWhiteSpace(PostgresConnection)) return new PostgresGameStore(PostgresConnection);
        return new SqliteGameStore(DatabasePath ?? throw new ArgumentException("a database path or a PostgreSQL connection is needed"));
    }
}
