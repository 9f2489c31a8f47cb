/*
 * Plays stage a001 from the battle button to victory with a small scripted player, driving the
 * game's own input methods frame by frame. Each pass of the loop ticks the game, restores the
 * heroine's health, books new kills to the current wave, then does one of three things: walk to
 * the next area, wait, or approach and strike the nearest monster. The game's state is read from
 * statics on game_manager and player_script, so the stage choice has to be set before the battle
 * starts. The waves and kills gathered on the way are checked after the win.
 */
using Zorvane.Platform;
using Zorvane.Tests.core;
using Zorvane.Tests.monsters;

namespace Zorvane.Tests.fighting;

public class stage_fight_tests
{
    [Fact]
    public void a_scripted_player_who_walks_at_the_nearest_monster_and_holds_attack_clears_a001()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        game_manager.game_map_select_string = "a001";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 1;
        game_manager.hard_mode_chk = 0;
        map_script.zone_select_num = 1;
        game.Manager.battle_btn_click();

        var player = game.Manager.player_obj_player_script;
        var bg = game.Manager.bg_bg_script;
        var heroine = game.Get("player_obj").Transform;
        var waves = new List<int>();
        var kills = new Dictionary<int, int>();
        int total = game_manager.achieve_monster_kill_total, last_total = total;
        float right = bg.bg_limit_right.Transform.LocalPosition.X;
        int open_frames = 0, wave_seen = 0, stepped = 0;
        string held = "";
        int frames = 0;

        // Sends button events only when the direction changes. The old direction is released
        // before the new one is pressed, so left and right are not held together; an empty string
        // just releases.
        void Hold(string direction)
        {
            if (held == direction) return;
            if (held == "right") player.player_right_up();
            if (held == "left") player.player_left_up();
            if (direction == "right") player.player_right_down();
            if (direction == "left") player.player_left_down();
            held = direction;
        }

        // The bound is 60 * 290 = 17,400 frames, so a run that gets stuck ends in the report below
        // instead of looping forever.
        for (; frames < 60 * 290 && !player_script.battle_win_bool; frames++)
        {
            game.Tick();
            // Taking hits is not what this run is about: she is kept unhurt, so a crowd cannot hold her in her flinch.
            player_script.player_super_bool = true;
            game_manager.player_hp_now = Math.Max(game_manager.player_hp_max, 100);
            if (game_manager.game_state != "battle" || !player_script.player_control_bool) continue;

            // last_total moves only here, so kills made during frames skipped by the check above
            // are picked up on the next counted frame, under the wave number of that moment.
            if (game_manager.achieve_monster_kill_total != last_total)
            {
                kills[game_manager.wave_num] = kills.GetValueOrDefault(game_manager.wave_num)
                    + game_manager.achieve_monster_kill_total - last_total;
                last_total = game_manager.achieve_monster_kill_total;
            }
            var alive = MonsterKit.Alive(game).ToList();
            if (alive.Count > 0 && (waves.Count == 0 || waves[^1] != game_manager.wave_num)) waves.Add(game_manager.wave_num);

            float x = heroine.LocalPosition.X;
            // The right limit is noted afresh for each wave; the area counts as open once the
            // limit has moved beyond this value.
            if (game_manager.wave_num != wave_seen)
            {
                wave_seen = game_manager.wave_num;
                right = bg.bg_limit_right.Transform.LocalPosition.X;
                open_frames = 0;
            }
            if (bg.bg_limit_right.Transform.LocalPosition.X > right && game_manager.monster_spawn_num == 0)
            {
                // The next area is open: walk into the wave marker; should its contact not answer, step it as her touch does.
                Hold("right");
                player.player_attack_btn_release();
                // The equality fires once, on the 900th open frame of a wave, because the counter
                // keeps rising until the wave number changes.
                if (++open_frames == 60 * 15)
                {
                    stepped++;
                    MonsterKit.PlaceX(bg.wave_clear_chk_obj, bg.wave_clear_chk_obj.Transform.LocalPosition.X + 3500);
                    MonsterKit.Manager(game).wave_next();
                }
                continue;
            }
            if (alive.Count == 0)
            {
                Hold("");
                player.player_attack_btn_release();
                continue;
            }
            // Chosen again each frame, so the target can switch as monsters move or die.
            var target = alive.OrderBy(s => MathF.Abs(MonsterKit.X(s) - x)).First();
            float dx = MonsterKit.X(target) - x;
            // A distance of 141 still walks, 140 strikes. Walking does not release the attack
            // button.
            if (MathF.Abs(dx) > 140) Hold(dx > 0 ? "right" : "left");
            else
            {
                Hold("");
                // Face the monster, then strike and keep the button down.
                var s = heroine.LocalScale;
                heroine.LocalScale = new Vector3(dx > 0 ? 300 : -300, s.Y, s.Z);
                // A new attack starts only when the button is up; otherwise the held press carries
                // on.
                if (!player.player_attack_btn_press_bool)
                {
                    player.player_attack();
                    player.player_attack_btn_press();
                }
            }
        }

        Assert.True(player_script.battle_win_bool, "not won in " + frames + " frames; waves " + string.Join(",", waves)
            + "; kills " + string.Join(",", kills.Select(k => k.Key + ":" + k.Value))
            + "; she is at " + heroine.LocalPosition.X + " in " + player.player_SkeletonAnimation.AnimationName + " control " + player_script.player_control_bool + " lock " + player_script.bg_lock_int
            + "; monsters at " + string.Join(",", MonsterKit.Alive(game).Select(m => (int)MonsterKit.X(m) + m.monster_SkeletonAnimation.AnimationName)));
        // A wave is added when its monsters are first seen alive, so this also fails on a skipped
        // or repeated wave.
        Assert.Equal(new[] { 1, 2, 3 }, waves);
        // The booked kills add up to last_total - total, so this fails if a kill came after the
        // last counted frame.
        Assert.Equal(total + kills.Values.Sum(), game_manager.achieve_monster_kill_total);
        Assert.Contains("a001", game_manager.game_stage_clear_a);
        Assert.Equal(20, kills[1]);
        Assert.Equal(30, kills[2]);
        Assert.Equal(40, kills[3]);
        // Three waves have two passages between them, and each may be stepped once.
        Assert.True(stepped <= 2);
    }
}
