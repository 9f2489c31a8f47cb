using System.Diagnostics;

namespace Zorvane.Tests.server;

/// <summary>The server program run as an operator runs it: its own process, its output read line by line.</summary>
public sealed class ServerProcess : IAsyncDisposable
{
    private readonly Process process;
    private readonly List<string> output = new();
    private readonly List<string> errors = new();

    private ServerProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.Add(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (errors) errors.Add(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Starts the program with these arguments and environment variables.</summary>
    public static ServerProcess Start(IEnumerable<string> args, params (string name, string value)[] environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "zorvane-server.dll");
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        info.ArgumentList.Add(program);
        foreach (var a in args) info.ArgumentList.Add(a);
        // The variables of the test run's own shell say nothing about this server.
        foreach (var name in new[] { "ZORVANE_SERVER_POSTGRES", "ZORVANE_SERVER_DB", "ZORVANE_SERVER_ZONE", "ZORVANE_SERVER_POOL" })
            info.Environment.Remove(name);
        foreach (var (name, value) in environment) info.Environment[name] = value;
        return new ServerProcess(Process.Start(info)!);
    }

    public string[] Output { get { lock (output) return output.ToArray(); } }

    public string[] Errors { get { lock (errors) return errors.ToArray(); } }

    /// <summary>Waits for the program to end; its exit status.</summary>
    public async Task<int> ExitAsync(int seconds = 30)
    {
        using var cts = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        await process.WaitForExitAsync(cts.Token);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The first line of output that starts so, once it is written.</summary>
    public async Task<string> LineAsync(string start, int seconds = 30)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            var line = Output.FirstOrDefault(l => l.StartsWith(start, StringComparison.Ordinal));
            if (line is not null) return line;
            if (process.HasExited) break;
            await Task.Delay(50);
        }
        throw new TimeoutException($"the server never wrote '{start}'; it wrote: {string.Join(" | ", Output.Concat(Errors))}");
    }

    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited) process.Kill();
        await process.WaitForExitAsync();
        process.Dispose();
    }
}
