using System.Diagnostics;
using System.Globalization;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>
/// Notices the database going away and coming back. A request that fails because the database cannot be reached
/// has it checked on a fresh connection: a check that fails too says one line and checks again every second until
/// the database answers, which says one more. A check that succeeds meant a kept connection was cut (the database
/// restarted): the kept ones are dropped and nothing is said.
/// </summary>
internal sealed class DatabaseWatch : IAsyncDisposable
{
    public static readonly TimeSpan CheckEvery = TimeSpan.FromSeconds(1);

    private readonly IGameStore store;
    private readonly Action<string> say;
    private readonly CancellationTokenSource stopping = new();
    private int checking;
    private Task watching = Task.CompletedTask;

    public DatabaseWatch(IGameStore store, Action<string> say)
    {
        this.store = store;
        this.say = say;
    }

    /// <summary>Whether the database was found unreachable and has not answered since.</summary>
    public bool Down
    {
        get => down;
        private set => down = value;
    }

    private volatile bool down;

    /// <summary>A request failed because the database could not be reached.</summary>
    public void Failed(Exception e)
    {
        if (Interlocked.Exchange(ref checking, 1) != 0) return;
        watching = Task.Run(() => WatchAsync(e));
    }

    private async Task WatchAsync(Exception first)
    {
        var ct = stopping.Token;
        try
        {
            if (await AnswersAsync(ct) is null)
            {
                store.ForgetConnections();
                return;
            }
            // Until it answers, requests are answered at once instead of each waiting for the database.
            store.HeldUnreachable = true;
            say($"the {store.Description} cannot be reached ({Reason(first)}); requests that need it are answered 503 until it is back");
            // Shown as down only once the operator has been told, so whoever sees it down finds the line said.
            Down = true;
            store.ForgetConnections();
            var away = Stopwatch.StartNew();
            while (true)
            {
                await Task.Delay(CheckEvery, ct);
                if (await AnswersAsync(ct) is null) break;
            }
            store.ForgetConnections();
            store.HeldUnreachable = false;
            say(string.Create(CultureInfo.InvariantCulture,
                $"the {store.Description} is reachable again after {away.Elapsed.TotalSeconds:F0} s"));
            Down = false;
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
        }
        finally
        {
            Volatile.Write(ref checking, 0);
        }
    }

    /// <summary>Null when the database answers, else why not.</summary>
    private async Task<Exception?> AnswersAsync(CancellationToken ct)
    {
        try
        {
            await store.CheckAsync(ct);
            return null;
        }
        catch (Exception e) when (!ct.IsCancellationRequested)
        {
            return e;
        }
    }

    /// <summary>The failure in words, with what lies under it ("Failed to connect to …: Connection refused").</summary>
    public static string Reason(Exception e)
    {
        var text = e.Message.TrimEnd('.');
        for (var inner = e.InnerException; inner is not null; inner = inner.InnerException)
            if (!text.Contains(inner.Message, StringComparison.Ordinal)) text += ": " + inner.Message.TrimEnd('.');
        return text;
    }

    public async ValueTask DisposeAsync()
    {
        stopping.Cancel();
        await watching;
        stopping.Dispose();
    }
}
