using Zorvane.Platform;
using Zorvane.Tests.core;

namespace Zorvane.Tests.battlefield;

/// <summary>
/// The fullest battle allocates nothing once it has warmed up: fifteen monsters and six bosses fighting around
/// the heroine with their decisions, strikes, charges, warnings and sparks, and every number slot showing a number.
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
}
