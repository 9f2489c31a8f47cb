using System.Globalization;

namespace Zorvane;

/// <summary>
/// How the built texts write their numbers: always with "." whatever the desktop's locale, single-precision values
/// in the general format with at most seven significant digits.
/// </summary>
public static class TextNumbers
{
    public static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A single-precision value, with no trailing zeros: 30, 2.4, 8.200001.</summary>
    public static string Float(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>A share already times 100, rounded to a whole number with halves to even.</summary>
    public static string WholePercent(float value) =>
        ((long)MathF.Round(value, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
}
