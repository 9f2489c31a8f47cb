using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvane.Platform;

/// <summary>
/// The persistent key-value store of integers, floats and strings. Writes change the contents at once;
/// <see cref="Save"/> makes them lasting. On disk it is one file in the player's data folder, replaced
/// whole through a temporary file, with a second copy kept beside it; a damaged file is set aside and
/// the game goes on from the copy.
/// </summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";
    private const string BackupName = "settings.backup.json";
    private const string DamagedName = "settings.damaged.json";

    private enum Kind { Int, Float, String }

    private readonly Dictionary<string, (Kind kind, int i, float f, string s)> values = new(StringComparer.Ordinal);
    private readonly string? folder;
    private bool dirty;

    /// <summary>Opens the store of a data folder (null keeps it in memory only).</summary>
    public StoredSettings(string? folder)
    {
        this.folder = folder;
        if (folder is not null) Load();
    }

    /// <summary>Every key written, in order, since the log was last cleared; tests read it.</summary>
    public List<string> WriteLog { get; } = new();

    /// <summary>How many times the contents were made lasting.</summary>
    public int FlushCount { get; private set; }

    /// <summary>The message shown when the file on disk could not be read, or null.</summary>
    public string? LoadProblem { get; private set; }

    public IEnumerable<string> Keys => values.Keys;

    public int Count => values.Count;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var v) && v.kind == Kind.Int ? v.i : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        values.TryGetValue(key, out var v) && v.kind == Kind.Float ? v.f : fallback;

    public string GetString(string key, string fallback = "") =>
        values.TryGetValue(key, out var v) && v.kind == Kind.String ? v.s : fallback;

    public void SetInt(string key, int value) => Put(key, (Kind.Int, value, 0, ""));

    public void SetFloat(string key, float value) => Put(key, (Kind.Float, 0, value, ""));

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

    /// <summary>Makes every write so far lasting.</summary>
    public void Save()
    {
        FlushCount++;
        if (folder is null || !dirty) return;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = Serialize();
            WriteReplacing(Path.Combine(folder, FileName), bytes);
            WriteReplacing(Path.Combine(folder, BackupName), bytes);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game goes on; the next save tries again.
            Log.Notice($"could not save the game's settings in {folder}: {e.Message}");
        }
    }

    private void Put(string key, (Kind, int, float, string) v)
    {
        values[key] = v;
        dirty = true;
        WriteLog.Add(key);
    }

    private static void WriteReplacing(string path, byte[] bytes)
    {
        var tmp = path + ".tmp";
        using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
    }

    private byte[] Serialize()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var key in values.Keys.OrderBy(k => k, StringComparer.Ordinal))
        {
            var v = values[key];
            switch (v.kind)
            {
                case Kind.Int: ints[key] = v.i; break;
                case Kind.Float: floats[key] = v.f; break;
                default: strings[key] = v.s; break;
            }
        }
        var root = new JsonObject { ["format"] = 1, ["int"] = ints, ["float"] = floats, ["string"] = strings };
        return Encoding.UTF8.GetBytes(root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private void Load()
    {
        var main = Path.Combine(folder!, FileName);
        var backup = Path.Combine(folder!, BackupName);
        if (File.Exists(main))
        {
            if (TryRead(main, out var problem)) return;
            LoadProblem = $"The saved game in {main} could not be read ({problem}); it was kept as {DamagedName} "
                + (File.Exists(backup) ? "and the game goes on from its last good copy." : "and the game starts fresh.");
            Log.Notice(LoadProblem);
            try { File.Copy(main, Path.Combine(folder!, DamagedName), overwrite: true); }
            catch (IOException) { }
            values.Clear();
        }
        if (File.Exists(backup) && !TryRead(backup, out var backupProblem))
        {
            var msg = $"The copy of the saved game in {backup} could not be read either ({backupProblem}); the game starts fresh.";
            LoadProblem = LoadProblem is null ? msg : LoadProblem + " " + msg;
            Log.Notice(msg);
            values.Clear();
        }
        // What was read from the copy becomes the main file again at the next save.
        dirty = values.Count > 0 && LoadProblem is not null;
    }

    private bool TryRead(string path, out string problem)
    {
        problem = "";
        try
        {
            var node = JsonNode.Parse(File.ReadAllBytes(path));
            if (node is not JsonObject root || root["int"] is not JsonObject ints || root["float"] is not JsonObject floats
                || root["string"] is not JsonObject strings)
            {
                problem = "not a settings file";
                return false;
            }
            var read = new Dictionary<string, (Kind, int, float, string)>(StringComparer.Ordinal);
            foreach (var (k, v) in ints) read[k] = (Kind.Int, v!.GetValue<int>(), 0, "");
            foreach (var (k, v) in floats) read[k] = (Kind.Float, 0, v!.GetValue<float>(), "");
            foreach (var (k, v) in strings) read[k] = (Kind.String, 0, 0, v!.GetValue<string>());
            values.Clear();
            foreach (var (k, v) in read) values[k] = v;
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException
                                      or NullReferenceException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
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
