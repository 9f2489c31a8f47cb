using System.Globalization;

/// <summary>A bench's figures against their limits, one line each, and whether all are within.</summary>
internal static class Verdict
{
    public static bool Check(string what, params (string figure, double value, double limit, string unit)[] rows)
    {
        bool all = true;
        foreach (var (figure, value, limit, unit) in rows)
        {
            bool ok = value <= limit;
            all &= ok;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {(ok ? "ok  " : "OVER")} {what}, {figure}: {value:G4} {unit} (limit {limit:G4})"));
        }
        return all;
    }

    /// <summary>A figure that must reach at least its mark.</summary>
    public static bool AtLeast(string what, string figure, double value, double mark, string unit)
    {
        bool ok = value >= mark;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {(ok ? "ok  " : "LOW ")} {what}, {figure}: {value:G4} {unit} (at least {mark:G4})"));
        return ok;
    }
}
