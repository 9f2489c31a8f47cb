/*
 * Runs HostDriver against a headless game and checks its decisions: start scene, seed, steps per
 * drawn frame, network timeout, and when a run ends or fails. A full frame is BeforeTick, Tick,
 * BeforeDraw and EndFrame, the order Run keeps; tests with another stopping point write the loop
 * out. Prepare and Seed take effect through TestGame, so they are passed in when the game is
 * started. A run that went wrong leaves its reason in Failure, which is otherwise null.
 */
using Zorvane.Autoplay;
using Zorvane.Scenes;

namespace Zorvane.Tests.road;

/// <summary>
/// The runs the window's --autoplay, --stage and --bench-draw make, played headless by the same driver: a new
/// player's road from an empty data folder, a started stage, and the draw benchmark's crowded battle.
/// </summary>
public class host_driver_tests
{
    /// <summary>Steps the game a frame at a time as the window does (one game frame a drawn frame) until the run is over.</summary>
    private static int Run(TestGame game, HostDriver driver, int maxFrames, Action? afterDraw = null)
    {
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        // Counts the frames for which BeforeDraw answers true, the ones the draw benchmark
        // measures.
        int timed = 0;
        // The limit guards against a run without end. Reaching it raises nothing, so callers have
        // to check Failure or the player's Done afterwards.
        for (int frame = 0; frame < maxFrames; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            // One tick a frame whatever FixedSteps says, so frame limits here count game frames
            // and drawn frames alike.
            game.Tick();
            if (driver.BeforeDraw(game.Engine)) timed++;
            afterDraw?.Invoke();
            if (driver.EndFrame()) break;
        }
        return timed;
    }

    [Fact]
    public void a_new_player_names_herself_plays_the_tutorial_clears_a001_picking_up_its_loot_solves_s010_and_goes_on_to_a002()
    {
        var driver = new HostDriver(autoplay: true, nickname: "Roadie", until: "s010");
        Assert.Equal(SceneNames.Title, driver.StartScene);
        using var game = TestGame.StartAtTitle(seed: driver.Seed!.Value);
        var player = driver.Player!;
        // 108000 frames, or 30 minutes of play at 60 frames a second.
        Run(game, driver, 60 * 60 * 30);
        Assert.Null(driver.Failure);
        // Done alone would not tell where the road stopped, so the message adds the scene, the
        // battle state and the last log lines.
        Assert.True(player.Done, $"the road did not end: scene {game.Engine.Scene?.Name}, state {game_manager.game_state}, "
            + $"tutorial {game_manager.tutorial_save_chk}, control {player_script.player_control_bool}, hp {game_manager.player_hp_now}, "
            + $"stage {game_manager.game_map_select_string}, won {player_script.battle_win_bool}, x {game.Manager.player_obj_player_script.Transform.Position.X}, "
            + $"spawn {game_manager.monster_spawn_num}, monsters {string.Join(",", game.Manager.monster_set_monster_manager.all_slots.Where(m => m.GameObject.ActiveSelf).Select(m => m.Name + "@" + m.Transform.LocalPosition.X + "/" + m.monster_hp_now + "/" + m.Enabled))}, notices: " + string.Join(" | ", Log.Lines.Where(l => l.StartsWith("autoplay", StringComparison.Ordinal))) + " LAST " + string.Join(" | ", Log.Lines.TakeLast(60)));
        Assert.Equal("Roadie", player.AcceptedName);
        Assert.Equal("Roadie", game.Settings.GetString("PLAYER_NAME"));
        Assert.True(player.TutorialDone);
        Assert.Equal(StageTable.FirstStage, player.Cleared.FirstOrDefault());
        // She took the first weapon from the bag through its pop-up's equip button before a001, and wore it there.
        Assert.True(player.EquippedFromBag);
        Assert.Contains("weap", player.WeaponWornAt[StageTable.FirstStage], StringComparison.Ordinal);
        Assert.Contains(StageTable.FirstStage, game_manager.game_stage_clear_a);
        // Coins were walked over on the field, on top of what the clear paid.
        Assert.True(player.PickedUpGold[0] > 0, "no gold was picked up in a001");
        // Index 0 is a001, the first stage cleared; the clear's reward is kept apart from the
        // coins picked up, so both can be checked.
        Assert.True(player.ClearRewardGold[0] > 0);
        // The first room's gems, struck to the centre's by walking and attacking, drop skill 1's book, which she takes.
        Assert.Equal(new[] { "a001", "s010" }, player.Cleared);
        Assert.Equal("s010", game_manager.skill_1_string);
        Assert.Contains("s010", game_manager.game_stage_clear_a);
        // Back on the map, the road goes on to a002, which the room has opened.
        Assert.Contains("autoplay: the road ends after s010, the map opening a002 next", Log.Lines);
    }

    [Fact]
    public void on_a_korean_start_she_closes_the_privacy_notice_over_the_nickname_box_and_names_herself()
    {
        // SystemLanguage is static: it is set before the game starts and put back in the finally
        // block, or tests run later would start in Korean.
        var before = Application.SystemLanguage;
        Application.SystemLanguage = "Korean";
        try
        {
            var driver = new HostDriver(autoplay: true, nickname: "Hangeul", until: StageTable.FirstStage);
            using var game = TestGame.StartAtTitle(seed: driver.Seed!.Value);
            var player = driver.Player!;
            var title = Assert.Single(game.Scene.FindAll<title_script>());
            bool noticeSeen = false;
            var router = KeyBindings.NewRouter();
            var events = new List<InputEvent>();
            // Ends at the accepted name, at a failure or after a minute of play, so the stage
            // named in until is not played through.
            for (int frame = 0; frame < 60 * 60 && player.AcceptedName is null && driver.Failure is null; frame++)
            {
                driver.BeforeTick(game.Engine, router, events);
                game.Tick();
                // Looked at after each tick and remembered, because the notice is closed again by
                // the time the loop ends.
                noticeSeen |= title.canvas_policy.ActiveInHierarchy;
                driver.BeforeDraw(game.Engine);
                driver.EndFrame();
            }
            Assert.Null(driver.Failure);
            Assert.True(noticeSeen, "the privacy notice never showed");
            Assert.False(title.canvas_policy.ActiveSelf);
            Assert.Equal("Hangeul", player.AcceptedName);
        }
        finally
        {
            Application.SystemLanguage = before;
        }
    }

    [Fact]
    public void a_started_stage_skips_the_unplayed_tutorial_and_enters_its_battle_through_the_map()
    {
        var driver = new HostDriver(stage: StageTable.FirstArrowStage);
        Assert.Equal(SceneNames.Play, driver.StartScene);
        using var game = TestGame.Start(prepare: driver.Prepare);
        // The settings start out empty, so this 1 comes from Prepare and not from a tutorial that
        // was played.
        Assert.Equal(1, game_manager.tutorial_save_chk);

        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        // Allows 30 seconds of play for the way through the map; the player gaining control marks
        // the battle as begun.
        for (int frame = 0; frame < 60 * 30 && !player_script.player_control_bool; frame++)
        {
            driver.BeforeTick(game.Engine, router, events);
            game.Tick();
        }

        Assert.Equal("battle", game_manager.game_state);
        Assert.Equal(StageTable.FirstArrowStage, game_manager.game_map_select_string);
        // The battle button took its stamina from the full five a first start gives.
        Assert.Equal(4, game_manager.heart_now);
    }

    [Fact]
    public void a_started_stage_leaves_a_played_tutorial_and_the_stamina_alone()
    {
        var driver = new HostDriver(stage: StageTable.FirstStage);
        // Both saved values are in place from the start. No frame is stepped here, so the battle
        // button has taken no stamina and the 2 must still stand.
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetInt("HEART_NOW", 2);
        }, prepare: driver.Prepare);

        Assert.Equal(2, game_manager.heart_now);
    }

    [Fact]
    public void a_scripted_stage_run_is_won_and_a_scripted_run_cut_short_fails()
    {
        var driver = new HostDriver(stage: StageTable.FirstStage, autoplay: true);
        // The block disposes this game before the next one starts, since both would share the
        // static state of game_manager and player_script.
        using (var game = TestGame.Start(prepare: driver.Prepare, seed: driver.Seed!.Value))
        {
            Run(game, driver, 60 * 60 * 10);
            Assert.Null(driver.Failure);
            Assert.True(driver.Player!.Done);
            Assert.Contains(StageTable.FirstStage, game_manager.game_stage_clear_a);
        }

        // Five frames cannot finish the road, and Run's own limit of 100 lies beyond them, so it
        // is the driver that stops. With autoplay a reached frame limit is a failure; in a plain
        // smoke run it is the normal end.
        var shortRun = new HostDriver(autoplay: true, frameLimit: 5);
        Assert.Equal(HostDriver.AutoplaySteps, shortRun.FixedSteps);
        using var title = TestGame.StartAtTitle();
        Run(title, shortRun, 100);
        Assert.Equal("autoplay: not done in 5 frames", shortRun.Failure);
    }

    [Fact]
    public void a_fast_scripted_run_waits_for_the_server_as_long_in_real_time_as_play_does()
    {
        var play = TimeSpan.FromSeconds(5);
        // Sixteen game frames a drawn frame: the game's five seconds pass in a sixteenth of the real time.
        Assert.Equal(TimeSpan.FromSeconds(80), new HostDriver(autoplay: true, steps: 16).NetworkTimeout(play));
        // With no step count given, AutoplaySteps is the factor that stretches the timeout.
        Assert.Equal(TimeSpan.FromSeconds(5 * HostDriver.AutoplaySteps), new HostDriver(autoplay: true).NetworkTimeout(play));
        // Play keeps to the clock, and a counted smoke run steps one frame a drawn frame.
        Assert.Equal(play, new HostDriver().NetworkTimeout(play));
        Assert.Equal(play, new HostDriver(frameLimit: 3).NetworkTimeout(play));
    }

    [Fact]
    public void a_smoke_run_steps_a_frame_a_drawn_frame_until_its_count_and_play_keeps_to_the_clock()
    {
        var smoke = new HostDriver(frameLimit: 3);
        Assert.Equal(1, smoke.FixedSteps);
        Assert.Null(smoke.Seed);
        Assert.False(smoke.EndFrame());
        Assert.False(smoke.EndFrame());
        // The third call reaches the count and answers true, which is what makes Run leave its
        // loop.
        Assert.True(smoke.EndFrame());
        Assert.Null(smoke.Failure);

        var play = new HostDriver();
        Assert.Null(play.FixedSteps);
        Assert.False(play.Unthrottled);
        Assert.Equal(SceneNames.Title, play.StartScene);
        // With no frame limit there is no count to reach, so EndFrame goes on answering false.
        for (int i = 0; i < 1000; i++) Assert.False(play.EndFrame());
    }

    [Fact]
    public void the_draw_benchmark_fills_the_bench_stage_battle_and_times_its_frames_with_every_slot_in_use()
    {
        // The limit of 10 does not cut the benchmark short: 300 frames are still timed below.
        var driver = new HostDriver(benchDraw: true, frameLimit: 10);
        Assert.Equal(StageTable.BenchStage, driver.Stage);
        using var game = TestGame.Start(prepare: driver.Prepare);
        int fullFrames = 0;
        int timed = Run(game, driver, 60 * 60, () =>
        {
            // Skips the frames on the way to the battle and those before the first monster or boss
            // slot shows, so that just the crowded battle can count as full.
            if (game_manager.game_state != "battle" || BattleCrowd.Shown() == 0) return;
            if (BattleCrowd.NumbersInUse() == BattleCrowd.NumberSlots) fullFrames++;
        });

        Assert.Null(driver.Failure);
        Assert.Equal(300, timed);
        Assert.Equal(StageTable.BenchStage, game_manager.game_map_select_string);
        Assert.Equal("battle", game_manager.game_state);
        Assert.True(fullFrames > 0, "the number slots were never all busy at once");
        // Read after the run, so the crowd must still be standing once the last frame has been
        // timed.
        Assert.True(BattleCrowd.Shown() >= 15, $"only {BattleCrowd.Shown()} monster and boss slots shown");
        Assert.True(player_script.player_super_bool);
    }
}
