/*
 * Checks how experience turns into levels for the player, the challenger and the equipped pet.
 * Each test starts a home-screen game, puts levels or the stage choice straight into
 * game_manager's statics, and then calls player_lv_set to refresh the thresholds or player_exp_set
 * to award a gain. The stage choice steers the gain: "tower" sends it to the challenger level,
 * otherwise it goes to the player, and the pet is paid beside either. Results are read back from
 * the statics, the stored settings and the objects on screen.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.growth;

public class game_manager_exp_tests
{
    /// <summary>
    /// A bar shows progress as its horizontal scale, from 0 for empty to 1 for full.
    /// </summary>
    private static float BarShare(TestGame game, string bar) => game.Get(bar).Transform.LocalScale.X;

    [Theory]
    [InlineData(1, 50f)]
    [InlineData(2, 230f)]
    [InlineData(3, 530f)]
    [InlineData(10, 5430f)]
    public void the_player_curve_gives_the_experience_of_each_level(int level, float next)
    {
        using var game = FlowGame.Home();
        game_manager.player_lv = level;
        // Writing the static alone does not bring the threshold along; this call works it out from
        // the level.
        game.Manager.player_lv_set();
        Assert.Equal(next, game.Manager.player_next_exp);
    }

    [Theory]
    [InlineData(0, 220f)]
    [InlineData(1, 280f)]
    [InlineData(4, 700f)]
    public void the_challenger_curve_gives_the_experience_of_each_level(int level, float next)
    {
        using var game = FlowGame.Home();
        game_manager.challenger_lv = level;
        // The same call serves the challenger: it sets the threshold and rewrites the label.
        game.Manager.player_lv_set();
        // Together with the 380 of level 2 checked further down, these values fit 20 * level *
        // level + 40 * level + 220; level 4 gives 320 + 160 + 220 = 700.
        Assert.Equal(next, game_manager.challenger_lv_next_exp);
        Assert.Equal("CHALLENGER <color='#ffffff'>LV. " + level + "</color>", game.Get("challenger_lv_text").Get<Label>().Text);
    }

    [Fact]
    public void a_gain_past_two_thresholds_raises_one_level_keeps_nothing_and_stores_both_keys()
    {
        using var game = FlowGame.Home();
        Assert.Equal(1, game_manager.player_lv);
        FlowGame.Sounds(game);

        // Levels 1 and 2 ask for 50 + 230 = 280, so 300 would pay for both with 20 over. One call
        // still raises a single level and drops the rest.
        game.Manager.player_exp_set(300);

        Assert.Equal(2, game_manager.player_lv);
        Assert.Equal(0, game_manager.player_now_exp);
        Assert.Equal(230f, game.Manager.player_next_exp);
        Assert.Equal(2, game.Settings.GetInt("PLAYER_LV"));
        Assert.Equal(0, game.Settings.GetInt("PLAYER_NOW_EXP"));
        // Tells a stored 0 from a key that was never written, which the value alone may not show.
        Assert.True(game.Settings.HasKey("PLAYER_NOW_EXP"));
        Assert.Equal("2", game.Get("player_lv_text").Get<Label>().Text);
        Assert.Equal(0f, BarShare(game, "player_exp_bar"));
        // The maximum follows the level: 20 more hit points.
        Assert.Equal(game_manager.player_hp_max.ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Get("player_hp_max_text").Get<Label>().Text);

        var icon = game.Get("player_icon");
        Assert.True(icon.ActiveSelf);
        Assert.Equal("levelup", icon.Get<SkeletonAnimation>().Skin);
        Assert.Contains("skill_act", FlowGame.Sounds(game));
    }

    [Fact]
    public void a_gain_short_of_the_threshold_fills_the_bar_and_stores_nothing()
    {
        using var game = FlowGame.Home();
        game.Manager.player_exp_set(20);
        Assert.Equal(1, game_manager.player_lv);
        Assert.Equal(20, game_manager.player_now_exp);
        // 20 of the 50 that level 1 needs.
        Assert.Equal(0.4f, BarShare(game, "player_exp_bar"), 5);
        // A gain inside a level changes the static but not this key, which the level-up above does
        // write.
        Assert.False(game.Settings.HasKey("PLAYER_NOW_EXP"));
    }

    [Fact]
    public void a_level_up_gives_the_maximum_hit_points_of_the_new_level()
    {
        using var game = FlowGame.Home();
        int before = game_manager.player_hp_max;
        // Exactly the threshold of level 1, so this also shows that reaching it is enough and it
        // need not be passed.
        game.Manager.player_exp_set(50);
        Assert.Equal(before + 20, game_manager.player_hp_max);
    }

    // A level-1 pet in slot 1, equipped and drawn, so its level is noted.
    private static void EquipPet(int exp)
    {
        // Needs a started game, since the last line goes through the game_manager singleton. The
        // slot, the equipped pet and its experience are filled in before pet_set runs.
        game_manager.set_pet_slot_string(1, "1a01b");
        game_manager.pet_now_string = "1a01b";
        game_manager.pet_eqip_slot_num = 1;
        game_manager.set_pet_slot_exp(1, exp);
        game_manager.game_manager_singlton.pet_manger_pet_script.pet_set();
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(2, 20, 10)]
    public void the_booster_doubles_the_players_gain_but_never_the_pets(int booster, int player_gain, int pet_gain)
    {
        using var game = FlowGame.Home();
        EquipPet(100);
        // Booster 2 turns the player's 10 into 20, still short of the 50 that would level up and
        // reset the count. The pet goes from 100 to 110 in both rows.
        game_manager.ad_buff_num = booster;

        game.Manager.player_exp_set(10);

        Assert.Equal(player_gain, game_manager.player_now_exp);
        Assert.Equal(100 + pet_gain, game_manager.pet_slot_exp(1));
    }

    [Fact]
    public void at_the_level_cap_only_the_pet_gains_and_the_bar_stays()
    {
        using var game = FlowGame.Home();
        EquipPet(0);
        game_manager.player_lv = game_manager.player_max_lv_limit;
        // The 7 here and the 0.25 below are markers: they survive only if the gain leaves both the
        // count and the bar alone. The bar is set after player_lv_set so that the refresh cannot
        // overwrite it.
        game_manager.player_now_exp = 7;
        game.Manager.player_lv_set();
        var bar = game.Get("player_exp_bar").Transform;
        bar.LocalScale = new Vector3(0.25f, 1, 1);

        game.Manager.player_exp_set(1_000_000);

        // The literal also pins the value of player_max_lv_limit.
        Assert.Equal(70, game_manager.player_lv);
        Assert.Equal(7, game_manager.player_now_exp);
        Assert.Equal(0.25f, bar.LocalScale.X);
        Assert.Equal(1_000_000, game_manager.pet_slot_exp(1));
    }

    [Fact]
    public void in_the_tower_experience_goes_to_the_challenger_level_with_its_point_and_keys()
    {
        using var game = FlowGame.Home();
        game_manager.challenger_lv = 1;
        game.Manager.player_lv_set();
        // From here on gains go to the challenger. Either gain below would be enough to level up
        // the player, so the untouched (1, 0) shows that none of it leaks there.
        game_manager.stage_select_string = "tower";
        // Emptied after the setup, so that what the log holds later comes from the two gains.
        Log.Clear();

        game.Manager.player_exp_set(100);
        Assert.Equal(100, game_manager.challenger_exp);
        Assert.Equal(100f / 280f, BarShare(game, "challenger_exp_bar"), 5);

        // 100 + 200 = 300 passes the 280 of level 1. The 20 left over are dropped as they are for
        // the player, and the level brings one point.
        game.Manager.player_exp_set(200);

        Assert.Equal((2, 0, 1), (game_manager.challenger_lv, game_manager.challenger_exp, game_manager.challenger_point));
        Assert.Equal(380f, game_manager.challenger_lv_next_exp);
        Assert.Equal((1, 0), (game_manager.player_lv, game_manager.player_now_exp));
        Assert.Equal(2, game.Settings.GetInt("CHALLENGER_LV"));
        Assert.Equal(0, game.Settings.GetInt("CHALLENGER_EXP"));
        Assert.Equal(1, game.Settings.GetInt("CHALLENGER_POINT"));
        // The unchanged player level is written as well.
        Assert.Equal(1, game.Settings.GetInt("PLAYER_LV"));
        Assert.Equal(1, FlowGame.Count("challenger_level_up"));
        Assert.Equal(0f, BarShare(game, "challenger_exp_bar"));
    }

    [Fact]
    public void from_challenger_level_1000_the_tower_pays_only_the_pet()
    {
        using var game = FlowGame.Home();
        EquipPet(0);
        game_manager.challenger_lv = 1000;
        game_manager.stage_select_string = "tower";

        // The pet gets the full 50 although the challenger takes nothing.
        game.Manager.player_exp_set(50);

        Assert.Equal(0, game_manager.challenger_exp);
        Assert.Equal(50, game_manager.pet_slot_exp(1));
    }

    [Fact]
    public void a_stored_challenger_experience_past_its_threshold_levels_up_at_start()
    {
        // No gain is awarded in this test: the start itself settles the stored 300 against the
        // threshold of 280, with the same outcome as a gain in the tower, and stores the new
        // level.
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("CHALLENGER_LV", 1);
            s.SetInt("CHALLENGER_EXP", 300);
        });

        Assert.Equal((2, 0, 1), (game_manager.challenger_lv, game_manager.challenger_exp, game_manager.challenger_point));
        Assert.Equal(2, game.Settings.GetInt("CHALLENGER_LV"));
    }

    /// <summary>
    /// The totals, 10 + 20 = 30 and 70 + 140 = 210, stay below the first thresholds of 50 and 220,
    /// so no level-up empties the bar between the two measurements.
    /// </summary>
    [Theory]
    [InlineData("", "player_exp_bar", 10, 20)]
    [InlineData("tower", "challenger_exp_bar", 70, 140)]
    public void an_experience_bar_fills_from_its_left_end(string kind, string name, int first, int more)
    {
        using var game = FlowGame.Home();
        game.Manager.player_lv_set();
        game_manager.stage_select_string = kind;
        // The scale sits on the named bar object, while the box on screen is measured on the image
        // found under it.
        var picture = game.Get(name).GetComponentInChildren<Image>()!.GameObject;

        game.Manager.player_exp_set(first);
        var little = ScreenBox.Of(picture);
        game.Manager.player_exp_set(more);
        var more_of_it = ScreenBox.Of(picture);

        // Without this, two boxes of zero width would pass the width check below.
        Assert.True(little.Width > 0);
        // A bar that scaled about its centre would move its left edge as it grew.
        Assert.Equal(little.Left, more_of_it.Left, 3);
        // Both rows expect three times the width: 30 / 10 and 210 / 70.
        Assert.Equal(little.Width * (first + more) / first, more_of_it.Width, 3);
    }
}
