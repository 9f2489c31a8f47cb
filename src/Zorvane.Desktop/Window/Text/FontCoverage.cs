/*
 * Finds a font file's character map, keeps a copy of the one subtable that suits it best, and
 * answers glyph lookups by binary search in that copy. Read locates the map in the file's table
 * directory, FromCmap ranks its subtables, and the private constructor stores the winner with its
 * format, which decides the search Glyph runs. Nothing changes after construction, and FontChain
 * asks Has to choose the font for a character.
 */
using System.Buffers.Binary;

namespace Zorvane.Desktop.Text;

/// <summary>
/// Which code points a TrueType or OpenType file has glyphs for, read from its character map (formats 4
/// and 12), so that each character can go to the first font of the chain that draws it.
/// </summary>
internal sealed class FontCoverage
{
    /// <summary>
    /// Only the chosen subtable, so the offsets in Glyph count from its first byte.
    /// </summary>
    private readonly byte[] table;
    private readonly int format;

    private FontCoverage(byte[] table, int format)
    {
        this.table = table;
        this.format = format;
    }

    /// <summary>The coverage of a font file's bytes, or null when they hold no usable character map.</summary>
    public static FontCoverage? Read(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return null;
        uint version = U32(font, 0);
        if (version != 0x00010000 && version != 0x4F54544F && version != 0x74727565) return null;
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            if (rec + 16 > font.Length) return null;
            if (U32(font, rec) != 0x636D6170) continue;
            int off = (int)U32(font, rec + 8), len = (int)U32(font, rec + 12);
            // A length above the int range turns negative in the cast and is refused here too.
            if (off < 0 || len < 4 || off + len > font.Length) return null;
            return FromCmap(font.Slice(off, len));
        }
        return null;
    }

    private static FontCoverage? FromCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int best = -1, bestRank = int.MaxValue, bestFormat = 0;
        for (int i = 0; i < count; i++)
        {
            int rec = 4 + i * 8;
            if (rec + 8 > cmap.Length) break;
            int platform = U16(cmap, rec), encoding = U16(cmap, rec + 2);
            int off = (int)U32(cmap, rec + 4);
            if (off < 0 || off + 4 > cmap.Length) continue;
            int fmt = U16(cmap, off);
            // The lowest rank wins and a tie keeps the earlier record. Format 12 goes first
            // because format 4 stops at 0xFFFF.
            int rank = (platform, encoding, fmt) switch
            {
                (3, 10, 12) => 0,
                (0, _, 12) => 1,
                (3, 1, 4) => 2,
                (0, _, 4) => 3,
                _ => int.MaxValue,
            };
            if (rank < bestRank) { bestRank = rank; best = off; bestFormat = fmt; }
        }
        if (best < 0) return null;
        int length = bestFormat == 12 ? (int)U32(cmap, best + 4) : U16(cmap, best + 2);
        // A declared length that runs past the map is cut to the bytes present.
        length = Math.Min(length, cmap.Length - best);
        return new FontCoverage(cmap.Slice(best, length).ToArray(), bestFormat);
    }

    public bool Has(int codepoint) => Glyph(codepoint) != 0;

    /// <summary>The glyph number of a code point (0: the font has none).</summary>
    public int Glyph(int cp)
    {
        var t = table.AsSpan();
        if (format == 12)
        {
            // The declared group count is capped by what fits after the 16-byte header: 40 bytes
            // hold at most 2 groups.
            int groups = (int)Math.Min(U32(t, 12), (uint)((t.Length - 16) / 12));
            int lo = 0, hi = groups - 1;
            while (lo <= hi)
            {
                int mid = (lo + hi) / 2, g = 16 + mid * 12;
                uint start = U32(t, g), end = U32(t, g + 4);
                if (cp < start) hi = mid - 1;
                else if (cp > end) lo = mid + 1;
                else return (int)(U32(t, g + 8) + (uint)cp - start);
            }
            return 0;
        }
        if (cp > 0xFFFF || t.Length < 14) return 0;
        int segX2 = U16(t, 6), segs = segX2 / 2;
        // Four parallel arrays, with two bytes between the first and second: segX2 = 4 gives 14,
        // 20, 24 and 28.
        int endAt = 14, startAt = endAt + segX2 + 2, deltaAt = startAt + segX2, rangeAt = deltaAt + segX2;
        if (rangeAt + segX2 > t.Length) return 0;
        int a = 0, b = segs - 1;
        // Finds the first segment ending at or after cp, which needs ascending ends; past them all
        // it stops on the last, rejected below.
        while (a < b)
        {
            int mid = (a + b) / 2;
            if (U16(t, endAt + mid * 2) < cp) a = mid + 1;
            else b = mid;
        }
        int start16 = U16(t, startAt + a * 2);
        if (U16(t, endAt + a * 2) < cp || start16 > cp) return 0;
        int delta = (short)U16(t, deltaAt + a * 2);
        int range = U16(t, rangeAt + a * 2);
        // The mask wraps the sum to 16 bits: cp 65 with delta -29 gives glyph 36.
        if (range == 0) return (cp + delta) & 0xFFFF;
        // The range counts bytes from its own entry: rangeAt 28, a 1, range 4 and the segment's
        // fourth character give 28 + 2 + 4 + 6 = 40.
        int at = rangeAt + a * 2 + range + 2 * (cp - start16);
        if (at + 2 > t.Length) return 0;
        int glyph = U16(t, at);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Reading past the end gives 0, which Glyph's callers see as a missing glyph.
    /// </summary>
    private static int U16(ReadOnlySpan<byte> s, int at) => at + 2 <= s.Length ? BinaryPrimitives.ReadUInt16BigEndian(s[at..]) : 0;

    private static uint U32(ReadOnlySpan<byte> s, int at) => at + 4 <= s.Length ? BinaryPrimitives.ReadUInt32BigEndian(s[at..]) : 0;
}
