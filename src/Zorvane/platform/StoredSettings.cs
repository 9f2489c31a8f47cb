using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Zorvane.Platform;

/// <summary>
/// The persistent key-value store of integers, floats and strings. Writes change the contents at once;
/// <see cref="Save"/> makes them lasting. On disk it is one file in the player's data folder: a save goes to a
/// temporary file flushed to disk, then the current file becomes the backup and the temporary file the main
/// file, so the backup always holds the save before the last one. A damaged file is set aside and the game
/// goes on from the backup; a value that cannot be read as its kind is mended or read as missing.
/// </summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";
    public const string DamagedName = "settings.damaged.json";

    private enum Kind { Int, Float, String }

    private readonly Dictionary<string, (Kind kind, int i, float f, string s)> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> convertedSaid = new(StringComparer.Ordinal);
    private readonly string? folder;
    private bool dirty;
    // The main file was found damaged and set aside: the next save must not make it the backup.
    private bool mainSetAside;
    // The main file could not be opened: nothing is written over it in this run.
    private bool mainOutOfReach;
    private bool unwritableSaid, backupBlockedSaid;
    private (string main, string tmp, string backup, string backupTmp)? paths;

    /// <summary>Opens the store of a data folder (null keeps it in memory only).</summary>
    public StoredSettings(string? folder)
    {
        this.folder = folder;
        if (folder is not null) Load();
    }

    /// <summary>
    /// The keys written, in order, since the log was last cleared; tests read it. A session that never ends keeps
    /// the newest ones only: at <see cref="WriteLogKept"/> the older half goes.
    /// </summary>
    public List<string> WriteLog { get; } = new(WriteLogKept);

    public const int WriteLogKept = 5000;

    /// <summary>How many times the contents were made lasting.</summary>
    public int FlushCount { get; private set; }

    /// <summary>The message shown when the file on disk could not be read, or null.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>The message shown when progress cannot be kept in the data folder, or null.</summary>
    public string? SaveProblem { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    public int Count => values.Count;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        if (v.kind == Kind.Int) return v.i;
        if (v.kind == Kind.Float && SettingsFileReader.ExactInt(v.f, out int i)) return Converted(key, "a float", i);
        if (v.kind == Kind.String && int.TryParse(v.s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out i))
            return Converted(key, "a string", i);
        return NotConverted(key, v.kind, fallback);
    }

    public float GetFloat(string key, float fallback = 0f)
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        if (v.kind == Kind.Float) return v.f;
        if (v.kind == Kind.Int && (long)(float)v.i == v.i) return Converted(key, "an int", (float)v.i);
        if (v.kind == Kind.String && float.TryParse(v.s, NumberStyles.Float, CultureInfo.InvariantCulture, out float f)
            && float.IsFinite(f))
            return Converted(key, "a string", f);
        return NotConverted(key, v.kind, fallback);
    }

    public string GetString(string key, string fallback = "")
    {
        if (!values.TryGetValue(key, out var v)) return fallback;
        if (v.kind == Kind.String) return v.s;
        if (v.kind == Kind.Int) return Converted(key, "an int", v.i.ToString(CultureInfo.InvariantCulture));
        return Converted(key, "a float", v.f.ToString("R", CultureInfo.InvariantCulture));
    }

    public void SetInt(string key, int value) => Put(key, (Kind.Int, value, 0, ""));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            // No such number can be written to the file; the key keeps what it held, so the save never fails.
            Log.Write($"settings: {key} was given {value.ToString(CultureInfo.InvariantCulture)}, no number to keep; it keeps "
                + (values.TryGetValue(key, out var old) && old.kind == Kind.Float ? old.f.ToString("R", CultureInfo.InvariantCulture) : "its missing value"));
            return;
        }
        Put(key, (Kind.Float, 0, value, ""));
    }

    public void SetString(string key, string? value) => Put(key, (Kind.String, 0, 0, value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        values.Clear();
        dirty = true;
    }

    /// <summary>Makes every write so far lasting. It never throws: a folder that cannot be written is said once.</summary>
    public void Save()
    {
        FlushCount++;
        if (folder is null || !dirty) return;
        if (mainOutOfReach)
        {
            // Said at the start already; a save must not write over the file it could not open.
            SaveProblem = LoadProblem;
            return;
        }
        // The paths are made once: a save in play makes as little as it can.
        var (main, tmp, backup, backupTmp) = paths ??= (Path.Combine(folder, FileName), Path.Combine(folder, FileName) + ".tmp",
            Path.Combine(folder, BackupName), Path.Combine(folder, BackupName) + ".tmp");
        try
        {
            if (!Directory.Exists(folder)) Directory.CreateDirectory(folder);
            var bytes = Serialize();
            WriteFlushed(tmp, bytes);
            // A folder standing where the backup goes would stop every save: the save is kept without a backup instead.
            bool backupBlocked = Directory.Exists(backup);
            if (backupBlocked && !backupBlockedSaid)
            {
                Log.Notice($"{backup} is a folder, not a file: the game's progress is kept in {main} without a backup.");
                backupBlockedSaid = true;
            }
            if (File.Exists(main) && !mainSetAside && !backupBlocked)
                File.Replace(tmp, main, backup, ignoreMetadataErrors: true);
            else
            {
                File.Move(tmp, main, overwrite: true);
                // The very first save has no save before it: it is its own backup until the next one.
                if (!File.Exists(backup) && !backupBlocked)
                {
                    WriteFlushed(backupTmp, bytes);
                    File.Move(backupTmp, backup, overwrite: true);
                }
            }
            mainSetAside = false;
            dirty = false;
            if (SaveProblem is not null) Log.Notice($"The game's progress is kept in {folder} again.");
            SaveProblem = null;
            unwritableSaid = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            TryDelete(tmp);
            TryDelete(backupTmp);
            SaveProblem = $"The data folder {folder} cannot be written ({e.Message}): the game plays on from what it read, "
                + "but progress will not be kept.";
            // Said once; the next saves try again quietly.
            if (!unwritableSaid) Log.Notice(SaveProblem);
            else Log.Write("settings: " + SaveProblem);
            unwritableSaid = true;
        }
    }

    private T NotConverted<T>(string key, Kind kind, T fallback)
    {
        if (convertedSaid.Add(key)) Log.Write($"settings: {key} is stored as {kind.ToString().ToLowerInvariant()} that does not convert exactly; it reads as missing");
        return fallback;
    }

    private T Converted<T>(string key, string kind, T value)
    {
        if (convertedSaid.Add(key)) Log.Write($"settings: {key} is stored as {kind}; it is read as {value}");
        return value;
    }

    private void Put(string key, (Kind, int, float, string) v)
    {
        values[key] = v;
        dirty = true;
        WriteLog.Add(key);
        if (WriteLog.Count >= WriteLogKept) WriteLog.RemoveRange(0, WriteLogKept / 2);
    }

    private static void WriteFlushed(string path, ReadOnlyMemory<byte> bytes)
    {
        // Unbuffered: the whole text goes in one write, so the stream needs no buffer of its own.
        using var fs = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        fs.Write(bytes.Span);
        fs.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    // The three sections in the order they are written.
    private static readonly (string name, Kind kind)[] sections = [("int", Kind.Int), ("float", Kind.Float), ("string", Kind.String)];

    // Kept between saves, so a save reuses its buffer, writer and key list instead of making them anew.
    private readonly MemoryStream serialized = new();
    private Utf8JsonWriter? writer;
    private readonly List<string> sectionKeys = new();

    /// <summary>The whole store as the file's text; valid until the next save.</summary>
    private ReadOnlyMemory<byte> Serialize()
    {
        serialized.SetLength(0);
        var w = writer ??= new Utf8JsonWriter(serialized, new JsonWriterOptions { Indented = true });
        w.Reset(serialized);
        w.WriteStartObject();
        w.WriteNumber("format", 1);
        foreach (var (section, kind) in sections)
        {
            w.WriteStartObject(section);
            sectionKeys.Clear();
            foreach (var (key, v) in values)
                if (v.kind == kind) sectionKeys.Add(key);
            sectionKeys.Sort(StringComparer.Ordinal);
            foreach (var key in sectionKeys)
            {
                var v = values[key];
                var name = WholeText(key);
                switch (kind)
                {
                    case Kind.Int: w.WriteNumber(name, v.i); break;
                    case Kind.Float: w.WriteNumber(name, v.f); break;
                    default: w.WriteString(name, WholeText(v.s)); break;
                }
            }
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.Flush();
        return serialized.GetBuffer().AsMemory(0, (int)serialized.Length);
    }

    /// <summary>The text with any lone half of a surrogate pair replaced, so that it can be written as JSON.</summary>
    private static string WholeText(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsSurrogate(s[i])) continue;
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            var sb = new StringBuilder(s.Length);
            foreach (var r in s.EnumerateRunes()) sb.Append(r.ToString());
            return sb.ToString();
        }
        return s;
    }

    private void Load()
    {
        var main = Path.Combine(folder!, FileName);
        var backup = Path.Combine(folder!, BackupName);
        byte[]? mainBytes = null;
        if (File.Exists(main))
        {
            if (TryRead(main, lenient: false, out mainBytes, out var problem, out bool outOfReach)) return;
            if (outOfReach)
            {
                OutOfReach(main, backup, problem);
                return;
            }
            mainSetAside = true;
            var kept = KeepDamaged(mainBytes, main);
            values.Clear();
            string next, backupProblem = "";
            if (File.Exists(backup) && TryRead(backup, lenient: false, out _, out backupProblem))
                next = "and the game goes on from its last good copy.";
            else
            {
                values.Clear();
                next = File.Exists(backup) ? $"its copy {BackupName} could not be read either ({backupProblem}), " : "there is no copy, ";
                // What can still be read of the main file beats starting fresh.
                next += mainBytes is not null && ReadInto(mainBytes, lenient: true, out _)
                    ? "so the game goes on from what could be read of it."
                    : "so the game starts fresh.";
            }
            LoadProblem = $"The saved game in {main} could not be read ({problem}); "
                + (kept is null ? $"it was kept as {DamagedName} " : $"it could not be kept aside ({kept}) ") + next;
            Log.Notice(LoadProblem);
        }
        else if (File.Exists(backup) && !TryRead(backup, lenient: false, out var backupBytes, out var copyProblem))
        {
            // The only copy left: kept aside before a later save writes over it, and what can be read of it beats starting fresh.
            var kept = KeepDamaged(backupBytes, backup);
            values.Clear();
            LoadProblem = $"The copy of the saved game in {backup} could not be read ({copyProblem}); "
                + (kept is null ? $"it was kept as {DamagedName} and " : $"it could not be kept aside ({kept}) and ")
                + (backupBytes is not null && ReadInto(backupBytes, lenient: true, out _)
                    ? "the game goes on from what could be read of it." : "the game starts fresh.");
            Log.Notice(LoadProblem);
        }
        // What was read from the copy becomes the main file again at the next save.
        dirty = values.Count > 0 && LoadProblem is not null;
    }

    // A main file that cannot be opened at all (another program holds it, no permission) is no damage: it may hold the
    // newest save, so it is neither set aside nor written over, and the game plays on from its copy keeping nothing.
    private void OutOfReach(string main, string backup, string problem)
    {
        mainOutOfReach = true;
        values.Clear();
        bool fromCopy = File.Exists(backup)
            && (TryRead(backup, lenient: false, out var bytes, out _) || (bytes is not null && ReadInto(bytes, lenient: true, out _)));
        LoadProblem = $"The saved game in {main} could not be opened ({problem}); it is left as it is and the game goes on from "
            + (fromCopy ? $"its copy {BackupName}" : "the start") + ", but progress will not be kept until it can be opened again.";
        Log.Notice(LoadProblem);
    }

    /// <summary>Keeps the damaged file's bytes beside the save; null when kept, else why not.</summary>
    private string? KeepDamaged(byte[]? bytes, string from)
    {
        var path = Path.Combine(folder!, DamagedName);
        var tmp = path + ".tmp";
        try
        {
            WriteFlushed(tmp, bytes ?? File.ReadAllBytes(from));
            File.Move(tmp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(tmp);
            return e.Message;
        }
    }

    private bool TryRead(string path, bool lenient, out byte[]? bytes, out string problem) =>
        TryRead(path, lenient, out bytes, out problem, out _);

    /// <param name="outOfReach">The file could not be opened at all (held by another program, no permission), as against damaged.</param>
    private bool TryRead(string path, bool lenient, out byte[]? bytes, out string problem, out bool outOfReach)
    {
        bytes = null;
        outOfReach = false;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or OutOfMemoryException)
        {
            problem = e.Message;
            outOfReach = e is UnauthorizedAccessException || (e is IOException io && DataFolderLock.HeldByAnother(io));
            return false;
        }
        return ReadInto(bytes, lenient, out problem);
    }

    private bool ReadInto(byte[] bytes, bool lenient, out string problem)
    {
        var read = SettingsFileReader.Read(bytes, lenient, out problem);
        if (read is null) return false;
        values.Clear();
        foreach (var (k, v) in read)
            values[k] = ((Kind)v.Kind, v.Int, v.Float, v.Text);
        return true;
    }

    /// <summary>The player's data folder: $XDG_DATA_HOME/zorvane, else ~/.local/share/zorvane.</summary>
    public static string DefaultFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrEmpty(xdg)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return Path.Combine(root, "zorvane");
    }

}
