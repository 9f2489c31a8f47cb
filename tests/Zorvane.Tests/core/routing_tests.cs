/*
 * Checks the flow between home, battle, the menu screens and their pop-ups: which game_state
 * results, which canvases are active, and where the heroine and her pet stand. Tests start from
 * FlowGame.Home or from InBattle, which builds on it, then press a button or call the manager and
 * compare. Much of the state is static, in game_manager, player_script, map_script and Time, so a
 * test can set up a situation by assigning fields without playing up to it. Several theories take
 * their cases from tables of delegates, which run only once the test has started its game.
 * canvas_all_close is the common way back, to home or to a paused battle.
 */
namespace Zorvane.Tests.core;

public class routing_tests
{
    /// <summary>
    /// Used to prove that none of these is showing, after a return home and behind a lock pop-up. A
    /// screen missing from this list escapes both checks.
    /// </summary>
    private static readonly string[] screens =
    {
        "canvas_inven", "contents_skill", "contents_pet", "contents_shop", "contents_archieve", "canvas_map", "canvas_artifact",
        "canvas_medal_pop", "canvas_dungeon", "canvas_dungeon_day", "canvas_mine_pop_obj", "canvas_option",
    };

    /// <summary>
    /// Enters a battle of the given kind and waits until the heroine can be controlled, because the
    /// battle inventory refuses to open before that.
    /// </summary>
    private static TestGame InBattle(string kind = "")
    {
        var game = FlowGame.Home();
        // Chosen before the battle button is pressed, so that the battle starts with this kind
        // already set.
        game_manager.stage_select_string = kind;
        game.Manager.battle_btn_click();
        // The fade, then her 1.2 s walk-in before she has control.
        game.RunSeconds(2.5f);
        // Guarantees time on the clock, since the inventory button refuses at zero.
        game_manager.battle_time_int = 200;
        Log.Clear();
        return game;
    }

    [Fact]
    public void the_inventory_over_a_battle_nearly_stops_it_and_closing_returns_to_it_as_it_was()
    {
        using var game = InBattle();
        game_manager.pet_now_string = "1a01";
        var player = game.Get("player_obj");
        var pet = game.Get("pet_obj");
        // These positions, and the negative x scale that mirrors her, differ from the home
        // positions. A return that placed the two at their home spots would therefore be noticed.
        player.Transform.LocalPosition = new Vector3(420, -100, 0);
        player.Transform.LocalScale = new Vector3(-300, 300, 300);
        pet.Transform.LocalPosition = new Vector3(300, -100, 2);

        game.Manager.canvas_inven_open_battle();

        // The battle is slowed to one ten-thousandth and not to zero, so time-driven code still
        // advances a little.
        Assert.Equal(0.0001f, Time.TimeScale);
        Assert.True(game.Manager.battle_ing_chk);
        Assert.Equal("inven", game_manager.game_state);
        Assert.True(game.Get("canvas_inven").ActiveSelf);
        Assert.False(game.Get("canvas_top_gold_ui").ActiveSelf);
        // The pictured heroine's animation speed makes up for the slowed time: 0.0001 × 10000 = 1,
        // so she moves at normal speed while the battle behind her all but stands still.
        Assert.Equal(10000, game.Get("player_inven").Get<SkeletonAnimation>().GetCurrent(0)!.TimeScale);

        // Moves her and takes her control away while the inventory is open. The checks after
        // closing pass only if both are put back, not merely left alone.
        player.Transform.LocalPosition = new Vector3(0, 0, 0);
        player_script.player_control_bool = false;
        game.Manager.canvas_all_close();

        Assert.Equal(1, Time.TimeScale);
        Assert.False(game.Manager.battle_ing_chk);
        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(new Vector3(420, -100, 0), player.Transform.LocalPosition);
        Assert.Equal(new Vector3(-300, 300, 300), player.Transform.LocalScale);
        Assert.Equal(new Vector3(300, -100, 2), pet.Transform.LocalPosition);
        Assert.True(player_script.player_control_bool);
        Assert.False(game.Get("canvas_inven").ActiveSelf);
        Assert.Equal("idle", player.Get<SkeletonAnimation>().AnimationName);
        Assert.Equal("idle", pet.Get<SkeletonAnimation>().AnimationName);
        // The return leads into the battle, so the home canvas must stay hidden, unlike after a
        // close from a home screen.
        Assert.False(game.Get("canvas_main").ActiveSelf);
        // The baby is back on her back.
        Assert.Equal(1f, player.Get<SkeletonAnimation>().SlotAlpha("baby_0"));
    }

    /// <summary>
    /// Either condition is enough for the bow pose: the stage kind "top_arrow", or the daily arrow
    /// flag with an empty kind. Other battles return to "idle".
    /// </summary>
    [Theory]
    [InlineData("top_arrow", false, "shoot_in")]
    [InlineData("", true, "shoot_in")]
    [InlineData("boss_normal", false, "idle")]
    public void back_from_the_battle_inventory_the_archer_raises_her_bow_again(string kind, bool day_arrow, string animation)
    {
        using var game = InBattle(kind);
        bg_script.dungeon_day_arrow_bool = day_arrow;
        game.Manager.canvas_inven_open_battle();

        game.Manager.canvas_all_close();

        Assert.Equal(animation, game.Get("player_obj").Get<SkeletonAnimation>().AnimationName);
    }

    [Fact]
    public void a_lost_baby_shows_her_marker_again_on_the_return_to_the_battle()
    {
        using var game = InBattle();
        game.Manager.canvas_inven_open_battle();
        // Set only after the inventory is open, because the button refuses to open it once the
        // baby is lost.
        player_script.baby_lost_bool = true;
        Log.Clear();

        game.Manager.canvas_all_close();

        // The baby is off her back again, lying where it was dropped.
        Assert.Equal(0f, game.Get("player_obj").Get<SkeletonAnimation>().SlotAlpha("baby_0"));
    }

    /// <summary>
    /// Each row breaks one condition and leaves the other three in order, so the refusal can be
    /// traced to that condition.
    /// </summary>
    [Theory]
    // the battle inventory button refuses: no time left, a result shown, no control, the baby lost
    [InlineData(0, 0f, true, false)]
    [InlineData(100, 0.5f, true, false)]
    [InlineData(100, 0f, false, false)]
    [InlineData(100, 0f, true, true)]
    public void the_battle_inventory_button_refuses_while_the_battle_is_not_running(int clock, float backdrop, bool control, bool baby_lost)
    {
        using var game = InBattle();
        game_manager.battle_time_int = clock;
        // The backdrop's opacity is what tells that a result is on screen; a half-faded one at 0.5
        // already blocks the button.
        game.Get("clear_bg_black").Get<SpriteRenderer>().Color = new Color(0, 0, 0, backdrop);
        player_script.player_control_bool = control;
        player_script.baby_lost_bool = baby_lost;

        game.Manager.canvas_inven_open_battle();

        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(1, Time.TimeScale);
        Assert.False(game.Get("canvas_inven").ActiveSelf);
        // The refusals are silent except the last, where the lost baby brings up her text exactly
        // once.
        Assert.Equal(baby_lost ? 1 : 0, FlowGame.Count("player text: baby_lost"));
    }

    [Fact]
    public void the_inventory_stays_shut_while_a_skill_acts_or_before_the_tutorial_is_over()
    {
        using var game = FlowGame.Home();
        player_script.skill_wind_act_bool = true;
        game.Manager.canvas_inven_open();
        Assert.Equal("main", game_manager.game_state);

        // The skill flag is cleared first, so it can't be the reason for the second refusal, which
        // is due to the unfinished tutorial.
        player_script.skill_wind_act_bool = false;
        game_manager.tutorial_save_chk = 0;
        game.Manager.canvas_inven_open_battle();
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("canvas_inven").ActiveSelf);
    }

    [Fact]
    public void the_inventory_from_home_hides_the_hints_and_shows_the_pictured_heroine_without_the_baby()
    {
        using var game = FlowGame.Home();
        // Both hints are switched on by hand, so that finding them hidden afterwards is the effect
        // of opening the inventory.
        game.Get("tuto_inven_weap_obj").SetActive(true);
        game.Get("tuto_inven_command_atk_obj").SetActive(true);

        game.Get("menu_1").Get<Button>().Click();

        Assert.Equal("inven", game_manager.game_state);
        // Opened from home, the inventory neither slows time nor marks a battle as waiting, and so
        // the pictured heroine's animation needs no speed-up and runs at 1.
        Assert.Equal(1, Time.TimeScale);
        Assert.False(game.Manager.battle_ing_chk);
        Assert.False(game.Get("tuto_inven_weap_obj").ActiveSelf);
        Assert.False(game.Get("tuto_inven_command_atk_obj").ActiveSelf);
        var pictured = game.Get("player_inven").Get<SkeletonAnimation>();
        Assert.Equal("idle", pictured.AnimationName);
        Assert.Equal(1, pictured.GetCurrent(0)!.TimeScale);
        Assert.Equal(0, pictured.SlotAlpha("baby"));
        Assert.Equal(0, pictured.SlotAlpha("baby_0"));
        // The shadow of the heroine in the scene is hidden as well while the inventory is open;
        // canvas_all_close makes it visible again.
        Assert.Equal(0, game.Get("player_obj").Get<SkeletonAnimation>().SlotAlpha("img/wshadow"));
        Assert.Equal(1, FlowGame.Count("player_text_obj_hide"));
    }

    /// <summary>
    /// Each row names a button, the flow state it leads to and the screen that must appear.
    /// </summary>
    [Theory]
    [InlineData("menu_1", "inven", "canvas_inven")]
    [InlineData("menu_2", "skill", "contents_skill")]
    [InlineData("menu_3", "pet", "contents_pet")]
    [InlineData("menu_4", "shop", "contents_shop")]
    [InlineData("menu_5", "archieve", "contents_archieve")]
    [InlineData("map_btn", "map", "canvas_map")]
    public void every_screen_of_the_home_menu_closes_back_home(string button, string state, string screen)
    {
        using var game = FlowGame.Home();
        // A stage choice left over from earlier, which the return home has to clear.
        game_manager.stage_select_string = "boss_stage";

        game.Get(button).Get<Button>().Click();

        Assert.Equal(state, game_manager.game_state);
        Assert.True(game.Get(screen).ActiveSelf);
        // Every state reached by a button must be listed in game_state_values; a new screen needs
        // its state added there.
        Assert.Contains(state, game_manager.game_state_values);

        game.Manager.canvas_all_close();

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("", game_manager.stage_select_string);
        // Checks the whole list and not just the screen that was opened; the second argument names
        // the culprit if one is still active.
        Assert.All(screens, s => Assert.False(game.Get(s).ActiveSelf, s));
        foreach (var shown in new[] { "home_bg", "canvas_main", "top_inven_btn", "canvas_top_gold_ui", "heart_time_set" })
            Assert.True(game.Get(shown).ActiveSelf, shown);
        // The home positions are fixed, with the pet 120 units to the left of the heroine and at
        // depth 2.
        Assert.Equal(new Vector3(-230, -100, 0), FlowGame.Pos(game, "player_obj"));
        Assert.Equal(new Vector3(-350, -100, 2), FlowGame.Pos(game, "pet_obj"));
        var heroine = game.Get("player_obj").Get<SkeletonAnimation>();
        Assert.Equal("idle_baby", heroine.AnimationName);
        Assert.Equal(1, heroine.SlotAlpha("baby"));
        Assert.Equal(1, heroine.SlotAlpha("img/wshadow"));
    }

    [Fact]
    public void closing_every_screen_dresses_the_home_scenery_by_the_chosen_zone()
    {
        using var game = FlowGame.Home();
        // Here the zone picked on the map decides the scenery, 4 giving chapter4, whereas at game
        // start the cleared stages decide it.
        map_script.zone_select_num = 4;
        game.Manager.map_btn_click();

        game.Manager.canvas_all_close();

        Assert.Equal("chapter4", game.Get("main_bg").Get<SkeletonAnimation>().Skin);
    }

    /// <summary>
    /// Each delegate sets progress short of its gate and then tries to open the feature: level 9 of
    /// 10, stage 9 of 10, or a zone a that has not reached stage 30. The mine row uses "a010",
    /// which is enough for the artifacts but not for the mine.
    /// </summary>
    public static TheoryData<string, Action<TestGame>, string> gates => new()
    {
        // level 9: both dungeon buttons show lock 4
        { "dungeon", g => { game_manager.player_lv = 9; g.Manager.canvas_dungeon_open(); }, "You must achieve level 10." },
        { "dungeon_day", g => { game_manager.player_lv = 9; g.Manager.canvas_dungeon_day_open(); }, "You must achieve level 10." },
        { "artifact", g => { game_manager.game_stage_clear_a = "a009"; g.Manager.canvas_artifact_open(); }, "You must finish 10 stages." },
        { "mine", g => { game_manager.game_stage_clear_a = "a010"; g.Manager.mine_pop_open(); }, "You must finish chapter 1." },
        { "medal", g => { game_manager.game_stage_clear_a = "a029"; g.Manager.medal_exchange_btn_click(); }, "You must finish chapter 1." },
    };

    [Theory]
    [MemberData(nameof(gates))]
    public void a_locked_feature_shows_the_lock_pop_up_instead_of_its_screen(string feature, Action<TestGame> open, string text)
    {
        using var game = FlowGame.Home();
        // The expected sentences are English, so the language is fixed before the pop-up picks its
        // text.
        text_script.language_string = "ENGLISH";

        open(game);

        Assert.True(game_manager.lock_pop_open_bool, feature);
        Assert.True(game.Get("chapter_lock_pop").ActiveSelf);
        Assert.Equal(text, game.Get("chapter_lock_text").Get<Label>().Text);
        // The lock pop-up is tracked by lock_pop_open_bool and not by a flow state of its own, so
        // the game still counts as being at home.
        Assert.Equal("main", game_manager.game_state);
        Assert.Contains("score_up", FlowGame.Sounds(game));
        Assert.All(screens, s => Assert.False(game.Get(s).ActiveSelf, s));
    }

    /// <summary>
    /// The same five features with the gate just met: level 10, "a010" or "a030". Together with the
    /// refused cases this pins the limits for level and for ten stages from both sides.
    /// </summary>
    public static TheoryData<string, Action<TestGame>, string, string> open_features => new()
    {
        { "dungeon", g => { game_manager.player_lv = 10; g.Manager.canvas_dungeon_open(); }, "dungeon", "canvas_dungeon" },
        { "dungeon_day", g => { game_manager.player_lv = 10; g.Manager.canvas_dungeon_day_open(); }, "dungeon", "canvas_dungeon_day" },
        { "artifact", g => { game_manager.game_stage_clear_a = "a010"; g.Manager.canvas_artifact_open(); }, "artifact", "canvas_artifact" },
        { "mine", g => { game_manager.game_stage_clear_a = "a030"; g.Manager.mine_pop_open(); }, "mine_pop", "canvas_mine_pop_obj" },
        { "medal", g => { game_manager.game_stage_clear_a = "a030"; g.Manager.medal_exchange_btn_click(); }, "canvas_medal", "canvas_medal_pop" },
    };

    [Theory]
    [MemberData(nameof(open_features))]
    public void an_open_feature_shows_its_screen(string feature, Action<TestGame> open, string state, string screen)
    {
        // Online, because without a network the dungeons bring up the network error instead of
        // their screen.
        using var game = FlowGame.Home(online: true);

        open(game);

        Assert.False(game_manager.lock_pop_open_bool, feature);
        Assert.Equal(state, game_manager.game_state);
        Assert.True(game.Get(screen).ActiveSelf);
    }

    [Fact]
    public void without_network_the_dungeons_show_the_network_error_pop_up()
    {
        // Level 10 gets past the level lock, which would otherwise answer before the network is
        // considered.
        using var game = FlowGame.Home(s => s.SetInt("PLAYER_LV", 10));

        game.Manager.canvas_dungeon_day_open();

        // The flow state changes to the dungeon although its canvas stays hidden behind the error.
        Assert.Equal("dungeon", game_manager.game_state);
        Assert.False(game.Get("canvas_dungeon_day").ActiveSelf);
        Assert.True(game.Get("canvas_network_error_pop").ActiveSelf);

        game.Get("network_error_btn").Get<Button>().Click();

        // The pop-up closes alone: the flow state is still the screen's, and the back key leads home from it.
        Assert.Equal("dungeon", game_manager.game_state);
        Assert.False(game.Get("canvas_network_error_pop").ActiveSelf);
        Assert.False(game.Get("canvas_dungeon_day").ActiveSelf);
    }

    [Fact]
    public void the_dungeon_screen_shows_no_record_before_a_time_of_the_day()
    {
        using var game = FlowGame.Home(s => s.SetInt("PLAYER_LV", 10), online: true);
        game.Manager.canvas_dungeon_open();
        // Read right after opening, with no frame run in between, so no answer from the server has
        // been handled yet.
        Assert.Equal("NO RECORD", game.Get("dungeon_rank_my_score_text").Get<Label>().Text);
        Assert.Contains(game.Network.Sent, r => r.Path == "/datetime.php");
    }

    /// <summary>
    /// Each action creates one situation in which the shortcut must do nothing. The actions need no
    /// game argument because they reach everything through static members; the singleton in the
    /// last row is looked up only when the action runs, after the game has started.
    /// </summary>
    public static TheoryData<string, Action> gem_refusals => new()
    {
        { "battle", () => game_manager.game_state = "battle" },
        { "mine", () => game_manager.game_state = "mine" },
        { "tutorial", () => game_manager.tutorial_save_chk = 0 },
        { "slowed", () => Time.TimeScale = 0.5f },
        { "ending", () => game_manager.game_manager_singlton.game_ending_last_stage_clear_bool = true },
    };

    [Theory]
    [MemberData(nameof(gem_refusals))]
    public void the_gem_counter_shortcut_refuses_outside_the_home_and_its_screens(string why, Action set)
    {
        using var game = FlowGame.Home();
        set();
        // Taken after the setup, since the battle and mine rows change the state themselves. The
        // check is that the click leaves it as it is, not that it is "main".
        string before = game_manager.game_state;

        game.Get("top_gem_btn").Get<Button>().Click();

        Assert.Equal(before, game_manager.game_state);
        Assert.False(game.Get("contents_shop").ActiveSelf, why);
    }

    [Fact]
    public void the_gem_counter_shortcut_closes_the_screen_and_opens_the_shop()
    {
        using var game = FlowGame.Home();
        // Starts from an open screen to show that the shortcut closes it and does not lay the shop
        // over it.
        game.Manager.canvas_skill_open();

        game.Get("top_gem_btn").Get<Button>().Click();

        Assert.Equal("shop", game_manager.game_state);
        Assert.True(game.Get("contents_shop").ActiveSelf);
        Assert.False(game.Get("contents_skill").ActiveSelf);
    }

    [Fact]
    public void the_inventory_pet_button_only_warns_while_time_is_slowed()
    {
        using var game = InBattle();
        game_manager.pet_now_string = "1a01b";
        // Opening the inventory over a battle is what slows time, and that is the condition under
        // which the pet button only warns.
        game.Manager.canvas_inven_open_battle();
        // The result is dropped on purpose: the call takes away the sounds heard so far, because
        // the check below expects the warning and nothing before it.
        FlowGame.Sounds(game);

        game.Get("eqip_pet_icon_obj").Get<Button>().Click();

        Assert.Equal("inven", game_manager.game_state);
        Assert.Equal(new[] { "baby_warning" }, FlowGame.Sounds(game));
        Assert.False(game.Get("contents_pet").ActiveSelf);
    }

    [Fact]
    public void the_inventory_pet_button_at_home_closes_the_inventory_and_opens_the_pets()
    {
        using var game = FlowGame.Home();
        // A pet has to be set before the inventory opens, so that its icon is there to be clicked.
        game_manager.pet_now_string = "1a01b";
        game.Manager.canvas_inven_open();
        Assert.True(game.Get("eqip_pet_icon_obj").ActiveInHierarchy);

        game.Get("eqip_pet_icon_obj").Get<Button>().Click();

        Assert.Equal("pet", game_manager.game_state);
        Assert.True(game.Get("contents_pet").ActiveSelf);
        Assert.False(game.Get("canvas_inven").ActiveSelf);
    }

    [Theory]
    [InlineData("btn_quick_inven", "shop", "inven", "canvas_inven")]
    [InlineData("pet_buy_btn", "pet", "shop", "contents_shop")]
    public void the_shortcuts_between_screens_close_the_first_and_open_the_second(string button, string from, string state, string screen)
    {
        using var game = FlowGame.Home();
        // Opens the screen on which the button sits, chosen by the "from" column.
        if (from == "shop") game.Manager.canvas_shop_open();
        else game.Manager.canvas_pet_open();

        game.Get(button).Get<Button>().Click();

        Assert.Equal(state, game_manager.game_state);
        Assert.True(game.Get(screen).ActiveSelf);
    }

    [Fact]
    public void the_purchase_pop_up_stays_while_a_bought_box_opens()
    {
        using var game = FlowGame.Home();
        // The state is set by hand in place of a real purchase, as the close looks at the state
        // and the box flag.
        game_manager.game_state = "shop_buy_pop";
        // While a box is opening the close is ignored and the state stays; once the flag falls,
        // the same call returns to the shop.
        shop_script.box_open_ing_chk_bool = true;
        game.Manager.canvas_shop_buy_pop_close();
        Assert.Equal("shop_buy_pop", game_manager.game_state);

        shop_script.box_open_ing_chk_bool = false;
        game.Manager.canvas_shop_buy_pop_close();
        Assert.Equal("shop", game_manager.game_state);
    }

    /// <summary>
    /// Each view has its own close method, and both lead back to "inven". The blacksmith flag
    /// doesn't change that state, only the drawing order checked at the end.
    /// </summary>
    [Theory]
    [InlineData(false, "inven_view", "inven")]
    [InlineData(true, "inven_view", "inven")]
    [InlineData(false, "eqip_view", "inven")]
    public void the_item_views_close_back_to_the_inventory(bool blacksmith, string view, string state)
    {
        using var game = FlowGame.Home();
        inven_script.blacksmith_open_bool = blacksmith;
        game_manager.game_state = view;

        if (view == "inven_view") game.Manager.item_view_pop_close();
        else game.Manager.eqip_view_pop_close();

        Assert.Equal(state, game_manager.game_state);
        Assert.False(game.Get("item_view_pop").ActiveSelf);
        Assert.False(game.Get("eqip_view_pop").ActiveSelf);
        // The blacksmith's close leaves the previews behind its screen; the normal close brings them to the front.
        Assert.Equal(blacksmith ? 0 : 11, game.Manager.inven_player_SkeletonAnimation.SortingOrder);
    }

    /// <summary>
    /// Columns are the starting state, the stage kind, the call and the state expected after it. A
    /// few calls depend on where they start: tower_canvas_close goes from "tower" to "map" but from
    /// "tower_pop" only to "tower", and inven_option_change_pop_close returns to the item view or
    /// the equipment view according to the state it finds. Some rows open a pop-up instead of
    /// closing one, such as "main" to "end_pop".
    /// </summary>
    public static TheoryData<string, string, Action<game_manager>, string> pop_ups => new()
    {
        { "map_pop", "", g => g.canvas_map_map_pop_close(), "map" },
        { "tower", "", g => g.tower_canvas_close(), "map" },
        { "tower_pop", "", g => g.tower_canvas_close(), "tower" },
        { "tower_pop", "", g => g.tower_pop_close(), "tower" },
        { "tower_reset_pop", "", g => g.tower_point_reset_pop_close(), "tower_pop" },
        { "tower_join_pop", "", g => g.tower_join_pop_close(), "tower" },
        { "skill_pop", "", g => g.canvas_skill_open(), "skill" },
        { "dungeon_pop", "dungeon_rank", g => g.canvas_dungeon_pop_close(), "dungeon" },
        { "inven_pop", "", g => g.inven_pop_close(), "inven" },
        { "item_make_pop", "", g => g.inven_item_make_pop_close(), "inven" },
        { "item_upgrade", "", g => g.inven_upgrade_pop_close(), "inven_view" },
        { "option_change_inven", "", g => g.inven_option_change_pop_close(), "inven_view" },
        { "option_change_eqip", "", g => g.inven_option_change_pop_close(), "eqip_view" },
        { "shop_potion_pop", "", g => g.shop_potion_pop_close(), "shop" },
        { "shop_gem_pop", "", g => g.shop_gem_pop_close(), "shop" },
        { "shop_inven_pop", "", g => g.shop_inven_pop_close(), "shop" },
        { "shop_box5_pop", "", g => g.shop_box5_pop_close(), "shop" },
        { "shop_mine_pop", "", g => g.shop_mine_pop_close(), "shop" },
        { "shop_pet_food_pop", "", g => g.pet_food_pop_close(), "shop" },
        { "shop_gold_buy_pop", "", g => g.shop_gold_buy_pop_close(), "shop" },
        { "pet_pop", "", g => g.pet_pop_close(), "pet" },
        { "artifact_view", "", g => g.artifact_view_pop_close(), "artifact" },
        { "roll_bonus_pop", "", g => g.canvas_roll_bonus_pop_close(), "main" },
        { "mine", "", g => g.mine_end_pop_open(), "mine_end_pop" },
        { "mine_end_pop", "", g => g.mine_end_pop_close(), "mine" },
        { "mine_repair_pop", "", g => g.mine_repair_pop_close(), "mine" },
        { "main", "", g => g.game_end_pop_open(), "end_pop" },
        { "end_pop", "", g => g.game_end_pop_close(), "main" },
        { "main", "", g => g.canvas_command_action_open(), "command_action" },
        { "command_action", "", g => g.canvas_command_action_close(), "main" },
    };

    [Theory]
    [MemberData(nameof(pop_ups))]
    public void each_pop_up_closes_to_the_screen_beneath_it(string from, string kind, Action<game_manager> op, string state)
    {
        using var game = FlowGame.Home();
        // Only the state is set and the pop-up itself is not opened, so these calls must work
        // without its objects having been prepared.
        game_manager.game_state = from;
        game_manager.stage_select_string = kind;

        op(game.Manager);

        Assert.Equal(state, game_manager.game_state);
        // Both ends of each step must be known states, which also catches a misspelt name in the
        // table.
        Assert.Contains(from, game_manager.game_state_values);
        Assert.Contains(state, game_manager.game_state_values);
        // Leaving the dungeon pop-up also drops the chosen dungeon kind, so it can't carry over
        // into the next battle.
        if (from == "dungeon_pop") Assert.Equal("", game_manager.stage_select_string);
    }

    [Fact]
    public void the_quit_pop_up_quits_from_its_confirm_button()
    {
        using var game = FlowGame.Home();
        game.Manager.game_end_pop_open();
        Assert.True(game.Get("end_pop").ActiveSelf);

        game.Get("end_pop_ok").Get<Button>().Click();

        // The request to quit is kept as a flag, which the test can still read after the click.
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void the_relays_reach_the_stats_the_pet_spot_and_the_artifact_marker()
    {
        using var game = FlowGame.Home();
        // Moved well away from its home spot, so that the later position check proves the pet was
        // put back.
        game.Get("pet_obj").Transform.LocalPosition = new Vector3(9, 9, 9);
        // Taken before the level rises. The five levels added below are worth 100 health, 20 for
        // each, once the stats are worked out again.
        int max = game_manager.player_hp_max;
        game_manager.player_lv += 5;

        game.Manager.static_void_player_state_set();
        game.Manager.pet_pos_main_set();
        // Marks an artifact stage and its boss as active, so that the reset has both to clear.
        map_script.map_artifact_stage = "a002";
        monster_manager.artifact_boss_stage_bool = true;
        game.Manager.static_map_artifact_reset();

        Assert.Equal(max + 100, game_manager.player_hp_max);
        Assert.Equal(new Vector3(-350, -100, 2), FlowGame.Pos(game, "pet_obj"));
        Assert.Equal("", map_script.map_artifact_stage);
        Assert.False(monster_manager.artifact_boss_stage_bool);
    }
}
