using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Zorvane.Desktop.Text;

/// <summary>
/// Text in every language the game speaks, from a chain of font files: each character is drawn by the first
/// font that has it. A font holds only the characters asked of it so far; when new ones arrive only they are
/// read from its file (kept in memory) and its picture is packed again; without any usable file the built-in
/// font draws what it can.
/// </summary>
internal sealed unsafe class FontChain : IDisposable
{
    public static readonly string[] SystemFiles =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
    };

    /// <summary>Pixel size the glyphs are rasterised at; text is scaled from it.</summary>
    public const int BaseSize = 48;

    private sealed class Slot
    {
        public required string Path;
        public required FontCoverage Coverage;
        // The file, read once: a Chinese screen brings new characters often, and the file is megabytes.
        public required byte[] File;
        public readonly SortedSet<int> Wanted = new();
        public Font Font;
        public bool Loaded, Dirty, Broken;
        public readonly Dictionary<int, int> Index = new();
    }

    private readonly List<Slot> slots = new();
    private readonly Dictionary<int, Slot?> assigned = new();
    private readonly Action<string> say;
    private readonly Dictionary<int, int> fallbackIndex = new();
    private Font fallback;
    private int fallbackQuestion;
    private bool fallbackReady;

    /// <summary>Opens the files that exist; call after the window is open.</summary>
    public FontChain(IEnumerable<string> files, Action<string> say)
    {
        this.say = say;
        foreach (var path in files)
        {
            if (!File.Exists(path))
            {
                say($"font {path} is missing: its characters fall back to the next font, or to the built-in one");
                continue;
            }
            FontCoverage? cov;
            byte[] bytes;
            try { cov = FontCoverage.Read(bytes = File.ReadAllBytes(path)); }
            catch (IOException e) { say($"font {path} could not be read ({e.Message}): it is left out"); continue; }
            if (cov is null) { say($"font {path} has no character map this game can read: it is left out"); continue; }
            slots.Add(new Slot { Path = path, Coverage = cov, File = bytes });
        }
        if (slots.Count == 0) say("no font file could be used: text is drawn in the built-in font (Latin letters only)");
        var seed = new StringBuilder();
        for (int c = 32; c < 127; c++) seed.Append((char)c);
        seed.Append("…·•×÷°←→↑↓★☆♥%");
        Want(seed.ToString());
        Flush();
    }

    /// <summary>Notes the characters of a text; new ones are loaded at the next <see cref="Flush"/>.</summary>
    public void Want(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (cp < 32 || assigned.ContainsKey(cp)) continue;
            Slot? owner = null;
            foreach (var s in slots)
            {
                if (!s.Broken && s.Coverage.Has(cp)) { owner = s; break; }
            }
            assigned[cp] = owner;
            if (owner is null)
            {
                // Without any font file every character is the built-in font's; that was said once already.
                if (slots.Count > 0) say($"no font of the chain has the character U+{cp:X4}; it shows as a question mark");
                continue;
            }
            owner.Wanted.Add(cp);
            owner.Dirty = true;
        }
    }

    /// <summary>Adds to every font the new characters asked of it, in a picture packed again.</summary>
    public void Flush()
    {
        foreach (var s in slots)
        {
            if (!s.Dirty || s.Broken) continue;
            s.Dirty = false;
            var points = new List<int>();
            foreach (int cp in s.Wanted)
                if (!s.Index.ContainsKey(cp)) points.Add(cp);
            if (points.Count == 0) continue;
            if (Add(s, points.ToArray()) is not { } font)
            {
                if (s.Loaded) Raylib.UnloadFont(s.Font);
                s.Loaded = false;
                s.Index.Clear();
                s.Broken = true;
                say($"font {s.Path} could not be loaded: its characters fall back to the built-in font");
                continue;
            }
            Raylib.GenTextureMipmaps(ref font.Texture);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            for (int i = 0; i < font.GlyphCount; i++) s.Index.TryAdd(font.Glyphs[i].Value, i);
            s.Font = font;
            s.Loaded = true;
        }
    }

    /// <summary>Margin around each glyph in the font's picture, so a scaled glyph does not pick up its neighbour.</summary>
    private const int Margin = 4;

    /// <summary>
    /// The slot's font with the new code points' glyphs read from its file after those it has, all in a picture this
    /// chain packs itself (see <see cref="GlyphAtlas"/>); the old font's picture and lists are freed, its glyphs kept.
    /// Null when the file's glyphs cannot be read or packed, with the old font left as it was. The font is the
    /// library's to free with its unload call.
    /// </summary>
    private static Font? Add(Slot s, int[] points)
    {
        GlyphInfo* added;
        fixed (byte* data = s.File)
        fixed (int* wanted = points)
            added = Raylib.LoadFontData(data, s.File.Length, BaseSize, wanted, points.Length, FontType.Default);
        if (added == null) return null;
        int had = s.Loaded ? s.Font.GlyphCount : 0, count = had + points.Length;
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        if (glyphs == null)
        {
            Raylib.UnloadFontData(added, points.Length);
            return null;
        }
        for (int i = 0; i < had; i++) glyphs[i] = s.Font.Glyphs[i];
        for (int i = 0; i < points.Length; i++) glyphs[had + i] = added[i];
        Raylib.MemFree(added);
        Texture2D texture = default;
        Rectangle* places = null;
        if (GlyphAtlas.Build(glyphs, count, Margin, out var atlas, out places))
        {
            texture = Raylib.LoadTextureFromImage(atlas);
            Raylib.UnloadImage(atlas);
        }
        if (texture.Id == 0)
        {
            // The new glyphs go; the old ones stay with the font that still holds them.
            for (int i = had; i < count; i++) Raylib.UnloadImage(glyphs[i].Image);
            Raylib.MemFree(glyphs);
            Raylib.MemFree(places);
            return null;
        }
        if (s.Loaded)
        {
            Raylib.UnloadTexture(s.Font.Texture);
            Raylib.MemFree(s.Font.Recs);
            Raylib.MemFree(s.Font.Glyphs);
            s.Loaded = false;
        }
        return new Font
        {
            BaseSize = BaseSize, GlyphCount = count, GlyphPadding = Margin, Texture = texture, Recs = places, Glyphs = glyphs,
        };
    }

    /// <summary>The font and glyph slot that draw a code point.</summary>
    private (Font font, int index) Find(int cp)
    {
        if (assigned.TryGetValue(cp, out var s) && s is { Loaded: true } && s.Index.TryGetValue(cp, out int i))
            return (s.Font, i);
        // A character no file has shows as the first font's question mark, so the gap is visible.
        foreach (var slot in slots)
            if (slot.Loaded && slot.Index.TryGetValue('?', out int q)) return (slot.Font, q);
        EnsureFallback();
        return (fallback, fallbackIndex.TryGetValue(cp, out int f) ? f : fallbackQuestion);
    }

    private void EnsureFallback()
    {
        if (fallbackReady) return;
        fallbackReady = true;
        fallback = Raylib.GetFontDefault();
        for (int i = 0; i < fallback.GlyphCount; i++) fallbackIndex.TryAdd(fallback.Glyphs[i].Value, i);
        fallbackQuestion = fallbackIndex.TryGetValue('?', out int q) ? q : 0;
    }

    /// <summary>How far the pen moves after a character at a pixel size.</summary>
    public float Advance(int cp, float px)
    {
        if (cp == '\t') return Advance(' ', px) * 4;
        var (font, i) = Find(cp);
        var g = font.Glyphs[i];
        float adv = g.AdvanceX != 0 ? g.AdvanceX : font.Recs[i].Width;
        return adv * px / font.BaseSize;
    }

    /// <summary>Draws a character with its line box's top-left corner at a point.</summary>
    public void Draw(int cp, Vector2 topLeft, float px, Raylib_cs.Color color)
    {
        if (cp <= 32) return;
        var (font, i) = Find(cp);
        var g = font.Glyphs[i];
        var r = font.Recs[i];
        float k = px / font.BaseSize, pad = font.GlyphPadding;
        var src = new Rectangle(r.X - pad, r.Y - pad, r.Width + 2 * pad, r.Height + 2 * pad);
        var dst = new Rectangle(topLeft.X + (g.OffsetX - pad) * k, topLeft.Y + (g.OffsetY - pad) * k, src.Width * k, src.Height * k);
        Raylib.DrawTexturePro(font.Texture, src, dst, Vector2.Zero, 0, color);
    }

    public void Dispose()
    {
        foreach (var s in slots)
        {
            if (s.Loaded) Raylib.UnloadFont(s.Font);
            s.Loaded = false;
        }
    }
}
