/*
 * Keeps names, settings, event claims, reports, restore grants, scores and tower records in SQL
 * tables, with the dialect's differences left to overridable members. Reads borrow a connection
 * from OpenAsync, which prefers one from the shelf of kept connections. Writes that need only a
 * row count go through NonQueryAsync: with no WriteGate each runs on a borrowed connection, with
 * one they queue and a single caller writes them in batches on the writer connection. Name claims
 * and restore grants need more than a count, so they take the gate themselves through
 * WritingAsync. InitializeAsync has to make the tables before the other operations can work.
 */
using System.Data.Common;

namespace Zorvane.Server.Storage;

/// <summary>
/// The store on an SQL database. Every statement takes its values as parameters; the dialects differ
/// only in how a connection is made and how an identity column is declared.
/// </summary>
public abstract class SqlGameStore : IGameStore
{
    /// <summary>
    /// Returns a connection not yet opened: ConnectAsync and CheckAsync open it and then run
    /// PrepareConnectionAsync on it.
    /// </summary>
    protected abstract DbConnection NewConnection();

    /// <summary>The column declaration of a table's own growing id.</summary>
    protected abstract string IdentityColumn { get; }

    /// <summary>Statements that a dialect runs once on a new connection, before any other.</summary>
    protected virtual Task PrepareConnectionAsync(DbConnection connection, CancellationToken ct) => Task.CompletedTask;

    /// <summary>Statements that a dialect runs once before the tables are made.</summary>
    protected virtual Task PrepareDatabaseAsync(DbConnection connection, CancellationToken ct) => Task.CompletedTask;

    /// <summary>Statements that a dialect runs once after the tables are made.</summary>
    protected virtual Task FinishDatabaseAsync(DbConnection connection, CancellationToken ct) => Task.CompletedTask;

    /// <summary>
    /// Every statement is IF NOT EXISTS, so the list can run at each start; it also means that a
    /// column added here does not reach a table that already exists. Each index comes after its
    /// table. Marks are stored as 0 or 1 and times as Unix milliseconds, both in BIGINT columns. It
    /// is an instance method because IdentityColumn comes from the dialect.
    /// </summary>
    private string[] Schema() => new[]
    {
        """
        CREATE TABLE IF NOT EXISTS names (
            name_key TEXT PRIMARY KEY,
            nickname TEXT NOT NULL,
            google_id TEXT NOT NULL,
            removed BIGINT NOT NULL DEFAULT 0,
            flagged BIGINT NOT NULL DEFAULT 0,
            created_at BIGINT NOT NULL)
        """,
        "CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT NOT NULL)",
        """
        CREATE TABLE IF NOT EXISTS event_claims (
            name_key TEXT NOT NULL,
            event_id TEXT NOT NULL,
            claimed_at BIGINT NOT NULL,
            PRIMARY KEY (name_key, event_id))
        """,
        $"""
        CREATE TABLE IF NOT EXISTS reports (
            id {IdentityColumn},
            kind TEXT NOT NULL,
            nickname TEXT NOT NULL,
            google_id TEXT NOT NULL,
            amount BIGINT NOT NULL,
            total BIGINT NOT NULL,
            code TEXT NOT NULL,
            player_lv BIGINT NOT NULL,
            player_atk BIGINT NOT NULL,
            language TEXT NOT NULL,
            at BIGINT NOT NULL)
        """,
        $"""
        CREATE TABLE IF NOT EXISTS restores (
            id {IdentityColumn},
            name_key TEXT NOT NULL,
            nickname TEXT NOT NULL,
            gems BIGINT NOT NULL,
            item_1 TEXT NOT NULL,
            item_2 TEXT NOT NULL,
            medals TEXT NOT NULL,
            pet TEXT NOT NULL,
            ad_remove BIGINT NOT NULL,
            cloud_load BIGINT NOT NULL,
            delivered_at BIGINT)
        """,
        "CREATE INDEX IF NOT EXISTS restores_by_name ON restores (name_key, delivered_at)",
        """
        CREATE TABLE IF NOT EXISTS rankings (
            day TEXT NOT NULL,
            name_key TEXT NOT NULL,
            nickname TEXT NOT NULL,
            score DOUBLE PRECISION NOT NULL,
            player_lv BIGINT NOT NULL,
            atk BIGINT NOT NULL,
            total_gem BIGINT NOT NULL,
            language TEXT NOT NULL,
            at BIGINT NOT NULL,
            PRIMARY KEY (day, name_key))
        """,
        "CREATE INDEX IF NOT EXISTS rankings_by_score ON rankings (day, score DESC, at)",
        """
        CREATE TABLE IF NOT EXISTS tower_records (
            name_key TEXT PRIMARY KEY,
            nickname TEXT NOT NULL,
            google_id TEXT NOT NULL,
            total_gem BIGINT NOT NULL,
            player_lv BIGINT NOT NULL,
            player_atk BIGINT NOT NULL,
            player_hp BIGINT NOT NULL,
            player_def BIGINT NOT NULL,
            cri_rate BIGINT NOT NULL,
            cri_atk BIGINT NOT NULL,
            atk_rate BIGINT NOT NULL,
            block BIGINT NOT NULL,
            floor_max BIGINT NOT NULL,
            floor_now BIGINT NOT NULL,
            tower_lv BIGINT NOT NULL,
            medal_total BIGINT NOT NULL,
            medal_get_floor BIGINT NOT NULL,
            medal_join BIGINT NOT NULL,
            language TEXT NOT NULL,
            at BIGINT NOT NULL)
        """,
        "CREATE INDEX IF NOT EXISTS tower_by_season ON tower_records (medal_join, floor_max DESC, at)",
        // The comparison form of each registered name, under which look-alike names are found.
        "CREATE TABLE IF NOT EXISTS name_looks (name_key TEXT PRIMARY KEY, look TEXT NOT NULL)",
        "CREATE INDEX IF NOT EXISTS name_looks_by_look ON name_looks (look)",
    };

    public abstract string Description { get; }

    /// <summary>
    /// Counts the store's own refusal while held as unreachable too, so callers handle it like a
    /// failure of the driver.
    /// </summary>
    public bool IsUnreachable(Exception e) => e is DatabaseUnreachableException || IsDialectUnreachable(e);

    /// <summary>The failures of the dialect's driver that mean its database cannot be reached for now.</summary>
    protected virtual bool IsDialectUnreachable(Exception e) => false;

    // Set by the server's watch and read by every request's thread.
    private volatile bool heldUnreachable;

    /// <summary>
    /// Tested in OpenAsync and again in NonQueryAsync, whose queued writes do not pass through
    /// OpenAsync. Operations already under way are not stopped by it.
    /// </summary>
    public bool HeldUnreachable
    {
        get => heldUnreachable;
        set => heldUnreachable = value;
    }

    /// <summary>
    /// Goes round OpenAsync on purpose: that would throw while HeldUnreachable is set, and could
    /// hand out a kept connection instead of proving that a new one can be made.
    /// </summary>
    public virtual async Task CheckAsync(CancellationToken ct = default)
    {
        await using var c = NewConnection();
        await c.OpenAsync(ct);
        await PrepareConnectionAsync(c, ct);
        await ExecuteAsync(c, "SELECT 1", ct);
    }

    /// <summary>
    /// Does nothing unless a dialect overrides it.
    /// </summary>
    public virtual void ForgetConnections() { }

    /// <summary>
    /// Runs the dialect's preparation, the schema and the dialect's finish on one connection, so
    /// settings made on that connection hold for all three.
    /// </summary>
    public async Task InitializeAsync(CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        await PrepareDatabaseAsync(c.Connection, ct);
        try
        {
            foreach (var sql in Schema()) await ExecuteAsync(c.Connection, sql, ct);
        }
        finally
        {
            // Runs even when a table statement throws, so a dialect can undo here what
            // PrepareDatabaseAsync set up. It does not run when the preparation itself throws,
            // since that call stands before the try.
            await FinishDatabaseAsync(c.Connection, ct);
        }
    }

    /// <summary>
    /// Null means that the key is not registered. A removed name is still returned, with its mark
    /// set, so the caller has to look at Removed.
    /// </summary>
    public async Task<NameRecord?> FindNameAsync(string nameKey, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command("SELECT nickname, google_id, removed, flagged FROM names WHERE name_key = @k", ("k", nameKey));
        await using var r = await cmd.ExecuteReaderAsync(ct);
        if (!await r.ReadAsync(ct)) return null;
        return new NameRecord(r.GetString(0), r.GetString(1), r.GetInt64(2) != 0, r.GetInt64(3) != 0);
    }

    /// <summary>
    /// A taken key makes the insert touch 0 rows instead of failing, and the comparison with 1
    /// turns that into false. No comparison form is stored here; until SetLookAsync or
    /// RefreshLooksAsync adds one, ClaimNameAsync cannot see this name as a look-alike.
    /// </summary>
    public async Task<bool> TryAddNameAsync(string nameKey, string nickname, string googleId, DateTimeOffset at,
        CancellationToken ct = default)
    {
        return await NonQueryAsync(
            "INSERT INTO names (name_key, nickname, google_id, removed, flagged, created_at) VALUES (@k, @n, @g, 0, 0, @t) "
            + "ON CONFLICT (name_key) DO NOTHING",
            ct, ("k", nameKey), ("n", nickname), ("g", googleId), ("t", at.ToUnixTimeMilliseconds())) == 1;
    }

    /// <summary>The statement that a dialect runs first in a name claim's transaction to keep other instances' claims out.</summary>
    protected virtual string? NameClaimLock => null;

    /// <summary>
    /// Counts look-alikes, inserts the name and stores its form in one transaction. The look-alike
    /// test comes first, so a name that is itself registered gives LookTaken when another id holds
    /// a similar one, and Taken otherwise.
    /// </summary>
    public async Task<NameClaim> ClaimNameAsync(string nameKey, string nickname, string look, string googleId, string placeholder,
        DateTimeOffset at, CancellationToken ct = default)
    {
        // Within this instance the gate keeps the other writers out; the transaction (an immediate one in SQLite) and
        // the dialect's lock keep out other instances.
        using var gate = await WritingAsync(ct);
        // Declared after the gate and before the transaction: disposal runs in reverse, so the
        // transaction ends and the connection goes back before the gate opens for the next writer.
        await using var c = await OpenAsync(ct);
        await using var tx = await c.Connection.BeginTransactionAsync(ct);
        // Each statement gets a fresh command tied to the transaction and disposed after its run,
        // rather than one of the connection's kept commands. The result is a boxed count or the
        // scalar, depending on the flag.
        async Task<object?> Run(string sql, bool scalar, params (string name, object value)[] args)
        {
            await using var cmd = StoreConnection.NewCommand(c.Connection, sql, args);
            cmd.Transaction = tx;
            return scalar ? await cmd.ExecuteScalarAsync(ct) : await cmd.ExecuteNonQueryAsync(ct);
        }
        // Has to come before the count: a lock taken after it would let another instance register
        // a look-alike between the test and the insert.
        if (NameClaimLock is { } lockSql) await Run(lockSql, scalar: false);
        var lookAlikes = Convert.ToInt64(await Run(
            "SELECT COUNT(*) FROM name_looks l JOIN names n ON n.name_key = l.name_key "
            + "WHERE l.look = @l AND l.name_key <> @k AND (@g = @p OR n.google_id <> @g)",
            scalar: true, ("l", look), ("k", nameKey), ("g", googleId), ("p", placeholder)), System.Globalization.CultureInfo.InvariantCulture);
        // Leaves without a commit, so disposing the transaction rolls it back; nothing was written
        // by then.
        if (lookAlikes > 0) return NameClaim.LookTaken;
        var added = (int)(await Run(
            "INSERT INTO names (name_key, nickname, google_id, removed, flagged, created_at) VALUES (@k, @n, @g, 0, 0, @t) "
            + "ON CONFLICT (name_key) DO NOTHING",
            scalar: false, ("k", nameKey), ("n", nickname), ("g", googleId), ("t", at.ToUnixTimeMilliseconds())))!;
        // The form is stored only for a name added just now, so a claim answered Taken leaves the
        // holder's form alone. The upsert also replaces a form left under this key without a name.
        if (added == 1)
            await Run("INSERT INTO name_looks (name_key, look) VALUES (@k, @l) ON CONFLICT (name_key) DO UPDATE SET look = excluded.look",
                scalar: false, ("k", nameKey), ("l", look));
        // Reached for Taken as well, where the insert changed nothing and the commit only ends the
        // transaction.
        await tx.CommitAsync(ct);
        return added == 1 ? NameClaim.Added : NameClaim.Taken;
    }

    /// <summary>
    /// Inserts or replaces the form. It does not check that the key is in names; a form without a
    /// name is ignored by ClaimNameAsync, which joins the two tables.
    /// </summary>
    public async Task SetLookAsync(string nameKey, string look, CancellationToken ct = default)
    {
        await NonQueryAsync("INSERT INTO name_looks (name_key, look) VALUES (@k, @l) ON CONFLICT (name_key) DO UPDATE SET look = excluded.look",
            ct, ("k", nameKey), ("l", look));
    }

    /// <summary>
    /// Collects the names first, then writes the forms one by one. With "1" stored and "2" passed,
    /// every name is recomputed; with "2" stored and "2" passed, only names that lack a form are.
    /// </summary>
    public async Task<int> RefreshLooksAsync(Func<string, string> look, string version, CancellationToken ct = default)
    {
        const string versionKey = "name_look_version";
        // A version never stored reads as null, which differs from any version passed, so the
        // first run computes everything.
        bool all = await GetSettingAsync(versionKey, ct) != version;
        var pending = new List<(string key, string nickname)>();
        // The block ends the reader and gives the connection back before the writes start, so they
        // do not run against an open read.
        await using (var c = await OpenAsync(ct))
        {
            var cmd = c.Command(all
                ? "SELECT name_key, nickname FROM names"
                : "SELECT n.name_key, n.nickname FROM names n LEFT JOIN name_looks l ON l.name_key = n.name_key WHERE l.name_key IS NULL");
            await using var r = await cmd.ExecuteReaderAsync(ct);
            while (await r.ReadAsync(ct)) pending.Add((r.GetString(0), r.GetString(1)));
        }
        foreach (var (key, nickname) in pending) await SetLookAsync(key, look(nickname), ct);
        // Stored last: a run broken off halfway leaves the old version in place, and the next run
        // computes all forms again.
        if (all) await SetSettingAsync(versionKey, version, ct);
        return pending.Count;
    }

    /// <summary>
    /// The placeholder is tested inside the UPDATE, so of two ids binding the same name at once
    /// only one changes the row and gets true. An unknown name gives false as well.
    /// </summary>
    public async Task<bool> BindPlaceholderAsync(string nameKey, string placeholder, string googleId, CancellationToken ct = default)
    {
        return await NonQueryAsync("UPDATE names SET google_id = @g WHERE name_key = @k AND google_id = @p",
            ct, ("g", googleId), ("k", nameKey), ("p", placeholder)) == 1;
    }

    public async Task<bool> MarkNameAsync(string nameKey, bool? removed, bool? flagged, CancellationToken ct = default)
    {
        int n = await NonQueryAsync(
            "UPDATE names SET removed = CASE WHEN @r < 0 THEN removed ELSE @r END, "
            + "flagged = CASE WHEN @f < 0 THEN flagged ELSE @f END WHERE name_key = @k",
            ct, ("r", Tri(removed)), ("f", Tri(flagged)), ("k", nameKey));
        return n == 1;
    }

    /// <summary>
    /// A missing row yields a null scalar, and so null here; the column is NOT NULL, so null cannot
    /// mean a stored value.
    /// </summary>
    public async Task<string?> GetSettingAsync(string key, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command("SELECT value FROM settings WHERE key = @k", ("k", key));
        return await cmd.ExecuteScalarAsync(ct) as string;
    }

    public async Task SetSettingAsync(string key, string? value, CancellationToken ct = default)
    {
        // The value column refuses NULL, so an unset setting is kept as the absence of its row.
        // Deleting a key that is not there does nothing.
        if (value is null)
        {
            await NonQueryAsync("DELETE FROM settings WHERE key = @k", ct, ("k", key));
            return;
        }
        await NonQueryAsync(
            "INSERT INTO settings (key, value) VALUES (@k, @v) ON CONFLICT (key) DO UPDATE SET value = excluded.value",
            ct, ("k", key), ("v", value));
    }

    /// <summary>
    /// Only a look: a claim may come in right after it. The answer of AddEventClaimAsync is the one
    /// that decides whether a gift is due.
    /// </summary>
    public async Task<bool> HasClaimedEventAsync(string nameKey, string eventId, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command("SELECT COUNT(*) FROM event_claims WHERE name_key = @k AND event_id = @e",
            ("k", nameKey), ("e", eventId));
        return Convert.ToInt64(await cmd.ExecuteScalarAsync(ct), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    /// <summary>
    /// The primary key over name and event lets one insert through; a repeat touches 0 rows and
    /// gives false, even when both arrive at once. The time of the first claim stays.
    /// </summary>
    public async Task<bool> AddEventClaimAsync(string nameKey, string eventId, DateTimeOffset at, CancellationToken ct = default)
    {
        return await NonQueryAsync(
            "INSERT INTO event_claims (name_key, event_id, claimed_at) VALUES (@k, @e, @t) ON CONFLICT (name_key, event_id) DO NOTHING",
            ct, ("k", nameKey), ("e", eventId), ("t", at.ToUnixTimeMilliseconds())) == 1;
    }

    /// <summary>
    /// There is no test for repeats: the same report sent twice makes two rows, each with its own
    /// id, and CountReportsAsync counts both.
    /// </summary>
    public async Task AddReportAsync(ReportRecord r, CancellationToken ct = default)
    {
        await NonQueryAsync(
            "INSERT INTO reports (kind, nickname, google_id, amount, total, code, player_lv, player_atk, language, at) "
            + "VALUES (@kind, @n, @g, @a, @t, @c, @lv, @atk, @lang, @at)",
            ct, ("kind", r.Kind), ("n", r.Nickname), ("g", r.GoogleId), ("a", r.Amount), ("t", r.Total), ("c", r.Code),
            ("lv", r.PlayerLv), ("atk", r.PlayerAtk), ("lang", r.Language), ("at", r.At.ToUnixTimeMilliseconds()));
    }

    /// <summary>
    /// Matches the nickname as it was stored in the report, not its comparison key, so another
    /// spelling of the name is not counted.
    /// </summary>
    public async Task<long> CountReportsAsync(string kind, string nickname, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command("SELECT COUNT(*) FROM reports WHERE kind = @kind AND nickname = @n",
            ("kind", kind), ("n", nickname));
        return Convert.ToInt64(await cmd.ExecuteScalarAsync(ct), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Returns the id that the database gave the new row; the Id in the grant passed in is ignored.
    /// The key is derived from the nickname here, so it must be the same form that callers pass to
    /// the restore lookups. It does not use NonQueryAsync because that returns only a row count.
    /// </summary>
    public async Task<long> AddRestoreAsync(RestoreGrant g, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command(
            "INSERT INTO restores (name_key, nickname, gems, item_1, item_2, medals, pet, ad_remove, cloud_load, delivered_at) "
            + "VALUES (@k, @n, @gems, @i1, @i2, @m, @p, @ad, @cl, NULL) RETURNING id",
            ("k", NameRules.Key(g.Nickname)), ("n", g.Nickname), ("gems", g.Gems), ("i1", g.Item1), ("i2", g.Item2),
            ("m", g.Medals), ("p", g.Pet), ("ad", g.AdRemove ? 1L : 0L), ("cl", g.CloudLoad ? 1L : 0L));
        // Held until the method returns, so the insert does not overlap a batch or a name claim of
        // this instance.
        using var _ = await WritingAsync(ct);
        return Convert.ToInt64(await cmd.ExecuteScalarAsync(ct), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Finds and marks in one statement. With grants 4 and 7 open, the first call returns 4, the
    /// second 7 and the third null: MIN over no rows is NULL, which matches no id.
    /// </summary>
    public async Task<RestoreGrant?> TakeRestoreAsync(string nameKey, DateTimeOffset at, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        // The outer test of delivered_at keeps two instances from handing out the same grant twice.
        var cmd = c.Command(
            "UPDATE restores SET delivered_at = @t WHERE delivered_at IS NULL AND id = "
            + "(SELECT MIN(id) FROM restores WHERE name_key = @k AND delivered_at IS NULL) "
            + "RETURNING id, nickname, gems, item_1, item_2, medals, pet, ad_remove, cloud_load",
            ("t", at.ToUnixTimeMilliseconds()), ("k", nameKey));
        using var _ = await WritingAsync(ct);
        // Declared after the gate, so the reader, and with it the UPDATE, is finished before the
        // next writer gets its turn.
        await using var r = await cmd.ExecuteReaderAsync(ct);
        if (!await r.ReadAsync(ct)) return null;
        return ReadRestore(r);
    }

    /// <summary>
    /// Changes nothing, so repeated calls return the same grant until MarkRestorePaidAsync or
    /// TakeRestoreAsync marks it delivered.
    /// </summary>
    public async Task<RestoreGrant?> PeekRestoreAsync(string nameKey, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command(
            "SELECT id, nickname, gems, item_1, item_2, medals, pet, ad_remove, cloud_load FROM restores "
            + "WHERE name_key = @k AND delivered_at IS NULL ORDER BY id LIMIT 1", ("k", nameKey));
        await using var r = await cmd.ExecuteReaderAsync(ct);
        if (!await r.ReadAsync(ct)) return null;
        return ReadRestore(r);
    }

    /// <summary>
    /// The name key is part of the test, so one nickname cannot settle another's grant by its id. A
    /// second call for the same grant finds delivered_at set, changes nothing and gives false,
    /// which keeps the first delivery time.
    /// </summary>
    public async Task<bool> MarkRestorePaidAsync(string nameKey, long id, DateTimeOffset at, CancellationToken ct = default) =>
        await NonQueryAsync("UPDATE restores SET delivered_at = @t WHERE id = @id AND name_key = @k AND delivered_at IS NULL",
            ct, ("t", at.ToUnixTimeMilliseconds()), ("id", id), ("k", nameKey)) > 0;

    /// <summary>
    /// Reads by position, so the column lists in TakeRestoreAsync and PeekRestoreAsync must both
    /// keep this order: id, nickname, gems, the two items, medals, pet and the two marks.
    /// </summary>
    private static RestoreGrant ReadRestore(DbDataReader r) =>
        new(r.GetInt64(0), r.GetString(1), r.GetInt64(2), r.GetString(3), r.GetString(4), r.GetString(5), r.GetString(6),
            r.GetInt64(7) != 0, r.GetInt64(8) != 0);

    /// <summary>
    /// One row per day and name. With 120 stored, 150 replaces the whole row and gives true.
    /// Another 120 fails the strict comparison, touches 0 rows and gives false, so the earlier time
    /// stays and keeps its place among equal scores.
    /// </summary>
    public async Task<bool> SubmitScoreAsync(string nameKey, RankingEntry e, CancellationToken ct = default)
    {
        return await NonQueryAsync(
            "INSERT INTO rankings (day, name_key, nickname, score, player_lv, atk, total_gem, language, at) "
            + "VALUES (@d, @k, @n, @s, @lv, @atk, @gem, @lang, @at) "
            + "ON CONFLICT (day, name_key) DO UPDATE SET nickname = excluded.nickname, score = excluded.score, "
            + "player_lv = excluded.player_lv, atk = excluded.atk, total_gem = excluded.total_gem, "
            + "language = excluded.language, at = excluded.at WHERE excluded.score > rankings.score",
            ct, ("d", e.Day), ("k", nameKey), ("n", e.Nickname), ("s", e.Score), ("lv", e.PlayerLv), ("atk", e.Atk),
            ("gem", e.TotalGem), ("lang", e.Language), ("at", e.At.ToUnixTimeMilliseconds())) > 0;
    }

    /// <summary>
    /// The day is not selected but copied from the argument into each entry; the other fields are
    /// read by their position in the SELECT. A day without scores gives an empty list.
    /// </summary>
    public async Task<IReadOnlyList<RankingEntry>> TopScoresAsync(string day, int count, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command(
            "SELECT nickname, score, player_lv, atk, total_gem, language, at FROM rankings WHERE day = @d "
            + "ORDER BY score DESC, at ASC LIMIT @n", ("d", day), ("n", (long)count));
        await using var r = await cmd.ExecuteReaderAsync(ct);
        var list = new List<RankingEntry>();
        while (await r.ReadAsync(ct))
            list.Add(new RankingEntry(day, r.GetString(0), r.GetDouble(1), r.GetInt64(2), r.GetInt64(3), r.GetInt64(4),
                r.GetString(5), DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(6))));
        return list;
    }

    /// <summary>
    /// Serves as column names and as parameter names, and its order must match the values array in
    /// SaveTowerRecordAsync. The names are joined straight into the SQL text, so they have to stay
    /// constants. name_key is absent because it is the conflict key and is not updated.
    /// </summary>
    private static readonly string[] TowerColumns =
    {
        "nickname", "google_id", "total_gem", "player_lv", "player_atk", "player_hp", "player_def", "cri_rate", "cri_atk",
        "atk_rate", "block", "floor_max", "floor_now", "tower_lv", "medal_total", "medal_get_floor", "medal_join",
        "language", "at",
    };

    private static readonly string TowerUpsert = "INSERT INTO tower_records (name_key, " + string.Join(", ", TowerColumns)
        + ") VALUES (@name_key, " + string.Join(", ", TowerColumns.Select(x => "@" + x)) + ") ON CONFLICT (name_key) DO UPDATE SET "
        + string.Join(", ", TowerColumns.Select(x => x + " = excluded." + x));

    /// <summary>
    /// Replaces the name's only row without comparing, so a lower floor overwrites a higher one.
    /// Saving with another medal_join moves the name out of the former season's list in
    /// TopTowerAsync.
    /// </summary>
    public async Task SaveTowerRecordAsync(string nameKey, TowerRecord t, CancellationToken ct = default)
    {
        // In the order of TowerColumns: the two are paired by index alone, so a field added to one
        // needs its partner at the same place in the other.
        object[] values =
        {
            t.Nickname, t.GoogleId, t.TotalGem, t.PlayerLv, t.PlayerAtk, t.PlayerHp, t.PlayerDef, t.CriRate, t.CriAtk,
            t.AtkRate, t.Block, t.FloorMax, t.FloorNow, t.TowerLv, t.MedalTotal, t.MedalGetFloor, t.MedalJoin, t.Language,
            t.At.ToUnixTimeMilliseconds(),
        };
        var args = new (string, object)[TowerColumns.Length + 1];
        args[0] = ("name_key", nameKey);
        // Slot 0 holds the key, so column i goes to slot i + 1: the nickname, column 0, lands in
        // args[1].
        for (int i = 0; i < TowerColumns.Length; i++) args[i + 1] = (TowerColumns[i], values[i]);
        await NonQueryAsync(TowerUpsert, ct, args);
    }

    /// <summary>
    /// A season is matched against medal_join, and equal floors are ordered by the earlier save.
    /// The fields are read by position, so the SELECT list and the constructor's arguments have to
    /// change together.
    /// </summary>
    public async Task<IReadOnlyList<TowerRecord>> TopTowerAsync(long season, int count, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct);
        var cmd = c.Command(
            "SELECT nickname, google_id, total_gem, player_lv, player_atk, player_hp, player_def, cri_rate, cri_atk, atk_rate, "
            + "block, floor_max, floor_now, tower_lv, medal_total, medal_get_floor, medal_join, language, at "
            + "FROM tower_records WHERE medal_join = @s ORDER BY floor_max DESC, at ASC LIMIT @n",
            ("s", season), ("n", (long)count));
        await using var r = await cmd.ExecuteReaderAsync(ct);
        var list = new List<TowerRecord>();
        while (await r.ReadAsync(ct))
            list.Add(new TowerRecord(r.GetString(0), r.GetString(1), r.GetInt64(2), r.GetInt64(3), r.GetInt64(4),
                r.GetInt64(5), r.GetInt64(6), r.GetInt64(7), r.GetInt64(8), r.GetInt64(9), r.GetInt64(10), r.GetInt64(11),
                r.GetInt64(12), r.GetInt64(13), r.GetInt64(14), r.GetInt64(15), r.GetInt64(16), r.GetString(17),
                DateTimeOffset.FromUnixTimeMilliseconds(r.GetInt64(18))));
        return list;
    }

    /// <summary>
    /// Waits for the gate first, so a batch at work is finished and answered before its connection
    /// is closed. Writes still queued after that fail with ObjectDisposedException in
    /// WriteBatchAsync.
    /// </summary>
    public virtual async ValueTask DisposeAsync()
    {
        var gate = WriteGate;
        if (gate is not null) await gate.WaitAsync(CancellationToken.None);
        try
        {
            // Set before the shelf is emptied: a connection that comes back later sees it in
            // GiveBackAsync and is closed instead of kept.
            closed = true;
            if (writer is not null) await writer.CloseAsync();
            writer = null;
            await CloseShelfAsync();
        }
        finally
        {
            gate?.Release();
        }
    }

    /// <summary>How many open connections the dialect keeps for the next operations, each with its compiled commands.</summary>
    protected virtual int KeptConnections => 0;

    /// <summary>
    /// Idle connections, already opened and prepared. A connection in use is not in here, so each
    /// has one user at a time.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<StoreConnection> shelf = new();
    /// <summary>
    /// Places taken on the shelf. It is raised before a connection is put in and lowered after one
    /// is taken out, so it may briefly exceed the queue's length.
    /// </summary>
    private int shelved;
    /// <summary>
    /// Volatile because GiveBackAsync reads it without holding the gate.
    /// </summary>
    private volatile bool closed;
    /// <summary>
    /// The delegate is made once and reused, instead of anew for each connection.
    /// </summary>
    private Func<StoreConnection, ValueTask>? giveBack;

    /// <summary>
    /// Refuses while held, then tries the shelf, then connects. The caller must dispose the result,
    /// which is how a kept connection finds its way back.
    /// </summary>
    private async ValueTask<StoreConnection> OpenAsync(CancellationToken ct)
    {
        if (HeldUnreachable) throw new DatabaseUnreachableException(Description);
        if (shelf.TryDequeue(out var kept))
        {
            // Frees the place only after the connection has left the queue, so the shelf does not
            // grow past its limit.
            Interlocked.Decrement(ref shelved);
            return kept;
        }
        var c = await ConnectAsync(ct);
        // With nothing kept, the connection serves one operation, so keeping its compiled commands
        // would gain nothing.
        if (KeptConnections == 0) return new StoreConnection(c, keepCommands: false, giveBack: null);
        return new StoreConnection(c, keepCommands: true, giveBack ??= GiveBackAsync);
    }

    /// <summary>
    /// Gives an open connection with the dialect's statements already run. If either step fails,
    /// the connection is disposed here, because the caller never receives it.
    /// </summary>
    private async Task<DbConnection> ConnectAsync(CancellationToken ct)
    {
        var c = NewConnection();
        try
        {
            await c.OpenAsync(ct);
            await PrepareConnectionAsync(c, ct);
            return c;
        }
        catch
        {
            await c.DisposeAsync();
            throw;
        }
    }

    /// <summary>A kept connection back from its operation: onto the shelf while there is room, else closed.</summary>
    private async ValueTask GiveBackAsync(StoreConnection c)
    {
        // A connection that is no longer open is closed rather than passed on to the next
        // operation.
        if (!closed && c.Open)
        {
            // Takes a place before putting the connection in, so two returning at once cannot both
            // get the last one. With 2 kept and 2 on the shelf, a third counts 3, lowers it to 2
            // again and is closed.
            if (Interlocked.Increment(ref shelved) <= KeptConnections)
            {
                shelf.Enqueue(c);
                // The store closing meanwhile would not have seen it.
                if (closed) await CloseShelfAsync();
                return;
            }
            Interlocked.Decrement(ref shelved);
        }
        await c.CloseAsync();
    }

    /// <summary>
    /// May run from DisposeAsync and GiveBackAsync at the same time; the queue hands each
    /// connection to just one of them, so none is closed twice here.
    /// </summary>
    private async ValueTask CloseShelfAsync()
    {
        while (shelf.TryDequeue(out var c))
        {
            Interlocked.Decrement(ref shelved);
            await c.CloseAsync();
        }
    }

    /// <summary>
    /// Null gives -1, false 0 and true 1; -1 is free to mean "unchanged" because stored marks are
    /// only 0 or 1.
    /// </summary>
    private static long Tri(bool? b) => b is null ? -1 : b.Value ? 1 : 0;

    /// <summary>
    /// Works on a bare connection, without its shelf or kept commands, so it can be used before a
    /// StoreConnection exists, as in CheckAsync.
    /// </summary>
    protected static async Task ExecuteAsync(DbConnection c, string sql, CancellationToken ct)
    {
        await using var cmd = StoreConnection.NewCommand(c, sql);
        await cmd.ExecuteNonQueryAsync(ct);
    }

    /// <summary>
    /// Runs one statement and returns the number of rows it touched, from which the callers tell
    /// done from not done. Each statement must stand alone, because in a batch it shares its
    /// transaction with unrelated writes.
    /// </summary>
    private async Task<int> NonQueryAsync(string sql, CancellationToken ct, params (string name, object value)[] args)
    {
        var gate = WriteGate;
        if (gate is null)
        {
            await using var c = await OpenAsync(ct);
            return await c.Command(sql, args).ExecuteNonQueryAsync(ct);
        }
        // Repeated from OpenAsync, because the writer connects through ConnectAsync, which does
        // not test it.
        if (HeldUnreachable) throw new DatabaseUnreachableException(Description);
        // The last point where cancelling surely means not written; once queued, the write may be
        // taken at any moment.
        ct.ThrowIfCancellationRequested();
        // A write joins the waiting ones. The first to find no writer at work becomes it, and writes all that are
        // waiting in one short transaction under the gate; the others wait for their answer, not for the gate.
        var write = new PendingWrite(sql, args);
        // Queued before the writing flag is tested. The other way round, a writer could stop
        // between the two steps and leave this write with nobody to take it.
        waiting.Enqueue(write);
        if (Interlocked.CompareExchange(ref writing, 1, 0) == 0) await WriteWaitingAsync(gate, write);
        if (!write.Done.Task.IsCompleted && ct.CanBeCanceled)
        {
            try
            {
                // Cancelling ends this wait only, not the write's own task, so the answer can
                // still be awaited below.
                return await write.Done.Task.WaitAsync(ct);
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested)
            {
                // Given up before the writer took it, it is left out; once taken, its answer follows.
                if (write.GiveUp()) throw;
            }
        }
        // Gives the row count or rethrows the write's own failure.
        return await write.Done.Task;
    }

    // The most writes one transaction takes; more wait for the next.
    private const int BatchMost = 256;

    /// <summary>
    /// A write given up stays in this queue until a writer dequeues it and finds that it cannot be
    /// taken.
    /// </summary>
    private readonly System.Collections.Concurrent.ConcurrentQueue<PendingWrite> waiting = new();
    /// <summary>
    /// Reused from batch to batch to spare allocations; like the writer connection it is touched
    /// only under the gate.
    /// </summary>
    private readonly List<PendingWrite> batch = new(BatchMost);

    // 1 while a writer is at work on the waiting writes.
    private int writing;

    // The writer's own connection, with its compiled commands; used only under the gate.
    private StoreConnection? writer;

    /// <summary>
    /// One queued statement with its answer. Its state leaves 0 once, so the writer's Take and the
    /// caller's GiveUp cannot both succeed.
    /// </summary>
    private sealed class PendingWrite(string sql, (string name, object value)[] args)
    {
        // 0 waiting, 1 taken by the writer, 2 given up.
        private int state;

        public string Sql { get; } = sql;
        public (string name, object value)[] Args { get; } = args;
        /// <summary>
        /// Continuations run elsewhere; otherwise setting a result could run the waiting request's
        /// code inside the batch, with the gate still held.
        /// </summary>
        public TaskCompletionSource<int> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public bool Take() => Interlocked.CompareExchange(ref state, 1, 0) == 0;

        public bool GiveUp()
        {
            // Fails once the writer has taken the write: it may already be in the database, so the
            // caller has to wait for the real outcome.
            if (Interlocked.CompareExchange(ref state, 2, 0) != 0) return false;
            Done.TrySetCanceled();
            return true;
        }
    }

    /// <summary>
    /// The writer at work: batch after batch until its own write is answered (or, for a writer of their own, until
    /// none waits), then writes still waiting get a writer of their own on the thread pool, so no request answers late
    /// for writing others'.
    /// </summary>
    private async Task WriteWaitingAsync(SemaphoreSlim gate, PendingWrite? own)
    {
        do
        {
            // Not cancellable: leaving here by an exception would keep the writing flag at 1, and
            // no later write would start a writer. The gate is released after each batch, so name
            // claims and restores can get in between. With 300 waiting and its own write first,
            // the request writes 256 and leaves 44 to the pool.
            await gate.WaitAsync(CancellationToken.None);
            try
            {
                await WriteBatchAsync();
            }
            finally
            {
                gate.Release();
            }
        }
        while (own is null ? !waiting.IsEmpty : !own.Done.Task.IsCompleted);
        // Cleared before the queue is looked at again. A write queued before this line is seen by
        // the check below, and one queued after it finds the flag at 0 and starts a writer itself.
        Interlocked.Exchange(ref writing, 0);
        // A write that arrived as this writer stopped found it still at work.
        if (!waiting.IsEmpty && Interlocked.CompareExchange(ref writing, 1, 0) == 0)
            _ = Task.Run(() => WriteWaitingAsync(gate, null));
    }

    /// <summary>
    /// Under the gate: the waiting writes in one transaction. A statement that fails fails its own write alone;
    /// a transaction that cannot be committed fails every write in it.
    /// </summary>
    private async Task WriteBatchAsync()
    {
        batch.Clear();
        // Writes given up are dropped here and do not count towards the limit.
        while (batch.Count < BatchMost && waiting.TryDequeue(out var w))
            if (w.Take()) batch.Add(w);
        // Happens when all that waited were given up, or when an earlier writer already answered
        // this one's write; no connection is opened for it.
        if (batch.Count == 0) return;
        // Results and errors share the batch's indexes and are kept aside until the outcome of the
        // whole transaction is known.
        var results = new int[batch.Count];
        var errors = new Exception?[batch.Count];
        try
        {
            // Inside the try, so that a closed store fails each write of the batch instead of
            // leaving its caller waiting.
            ObjectDisposedException.ThrowIf(closed, this);
            // Opened on first use and kept across batches. A failure to connect ends in the outer
            // catch and reaches every write of the batch.
            var c = writer ??= new StoreConnection(await ConnectAsync(CancellationToken.None), keepCommands: true, giveBack: null);
            if (batch.Count == 1)
            {
                // One write alone is its own transaction already.
                try
                {
                    results[0] = await c.Command(batch[0].Sql, batch[0].Args).ExecuteNonQueryAsync(CancellationToken.None);
                }
                catch (DbException e)
                {
                    // Only a failure of the database is noted for this write; any other exception
                    // goes to the outer catch, which also drops the connection.
                    errors[0] = e;
                }
            }
            else
            {
                // Not tied to any caller's token: one request giving up must not undo the writes
                // of the others. It is disposed before the outer catch runs, so an unfinished
                // transaction is rolled back while its connection is still there.
                await using var tx = await c.Connection.BeginTransactionAsync(CancellationToken.None);
                for (int i = 0; i < batch.Count; i++)
                {
                    var cmd = c.Command(batch[i].Sql, batch[i].Args);
                    cmd.Transaction = tx;
                    try
                    {
                        results[i] = await cmd.ExecuteNonQueryAsync(CancellationToken.None);
                    }
                    catch (DbException e)
                    {
                        // The loop goes on, so the remaining writes are still tried and committed.
                        errors[i] = e;
                    }
                    finally
                    {
                        // The connection keeps its commands for reuse, so this one must not hold
                        // on to a transaction that is about to end.
                        cmd.Transaction = null;
                    }
                }
                // No write is answered before this succeeds, so a caller is not told of a success
                // that the commit then loses.
                await tx.CommitAsync(CancellationToken.None);
            }
        }
        catch (Exception e)
        {
            // No write has been answered yet, so all of them get this exception, including those
            // whose statement had run. It also ends the loop of a writer waiting for its own
            // write.
            foreach (var w in batch) w.Done.TrySetException(e);
            batch.Clear();
            // The writer's connection is in doubt: the next batch opens another.
            await DropWriterAsync();
            return;
        }
        for (int i = 0; i < batch.Count; i++)
        {
            if (errors[i] is { } e) batch[i].Done.TrySetException(e);
            else batch[i].Done.TrySetResult(results[i]);
        }
        batch.Clear();
        // A failed statement may have cost the connection while the batch itself was answered; the
        // next batch then connects anew.
        if (writer is { Open: false }) await DropWriterAsync();
    }

    /// <summary>
    /// The field is cleared before closing, so a close that fails cannot leave the old connection
    /// for the next batch. Called only under the gate.
    /// </summary>
    private async ValueTask DropWriterAsync()
    {
        var w = writer;
        writer = null;
        if (w is null) return;
        try
        {
            // A database error on closing is ignored: the connection is given up anyway, and the
            // batch's callers have their answers.
            await w.CloseAsync();
        }
        catch (DbException)
        {
        }
    }

    /// <summary>A database that takes one writer at a time gets them in turn here, not by waiting on its lock.</summary>
    protected virtual SemaphoreSlim? WriteGate => null;

    /// <summary>
    /// Waits for the turn and returns what ends it; without a gate it returns null, which a using
    /// statement accepts. A method holding the turn must not call NonQueryAsync, which would wait
    /// for the same gate.
    /// </summary>
    private async Task<IDisposable?> WritingAsync(CancellationToken ct)
    {
        var gate = WriteGate;
        if (gate is null) return null;
        await gate.WaitAsync(ct);
        return new Release(gate);
    }

    private sealed class Release(SemaphoreSlim gate) : IDisposable
    {
        /// <summary>
        /// Makes a second Dispose do nothing; an extra release would raise the semaphore's count
        /// and let two writers in at once.
        /// </summary>
        private int done;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref done, 1) == 0) gate.Release();
        }
    }
}
