using System.Data.Common;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Zorvane.Server.Storage;

/// <summary>The store in one SQLite file: the default, for one server instance.</summary>
public sealed class SqliteGameStore : SqlGameStore
{
    private readonly string connectionString;

    public SqliteGameStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string Path { get; }

    public override string Description => "SQLite file " + Path;

    private readonly SemaphoreSlim writeGate = new(1, 1);

    protected override SemaphoreSlim? WriteGate => writeGate;

    // Readers in a write-ahead log never wait for each other: a connection for each request answered at once.
    protected override int KeptConnections => Math.Max(4, 2 * Environment.ProcessorCount);

    protected override DbConnection NewConnection() => new SqliteConnection(connectionString);

    protected override string IdentityColumn => "INTEGER PRIMARY KEY AUTOINCREMENT";

    protected override async Task PrepareDatabaseAsync(DbConnection connection, CancellationToken ct) =>
        // Readers never wait for the writer, and a crash never leaves half a write.
        await ExecuteAsync(connection, "PRAGMA journal_mode = WAL", ct);

    // A pooled connection keeps its settings, so each one is prepared only the first time it opens.
    private readonly ConditionalWeakTable<object, object> prepared = new();

    protected override async Task PrepareConnectionAsync(DbConnection connection, CancellationToken ct)
    {
        var handle = ((SqliteConnection)connection).Handle;
        if (handle is null || prepared.TryGetValue(handle, out _)) return;
        await ExecuteAsync(connection, "PRAGMA synchronous = NORMAL", ct);
        prepared.AddOrUpdate(handle, handle);
    }

    public override async ValueTask DisposeAsync()
    {
        await base.DisposeAsync();
        SqliteConnection.ClearAllPools();
    }
}
