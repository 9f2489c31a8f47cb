/*
 * Mixes, tints and derives colours as floats, and turns them into the byte colours raylib takes.
 * Everything is a pure function of its arguments, with no state and no order of calls. Channels
 * may leave the range 0 to 1 during the arithmetic and are cut back only in ToRaylib, through
 * Byte. Colours picked by name go through Hash for the hue and then Hsv.
 */
using P = Zorvane.Platform;

namespace Zorvane.Desktop.Rendering;

/// <summary>Colour arithmetic for the looks.</summary>
internal static class Paint
{
    /// <summary>A colour from 0xRRGGBB.</summary>
    public static P.Color Rgb(uint rgb, float a = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, a);

    public static P.Color Mul(P.Color x, P.Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    public static P.Color Lerp(P.Color x, P.Color y, float t) =>
        new(x.R + (y.R - x.R) * t, x.G + (y.G - x.G) * t, x.B + (y.B - x.B) * t, x.A + (y.A - x.A) * t);

    public static P.Color Alpha(P.Color c, float a) => new(c.R, c.G, c.B, c.A * a);

    /// <summary>
    /// The white target carries c's own alpha, so the blend moves the colour and leaves the opacity
    /// alone.
    /// </summary>
    public static P.Color Lighter(P.Color c, float t) => Lerp(c, new P.Color(1, 1, 1, c.A), t);

    public static P.Color Darker(P.Color c, float t) => Lerp(c, new P.Color(0, 0, 0, c.A), t);

    public static Raylib_cs.Color ToRaylib(P.Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Rounding comes before clamping and the cast to byte last, so a channel beyond the range
    /// saturates instead of wrapping: 1.2 gives 306, then 255.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>A stable hash of a name (the same on every run, unlike string.GetHashCode).</summary>
    public static uint Hash(string s)
    {
        uint h = 2166136261;
        foreach (char ch in s) { h ^= ch; h *= 16777619; }
        return h;
    }

    /// <summary>A pleasant saturated colour picked by a name.</summary>
    public static P.Color FromName(string name, float saturation = 0.55f, float value = 0.85f)
    {
        float hue = Hash(name) % 360;
        return Hsv(hue, saturation, value);
    }

    public static P.Color Hsv(float hue, float s, float v, float a = 1f)
    {
        // Wraps a hue of either sign into one turn, then counts in sixths of it: -30 becomes 330,
        // then 5.5, so i is 5 and f is 0.5.
        hue = ((hue % 360) + 360) % 360 / 60f;
        int i = (int)hue;
        float f = hue - i, p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return i switch
        {
            0 => new P.Color(v, t, p, a),
            1 => new P.Color(q, v, p, a),
            2 => new P.Color(p, v, t, a),
            3 => new P.Color(p, q, v, a),
            4 => new P.Color(t, p, v, a),
            _ => new P.Color(v, p, q, a),
        };
    }

    /// <summary>Up to two capital letters standing for a name ("icon_sword" → "IS").</summary>
    public static string Initials(string name)
    {
        var parts = name.Split(new[] { '_', '-', ' ', '.' }, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) return "?";
        if (parts.Length == 1) return parts[0].Length >= 2 ? parts[0][..2].ToUpperInvariant() : parts[0].ToUpperInvariant();
        // Only the first and last parts count, so "icon_big_sword" also gives "IS".
        return (char.ToUpperInvariant(parts[0][0]).ToString() + char.ToUpperInvariant(parts[^1][0])).ToString();
    }
}
