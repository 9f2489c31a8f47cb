using System.Net;
using System.Text;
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

    /// <summary>The answer to a request that needs the database while it cannot be reached (status 503).</summary>
    public const string UnreachableAnswer = "db_unreachable";

    /// <summary>The answer to a request that failed in a way the server did not foresee (status 500).</summary>
    public const string FailedAnswer = "server_error";

    public static async Task<RunningServer> StartAsync(GameServerOptions options, CancellationToken ct = default)
    {
        var store = await options.OpenStoreAsync(ct);
        DatabaseWatch? watch = null;
        try
        {
            try
            {
                // Names stored before the look-alike comparison (or under another version of it) get their form now.
                await store.RefreshLooksAsync(NameRules.Look, ConfusableSkeleton.Version, ct);
            }
            catch (Exception e) when (GameServerOptions.IsOpenFailure(e))
            {
                throw new DatabaseOpenException(store.Description, e);
            }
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
            watch = new DatabaseWatch(store, options.Say);
            var answering = new Answering(store, watch, options.Say, log);
            foreach (var (path, method, handle) in endpoints.Routes)
                app.MapMethods(path, new[] { method }, (HttpContext http) => Answer(http, handle, answering));
            await app.StartAsync(ct);
            var url = app.Urls.First().TrimEnd('/');
            return new RunningServer(app, store, watch, url);
        }
        catch
        {
            if (watch is not null) await watch.DisposeAsync();
            await store.DisposeAsync();
            throw;
        }
    }

    private sealed record Answering(IGameStore Store, DatabaseWatch Watch, Action<string> Say, ILogger? Log);

    private static async Task Answer(HttpContext http, Func<FormFields, CancellationToken, Task<string>> handle, Answering a)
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
        catch (Exception e) when (a.Store.IsUnreachable(e) && !http.RequestAborted.IsCancellationRequested)
        {
            // The game reads any answer but 200 as a failed request and tries again later.
            status = StatusCodes.Status503ServiceUnavailable;
            text = UnreachableAnswer;
            a.Watch.Failed(e);
        }
        catch (Exception e) when (e is not OperationCanceledException || !http.RequestAborted.IsCancellationRequested)
        {
            status = StatusCodes.Status500InternalServerError;
            text = FailedAnswer;
            a.Say($"{http.Request.Method} {http.Request.Path} failed: {e.GetType().Name}: {DatabaseWatch.Reason(e)}");
        }
        a.Log?.LogInformation("{Method} {Path} -> {Answer}", http.Request.Method, http.Request.Path, text.Length > 80 ? text[..80] : text);
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/plain; charset=utf-8";
        // With its length known the answer goes out whole in one write, not as chunks and a closing one.
        http.Response.ContentLength = Encoding.UTF8.GetByteCount(text);
        await http.Response.WriteAsync(text, http.RequestAborted);
    }
}
