using Zorvane.Platform;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.monsters;

/// <summary>
/// Battles entered as a player enters them: a returning player who has finished all five zones opens the world map,
/// picks the zone and the stage, and presses the pop-up's battle button; the fade builds the battle. Then one
/// kind can be made what fights there, through the monster manager's own set-up and spawn.
/// </summary>
internal static class ZoneBattle
{
    /// <summary>Enters the stage and runs until the heroine has control and the stage's first wave is out.</summary>
    public static TestGame Enter(string code)
    {
        var game = MapGame.Open(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 2);
            s.SetInt("HEART_NOW", 5);
            for (int zone = 1; zone <= 5; zone++)
            {
                s.SetString(SaveKeyTable.StageClear[zone - 1],
                    string.Concat(Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(zone, n))));
                s.SetInt(SaveKeyTable.Key[StageTable.HuntingKey[zone] - 1], 1);
            }
        });
        MapGame.Click(game, "zone_" + StageCode.Zone(code) + "_btn");
        MapGame.Map(game).map_pop_open(code);
        MapGame.Click(game, StageCode.IsHunting(code) ? "map_pop_rabbit_battle_btn" : "map_pop_battle_btn");
        for (int i = 0; i < 60 * 10 && !(game_manager.game_state == "battle" && player_script.player_control_bool); i++)
            game.Tick();
        Assert.Equal("battle", game_manager.game_state);
        Assert.True(player_script.player_control_bool, "the heroine never got control in " + code);
        Assert.Equal(code, game_manager.game_map_select_string);
        // An arrow stage calls its monsters half a second after she arrives; every wave is out within 0.7 s.
        game.RunSeconds(1.5f);
        return game;
    }

    /// <summary>
    /// Clears the stage's own wave away as a wave's end does and brings a new first wave in which every ordinary
    /// slot is of that kind and no boss comes, or, for a boss kind, that boss alone in boss slot 1.
    /// </summary>
    public static void Field(TestGame game, string kind)
    {
        var m = game.Manager.monster_set_monster_manager;
        m.monster_all_reset();
        m.wave_reset();
        bool boss = monster_kind_table.Find(kind)?.Boss == true;
        for (int i = 0; i < m.boss_skin_string.Length; i++) m.boss_skin_string[i] = boss && i == 0 ? kind : "";
        if (boss)
        {
            m.skin_all_set();
            m.boss_1_spawn();
            return;
        }
        for (int i = 0; i < m.monster_skin_string.Length; i++) m.monster_skin_string[i] = kind;
        monster_manager.boss_spawn_string = "";
        m.skin_all_set();
        m.StartCoroutine(m.monster_spawn_corou());
    }

    /// <summary>
    /// Every kind the composition fields and every boss kind, each with the first stage that fields it: the stage
    /// rows, the hunting stages, then the bosses the rows name, the zone pools (on the zone's boss stage) and the
    /// world bosses. A boss kind no stage fields fights on the last world-boss stage.
    /// </summary>
    public static IEnumerable<(string kind, string stage)> KindStages()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in monster_composition_table.Stages)
            foreach (var kind in row.Kinds)
                if (seen.Add(kind)) yield return (kind, row.Code);
        foreach (var (code, kind) in monster_composition_table.HuntKind.OrderBy(h => h.Key, StringComparer.Ordinal))
            if (seen.Add(kind)) yield return (kind, code);
        foreach (var row in monster_composition_table.Stages)
            foreach (var boss in new[] { row.Boss1, row.Boss2, row.Boss3 })
                if (boss.Length > 0 && seen.Add(boss)) yield return (boss, row.Code);
        foreach (var zone in monster_composition_table.Zones)
            foreach (var boss in zone.Pool.Append(zone.Closing))
                if (seen.Add(boss)) yield return (boss, zone.Zone + StageTable.BossNumber);
        foreach (var world in monster_composition_table.WorldBosses)
            foreach (var kind in world.Kinds.Concat(world.Pool).Append(world.Boss3))
                if (seen.Add(kind)) yield return (kind, world.Code);
        foreach (var boss in monster_kind_table.Bosses)
            if (seen.Add(boss.Name)) yield return (boss.Name, monster_composition_table.WorldBosses[^1].Code);
    }
}
