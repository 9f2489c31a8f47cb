using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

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
            // Names stored before the look-alike comparison (or under another version of it) get their form now.
            await store.RefreshLooksAsync(NameRules.Look, ConfusableSkeleton.Version, ct);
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
