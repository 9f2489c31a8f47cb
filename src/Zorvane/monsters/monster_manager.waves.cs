using System.Globalization;

namespace Zorvane;

public partial class monster_manager
{
    /// <summary>Starts the waves of a battle: wave 1, nothing killed or alive, the kill limit by the stage kind.</summary>
    public void wave_reset()
    {
        Log.Write("wave_reset");
        game_manager.wave_num = 1;
        game_manager.monster_kill_max = 10;
        game_manager.monster_kill_chk = 0;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        string kind = game_manager.stage_select_string;
        if (arrow_stage) game_manager.monster_kill_max = 85;
        if (kind is StageTable.HuntingKind or StageTable.TowerKind) game_manager.monster_kill_max = 35;
        if (kind is StageTable.BossNormalKind or StageTable.BossKind or StageTable.DungeonRankKind or StageTable.WorldBossKind) game_manager.monster_kill_max = 15;
    }

    /// <summary>Hides the kill counter before a battle and readies its first text.</summary>
    public void kill_chk_hide()
    {
        kill_chk_obj.SetActive(false);
        kill_chk_text.Text = "20";
    }

    /// <summary>Shows the kill counter with the first text of the stage kind once the heroine has walked in.</summary>
    public void kill_chk_first()
    {
        string kind = game_manager.stage_select_string;
        if (kind != StageTable.TrapKind && !bg_script.dungeon_day_adven_bool)
        {
            kill_chk_obj.SetActive(true);
            kill_chk_text.Text = "20";
            if (game_manager.boss_die_chk_int >= 1) kill_chk_text.Text += ", BOSS";
            kill_chk_text_clear_chk();
        }
        if (arrow_stage) kill_chk_text.Text = "100";
        if (kind is StageTable.HuntingKind or StageTable.TowerKind) kill_chk_text.Text = "50";
        if (kind == StageTable.BossNormalKind) kill_chk_text.Text = "30";
        if (kind is StageTable.BossKind or StageTable.WorldBossKind) kill_chk_text.Text = "30, BOSS";
        if (kind == StageTable.DungeonRankKind) kill_chk_text.Text = "30, BOSS";
        if (kind == StageTable.DayBossKind && bg_script.dungeon_day_boss_bool) kill_chk_text.Text = "BOSS";
        if (kind == StageTable.RoomKind) kill_chk_obj.SetActive(false);
    }

    /// <summary>The trap dungeon counts nothing: its counter stays hidden.</summary>
    public void kill_chk_text_clear_chk()
    {
        if (game_manager.stage_select_string == StageTable.DayTrapKind) kill_chk_obj.SetActive(false);
    }

    /// <summary>After every death: the kills still needed in this wave, and ", BOSS" while a boss lives.</summary>
    public void kill_chk()
    {
        int wave = game_manager.wave_num;
        if (wave is >= 1 and <= 3)
            kill_chk_int = (wave == 1 ? 10 : 15) + game_manager.monster_kill_max - game_manager.monster_kill_chk;
        string kind = game_manager.stage_select_string;
        if (arrow_stage || kind is StageTable.HuntingKind or StageTable.TowerKind or StageTable.BossNormalKind or StageTable.BossKind or StageTable.WorldBossKind or StageTable.DungeonRankKind)
            kill_chk_int = game_manager.monster_kill_max + 15 - game_manager.monster_kill_chk;
        if (game_manager.boss_die_chk_int == 0)
        {
            kill_chk_text.SetNumber(kill_chk_int);
            return;
        }
        Span<char> chars = stackalloc char[32];
        kill_chk_int.TryFormat(chars, out int n, default, CultureInfo.InvariantCulture);
        boss_left.AsSpan().CopyTo(chars[n..]);
        kill_chk_text.Text = boss_counts.Of(chars[..(n + boss_left.Length)]);
    }

    // The counts a boss fight shows, made once each.
    private const string boss_left = ", BOSS";
    private static readonly KeptTexts boss_counts = new(256);

    /// <summary>Decides after a death (or a revive) whether the wave or the battle is won, and acts on it.</summary>
    public void wave_chk()
    {
        var steps = wave_decide(game_manager.stage_select_string, game_manager.wave_num, game_manager.monster_kill_chk,
            game_manager.monster_spawn_num, game_manager.boss_die_chk_int, game_manager.player_hp_now);
        foreach (var step in steps)
        {
            switch (step)
            {
                case WaveStep.HideCounter: kill_chk_obj.SetActive(false); break;
                case WaveStep.AllReset: monster_all_reset(); break;
                case WaveStep.RightMove: bg_bg_script.bg_right_move(); break;
                case WaveStep.HideBosses: foreach (var b in boss_monster_obj) b.SetActive(false); break;
                case WaveStep.StageSave: battle_stage_save(); break;
                case WaveStep.BattleWin: player_player_script.player_battle_win(); break;
                case WaveStep.TowerNext: player_player_script.player_tower_next(); break;
            }
        }
    }

    private static readonly WaveStep[] none = [];
    private static readonly WaveStep[] open_next_area = [WaveStep.HideCounter, WaveStep.RightMove, WaveStep.AllReset];
    private static readonly WaveStep[] win = [WaveStep.HideCounter, WaveStep.AllReset, WaveStep.BattleWin];
    // Each decision's steps are made once; a decision hands out its kept list, which no one changes.
    private static readonly WaveStep[] day_boss_next = [WaveStep.HideCounter, WaveStep.RightMove, WaveStep.HideBosses];
    private static readonly WaveStep[] day_boss_win = [WaveStep.HideCounter, WaveStep.BattleWin, WaveStep.HideBosses];
    private static readonly WaveStep[] clear_and_next = [WaveStep.HideCounter, WaveStep.AllReset, WaveStep.RightMove];
    private static readonly WaveStep[] clear_save_win = [WaveStep.HideCounter, WaveStep.AllReset, WaveStep.StageSave, WaveStep.BattleWin];
    private static readonly WaveStep[] save_win = [WaveStep.HideCounter, WaveStep.StageSave, WaveStep.BattleWin];
    private static readonly WaveStep[] tower_next = [WaveStep.HideCounter, WaveStep.AllReset, WaveStep.TowerNext];

    /// <summary>
    /// What <see cref="wave_chk"/> does for a stage kind, wave, ordinary kills, ordinary monsters and bosses alive
    /// and the heroine's hit points: the first rule whose stage kind matches decides, even when it does nothing.
    /// </summary>
    public static WaveStep[] wave_decide(string kind, int wave, int kills, int monsters_alive, int bosses_alive, int hp)
    {
        bool clean = monsters_alive == 0 && bosses_alive == 0;
        bool alive = hp >= 1;
        switch (kind)
        {
            case StageTable.DayBossKind:
                if (wave == 1 && bosses_alive == 0) return day_boss_next;
                if (wave == 2 && bosses_alive == 0) return day_boss_win;
                return none;
            case StageTable.DayArrowKind:
                return kills >= 100 && alive ? win : none;
            case StageTable.DungeonRankKind:
                if (wave == 1 && kills >= 30 && clean && alive) return open_next_area;
                if (wave == 2 && kills >= 30 && clean && alive) return win;
                return none;
            case StageTable.BossNormalKind:
                if (wave == 1 && kills >= 30 && clean && alive)
                    return clear_and_next;
                if (wave == 2 && kills >= 30 && clean && alive)
                    return clear_save_win;
                return none;
            case StageTable.BossKind or StageTable.WorldBossKind:
                return kills >= 30 && clean && alive ? win : none;
            case StageTable.ArrowKind:
                return kills >= 100 && alive
                    ? clear_save_win
                    : none;
            case StageTable.TowerKind when alive:
                return kills >= 50 && bosses_alive == 0
                    ? tower_next
                    : none;
            case StageTable.HuntingKind when alive:
                return kills >= 50 ? win : none;
        }
        if (wave == 1 && kills >= 20 && clean) return open_next_area;
        if (wave == 2 && kills >= 30 && clean) return clear_and_next;
        // The slots of the last wave are left as they are.
        if (wave == 3 && kills >= 40 && clean && alive) return save_win;
        return none;
    }

    /// <summary>Clears the field: every slot hidden and switched off, the monster slots waiting 4300 further right per wave.</summary>
    public void monster_all_reset()
    {
        game_manager.boss_die_chk_int = 0;
        reset_pos_x = game_manager.wave_num * 4300;
        for (int i = 0; i < monster_slot_count; i++)
        {
            var t = monster_obj[i].Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(reset_pos_x + monster_first_pos_x[i], p.Y, p.Z);
        }
        foreach (var o in monster_obj) o.SetActive(false);
        foreach (var o in boss_monster_obj) o.SetActive(false);
        foreach (var s in monster_monster_script) s.Enabled = false;
        foreach (var s in boss_monster_script) s.Enabled = false;
    }

    /// <summary>The heroine reached the wave marker: the next wave's counters, its counter text and its spawn.</summary>
    public void wave_next()
    {
        game_manager.boss_die_chk_int = 0;
        game_manager.wave_num += 1;
        game_manager.monster_spawn_num = 0;
        game_manager.monster_kill_chk = 0;
        kill_chk_obj.SetActive(true);
        string kind = game_manager.stage_select_string;
        if (game_manager.wave_num == 2)
        {
            game_manager.monster_kill_max = 15;
            kill_chk_text.Text = "30";
            if (kind is StageTable.BossNormalKind or StageTable.BossKind or StageTable.DayBossKind or StageTable.DungeonRankKind) kill_chk_text.Text += ", BOSS";
        }
        if (game_manager.wave_num == 3)
        {
            game_manager.monster_kill_max = 25;
            kill_chk_text.Text = "40";
        }
        if (kind == StageTable.DayBossKind) monster_spawn_dungeon_corou();
        else RunCoroutine(monster_spawn_corou());
        kill_chk_text_clear_chk();
    }

    /// <summary>
    /// Records the won stage in the clear record of the selected zone, once; hard mode also records the skill book
    /// the stage carried. Clearing a zone's last stage in normal mode selects the next zone. Stores every record.
    /// </summary>
    public void battle_stage_save()
    {
        var stage = game_manager.stage_info;
        string code = stage.Code;
        if (Log.Keeps) Debug.Log("game_manager.game_stage_select = " + code);
        int zone = map_script.zone_select_num;
        bool known_zone = zone is >= 1 and <= StageTable.ZoneCount;
        char letter = known_zone ? StageTable.Letter(zone) : ' ';
        if (game_manager.hard_mode_chk == 1)
        {
            if (known_zone)
            {
                append_once(letter, true, code);
                string book = map_script.remember_map_select_skill_string;
                if (book.Length != 0) append_once(letter, true, book);
            }
        }
        else
        {
            bool added = known_zone && append_once(letter, false, code);
            // A zone's last stage won for the first time selects the next zone; zone d's moves on from zone d only.
            int ended = stage.IsZoneEnd ? stage.Zone : 0;
            if (added && ended is >= 1 and <= 3) map_script.zone_select_num = ended + 1;
            if (map_script.zone_select_num == 4 && ended == 4) map_script.zone_select_num = 5;
        }
        game_stage_save_bool = true;
        game_manager.game_manager_singlton.stage_save();
    }

    private static bool append_once(char zone, bool hard, string code)
    {
        string record = game_manager.stage_clear(zone, hard);
        if (record.Contains(code, StringComparison.Ordinal)) return false;
        game_manager.set_stage_clear(zone, hard, record + code);
        return true;
    }
}
