/*
 * Switches hard mode on and off on an open world map and checks the zone shown, the button, the
 * stage markers and the banner. The switch is open only when the normal record of chapter 2 is
 * b030, so nearly all tests store that first. Switching on chooses the zone from the hard records
 * and starts the banner coroutine, guarded by hard_mode_text_ani_bool; switching off keeps the
 * zone and redraws it from the normal records.
 */
using Zorvane.Tests.cloud;
using Zorvane.Tests.core;
using Zorvane.Tests.input;

namespace Zorvane.Tests.world_map;

/// <summary>The hard-mode switch of the world map and its banner.</summary>
public class hard_mode_tests
{
    private static float BannerY(TestGame game) => FlowGame.Pos(game, "hard_mode_text_obj").Y;

    [Fact]
    public void before_chapter_2_is_finished_in_normal_mode_the_switch_shows_lock_2_and_changes_nothing()
    {
        using var game = MapGame.Open();
        // Chapter 2 is finished in hard mode only, and that must not open the switch.
        MapGame.Records(a: "a030", hard_b: "b030");
        var map = MapGame.Map(game);
        map.map_pop_open("a001");

        MapGame.Click(game, "hard_mode_btn");

        Assert.Equal(0, game_manager.hard_mode_chk);
        Assert.Equal("map", game_manager.game_state);
        Assert.False(MapGame.Shown(game, "map_pop_obj"));
        Assert.True(MapGame.Shown(game, "chapter_lock_pop"));
        Assert.Equal("You must finish chapter 2.", MapGame.Text(game, "chapter_lock_text"));
        // A refused press is not counted, so the first successful switch is still the first.
        Assert.Equal(0, map.hard_mode_btn_click_num);
        Assert.False(map.hard_mode_text_ani_bool);
        Assert.Equal("btn_hard_0", game.Get("hard_mode_btn").Get<Image>().Sprite!.Name);
    }

    [Theory]
    // hard records a to d, zone shown in hard mode
    [InlineData("", "", "", "", 1)]
    [InlineData("a030", "", "", "", 2)]
    [InlineData("a030", "b030", "", "", 3)]
    [InlineData("a030", "b030", "c030", "", 4)]
    [InlineData("a030", "b030", "c030", "d030", 5)]
    [InlineData("", "", "c030", "", 4)]
    public void switching_to_hard_mode_shows_the_zone_after_the_last_finished_in_hard_mode(string a, string b, string c, string d,
        int zone)
    {
        using var game = MapGame.Open();
        // The normal b030 is there in each row just to open the switch; the zone comes from the
        // hard records.
        MapGame.Records(b: "b030", hard_a: a, hard_b: b, hard_c: c, hard_d: d);
        FlowGame.Sounds(game);

        MapGame.Click(game, "hard_mode_btn");

        Assert.Equal(1, game_manager.hard_mode_chk);
        Assert.Equal(zone, map_script.zone_select_num);
        Assert.True(MapGame.Shown(game, "zone_" + zone + "_obj"));
        // All five zones change their background, not only the one on show.
        for (int z = 1; z <= 5; z++) Assert.True(MapGame.Shown(game, "zone_" + z + "_hard_bg"));
        Assert.Equal("btn_hard_1", game.Get("hard_mode_btn").Get<Image>().Sprite!.Name);
        Assert.Equal(new[] { "score_up", "bomb_1" }, FlowGame.Sounds(game));
        Assert.Equal(1, game.Get("hard_mode_particle").Get<ParticleSystem>().PlayCount);
    }

    [Fact]
    public void switching_back_keeps_the_zone_and_draws_it_from_the_normal_records()
    {
        using var game = MapGame.Open();
        // The two records of zone 2 differ on purpose: btn_b_002 is visible with the hard record
        // b001 and hidden with the normal b030, so it tells which record the zone was drawn from.
        MapGame.Records(a: "a030", b: "b030", hard_a: "a030", hard_b: "b001");
        var map = MapGame.Map(game);
        map.hard_mode_btn_click();
        Assert.Equal(2, map_script.zone_select_num);
        Assert.True(MapGame.Shown(game, "btn_b_002"));
        game.RunSeconds(0.2f);

        map.hard_mode_btn_click();

        Assert.Equal(0, game_manager.hard_mode_chk);
        Assert.Equal(2, map_script.zone_select_num);
        Assert.False(MapGame.Shown(game, "btn_b_002"));
        Assert.True(MapGame.Shown(game, "btn_b_001"));
        for (int z = 1; z <= 5; z++) Assert.False(MapGame.Shown(game, "zone_" + z + "_hard_bg"));
        Assert.Equal("btn_hard_0", game.Get("hard_mode_btn").Get<Image>().Sprite!.Name);
        // The count stays at 1, so the particles play on switching to hard mode and not on
        // switching back.
        Assert.Equal(1, game.Get("hard_mode_particle").Get<ParticleSystem>().PlayCount);
        // Switches in both directions are counted.
        Assert.Equal(2, map.hard_mode_btn_click_num);
    }

    [Fact]
    public void the_first_switch_draws_the_markers_and_every_later_switch_removes_them()
    {
        using var game = MapGame.Open(s =>
        {
            s.SetString("GAME_STAGE_CLEAR_A", "a010");
            s.SetString("GAME_STAGE_CLEAR_B", "b030");
        });
        var map = MapGame.Map(game);
        var random = Zorvane.Tests.items.ScriptedRandom.Install();

        // Nothing is won in hard mode yet: the draw's range is 90 to 99.
        map.hard_mode_btn_click();
        Assert.Equal(1, random.Draws.Count(d => d == (90, 100)));

        // Two more presses cover both directions, back to normal and into hard mode again. The
        // markers are planted by hand before each, as otherwise there would be nothing to remove.
        for (int i = 0; i < 2; i++)
        {
            map_script.map_artifact_stage = "a002";
            monster_manager.artifact_boss_stage_bool = true;
            map.hard_mode_btn_click();
            Assert.Equal("", map_script.map_artifact_stage);
            Assert.False(monster_manager.artifact_boss_stage_bool);
        }
        Assert.DoesNotContain(random.Draws, d => d.Max > 100);
        // Still only the draw of the first switch: a later return to hard mode does not draw anew.
        Assert.Equal(1, random.Draws.Count(d => d == (90, 100)));
    }

    [Fact]
    public void the_banner_rises_100_in_50_frames_holds_3_seconds_and_sinks_back_in_50()
    {
        using var game = MapGame.Open(s => s.SetString("GAME_STAGE_CLEAR_B", "b030"));
        var map = MapGame.Map(game);

        map.hard_mode_btn_click();
        Assert.True(map.hard_mode_text_ani_bool);
        var rise = Moves(game, -150, -50);
        // From -150 to -50 is 100, and at 2 a frame that takes 50 frames.
        Assert.Equal(50, rise.Count);
        Assert.All(rise, step => Assert.Equal(2f, step));

        int held = 0;
        while (BannerY(game) == -50f)
        {
            game.Tick();
            held++;
        }
        // Three seconds are 180 frames; up to two more are allowed for the change between waiting
        // and sinking.
        Assert.InRange(held, 180, 182);

        var sink = Moves(game, -50, -150);
        Assert.Equal(50, sink.Count);
        Assert.All(sink, step => Assert.Equal(-2f, step));
        // The coroutine may need a moment after its last step to clear its flag.
        game.Tick(2);
        Assert.Equal(-150f, BannerY(game));
        Assert.False(map.hard_mode_text_ani_bool);
    }

    // The steps the banner makes from one height to the other, a frame at a time.
    private static List<float> Moves(TestGame game, float from, float to)
    {
        var steps = new List<float>();
        float last = from;
        // Height is read before the frame is run, and frames without movement are left out. The
        // limit of 200 makes a banner that never arrives fail on its step count instead of hanging
        // the test.
        for (int frame = 0; frame < 200; frame++)
        {
            float y = BannerY(game);
            if (y != last) steps.Add(y - last);
            last = y;
            if (y == to) break;
            game.Tick();
        }
        return steps;
    }

    [Fact]
    public void a_second_banner_is_refused_while_one_moves()
    {
        using var game = MapGame.Open(s => s.SetString("GAME_STAGE_CLEAR_B", "b030"));
        var map = MapGame.Map(game);
        map.hard_mode_btn_click();
        // Twenty frames in, the banner is still rising, since the rise takes 50.
        game.Tick(20);
        float y = BannerY(game);

        map.hard_mode_btn_click();
        // The two presses go to normal mode and back to hard mode, which asks for a banner while
        // the first still moves.
        map.hard_mode_btn_click();
        Assert.Equal(1, game_manager.hard_mode_chk);
        Assert.Equal(y, BannerY(game));
        // Started directly, the coroutine must refuse as well, so the guard lies in it and not
        // only in the button.
        map.StartCoroutine(map.hard_mode_text_up());
        Assert.Equal(y, BannerY(game));

        game.Tick(1);
        // One step of 2 shows that a single coroutine moves the banner; a second one would add its
        // own step.
        Assert.Equal(y + 2, BannerY(game));
        // The rest of the rise, the hold and the sinking take about 260 frames, or 4.3 s.
        game.RunSeconds(5f);
        Assert.Equal(-150f, BannerY(game));
        Assert.False(map.hard_mode_text_ani_bool);
    }

    [Fact]
    public void hard_mode_survives_closing_and_reopening_the_map()
    {
        using var game = MapGame.Open(s => s.SetString("GAME_STAGE_CLEAR_B", "b030"));
        MapGame.Map(game).hard_mode_btn_click();
        // Closing the canvases and opening the map again must leave the mode as it was.
        game.Manager.canvas_all_close();

        game.Manager.map_btn_click();

        Assert.Equal(1, game_manager.hard_mode_chk);
        Assert.False(MapGame.Shown(game, "hard_mode_lock_obj"));
    }
    [Fact]
    public void a_cloud_load_made_in_hard_mode_comes_back_through_the_title_in_normal_mode()
    {
        using var game = CloudKit.SignedIn(s =>
        {
            s.SetString("PLAYER_NAME", "Aru");
            s.SetString("GAME_STAGE_CLEAR_A", "a030");
            s.SetString("GAME_STAGE_CLEAR_B", "b030");
        });
        game.Manager.map_btn_click();
        MapGame.Click(game, "hard_mode_btn");
        // The mode is a static field, so a change of scene alone does not clear it; the load has
        // to bring it back to normal.
        Assert.Equal(1, game_manager.hard_mode_chk);
        // The cloud holds an older progress, from before chapter 2 was finished.
        CloudKit.Plant(game, CloudKit.Record(d => d.game_stage_clear_b = ""));

        CloudKit.Option(game).cloud_pop_load_click();
        game.RunSeconds(1.2f);
        Assert.Equal("title", game.Scene.Name);
        var title = game.Scene.FindComponent<title_script>()!;
        // The waits are bounded at 900 frames, so a title or play scene that never comes fails the
        // test instead of hanging it.
        for (int i = 0; i < 900 && !title.start_btn.ActiveSelf; i++) game.Tick();
        new Hands(game).TapCentre("start_btn");
        for (int i = 0; i < 900 && game.Scene.Name != "play"; i++) game.Tick();
        game.RunSeconds(1);

        Assert.Equal(0, game_manager.hard_mode_chk);
        Assert.Equal("btn_hard_0", game.Get("hard_mode_btn").Get<Image>().Sprite!.Name);
        game.Manager.map_btn_click();
        MapGame.Map(game).map_pop_open("a001");
        Assert.Equal("STAGE 1", MapGame.Text(game, "map_pop_stage_text"));
        // The mode is checked by its effects too: the stage's name and the monsters' power have to
        // be those of normal mode, not just the flag and the button.
        Assert.Equal(1, game_manager.stage_monster_power);
    }
}
