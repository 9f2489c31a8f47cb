using Xunit.Abstractions;
using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.core;

namespace Zorvane.Tests.battlefield;

/// <summary>
/// The fullest battle allocates nothing once it has warmed up: fifteen monsters and six bosses fighting around
/// the heroine with their decisions, strikes, charges, warnings and sparks, and every number slot showing a number.
/// Entering a battle again, from the stage pop-up to the wave's spawn, allocates nothing but the save. Drinking a
/// potion again (the heal, the refreshed equipment and stats, the cooldown's countdown) allocates nothing.
/// </summary>
public class battle_allocation_tests(ITestOutputHelper output)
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
            var count = new FrameBytes();
            void measure()
            {
                count.Begin();
                for (int i = 0; i < 3000; i++)
                {
                    long mark = count.Mark();
                    frame();
                    count.Add(mark);
                }
                count.End();
            }
            measure();
            string first = count.ToString();
            // Something the runtime did once on this thread (a method compiled here, a cache it filled again) is
            // not in the next stretch; anything the battle makes frame after frame is, so it is counted once more.
            if (count.Bytes != 0)
            {
                measure();
                output.WriteLine($"3000 frames made {first}; counted again, 3000 more made {count}");
            }

            var (monsters, bosses) = BattleCrowd.ShownApart();
            Assert.Equal((15, 6), (monsters, bosses));
            Assert.True(count.Bytes == 0, $"3000 frames made {first}; 3000 more made {count}");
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
        // wave's spawn; then out again by the leave button and its fade. Bytes are counted in the last entries.
        var count = new FrameBytes();
        void enter(bool counting)
        {
            // Full hearts, the refill timer with nothing left to count: each entry spends the same heart.
            game_manager.heart_now = 5;
            game_manager.game_heart_time = 0;
            count.Begin();
            long mark = count.Mark();
            map.map_pop_open("a001");
            map.battle_btn_click_map_pop();
            count.Add(mark, counting);
            for (int i = 0; i < 900 && !(player_script.player_control_bool && BattleCrowd.SpawnOver()); i++)
            {
                int saves = game.Settings.FlushCount;
                mark = count.Mark();
                game.Tick();
                count.Add(mark, counting && game.Settings.FlushCount == saves);
            }
            count.End();
            Assert.Equal(game_manager.state_battle, game_manager.game_state);
            Assert.True(BattleCrowd.SpawnOver());
            game.Manager.battle_out_click();
            for (int i = 0; i < 600 && (game_manager.game_state != game_manager.state_main || game.Manager.all_black_image_obj.ActiveSelf); i++)
                game.Tick();
            Assert.Equal(game_manager.state_main, game_manager.game_state);
        }

        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            for (int i = 0; i < 3; i++) enter(false);
            enter(true);
            string first = count.ToString();
            // Something the runtime did once on this thread is not in the next entry; anything entering makes is.
            if (count.Bytes != 0)
            {
                enter(true);
                output.WriteLine($"an entry made {first}; counted again, the next made {count}");
            }
            Assert.True(count.Bytes == 0, $"an entry made {first} (pieces numbered from the click); the next made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }

    [Fact]
    public void drinking_a_potion_again_allocates_nothing_through_its_cooldown()
    {
        using var game = BattleGame.InControl(s =>
        {
            s.SetInt("PLAYER_LV", 70);
            s.SetString("PLAYER_EQIP_POTION_STRING", ItemCodeTable.PotionCodes[1]);
            s.SetInt("POTION_2_TOTAL", 9);
        });
        var player = BattleGame.Player(game);
        var count = new FrameBytes();
        void drink(bool counting)
        {
            // The same count on the button each time, as a shown number's text is made the first time it is read.
            game_manager.set_potion_total(2, 9);
            player.potion_set();
            game_manager.player_hp_now = 100;
            count.Begin();
            long mark = count.Mark();
            player.potion_click();
            count.Add(mark, counting);
            Assert.True(skill_script.potion_coll_bool);
            Assert.Equal(400, game_manager.player_hp_now);
            for (int i = 0; i < 60 * 40 && skill_script.potion_coll_bool; i++)
            {
                mark = count.Mark();
                game.Tick();
                count.Add(mark, counting);
            }
            count.End();
            Assert.False(skill_script.potion_coll_bool);
        }

        bool keep = Log.Keep;
        Log.Keep = false;
        try
        {
            drink(false);
            drink(true);
            string first = count.ToString();
            if (count.Bytes != 0)
            {
                drink(true);
                output.WriteLine($"a drink made {first} (pieces numbered from the click); counted again, the next made {count}");
            }
            Assert.True(count.Bytes == 0, $"a drink made {first} (pieces numbered from the click); the next made {count}");
        }
        finally
        {
            Log.Keep = keep;
        }
    }
}
