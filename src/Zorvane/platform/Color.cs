/*
 * Holds a colour as four floats that compare by value and can be parsed from hex text. The
 * constructor stores channels as given, without clamping them to the 0 to 1 range.
 */
namespace Zorvane.Platform;

/// <summary>A colour of four floats from 0 to 1.</summary>
public struct Color : IEquatable<Color>
{
    public float R, G, B, A;

    public Color(float r, float g, float b, float a = 1f)
    {
        R = r; G = g; B = b; A = a;
    }

    public static Color White => new(1, 1, 1, 1);
    public static Color Black => new(0, 0, 0, 1);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Exact comparison without tolerance, so a channel of 0.5000001 differs from 0.5.
    /// </summary>
    public bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object? obj) => obj is Color c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(R, G, B, A);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public override string ToString() => FormattableString.Invariant($"({R}, {G}, {B}, {A})");

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; false when the text is not such a colour.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // Set before any check, so a failed parse hands back white.
        color = White;
        // The leading # is optional.
        if (hex.Length > 0 && hex[0] == '#') hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8) return false;
        Span<float> parts = stackalloc float[4];
        // Six digits carry no alpha, so it stays opaque unless a fourth pair overwrites it.
        parts[3] = 1f;
        // Each digit pair becomes one channel: "#FF8000" gives 255, 128 and 0, stored as 1, about
        // 0.502 and 0.
        for (int i = 0; i < hex.Length / 2; i++)
        {
            if (!byte.TryParse(hex.Slice(i * 2, 2), System.Globalization.NumberStyles.HexNumber,
                    System.Globalization.CultureInfo.InvariantCulture, out byte v)) return false;
            parts[i] = v / 255f;
        }
        color = new Color(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }
}
