using Zorvane.Platform;
using Zorvane.Tests.core;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_stage_run_tests
{
    /// <summary>What a scripted run saw: the waves in the order they began, kills per wave, and the frames it took.</summary>
    private sealed record Run(List<int> Waves, Dictionary<int, int> KillsByWave, int Frames);

    /// <summary>
    /// Plays a started battle: every monster is struck down as soon as it stands on the field, and when the next area
    /// opens the wave marker moves 3500 on and the next wave is called, as the heroine's touch of the marker does.
    /// </summary>
    private static Run Play(TestGame game, int max_frames = 60 * 90)
    {
        var m = Manager(game);
        var bg = game.Manager.bg_bg_script;
        var waves = new List<int>();
        var kills = new Dictionary<int, int>();
        float right = bg.bg_limit_right.Transform.LocalPosition.X;
        int frames = 0;
        for (; frames < max_frames && !player_script.battle_win_bool; frames++)
        {
            game.Tick();
            if (game_manager.game_state != "battle") continue;
            if (waves.Count == 0 || waves[^1] != game_manager.wave_num)
            {
                if (Alive(game).Any()) waves.Add(game_manager.wave_num);
            }
            foreach (var s in Alive(game).ToList())
            {
                Kill(s);
                kills[game_manager.wave_num] = kills.GetValueOrDefault(game_manager.wave_num) + 1;
            }
            float now = bg.bg_limit_right.Transform.LocalPosition.X;
            // The win widens the limits too; that is no next area.
            if (now > right && game_manager.monster_spawn_num == 0 && !player_script.battle_win_bool)
            {
                right = now;
                PlaceX(bg.wave_clear_chk_obj, bg.wave_clear_chk_obj.Transform.LocalPosition.X + 3500);
                m.wave_next();
            }
        }
        return new Run(waves, kills, frames);
    }

    [Fact]
    public void a_whole_normal_stage_runs_its_three_waves_in_order_and_is_won_and_recorded()
    {
        using var game = FlowGame.Home(s => s.SetInt("HEART_NOW", 5));
        game_manager.game_map_select_string = "a004";
        game_manager.stage_select_string = "";
        game_manager.stage_monster_power = 4;
        game_manager.hard_mode_chk = 0;
        map_script.zone_select_num = 1;
        game_manager.game_stage_clear_a = "a001a002a003";
        int total = game_manager.achieve_monster_kill_total;
        var m = Manager(game);

        game.Manager.battle_btn_click();
        var run = Play(game);

        Assert.True(player_script.battle_win_bool, "the stage was not won in " + run.Frames + " frames");
        Assert.Equal(new[] { 1, 2, 3 }, run.Waves);
        Assert.Equal(20, run.KillsByWave[1]);
        Assert.Equal(30, run.KillsByWave[2]);
        Assert.Equal(40, run.KillsByWave[3]);
        Assert.Equal(total + 90, game_manager.achieve_monster_kill_total);
        Assert.Equal("a001a002a003a004", game_manager.game_stage_clear_a);
        Assert.Equal("a001a002a003a004", game.Settings.GetString("GAME_STAGE_CLEAR_A"));
        Assert.True(monster_manager.game_stage_save_bool);
        Assert.False(m.kill_chk_obj.ActiveSelf);
        Assert.Equal(0, game_manager.monster_spawn_num);
        Assert.Equal(0, game_manager.boss_die_chk_int);
        Assert.All(m.boss_monster_script, b => Assert.False(b.GameObject.ActiveSelf));
    }

    [Fact]
    public void a_boss_normal_stage_wins_only_after_its_wave_two_boss_and_thirty_kills()
    {
        using var game = MonsterKit.Battle("boss_normal", "a002", power: 2);
        var m = Manager(game);
        m.monster_first_set_chk();
        m.kill_chk_first();

        var run = Play(game);

        Assert.True(player_script.battle_win_bool);
        Assert.Equal(new[] { 1, 2 }, run.Waves);
        Assert.Equal(30, run.KillsByWave[1]);
        Assert.Equal(31, run.KillsByWave[2]);
        Assert.Contains("a002", game_manager.game_stage_clear_a);
    }
}
