using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Npgsql;

namespace Zorvane.Tests.server;

/// <summary>
/// A PostgreSQL server of the test's own: a fresh cluster in a temporary folder, on a free loopback port, with a
/// password, which the test may stop and start again. It needs PostgreSQL's programs (initdb, pg_ctl), which
/// scripts/setup.sh installs; PostgreSQL does not run as root, so under root it runs as the postgres user (or nobody).
/// </summary>
public sealed class LocalPostgres : IAsyncDisposable
{
    public const string User = "zorvane";

    private static readonly string? Bin = FindBin();

    private readonly string folder;
    private readonly string? runAs;

    private LocalPostgres(string folder, int port, string password, string? runAs)
    {
        this.folder = folder;
        Port = port;
        Password = password;
        this.runAs = runAs;
    }

    /// <summary>Whether this machine has PostgreSQL's programs.</summary>
    public static bool Available => Bin is not null;

    public int Port { get; }

    public string Password { get; }

    private string Data => Path.Combine(folder, "data");

    /// <summary>A connection string to one of its databases.</summary>
    public string Connection(string database = "postgres", string? password = null) => new NpgsqlConnectionStringBuilder
    {
        Host = "127.0.0.1", Port = Port, Database = database, Username = User, Password = password ?? Password,
        // Each test's connections are its own, so a stopped server never leaves a kept connection to another test.
        ApplicationName = "zorvane-tests",
    }.ConnectionString;

    /// <summary>A new cluster, started; <paramref name="settings"/> are given to the server as -c options.</summary>
    public static async Task<LocalPostgres> StartAsync(params string[] settings)
    {
        if (Bin is null) throw new InvalidOperationException("PostgreSQL's programs are not installed (scripts/setup.sh --tests installs them)");
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-pg-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        string? runAs = Environment.UserName != "root" ? null
            : File.ReadLines("/etc/passwd").Any(l => l.StartsWith("postgres:", StringComparison.Ordinal)) ? "postgres" : "nobody";
        var password = Guid.NewGuid().ToString("N");
        File.WriteAllText(Path.Combine(folder, "password"), password);
        if (runAs is not null) await RunAsync(null, "chown", "-R", runAs, folder);
        await RunAsync(runAs, Path.Combine(Bin, "initdb"), "-D", Path.Combine(folder, "data"), "-U", User, "-A", "scram-sha-256",
            "--pwfile", Path.Combine(folder, "password"), "--no-sync", "--no-instructions");
        var pg = new LocalPostgres(folder, FreePort(), password, runAs);
        File.WriteAllLines(Path.Combine(pg.Data, "postgresql.auto.conf"),
            new[] { "fsync = off", "listen_addresses = '127.0.0.1'", $"port = {pg.Port}", $"unix_socket_directories = '{folder}'" }
                .Concat(settings));
        await pg.StartAgainAsync();
        return pg;
    }

    /// <summary>Stops the server at once, cutting every connection, as a crash or a restart of the machine would.</summary>
    public Task StopAsync() => RunAsync(runAs, Path.Combine(Bin!, "pg_ctl"), "-D", Data, "-m", "fast", "-w", "stop");

    public Task StartAgainAsync() =>
        RunAsync(runAs, Path.Combine(Bin!, "pg_ctl"), "-D", Data, "-l", Path.Combine(folder, "log"), "-w", "start");

    public async Task CreateDatabaseAsync(string name) => await ExecuteAsync("CREATE DATABASE " + name);

    public async Task<long> ScalarAsync(string sql, string database = "postgres")
    {
        await using var c = new NpgsqlConnection(Connection(database) + ";Pooling=false");
        await c.OpenAsync();
        await using var cmd = new NpgsqlCommand(sql, c);
        return Convert.ToInt64(await cmd.ExecuteScalarAsync());
    }

    public async Task ExecuteAsync(string sql)
    {
        await using var c = new NpgsqlConnection(Connection() + ";Pooling=false");
        await c.OpenAsync();
        await using var cmd = new NpgsqlCommand(sql, c);
        await cmd.ExecuteNonQueryAsync();
    }

    public async ValueTask DisposeAsync()
    {
        try
        {
            await RunAsync(runAs, Path.Combine(Bin!, "pg_ctl"), "-D", Data, "-m", "immediate", "-w", "stop");
        }
        catch (InvalidOperationException)
        {
            // Already stopped.
        }
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }

    private static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    private static async Task RunAsync(string? runAs, string program, params string[] args)
    {
        var info = new ProcessStartInfo(runAs is null ? program : "runuser")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        // The cluster's locale is not the machine's: a language the machine has no locale for stops initdb, and
        // sorting and messages stay the same everywhere.
        info.Environment["LC_ALL"] = "C.UTF-8";
        info.Environment["LANG"] = "C.UTF-8";
        info.Environment.Remove("LANGUAGE");
        if (runAs is not null)
        {
            info.ArgumentList.Add("-u");
            info.ArgumentList.Add(runAs);
            info.ArgumentList.Add("--");
            info.ArgumentList.Add(program);
        }
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        await p.WaitForExitAsync();
        if (p.ExitCode != 0)
            throw new InvalidOperationException($"{Path.GetFileName(program)} failed ({p.ExitCode}): {await error}{await output}");
    }

    private static string? FindBin()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
            if (File.Exists(Path.Combine(dir, "initdb")) && File.Exists(Path.Combine(dir, "pg_ctl"))) return dir;
        if (!Directory.Exists("/usr/lib/postgresql")) return null;
        return Directory.GetDirectories("/usr/lib/postgresql").OrderDescending()
            .Select(v => Path.Combine(v, "bin")).FirstOrDefault(b => File.Exists(Path.Combine(b, "initdb")));
    }
}
