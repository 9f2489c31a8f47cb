using System.Globalization;
using System.Reflection;
using System.Reflection.Emit;

namespace Zorvane;

/// <summary>
/// Moves save keys between the store and the game state fields <see cref="SaveKeyTable"/> names for them, each
/// with the kind the table lists. Each field is read and written through its own small accessor, so a save
/// boxes nothing.
/// </summary>
public static class SavedFields
{
    private sealed record Row(SaveKey Key, Delegate Get, Delegate Set);

    private static readonly Dictionary<string, Row> rows = Build();

    private static Dictionary<string, Row> Build()
    {
        var d = new Dictionary<string, Row>(StringComparer.Ordinal);
        foreach (var k in SaveKeyTable.All)
        {
            if (k.Field.Length == 0) continue;
            var f = typeof(game_manager).GetField(k.Field, BindingFlags.Public | BindingFlags.Static);
            if (f is null) continue;
            d[k.Key] = k.Kind switch
            {
                SaveKind.Int => new Row(k, Getter<int>(f), Setter<int>(f)),
                SaveKind.Float => new Row(k, Getter<float>(f), Setter<float>(f)),
                _ => new Row(k, Getter<string>(f), Setter<string>(f)),
            };
        }
        return d;
    }

    private static Func<T> Getter<T>(FieldInfo f)
    {
        var m = new DynamicMethod("get_" + f.Name, typeof(T), Type.EmptyTypes, typeof(SavedFields).Module, true);
        var il = m.GetILGenerator();
        il.Emit(OpCodes.Ldsfld, f);
        il.Emit(OpCodes.Ret);
        return m.CreateDelegate<Func<T>>();
    }

    private static Action<T> Setter<T>(FieldInfo f)
    {
        var m = new DynamicMethod("set_" + f.Name, typeof(void), new[] { typeof(T) }, typeof(SavedFields).Module, true);
        var il = m.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Stsfld, f);
        il.Emit(OpCodes.Ret);
        return m.CreateDelegate<Action<T>>();
    }

    private static Row Find(string key) =>
        rows.TryGetValue(key, out var row) ? row : throw new ArgumentException("no field is saved under " + key, nameof(key));

    /// <summary>Reads the key's stored value (its kind's zero when missing) into its field.</summary>
    /// <remarks>A whole number below the key's bound and a string above its length are mended as they are read.</remarks>
    public static void Read(SaveKey key)
    {
        var row = Find(key.Key);
        switch (key.Kind)
        {
            case SaveKind.Int: ((Action<int>)row.Set)(InRange(key, Prefs.GetInt(key.Key))); break;
            case SaveKind.Float: ((Action<float>)row.Set)(Prefs.GetFloat(key.Key)); break;
            default: ((Action<string>)row.Set)(Cut(key, Prefs.GetString(key.Key))); break;
        }
    }

    /// <summary>The stored whole number brought into the key's range, with a log line when it was out of it.</summary>
    public static int InRange(SaveKey key, int value)
    {
        if (value >= key.Low) return value;
        Log.Write($"settings: {key.Key} is {value.ToString(CultureInfo.InvariantCulture)}, below "
            + $"{key.Low.ToString(CultureInfo.InvariantCulture)}; it reads as {key.BelowReads.ToString(CultureInfo.InvariantCulture)}");
        return key.BelowReads;
    }

    /// <summary>The stored string cut to the key's length, with a log line when it was longer.</summary>
    public static string Cut(SaveKey key, string value)
    {
        if (value.Length <= key.MaxLength) return value;
        Log.Write($"settings: {key.Key} holds {value.Length.ToString(CultureInfo.InvariantCulture)} characters, more than "
            + $"{key.MaxLength.ToString(CultureInfo.InvariantCulture)}; it is cut to that length");
        int n = key.MaxLength;
        // A cut never splits a surrogate pair.
        if (n > 0 && char.IsHighSurrogate(value[n - 1])) n--;
        return value[..n];
    }

    /// <summary>
    /// Cuts the stored strings that other code reads straight from the store to their keys' lengths, so they are
    /// read and written back cut.
    /// </summary>
    public static void CutStoredStrings()
    {
        foreach (var key in SaveKeyTable.All)
        {
            if (key.Kind != SaveKind.String || key.Reader == SaveReader.LoadGame || !Prefs.HasKey(key.Key)) continue;
            var value = Prefs.GetString(key.Key);
            if (value.Length > key.MaxLength) Prefs.SetString(key.Key, Cut(key, value));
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
        var row = Find(key);
        switch (row.Key.Kind)
        {
            case SaveKind.Int: Prefs.SetInt(key, ((Func<int>)row.Get)()); break;
            case SaveKind.Float: Prefs.SetFloat(key, ((Func<float>)row.Get)()); break;
            default: Prefs.SetString(key, ((Func<string>)row.Get)()); break;
        }
    }

    /// <summary>Lowers the whole-number fields of <paramref name="keys"/> that are above <paramref name="cap"/> to it.</summary>
    public static void Cap(string[] keys, int cap)
    {
        foreach (var key in keys)
        {
            var row = Find(key);
            if (((Func<int>)row.Get)() > cap) ((Action<int>)row.Set)(cap);
        }
    }
}
