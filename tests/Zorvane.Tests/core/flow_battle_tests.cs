/*
 * Plays a started game through the entry to a battle and the ways out of it, and checks the flow
 * state, hearts, rune flags, sounds and black cover that result. Tests of leaving a battle take
 * their game from InBattle, which has the entry fade behind it; the others begin at the home
 * screen. Much of the state lives in static fields, so a test sets them after its game has started
 * and before the call it checks. The handlers change the flow state at once, while music and
 * screens follow only as RunSeconds lets the fade pass.
 */
namespace Zorvane.Tests.core;

public class flow_battle_tests
{
    /// <summary>
    /// Returns a game that stands in a battle of the given kind with the heroine under control. The
    /// caller owns it and has to dispose it.
    /// </summary>
    private static TestGame InBattle(string kind = "", Action<StoredSettings>? prefill = null)
    {
        var game = FlowGame.Home(prefill);
        // The kind must be set before the button is pressed, because the fade arranges the stage
        // by it.
        game_manager.stage_select_string = kind;
        game.Manager.battle_btn_click();
        // The fade, then her 1.2 s walk-in before she has control.
        game.RunSeconds(2.5f);
        // Empties the log once the entry is over, so that a count made later covers only what the
        // test itself sets off.
        Log.Clear();
        FlowGame.Sounds(game);
        return game;
    }

    /// <summary>
    /// Three rune flags start as true although their runes are not worn, which shows that the
    /// button writes false as well as true. The timer is read after the start, so the check is on
    /// the added 420 alone.
    /// </summary>
    [Fact]
    public void battle_button_notes_the_runes_spends_a_heart_and_asks_for_the_battle_music()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        game_manager.skill_1_string = "s010s014";
        game_manager.skill_8_4_lune_chk = game_manager.skill_3_4_lune_chk = game_manager.skill_4_3_lune_chk = true;
        int timer = game_manager.game_heart_time;
        var music = game.Get("music_manager").Get<AudioSource>();

        game.Manager.battle_btn_click();

        Assert.True(game_manager.skill_1_4_lune_chk);
        Assert.False(game_manager.skill_8_4_lune_chk);
        Assert.False(game_manager.skill_3_4_lune_chk);
        Assert.False(game_manager.skill_4_3_lune_chk);
        Assert.Equal(4, game_manager.heart_now);
        Assert.Equal(timer + 420, game_manager.game_heart_time);
        Assert.Equal("battle_ready", game_manager.game_state);
        Assert.Contains("skill_act", FlowGame.Sounds(game));
        Assert.Equal(1, FlowGame.Count("bg_reset"));
        Assert.True(game.Get("all_black_image").ActiveSelf);
        // The button only begins the fade; the battle music is looked for once a second has
        // passed.
        game.RunSeconds(1);
        Assert.Equal("music_battle", music.Clip?.Name);
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// Each flag looks for one rune id anywhere in its own skill's string: s014, s084, s034 and
    /// s043. The second row wears neighbouring ids, such as s044 for the fourth skill, and sets
    /// nothing. The third has s084 and s043 in second place and still sets both flags.
    /// </summary>
    [Theory]
    [InlineData("s014", "s084", "s034", "s043", true, true, true, true)]
    [InlineData("s011s012", "s080", "s033", "s044", false, false, false, false)]
    [InlineData("", "s081s084", "", "s041s043", false, true, false, true)]
    public void each_rune_flag_follows_its_own_rune(string skill_1, string skill_8, string skill_3, string skill_4, bool f1, bool f8,
        bool f3, bool f4)
    {
        using var game = FlowGame.Home();
        game_manager.skill_1_string = skill_1;
        game_manager.skill_8_string = skill_8;
        game_manager.skill_3_string = skill_3;
        game_manager.skill_4_string = skill_4;

        game.Manager.battle_btn_click();

        Assert.Equal((f1, f8, f3, f4), (game_manager.skill_1_4_lune_chk, game_manager.skill_8_4_lune_chk,
            game_manager.skill_3_4_lune_chk, game_manager.skill_4_3_lune_chk));
    }

    /// <summary>
    /// The count stops at 0 instead of going to -1, yet the wait grows by 420 just as it does when
    /// a heart is there to spend.
    /// </summary>
    [Fact]
    public void the_last_heart_spent_keeps_the_count_at_zero_but_still_adds_the_wait()
    {
        using var game = FlowGame.Home(s =>
        {
            s.SetInt("HEART_NOW", 0);
            s.SetInt("GAME_HEART_TIME", 5 * 420);
        });
        int timer = game_manager.game_heart_time;

        game.Manager.heart_minus();

        Assert.Equal(0, game_manager.heart_now);
        Assert.Equal(timer + 420, game_manager.game_heart_time);
    }

    [Fact]
    public void the_battle_leave_pop_up_stops_time_and_its_close_lets_it_run_again()
    {
        using var game = InBattle();
        Assert.True(player_script.player_control_bool);

        game.Manager.battle_out_pop_open();

        Assert.Equal(0, Time.TimeScale);
        Assert.Equal("battle_out_pop", game_manager.game_state);
        Assert.True(game.Get("battle_out_pop").ActiveSelf);

        game.Manager.battle_out_pop_close();

        Assert.Equal(1, Time.TimeScale);
        Assert.Equal("battle", game_manager.game_state);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);
    }

    /// <summary>
    /// Each row breaks one condition and leaves the others as they must be: no control, battle won,
    /// time nearly stopped, or a stun animation playing. The time scale is compared with the row's
    /// own value, so a refusal that still set it to 0 would fail on any row.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f, "idle")]
    [InlineData(true, true, 1f, "idle")]
    [InlineData(true, false, 0.0001f, "idle")]
    [InlineData(true, false, 1f, "stun_1")]
    public void the_battle_leave_pop_up_refuses_while_the_heroine_is_not_free(bool control, bool won, float scale, string animation)
    {
        using var game = InBattle();
        player_script.player_control_bool = control;
        player_script.battle_win_bool = won;
        game.Get("player_obj").Get<SkeletonAnimation>().SetAnimation(0, animation, true);
        Time.TimeScale = scale;

        game.Manager.battle_out_pop_open();

        Assert.Equal(scale, Time.TimeScale);
        Assert.Equal("battle", game_manager.game_state);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);
    }

    /// <summary>
    /// The stage kind decides the arrival: an empty kind goes to main, tower goes back to tower.
    /// The people-stage fields are filled beforehand, so that finding them empty proves the exit
    /// cleared them.
    /// </summary>
    [Theory]
    [InlineData("", "main")]
    [InlineData("tower", "tower")]
    public void leaving_a_battle_walks_out_and_fades_home_or_to_the_tower(string kind, string arrival)
    {
        using var game = InBattle(kind);
        game.Manager.battle_out_pop_open();
        map_script.map_people_stage = "a002";
        monster_manager.people_boss_stage_bool = true;

        game.Manager.battle_out_click();

        // These hold directly after the click: time has to run again, since the pop-up had stopped
        // it, and the state already names the arrival while the cover is still up.
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(arrival, game_manager.game_state);
        Assert.Equal(1, FlowGame.Count("player_battle_out"));
        Assert.Equal("", map_script.map_people_stage);
        Assert.False(monster_manager.people_boss_stage_bool);
        Assert.Contains("score_up", FlowGame.Sounds(game));
        Assert.True(game.Get("all_black_image").ActiveSelf);
        Assert.False(game.Get("battle_out_pop").ActiveSelf);
        game.RunSeconds(1.5f);
        Assert.Equal(arrival, game_manager.game_state);
        Assert.Equal("music_home", game.Get("music_manager").Get<AudioSource>().Clip?.Name);
    }

    /// <summary>
    /// At 0 hit points only the walk-out is skipped; the state still changes to main.
    /// </summary>
    [Fact]
    public void a_heroine_without_hit_points_does_not_walk_out()
    {
        using var game = InBattle();
        game_manager.player_hp_now = 0;

        game.Manager.battle_out_click();

        Assert.Equal(0, FlowGame.Count("player_battle_out"));
        Assert.Equal("main", game_manager.game_state);
    }

    /// <summary>
    /// After a win this exit starts no fade: the state stays battle and the cover stays off. The
    /// bow animation plays once, so advancing the skeleton by 5 seconds must bring the queued idle.
    /// </summary>
    [Fact]
    public void leaving_a_won_arrow_stage_only_clears_the_kind_and_lowers_the_bow()
    {
        using var game = InBattle("top_arrow");
        player_script.battle_win_bool = true;
        var heroine = game.Get("player_obj").Get<SkeletonAnimation>();

        game.Manager.battle_out_click();

        Assert.Equal("", game_manager.stage_select_string);
        Assert.Equal("battle", game_manager.game_state);
        Assert.False(game.Get("all_black_image").ActiveSelf);
        Assert.Equal("shoot_out", heroine.AnimationName);
        Assert.False(heroine.GetCurrent(0)!.Loop);
        heroine.Advance(5);
        Assert.Equal("idle", heroine.AnimationName);
    }

    /// <summary>
    /// Without a win the same click does fade, and the arrival is main rather than the dungeon
    /// screen.
    /// </summary>
    [Fact]
    public void leaving_an_unwon_day_arrow_dungeon_fades_home_and_clears_the_kind()
    {
        using var game = InBattle("dungeon_day_arrow");
        bg_script.dungeon_day_arrow_bool = true;

        game.Manager.battle_out_click();

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal("", game_manager.stage_select_string);
        Assert.True(game.Get("all_black_image").ActiveSelf);
    }

    /// <summary>
    /// The frame pacing is set to 2 first, so the 1 found after the fade must come from leaving the
    /// mine.
    /// </summary>
    [Fact]
    public void the_mine_end_button_leaves_for_home_at_normal_frame_pacing()
    {
        using var game = FlowGame.Home();
        Application.VSyncCount = 2;
        game_manager.game_state = "mine";
        game.Get("mine_ui_obj").SetActive(true);

        game.Get("mine_manager").Get<mine_script>().mine_end_click();
        game.RunSeconds(1.5f);

        Assert.Equal(1, Application.VSyncCount);
        Assert.Equal("main", game_manager.game_state);
        Assert.False(game.Get("mine_ui_obj").ActiveSelf);
    }
}
