namespace Zorvane;

public partial class monster_manager
{
    /// <summary>Starts the waves of a battle: wave 1, nothing killed or spawned, the kill goal by the stage kind.</summary>
    public void wave_reset()
    {
        Log.Write("wave_reset");
        game_manager.wave_num = 1;
        game_manager.monster_kill_chk = 0;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        string kind = game_manager.stage_select_string;
        if (kind == "top_arrow" || bg_script.dungeon_day_arrow_bool) game_manager.monster_kill_max = 85;
        else if (kind is "rabbit" or "tower") game_manager.monster_kill_max = 35;
        else if (kind is "boss_normal" or "boss_stage" or "dungeon_rank" or "world_boss") game_manager.monster_kill_max = 15;
        else game_manager.monster_kill_max = 10;
    }
}
