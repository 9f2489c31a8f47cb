using System.Data;
using System.Data.Common;

namespace Zorvane.Server.Storage;

/// <summary>
/// An open connection lent to one operation at a time. A kept one also keeps its commands by their text, each
/// compiled once and given new values on every use; otherwise the commands are made for the operation and
/// dropped with the connection. Disposing it gives it back to its store.
/// </summary>
internal sealed class StoreConnection : IAsyncDisposable
{
    private readonly Dictionary<string, DbCommand>? kept;
    private readonly List<DbCommand>? made;
    private readonly Func<StoreConnection, ValueTask>? giveBack;

    public StoreConnection(DbConnection connection, bool keepCommands, Func<StoreConnection, ValueTask>? giveBack)
    {
        Connection = connection;
        this.giveBack = giveBack;
        if (keepCommands) kept = new Dictionary<string, DbCommand>(StringComparer.Ordinal);
        else made = new List<DbCommand>(2);
    }

    public DbConnection Connection { get; }

    /// <summary>The command of that text with these values, in the order its text was first given them.</summary>
    public DbCommand Command(string sql, params (string name, object value)[] args)
    {
        if (kept is not null && kept.TryGetValue(sql, out var cmd))
        {
            var parameters = cmd.Parameters;
            for (int i = 0; i < args.Length; i++) parameters[i].Value = args[i].value;
            return cmd;
        }
        cmd = NewCommand(Connection, sql, args);
        if (kept is not null)
        {
            cmd.Prepare();
            kept[sql] = cmd;
        }
        else made!.Add(cmd);
        return cmd;
    }

    /// <summary>A new command of that text on a connection, with these named values.</summary>
    public static DbCommand NewCommand(DbConnection c, string sql, params (string name, object value)[] args)
    {
        var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        foreach (var (name, value) in args)
        {
            var p = cmd.CreateParameter();
            p.ParameterName = name;
            p.Value = value;
            cmd.Parameters.Add(p);
        }
        return cmd;
    }

    /// <summary>Whether it can be lent again.</summary>
    public bool Open => Connection.State == ConnectionState.Open;

    /// <summary>Closes it for good, with its commands.</summary>
    public async ValueTask CloseAsync()
    {
        foreach (var cmd in (IEnumerable<DbCommand>?)kept?.Values ?? made!) await cmd.DisposeAsync();
        kept?.Clear();
        made?.Clear();
        await Connection.DisposeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (made is not null)
        {
            foreach (var cmd in made) await cmd.DisposeAsync();
            made.Clear();
        }
        if (giveBack is not null) await giveBack(this);
        else await CloseAsync();
    }
}
