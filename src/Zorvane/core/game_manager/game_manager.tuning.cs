/*
 * Fills static fields of game_manager with fixed numbers: combat and skill values, artifact steps
 * and level caps, start values for the player, colours and shared waits. The three public methods
 * are independent, as none reads a field that another writes, so their order among themselves is
 * free. Inside tuning_constants_set, each row of artifact_table goes through two private switches
 * that turn an artifact number into its own pair of fields. Calling that method again also resets
 * level, experience and pet, so it belongs before saved progress is loaded.
 */
namespace Zorvane;

public partial class game_manager
{
    /// <summary>Step (effect of one level) and maximum level of artifacts 1 to 21, in artifact order.</summary>
    internal static readonly (float step, int max_lv)[] artifact_table =
    {
        (30, 70), (15, 70), (20, 70), (0.5f, 20), (0.02f, 60), (0.02f, 60), (0.01f, 40),
        (0.02f, 50), (0.04f, 50), (0.01f, 20), (0.01f, 20), (0.02f, 40), (100, 10), (1, 10),
        (1, 10), (1, 10), (50, 10), (15, 70), (0.02f, 50), (0.01f, 50), (1, 10),
    };

    /// <summary>Writes the tuning constants, the artifact steps and maximum levels, and the pre-load start values.</summary>
    public static void tuning_constants_set()
    {
        // A separate literal from the table: artifacts 1, 2, 3 and 18 also stop at 70, but
        // changing either place leaves the other as it was.
        player_max_lv_limit = 70;
        point_hp_up_int = 15;
        point_atk_up_int = 10;
        point_def_up_int = 7;
        potion_colltime = 30;
        dash_colltime = 2;
        skill_1_colltime = 12;
        skill_2_colltime = 15;
        skill_3_colltime = 30;
        skill_3_act_time = 4;
        skill_4_colltime = 70;
        skill_5_colltime = 30;
        skill_6_colltime = 30;
        skill_7_colltime = 50;
        skill_7_act_time = 10;
        skill_8_colltime = 15;
        skill_9_act_time = 7;
        skill_9_colltime = 30;
        // Plain assignments from here on, so a repeated call discards whatever was added to these
        // fields in the meantime.
        damage_plus = 1;
        cri_rate = 0.05f;
        cri_damage = 1.5f;
        player_def = 0;
        player_atk_rate = 0;
        player_block_rate = 0.05f;
        skill_1_damage_plus = 3;
        skill_2_damage_plus = 1.5f;
        skill_3_damage_plus = 0.4f;
        skill_4_heal_plus = 0.2f;
        skill_5_damage_plus = 5;
        skill_6_damage_plus = 1;
        skill_7_damage_plus = 0.3f;
        skill_8_damage_plus = 2;
        skill_9_damage_plus = 0.7f;
        player_move_speed = 7;
        player_attack_speed = 0.3f;
        // Artifact numbers start at 1 and rows at 0, so n = 4 reads row 3 and stores 0.5. A 22nd
        // row without a matching switch arm throws here, before the level caps and start values
        // below are written.
        for (int n = 1; n <= artifact_table.Length; n++) set_artifact_increase(n, artifact_table[n - 1].step);
        for (int n = 1; n <= artifact_table.Length; n++) set_artifact_max_lv(n, artifact_table[n - 1].max_lv);
        player_lv = 1;
        player_now_exp = 0;
        pet_now_string = "";
    }

    /// <summary>Builds the colour table that grade and state tints read.</summary>
    public static void color_table_set()
    {
        // Channels run from 0 to 1 in the order red, green, blue, alpha; the last 1 keeps the
        // colour opaque.
        color_gray = new Color(0.3f, 0.3f, 0.3f, 1);
        color_white = new Color(1, 1, 1, 1);
        color_green = new Color(0, 0.85f, 0.2f, 1);
        color_blue = new Color(0, 0.8f, 1, 1);
        color_violet = new Color(1, 0, 1, 1);
        color_yellow = new Color(1, 0.8f, 0, 1);
        // An orange red, not pure red.
        color_red = new Color(1, 0.3f, 0, 1);
        // Differs from color_red only in green, 0.5 against 0.3, with color_yellow at 0.8; moving
        // one closer makes the tints hard to tell apart.
        color_orange = new Color(1, 0.5f, 0, 1);
        color_sky = new Color(0.5f, 1, 1, 1);
    }

    /// <summary>Creates the six reusable waits that timed sequences share.</summary>
    public static void shared_waits_set()
    {
        // The digits in these names drop the decimal point after the first zero: wait_02 lasts 0.2
        // seconds, wait_0024 lasts 0.024.
        wait_02 = new WaitForSeconds(0.2f);
        wait_03 = new WaitForSeconds(0.3f);
        wait_0033 = new WaitForSeconds(0.033f);
        wait_0016 = new WaitForSeconds(0.016f);
        wait_0024 = new WaitForSeconds(0.024f);
        wait_025 = new WaitForSeconds(0.25f);
    }

    // Artifacts 1-3, 13, 17, 18 and 21 step in whole numbers and keep an int step.
    private static void set_artifact_increase(int n, float step) => _ = n switch
    {
        1 => artifact_1_increase = (int)step, 2 => artifact_2_increase = (int)step, 3 => artifact_3_increase = (int)step,
        4 => artifact_4_increase = step, 5 => artifact_5_increase = step, 6 => artifact_6_increase = step,
        7 => artifact_7_increase = step, 8 => artifact_8_increase = step, 9 => artifact_9_increase = step,
        10 => artifact_10_increase = step, 11 => artifact_11_increase = step, 12 => artifact_12_increase = step,
        13 => artifact_13_increase = (int)step, 14 => artifact_14_increase = step, 15 => artifact_15_increase = step,
        16 => artifact_16_increase = step, 17 => artifact_17_increase = (int)step,
        18 => artifact_18_increase = (int)step, 19 => artifact_19_increase = step, 20 => artifact_20_increase = step,
        21 => artifact_21_increase = (int)step,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>
    /// Caps are int throughout, so no arm needs the cast that some steps do. A new artifact needs a
    /// table row plus an arm in both switches.
    /// </summary>
    private static void set_artifact_max_lv(int n, int value) => _ = n switch
    {
        1 => artifact_1_max_lv = value, 2 => artifact_2_max_lv = value, 3 => artifact_3_max_lv = value,
        4 => artifact_4_max_lv = value, 5 => artifact_5_max_lv = value, 6 => artifact_6_max_lv = value,
        7 => artifact_7_max_lv = value, 8 => artifact_8_max_lv = value, 9 => artifact_9_max_lv = value,
        10 => artifact_10_max_lv = value, 11 => artifact_11_max_lv = value, 12 => artifact_12_max_lv = value,
        13 => artifact_13_max_lv = value, 14 => artifact_14_max_lv = value, 15 => artifact_15_max_lv = value,
        16 => artifact_16_max_lv = value, 17 => artifact_17_max_lv = value, 18 => artifact_18_max_lv = value,
        19 => artifact_19_max_lv = value, 20 => artifact_20_max_lv = value, 21 => artifact_21_max_lv = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };
}
