/*
 * Checks how a battle begins for the heroine, from the frame in which the fade builds it to the
 * moment she gets control, and shortly after. BattleGame.Enter stops just after the entry has made
 * its first pass, and UntilControl then runs frames until the hand-over, so positions and frame
 * counts are measured from that first pass. Ordinary stages walk her in, arrow stages place her
 * and wait, and puzzle rooms raise her from below. The log lines for the battle clock and the
 * monsters' skin names show what has started and when. Hints and warnings follow half a second
 * after the clock.
 */
using Zorvane.Tests.core;

namespace Zorvane.Tests.battle;

public class player_script_battle_entry_tests
{
    /// <summary>
    /// Counts the monsters as set once any slot has a non-empty skin name. It looks at the names
    /// and not at whether the objects are active, and a null name would throw.
    /// </summary>
    private static bool MonstersSet(TestGame game) =>
        game.Get("monster_set").Get<monster_manager>().monster_skin_string.Any(s => s.Length > 0);

    [Fact]
    public void on_an_ordinary_stage_she_walks_7_a_pass_for_1_2_s_then_gets_control_with_the_clock_and_the_monsters()
    {
        using var game = BattleGame.Home();
        BattleGame.Enter(game, "", "a004");
        var player = BattleGame.Player(game);
        // The fade's frame that built the battle already made the first pass.
        Assert.Equal(-793, BattleGame.X(game));
        Assert.False(player_script.player_control_bool);
        Assert.Equal("b_run", BattleGame.Body(game).AnimationName);
        Assert.Equal(1, BattleGame.Count("battle_time_reset"));

        // Holds the distance of each frame that ends without control. The frame that hands over is
        // left out, as she does not move in it.
        var steps = new List<float>();
        int frames = 0;
        while (!player_script.player_control_bool)
        {
            float before = BattleGame.X(game);
            // Checked before every frame, so neither the clock nor the monsters can start during
            // the walk unnoticed.
            Assert.Equal(0, BattleGame.Count("battle_time_start"));
            Assert.False(MonstersSet(game));
            game.Tick();
            frames++;
            if (!player_script.player_control_bool) steps.Add(BattleGame.X(game) - before);
        }

        int passes = BattleGame.PassesToExceed(1.2f);
        // Enter already made one pass, so one fewer is seen here. Together they put her at -800 +
        // 7 * passes, with 1.2 s being about 72 passes.
        Assert.Equal(passes - 1, steps.Count);
        Assert.All(steps, s => Assert.Equal(7, s));
        Assert.Equal(-800 + 7 * passes, BattleGame.X(game));
        Assert.True(player.ready_time > 1.2f);
        Assert.Equal(1, BattleGame.Count("battle_time_start"));
        Assert.True(MonstersSet(game));
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);

        game.RunSeconds(2);
        // Two more seconds must not start the clock a second time.
        Assert.Equal(1, BattleGame.Count("battle_time_start"));
    }

    /// <summary>
    /// Everything the entry should reset is first set to a wrong value, so that a reset left out
    /// shows up as a failure.
    /// </summary>
    [Fact]
    public void the_entry_resets_her_state_the_pet_and_the_cooldowns()
    {
        using var game = BattleGame.Home();
        game.RunSeconds(0.2f);
        player_script.player_super_bool = true;
        player_script.baby_lost_bool = true;
        skill_script.dash_coll_bool = true;
        skill_script.potion_coll_bool = skill_script.skill_1_coll_bool = skill_script.skill_2_coll_bool = true;
        player_script.skill_7_act_bool = player_script.skill_9_act_bool = true;
        game.Get("player_obj").Transform.LocalScale = new Vector3(-300, 300, 300);
        // The skill strings must be in place before the entry, because the sizes and the target
        // distance checked below are read from the player right after it.
        game_manager.skill_1_string = "s010s013";
        game_manager.skill_8_string = "s083";
        int battles = game_manager.achieve_battle_total;
        // A leftover count is planted so that an empty label can only come from the refresh.
        game.Get("potion_get_text").Get<Label>().Text = "9";

        BattleGame.Enter(game);
        var player = BattleGame.Player(game);

        Assert.False(player_script.player_super_bool);
        Assert.False(player_script.battle_win_bool);
        Assert.False(skill_script.dash_coll_bool || skill_script.potion_coll_bool || skill_script.skill_1_coll_bool
            || skill_script.skill_2_coll_bool);
        Assert.False(player_script.skill_7_act_bool || player_script.skill_9_act_bool);
        Assert.Equal(300, game.Get("player_obj").Transform.LocalScale.X);
        // The pet waits 100 units behind the heroine's own starting point at -800.
        Assert.Equal(new Vector3(-900, -65, 2.4f), game.Get("pet_obj").Transform.LocalPosition);
        Assert.Equal(battles + 1, game_manager.achieve_battle_total);
        Assert.Equal((2f, 1f, 1.5f, 300f), (player.skill_1_col_x_size, player.skill_2_col_x_size, player.skill_5_col_x_size,
            player.skill_8_target_x_plus));
        Assert.True(game.Get("potion_btn").ActiveSelf);
        // The potion button is refreshed: with no potion equipped it shows no count.
        Assert.Equal("", game.Get("potion_get_text").Get<Label>().Text);
        Assert.Equal(1f, BattleGame.Body(game).SlotAlpha("baby_0"));
        // Half a second in, the baby's face shows over her on a normal stage.
        game.RunSeconds(0.55f);
        Assert.True(player.baby_get_ani_pos_bool);
        Assert.Equal("bubble_on", player.baby_SkeletonAnimation.AnimationName);

        // The lost baby is checked only after the hand-over, while the flags above are already
        // reset when the battle is built.
        BattleGame.UntilControl(game);
        Assert.False(player_script.baby_lost_bool);
        Assert.Equal(0, player.baby_drop_chk_int);
    }

    [Fact]
    public void the_first_battle_after_the_tutorial_waits_one_pass_while_the_tutorial_sets_its_flag()
    {
        using var game = BattleGame.Home(tutorial: 1);
        BattleGame.Enter(game);
        int frames = BattleGame.UntilControl(game);

        // An ordinary entry takes as many frames as there are passes, since the first pass falls
        // inside Enter and the hand-over adds a frame. The extra one here is the pass spent
        // waiting for the tutorial flag to go from 1 to 2.
        Assert.Equal(BattleGame.PassesToExceed(1.2f) + 1, frames);
        // The new value must reach both the running game and the stored settings.
        Assert.Equal(2, game_manager.tutorial_save_chk);
        Assert.Equal(2, game.Settings.GetInt("TUTORIAL_SAVE_CHK"));
        Assert.Equal(1, BattleGame.Count("battle_time_start"));
    }

    [Theory]
    [InlineData("top_arrow", false)]
    [InlineData("dungeon_day_arrow", true)]
    public void on_an_arrow_stage_control_comes_half_a_second_after_arriving_and_the_clock_half_a_second_later(string kind, bool day)
    {
        using var game = BattleGame.Home();
        // The stage is picked by hand instead of through Enter, because the frame of arrival has
        // to be caught and Enter would run past it.
        game_manager.stage_select_string = kind;
        game_manager.game_map_select_string = day ? "" : "a010";
        game.Manager.battle_btn_click();
        // -1 means not seen yet. Each variable takes the first frame number of its event, and the
        // loop ends with the clock or after 300 frames, which is 5 s.
        int arrived = -1, control = -1, clock = -1;
        for (int frame = 0; frame < 300 && clock < 0; frame++)
        {
            game.Tick();
            if (arrived < 0 && BattleGame.Count("player_battle_ready") == 1) arrived = frame;
            if (control < 0 && player_script.player_control_bool) control = frame;
            if (BattleGame.Count("battle_time_start") == 1) clock = frame;
        }

        Assert.Equal(-200, BattleGame.X(game));
        // The arrival filled the quiver and shows its fifteen icons.
        Assert.Equal(15, fly_script_manager.arrow_int);
        Assert.True(game.Get("arrow_icon_15").ActiveSelf);
        // Half a second is 30 frames of 1/60 s; one more is allowed because the summed time may
        // fall just short of the limit.
        Assert.InRange(control - arrived, 30, 31);
        Assert.InRange(clock - control, 30, 31);
        Assert.Equal("shoot_in", BattleGame.Body(game).AnimationName);
        // The pet's usual height is -65, so this is 10000 units lower and out of view.
        Assert.Equal(-10065, game.Get("pet_obj").Transform.LocalPosition.Y);
        // Only the top_arrow row requires monsters; for the day dungeon the check holds either
        // way.
        Assert.True(MonstersSet(game) || day);
    }

    [Fact]
    public void in_a_puzzle_room_she_rises_from_minus_500_by_3_a_pass_to_minus_149_and_no_monsters_are_set()
    {
        using var game = BattleGame.Home();
        BattleGame.Enter(game, "skill_puzzle", "as01");
        Assert.Equal(0, BattleGame.X(game));
        // She starts at -500 and the entry's first pass has already added 3.
        Assert.Equal(-497, game.Get("player_obj").Transform.LocalPosition.Y);
        Assert.False(game.Get("potion_btn").ActiveSelf);
        Assert.False(game.Get("top_inven_btn").ActiveSelf);

        int frames = BattleGame.UntilControl(game);

        // From -497 to -149 is 348 units, or 116 passes of 3, and one more frame brings control.
        Assert.Equal(117, frames);
        Assert.Equal(-149, game.Get("player_obj").Transform.LocalPosition.Y);
        Assert.Equal(1, BattleGame.Count("battle_time_start"));
        Assert.False(MonstersSet(game));
    }

    [Fact]
    public void a_trap_stage_puts_the_pet_out_of_view()
    {
        using var game = BattleGame.Home();
        BattleGame.Enter(game, "adven", "a003");

        Assert.Equal(new Vector3(-900, -10065, 2.4f), game.Get("pet_obj").Transform.LocalPosition);
    }

    /// <summary>
    /// The rows show what a hint depends on. Stage a008 speaks only while it is not cleared and she
    /// has no potions, so either 2 potions or a cleared a008 keeps her silent. Stage a004 has no
    /// hint at all.
    /// </summary>
    [Theory]
    [InlineData("a008", "", 0, "", "I think I need a health potion...")]
    [InlineData("a008", "", 2, "", "")]
    [InlineData("a008", "a008", 0, "", "")]
    [InlineData("a003", "", 0, "", "The traps have to be evaded quickly!")]
    [InlineData("a010", "", 0, "top_arrow", "Attack while checking the remaining arrows!")]
    [InlineData("a010", "a010", 0, "top_arrow", "")]
    [InlineData("a004", "", 0, "", "")]
    public void half_a_second_after_the_hand_over_the_early_stages_give_their_hint(string code, string cleared, int potions, string kind,
        string line)
    {
        using var game = BattleGame.Home(s => s.SetString("GAME_STAGE_CLEAR_A", cleared));
        // The cleared stages are written to the running game as well as to the stored settings, so
        // both agree before the battle starts.
        game_manager.game_stage_clear_a = cleared;
        game_manager.potion_3_total = potions;
        BattleGame.Enter(game, kind, code);
        BattleGame.UntilControl(game);
        // On the arrow tower the clock starts half a second after control, and the hints half a second later.
        game.RunSeconds(kind == "top_arrow" ? 0.95f : 0.45f);
        Assert.False(game.Get("player_text_obj").ActiveSelf);

        // Together with the run above this makes 0.55 s, or 1.05 s on the arrow tower, just past
        // the moment the hint is due.
        game.RunSeconds(0.1f);

        Assert.Equal(line.Length > 0, game.Get("player_text_obj").ActiveSelf);
        if (line.Length > 0) Assert.Equal(line, game.Get("player_text").Get<Label>().Text);
    }

    /// <summary>
    /// The pairs sit on either side of each limit: the warning comes at level 59 but not at 60 for
    /// a world boss, and at 49 but not at 50 for a boss stage.
    /// </summary>
    [Theory]
    [InlineData("world_boss", 59, true)]
    [InlineData("world_boss", 60, false)]
    [InlineData("boss_stage", 49, true)]
    [InlineData("boss_stage", 50, false)]
    public void a_strong_enemy_below_the_level_gets_its_warning(string kind, int level, bool warned)
    {
        using var game = BattleGame.Home();
        game_manager.player_lv = level;
        BattleGame.Enter(game, kind, "a004");
        BattleGame.UntilControl(game);
        game.RunSeconds(0.55f);

        // Compares the text alone, so the rows without a warning only demand that the label does
        // not hold this line.
        Assert.Equal(warned, game.Get("player_text").Get<Label>().Text == "Powerful monster!...have to challenge later!");
    }

    [Fact]
    public void the_move_buttons_work_only_once_the_walk_in_has_handed_over()
    {
        using var game = BattleGame.Home();
        BattleGame.Enter(game);
        game.Get("btn_right_obj").Get<Button>().Press();
        Assert.NotEqual("right", player_script.move_string);

        BattleGame.UntilControl(game);
        // The early press is still held, so the button is released first to make the next press a
        // new one.
        game.Get("btn_right_obj").Get<Button>().Release();
        game.Get("btn_right_obj").Get<Button>().Press();
        Assert.Equal("right", player_script.move_string);
    }
}
