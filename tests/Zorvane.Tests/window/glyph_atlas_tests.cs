/*
 * Checks glyph packing in two ways: Pack alone on made-up sizes, and Build on bitmaps loaded from
 * a real font. The first test shows by geometry that the padded boxes stay in the picture and
 * apart from each other; the second compares the built picture with each glyph byte by byte. The
 * second works on native memory, which it must release by hand and only after the comparison.
 */
using Raylib_cs;
using Zorvane.Desktop.Text;

namespace Zorvane.Tests.window;

/// <summary>The window's fonts get a picture with a place for every glyph asked of them, whatever their sizes.</summary>
public unsafe class glyph_atlas_tests
{
    private const string Fallback = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    // Characters of a Chinese screen that only the fallback font has: the library's own packing finds no place
    // for the last of them and leaves the one before it with a place it never filled.
    private const string WideRow = "交享人什今介从仓仔他仙代以们件价伏伐优会伝伟传";

    /// <summary>
    /// Each set is a label for the failure messages and the (width, height) of its glyphs, in the
    /// order of the theory's parameters.
    /// </summary>
    public static IEnumerable<object[]> Sets()
    {
        yield return ["wide ideographs", Enumerable.Repeat((36, 38), 23).ToArray()];
        yield return ["glyphs taller than the font size", Enumerable.Repeat((30, 70), 40).ToArray()];
        yield return ["empty glyphs among others", new[] { (0, 0), (20, 30), (0, 48), (1, 1), (0, 0) }];
        yield return ["one glyph wider than a small picture", new[] { (300, 40) }];
        // Widths run from 20 to 38 and heights from 30 to 42; a pair comes again only after 19 *
        // 13 = 247 glyphs.
        yield return ["a whole script", Enumerable.Range(0, 2000).Select(i => (20 + i % 19, 30 + i % 13)).ToArray()];
    }

    [Theory]
    [MemberData(nameof(Sets))]
    public void every_glyph_has_its_own_place_inside_the_picture(string set, (int W, int H)[] sizes)
    {
        const int margin = 4;
        var layout = GlyphAtlas.Pack(sizes, margin);
        Assert.True(layout is not null, set);
        var (width, height, places) = layout!.Value;
        Assert.True(System.Numerics.BitOperations.IsPow2(width) && System.Numerics.BitOperations.IsPow2(height), $"{set}: {width}x{height}");
        // A place is the corner of the glyph itself, so the margin is taken off again: a 20x30
        // glyph placed at (4, 4) owns the 28x38 box at (0, 0). An empty glyph still owns 8x8.
        var boxes = sizes.Select((s, i) => (x: places[i].X - margin, y: places[i].Y - margin, w: s.W + 2 * margin, h: s.H + 2 * margin)).ToArray();
        for (int i = 0; i < boxes.Length; i++)
        {
            var a = boxes[i];
            Assert.True(a.x >= 0 && a.y >= 0 && a.x + a.w <= width && a.y + a.h <= height, $"{set}: glyph {i} at {a} leaves the {width}x{height} picture");
            for (int j = i + 1; j < boxes.Length; j++)
            {
                var b = boxes[j];
                // Touching boxes count as apart: one that ends at x 28 and one that starts there
                // share no pixel.
                bool apart = a.x + a.w <= b.x || b.x + b.w <= a.x || a.y + a.h <= b.y || b.y + b.h <= a.y;
                Assert.True(apart, $"{set}: glyphs {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void the_fallback_fonts_wide_row_is_drawn_whole()
    {
        Assert.True(File.Exists(Fallback), "fonts missing (scripts/setup.sh installs them): " + Fallback);
        var file = File.ReadAllBytes(Fallback);
        var points = WideRow.EnumerateRunes().Select(r => r.Value).ToArray();
        GlyphInfo* glyphs;
        // The collector must not move either array while the native call reads them through these
        // pointers.
        fixed (byte* data = file)
        fixed (int* wanted = points)
            glyphs = Raylib.LoadFontData(data, file.Length, FontChain.BaseSize, wanted, points.Length, FontType.Default);
        Assert.True(glyphs != null);
        try
        {
            Assert.True(GlyphAtlas.Build(glyphs, points.Length, 4, out var atlas, out var places));
            var pixels = (byte*)atlas.Data;
            for (int i = 0; i < points.Length; i++)
            {
                var image = glyphs[i].Image;
                var at = places[i];
                // Without the size check a glyph of width 0 would pass, as the loops below would
                // compare nothing.
                Assert.True(image.Width > 0 && at.Width == image.Width && at.Height == image.Height, $"glyph {i} ({char.ConvertFromUtf32(points[i])}) has no place");
                var coverage = (byte*)image.Data;
                for (int y = 0; y < image.Height; y++)
                    for (int x = 0; x < image.Width; x++)
                    {
                        // The picture has two bytes a pixel, a constant 255 and the coverage,
                        // while the glyph's image has one: in a picture 256 wide, pixel (3, 2)
                        // starts at byte (2 * 256 + 3) * 2 = 1030.
                        int p = (((int)at.Y + y) * atlas.Width + (int)at.X + x) * 2;
                        Assert.True(pixels[p] == 255 && pixels[p + 1] == coverage[y * image.Width + x],
                            $"glyph {i} ({char.ConvertFromUtf32(points[i])}) differs in the picture at {x},{y}");
                    }
            }
            Raylib.UnloadImage(atlas);
            Raylib.MemFree(places);
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, points.Length);
        }
    }
}
