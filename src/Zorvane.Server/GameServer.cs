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

/// <summary>The game's web server: started by its own program, or inside the game on a free loopback port.</summary>
public static class GameServer
{
    /// <summary>Starts a server on the loopback address with a SQLite file.</summary>
    public static Task<RunningServer> StartAsync(int port, string dbPath, CancellationToken ct = default) =>
        StartAsync(new GameServerOptions { Port = port, DatabasePath = dbPath }, ct);

    public static async Task<RunningServer> StartAsync(GameServerOptions options, CancellationToken ct = default)
    {
        var store = options.OpenStore();
        try
        {
            await store.InitializeAsync(ct);
            var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = Array.Empty<string>() });
            builder.Logging.ClearProviders();
            if (options.LogRequests)
                builder.Logging.AddSimpleConsole(o => o.SingleLine = true).AddFilter("Microsoft", LogLevel.Warning);
            builder.WebHost.UseKestrel(k =>
            {
                k.Listen(options.Address, options.Port);
                k.Limits.MaxRequestBodySize = 256 * 1024;
                k.AddServerHeader = false;
            });
            builder.Services.Configure<FormOptions>(f =>
            {
                f.ValueLengthLimit = 16 * 1024;
                f.ValueCountLimit = 64;
                f.KeyLengthLimit = 64;
            });
            var app = builder.Build();
            var endpoints = new GameEndpoints(store, new ServerClock(options.Time, options.TimeZone));
            var log = options.LogRequests ? app.Logger : null;
            foreach (var (path, method, handle) in endpoints.Routes)
                app.MapMethods(path, new[] { method }, (HttpContext http) => Answer(http, handle, log));
            await app.StartAsync(ct);
            var url = app.Urls.First().TrimEnd('/');
            return new RunningServer(app, store, url);
        }
        catch
        {
            await store.DisposeAsync();
            throw;
        }
    }

    private static async Task Answer(HttpContext http, Func<FormFields, CancellationToken, Task<string>> handle, ILogger? log)
    {
        string text;
        int status = StatusCodes.Status200OK;
        try
        {
            IFormCollection? form = http.Request.HasFormContentType ? await http.Request.ReadFormAsync(http.RequestAborted) : null;
            text = await handle(new FormFields(form), http.RequestAborted);
        }
        catch (Exception e) when (e is BadFieldException or InvalidDataException or BadHttpRequestException)
        {
            status = StatusCodes.Status400BadRequest;
            text = "bad_request";
        }
        log?.LogInformation("{Method} {Path} -> {Answer}", http.Request.Method, http.Request.Path, text.Length > 80 ? text[..80] : text);
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/plain; charset=utf-8";
        await http.Response.WriteAsync(text, http.RequestAborted);
    }
}

/// <summary>A started server: its address, and disposing it stops it.</summary>
public sealed class RunningServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;
    private int stopped;

    internal RunningServer(WebApplication app, IGameStore store, string url)
    {
        this.app = app;
        Store = store;
        Url = url;
    }

    /// <summary>The base address, such as "http://127.0.0.1:41234".</summary>
    public string Url { get; }

    public IGameStore Store { get; }

    /// <summary>Ends when the server has been asked to stop (for the server's own program).</summary>
    public Task WaitForShutdownAsync(CancellationToken ct = default) => app.WaitForShutdownAsync(ct);

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) != 0) return;
        await app.StopAsync();
        await app.DisposeAsync();
        await Store.DisposeAsync();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
