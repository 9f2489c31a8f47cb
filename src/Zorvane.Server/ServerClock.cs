using System.Globalization;

namespace Zorvane.Server;

/// <summary>The server's own date and time, its ranking days and its weekly honour seasons.</summary>
public sealed class ServerClock
{
    /// <summary>The Thursday on which the first honour season began.</summary>
    public static readonly DateOnly SeasonEpoch = new(2024, 1, 4);

    /// <summary>The weekday on which a season ends; the next one begins the day after.</summary>
    public const string SeasonEndWeekday = "Wed";

    private readonly TimeProvider time;
    private readonly TimeZoneInfo zone;

    public ServerClock(TimeProvider time, TimeZoneInfo zone)
    {
        this.time = time;
        this.zone = zone;
    }

    public DateTimeOffset Now => TimeZoneInfo.ConvertTime(time.GetUtcNow(), zone);

    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    /// <summary>"2024/01/01, 22:15:00,Mon": the hour at 12, the minute at 15 and the weekday at 21.</summary>
    public static string TimeText(DateTimeOffset t) =>
        t.ToString("yyyy'/'MM'/'dd', 'HH':'mm':'ss','ddd", CultureInfo.InvariantCulture);

    public static string Weekday(DateOnly d) => d.ToString("ddd", CultureInfo.InvariantCulture);

    public static string DayKey(DateOnly d) => d.ToString("yyyy'-'MM'-'dd", CultureInfo.InvariantCulture);

    /// <summary>
    /// The ranking day that a game means by its weekday: today, or yesterday for a game that read the
    /// time just before midnight. Any other weekday is stale or made up.
    /// </summary>
    public DateOnly? RankingDay(string weekday)
    {
        var today = Today;
        if (Weekday(today) == weekday) return today;
        if (Weekday(today.AddDays(-1)) == weekday) return today.AddDays(-1);
        return null;
    }

    /// <summary>The number of the honour season a day belongs to (the first is 1).</summary>
    public static long Season(DateOnly d) => (long)Math.Floor((d.DayNumber - SeasonEpoch.DayNumber) / 7.0) + 1;

    public static DateOnly SeasonStart(long season) => SeasonEpoch.AddDays((int)((season - 1) * 7));
}
