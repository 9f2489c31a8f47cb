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
    public static void Read(SaveKey key)
    {
        var row = Find(key.Key);
        switch (key.Kind)
        {
            case SaveKind.Int: ((Action<int>)row.Set)(Prefs.GetInt(key.Key)); break;
            case SaveKind.Float: ((Action<float>)row.Set)(Prefs.GetFloat(key.Key)); break;
            default: ((Action<string>)row.Set)(Prefs.GetString(key.Key)); break;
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
