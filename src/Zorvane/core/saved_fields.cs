using System.Reflection;

namespace Zorvane;

/// <summary>
/// Moves save keys between the store and the game state fields <see cref="SaveKeyTable"/> names for them, each
/// with the kind the table lists.
/// </summary>
public static class SavedFields
{
    private static readonly Dictionary<string, (SaveKey key, FieldInfo field)> rows = Build();

    private static Dictionary<string, (SaveKey, FieldInfo)> Build()
    {
        var d = new Dictionary<string, (SaveKey, FieldInfo)>(StringComparer.Ordinal);
        foreach (var k in SaveKeyTable.All)
        {
            if (k.Field.Length == 0) continue;
            var f = typeof(game_manager).GetField(k.Field, BindingFlags.Public | BindingFlags.Static);
            if (f is not null) d[k.Key] = (k, f);
        }
        return d;
    }

    private static (SaveKey key, FieldInfo field) Row(string key) =>
        rows.TryGetValue(key, out var row) ? row : throw new ArgumentException("no field is saved under " + key, nameof(key));

    /// <summary>Reads the key's stored value (its kind's zero when missing) into its field.</summary>
    public static void Read(SaveKey key)
    {
        var f = Row(key.Key).field;
        switch (key.Kind)
        {
            case SaveKind.Int: f.SetValue(null, Prefs.GetInt(key.Key)); break;
            case SaveKind.Float: f.SetValue(null, Prefs.GetFloat(key.Key)); break;
            default: f.SetValue(null, Prefs.GetString(key.Key)); break;
        }
    }

    /// <summary>Writes the fields of <paramref name="keys"/> to the store, in that order.</summary>
    public static void Write(string[] keys)
    {
        foreach (var key in keys) Write(key);
    }

    /// <summary>Writes one key's field to the store.</summary>
    public static void Write(string key)
    {
        var (k, f) = Row(key);
        switch (k.Kind)
        {
            case SaveKind.Int: Prefs.SetInt(key, (int)f.GetValue(null)!); break;
            case SaveKind.Float: Prefs.SetFloat(key, (float)f.GetValue(null)!); break;
            default: Prefs.SetString(key, (string)f.GetValue(null)!); break;
        }
    }

    /// <summary>Lowers the whole-number fields of <paramref name="keys"/> that are above <paramref name="cap"/> to it.</summary>
    public static void Cap(string[] keys, int cap)
    {
        foreach (var key in keys)
        {
            var f = Row(key).field;
            if ((int)f.GetValue(null)! > cap) f.SetValue(null, cap);
        }
    }
}
