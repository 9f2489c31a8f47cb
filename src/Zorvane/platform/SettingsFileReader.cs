using System.Globalization;
using System.Text.Json;

namespace Zorvane.Platform;

/// <summary>
/// Reads the bytes of a settings file into values of the three kinds. A file that is not a settings file
/// at all (broken JSON, wrong shape, a key written twice) is damaged and says why; a single value that
/// cannot be read as its kind is mended where it converts exactly, else dropped as a missing key, each
/// with a log line, so that one bad value never costs the rest of the save.
/// </summary>
public static class SettingsFileReader
{
    /// <summary>One value read from the file: its kind (0 int, 1 float, 2 string) and the value.</summary>
    public readonly record struct Value(int Kind, int Int, float Float, string Text);

    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The values in the file, or null with the reason it is damaged. With <paramref name="lenient"/> a key
    /// written twice keeps its last value instead of damaging the file (for a file that is all there is).
    /// </summary>
    public static Dictionary<string, Value>? Read(byte[] bytes, bool lenient, out string problem)
    {
        problem = "";
        ReadOnlyMemory<byte> text = bytes;
        // An editor may have put the UTF-8 mark in front; it says nothing about the contents.
        if (text.Span.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = "not a settings file";
                return null;
            }
            JsonElement? ints = null, floats = null, strings = null;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var p in root.EnumerateObject())
            {
                if (!seen.Add(p.Name))
                {
                    problem = $"the part \"{p.Name}\" is written twice";
                    return null;
                }
                if (p.Value.ValueKind != JsonValueKind.Object) continue;
                switch (p.Name)
                {
                    case "int": ints = p.Value; break;
                    case "float": floats = p.Value; break;
                    case "string": strings = p.Value; break;
                }
            }
            if (ints is null || floats is null || strings is null)
            {
                problem = "not a settings file";
                return null;
            }
            var read = new Dictionary<string, Value>(StringComparer.Ordinal);
            var keys = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (section, kind) in new[] { (ints.Value, 0), (floats.Value, 1), (strings.Value, 2) })
            {
                foreach (var p in section.EnumerateObject())
                {
                    if (!keys.Add(p.Name))
                    {
                        if (!lenient)
                        {
                            problem = $"the key {p.Name} is written twice";
                            return null;
                        }
                        Log.Write($"settings: the key {p.Name} is written twice; its last value is kept");
                    }
                    var v = ReadValue(p.Name, p.Value, kind);
                    if (v is null) read.Remove(p.Name);
                    else read[p.Name] = v.Value;
                }
            }
            return read;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException or FormatException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>A value as its section's kind, mended when it converts exactly; null drops it as missing.</summary>
    private static Value? ReadValue(string key, JsonElement e, int kind)
    {
        try
        {
            switch (kind)
            {
                case 0:
                    if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int i)) return new Value(0, i, 0, "");
                    if (e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double d) && ExactInt(d, out i))
                        return Mended(key, e, new Value(0, i, 0, ""));
                    if (e.ValueKind == JsonValueKind.String
                        && int.TryParse(e.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out i))
                        return Mended(key, e, new Value(0, i, 0, ""));
                    break;
                case 1:
                    float f = float.NaN;
                    if (e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double n)) f = (float)n;
                    else if (e.ValueKind == JsonValueKind.String
                             && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed))
                        f = parsed;
                    if (float.IsFinite(f))
                        return e.ValueKind == JsonValueKind.Number ? new Value(1, 0, f, "") : Mended(key, e, new Value(1, 0, f, ""));
                    if (e.ValueKind is JsonValueKind.Number or JsonValueKind.String)
                    {
                        Log.Write($"settings: {key} holds {Shown(e)}, which is no number a float can keep; it reads as missing");
                        return null;
                    }
                    break;
                default:
                    if (e.ValueKind == JsonValueKind.String) return new Value(2, 0, 0, e.GetString() ?? "");
                    if (e.ValueKind == JsonValueKind.Number) return Mended(key, e, new Value(2, 0, 0, e.GetRawText()));
                    break;
            }
        }
        catch (Exception x) when (x is InvalidOperationException or FormatException or ArgumentException)
        {
            // A string escape that is no text (a lone half of a surrogate pair) reads as missing.
        }
        Log.Write($"settings: {key} holds {Shown(e)}, which cannot be read as its kind; it reads as missing");
        return null;
    }

    private static Value Mended(string key, JsonElement e, Value v)
    {
        Log.Write($"settings: {key} holds {Shown(e)} of another kind; it is read as {Describe(v)}");
        return v;
    }

    /// <summary>Whether a number is a whole number inside the int range.</summary>
    public static bool ExactInt(double d, out int i)
    {
        i = 0;
        if (!double.IsFinite(d) || d != Math.Floor(d) || d < int.MinValue || d > int.MaxValue) return false;
        i = (int)d;
        return true;
    }

    private static string Describe(Value v) => v.Kind switch
    {
        0 => v.Int.ToString(CultureInfo.InvariantCulture),
        1 => v.Float.ToString("R", CultureInfo.InvariantCulture),
        _ => "\"" + v.Text + "\"",
    };

    private static string Shown(JsonElement e)
    {
        var raw = e.GetRawText();
        return raw.Length > 40 ? raw[..40] + "…" : raw;
    }
}
