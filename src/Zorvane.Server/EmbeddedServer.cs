namespace Zorvane.Server;

/// <summary>What the game's window needs to choose its server: a shared one by address, or one of its own.</summary>
public static class EmbeddedServer
{
    public const string Option = "--server";

    /// <summary>The database file of the embedded server, in the game's data folder.</summary>
    public const string DatabaseFile = "server.db";

    /// <summary>
    /// Takes "--server URL" out of a command line. The address (or else ZORVANE_SERVER) names a shared
    /// server; null means the game starts its own. A malformed address throws <see cref="ArgumentException"/>.
    /// </summary>
    public static string[] TakeServerOption(string[] args, out string? server)
    {
        server = null;
        var rest = new List<string>(args.Length);
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] != Option)
            {
                rest.Add(args[i]);
                continue;
            }
            if (i + 1 >= args.Length) throw new ArgumentException($"{Option} needs an address such as http://host:5080");
            server = args[++i];
        }
        server ??= Environment.GetEnvironmentVariable("ZORVANE_SERVER") is { Length: > 0 } env ? env : null;
        if (server is not null
            && (!Uri.TryCreate(server, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)))
            throw new ArgumentException($"{Option} needs an http address such as http://host:5080, not '{server}'");
        return rest.ToArray();
    }

    /// <summary>
    /// Starts a server inside the game on a free loopback port, with its database in the data folder.
    /// Null, after saying why, when it cannot start: the game then plays as with no server.
    /// </summary>
    public static RunningServer? Start(string dataFolder, Action<string>? say = null)
    {
        try
        {
            return GameServer.StartAsync(0, Path.Combine(dataFolder, DatabaseFile)).GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is DatabaseOpenException or IOException or UnauthorizedAccessException or System.Data.Common.DbException
                                      or System.Net.Sockets.SocketException or InvalidOperationException)
        {
            say?.Invoke("the game's own server could not start (" + e.Message + "); online features stay quiet");
            return null;
        }
    }
}
