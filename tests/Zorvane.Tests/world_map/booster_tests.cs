/*
 * Follows a booster from the advertisement button through the roulette and the countdown to its
 * end. The draw is stored as soon as the video is paid, while game_manager.ad_buff_num stays 0
 * until the roulette stops; a restart in between therefore takes the booster from the settings.
 * The countdown runs from 900 units of 0.9 s each, shown as if they were seconds. One panel serves
 * the stage, tower and dungeon pop-ups and is moved to whichever opens.
 */
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using Zorvane.Tests.items;
using Zorvane.Tests.modes;
using Zorvane.Tests.tower;

namespace Zorvane.Tests.world_map;

/// <summary>The booster panel: the roulette, the countdown, its end, and a booster that survives a restart.</summary>
public class booster_tests
{
    /// <summary>
    /// The frame's x tells which booster is marked: -228, -115, 0, 115 and 228 stand for boosters 1
    /// to 5, and booster_frame_hidden_x for none.
    /// </summary>
    private static float FrameX(TestGame game) => game.Get("ad_buff_frame_obj").Transform.LocalPosition.X;

    /// <summary>
    /// The values are written before the game starts, so the booster is loaded as if saved by an
    /// earlier run.
    /// </summary>
    private static TestGame Stored(int num, int time) => FlowGame.Home(s =>
    {
        s.SetInt("AD_BUFF_NUM", num);
        s.SetInt("AD_BUFF_TIME", time);
    });

    [Fact]
    public void restarted_at_125_units_the_countdown_reads_12_55()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("AD_BUFF_NUM", 4);
            s.SetInt("AD_BUFF_TIME", 125);
        });
        // 900 - 125 leaves 775 units, which is 12 times 60 and 55.
        Assert.Equal("12 : 55", MapGame.Text(game, "map_pop_text_1"));
        Assert.Equal(115, FrameX(game));
        Assert.True(MapGame.Shown(game, "buff_time_obj"));
        Assert.False(MapGame.Shown(game, "ad_btn_obj"));

        // The stage pop-up draws the panel again, in the language chosen meanwhile.
        game.RunSeconds(1.5f);
        game.Manager.map_btn_click();
        MapGame.Map(game).map_pop_open("a001");
        Assert.Equal(115, FrameX(game));
        Assert.Equal(text_script.booster_string_4, MapGame.Text(game, "map_pop_text_2"));
        // The text is written before the count is raised, so it trails by one. Units pass at 0 s
        // and 0.9 s, taking the count from 125 to 127, while the text last written is 900 - 126 =
        // 774, or 12 : 54.
        Assert.Equal(127, game_manager.ad_buff_time);
        Assert.Equal("12 : 54", MapGame.Text(game, "map_pop_text_1"));
    }

    [Fact]
    public void at_880_units_it_reads_0_20_and_18_s_later_the_booster_ends_and_the_advertisement_is_back()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("AD_BUFF_NUM", 4);
            s.SetInt("AD_BUFF_TIME", 880);
        });
        Assert.Equal("0 : 20", MapGame.Text(game, "map_pop_text_1"));

        // Twenty units of 0.9 s make 18 s. At 17.8 s the last unit is still running and the text
        // reads 1, without a leading zero; 0.3 s later the booster is over.
        game.RunSeconds(17.8f);
        Assert.Equal(4, game_manager.ad_buff_num);
        Assert.Equal("0 : 1", MapGame.Text(game, "map_pop_text_1"));
        game.RunSeconds(0.3f);

        Assert.Equal(0, game_manager.ad_buff_num);
        Assert.Equal(0, game_manager.ad_buff_time);
        Assert.Equal(0, game.Settings.GetInt("AD_BUFF_NUM"));
        Assert.Equal(0, game.Settings.GetInt("AD_BUFF_TIME"));
        // A missing key would also read as 0, so this shows that the zero was really written.
        Assert.True(game.Settings.HasKey("AD_BUFF_TIME"));
        Assert.True(MapGame.Shown(game, "ad_btn_obj"));
        Assert.False(MapGame.Shown(game, "buff_time_obj"));
        Assert.Equal(map_script.booster_frame_hidden_x, FrameX(game));
        Assert.Equal(text_script.booster_text_info, MapGame.Text(game, "map_pop_text_2"));
    }

    [Fact]
    public void in_a_battle_the_count_goes_on_but_the_countdown_is_not_rewritten()
    {
        using var game = Stored(2, 300);
        game_manager.game_state = game_manager.state_battle;
        string shown = MapGame.Text(game, "map_pop_text_1");
        int before = game_manager.ad_buff_time;
        game.RunSeconds(9.05f);
        // Ten units take 9 s; the extra 0.05 s keeps the check off the exact moment of a change.
        Assert.Equal(before + 10, game_manager.ad_buff_time);
        Assert.Equal(shown, MapGame.Text(game, "map_pop_text_1"));

        game_manager.game_state = game_manager.state_main;
        // One more unit has to pass before the text is written again, now that the state is no
        // longer a battle.
        game.RunSeconds(0.9f);
        // The count has already moved on past the value shown, hence the minus one.
        int left = 900 - (game_manager.ad_buff_time - 1);
        Assert.Equal(left / 60 + " : " + left % 60, MapGame.Text(game, "map_pop_text_1"));
    }

    // The stage pop-up of a001 open on the map, no booster running.
    private static (TestGame game, map_script map) PopOpen()
    {
        // The game is handed over open, so the caller has to dispose it. The sounds are emptied at
        // the end, leaving later checks only what the test itself causes.
        var game = MapGame.Open();
        var map = MapGame.Map(game);
        map.map_pop_open("a001");
        game.RunSeconds(0.2f);
        FlowGame.Sounds(game);
        return (game, map);
    }

    [Fact]
    public void the_roulette_sweeps_three_times_in_18_steps_and_lands_on_the_drawn_booster()
    {
        var (game, map) = PopOpen();
        using var _ = game;
        Assert.True(MapGame.Shown(game, "ad_btn_obj"));
        Assert.Equal(text_script.booster_text_info, MapGame.Text(game, "map_pop_text_2"));
        // The next draw is fixed to 5, so the roulette has to land on booster 5, at x 228.
        var random = ScriptedRandom.Install(5);
        game.Engine.Ads.Next = NextVideo.Rewarded;

        MapGame.Click(game, "ad_btn_obj");
        Assert.False(map.rolling_start_bool);
        // The video is watched to its end by the next frame, whose start turns the roulette.
        game.Tick();
        Assert.True(map.rolling_start_bool);
        Assert.Equal(0, game_manager.ad_buff_num);
        Assert.Equal(new[] { "talk" }, FlowGame.Sounds(game));
        // The drawn booster is stored at once; the panel only shows it at the end.
        Assert.Equal(5, game.Settings.GetInt("AD_BUFF_NUM"));

        MapGame.Click(game, "ad_btn_obj");
        // The second press falls while the roulette turns and must not draw again. The upper bound
        // of the range is not drawn, so (1, 6) gives 1 to 5.
        Assert.Single(random.Draws, d => d == (1, 6));

        // The first entry is taken before any further frame, so xs[0] is the first step and xs[2 *
        // i] the step after i waits.
        var xs = new List<float> { FrameX(game) };
        var lines = new List<string> { MapGame.Text(game, "map_pop_text_2") };
        int frames = 0;
        // The limit of 100 frames ends the loop if the roulette never stops; the frame count below
        // then fails.
        while (map.rolling_start_bool && frames < 100)
        {
            game.Tick();
            frames++;
            xs.Add(FrameX(game));
            lines.Add(MapGame.Text(game, "map_pop_text_2"));
            if (map.rolling_start_bool) Assert.Equal(0, game_manager.ad_buff_num);
        }

        // Seventeen waits of 0.033 s are two frames each; the last step has none.
        Assert.Equal(34, frames);
        float h = map_script.booster_frame_hidden_x;
        float[] sweep = [-228, -115, 0, 115, 228];
        // Three sweeps of five with the frame hidden after the first two make 17 steps, and the
        // 18th is the place of the drawn booster.
        float[] expected = [.. sweep, h, .. sweep, h, .. sweep, 228];
        var steps = Enumerable.Range(0, 17).Select(i => xs[2 * i]).Append(xs[^1]).ToArray();
        Assert.Equal(expected, steps);
        // The frame must also stand still in the second frame of each wait.
        for (int i = 0; i < 17; i++) Assert.Equal(xs[2 * i], xs[2 * i + 1]);
        Assert.Equal(text_script.booster_string_1, lines[0]);
        // Index 4 is two waits in, the third step of the sweep, so the caption follows the frame
        // to booster 3.
        Assert.Equal(text_script.booster_string_3, lines[4]);

        Assert.Equal(new[] { "alarm" }, FlowGame.Sounds(game));
        Assert.Equal(5, game_manager.ad_buff_num);
        Assert.Equal(5, game.Settings.GetInt("AD_BUFF_NUM"));
        Assert.Equal(text_script.booster_string_5, MapGame.Text(game, "map_pop_text_2"));
        Assert.Equal("15 : 0", MapGame.Text(game, "map_pop_text_1"));
        Assert.False(MapGame.Shown(game, "ad_btn_obj"));
        Assert.True(MapGame.Shown(game, "buff_time_obj"));
    }

    [Fact]
    public void while_it_turns_the_pop_up_stays_open_and_an_unpaid_video_changes_nothing()
    {
        var (game, map) = PopOpen();
        using var _ = game;
        // No video is ready, so the press earns nothing.
        game.Engine.Ads.Next = NextVideo.NotLoaded;
        var random = ScriptedRandom.Install();

        MapGame.Click(game, "ad_btn_obj");

        Assert.False(map.rolling_start_bool);
        Assert.Equal(0, game_manager.ad_buff_num);
        // Either no key or a stored zero is accepted; only a stored booster would be wrong.
        Assert.False(game.Settings.HasKey("AD_BUFF_NUM") && game.Settings.GetInt("AD_BUFF_NUM") != 0);
        Assert.Empty(random.Draws);
        // The kind of reward is noted when the button is pressed, whether or not a video follows.
        Assert.Equal("buff", game_manager.ad_reward_what_string);

        // With ad removal no video is needed, and the pop-up cannot be closed while it turns.
        game_manager.ad_remove_chk = 1;
        MapGame.Click(game, "ad_btn_obj");
        // No frame is needed in between here: without a video the roulette starts within the press
        // itself.
        Assert.True(map.rolling_start_bool);
        map.map_pop_close();
        Assert.True(MapGame.Shown(game, "map_pop_obj"));
        // One second is ample for the 34 frames of the roulette. The draw is not scripted here, so
        // any booster from 1 to 5 will do.
        game.RunSeconds(1);
        Assert.InRange(game_manager.ad_buff_num, 1, 5);
    }

    [Fact]
    public void a_game_closed_mid_roulette_keeps_the_drawn_booster_with_its_full_time()
    {
        var (game, map) = PopOpen();
        ScriptedRandom.Install(3);
        game.Engine.Ads.Next = NextVideo.Rewarded;
        MapGame.Click(game, "ad_btn_obj");
        game.Tick();
        // Eight waits of two frames: the roulette is at its ninth step.
        game.Tick(16);
        Assert.True(map.rolling_start_bool);
        Assert.Equal(0, game_manager.ad_buff_num);

        // The next game starts from the settings of the one still turning, which is disposed only
        // afterwards, so no end of the roulette can have stored the booster.
        using var next = game.Restart();
        game.Dispose();

        Assert.Equal(3, next.Settings.GetInt("AD_BUFF_NUM"));
        Assert.Equal(3, game_manager.ad_buff_num);
        Assert.Equal(0f, FrameX(next));
        // No unit had been counted when the game closed, so the full 900 are left.
        Assert.Equal("15 : 0", MapGame.Text(next, "map_pop_text_1"));
        next.RunSeconds(1.5f);
        next.Manager.map_btn_click();
        MapGame.Map(next).map_pop_open("a001");
        Assert.Equal(0f, FrameX(next));
        Assert.Equal(text_script.booster_string_3, MapGame.Text(next, "map_pop_text_2"));
    }

    // The stage pop-up, a tower floor's pop-up or a dungeon's entry pop-up, opened by the player's taps.
    private static TestGame PopOpenBy(string pop)
    {
        TestGame game;
        switch (pop)
        {
            case "stage":
                game = MapGame.Open();
                new Hands(game).Tap("btn_a_001");
                break;
            case "tower floor":
                game = TowerKit.Open().Game;
                new Hands(game).Tap("tower_floor_enter_btn");
                break;
            // The dungeon takes two taps, the day button and then its boss button, before the
            // entry pop-up opens.
            default:
                game = DungeonKit.Home(new DungeonServer());
                var h = new Hands(game);
                h.Tap("dungeon_day_btn");
                game.RunSeconds(0.2f);
                h.Tap("dungeon_day_boss_btn");
                break;
        }
        game.RunSeconds(0.2f);
        return game;
    }

    [Theory]
    [InlineData("stage", "map_pop_pop_obj", "map_pop")]
    [InlineData("tower floor", "tower_pop_frame", "tower_pop")]
    [InlineData("dungeon", "dungeon_pop_frame", "dungeon_pop")]
    public void every_pop_up_that_shares_the_stage_pop_up_s_body_carries_the_booster_panel_and_turns_its_roulette(string pop,
        string body, string state)
    {
        using var game = PopOpenBy(pop);
        var map = MapGame.Map(game);
        var hands = new Hands(game);
        Assert.Equal(state, game_manager.game_state);

        var panel = game.Get("booster_panel");
        Assert.True(panel.ActiveInHierarchy, "the booster panel is not shown");
        // The panel is a single object that changes its parent, so it must hang under the body of
        // the pop-up now open.
        Assert.Same(game.Get(body).Transform, panel.Transform.Parent);
        Assert.True(ScreenBox.Frame16By9.Contains(ScreenBox.Of(panel)), "the panel leaves the screen: " + ScreenBox.Of(panel));
        // Heights grow upwards, so a top below the body's bottom means the panel lies wholly
        // beneath it.
        Assert.True(ScreenBox.Of(panel).Top < ScreenBox.Of(game.Get(body)).Bottom, "the panel covers the pop-up's body");
        Assert.Equal(text_script.booster_text_info, MapGame.Text(game, "map_pop_text_2"));

        game_manager.ad_remove_chk = 1;
        hands.Tap("ad_btn_obj");
        Assert.True(map.rolling_start_bool);
        // The roulette needs 34 frames, about 0.57 s, so it has stopped by now.
        game.RunSeconds(0.7f);
        Assert.False(map.rolling_start_bool);
        Assert.InRange(game_manager.ad_buff_num, 1, 5);
        Assert.True(game.Get("buff_time_obj").ActiveInHierarchy);
        Assert.False(game.Get("ad_btn_obj").ActiveInHierarchy);
        Assert.Equal("15 : 0", MapGame.Text(game, "map_pop_text_1"));

        // Back on the world map the stage pop-up takes the panel home.
        map.map_pop_open("a001");
        Assert.Same(map.map_pop_pop_obj.Transform, panel.Transform.Parent);
        // Its height is set again as well; a place left over from the tower or dungeon would put
        // it wrong under the stage pop-up.
        Assert.Equal(-275f, panel.Transform.LocalPosition.Y);
    }
}
