namespace Zorvane;

public partial class monster_manager
{
    /// <summary>The slot being placed.</summary>
    public GameObject select_monster_obj = null!;

    /// <summary>Side of the last placement: 0 left of the camera, 1 or 2 right.</summary>
    public int monster_spawn_pos;

    /// <summary>The random extra distance of the last placement.</summary>
    public int ran_col_limit_pos_x;

    private readonly WaitForSeconds spawn_wait = new(0.1f);

    /// <summary>Brings in the wave: the monsters in pairs a tenth of a second apart, then the wave's bosses.</summary>
    public IEnumerator monster_spawn_corou() => Steps<monster_manager>.Start(ref spawn_run, this, static (o, s) => o.spawn_step(s));

    // The kept spawn of a wave.
    private Steps<monster_manager>? spawn_run;

    // Kind: 0 the start, 1 the pairs (Arg the next pair), 2 and 3 the late slots; then the bosses.
    private object? spawn_step(Steps<monster_manager> s)
    {
        switch (s.Kind)
        {
            case 0:
                for (int i = 0; i < 10; i++)
                {
                    monster_monster_script[i].Enabled = true;
                    monster_obj[i].SetActive(true);
                }
                s.Kind = 1;
                goto case 1;
            case 1:
            {
                int pair = (int)s.Arg;
                if (pair < 5)
                {
                    monster_monster_script[2 * pair].monster_first_set();
                    monster_monster_script[2 * pair + 1].monster_first_set();
                    if (pair == 4) foreach (var b in boss_monster_obj) b.SetActive(false);
                    s.Arg = pair + 1;
                    return spawn_wait;
                }
                string kind = game_manager.stage_select_string;
                int wave = game_manager.wave_num;
                // Wave 1 of a normal stage fields only ten monsters.
                if (wave > 1 || bg_script.dungeon_day_arrow_bool
                    || kind is StageTable.ArrowKind or StageTable.HuntingKind or StageTable.WorldBossKind or StageTable.BossNormalKind or StageTable.BossKind or StageTable.DungeonRankKind or StageTable.TowerKind)
                {
                    spawn_extra(10);
                    spawn_extra(11);
                    s.Kind = 2;
                    return spawn_wait;
                }
                break;
            }
            case 2:
                spawn_extra(12);
                spawn_extra(13);
                s.Kind = 3;
                return spawn_wait;
            case 3:
                spawn_extra(14);
                break;
        }

        switch (boss_spawn_string, game_manager.wave_num)
        {
            case ("100", 1) or ("010", 2) or ("110", 1):
                boss_1_spawn();
                break;
            case ("200", 1) or ("020", 2):
                boss_1_spawn();
                boss_2_spawn();
                break;
            case ("300", 1) or ("030", 2):
                boss_1_spawn();
                boss_2_spawn();
                boss_3_spawn();
                break;
            case ("110", 2):
                boss_2_spawn();
                break;
        }
        if (game_manager.boss_die_chk_int != 0) player_player_script.player_icon_play("e_mark");
        return StepsEnd.Value;
    }

    // Slots 11 to 15 join only when they are free.
    private void spawn_extra(int index)
    {
        if (monster_obj[index].ActiveSelf) return;
        monster_monster_script[index].Enabled = true;
        select_monster_obj = monster_obj[index];
        select_monster_spawn();
        monster_monster_script[index].monster_first_set();
    }

    /// <summary>Shows the selected slot 800 to 1499 units left or right of the camera.</summary>
    public void select_monster_spawn()
    {
        select_monster_obj.SetActive(true);
        monster_spawn_pos = Random.Range(0, 3);
        ran_col_limit_pos_x = Random.Range(0, 700);
        float offset = 800 + ran_col_limit_pos_x;
        set_x(select_monster_obj, camera_x + (monster_spawn_pos == 0 ? -offset : offset));
    }

    /// <summary>Shows the selected boss slot 1000 right of the camera.</summary>
    public void select_monster_spawn_boss_1()
    {
        select_monster_obj.SetActive(true);
        set_x(select_monster_obj, camera_x + 1000);
    }

    /// <summary>Shows the selected boss slot 1300 right of the camera.</summary>
    public void select_monster_spawn_boss_2()
    {
        select_monster_obj.SetActive(true);
        set_x(select_monster_obj, camera_x + 1300);
    }

    public void boss_1_spawn()
    {
        if (!boss_spawn(0, nearer: true)) return;
        select_monster_spawn_boss_1();
    }

    public void boss_2_spawn() => boss_spawn(1, nearer: false);

    public void boss_3_spawn() => boss_spawn(2, nearer: false);

    public void boss_4_spawn() => boss_spawn(3, nearer: true);

    public void boss_5_spawn() => boss_spawn(4, nearer: false);

    public void boss_6_spawn() => boss_spawn(5, nearer: true);

    // A boss slot still shown is skipped: a boss comes once per wave and is never brought back.
    private bool boss_spawn(int index, bool nearer)
    {
        if (boss_monster_obj[index].ActiveSelf) return false;
        boss_monster_script[index].Enabled = true;
        select_monster_obj = boss_monster_obj[index];
        if (nearer) select_monster_spawn_boss_1();
        else select_monster_spawn_boss_2();
        boss_monster_script[index].monster_first_set();
        return true;
    }

    /// <summary>The day-boss dungeon's spawner: boss 1 in wave 1, bosses 2 and 3 in wave 2.</summary>
    public void monster_spawn_dungeon_corou()
    {
        if (game_manager.wave_num == 1) boss_1_spawn();
        if (game_manager.wave_num == 2)
        {
            boss_2_spawn();
            boss_3_spawn();
        }
    }

    /// <summary>Brings the three bosses of a world boss in wave 1; the world bosses come through the spawn sequence instead.</summary>
    public void monster_spawn_world_boss_corou()
    {
        if (game_manager.wave_num != 1) return;
        boss_1_spawn();
        boss_2_spawn();
        boss_3_spawn();
    }

    private float camera_x => camera_obj.Transform.LocalPosition.X;

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
