/*
 * Turns the bytes of a good save into one damaged copy and a text that names the damage for the
 * failure message. Mutate seeds a single Random and hands it down, so all helpers draw from one
 * stream and the order of the draws decides what a case number means. FlipBits and Splice work on
 * raw bytes, while MutateValue parses the JSON, edits one entry or section and falls back to
 * FlipBits when it finds nothing to edit. The input array is not written to, because the caller
 * also stores it as the good backup.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Random = System.Random;

namespace Zorvane.Tests.fuzz;

/// <summary>
/// Damages a real save the ways a disk, a crash or a hand edit do: flipped bits, cut or doubled spans, and
/// hostile values put in place of single JSON values. Case N of a seed is always the same damage.
/// </summary>
public static class SaveMutator
{
    /// <summary>
    /// The top-level objects of a save. MutateValue expects to find the ones it draws.
    /// </summary>
    private static readonly string[] Sections = ["int", "float", "string"];

    /// <summary>The damaged bytes of case <paramref name="index"/> and a short account of the damage.</summary>
    public static (byte[] bytes, string what) Mutate(byte[] save, int seed, int index)
    {
        // Seed 20 and case 7 give 20 * 1000003 + 7 = 20000067. Adding, removing or reordering a
        // draw anywhere below changes the damage behind existing case numbers.
        var rng = new Random(unchecked(seed * 1000003 + index));
        // Of ten equal draws, 0 to 2 flip bits, 3 splices, and 4 to 9 change a JSON value.
        return rng.Next(10) switch
        {
            < 3 => FlipBits(save, rng),
            3 => Splice(save, rng),
            _ => MutateValue(save, rng),
        };
    }

    /// <summary>
    /// Flips one to eight bits in a clone; the save must not be empty. The same bit can be drawn
    /// twice, which restores it.
    /// </summary>
    private static (byte[], string) FlipBits(byte[] save, Random rng)
    {
        var b = (byte[])save.Clone();
        int flips = 1 + rng.Next(8);
        var at = new List<string>();
        for (int i = 0; i < flips; i++)
        {
            int pos = rng.Next(b.Length), bit = rng.Next(8);
            // XOR with a single set bit turns just that bit over: bit 5 is 32, so 'a' (97) becomes
            // 'A' (65).
            b[pos] ^= (byte)(1 << bit);
            at.Add(pos.ToString(CultureInfo.InvariantCulture) + "." + bit.ToString(CultureInfo.InvariantCulture));
        }
        return (b, "bit flips at " + string.Join(" ", at));
    }

    private static (byte[], string) Splice(byte[] save, Random rng)
    {
        // The length is capped by what is left, so the span stays inside the save: from 90 in 100
        // bytes it is 1 to 10.
        int from = rng.Next(save.Length), len = 1 + rng.Next(Math.Min(64, save.Length - from));
        switch (rng.Next(3))
        {
            case 0: return ([.. save[..from], .. save[(from + len)..]], $"cut {len} bytes at {from}");
            case 1: return ([.. save[..(from + len)], .. save[from..(from + len)], .. save[(from + len)..]], $"doubled {len} bytes at {from}");
            // The drawn length is not used here, and a start of 0 leaves an empty file.
            default: return (save[..from], $"ends after {from} bytes");
        }
    }

    /// <summary>
    /// Apart from the doubled key, the edits are made on the parsed tree and the whole save is
    /// written out again, so its layout becomes compact as well.
    /// </summary>
    private static (byte[], string) MutateValue(byte[] save, Random rng)
    {
        var root = JsonNode.Parse(save)!.AsObject();
        var section = Sections[rng.Next(Sections.Length)];
        var obj = root[section]!.AsObject();
        if (obj.Count == 0) return FlipBits(save, rng);
        var key = obj.ElementAt(rng.Next(obj.Count)).Key;
        int how = rng.Next(14);
        if (how == 0)
        {
            // The key written twice, as a damaged key name can make it.
            var text = Encoding.UTF8.GetString(save);
            // Done on the text because a JsonObject cannot hold one key twice. The hostile copy
            // goes in front of the section's first entry, so the good value comes later; the comma
            // after it is valid since the section is not empty.
            int open = text.IndexOf("\"" + section + "\": {", StringComparison.Ordinal);
            if (open < 0) return FlipBits(save, rng);
            int brace = text.IndexOf('{', open);
            var twice = text[..(brace + 1)] + "\"" + key + "\": " + (Hostile(rng)?.ToJsonString(new System.Text.Json.JsonSerializerOptions { MaxDepth = 200 }) ?? "null") + "," + text[(brace + 1)..];
            return (Encoding.UTF8.GetBytes(twice), $"{section}.{key} written twice");
        }
        if (how == 1)
        {
            obj.Remove(key);
            return (Bytes(root), $"{section}.{key} removed");
        }
        if (how == 2)
        {
            // Stored under another kind.
            var value = obj[key]!.DeepClone();
            // The clone has no parent, which a node needs before it can be placed in another
            // object.
            obj.Remove(key);
            var other = Sections.Where(s => s != section).ElementAt(rng.Next(2));
            var target = root[other]!.AsObject();
            target.Remove(key);
            // Half the time the value also becomes a string: 34 turns into "34", and a string
            // loses its outer quotes first so that they are not doubled.
            target[key] = rng.Next(2) == 0 ? value : JsonValue.Create(value.ToJsonString(new System.Text.Json.JsonSerializerOptions { MaxDepth = 200 }).Trim('"'));
            return (Bytes(root), $"{section}.{key} moved to {other}");
        }
        if (how == 3)
        {
            root[section] = Hostile(rng);
            return (Bytes(root), $"{section} replaced by {Short(root[section])}");
        }
        // Reached by the remaining ten of the fourteen draws, so replacing a single value is the
        // usual edit.
        var hostile = Hostile(rng);
        obj[key] = hostile;
        return (Bytes(root), $"{section}.{key} = {Short(hostile)}");
    }

    /// <summary>A value no save of the game holds, or one at the edge of what its kind can hold.</summary>
    private static JsonNode? Hostile(Random rng)
    {
        switch (rng.Next(22))
        {
            case 0: return int.MinValue;
            case 1: return int.MaxValue;
            case 2: return -1;
            case 3: return 0;
            // One more than int.MaxValue.
            case 4: return 2147483648L;
            // Above the largest float, about 3.4e38; the next case still fits a double but not a
            // float.
            case 5: return JsonNode.Parse("1e39");
            case 6: return JsonNode.Parse("-1e300");
            case 7: return 3.5;
            case 8: return "NaN";
            case 9: return "Infinity";
            case 10: return "12345";
            case 11: return "";
            // 1,000 to 20,999 copies of one letter.
            case 12: return new string((char)('a' + rng.Next(26)), 1000 + rng.Next(20000));
            case 13: return RandomText(rng, 1 + rng.Next(60));
            case 14: return null;
            case 15: return true;
            case 16: return new JsonArray();
            case 17: return new JsonObject { ["x"] = 1 };
            // A hundred nested arrays exceed the JSON library's default depth of 64, hence the
            // limit of 200 here and wherever a node is written.
            case 18: return JsonNode.Parse(new string('[', 100) + new string(']', 100), documentOptions: new System.Text.Json.JsonDocumentOptions { MaxDepth = 200 });
            case 19: return rng.Next(int.MinValue, int.MaxValue);
            case 20: return -rng.Next(1, 1000000);
            // Split at the commas, this has empty items at the front and in the middle.
            default: return ",,a,b,,c," + rng.Next(100).ToString(CultureInfo.InvariantCulture);
        }
    }

    private static string RandomText(Random rng, int length)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < length; i++)
        {
            // The four ranges take one to four bytes in UTF-8. The third stops before 0xD800
            // because ConvertFromUtf32 throws on surrogates; the last gives two chars per code
            // point, so the text can be longer than the length asked for.
            int cp = rng.Next(4) switch { 0 => rng.Next(0, 0x80), 1 => rng.Next(0x80, 0x800), 2 => rng.Next(0x800, 0xD800), _ => rng.Next(0x10000, 0x10FFFF) };
            sb.Append(char.ConvertFromUtf32(cp));
        }
        return sb.ToString();
    }

    private static byte[] Bytes(JsonNode root) => Encoding.UTF8.GetBytes(root.ToJsonString(new System.Text.Json.JsonSerializerOptions { MaxDepth = 200 }));

    private static string Short(JsonNode? v)
    {
        var s = v?.ToJsonString(new System.Text.Json.JsonSerializerOptions { MaxDepth = 200 }) ?? "null";
        // The nested arrays show as 30 brackets and "(200 chars)", which keeps failure messages
        // readable.
        return s.Length > 30 ? s[..30] + $"… ({s.Length} chars)" : s;
    }
}
