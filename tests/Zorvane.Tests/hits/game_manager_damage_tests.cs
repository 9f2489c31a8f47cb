/*
 * Checks how a hit on the heroine turns into lost hit points, and what blocks, floors, heals and
 * the bar do with them. player_damage draws a raw strength, multiplies it by a factor for the
 * zone, dungeon or boss, takes that many percent of her maximum and multiplies again by the power
 * of the hit. Rolls scripts the random numbers in the order they are drawn, so a changed order of
 * draws shifts every later value. The state is static, and a second hit needs her control,
 * immunity and animation put back first.
 */
using Zorvane.Tests.battle;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class game_manager_damage_tests
{
    [Fact]
    public void a_power_1_hit_at_monster_power_1_does_4()
    {
        using var game = Battle();
        Stand(game);
        // Raw draw 4 is replaced by the no-defence draw 2; zone 1 makes it 1; 1 % of 250 is 2, times 2.
        var rolls = Rolls(4, 2, 50, 0);
        game.Manager.player_damage(1, 0);

        // The upper ends are exclusive. The raw draw runs from monster power x (hit power + 3) up
        // to monster power x (hit power + 4), here 4 to 5, so 4 is its only possible value.
        Assert.Equal(new (int, int)[] { (4, 5), (2, 3), (0, 101), (-20, 20) }, rolls.Draws.Take(4).ToArray());
        Assert.Equal(4, game.Manager.damage_final);
        Assert.Equal(246, game_manager.player_hp_now);
        Assert.Equal("246", game.Manager.player_hp_now_text.Text);
        // The dark cover is scaled to the lost part: 4 of 250 gives 0.016.
        Assert.Equal(1 - 246f / 250, game.Manager.player_hp_black_bar.Transform.LocalScale.X, 5);
        Assert.Equal("damage", BattleGame.Body(game).AnimationName);
    }

    [Fact]
    public void a_power_5_hit_from_the_right_does_42_and_slides_her_247_to_the_left()
    {
        using var game = Battle();
        Stand(game, 0);
        player_script.move_string = "idle";
        Rolls(8, 6, 50, 0);
        game.Manager.player_damage(5, 1);

        Assert.Equal(42, game.Manager.damage_final);
        Assert.Equal(208, game_manager.player_hp_now);
        Assert.Equal("groggy", BattleGame.Body(game).AnimationName);
        Assert.False(player_script.player_control_bool);
        // Her control is gone while she slides, and 1.3 s is long enough for the slide to end. The
        // second argument of 1 puts the attacker on her right, hence the negative x.
        game.RunSeconds(1.3f);
        Assert.Equal(-247, BattleGame.X(game), 0);
    }

    /// <summary>
    /// Columns are the hit's power, its multiplier in an ordinary stage and its smaller one in a
    /// dungeon. The test compares damage_final and not the hit points, since the larger products go
    /// far beyond the 1000 she has.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(3, 5, 3)]
    [InlineData(5, 8, 4)]
    [InlineData(8, 12, 6)]
    [InlineData(10, 15, 8)]
    public void the_power_multiplies_the_base_by_the_table(int power, int other, int dungeon)
    {
        using var game = Battle();
        Stand(game);
        game_manager.stage_monster_power = 10;
        game_manager.player_hp_max = 1000;
        game_manager.player_hp_now = 1000;
        int m = 10;
        Rolls(m * (power + 3), 50, 0);
        game.Manager.player_damage(power, 0);
        int r = (int)(m * (power + 3) * (10 * 0.055f + 0.5f));
        int base_damage = (int)(r / 1f * 0.01f * 1000);
        Assert.Equal(base_damage * other, game.Manager.damage_final);

        game_manager.stage_select_string = "dungeon_rank";
        game_manager.player_hp_now = 1000;
        player_script.player_control_bool = true;
        player_script.player_super_bool = false;
        BattleGame.Body(game).SetAnimation(0, "idle", true);
        Rolls(m * (power + 3), 10 * (power + 4), 50, 0);
        game.Manager.player_damage(power, 0);
        // 50 is 0.05 of her maximum of 1000. In a dungeon the factor follows her own maximum
        // instead of the zone, giving 50 x 0.03 + 0.3 = 1.8.
        float factor = 50 * 0.03f + 0.3f;
        int raw = (int)(factor * 10 * (power + 4));
        Assert.Equal((int)(raw * 0.01f * 1000) * dungeon, game.Manager.damage_final);
    }

    // Brings her back to take the next hit as she took the last.
    private static void Again(TestGame game)
    {
        // The hit before may have left her down, immune, without control or in a hurt animation,
        // and in such a state the next hit would be ignored.
        game_manager.player_hp_now = 1000;
        player_script.player_control_bool = true;
        player_script.player_super_bool = false;
        BattleGame.Body(game).SetAnimation(0, "idle", true);
    }

    [Theory]
    // zone, normal b, normal a, hard b, hard a: a hit's raw strength is multiplied by power x b + a
    [InlineData(1, 0.055f, 0.5f, 0.07f, 0.6f)]
    [InlineData(2, 0.065f, 0.6f, 0.08f, 0.7f)]
    [InlineData(3, 0.075f, 0.7f, 0.09f, 0.8f)]
    [InlineData(4, 0.085f, 0.8f, 0.1f, 0.9f)]
    [InlineData(5, 0.1f, 0.9f, 0.11f, 1.0f)]
    public void a_hit_takes_the_zone_factor_of_its_zone_and_mode(int zone, float normal_b, float normal_a, float hard_b,
        float hard_a)
    {
        using var game = Battle();
        Stand(game);
        game_manager.stage_monster_power = 10;
        game_manager.player_hp_max = 1000;
        map_script.zone_select_num = zone;
        foreach (var (hard, b, a) in new[] { (0, normal_b, normal_a), (1, hard_b, hard_a) })
        {
            game_manager.hard_mode_chk = hard;
            Again(game);
            // For power 1 at monster power 10 the raw draw lies between 40 and 49. With 45, zone 1
            // gives 45 x 1.05, cut to 47, in normal mode and 45 x 1.3, cut to 58, in hard mode.
            Rolls(45, 50, 0);
            game.Manager.player_damage(1, 0);

            float factor = 10 * b + a;
            Assert.Equal(factor, game.Manager.monster_power_plus_stage_clear);
            Assert.Equal((int)(45 * factor), game.Manager.monster_power);
        }
    }

    [Theory]
    // stage kind, code, mode, base m, multiplier T
    [InlineData("boss_stage", "a120", 0, 150, 4.8f)]
    [InlineData("boss_stage", "a120", 1, 300, 9.3f)]
    [InlineData("world_boss", "a150", 0, 180, 5.7f)]
    [InlineData("world_boss", "a150", 1, 350, 10.8f)]
    public void a_boss_hit_draws_from_its_base_and_is_multiplied_by_its_table_value(string kind, string code, int hard, int m,
        float t)
    {
        using var game = Battle(kind, code);
        Stand(game);
        game_manager.stage_monster_power = 10;
        game_manager.player_hp_max = 1000;
        game_manager.hard_mode_chk = hard;
        Again(game);
        // The ordinary raw draw is still made and uses up the 45; the boss draw then replaces it.
        // For a base of 150 that is 757 from the range 750 to 899, and 757 x 4.8 is cut to 3633.
        var rolls = Rolls(45, m * 5 + 7, 50, 0);
        game.Manager.player_damage(1, 0);

        Assert.Contains((m * 5, m * 6), rolls.Draws);
        Assert.Equal(t, game.Manager.monster_power_plus_stage_clear);
        Assert.Equal((int)(t * (m * 5 + 7)), game.Manager.monster_power);
    }

    [Fact]
    public void the_a003_trap_stage_hits_a_low_level_heroine_with_10_to_19()
    {
        using var game = Battle("adven", "a003");
        Stand(game);
        // Level 4 is the last level under this rule and level 5 the first without it. The 15 drawn
        // is the final strength, with no zone factor applied.
        game_manager.player_lv = 4;
        game_manager.game_stage_clear = 3;
        var rolls = Rolls(4, 2, 9, 15, 50, 0);
        game.Manager.player_damage(1, 0);
        Assert.Contains((10, 20), rolls.Draws);
        Assert.Equal(15, game.Manager.monster_power);

        game_manager.player_lv = 5;
        game_manager.player_hp_now = 250;
        rolls = Rolls(4, 2, 9, 50, 0);
        game.Manager.player_damage(1, 0);
        Assert.DoesNotContain((10, 20), rolls.Draws);
    }

    [Fact]
    public void the_trap_day_dungeon_takes_the_dungeon_rule_not_the_trap_rule()
    {
        using var game = Battle("dungeon_day_adven");
        Stand(game);
        bg_script.dungeon_day_adven_bool = true;
        game_manager.game_stage_clear = 3;
        var rolls = Rolls(4, 2, 9, 11, 50, 0);
        game.Manager.player_damage(1, 0);
        // The flag and the stage count set above would suit the trap rule, whose draw is (10, 20).
        // The fourth draw must be the dungeon's (10, 12) instead. The factor is 0.05 of 250, cut
        // to 12, x 0.03 + 0.3 = 0.66, and 0.66 x 11 is cut to 7.
        Assert.Equal((2 * 5, 2 * 6), rolls.Draws[3]);
        Assert.Equal((int)(250 * 0.05f) * 0.03f + 0.3f, game.Manager.monster_power_plus_stage_clear);
        Assert.Equal((int)(game.Manager.monster_power_plus_stage_clear * 11), game.Manager.monster_power);
    }

    [Fact]
    public void a_block_shows_block_and_keeps_the_hit_points()
    {
        using var game = Battle();
        Stand(game);
        game_manager.player_block_rate = 0.25f;
        // The third number is the block roll out of 0 to 100. A rate of 0.25 means 25, and 24 lies
        // just below it.
        Rolls(8, 6, 24, 0);
        game.Manager.player_damage(5, 1);
        Assert.Equal(250, game_manager.player_hp_now);
        Assert.Equal("defense", BattleGame.Body(game).AnimationName);
        Assert.True(player_script.player_control_bool);
    }

    [Fact]
    public void hit_points_stop_at_1_in_the_tutorial_and_during_a_skill_and_at_0_she_falls()
    {
        using var game = Battle();
        Stand(game);
        game_manager.tutorial_save_chk = 0;
        // 500 is twice her maximum, so without the floor she would drop far below 1. The tutorial
        // and a running skill each hold her at 1; with both off, the last point goes as well.
        game.Manager.player_hp_down(500);
        Assert.Equal(1, game_manager.player_hp_now);

        game_manager.tutorial_save_chk = 2;
        player_script.skill_act_bool = true;
        game.Manager.player_hp_down(500);
        Assert.Equal(1, game_manager.player_hp_now);

        player_script.skill_act_bool = false;
        Log.Clear();
        game.Manager.player_hp_down(500);
        Assert.Equal(0, game_manager.player_hp_now);
        Assert.False(player_script.player_control_bool);
        Assert.Contains("game_over_corou", Log.Lines);
        Assert.Equal("groggy", BattleGame.Body(game).AnimationName);
        // An ordinary knock-down gives control back after a while. Two seconds later it must still
        // be off, so the fall is not undone by that recovery.
        game.RunSeconds(2);
        Assert.False(player_script.player_control_bool);
    }

    public static TheoryData<string> Ignored => new() { "dash", "super", "no_control", "outside", "down" };

    [Theory]
    [MemberData(nameof(Ignored))]
    public void hits_are_ignored_while_dashing_immune_without_control_outside_a_battle_or_down(string why)
    {
        using var game = Battle();
        Stand(game);
        switch (why)
        {
            case "dash": player_script.dash_start_bool = true; break;
            case "super": player_script.player_super_bool = true; break;
            case "no_control": player_script.player_control_bool = false; break;
            case "outside": game_manager.game_state = "inven"; break;
            case "down": game_manager.player_hp_now = 0; break;
        }
        // Read after the switch, because the down case itself sets the hit points to 0.
        int before = game_manager.player_hp_now;
        game.Manager.player_damage(5, 1);
        Assert.Equal(before, game_manager.player_hp_now);
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
    }

    [Fact]
    public void heals_clamp_at_the_maximum_and_the_potion_over_time_heals_five_times()
    {
        using var game = Battle();
        game_manager.player_hp_now = 100;
        game.Manager.player_hp_up_potion(30);
        // The argument is a percentage of the maximum: 30 of 250 is 75. The next heal of 45 would
        // be 112 and pass 250, so it is cut there.
        Assert.Equal(175, game_manager.player_hp_now);
        game.Manager.player_hp_up_potion(45);
        Assert.Equal(250, game_manager.player_hp_now);
        game.Manager.player_hp_up_potion(12);
        Assert.Equal(250, game_manager.player_hp_now);

        game_manager.player_hp_now = 100;
        // The 50 percent are spread over five heals of 10, 25 points each. The first comes at once
        // and the fifth at about 4 s, so 100 ends at 225 and stays there.
        game.Manager.StartCoroutine(game.Manager.potion_50_start(50));
        Assert.Equal(125, game_manager.player_hp_now);
        game.RunSeconds(4.1f);
        Assert.Equal(5, game.Manager.potion_50_time);
        Assert.Equal(225, game_manager.player_hp_now);
        game.RunSeconds(2);
        Assert.Equal(225, game_manager.player_hp_now);
    }

    [Theory]
    [InlineData(250, 0f)]
    [InlineData(200, 0.2f)]
    [InlineData(100, 0.6f)]
    [InlineData(0, 1f)]
    public void the_dark_cover_of_the_bar_grows_from_its_right_end_as_hit_points_fall(int left, float lost)
    {
        using var game = Battle();
        game.Manager.player_hp_down(250 - left);
        game.RunSeconds(0.1f);

        var bar = ScreenBox.Of(game.Get("player_hp_bar"));
        var cover = game.Manager.player_hp_black_bar.GetComponentInChildren<Image>()!;
        Assert.True(cover.GameObject.ActiveInHierarchy);
        var dark = ScreenBox.Of(cover.GameObject);
        Assert.Equal(bar.Width * lost, dark.Width, 3);
        // At full hit points the cover has no width, so its right edge is compared only when
        // something is lost. An equal right edge shows that the cover grows leftwards from the
        // bar's right end.
        if (lost > 0) Assert.Equal(bar.Right, dark.Right, 3);
        Assert.Equal(bar.Bottom, dark.Bottom, 3);
        Assert.Equal(bar.Top, dark.Top, 3);
    }
}
