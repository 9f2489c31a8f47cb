namespace Zorvane;

/// <summary>
/// The ten days of the daily bonus calendar: each day's reward as the stored key of the counter it raises and the
/// amount. The calendar's claim, its labels and the tests read these rows.
/// </summary>
public static class DayBonusTable
{
    public const int Days = 10;

    /// <summary>The text a day already received shows instead of its reward.</summary>
    public const string Received = "GET !";

    /// <summary>Day 1 to 10 at index 1 to 10: the key of the counter raised and by how much.</summary>
    public static readonly (string Key, int Amount)[] Rewards =
    {
        ("", 0),
        ("FREE_ITEM_BOX_1_TOTAL", 2),
        ("GEM_TOTAL", 400),
        ("FREE_ITEM_BOX_2_TOTAL", 1),
        ("STONE_LEGEND_1_TOTAL", 2),
        ("PET_FOOD_TOTAL", 10),
        ("STONE_LEGEND_2_TOTAL", 1),
        ("FREE_PET_1_TOTAL", 1),
        ("GEM_TOTAL", 1000),
        ("FREE_ITEM_BOX_2_TOTAL", 2),
        ("FREE_PET_2_TOTAL", 1),
    };

    /// <summary>The day a claim button's argument names ("day_1" to "day_10"), or 0 for any other text.</summary>
    public static int Day(string num)
    {
        for (int d = 1; d <= Days; d++)
            if (num == "day_" + d.ToString(System.Globalization.CultureInfo.InvariantCulture)) return d;
        return 0;
    }
}
