namespace Zorvane;

// Stand-in until the skill-book puzzle rooms come: no pedestal is stood at, and a strike on one is only noted.
public partial class puzzle_script
{
    /// <summary>The pedestal (1 to 4) the heroine stands at, 0 for none.</summary>
    public static int puzzle_player_col_enter_number;

    /// <summary>The heroine struck pedestal 1 to 4.</summary>
    public void puzzle_table_hit(int table_number) => Log.Write("puzzle_table_hit " + table_number.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
