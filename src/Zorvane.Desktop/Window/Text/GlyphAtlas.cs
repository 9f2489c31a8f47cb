using Raylib_cs;

namespace Zorvane.Desktop.Text;

/// <summary>
/// Where each glyph of a font goes in its picture: glyphs in rows, each row as tall as its tallest glyph, with a
/// margin around every glyph, in a picture large enough for them all. The window library's own packing guesses the
/// picture's size and, when the guess is short (wide characters, as Chinese ones are), leaves the last glyphs
/// without a place and one of them with a place it never wrote.
/// </summary>
internal static unsafe class GlyphAtlas
{
    /// <summary>The largest picture side a driver is sure to take.</summary>
    public const int MaxSide = 8192;

    /// <summary>A packing: the picture's size and each glyph's top-left corner (inside its margin).</summary>
    public readonly record struct Layout(int Width, int Height, (int X, int Y)[] Places);

    /// <summary>Places glyphs of the given sizes with <paramref name="margin"/> pixels around each; null when they do not fit any picture a driver takes.</summary>
    public static Layout? Pack(IReadOnlyList<(int W, int H)> sizes, int margin)
    {
        long area = 0;
        int widest = 0;
        foreach (var (w, h) in sizes)
        {
            area += (long)(Math.Max(w, 0) + 2 * margin) * (Math.Max(h, 0) + 2 * margin);
            widest = Math.Max(widest, Math.Max(w, 0) + 2 * margin);
        }
        int width = 64;
        while (width < widest || (long)width * width < area) width *= 2;
        for (; width <= MaxSide; width *= 2)
        {
            var places = new (int X, int Y)[sizes.Count];
            int x = 0, y = 0, rowHeight = 0;
            for (int i = 0; i < sizes.Count; i++)
            {
                int w = Math.Max(sizes[i].W, 0) + 2 * margin, h = Math.Max(sizes[i].H, 0) + 2 * margin;
                if (x + w > width)
                {
                    y += rowHeight;
                    x = 0;
                    rowHeight = 0;
                }
                places[i] = (x + margin, y + margin);
                x += w;
                rowHeight = Math.Max(rowHeight, h);
            }
            int height = 1;
            while (height < y + rowHeight) height *= 2;
            if (height <= MaxSide && height <= 2 * width) return new Layout(width, height, places);
        }
        return null;
    }

    /// <summary>
    /// The picture of glyphs made by the window library's font reader (white, their coverage as alpha) and each one's
    /// place in it, both in the library's memory so that unloading the font frees them; false when they do not fit.
    /// </summary>
    public static bool Build(GlyphInfo* glyphs, int count, int margin, out Image atlas, out Rectangle* places)
    {
        atlas = default;
        places = null;
        var sizes = new (int W, int H)[count];
        for (int i = 0; i < count; i++) sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        if (Pack(sizes, margin) is not { } layout) return false;
        int w = layout.Width, h = layout.Height;
        // The library's allocator hands out zeroed memory: every pixel starts clear.
        var pixels = (byte*)Raylib.MemAlloc((uint)(w * h * 2));
        places = (Rectangle*)Raylib.MemAlloc((uint)(Math.Max(count, 1) * sizeof(Rectangle)));
        if (pixels == null || places == null)
        {
            Raylib.MemFree(pixels);
            Raylib.MemFree(places);
            places = null;
            return false;
        }
        for (int p = 0; p < w * h; p++) pixels[2 * p] = 255;
        for (int i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var (x0, y0) = layout.Places[i];
            var coverage = (byte*)image.Data;
            if (coverage != null)
                for (int y = 0; y < image.Height; y++)
                    for (int x = 0; x < image.Width; x++)
                        pixels[((y0 + y) * w + x0 + x) * 2 + 1] = coverage[y * image.Width + x];
            places[i] = new Rectangle(x0, y0, Math.Max(image.Width, 0), Math.Max(image.Height, 0));
        }
        atlas = new Image { Data = pixels, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        return true;
    }
}
