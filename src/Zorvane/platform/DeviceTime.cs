using System.Globalization;

namespace Zorvane.Platform;

/// <summary>The device's date-and-time text, written and read back in one fixed form.</summary>
public static class DeviceTime
{
    // One form on every machine, so that a close time stored today is read back tomorrow.
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public static DateTime Now => Engine.Current.Clock.Now;

    public static string ToText(DateTime t) => t.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime t) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out t)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out t);
}
