using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>A started server: its address, and disposing it stops it.</summary>
public sealed class RunningServer : IAsyncDisposable, IDisposable
{
    private readonly WebApplication app;
    private readonly DatabaseWatch watch;
    private int stopped;

    internal RunningServer(WebApplication app, IGameStore store, DatabaseWatch watch, string url)
    {
        this.app = app;
        this.watch = watch;
        Store = store;
        Url = url;
    }

    /// <summary>The base address, such as "http://127.0.0.1:41234".</summary>
    public string Url { get; }

    public IGameStore Store { get; }

    /// <summary>Whether the database was found unreachable and has not answered since.</summary>
    public bool DatabaseDown => watch.Down;

    /// <summary>Ends when the server has been asked to stop (for the server's own program).</summary>
    public Task WaitForShutdownAsync(CancellationToken ct = default) => app.WaitForShutdownAsync(ct);

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) != 0) return;
        await app.StopAsync();
        await app.DisposeAsync();
        await watch.DisposeAsync();
        await Store.DisposeAsync();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();
}
