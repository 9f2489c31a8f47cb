/*
 * Plays visits to the mine in a simulated game and checks what a swing yields, what it costs and
 * how the screens change around it. MineGame starts the game with a chosen level, energy, gold,
 * language or save; Enter and Leave walk in and out, and RunSeconds or Tick moves time on. Rolls
 * queued beforehand decide the drops, so they must be queued before the swing that uses them.
 * Results are read from the static totals of game_manager, the saved settings and the labels.
 * Several checks expect absolute counts, so they rely on a new MineGame starting those totals
 * over.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.modes;

/// <summary>The mine: the swings and what they yield, the energy, the repair and the way in and out.</summary>
public class mine_tests
{
    /// <summary>
    /// Takes one roll per outcome and follows it through a real swing to the totals and labels; the
    /// exact limits between outcomes are checked on the table alone in the next theory.
    /// </summary>
    [Theory]
    [InlineData(0, "stone_5")]
    [InlineData(2, "gem")]
    [InlineData(7, "stone_4")]
    [InlineData(18, "stone_3")]
    [InlineData(45, "stone_2")]
    [InlineData(100, "stone_1")]
    [InlineData(300, "gold")]
    [InlineData(700, "")]
    public void each_row_of_the_drop_table_yields_its_kind_on_a_swing(int roll, string kind)
    {
        using var m = new MineGame();
        m.Enter();
        int[] stones = Stones();
        int gold = game_manager.gold_total, gem = game_manager.gem_total;
        m.Rolls.Enqueue(roll);
        // An unaided swing takes 1.6 s, so 2 s completes one and stops the second short of its
        // yield. Only the queued roll can show up in the differences below.
        m.Game.RunSeconds(2f);

        int[] gained = Stones().Zip(stones, (a, b) => a - b).ToArray();
        // Grade g sits at index g - 1. The grades that were not rolled are checked too, so a drop
        // credited to two stones at once would fail.
        for (int g = 1; g <= 5; g++)
        {
            Assert.Equal(kind == "stone_" + g ? 1 : 0, gained[g - 1]);
            Assert.Equal(kind == "stone_" + g ? "+1" : "", m.Text("plus_stone_" + g + "_text"));
        }
        Assert.Equal(kind == "gold" ? 1 : 0, game_manager.gold_total - gold);
        Assert.Equal(kind == "gem" ? 1 : 0, game_manager.gem_total - gem);
        // A swing that yields nothing does not count towards this total, so roll 700 leaves it at
        // 0.
        Assert.Equal(kind == "" ? 0 : 1, game_manager.achieve_mine_total);
    }

    /// <summary>
    /// Pins both sides of a limit: 3 is still a gem and 4 a fourth-grade stone, 160 a stone and 161
    /// gold, 500 gold and 501 nothing. Rolls outside 0 to 999 must give Nothing instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData(1, MineDrop.Gem)]
    [InlineData(3, MineDrop.Gem)]
    [InlineData(4, MineDrop.Stone4)]
    [InlineData(160, MineDrop.Stone1)]
    [InlineData(161, MineDrop.Gold)]
    [InlineData(500, MineDrop.Gold)]
    [InlineData(501, MineDrop.Nothing)]
    [InlineData(999, MineDrop.Nothing)]
    [InlineData(-1, MineDrop.Nothing)]
    [InlineData(1000, MineDrop.Nothing)]
    public void the_table_borders_fall_on_the_right_side(int roll, MineDrop drop) => Assert.Equal(drop, MineDropTable.Of(roll));

    /// <summary>
    /// Ordered by grade, so index 0 is stone_1; the drop theory subtracts two of these snapshots
    /// position by position.
    /// </summary>
    private static int[] Stones() =>
        [game_manager.stone_1_total, game_manager.stone_2_total, game_manager.stone_3_total, game_manager.stone_4_total, game_manager.stone_5_total];

    [Fact]
    public void a_gem_a_second_grade_stone_and_nothing_are_stored_labelled_and_counted()
    {
        using var m = new MineGame();
        m.Enter();
        foreach (int r in new[] { 2, 45, 700 }) m.Rolls.Enqueue(r);
        int gem = game_manager.gem_total;
        // At 0.8 s the gem is already credited, saved and labelled, yet the drop object is still
        // hidden; it appears within the next 0.2 s. The reward therefore does not wait for the
        // picture.
        m.Game.RunSeconds(0.8f);
        Assert.Equal(gem + 1, game_manager.gem_total);
        Assert.Equal(gem + 1, m.Game.Settings.GetInt("GEM_TOTAL"));
        Assert.Equal("+1", m.Text("plus_gem_text"));
        Assert.False(m.Shown("mine_drop_obj"));
        m.Game.RunSeconds(0.2f);
        Assert.True(m.Shown("mine_drop_obj"));

        // The time now adds up to 4.2 s. The third swing began at 3.2 s, so its roll has been
        // taken and the queue is empty, while a fourth would begin only at 4.8 s.
        m.Game.RunSeconds(3.2f);
        Assert.Empty(m.Rolls);
        Assert.Equal(1, game_manager.stone_2_total);
        Assert.Equal(1, m.Game.Settings.GetInt("STONE_TOTAL_2"));
        Assert.Equal("+1", m.Text("plus_stone_2_text"));
        Assert.Equal("1", m.Text("total_stone_2_text"));
        Assert.Equal("", m.Text("plus_gold_text"));
        // Three swings, but only the gem and the stone count.
        Assert.Equal(2, game_manager.achieve_mine_total);
    }

    [Fact]
    public void a_gain_label_blinks_twice_and_ends_on_its_count()
    {
        using var m = new MineGame();
        m.Enter();
        m.Rolls.Enqueue(300);
        m.Game.RunSeconds(0.8f);
        Assert.Equal("+1", m.Text("plus_gold_text"));
        // Holds a text only when it differs from the one before, so the list shows the order of
        // the blinks without depending on how many frames each one lasts.
        var seen = new List<string>();
        for (int i = 0; i < 90; i++)
        {
            m.Game.Tick();
            if (seen.Count == 0 || seen[^1] != m.Text("plus_gold_text")) seen.Add(m.Text("plus_gold_text"));
        }
        Assert.Equal(new[] { "+1", "", "+1", "", "+1" }, seen);
    }

    /// <summary>
    /// Energy falls by one per ten swings, whatever the pace. The perk shortens a swing from 1.6 s
    /// to 1.2 s, so the same point lasts 12 s instead of 16 s.
    /// </summary>
    [Theory]
    [InlineData("", 1.6f)]
    [InlineData("a002", 1.2f)]
    public void ten_swings_spend_one_energy_point_at_the_pace_of_the_mole_perk(string bought, float pass)
    {
        using var m = new MineGame(energy: 50, bought: bought);
        m.Enter();
        m.CountSwings();
        // The extra 0.05 s puts the end just past the tenth swing, at 16.05 s or 12.05 s, and well
        // before an eleventh can be counted.
        m.Game.RunSeconds(pass * 10 + 0.05f);
        Assert.Equal(10, m.Swings);
        Assert.Equal(49, game_manager.mine_energy);
        Assert.Equal("49 / 100", m.Text("mine_energy_text"));
        // The swing counter goes back to 0 when the tenth swing takes its point, so a new group of
        // ten starts from there.
        Assert.Equal(0, m.Mine.mine_act_count);
        Assert.Equal(bought == "a002", m.Shown("pet_mole_spine_obj"));
    }

    /// <summary>
    /// Follows one pickaxe from its last point through a refused and then a paid repair. The price
    /// is 10 gold per missing point: 200 missing at level 2 cost 2000, and the purse of 1999 is one
    /// short.
    /// </summary>
    [Fact]
    public void the_last_point_still_rolls_and_then_the_repair_pop_up_opens_by_itself()
    {
        using var m = new MineGame(level: 2, energy: 1, gold: 1999);
        m.Enter();
        m.CountSwings();
        m.Game.RunSeconds(16.05f);
        Assert.Equal(10, m.Swings);
        Assert.Equal(0, game_manager.mine_energy);
        Assert.True(m.Shown("mine_repair_pop"));
        Assert.Equal("mine_repair_pop", game_manager.game_state);
        Assert.Equal("2000", m.Text("mine_repair_gold_text"));
        Assert.Equal("0 / 200", m.Text("mine_repair_pop_energy_text"));
        // With no energy left, more time must not bring more swings.
        m.Game.RunSeconds(5f);
        Assert.Equal(10, m.Swings);

        FlowGame.Sounds(m.Game);
        m.Hands.Tap("mine_repair_pop_btn_ok");
        Assert.Contains("baby_warning", FlowGame.Sounds(m.Game));
        var price = m.Game.Get("mine_repair_gold_text").Get<Label>();
        // The list starts with the colour right after the tap, which is already red, and adds a
        // colour only on a change. Three red and white pairs must fit into 20 frames and end on
        // white.
        var colours = new List<Color> { price.Color };
        for (int i = 0; i < 20; i++)
        {
            m.Game.Tick();
            if (colours[^1] != price.Color) colours.Add(price.Color);
        }
        Assert.Equal(new[] { game_manager.color_red, game_manager.color_white, game_manager.color_red, game_manager.color_white,
            game_manager.color_red, game_manager.color_white }, colours);
        Assert.True(m.Shown("mine_repair_pop"));
        Assert.Equal(1999, game_manager.gold_total);
        Assert.Equal(0, game_manager.mine_energy);

        // One more gold makes exactly 2000, so a price equal to the purse is accepted and leaves
        // 0.
        m.Game.Manager.gold_plus(1);
        m.Hands.Tap("mine_repair_pop_btn_ok");
        Assert.Equal(200, game_manager.mine_energy);
        Assert.Equal(0, game_manager.gold_total);
        Assert.Equal(0, m.Mine.mine_act_count);
        Assert.False(m.Mine.main_energy_0_bool);
        Assert.False(m.Shown("mine_repair_pop"));
        Assert.Equal("mine", game_manager.game_state);
        Assert.Equal("200 / 200", m.Text("mine_energy_text"));
        Assert.True(m.Game.Get("repair_ParticleSystem").Get<ParticleSystem>().IsPlaying);
        // Swinging resumes by itself after the repair: 1.7 s is enough for one more swing on top
        // of the ten.
        m.Game.RunSeconds(1.7f);
        Assert.Equal(11, m.Swings);
    }

    /// <summary>
    /// No point is missing, so the price is 0. Confirming still closes the pop-up and returns to
    /// the mine state, with energy and gold as they were.
    /// </summary>
    [Fact]
    public void a_full_pickaxe_costs_nothing_to_repair_and_changes_nothing()
    {
        using var m = new MineGame(energy: 100, gold: 50);
        m.Enter();
        m.Hands.Tap("mine_repair_btn");
        Assert.Equal("0", m.Text("mine_repair_gold_text"));
        m.Hands.Tap("mine_repair_pop_btn_ok");
        Assert.False(m.Shown("mine_repair_pop"));
        Assert.Equal((100, 50), (game_manager.mine_energy, game_manager.gold_total));
        Assert.Equal("mine", game_manager.game_state);
    }

    /// <summary>
    /// The flag main_energy_0_bool remembers that the pop-up has already opened by itself. It
    /// survives leaving and entering again, which keeps the second visit quiet, and only the paid
    /// repair is seen to clear it here.
    /// </summary>
    [Fact]
    public void after_leaving_at_zero_energy_the_pop_up_no_longer_opens_by_itself_but_the_repair_button_opens_it()
    {
        using var m = new MineGame(energy: 0, gold: 5000);
        m.Enter();
        m.Game.RunSeconds(1f);
        Assert.True(m.Shown("mine_repair_pop"));
        m.Hands.Tap("mine_repair_pop_btn_no");
        Assert.Equal("mine", game_manager.game_state);
        m.Leave();

        m.Enter();
        m.Game.RunSeconds(5f);
        Assert.False(m.Shown("mine_repair_pop"));
        Assert.True(m.Mine.main_energy_0_bool);
        m.Hands.Tap("mine_repair_btn");
        Assert.True(m.Shown("mine_repair_pop"));
        Assert.Equal("1000", m.Text("mine_repair_gold_text"));
        m.Hands.Tap("mine_repair_pop_btn_ok");
        Assert.Equal(100, game_manager.mine_energy);
        Assert.False(m.Mine.main_energy_0_bool);
    }

    /// <summary>
    /// Checks the order of a whole visit. The state changes at the tap, while the scene objects and
    /// the banner follow later, so the checks on them come after some time has run.
    /// </summary>
    [Fact]
    public void a_visit_goes_in_and_out_through_its_flow_states_with_the_banner_and_the_battery_switch()
    {
        using var m = new MineGame();
        // Outside the mine the battery switch must do nothing: the count stays at 1 here, and
        // again at the end of the test after she has come home.
        m.Mine.battery_save_btn_on_click();
        Assert.Equal(1, Application.VSyncCount);

        m.Hands.Tap("menu_8");
        Assert.Equal("mine_pop", game_manager.game_state);
        Assert.False(m.Shown("ad_banner"));
        m.Hands.Tap("mine_start_btn");
        Assert.Equal("mine", game_manager.game_state);
        // The banner is still hidden after 0.5 s and must be up by 2.5 s.
        m.Game.RunSeconds(0.5f);
        Assert.False(m.Shown("ad_banner"));
        m.Game.RunSeconds(2f);
        Assert.True(m.Shown("ad_banner"));
        Assert.False(m.Shown("canvas_main"));
        Assert.False(m.Shown("home_bg"));
        Assert.True(m.Shown("mine_ui_obj"));
        Assert.True(m.Shown("heart_mine_text"));

        m.Hands.Tap("battery_save_btn_on");
        Assert.Equal(2, Application.VSyncCount);
        Assert.True(m.Shown("battery_save_btn_off"));
        m.Hands.Tap("battery_save_btn_off");
        Assert.Equal(1, Application.VSyncCount);
        m.Hands.Tap("battery_save_btn_on");
        Assert.Equal(2, Application.VSyncCount);

        m.Hands.Tap("mine_end_btn");
        Assert.Equal("mine_end_pop", game_manager.game_state);
        m.Hands.Tap("mine_home_pop_btn_ok");
        Assert.Equal("main", game_manager.game_state);
        // Battery saving was left on, so going home itself has to put the count back from 2 to 1.
        Assert.Equal(1, Application.VSyncCount);
        Assert.False(m.Shown("ad_banner"));
        m.Game.RunSeconds(2f);
        Assert.True(m.Shown("canvas_main"));
        Assert.True(m.Shown("home_bg"));
        Assert.False(m.Shown("mine_ui_obj"));
        Assert.False(m.Shown("mine_world_obj"));
        m.Mine.battery_save_btn_on_click();
        Assert.Equal(1, Application.VSyncCount);
    }

    /// <summary>
    /// Back closes the entrance pop-up to main, but inside the mine it first asks: one press opens
    /// the leaving pop-up and the next returns to the mine without leaving.
    /// </summary>
    [Fact]
    public void the_back_key_walks_the_same_flow_states()
    {
        using var m = new MineGame();
        m.Hands.Tap("menu_8");
        FlowGame.PressBack(m.Game);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(m.Shown("canvas_mine_pop_obj"));
        m.Enter();
        FlowGame.PressBack(m.Game);
        Assert.Equal("mine_end_pop", game_manager.game_state);
        Assert.True(m.Shown("mine_end_pop"));
        m.Game.RunSeconds(0.3f);
        FlowGame.PressBack(m.Game);
        Assert.Equal("mine", game_manager.game_state);
        Assert.False(m.Shown("mine_end_pop"));
    }

    [Theory]
    [InlineData("RUSIA", "Экономия батареи")]
    [InlineData("KOREA", "배터리 절약")]
    [InlineData("ENGLISH", "Battery Save")]
    public void the_battery_label_speaks_the_language_of_the_start(string language, string label)
    {
        using var m = new MineGame(language: language);
        Assert.Equal(label, m.Text("mine_battery_save_text"));
    }

    [Theory]
    [InlineData("weapN105112", "img/weapon_05")]
    [InlineData("", "img/weapon_00")]
    public void coming_home_gives_her_back_her_weapon(string weapon, string attachment)
    {
        using var m = new MineGame();
        m.Enter();
        Assert.Equal("img/pixkax_01", m.Game.Get("player_obj").Get<SkeletonAnimation>().Attachments["weapon"]);
        // The weapon is changed during the visit, so the expected picture can only come from
        // reading the string again on the way home, not from one remembered at the entrance.
        game_manager.player_weap_eqip_string = weapon;
        m.Leave();
        Assert.Equal(attachment, m.Game.Get("player_obj").Get<SkeletonAnimation>().Attachments["weapon"]);
    }

    [Fact]
    public void the_entrance_shows_the_stones_and_the_energy_and_a_new_visit_starts_its_counts_again()
    {
        // Level 3 raises the capacity to 400 and picks the sprite pickaxe_3. The saved 123456
        // stones are too many for the label, which stops at 99999+.
        using var m = new MineGame(level: 3, energy: 37, more: s => s.SetInt("STONE_TOTAL_4", 123456));
        m.Hands.Tap("menu_8");
        Assert.Equal("37 / 400", m.Text("mine_pop_energy_text"));
        Assert.Equal("99999+", m.Text("pop_total_stone_4"));
        Assert.Equal("pickaxe_3", m.Game.Get("mine_pop_eqip_Image").Get<Image>().Sprite!.Name);
        m.Game.Manager.canvas_all_close();

        m.Enter();
        m.Rolls.Enqueue(300);
        m.Game.RunSeconds(0.8f);
        Assert.Equal("+1", m.Text("plus_gold_text"));
        m.Leave();
        m.Enter();
        // The gold label of the first visit must not be carried over; the cart picture and the
        // battery button are back at their starting state too.
        Assert.Equal("", m.Text("plus_gold_text"));
        Assert.Equal("mine_cart_0", m.Game.Get("mine_cart_img").Get<SpriteRenderer>().Sprite!.Name);
        Assert.True(m.Shown("battery_save_btn_on"));
    }
}
