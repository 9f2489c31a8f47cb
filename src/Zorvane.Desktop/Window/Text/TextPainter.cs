using System.Numerics;
using P = Zorvane.Platform;
using RColor = Raylib_cs.Color;

namespace Zorvane.Desktop.Text;

/// <summary>Lays out and draws text: colour tags, alignment, wrapping inside a box and partly typed text.</summary>
internal sealed class TextPainter
{
    private readonly FontChain fonts;
    private readonly List<Glyph> glyphs = new();
    private readonly List<(int from, int to, float width)> lines = new();

    /// <summary>One character laid out: its code point, its colour, how far it moves the pen and its place in the text.</summary>
    internal struct Glyph
    {
        public int Cp;
        public RColor Color;
        public float Advance;
        public int Order;
        public float Scale;
    }

    public TextPainter(FontChain fonts) => this.fonts = fonts;

    public FontChain Fonts => fonts;

    /// <summary>The shapes gathered before a text, drawn first so the text lies over them; null: none are gathered.</summary>
    public Rendering.ShapeBatch? Shapes { get; set; }

    public const float LineSpacing = 1.2f;

    /// <summary>One line of plain text centred on a screen point.</summary>
    public void DrawCentred(string text, Vector2 centre, float px, RColor color)
    {
        Shapes?.Flush();
        fonts.Want(text);
        float w = 0;
        foreach (var r in text.EnumerateRunes()) w += fonts.Advance(r.Value, px);
        var at = new Vector2(centre.X - w / 2, centre.Y - px / 2);
        foreach (var r in text.EnumerateRunes())
        {
            fonts.Draw(r.Value, at, px, color);
            at.X += fonts.Advance(r.Value, px);
        }
    }

    /// <summary>
    /// A label's text in a screen box (centre and size in pixels; a zero width means no wrapping), in the
    /// label's colour unless a tag says otherwise, showing only the first <paramref name="visible"/>
    /// characters when that is not negative.
    /// </summary>
    public void DrawLabel(IReadOnlyList<P.RichText.Run> text, Vector2 centre, Vector2 box, float px, P.TextAlign align, P.Color baseColor,
        int visible, bool shadow)
    {
        if (px < 1.5f || text.Count == 0) return;
        Layout(text, px, box.X, baseColor);
        if (glyphs.Count == 0) return;
        Shapes?.Flush();
        float lineH = px * LineSpacing;
        float top = centre.Y - lines.Count * lineH / 2 + (lineH - px) / 2;
        float shade = Math.Max(1f, px * 0.07f);
        for (int pass = shadow ? 0 : 1; pass < 2; pass++)
        {
            bool done = false;
            for (int li = 0; li < lines.Count && !done; li++)
            {
                var (from, to, width) = lines[li];
                float x = align switch
                {
                    P.TextAlign.Left => centre.X - box.X / 2,
                    P.TextAlign.Right => centre.X + box.X / 2 - width,
                    _ => centre.X - width / 2,
                };
                float y = top + li * lineH;
                for (int i = from; i < to; i++)
                {
                    var g = glyphs[i];
                    if (visible >= 0 && g.Order >= visible) { done = true; break; }
                    // A smaller run sits on the line's baseline.
                    float gpx = px * g.Scale, gy = y + (px - gpx) * 0.8f;
                    if (pass == 0)
                    {
                        var c = new RColor((byte)0, (byte)0, (byte)0, (byte)(g.Color.A * 0.55f));
                        fonts.Draw(g.Cp, new Vector2(x + shade, gy + shade), gpx, c);
                    }
                    else fonts.Draw(g.Cp, new Vector2(x, gy), gpx, g.Color);
                    x += g.Advance;
                }
            }
        }
    }

    private void Layout(IReadOnlyList<P.RichText.Run> runs, float px, float maxWidth, P.Color baseColor)
    {
        glyphs.Clear();
        lines.Clear();
        int order = 0;
        for (int ri = 0; ri < runs.Count; ri++)
        {
            var run = runs[ri];
            var col = run.Color is { } c ? new P.Color(c.R, c.G, c.B, c.A * baseColor.A) : baseColor;
            var rc = Rendering.Paint.ToRaylib(col);
            float scale = run.Scale ?? 1;
            foreach (var rune in run.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                glyphs.Add(new Glyph
                {
                    Cp = cp,
                    Color = rc,
                    Advance = cp == '\n' || cp == '\r' ? 0 : fonts.Advance(cp, px * scale),
                    Order = order,
                    Scale = scale,
                });
                order += rune.Utf16SequenceLength;
            }
        }
        BreakLines(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(glyphs), maxWidth, lines);
    }

    /// <summary>
    /// Breaks laid-out characters into lines no wider than a width (0: only at new lines): at a space, or between
    /// two characters where either is Chinese or Japanese (never before a closing mark such as "。"), or
    /// inside a word too long for a line. Each line
    /// is its first and past-the-end character and its width without trailing spaces.
    /// </summary>
    internal static void BreakLines(ReadOnlySpan<Glyph> glyphs, float maxWidth, List<(int from, int to, float width)> lines)
    {
        lines.Clear();
        int start = 0;
        while (start <= glyphs.Length)
        {
            int end = start;
            float w = 0;
            int lastBreak = -1;
            float widthAtBreak = 0;
            while (end < glyphs.Length && glyphs[end].Cp != '\n')
            {
                var g = glyphs[end];
                if (maxWidth > 0 && w + g.Advance > maxWidth + 0.5f && end > start)
                {
                    if (g.Cp == ' ') break;
                    if (lastBreak > start) { end = lastBreak; w = widthAtBreak; }
                    break;
                }
                w += g.Advance;
                end++;
                bool next = end < glyphs.Length;
                if ((g.Cp == ' ' || IsCjk(g.Cp) || (next && IsCjk(glyphs[end].Cp))) && !(next && NoLineStart(glyphs[end].Cp)))
                {
                    lastBreak = end;
                    widthAtBreak = w;
                }
            }
            int shown = end;
            float shownW = w;
            while (shown > start && glyphs[shown - 1].Cp == ' ') { shown--; shownW -= glyphs[shown].Advance; }
            lines.Add((start, shown, shownW));
            if (end >= glyphs.Length) break;
            if (glyphs[end].Cp == '\n') end++;
            else while (end < glyphs.Length && glyphs[end].Cp == ' ') end++;
            start = end;
            if (start == glyphs.Length) { lines.Add((start, start, 0)); break; }
        }
    }

    /// <summary>A closing mark that never starts a line: the line breaks before the character it follows instead.</summary>
    internal static bool NoLineStart(int cp) => cp is '。' or '、' or '，' or '．' or '！' or '？' or '：' or '；' or '）' or '」' or '』'
        or '】' or '〉' or '》' or 'ー' or '…' or '・' or '!' or '?' or '.' or ',' or ')' or '%' or 'ぁ' or 'ぃ' or 'ぅ' or 'ぇ' or 'ぉ'
        or 'っ' or 'ゃ' or 'ゅ' or 'ょ' or 'ァ' or 'ィ' or 'ゥ' or 'ェ' or 'ォ' or 'ッ' or 'ャ' or 'ュ' or 'ョ';

    /// <summary>
    /// Whether a line may break on either side of the character (Chinese and Japanese script). Korean writes spaces
    /// between its words and breaks its lines there, so its letters are not among them.
    /// </summary>
    internal static bool IsCjk(int cp) =>
        ((cp >= 0x2E80 && cp <= 0x9FFF) && !(cp >= 0x3130 && cp <= 0x318F)) || (cp >= 0xF900 && cp <= 0xFAFF)
        || (cp >= 0xFF00 && cp <= 0xFFEF) || (cp >= 0x20000 && cp <= 0x2FFFF);

    /// <summary>How wide a text without colour tags is on one line, in pixels.</summary>
    public float Width(string text, float px)
    {
        float w = 0;
        foreach (var rune in text.EnumerateRunes()) w += fonts.Advance(rune.Value, px);
        return w;
    }

    /// <summary>Notes every character of a label's text for the fonts (called before the frame's drawing).</summary>
    public void Want(string text) => fonts.Want(text.IndexOf('<') < 0 ? text : P.RichText.Strip(text));
}
