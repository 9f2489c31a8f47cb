namespace Zorvane;

public partial class game_manager
{
    /// <summary>The skill-book rooms each zone's normal record may hold; they are not stages. Hard records are not searched.</summary>
    public static readonly string[][] stage_count_rooms =
    {
        new[] { "s010", "s011", "s020", "s080", "s012", "s030", "s021", "s081" },
        new[] { "s022", "s040", "s031", "s082", "s032", "s013", "s050", "s041" },
        new[] { "s023", "s083", "s042", "s051", "s033", "s043", "s052", "s070" },
        new[] { "s071", "s053", "s072", "s060", "s061", "s073", "s062", "s063" },
        new[] { "s090", "s091", "s092", "s093" },
    };

    /// <summary>Recounts the cleared stages: four characters a code in each zone's two records, less the rooms of its normal record.</summary>
    public void game_stage_clear_chk()
    {
        clear_a_int = zone_clear_count(game_stage_clear_a, game_stage_clear_hard_a);
        clear_b_int = zone_clear_count(game_stage_clear_b, game_stage_clear_hard_b);
        clear_c_int = zone_clear_count(game_stage_clear_c, game_stage_clear_hard_c);
        clear_d_int = zone_clear_count(game_stage_clear_d, game_stage_clear_hard_d);
        clear_e_int = zone_clear_count(game_stage_clear_e, game_stage_clear_hard_e);
        game_stage_clear = clear_a_int + clear_b_int + clear_c_int + clear_d_int + clear_e_int;

        for (int zone = 0; zone < 5; zone++)
        {
            string normal = normal_record(zone);
            foreach (var room in stage_count_rooms[zone])
                if (normal.Contains(room, StringComparison.Ordinal)) game_stage_clear -= 1;
        }
    }

    // Zone a to e's normal-mode record, by 0 to 4.
    private static string normal_record(int zone) => zone switch
    {
        0 => game_stage_clear_a,
        1 => game_stage_clear_b,
        2 => game_stage_clear_c,
        3 => game_stage_clear_d,
        _ => game_stage_clear_e,
    };

    private static int zone_clear_count(string normal, string hard) => normal.Length / 4 + hard.Length / 4;
}
