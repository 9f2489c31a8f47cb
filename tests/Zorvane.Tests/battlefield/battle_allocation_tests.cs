using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.battlefield;

/// <summary>
/// The fullest battle allocates nothing once it has warmed up: fifteen monsters and six bosses fighting around
/// the heroine with their decisions, strikes, charges, warnings and sparks, and every number slot showing a number.
/// Entering a battle again, from the stage pop-up to the wave's spawn, allocates nothing but the save.
/// </summary>
public class battle_allocation_tests
{
    [Fact]
    public void a_warmed_crowded_battle_allocates_nothing_frame_after_frame()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        game_manager.game_map_select_string = "a004";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 4;
        map_script.zone_select_num = 1;
        game.Manager.battle_btn_click();
        for (int i = 0; i < 600 && !player_script.player_control_bool; i++) game.Tick();
        Assert.Equal(game_manager.state_battle, game_manager.game_state);
        for (int i = 0; i < 600 && !BattleCrowd.SpawnOver(); i++) game.Tick();
        Assert.True(BattleCrowd.SpawnOver());
        BattleCrowd.Fill();

        // Debug lines made from values are made only while lines are kept, as in play; the count is taken without.
        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            void frame()
            {
                BattleCrowd.TopUpNumbers();
                game.Tick();
            }
            for (int i = 0; i < 6000; i++) frame();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3000; i++) frame();
            long used = GC.GetAllocatedBytesForCurrentThread() - before;

            var (monsters, bosses) = BattleCrowd.ShownApart();
            Assert.Equal((15, 6), (monsters, bosses));
            Assert.Equal(0, used);
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    [Fact]
    public void entering_a_battle_again_allocates_nothing_but_the_save_behind_the_fade()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        map_script.zone_select_num = 1;
        var map = game.Manager.map_manager_map_script;

        // The pop-up and its battle button, the fade (which saves behind its cover), the walk-in, the clock and the
        // wave's spawn; then out again by the leave button and its fade. Bytes are counted in the last entry.
        long enter(bool count)
        {
            game_manager.heart_now = 5;
            long used = 0;
            long before = GC.GetAllocatedBytesForCurrentThread();
            map.map_pop_open("a001");
            map.battle_btn_click_map_pop();
            used += GC.GetAllocatedBytesForCurrentThread() - before;
            for (int i = 0; i < 900 && !(player_script.player_control_bool && BattleCrowd.SpawnOver()); i++)
            {
                int saves = game.Settings.FlushCount;
                before = GC.GetAllocatedBytesForCurrentThread();
                game.Tick();
                if (game.Settings.FlushCount == saves) used += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            Assert.Equal(game_manager.state_battle, game_manager.game_state);
            Assert.True(BattleCrowd.SpawnOver());
            game.Manager.battle_out_click();
            for (int i = 0; i < 600 && (game_manager.game_state != game_manager.state_main || game.Manager.all_black_image_obj.ActiveSelf); i++)
                game.Tick();
            Assert.Equal(game_manager.state_main, game_manager.game_state);
            return count ? used : 0;
        }

        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            for (int i = 0; i < 3; i++) enter(false);
            Assert.Equal(0, enter(true));
        }
        finally
        {
            Log.Keep = keep;
        }
    }
}
