/*
 * Sweeps the game's assembly by reflection, overwriting writable static fields of the game's own
 * types, then sets the time scale and two services by explicit calls.
 */
using System.Reflection;
using Zorvane;
using Zorvane.Platform;

/// <summary>Puts every static of the game back to its zero value, as a fresh process would find them.</summary>
internal static class FreshStatics
{
    public static void Reset()
    {
        foreach (var t in typeof(game_manager).Assembly.GetTypes())
        {
            if (t.Namespace is null || !t.Namespace.StartsWith("Zorvane", StringComparison.Ordinal)) continue;
            if (t.Namespace.StartsWith("Zorvane.Platform", StringComparison.Ordinal)) continue;
            // An open generic type has no concrete static storage, so SetValue would throw on its
            // fields.
            if (t.IsGenericTypeDefinition) continue;
            foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // The '<' test passes over the backing fields of static auto-properties, which
                // therefore keep their values.
                if (f.IsInitOnly || f.IsLiteral || f.Name.Contains('<')) continue;
                // An int becomes 0 and a list null, but a string becomes "" rather than null.
                object? zero = f.FieldType == typeof(string) ? "" : f.FieldType.IsValueType ? Activator.CreateInstance(f.FieldType) : null;
                f.SetValue(null, zero);
            }
        }
        Time.TimeScale = 1;
        GameServices.ResetSavedGames();
        ShareIntent.Reset();
    }
}
