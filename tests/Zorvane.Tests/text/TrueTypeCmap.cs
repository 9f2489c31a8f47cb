/*
 * Walks the font's big-endian tables directly: Read finds the cmap through the table directory,
 * then hands each Unicode subtable to Format4 or Format12, which add to one shared set. Characters
 * that resolve to glyph 0, the missing glyph, stay out of it.
 */
using System.Buffers.Binary;

namespace Zorvane.Tests.text;

/// <summary>The code points a TrueType file maps to a glyph, read from the Unicode subtables of its cmap (formats 4 and 12).</summary>
internal static class TrueTypeCmap
{
    public static HashSet<int> Read(string path) => Read(File.ReadAllBytes(path));

    public static HashSet<int> Read(byte[] font)
    {
        var covered = new HashSet<int>();
        var f = font.AsSpan();
        int tables = U16(f, 4);
        int cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            // Directory records follow a 12-byte header, 16 bytes each, with the table's offset
            // from the file start at byte 8.
            int rec = 12 + i * 16;
            if (U32(f, rec) == 0x636D6170) { cmap = (int)U32(f, rec + 8); break; }
        }
        if (cmap < 0) throw new InvalidDataException("no cmap table");
        int subtables = U16(f, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(f, rec), encoding = U16(f, rec + 2);
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode) continue;
            int at = cmap + (int)U32(f, rec + 4);
            // Subtables may repeat characters; the set merges them, and a subtable in another
            // format adds nothing.
            switch (U16(f, at))
            {
                case 4: Format4(f, at, covered); break;
                case 12: Format12(f, at, covered); break;
            }
        }
        return covered;
    }

    private static void Format4(ReadOnlySpan<byte> f, int at, HashSet<int> covered)
    {
        int segs = U16(f, at + 6) / 2;
        // Four parallel arrays, with two padding bytes after the first: for 2 segments they start
        // at at + 14, at + 20, at + 24 and at + 28.
        int ends = at + 14, starts = ends + segs * 2 + 2, deltas = starts + segs * 2, ranges = deltas + segs * 2;
        for (int s = 0; s < segs; s++)
        {
            int end = U16(f, ends + s * 2), start = U16(f, starts + s * 2);
            int delta = (short)U16(f, deltas + s * 2), range = U16(f, ranges + s * 2);
            // 0xFFFF only closes the segment list, so it is not counted as a character.
            for (int cp = start; cp <= end && cp != 0xFFFF; cp++)
            {
                int glyph;
                if (range == 0) glyph = (cp + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own slot in the ranges array, not
                    // from the subtable's start.
                    int g = U16(f, ranges + s * 2 + range + (cp - start) * 2);
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                if (glyph != 0) covered.Add(cp);
            }
        }
    }

    private static void Format12(ReadOnlySpan<byte> f, int at, HashSet<int> covered)
    {
        uint groups = U32(f, at + 12);
        for (uint g = 0; g < groups; g++)
        {
            int rec = at + 16 + (int)g * 12;
            uint start = U32(f, rec), end = U32(f, rec + 4), glyph = U32(f, rec + 8);
            // Glyphs run in step with characters: start 100, end 102, glyph 7 gives 7, 8 and 9.
            for (uint cp = start; cp <= end; cp++)
                if (glyph + (cp - start) != 0) covered.Add((int)cp);
        }
    }

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);

    private static uint U32(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt32BigEndian(s[at..]);
}
