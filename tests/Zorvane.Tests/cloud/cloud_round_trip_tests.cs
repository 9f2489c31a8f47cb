/*
 * Plays one stage from the map to the way home, reads the automatic save out of the cloud, then
 * changes the progress and loads that save over it. The last checks are made in a restarted game,
 * so they see what the load stored and not what was left in memory. Press and WinStage drive the
 * game frame by frame in the player's place.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.cloud.CloudKit;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.cloud;

/// <summary>A player's road through the cloud: a won stage saves by itself, and the save comes back over changed progress.</summary>
public class cloud_round_trip_tests
{
    /// <summary>
    /// Ticks one frame after the click, so the next step sees its effect. The button must already
    /// be on show, as no screen is opened for it.
    /// </summary>
    private static void Press(TestGame game, string button)
    {
        var b = game.Get(button).Get<Button>();
        Assert.True(b.IsActiveAndEnabled, button + " is not shown");
        b.Click();
        game.Tick();
    }

    // Strikes down every monster as it stands on the field and walks on to each next area, until the stage is won.
    private static void WinStage(TestGame game)
    {
        // An area counts as cleared when the right limit of the field has moved on and no monsters
        // are left to spawn. The loop gives up after 7200 frames, so a stage that never ends fails
        // at the assert instead of hanging.
        var m = Manager(game);
        var bg = game.Manager.bg_bg_script;
        float right = bg.bg_limit_right.Transform.LocalPosition.X;
        for (int frames = 0; frames < 60 * 120 && !player_script.battle_win_bool; frames++)
        {
            game.Tick();
            if (game_manager.game_state != "battle") continue;
            // The list is a copy, so killing monsters cannot disturb the loop over them.
            foreach (var s in Alive(game).ToList()) Kill(s);
            float now = bg.bg_limit_right.Transform.LocalPosition.X;
            if (now > right && game_manager.monster_spawn_num == 0 && !player_script.battle_win_bool)
            {
                // Remembering the new limit makes each area move on only once. The marker is then
                // shifted by 3500 and wave_next called directly, in place of walking there.
                right = now;
                PlaceX(bg.wave_clear_chk_obj, bg.wave_clear_chk_obj.Transform.LocalPosition.X + 3500);
                m.wave_next();
            }
        }
        Assert.True(player_script.battle_win_bool, "the stage was not won");
    }

    [Fact]
    public void a_stage_won_at_level_6_saves_itself_on_the_way_home_and_loads_back_over_changed_progress()
    {
        using var game = SignedIn(s =>
        {
            s.SetInt("PLAYER_LV", 6);
            s.SetInt("HEART_NOW", 5);
            s.SetInt("GEM_TOTAL", 250);
        });
        game.Manager.canvas_all_close();
        // No save exists yet, so the one read later can only come from winning the stage.
        Assert.False(File.Exists(GameServices.SavedGamePath("Zorvane")));

        Press(game, "map_btn");
        game.Manager.map_manager_map_script.map_pop_open("a001");
        Press(game, "map_pop_battle_btn");
        for (int i = 0; i < 400 && !player_script.player_control_bool; i++) game.Tick();
        WinStage(game);
        var home = game.Get("clear_home_btn");
        for (int i = 0; i < 60 * 15 && !home.ActiveInHierarchy; i++) game.Tick();
        Press(game, "clear_home_btn");
        game.RunSeconds(2);

        Assert.Equal("main", game_manager.game_state);
        Assert.Equal(1, FlowGame.Count("savegame"));
        var saved = SaveDataBytes.FromBytes(Cloud(game).Data, out var error);
        Assert.True(saved is not null, error);
        Assert.Contains("a001", saved!.game_stage_clear_a);
        // The gold won is not known beforehand, so it is read from the running game and the save
        // must agree with it.
        int gold = game_manager.gold_total;
        Assert.Equal(gold, saved.gold_total);
        Assert.Equal(250, saved.gem_total);

        // The progress moves on; the cloud's copy is then loaded back, as the support's restore does it.
        game_manager.gem_total = 1;
        // Adding 0 keeps the total at 1, far from the 250 that the cloud's copy must bring back.
        game.Manager.gem_plus(0);
        game_manager.game_stage_clear_a = "";
        game.Manager.stage_save();
        Option(game).cloud_pop_load_click();
        game.RunSeconds(1.2f);
        Assert.Equal("title", game.Scene.Name);

        using var next = game.Restart(frames: 90);
        Assert.Contains("a001", game_manager.game_stage_clear_a);
        Assert.Equal(250, game_manager.gem_total);
        Assert.Equal(gold, game_manager.gold_total);
        Assert.Equal(1, option_script.cloud_lock_chk);
    }
}
