/*
 * Plays a whole stage through the game's own flow and checks that what was picked up is still
 * there after a restart. The frame loop stands in for the player: it kills the living monsters,
 * touches the drops that can be taken and walks on to the next wave, noting each drop in picked.
 * That list is afterwards compared with the bag, the stored gems and the gold, and the bag and
 * gold are compared again once the game has restarted.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.drops;

public class stage_drop_run_tests
{
    [Fact]
    public void a_won_a001_leaves_its_picked_up_drops_in_the_bag_and_the_wallet_and_they_survive_a_restart()
    {
        var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        // Restart replaces the game held in this variable, which a using declaration would forbid,
        // so the finally block disposes whichever game is current.
        try
        {
            game_manager.game_map_select_string = "a001";
            game_manager.stage_select_string = "";
            game_manager.stage_monster_power = 1;
            game_manager.hard_mode_chk = 0;
            map_script.zone_select_num = 1;
            game.Manager.battle_btn_click();

            var d = DropKit.Drops(game);
            var bg = game.Manager.bg_bg_script;
            float right = bg.bg_limit_right.Transform.LocalPosition.X;
            var picked = new List<string>();
            int gems = game_manager.gem_total;
            int won_at = -1;
            // The loop gives up after 7200 frames; once the battle is won it runs 120 more,
            // leaving time for late drops to be collected.
            for (int frame = 0; frame < 60 * 120 && (won_at < 0 || frame < won_at + 120); frame++)
            {
                game.Tick();
                if (player_script.battle_win_bool && won_at < 0) won_at = frame;
                if (game_manager.game_state != "battle") continue;
                foreach (var s in Alive(game).ToList()) Kill(s);
                // Her touch of a lying drop, as her contact handler makes it.
                for (int n = 1; n <= item_drop_script.field_slot_count; n++)
                {
                    if (!DropKit.Touchable(game, n)) continue;
                    // The code is noted before item_get, since the pickup may change what the slot
                    // holds.
                    picked.Add(item_drop_script.item_string(n));
                    d.item_get("item_" + n);
                }
                float now = bg.bg_limit_right.Transform.LocalPosition.X;
                // A limit further right than the last one seen, with no monsters left to spawn,
                // means the way is open. Remembering the new limit makes each move trigger one
                // wave_next.
                if (now > right && game_manager.monster_spawn_num == 0)
                {
                    right = now;
                    PlaceX(bg.wave_clear_chk_obj, bg.wave_clear_chk_obj.Transform.LocalPosition.X + 3500);
                    Manager(game).wave_next();
                }
            }

            Assert.True(player_script.battle_win_bool);
            var items = picked.Where(v => item_drop_script.field_kind(v) == "item").ToList();
            Assert.NotEmpty(items);
            Assert.Contains(picked, v => v is "gold" or "goldN" or "gold_bag");
            var bag = Enumerable.Range(1, 30).Select(game_manager.inven_string).ToList();
            foreach (var item in items) Assert.Contains(item, bag);
            Assert.Equal(gems + picked.Count(v => v == "gem"), game.Settings.GetInt("GEM_TOTAL"));
            int gold = game_manager.gold_total;
            // This is a lower bound, because the total may also include gold that was not picked
            // up here: two coins and a bag demand at least 202.
            Assert.True(gold >= picked.Sum(v => v is "gold" or "goldN" ? 1 : v == "gold_bag" ? 200 : 0));

            game = game.Restart();

            Assert.Equal(gold, game_manager.gold_total);
            Assert.Equal(bag, Enumerable.Range(1, 30).Select(game_manager.inven_string).ToList());
        }
        finally
        {
            game.Dispose();
        }
    }
}
