namespace Zorvane;

public partial class monster_manager
{
    /// <summary>The five monster kinds of the battle (kind 1 at index 0).</summary>
    public string[] monster_skin_string = ["", "", "", "", ""];

    /// <summary>The kinds of boss slots 1 to 6 (index 0 to 5); empty for a slot without a boss.</summary>
    public string[] boss_skin_string = ["", "", "", "", "", ""];

    /// <summary>Pools of the random draws: boss kinds, first-line monster kinds, ranged monster kinds.</summary>
    public List<string> boss_list = new(), monster_1_list = new(), monster_2_list = new();

    /// <summary>Index of the last random draw.</summary>
    public int ran_boss_count;

    /// <summary>Chooses the battle's monsters and bosses once the heroine has walked in, and starts the spawn.</summary>
    public void monster_first_set_chk()
    {
        for (int i = 0; i < boss_slot_count; i++) boss_skin_string[i] = "";
        string kind = game_manager.stage_select_string;
        if (kind is StageTable.TrapKind or StageTable.RoomKind || bg_script.dungeon_day_adven_bool)
        {
            kill_chk_obj.SetActive(false);
            return;
        }
        if (kind == StageTable.TowerKind)
        {
            monster_set_tower();
            return;
        }
        if (kind == StageTable.HuntingKind)
        {
            boss_spawn_string = "000";
            if (monster_composition_table.HuntKind.TryGetValue(game_manager.game_map_select_string, out var hunted))
                for (int i = 0; i < 5; i++) monster_skin_string[i] = hunted;
        }
        else if (kind != StageTable.WorldBossKind)
        {
            // Stages, boss stages, arrow stages and the dungeons go by the stage table and the dungeon draw.
            monster_first_set();
            return;
        }
        else
        {
            boss_spawn_string = "300";
            boss_list.Clear();
            var world = monster_composition_table.FindWorldBoss(stage_code);
            if (world is not null)
            {
                world.Kinds.CopyTo(monster_skin_string, 0);
                boss_list.AddRange(world.Pool);
                boss_skin_string[0] = draw(boss_list);
                boss_skin_string[1] = draw(boss_list);
                boss_skin_string[2] = world.Boss3;
            }
        }
        skin_all_set();
        RunCoroutine(monster_spawn_corou());
    }

    private static string stage_code => game_manager.game_map_select_string;

    /// <summary>The stage's row of kinds and plan, then the arrow dungeon, the dungeon draw or the spawn.</summary>
    public void monster_first_set()
    {
        boss_spawn_string = "";
        var row = monster_composition_table.Find(stage_code);
        if (row is not null)
        {
            row.Kinds.CopyTo(monster_skin_string, 0);
            boss_spawn_string = row.Plan;
            if (row.Plan is "010" or "020") boss_skin_string[0] = row.Boss1;
            if (row.Plan == "020") boss_skin_string[1] = row.Boss2;
            if (row.Plan == "030") boss_skin_string[2] = row.Boss3;
            if (row.Plan is "030" or "300") zone_boss_random_set();
        }
        string kind = game_manager.stage_select_string;
        if (StageTable.IsDungeonKind(kind) && bg_script.dungeon_day_arrow_bool)
        {
            boss_spawn_string = "000";
            monster_composition_table.ArrowDungeonKinds.CopyTo(monster_skin_string, 0);
            skin_all_set();
            RunCoroutine(monster_spawn_corou());
            return;
        }
        if (kind == StageTable.DungeonRankKind || bg_script.dungeon_day_boss_bool)
        {
            dungeon_draw();
            return;
        }
        skin_all_set();
        RunCoroutine(monster_spawn_corou());
    }

    /// <summary>Draws bosses 1 and 2 from the zone's pool for x030 and x120; x120 also gets the closing boss.</summary>
    public void zone_boss_random_set()
    {
        boss_list.Clear();
        var stage = game_manager.stage_info;
        if (!stage.IsZoneEnd && !stage.IsBoss) return;
        var zone = monster_composition_table.Zone(StageTable.Letter(stage.Zone));
        if (zone is null) return;
        boss_list.AddRange(zone.Pool);
        if (stage.IsBoss) boss_skin_string[2] = zone.Closing;
        boss_skin_string[0] = draw(boss_list);
        boss_skin_string[1] = draw(boss_list);
    }

    // The time-attack dungeon and the day-boss dungeon: pools that grow with each zone cleared.
    private void dungeon_draw()
    {
        boss_list.Clear();
        monster_1_list.Clear();
        monster_2_list.Clear();
        boss_spawn_string = "123";
        add(monster_composition_table.DungeonBase);
        foreach (var (zone, step) in monster_composition_table.DungeonByZone)
            if (game_manager.zone_finished(StageTable.ZoneOf(zone))) add(step);
        for (int i = 0; i < boss_slot_count; i++) boss_skin_string[i] = draw(boss_list);
        if (game_manager.stage_select_string != StageTable.DungeonRankKind)
        {
            skin_all_set_dungeon();
            monster_spawn_dungeon_corou();
            return;
        }
        boss_spawn_string = "110";
        for (int i = 0; i < 3; i++) monster_skin_string[i] = draw(monster_1_list);
        for (int i = 3; i < 5; i++) monster_skin_string[i] = draw(monster_2_list);
        skin_all_set();
        RunCoroutine(monster_spawn_corou());
    }

    /// <summary>The tower floor's pools, its boss plan by the floor number and its draws, then the spawn.</summary>
    public void monster_set_tower()
    {
        boss_spawn_string = "";
        boss_list.Clear();
        monster_1_list.Clear();
        monster_2_list.Clear();
        int floor = tower_script.floor_select_num;
        add(monster_composition_table.TowerBase);
        foreach (var (from, step) in monster_composition_table.TowerByFloor)
            if (floor >= from) add(step);
        if (floor % 5 == 0) boss_spawn_string = "100";
        if (floor % 10 == 0) boss_spawn_string = "200";
        if (floor % 50 == 0) boss_spawn_string = "300";
        for (int i = 0; i < 5; i++) monster_skin_string[i] = draw(monster_1_list);
        for (int i = 0; i < boss_slot_count; i++) boss_skin_string[i] = draw(boss_list);
        skin_all_set();
        RunCoroutine(monster_spawn_corou());
    }

    private void add(monster_composition_table.PoolStep step)
    {
        monster_1_list.AddRange(step.First);
        monster_2_list.AddRange(step.Ranged);
        boss_list.AddRange(step.Bosses);
    }

    // A random entry of the list, taken out of it; an empty list gives an empty kind.
    private string draw(List<string> list)
    {
        if (list.Count == 0) return "";
        ran_boss_count = Random.Range(0, list.Count);
        string picked = list[ran_boss_count];
        list.Remove(picked);
        return picked;
    }

    /// <summary>Writes the five kinds into the fifteen monster slots by the slot map, each boss kind into its slot.</summary>
    public void skin_all_set()
    {
        for (int i = 0; i < monster_slot_count; i++)
            apply_skin(monster_SkeletonAnimation[i], monster_skin_string[monster_composition_table.SlotKind[i] - 1]);
        for (int i = 0; i < boss_slot_count; i++)
            if (boss_skin_string[i].Length != 0) apply_skin(boss_SkeletonAnimation[i], boss_skin_string[i]);
    }

    /// <summary>Writes boss kinds 1 to 3 into boss slots 1 to 3; the monster slots are left alone.</summary>
    public void skin_all_set_dungeon()
    {
        for (int i = 0; i < 3; i++)
            if (boss_skin_string[i].Length != 0) apply_skin(boss_SkeletonAnimation[i], boss_skin_string[i]);
    }

    private static void apply_skin(SkeletonAnimation skeleton, string kind)
    {
        skeleton.SetSkin(kind);
        skeleton.SetToSetupPose();
    }
}
