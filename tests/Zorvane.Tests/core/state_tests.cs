/*
 * Checks the static fields of game_manager: what a fresh install loads into them, which constants
 * the start of play writes, and whether the numbered accessors reach the right field. Tests look
 * fields up by name through Field and Value, so one theory can cover a whole family. The fields
 * outlive a test because they are static, so a test starts a TestGame or calls
 * TestGame.ResetStatics before it looks at them, and tests that share them must not run side by
 * side.
 */
using System.Globalization;
using System.Reflection;
using Zorvane.Platform;

namespace Zorvane.Tests.core;

public class state_tests
{
    /// <summary>
    /// Throws with the missing name instead of leaving a null to fail later, so a renamed or
    /// non-public field is easy to spot.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(game_manager).GetField(name, BindingFlags.Public | BindingFlags.Static)
        ?? throw new InvalidOperationException("no field " + name);

    private static object? Value(string name) => Field(name).GetValue(null);

    /// <summary>
    /// Fills the number into a field pattern, so artifact_{0}_increase with 4 becomes
    /// artifact_4_increase.
    /// </summary>
    private static string Name(string format, int n) => string.Format(CultureInfo.InvariantCulture, format, n);

    // Keys whose field a fresh install does not leave at zero: the load adjustments and the tutorial's hearts.
    private static readonly Dictionary<string, object> fresh_install_values = new()
    {
        ["player_lv"] = 1, ["challenger_lv"] = 1, ["inven_max_int"] = 20,
        ["mine_eqip_num"] = 1, ["mine_energy"] = 100, ["heart_now"] = 5,
    };

    [Fact]
    public void fresh_install_reads_every_stored_field_as_zero_or_empty_but_the_adjusted_ones()
    {
        using var game = TestGame.Start();

        // Only the first LoadGameCount entries are checked, so the order of SaveKeyTable matters:
        // a key placed after them is not covered here.
        foreach (var key in SaveKeyTable.All.Take(SaveKeyTable.LoadGameCount))
        {
            object zero = key.Kind switch { SaveKind.Int => 0, SaveKind.Float => 0f, _ => "" };
            // A field without an entry among the exceptions must hold the zero of its kind. The
            // values are compared as boxed objects, so the type counts too: an int 0 does not
            // equal a float 0.
            var expected = fresh_install_values.GetValueOrDefault(key.Field, zero);
            Assert.True(Equals(expected, Value(key.Field)), $"{key.Field} is {Value(key.Field)}, expected {expected}");
        }
        Assert.Equal(0, game_manager.player_atk_item_plus);
        Assert.Equal(0, game_manager.player_def_item_plus);
        Assert.Equal(0, game_manager.ad_buff_num);
        Assert.False(game.Manager.storage_main_btn.ActiveSelf);
    }

    [Theory]
    [InlineData("player_max_lv_limit", 70)]
    [InlineData("point_hp_up_int", 15)]
    [InlineData("point_atk_up_int", 10)]
    [InlineData("point_def_up_int", 7)]
    [InlineData("skill_1_colltime", 12)]
    [InlineData("skill_2_colltime", 15)]
    [InlineData("skill_3_colltime", 30)]
    [InlineData("skill_3_act_time", 4)]
    [InlineData("skill_4_colltime", 70)]
    [InlineData("skill_5_colltime", 30)]
    [InlineData("skill_6_colltime", 30)]
    [InlineData("skill_7_colltime", 50)]
    [InlineData("skill_7_act_time", 10)]
    [InlineData("skill_8_colltime", 15)]
    [InlineData("skill_9_act_time", 7)]
    [InlineData("skill_9_colltime", 30)]
    [InlineData("skill_1_damage_plus", 3)]
    [InlineData("skill_2_damage_plus", 1.5)]
    [InlineData("skill_3_damage_plus", 0.4)]
    [InlineData("skill_4_heal_plus", 0.2)]
    [InlineData("skill_5_damage_plus", 5)]
    [InlineData("skill_6_damage_plus", 1)]
    [InlineData("skill_7_damage_plus", 0.3)]
    [InlineData("skill_8_damage_plus", 2)]
    [InlineData("skill_9_damage_plus", 0.7)]
    public void play_start_writes_the_tuning_constants(string field, double expected)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));

        // Going through double lets one theory check int and float fields alike. Five decimals
        // absorb the float error, since 0.4f widens to about 0.400000006.
        Assert.Equal(expected, Convert.ToDouble(Value(field), CultureInfo.InvariantCulture), 5);
    }

    [Fact]
    public void tuning_constants_hold_the_values_their_owners_later_replace()
    {
        TestGame.ResetStatics();
        // Level and pet get other values first to show that tuning_constants_set overwrites them,
        // with 1 and an empty text. Calling it after stored values are in place would therefore
        // lose both.
        game_manager.player_lv = 40;
        game_manager.pet_now_string = "petA";

        game_manager.tuning_constants_set();

        Assert.Equal(30f, game_manager.potion_colltime);
        Assert.Equal(2f, game_manager.dash_colltime);
        Assert.Equal(1f, game_manager.damage_plus);
        Assert.Equal(0.05f, game_manager.cri_rate);
        Assert.Equal(1.5f, game_manager.cri_damage);
        Assert.Equal(0.05f, game_manager.player_block_rate);
        Assert.Equal(7f, game_manager.player_move_speed);
        Assert.Equal(0.3f, game_manager.player_attack_speed);
        Assert.Equal(1, game_manager.player_lv);
        Assert.Equal("", game_manager.pet_now_string);
    }

    [Theory]
    [InlineData(1, 30, 70, true)]
    [InlineData(2, 15, 70, true)]
    [InlineData(3, 20, 70, true)]
    [InlineData(4, 0.5, 20, false)]
    [InlineData(5, 0.02, 60, false)]
    [InlineData(6, 0.02, 60, false)]
    [InlineData(7, 0.01, 40, false)]
    [InlineData(8, 0.02, 50, false)]
    [InlineData(9, 0.04, 50, false)]
    [InlineData(10, 0.01, 20, false)]
    [InlineData(11, 0.01, 20, false)]
    [InlineData(12, 0.02, 40, false)]
    [InlineData(13, 100, 10, true)]
    [InlineData(14, 1, 10, false)]
    [InlineData(15, 1, 10, false)]
    [InlineData(16, 1, 10, false)]
    [InlineData(17, 50, 10, true)]
    [InlineData(18, 15, 70, true)]
    [InlineData(19, 0.02, 50, false)]
    [InlineData(20, 0.01, 50, false)]
    [InlineData(21, 1, 10, true)]
    public void artifacts_get_their_step_type_and_maximum_level(int n, double step, int max_lv, bool int_step)
    {
        TestGame.ResetStatics();

        game_manager.tuning_constants_set();

        var field = Field(Name("artifact_{0}_increase", n));
        // The field type is part of the check, because an int field could not hold a step such as
        // 0.02.
        Assert.Equal(int_step ? typeof(int) : typeof(float), field.FieldType);
        Assert.Equal(step, Convert.ToDouble(field.GetValue(null), CultureInfo.InvariantCulture), 5);
        Assert.Equal(max_lv, game_manager.artifact_max_lv(n));
    }

    [Theory]
    [InlineData("color_red", 1, 0.3, 0, 1)]
    [InlineData("color_yellow", 1, 0.8, 0, 1)]
    [InlineData("color_gray", 0.3, 0.3, 0.3, 1)]
    [InlineData("color_green", 0, 0.85, 0.2, 1)]
    [InlineData("color_blue", 0, 0.8, 1, 1)]
    [InlineData("color_violet", 1, 0, 1, 1)]
    [InlineData("color_white", 1, 1, 1, 1)]
    [InlineData("color_orange", 1, 0.5, 0, 1)]
    [InlineData("color_sky", 0.5, 1, 1, 1)]
    public void play_start_builds_the_colour_table(string field, float r, float g, float b, float a)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));

        Assert.Equal(new Color(r, g, b, a), (Color)Value(field)!);
    }

    /// <summary>
    /// The digits in a name are the seconds without their decimal point: wait_025 is 0.25 s and
    /// wait_0033 is 0.033 s.
    /// </summary>
    [Theory]
    [InlineData("wait_02", 0.2f)]
    [InlineData("wait_03", 0.3f)]
    [InlineData("wait_0033", 0.033f)]
    [InlineData("wait_0016", 0.016f)]
    [InlineData("wait_0024", 0.024f)]
    [InlineData("wait_025", 0.25f)]
    public void play_start_creates_the_shared_waits(string field, float seconds)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));

        var wait = Assert.IsType<WaitForSeconds>(Value(field));
        Assert.Equal(seconds, wait.Seconds);
    }

    /// <summary>
    /// The stored count runs upward and 900 is its end: 300 goes on, while 900 itself and 1200 both
    /// end the booster as the game starts.
    /// </summary>
    [Theory]
    [InlineData(300, true)]
    [InlineData(900, false)]
    [InlineData(1200, false)]
    public void a_stored_booster_runs_on_from_its_count_or_ends_at_900(int stored_time, bool runs)
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("AD_BUFF_NUM", 2);
            s.SetInt("AD_BUFF_TIME", stored_time);
        });
        var map = game.Manager.map_manager_map_script;

        if (runs)
        {
            // The first unit is counted as the countdown starts, the next after three waits of 0.3 s.
            Assert.Equal(2, game_manager.ad_buff_num);
            Assert.Equal(301, game_manager.ad_buff_time);
            Assert.Equal(301f, map_script.ad_buff_time_left);
            Assert.True(map.buff_time_obj.ActiveSelf);
            Assert.False(map.ad_btn_obj.ActiveSelf);
            // One second holds the 0.9 s needed for one more unit but not the 1.8 s for two, so
            // the count stops at 302.
            game.RunSeconds(1f);
            Assert.Equal(302, game_manager.ad_buff_time);
            Assert.Equal(302f, map_script.ad_buff_time_left);
        }
        else
        {
            Assert.Equal(0, game_manager.ad_buff_num);
            Assert.Equal(0, game_manager.ad_buff_time);
            Assert.False(map.buff_time_obj.ActiveSelf);
            Assert.True(map.ad_btn_obj.ActiveSelf);
            // Ending the booster must also write the zeros to the settings, or the next start
            // would read the old count again. HasKey tells a stored zero from a removed key.
            Assert.True(game.Settings.HasKey("AD_BUFF_NUM") && game.Settings.HasKey("AD_BUFF_TIME"));
            Assert.Equal(0, game.Settings.GetInt("AD_BUFF_NUM"));
            Assert.Equal(0, game.Settings.GetInt("AD_BUFF_TIME"));
        }
    }

    /// <summary>
    /// Each row names a getter, its setter, the pattern of the fields behind them and the size of
    /// the family. A family that grows needs its count raised here, since the number after the last
    /// must be refused.
    /// </summary>
    [Theory]
    [InlineData("inven_string", "set_inven_string", "inven_{0}_string", 30)]
    [InlineData("storage_string", "set_storage_string", "storage_{0}_string", 30)]
    [InlineData("pet_slot_string", "set_pet_slot_string", "pet_slot_{0}_string", 10)]
    [InlineData("pet_slot_exp", "set_pet_slot_exp", "pet_slot_{0}_exp", 10)]
    [InlineData("pet_slot_lock", "set_pet_slot_lock", "pet_slot_lock_{0}", 10)]
    [InlineData("artifact_total", "set_artifact_total", "artifact_{0}_total", 21)]
    [InlineData("key_total", "set_key_total", "key_{0}_total", 10)]
    [InlineData("potion_total", "set_potion_total", "potion_{0}_total", 6)]
    [InlineData("stone_total", "set_stone_total", "stone_{0}_total", 5)]
    [InlineData("skill_string", "set_skill_string", "skill_{0}_string", 9)]
    [InlineData("achieve_get_chk", "set_achieve_get_chk", "achieve_{0}_get_chk", 12)]
    public void indexed_views_reach_the_field_of_their_number_and_nothing_past_the_family(
        string getter, string setter, string field_format, int count)
    {
        TestGame.ResetStatics();
        var get = typeof(game_manager).GetMethod(getter)!;
        var set = typeof(game_manager).GetMethod(setter)!;
        // The type of the first field decides the test values for the whole family: number 3 gets
        // code3 in a text family and 1003 in another.
        bool text = Field(Name(field_format, 1)).FieldType == typeof(string);
        object ValueFor(int n) => text ? "code" + n : 1000 + n;

        // Fills the whole family before reading it back, so two numbers that lead to the same
        // field show up as a wrong value.
        for (int n = 1; n <= count; n++) set.Invoke(null, [n, ValueFor(n)]);

        for (int n = 1; n <= count; n++)
        {
            Assert.Equal(ValueFor(n), Value(Name(field_format, n)));
            Assert.Equal(ValueFor(n), get.Invoke(null, [n]));
        }
        foreach (var outside in new[] { 0, count + 1 })
        {
            // Reflection wraps what the method throws in a TargetInvocationException, so the real
            // error is taken from InnerException. With 30 inventory fields the refused numbers are
            // 0 and 31.
            var e = Assert.Throws<TargetInvocationException>(() => get.Invoke(null, [outside]));
            Assert.IsType<ArgumentOutOfRangeException>(e.InnerException);
            e = Assert.Throws<TargetInvocationException>(() => set.Invoke(null, [outside, ValueFor(1)]));
            Assert.IsType<ArgumentOutOfRangeException>(e.InnerException);
        }
    }

    [Fact]
    public void stage_clear_views_keep_zones_and_modes_apart()
    {
        TestGame.ResetStatics();
        // Writes a different text to each of the ten fields before reading, such as aFalse for
        // zone a and aTrue for the same zone in hard mode, so a mix-up of zone or mode can't stay
        // hidden.
        foreach (var hard in new[] { false, true })
            foreach (var zone in "abcde")
                game_manager.set_stage_clear(zone, hard, $"{zone}{hard}");

        foreach (var hard in new[] { false, true })
            foreach (var zone in "abcde")
            {
                var field = hard ? "game_stage_clear_hard_" + zone : "game_stage_clear_" + zone;
                Assert.Equal($"{zone}{hard}", Value(field));
                Assert.Equal($"{zone}{hard}", game_manager.stage_clear(zone, hard));
            }
        Assert.Throws<ArgumentOutOfRangeException>(() => game_manager.stage_clear('f', false));
    }

    [Fact]
    public void artifact_max_lv_reads_the_maximum_of_its_own_artifact()
    {
        TestGame.ResetStatics();
        // The fields get 501 to 521, far from the maxima that tuning_constants_set writes, so a
        // fixed number or a neighbour's field would fail.
        for (int n = 1; n <= 21; n++) Field(Name("artifact_{0}_max_lv", n)).SetValue(null, 500 + n);

        for (int n = 1; n <= 21; n++) Assert.Equal(500 + n, game_manager.artifact_max_lv(n));
        Assert.Throws<ArgumentOutOfRangeException>(() => game_manager.artifact_max_lv(22));
    }
}
