/*
 * Checks how challenger points turn into stats, singly or all at once, and how gems buy them back.
 * PointPop opens the pop-up on prefilled settings, and Roll scripts the random draws, clicks a
 * roll button and lets the animation finish, after which the tests read the static fields, the
 * stored settings and the labels. The two rolls read the same draw differently and send points
 * from a full stat to different places, so a draw list written for one does not suit the other.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.items;

namespace Zorvane.Tests.tower;

/// <summary>The challenger's stat points: the two rolls through their buttons, the caps and refunds, and the paid reset.</summary>
public class tower_point_tests
{
    /// <summary>
    /// Returns with the pop-up open and the state at tower_pop. The caller owns the kit's game and
    /// has to dispose it.
    /// </summary>
    private static TowerKit PointPop(Action<StoredSettings> prefill)
    {
        var kit = TowerKit.Open(prefill);
        kit.Click("tower_point_btn");
        Assert.Equal("tower_pop", game_manager.game_state);
        Assert.True(kit.Shown("tower_point_pop_obj"));
        return kit;
    }

    /// <summary>
    /// The draws must be installed before the click that uses them. The second that follows lets
    /// the animation end, so callers see the settled result.
    /// </summary>
    private static void Roll(TowerKit kit, string button, params int[] draws)
    {
        ScriptedRandom.Install(draws);
        kit.Click(button);
        kit.Game.RunSeconds(1);
    }

    /// <summary>
    /// Columns are the draws, the prefilled stat, its value, the stat that gains and its value
    /// afterwards. Here 0 and 1 mean attack rate, 3 and 5 crit damage, 6 and 7 crit chance, 8
    /// block; 9 and 20 lead to a second draw, where 1 is hit points and 3 defence. At their caps
    /// (block 10, crit chance and attack rate 20, crit damage 70) the point goes elsewhere: block
    /// and crit chance to defence, attack rate to hit points, crit damage to attack.
    /// </summary>
    public static TheoryData<int[], string, int, string, int> Singles => new()
    {
        { new[] { 8 }, "POINT_BLOCK_RATE", 10, "POINT_DEF", 1 },
        { new[] { 8 }, "POINT_BLOCK_RATE", 9, "POINT_BLOCK_RATE", 10 },
        { new[] { 7 }, "POINT_CRI_RATE", 19, "POINT_CRI_RATE", 20 },
        { new[] { 6 }, "POINT_CRI_RATE", 20, "POINT_DEF", 1 },
        { new[] { 0 }, "POINT_ATK_RATE", 20, "POINT_HP", 1 },
        { new[] { 1 }, "POINT_ATK_RATE", 3, "POINT_ATK_RATE", 4 },
        { new[] { 3 }, "POINT_CRI_ATK", 70, "POINT_ATK", 1 },
        { new[] { 5 }, "POINT_CRI_ATK", 69, "POINT_CRI_ATK", 70 },
        { new[] { 9, 1 }, "POINT_HP", 2, "POINT_HP", 3 },
        { new[] { 20, 3 }, "POINT_DEF", 0, "POINT_DEF", 1 },
    };

    [Theory]
    [MemberData(nameof(Singles))]
    public void the_single_roll_puts_one_point_on_the_drawn_stat_or_its_stand_in(int[] draws, string key, int value, string gains, int after)
    {
        var kit = PointPop(s =>
        {
            s.SetInt("CHALLENGER_POINT", 2);
            s.SetInt(key, value);
        });
        using var game = kit.Game;
        Roll(kit, "tower_point_1_btn", draws);

        Assert.Equal(after, game.Settings.GetInt(gains));
        Assert.Equal(1, game_manager.challenger_point);
        Assert.Equal(1, game.Settings.GetInt("CHALLENGER_POINT"));
        Assert.False(kit.Tower.point_ani_start_bool);
        // The stat number counts from 1 and the arrays from 0, hence the minus one. Just one frame
        // may stay lit, the one of the stat that gained.
        int stat = kit.Tower.point_up_final_num;
        Assert.True(kit.Tower.point_frame_obj[stat - 1].ActiveSelf);
        Assert.Equal(1, kit.Tower.point_frame_obj.Count(f => f.ActiveSelf));
        Assert.Equal(1, kit.Tower.point_up_ParticleSystem[stat - 1].PlayCount);
    }

    /// <summary>
    /// A hit point point is worth 15, so 3 read as +45, while a block point reads as one percent.
    /// Draw 7 takes crit chance from 19 to its cap of 20, which adds the MAX tag.
    /// </summary>
    [Fact]
    public void a_crit_chance_reaching_20_reads_max_and_three_hit_point_points_read_45()
    {
        var kit = PointPop(s =>
        {
            s.SetInt("CHALLENGER_POINT", 1);
            s.SetInt("POINT_CRI_RATE", 19);
            s.SetInt("POINT_HP", 3);
            s.SetInt("POINT_BLOCK_RATE", 9);
        });
        using var game = kit.Game;
        Assert.Equal("Increase HP\n<color='#5DEC67'>+45</color>", kit.Text("point_hp_line"));
        Assert.Equal("Weapon Block\n<color='#5DEC67'>+9%</color>", kit.Text("point_block_rate_line"));
        Roll(kit, "tower_point_1_btn", 7);
        Assert.Equal("Critical Chance\n<color='#5DEC67'>+20%</color><color='#5DEC67'>(MAX)</color>", kit.Text("point_cri_rate_line"));
        Assert.EndsWith("(MAX)</color>", kit.Text("point_cri_rate_line"));
        Assert.Equal("20", kit.Text("challenger_point_cri_rate_text"));
        Assert.Equal("20", kit.Text("point_pop_point_cri_rate_text"));
        Assert.Equal("0", kit.Text("point_pop_challenger_point_text"));
    }

    [Fact]
    public void pressing_use_1_point_twice_quickly_rolls_once_and_without_points_nothing_rolls()
    {
        var kit = PointPop(s => s.SetInt("CHALLENGER_POINT", 2));
        using var game = kit.Game;
        // Draws for two full rolls are supplied, so a second roll getting through would show as 2
        // hit point points and no points left.
        ScriptedRandom.Install(9, 1, 9, 1);
        kit.Click("tower_point_1_btn");
        kit.Click("tower_point_all_btn");
        kit.Click("tower_point_1_btn");
        game.RunSeconds(1);
        Assert.Equal(1, game_manager.point_hp);
        Assert.Equal(1, game_manager.challenger_point);

        game_manager.challenger_point = 0;
        kit.Click("tower_point_1_btn");
        kit.Click("tower_point_all_btn");
        game.RunSeconds(1);
        Assert.Equal(1, game_manager.point_hp);
    }

    /// <summary>
    /// Draw 2 is crit damage in this roll. With that stat already at 70 the point is tallied as
    /// defence from the start, whereas the single roll gives it to attack.
    /// </summary>
    [Fact]
    public void the_all_roll_sends_a_capped_crit_damage_to_defence()
    {
        var kit = PointPop(s =>
        {
            s.SetInt("CHALLENGER_POINT", 1);
            s.SetInt("POINT_CRI_ATK", 70);
        });
        using var game = kit.Game;
        Roll(kit, "tower_point_all_btn", 2);
        Assert.Equal(1, game_manager.point_def);
        Assert.Equal(70, game_manager.point_cri_atk);
        Assert.Equal(1, kit.Tower.point_all_def);
    }

    [Fact]
    public void an_all_roll_tests_the_caps_as_they_stood_and_refunds_what_passed_them()
    {
        var kit = PointPop(s =>
        {
            s.SetInt("CHALLENGER_POINT", 12);
            s.SetInt("POINT_BLOCK_RATE", 9);
        });
        using var game = kit.Game;
        // In this roll 7 is block and 0 attack rate. The three 7s are each tested against the
        // stored 9, so all count as block: 9 + 3 = 12, cut to 10, and the 2 over go to defence.
        // The nine 0s make up the 12 points.
        Roll(kit, "tower_point_all_btn", 7, 0, 7, 0, 0, 7, 0, 0, 0, 0, 0, 0);

        Assert.Equal(3, kit.Tower.point_all_block_rate);
        Assert.Equal(2, kit.Tower.point_block_rate_refund_int);
        Assert.Equal(10, game_manager.point_block_rate);
        Assert.Equal(2, game_manager.point_def);
        Assert.Equal(9, game_manager.point_atk_rate);
        Assert.Equal(0, game_manager.challenger_point);
        Assert.Equal(10, game.Settings.GetInt("POINT_BLOCK_RATE"));
        Assert.Equal(2, game.Settings.GetInt("POINT_DEF"));
        Assert.Equal(0, game.Settings.GetInt("CHALLENGER_POINT"));
    }

    [Fact]
    public void an_all_roll_of_30_with_crit_chance_at_19_refunds_two_to_hit_points()
    {
        var kit = PointPop(s =>
        {
            s.SetInt("CHALLENGER_POINT", 30);
            s.SetInt("POINT_CRI_RATE", 19);
        });
        using var game = kit.Game;
        // Draws 5, 6 and 5 are crit chance here: 19 + 3 = 22, cut to 20 with 2 refunded to hit
        // points. Each of the other 27 points needs a pair, 8 to reach the second draw and 2 for
        // attack.
        var draws = new List<int> { 5, 6, 5 };
        for (int i = 0; i < 27; i++) draws.AddRange(new[] { 8, 2 });
        Roll(kit, "tower_point_all_btn", draws.ToArray());
        Assert.Equal(20, game_manager.point_cri_rate);
        Assert.Equal(2, game_manager.point_hp);
        Assert.Equal(27, game_manager.point_atk);
        // The final number follows the last point drawn, attack, and not the refund to hit points.
        Assert.Equal(2, kit.Tower.point_up_final_num);
    }

    [Fact]
    public void the_points_reach_the_heroines_stats()
    {
        var kit = PointPop(s => s.SetInt("CHALLENGER_POINT", 1));
        using var game = kit.Game;
        // Taken before the roll, so the check measures the 15 added by one point whatever the base
        // is.
        int hp = game_manager.player_hp_max;
        Roll(kit, "tower_point_1_btn", 9, 1);
        Assert.Equal(hp + 15, game_manager.player_hp_max);
    }

    /// <summary>
    /// The 8 shown and given back is the sum of what is allocated, 5 + 3. One gem short, at 499,
    /// the click only sounds a warning; with 800 the price of 500 leaves 300.
    /// </summary>
    [Fact]
    public void the_paid_reset_needs_500_gems_and_something_allocated()
    {
        var kit = PointPop(s =>
        {
            s.SetInt("GEM_TOTAL", 499);
            s.SetInt("CHALLENGER_LV", 9);
            s.SetInt("POINT_ATK", 5);
            s.SetInt("POINT_CRI_RATE", 3);
        });
        using var game = kit.Game;
        kit.Click("tower_point_reset_btn");
        Assert.Equal("tower_reset_pop", game_manager.game_state);
        Assert.Equal("8", kit.Text("tower_point_pop_reset_point_text"));
        // Empties the sounds heard so far, so that the exact comparison after the click sees only
        // the refusal.
        FlowGame.Sounds(game);
        game.RunSeconds(1.1f);
        kit.Click("tower_point_reset_ok_btn");
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game));
        Assert.Equal(499, game_manager.gem_total);
        Assert.Equal(5, game_manager.point_atk);

        game_manager.gem_total = 800;
        kit.Click("tower_point_reset_ok_btn");
        Assert.Equal(300, game_manager.gem_total);
        Assert.Equal(8, game_manager.challenger_point);
        Assert.Equal(0, TowerPointTable.Sum());
        Assert.Equal("tower_pop", game_manager.game_state);
        Assert.False(kit.Shown("tower_point_reset_pop"));

        // Nothing allocated: nothing is spent.
        kit.Click("tower_point_reset_btn");
        kit.Click("tower_point_reset_ok_btn");
        Assert.Equal(300, game_manager.gem_total);

        // The reset was flushed: a crash keeps it.
        using var after = game.Crash();
        // These static fields are read after the restart, so they show what had reached the disk.
        Assert.Equal(300, game_manager.gem_total);
        Assert.Equal(8, game_manager.challenger_point);
        Assert.Equal(0, game_manager.point_atk);
    }

    /// <summary>
    /// Each press closes one level only, and the state has to follow the pop-up that is left:
    /// tower_pop first, then tower.
    /// </summary>
    [Fact]
    public void the_back_key_steps_from_the_reset_pop_up_to_the_point_pop_up_to_the_list()
    {
        var kit = PointPop(s => s.SetInt("POINT_ATK", 1));
        using var game = kit.Game;
        kit.Click("tower_point_reset_btn");
        FlowGame.PressBack(game);
        Assert.Equal("tower_pop", game_manager.game_state);
        Assert.False(kit.Shown("tower_point_reset_pop"));
        game.RunSeconds(0.25f);
        FlowGame.PressBack(game);
        Assert.Equal("tower", game_manager.game_state);
        Assert.False(kit.Shown("tower_point_pop_obj"));
    }
}
