/*
 * Checks what the back key does in every flow state, how it locks itself for a short time, and
 * which conditions silence it. A test builds a game through BattleGame, puts the flow state or
 * flags where it wants them, presses the key through FlowGame and reads back the flow state. The
 * flow state, the control flag and the time scale are static, so they have to be set after the
 * game is built and before the press. The table test ties the expected rows to the key's own
 * table, so the two must change together.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.battle;

public class player_script_back_key_tests
{
    // Each flow state of the back key's table and the flow state its operation leaves behind.
    public static TheoryData<string, string> Table => new()
    {
        { "inven", "main" }, { "option", "main" }, { "artifact", "main" }, { "shop", "main" }, { "map", "main" },
        { "pet", "main" }, { "dungeon", "main" }, { "dungeon_day", "main" }, { "mine_pop", "main" }, { "archieve", "main" },
        { "canvas_medal", "main" }, { "skill", "main" },
        { "map_pop", "map" }, { "main", "end_pop" }, { "end_pop", "main" },
        { "battle", "battle_out_pop" }, { "battle_out_pop", "battle" }, { "skill_pop", "skill" },
        { "dungeon_pop", "dungeon" }, { "shop_buy_pop", "shop" }, { "item_upgrade", "inven_view" },
        { "option_change_eqip", "eqip_view" }, { "option_change_inven", "inven_view" }, { "inven_view", "inven" },
        { "inven_pop", "inven" }, { "eqip_view", "inven" }, { "item_make_pop", "inven" },
        { "shop_potion_pop", "shop" }, { "shop_gem_pop", "shop" }, { "shop_inven_pop", "shop" }, { "shop_box5_pop", "shop" },
        { "shop_mine_pop", "shop" }, { "shop_pet_food_pop", "shop" }, { "shop_gold_buy_pop", "shop" },
        { "artifact_view", "artifact" }, { "day_bonus_pop", "main" }, { "roll_bonus_pop", "main" }, { "pet_pop", "pet" },
        { "mine", "mine_end_pop" }, { "mine_end_pop", "mine" }, { "mine_repair_pop", "mine" },
        { "command_action", "main" }, { "tower", "map" }, { "tower_pop", "tower" }, { "tower_reset_pop", "tower_pop" },
        { "tower_join_pop", "tower" },
    };

    /// <summary>
    /// The state is written straight into the field instead of being reached by opening screens, so
    /// only the resulting flow state is judged. For example, "map_pop" must step back to "map", not
    /// all the way to "main".
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void each_flow_state_of_the_table_runs_its_operation(string state, string after)
    {
        using var game = BattleGame.Home();
        // No battle is entered here that would hand over control, so it is given by hand.
        player_script.player_control_bool = true;
        game_manager.game_state = state;

        FlowGame.PressBack(game);

        Assert.Equal(after, game_manager.game_state);
    }

    [Fact]
    public void the_table_covers_every_row_and_only_known_flow_states()
    {
        var rows = Table.Select(r => (string)r[0]).ToHashSet();
        // Both sides are sorted because neither set promises an order. The comparison fails in
        // both directions: a key without a row here, or a row without a key.
        Assert.Equal(rows.OrderBy(s => s), player_script.back_key_table.Keys.OrderBy(s => s));
        Assert.All(player_script.back_key_table.Keys, s => Assert.Contains(s, game_manager.game_state_values));
    }

    [Theory]
    [InlineData("battle_ready")]
    [InlineData("shop_buy_ing")]
    [InlineData("ending")]
    [InlineData("top")]
    public void a_flow_state_outside_the_table_is_ignored(string state)
    {
        using var game = BattleGame.Home();
        game_manager.game_state = state;
        // Reading the sounds also empties the list, so this call drops what start-up played and
        // the check below sees only the press.
        FlowGame.Sounds(game);

        FlowGame.PressBack(game);

        Assert.Equal(state, game_manager.game_state);
        Assert.Empty(FlowGame.Sounds(game));
    }

    /// <summary>
    /// The game starts in "main", so a press that acts gives "end_pop" and the next one that acts
    /// gives "main" again. An unchanged state therefore means the press was swallowed.
    /// </summary>
    [Fact]
    public void two_presses_a_tenth_of_a_second_apart_act_once_and_the_next_after_the_lock_acts()
    {
        using var game = BattleGame.Home();

        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
        game.RunSeconds(0.1f);
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);

        // This is 0.25 s after the first press but only 0.15 s after the swallowed one.
        game.RunSeconds(0.15f);
        Assert.Equal(0, BattleGame.Player(game).esc_count);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
    }

    /// <summary>
    /// With a time scale of exactly 0 no lock remains after a press, so four presses in a row
    /// alternate between opening and closing the end pop-up.
    /// </summary>
    [Fact]
    public void while_time_stands_still_every_press_acts()
    {
        using var game = BattleGame.Home();
        Time.TimeScale = 0;

        var states = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            FlowGame.PressBack(game);
            states.Add(game_manager.game_state);
        }

        Assert.Equal(new[] { "end_pop", "main", "end_pop", "main" }, states);
        Assert.Equal(0, BattleGame.Player(game).esc_count);
    }

    [Fact]
    public void in_the_slowed_battle_inventory_the_lock_lasts_a_fifth_of_a_second_of_real_time()
    {
        using var game = BattleGame.Home();
        // The scale is tiny but not 0, so the lock applies. Counted in scaled time, the 0.25 s run
        // below would amount to 0.000025 s and the third press would still be swallowed.
        Time.TimeScale = 0.0001f;
        game_manager.game_state = "end_pop";

        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        game.RunSeconds(0.1f);
        FlowGame.PressBack(game);
        Assert.Equal("main", game_manager.game_state);
        game.RunSeconds(0.15f);
        FlowGame.PressBack(game);
        Assert.Equal("end_pop", game_manager.game_state);
    }

    [Fact]
    public void before_the_tutorial_is_over_the_key_does_nothing_but_still_locks()
    {
        using var game = BattleGame.Home();
        game_manager.tutorial_save_chk = 0;

        FlowGame.PressBack(game);

        Assert.Equal("main", game_manager.game_state);
        // A non-zero count shows that the lock is taken even by a press that has no effect.
        Assert.NotEqual(0, BattleGame.Player(game).esc_count);
    }

    [Fact]
    public void during_a_cloud_save_or_load_the_key_does_nothing()
    {
        using var game = BattleGame.Home();
        option_script.cloud_ing_bool = true;

        FlowGame.PressBack(game);

        Assert.Equal("main", game_manager.game_state);
        // From "main" a working press would open this pop-up, so it is checked along with the
        // state.
        Assert.False(game.Get("end_pop").ActiveSelf);
    }

    /// <summary>
    /// The row with the cloud flag set shows that closing the lock pop-up takes precedence over the
    /// cloud block, which otherwise silences the key.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void an_open_lock_pop_up_is_closed_and_nothing_else_happens(bool cloud)
    {
        using var game = BattleGame.Home();
        game.Manager.lock_pop_open(1);
        option_script.cloud_ing_bool = cloud;

        FlowGame.PressBack(game);

        Assert.False(game_manager.lock_pop_open_bool);
        Assert.False(game.Get("chapter_lock_pop").ActiveSelf);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("end_pop").ActiveSelf);
    }

    /// <summary>
    /// Uses a battle that was really entered, because the pop-up must also stop time and start it
    /// again, which the table test does not look at.
    /// </summary>
    [Fact]
    public void in_a_battle_the_key_opens_the_leave_question_and_a_second_press_closes_it()
    {
        using var game = BattleGame.InControl();

        FlowGame.PressBack(game);
        Assert.Equal("battle_out_pop", game_manager.game_state);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(game.Get("battle_out_pop").ActiveSelf);

        // The lock taken at normal speed ends in the first frame of stopped time.
        game.Tick();
        FlowGame.PressBack(game);
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);
    }
}
