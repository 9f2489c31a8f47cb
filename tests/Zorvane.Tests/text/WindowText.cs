using System.Buffers.Binary;
using Zorvane.Desktop.Text;

namespace Zorvane.Tests.text;

/// <summary>
/// Where the window draws a label's text, without a window: each character's advance from the font of the window's
/// chain that has it, as the window's font loader rounds it, and the window's own line breaking.
/// </summary>
internal static class WindowText
{
    private static readonly Lazy<List<(FontCoverage coverage, TrueTypeAdvances advances)>> chain = new(() =>
    {
        var missing = FontChain.SystemFiles.Where(f => !File.Exists(f)).ToArray();
        if (missing.Length > 0) throw new InvalidOperationException("fonts missing (scripts/setup.sh installs them): " + string.Join(", ", missing));
        return FontChain.SystemFiles.Select(f =>
        {
            var bytes = File.ReadAllBytes(f);
            return (FontCoverage.Read(bytes)!, new TrueTypeAdvances(bytes));
        }).ToList();
    });

    /// <summary>How far the window's pen moves after a character at a size.</summary>
    public static float Advance(int cp, float px)
    {
        if (cp == '\t') return Advance(' ', px) * 4;
        if (cp == '\n' || cp == '\r') return 0;
        return loaded.GetOrAdd(cp, LoadedAdvance) * px / FontChain.BaseSize;
    }

    // A character's advance at the loader's size depends on the font files alone; looking it up in a large font's
    // character map every frame made a watch over thousands of frames of Korean or Chinese text take many seconds.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, int> loaded = new();

    private static int LoadedAdvance(int cp)
    {
        foreach (var (coverage, advances) in chain.Value)
            if (coverage.Has(cp)) return advances.Loaded(cp, FontChain.BaseSize);
        // A character no font has is drawn as the first font's question mark.
        return chain.Value[0].advances.Loaded('?', FontChain.BaseSize);
    }

    private static readonly Lazy<Zorvane.Desktop.Looks.LookRegistry> looks = new(Zorvane.Desktop.Looks.LookRegistry.CreateDefault);

    /// <summary>The size the window draws a label's text at, in the label's own units: its own, or smaller to fit its box.</summary>
    public static float FittedSize(Label label) =>
        CaptionFit.Size(label.Runs, label.FontSize, new System.Numerics.Vector2(label.Transform.Size.X, label.Transform.Size.Y), label.Align,
            CaptionFit.RoomOf(label, looks.Value), Advance);

    /// <summary>Whether a label's text, at the size the window draws it, lies inside its box and the room its button's look leaves it.</summary>
    public static bool FitsItsRoom(Label label)
    {
        var size = new System.Numerics.Vector2(label.Transform.Size.X, label.Transform.Size.Y);
        float px = FittedSize(label);
        var (glyphs, lines) = Layout(label.Text, px, size.X);
        return CaptionFit.Fits(glyphs, lines, px, size, label.Align, CaptionFit.RoomOf(label, looks.Value));
    }

    /// <summary>Whether some font of the window's chain has a glyph for a character.</summary>
    public static bool Drawable(int cp) => chain.Value.Any(f => f.coverage.Has(cp));

    /// <summary>The lines a text breaks into at a size in a width (0: no wrapping), each with its width.</summary>
    public static List<(int from, int to, float width)> Lines(string text, float px, float maxWidth) => Layout(text, px, maxWidth).lines;

    /// <summary>Whether the window, wrapping a text in a width, breaks a line inside a word rather than at a space or beside a CJK character.</summary>
    public static bool BreaksInsideAWord(string text, float px, float maxWidth)
    {
        var (glyphs, lines) = Layout(text, px, maxWidth);
        return CaptionFit.BreaksInsideAWord(glyphs, lines);
    }

    private static (List<TextPainter.Glyph> glyphs, List<(int from, int to, float width)> lines) Layout(string text, float px, float maxWidth)
    {
        var glyphs = new List<TextPainter.Glyph>();
        foreach (var run in RichText.Parse(text))
            foreach (var rune in run.Text.EnumerateRunes())
                glyphs.Add(new TextPainter.Glyph { Cp = rune.Value, Advance = Advance(rune.Value, px * (run.Scale ?? 1)) });
        var lines = new List<(int, int, float)>();
        TextPainter.BreakLines(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs), maxWidth, lines);
        return (glyphs, lines);
    }

    /// <summary>
    /// The box the window draws a label's text in, in its root's units: the lines centred on the label vertically,
    /// each placed by the label's alignment; null for an empty label.
    /// </summary>
    public static ScreenBox? Extent(Label label)
    {
        if (label.Text.Length == 0) return null;
        var t = label.Transform;
        var s = t.LossyScale;
        float px = FittedSize(label) * MathF.Abs(s.Y), width = t.Size.X * MathF.Abs(s.X);
        var lines = Lines(label.Text, px, width);
        float widest = lines.Max(l => l.width);
        float lineH = px * TextPainter.LineSpacing;
        float half = lines.Count * lineH / 2 - (lineH - px) / 2;
        // Empty lines before and after the words draw nothing.
        int first = lines.FindIndex(l => l.width > 0), last = lines.FindLastIndex(l => l.width > 0);
        if (first < 0) (first, last) = (0, lines.Count - 1);
        float top = half - first * lineH, bottom = half - last * lineH - px;
        var c = t.Position;
        var (left, right) = label.Align switch
        {
            TextAlign.Left => (c.X - width / 2, c.X - width / 2 + widest),
            TextAlign.Right => (c.X + width / 2 - widest, c.X + width / 2),
            _ => (c.X - widest / 2, c.X + widest / 2),
        };
        return new ScreenBox(left, c.Y + bottom, right, c.Y + top);
    }
}

/// <summary>The horizontal advances of a TrueType file's characters, read from its cmap, hhea and hmtx tables.</summary>
internal sealed class TrueTypeAdvances
{
    private readonly byte[] font;
    private readonly int cmap, hmtx, metrics;
    private readonly int ascender, descender;

    public TrueTypeAdvances(byte[] font)
    {
        this.font = font;
        int hhea = Table("hhea");
        ascender = (short)U16(hhea + 4);
        descender = (short)U16(hhea + 6);
        metrics = U16(hhea + 34);
        hmtx = Table("hmtx");
        cmap = Table("cmap");
    }

    /// <summary>
    /// The advance a font loaded at a pixel height gives a character: the font units scaled so that the ascent to
    /// the descent spans that height, cut to whole pixels.
    /// </summary>
    public int Loaded(int cp, int pixelHeight)
    {
        int glyph = Glyph(cp);
        int at = hmtx + Math.Min(glyph, metrics - 1) * 4;
        float scale = (float)pixelHeight / (ascender - descender);
        return (int)(U16(at) * scale);
    }

    private int Table(string tag)
    {
        uint want = BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));
        int tables = U16(4);
        for (int i = 0; i < tables; i++)
        {
            int rec = 12 + i * 16;
            if (U32(rec) == want) return (int)U32(rec + 8);
        }
        throw new InvalidDataException("no " + tag + " table");
    }

    private int Glyph(int cp)
    {
        int subtables = U16(cmap + 2);
        int best = -1, bestFormat = 0;
        for (int i = 0; i < subtables; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(rec), encoding = U16(rec + 2);
            if (!(platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10)))) continue;
            int at = cmap + (int)U32(rec + 4);
            int format = U16(at);
            if (format == 12 || (format == 4 && bestFormat != 12)) (best, bestFormat) = (at, format);
        }
        if (best < 0) return 0;
        return bestFormat == 12 ? Format12(best, cp) : Format4(best, cp);
    }

    private int Format4(int at, int cp)
    {
        if (cp > 0xFFFF) return 0;
        int segs = U16(at + 6) / 2;
        int ends = at + 14, starts = ends + segs * 2 + 2, deltas = starts + segs * 2, ranges = deltas + segs * 2;
        for (int s = 0; s < segs; s++)
        {
            int end = U16(ends + s * 2), start = U16(starts + s * 2);
            if (cp > end || cp < start) continue;
            int delta = (short)U16(deltas + s * 2), range = U16(ranges + s * 2);
            if (range == 0) return (cp + delta) & 0xFFFF;
            int g = U16(ranges + s * 2 + range + (cp - start) * 2);
            return g == 0 ? 0 : (g + delta) & 0xFFFF;
        }
        return 0;
    }

    private int Format12(int at, int cp)
    {
        uint groups = U32(at + 12);
        for (int i = 0; i < groups; i++)
        {
            int g = at + 16 + i * 12;
            uint start = U32(g), end = U32(g + 4);
            if (cp >= start && cp <= end) return (int)(U32(g + 8) + (cp - start));
        }
        return 0;
    }

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

    private uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at));
}
