/*
 * Turns a command line into either a running game server or one operator action on the same
 * database, and its outcome into an exit status. RunAsync parses the words into Args and picks the
 * path by the first positional word; ServeAsync runs until shutdown, while OperateAsync opens the
 * store, does one thing and closes it. Args remembers which options were asked for, so a command
 * must read all of its options before it calls EndOfOptions, which refuses the rest. Bad input
 * travels as ArgumentException up to RunAsync. Status 0 is success, 1 an unregistered nickname, 2
 * bad arguments and 3 a server or database that cannot start.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>The server program: serving, and the operator's commands on the same database.</summary>
public static partial class ServerCommand
{
    /// <summary>
    /// The text is kept by hand: a new verb or option has to be added here as well as where it is
    /// read.
    /// </summary>
    public const string Usage = """
        usage: zorvane-server [serve] [--port N] [--host ADDRESS] [--zone ZONE] [--pool N] [--log] [DATABASE]
               zorvane-server remove|unremove|flag|unflag|show NAME [DATABASE]
               zorvane-server version N [DATABASE]
               zorvane-server event ID TEXT GIFT [DATABASE]      (GIFT: gemN, box, pet or legend)
               zorvane-server event-off [DATABASE]
               zorvane-server restore NAME [--gems N] [--item CODE] [--item CODE] [--medals N] [--pet CODE]
                                           [--ad-remove] [--cloud-load] [DATABASE]
        DATABASE: --db FILE (SQLite; default $XDG_DATA_HOME/zorvane/server.db, or ZORVANE_SERVER_DB)
                  or --postgres CONNECTION (or ZORVANE_SERVER_POSTGRES)
        ZONE: the time zone of the server's day, the same for every instance (default UTC, or ZORVANE_SERVER_ZONE)
        --pool: the PostgreSQL connections one instance keeps at most (default 20, or ZORVANE_SERVER_POOL)
        """;

    /// <summary>The zone of a shared server's day unless the operator names another.</summary>
    public const string DefaultZone = "UTC";

    /// <summary>The exit status when the database cannot be opened or the port cannot be listened on.</summary>
    public const int CannotStart = 3;

    /// <summary>
    /// Without writers the console is used. With no positional word the verb is "serve", so "--port
    /// 6000" alone starts a server.
    /// </summary>
    public static async Task<int> RunAsync(string[] args, TextWriter? output = null, CancellationToken ct = default,
        TextWriter? errors = null)
    {
        var @out = output ?? Console.Out;
        var err = errors ?? Console.Error;
        try
        {
            var a = new Args(args);
            var verb = a.Positional.Count > 0 ? a.Positional[0] : "serve";
            // The arms are awaited inside the try; returning their tasks unawaited would carry
            // later exceptions past the catches below.
            return verb switch
            {
                "serve" => await ServeAsync(a, @out, err, ct),
                "help" or "--help" => Print(@out, Usage, 0),
                _ => await OperateAsync(verb, a, @out, err, ct),
            };
        }
        catch (ArgumentException e)
        {
            // Parsing and the commands report bad input by throwing, so the message and the usage
            // text are printed together here, on the error writer.
            return Print(err, e.Message + Environment.NewLine + Usage, 2);
        }
        catch (DatabaseOpenException e)
        {
            return Print(err, "zorvane-server: " + e.Message, CannotStart);
        }
    }

    /// <summary>
    /// Reads and checks the options, starts the server, then holds it open until it is asked to
    /// stop.
    /// </summary>
    private static async Task<int> ServeAsync(Args a, TextWriter @out, TextWriter err, CancellationToken ct)
    {
        int port = a.Int("--port") ?? 5080;
        var host = a.Value("--host");
        var address = host is null ? IPAddress.Loopback
            : IPAddress.TryParse(host, out var ip) ? ip : throw new ArgumentException($"--host needs an IP address, not '{host}'");
        bool log = a.Flag("--log");
        var zone = Zone(a.Value("--zone") ?? NonEmpty(Environment.GetEnvironmentVariable("ZORVANE_SERVER_ZONE")) ?? DefaultZone);
        // The environment is parsed only when --pool is absent, so a malformed variable does not
        // matter once the option is given. Int lets 0 through, which is why the minimum is checked
        // next.
        int pool = a.Int("--pool") ?? Pool(Environment.GetEnvironmentVariable("ZORVANE_SERVER_POOL"));
        if (pool < 1) throw new ArgumentException("--pool needs at least 1 connection");
        // Comes after the last option is read and before the start, so a mistyped option ends the
        // command before a database is opened or a port taken.
        a.EndOfOptions(1);
        RunningServer server;
        try
        {
            // DatabasePath is filled even when PostgreSQL is meant; the options' OpenStore looks
            // at the connection string first and turns to the file only when that is blank.
            server = await GameServer.StartAsync(new GameServerOptions
            {
                Port = port, Address = address, DatabasePath = a.DatabasePath, PostgresConnection = a.Postgres, LogRequests = log,
                PoolSize = pool, TimeZone = zone, Say = line => err.WriteLine(line),
            }, ct);
        }
        catch (IOException e)
        {
            // Database failures at opening arrive as DatabaseOpenException and are reported by
            // RunAsync; an IOException here is taken as the port or address being refused, and
            // both give the same status.
            return Print(err, $"zorvane-server: cannot listen on {address}:{port}: {DatabaseWatch.Reason(e)}", CannotStart);
        }
        // Leaving this block by shutdown or by an exception disposes the server, which stops the
        // web application before closing the store.
        await using (server)
        {
            // This clock serves the line below; it has the same zone and time source as the
            // server's own, so the printed time is the one that decides the server day.
            var clock = new ServerClock(TimeProvider.System, zone);
            var database = a.Postgres is not null ? $"{server.Store.Description}, pool {pool}" : server.Store.Description;
            @out.WriteLine($"zorvane-server listening on {server.Url} ({database}); the server day is the day in {zone.Id}, now {ServerClock.TimeText(clock.Now)}");
            await server.WaitForShutdownAsync(ct);
        }
        return 0;
    }

    /// <summary>A time zone by its name (UTC, Asia/Seoul, Europe/Berlin, …).</summary>
    internal static TimeZoneInfo Zone(string id)
    {
        // UTC needs no lookup; other names depend on the time zone data of the machine.
        if (id == "UTC") return TimeZoneInfo.Utc;
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception e) when (e is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            throw new ArgumentException($"--zone needs a time zone such as UTC or Asia/Seoul, not '{id}'");
        }
    }

    /// <summary>
    /// Reads the pool size from the environment: blank gives the store's default, while a sign,
    /// inner text, 0 or a number beyond int is refused.
    /// </summary>
    private static int Pool(string? env)
    {
        if (string.IsNullOrWhiteSpace(env)) return Storage.PostgresGameStore.DefaultPoolSize;
        if (!int.TryParse(env, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
            throw new ArgumentException($"ZORVANE_SERVER_POOL needs a whole number of connections, not '{env}'");
        return n;
    }

    /// <summary>
    /// A variable that is set but blank counts as unset, so the next default in the chain applies.
    /// </summary>
    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    private static async Task<int> OperateAsync(string verb, Args a, TextWriter @out, TextWriter err, CancellationToken ct)
    {
        // Checked before the store is opened, so a mistyped command creates no database file. A
        // new verb must be added both to this list and to the switch below.
        if (verb is not ("remove" or "unremove" or "flag" or "unflag" or "show" or "version" or "event" or "event-off" or "restore"))
            throw new ArgumentException($"unknown command {verb}");
        // A command needs a connection or two, no pool of a serving instance.
        var options = new GameServerOptions { DatabasePath = a.DatabasePath, PostgresConnection = a.Postgres, PoolSize = 2 };
        await using var store = await options.OpenStoreAsync(ct);
        switch (verb)
        {
            case "remove":
            case "unremove":
            case "flag":
            case "unflag":
            {
                var name = a.Name();
                a.EndOfOptions(2);
                // Three states: true sets the mark, false clears it, and null goes to the mark the
                // verb does not concern. "unflag" thus passes removed null and flagged false.
                bool? removed = verb == "remove" ? true : verb == "unremove" ? false : null;
                bool? flagged = verb == "flag" ? true : verb == "unflag" ? false : null;
                if (!await store.MarkNameAsync(NameRules.Key(name), removed, flagged, ct))
                    return Print(err, $"no nickname '{name}' is registered", 1);
                return Print(@out, $"{verb}: {name}", 0);
            }
            case "show":
            {
                var name = a.Name();
                a.EndOfOptions(2);
                var rec = await store.FindNameAsync(NameRules.Key(name), ct);
                if (rec is null) return Print(err, $"no nickname '{name}' is registered", 1);
                return Print(@out, $"{rec.Nickname}: id {rec.GoogleId}, removed {rec.Removed}, flagged {rec.Flagged}", 0);
            }
            case "version":
            {
                var v = a.At(1, "the version number");
                // The parse is a check alone: digits without a sign, within int. The text is
                // stored as typed, so "007" stays "007".
                if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out _))
                    throw new ArgumentException($"the version must be a whole number, not '{v}'");
                a.EndOfOptions(2);
                await store.SetSettingAsync(SettingKeys.Version, v, ct);
                return Print(@out, "newest version: " + v, 0);
            }
            case "event":
            {
                var (id, text, gift) = (a.At(1, "the event id"), a.At(2, "the event text"), a.At(3, "the gift"));
                a.EndOfOptions(4);
                // All three fields are checked before the first is written, so a refused event
                // leaves the stored one untouched.
                CheckEvent(id, text, gift);
                await store.SetSettingAsync(SettingKeys.EventId, id, ct);
                await store.SetSettingAsync(SettingKeys.EventText, text, ct);
                await store.SetSettingAsync(SettingKeys.EventGift, gift, ct);
                return Print(@out, $"event {id} offered: {gift}", 0);
            }
            case "event-off":
                a.EndOfOptions(1);
                // Only the id is set to null; the text and gift settings are not touched.
                await store.SetSettingAsync(SettingKeys.EventId, null, ct);
                return Print(@out, "no event offered", 0);
            case "restore":
            {
                var name = a.Name();
                var items = a.Values("--item");
                if (items.Count > 2) throw new ArgumentException("at most two --item codes");
                var medals = a.Value("--medals") ?? "";
                // Medals stay text, empty when not given, and may be negative: "-5" passes here,
                // whereas --gems goes through Int, which refuses it.
                if (medals.Length > 0 && !int.TryParse(medals, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                    throw new ArgumentException($"--medals needs a whole number, not '{medals}'");
                // Building the grant is also what reads the remaining options, so it has to
                // precede EndOfOptions. Missing codes become empty strings, and the name keeps its
                // case because it is normalized, not turned into a key.
                var grant = new RestoreGrant(0, NameRules.Normalize(name), a.Int("--gems") ?? 0, Code(items.ElementAtOrDefault(0)),
                    Code(items.ElementAtOrDefault(1)), medals, Code(a.Value("--pet")), a.Flag("--ad-remove"), a.Flag("--cloud-load"));
                a.EndOfOptions(2);
                long id = await store.AddRestoreAsync(grant, ct);
                return Print(@out, $"restore {id} waits for {name}", 0);
            }
            default:
                throw new ArgumentException($"unknown command {verb}");
        }
    }

    /// <summary>The game reads an offer as fields split at commas, and any "no" in it as a refusal.</summary>
    internal static void CheckEvent(string id, string text, string gift)
    {
        // The test for "no" is case-sensitive and finds it inside words: "snow day" is refused,
        // "North" passes.
        foreach (var (what, v) in new[] { ("id", id), ("text", text), ("gift", gift) })
        {
            if (v.Length == 0 || v.Length > 200 || v.Contains(',') || v.Contains("no", StringComparison.Ordinal))
                throw new ArgumentException($"the event {what} must be 1 to 200 characters without a comma and without \"no\"");
        }
        if (!GiftPattern().IsMatch(gift)) throw new ArgumentException($"the gift must be gemN, box, pet or legend, not '{gift}'");
    }

    /// <summary>
    /// An option left out becomes an empty string; a given code may have up to 40 characters, with
    /// no comma or whitespace.
    /// </summary>
    private static string Code(string? code)
    {
        if (code is null) return "";
        if (code.Length > 40 || code.Contains(',') || code.Any(char.IsWhiteSpace))
            throw new ArgumentException($"'{code}' is not an item or pet code");
        return code;
    }

    /// <summary>
    /// Nine digits at most keep the gem count within int: "gem10" matches, "gem" without a number
    /// does not.
    /// </summary>
    [GeneratedRegex("^(gem[0-9]{1,9}|box|pet|legend)$")]
    private static partial Regex GiftPattern();

    /// <summary>
    /// Handing the status back lets a caller print and return in one expression.
    /// </summary>
    private static int Print(TextWriter w, string text, int code)
    {
        w.WriteLine(text);
        return code;
    }

    /// <summary>The command line: positional words and options, each option read once.</summary>
    private sealed class Args
    {
        /// <summary>
        /// Options that stand alone. One missing from this set would swallow the following word as
        /// its value.
        /// </summary>
        private static readonly HashSet<string> Flags = new() { "--log", "--ad-remove", "--cloud-load" };
        private readonly List<(string name, string? value)> options = new();
        /// <summary>
        /// Indexes into options that some reader has asked for. Being a set, it allows the same
        /// option to be read again.
        /// </summary>
        private readonly HashSet<int> used = new();

        /// <summary>
        /// Splits the words without judging option names; unknown ones surface in EndOfOptions. The
        /// word after a valued option is taken whatever it looks like, so "--gems -5" yields the
        /// value "-5". "--help" is kept positional so that it can act as the verb.
        /// </summary>
        public Args(string[] args)
        {
            for (int i = 0; i < args.Length; i++)
            {
                if (args[i].StartsWith("--", StringComparison.Ordinal) && args[i] != "--help")
                {
                    if (Flags.Contains(args[i])) options.Add((args[i], null));
                    else if (i + 1 < args.Length) options.Add((args[i], args[++i]));
                    else throw new ArgumentException($"{args[i]} needs a value");
                }
                else Positional.Add(args[i]);
            }
        }

        public List<string> Positional { get; } = new();

        public string? Postgres => Value("--postgres") ?? NonEmpty(Environment.GetEnvironmentVariable("ZORVANE_SERVER_POSTGRES"));

        public string DatabasePath => Value("--db") ?? NonEmpty(Environment.GetEnvironmentVariable("ZORVANE_SERVER_DB"))
            ?? Path.Combine(DataHome(), "zorvane", "server.db");

        /// <summary>
        /// Null means the option was not given. A repeated option is refused, not settled by the
        /// last one.
        /// </summary>
        public string? Value(string name)
        {
            string? found = null;
            for (int i = 0; i < options.Count; i++)
            {
                if (options[i].name != name) continue;
                if (found is not null) throw new ArgumentException($"{name} is given twice");
                used.Add(i);
                found = options[i].value;
            }
            return found;
        }

        /// <summary>
        /// For options that may repeat: the values come in command-line order, and the list is
        /// empty when there are none.
        /// </summary>
        public List<string> Values(string name)
        {
            var list = new List<string>();
            for (int i = 0; i < options.Count; i++)
                if (options[i].name == name) { used.Add(i); list.Add(options[i].value ?? ""); }
            return list;
        }

        public bool Flag(string name)
        {
            bool found = false;
            for (int i = 0; i < options.Count; i++)
                if (options[i].name == name) { used.Add(i); found = true; }
            return found;
        }

        /// <summary>
        /// Null when absent, so the caller supplies the default. A leading sign parses, but a
        /// negative number is then refused, as is one beyond int.
        /// </summary>
        public int? Int(string name)
        {
            var v = Value(name);
            if (v is null) return null;
            if (!int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) || n < 0)
                throw new ArgumentException($"{name} needs a whole number, not '{v}'");
            return n;
        }

        /// <summary>
        /// Index 0 is the verb, so a command's own words start at 1.
        /// </summary>
        public string At(int index, string what) =>
            index < Positional.Count ? Positional[index] : throw new ArgumentException($"missing {what}");

        public string Name() => At(1, "the nickname");

        /// <summary>Refuses words and options the command does not take.</summary>
        public void EndOfOptions(int positional)
        {
            // These two reads mark --postgres and --db as used, since the commands share them;
            // without them a valid --db could be reported as unknown.
            _ = Postgres;
            _ = DatabasePath;
            // The count includes the verb: "show NAME" allows 2, and a third word is named in the
            // error.
            if (Positional.Count > positional) throw new ArgumentException($"unexpected '{Positional[positional]}'");
            for (int i = 0; i < options.Count; i++)
                if (!used.Contains(i)) throw new ArgumentException($"unknown option {options[i].name}");
        }

        private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

        /// <summary>
        /// With XDG_DATA_HOME set to /data the default file is /data/zorvane/server.db; when it is
        /// blank, the path starts at .local/share in the user's home.
        /// </summary>
        private static string DataHome()
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            return string.IsNullOrWhiteSpace(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : xdg;
        }
    }
}
