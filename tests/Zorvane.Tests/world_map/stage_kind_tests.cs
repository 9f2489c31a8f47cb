using Zorvane.Platform;
using Zorvane.Tests.battle;
using Zorvane.Tests.hits;
using Zorvane.Tests.tutorial;

namespace Zorvane.Tests.world_map;

/// <summary>
/// Every stage kind from the call a player's choice makes (the map's stage pop-up and its battle button, the tower's
/// floor, the tutorial's start) through the real fade to its first wave, then to its end: the music, the monsters,
/// the background and what winning pays must be that kind's.
/// </summary>
public class stage_kind_tests
{
    private const int TimeLeft = 200, Level = 10, Floor = 3;

    /// <summary>
    /// One stage kind: its entry, the stage kind the battle runs as, the music track, the backgrounds it may show, a
    /// check of the first wave, how its end comes, the gold and experience of its clear (none when it has no clear
    /// sequence) and where its win is recorded (empty when it is not).
    /// </summary>
    private sealed record Row(Func<TestGame> Enter, string Kind, string Music, int[] Backgrounds, Action<TestGame> FirstWave,
        Action<TestGame> End, (int gold, int exp)? Reward, string RecordedIn = "", string? Code = null);

    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["normal"] = new(() => FromMap("a004"), StageTable.NormalKind, "music_battle", [0], Table("a004"), Waves(3, 40),
            (120, 32), "a", "a004"),
        ["boss"] = new(() => FromMap("a120"), StageTable.BossKind, "music_world_boss", [1], ZoneBosses("a120"), Waves(1, 30),
            (3600, 960)),
        ["world boss"] = new(() => FromMap("a150"), StageTable.WorldBossKind, "music_world_boss", [1], WorldBoss("a150"),
            Waves(1, 30), (4500, 1200)),
        ["trap"] = new(() => FromMap("a003"), StageTable.TrapKind, "music_adven", [4], NoMonsters, EndMarker, (36, 12), "a",
            "a003"),
        ["arrow"] = new(() => FromMap("a010"), StageTable.ArrowKind, "music_top_arrow", [10], Table("a010"), Waves(1, 100),
            (120, 40), "a", "a010"),
        ["rescue"] = new(() => FromMap("a008", rescue: true), StageTable.BossNormalKind, "music_boss", [1], Table("a008"),
            Waves(2, 30), (240, 64), "a", "a008"),
        ["hunting"] = new(() => FromMap("a999"), StageTable.HuntingKind, "music_rabbit", [1], Hunted("a999"), Waves(1, 50),
            (120, 40)),
        ["hard mode"] = new(() => FromMap("a004", hard: true), StageTable.NormalKind, "music_battle", [0], Table("a004"),
            Waves(3, 40), (2820, 752), "hard_a", "a004"),
        ["the tutorial"] = new(Tutorial, StageTable.NormalKind, "music_battle", [BattlefieldTable.TutorialBackground],
            TutorialMonsters, game => game.FightToTheEnd(), null),
        ["a tower floor"] = new(TowerFloor, StageTable.TowerKind, "music_battle", BattlefieldTable.TowerBackgroundByDraw,
            TowerDraw, Waves(1, 50), null),
        ["the time-attack dungeon"] = new(() => FromDungeon("menu_9", "dungeon_rank_btn"), StageTable.DungeonRankKind,
            "music_battle", [BattlefieldTable.DungeonBackground], DungeonDraw("110"), Waves(2, 30), DungeonReward),
        ["the boss dungeon"] = new(() => FromDungeon("dungeon_day_btn", "dungeon_day_boss_btn"), StageTable.DayBossKind,
            "music_battle", [BattlefieldTable.DayBossBackground], DungeonDraw("123"), Waves(2, 0), DungeonReward),
        ["the arrow tower"] = new(() => FromDungeon("dungeon_day_btn", "dungeon_day_arrow_btn"), StageTable.DayArrowKind,
            "music_top_arrow", [BattlefieldTable.ArrowBackground], ArrowDungeon, Waves(1, 100), DungeonReward),
        ["the trap dungeon"] = new(() => FromDungeon("dungeon_day_btn", "dungeon_day_trap_btn"), StageTable.DayTrapKind,
            "music_adven", [BattlefieldTable.TrapBackground], NoMonsters, EndMarker, DungeonReward),
    };

    public static TheoryData<string> Kinds() => new(Rows.Keys);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void each_stage_kind_plays_fields_shows_and_pays_its_own(string name)
    {
        var row = Rows[name];
        using var game = row.Enter();

        Assert.Equal(row.Kind, game_manager.stage_select_string);
        Assert.Equal(row.Kind, game_manager.stage_info.Kind);
        Assert.Equal(row.Music, game.Manager.music_manager_music_script.music_manager_AudioSource.Clip?.Name);
        Assert.Contains(game.Manager.bg_bg_script.bg_num, row.Backgrounds);
        row.FirstWave(game);

        Log.Clear();
        int gold = game_manager.gold_total;
        row.End(game);
        game.RunSeconds(8);

        if (row.Reward is var (reward_gold, reward_exp))
        {
            Assert.Equal(1, Log.Lines.Count(l => l == "clear_start"));
            Assert.Equal((reward_gold, reward_exp), (game.Manager.gold_bonus_int, game.Manager.exp_bonus_int));
            Assert.Equal(gold + reward_gold, game_manager.gold_total);
        }
        else Assert.DoesNotContain("clear_start", Log.Lines);

        foreach (var (zone, hard, record) in Records())
        {
            bool here = row.RecordedIn == (hard ? "hard_" : "") + zone;
            if (row.Code is { } code) Assert.Equal(here, record.Contains(code, StringComparison.Ordinal));
        }
        if (row.Kind is StageTable.BossKind or StageTable.WorldBossKind or StageTable.HuntingKind)
            Assert.Equal("", game_manager.game_stage_clear_a);
        Assert.Equal(name == "rescue", game.Get("people_obj").ActiveSelf);
        if (row.Kind == StageTable.TowerKind)
        {
            Assert.Equal(Floor + 1, game_manager.tower_clear_floor);
            Assert.True(game.Manager.player_obj_player_script.tower_next_bool);
        }
    }

    private static IEnumerable<(char zone, bool hard, string record)> Records()
    {
        foreach (bool hard in new[] { false, true })
            for (int zone = 1; zone <= StageTable.ZoneCount; zone++)
                yield return (StageTable.Letter(zone), hard, game_manager.stage_clear(StageTable.Letter(zone), hard));
    }

    // A level-10 player with hearts and zone a's hunting key, zone a not begun and zones b and c finished (which
    // opens the boss stages, the world bosses and hard mode).
    private static void Player(StoredSettings s)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 2);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("PLAYER_LV", Level);
        s.SetInt(SaveKeyTable.Key[StageTable.HuntingKey[1] - 1], 1);
        foreach (int zone in new[] { 2, 3 })
            s.SetString(SaveKeyTable.StageClear[zone - 1],
                string.Concat(Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(zone, n))));
    }

    /// <summary>The world map, zone a, the stage's pop-up and its battle button; runs until the first wave is out.</summary>
    private static TestGame FromMap(string code, bool hard = false, bool rescue = false)
    {
        var game = MapGame.Open(Player);
        var map = MapGame.Map(game);
        if (hard) map.hard_mode_btn_click();
        MapGame.Click(game, "zone_1_btn");
        if (rescue)
        {
            // The map has marked this boss stage as the one where someone waits to be freed.
            map_script.map_people_stage = code;
            map_script.people_icon_number = 1;
            monster_manager.people_boss_stage_bool = true;
        }
        map.map_pop_open(code);
        MapGame.Click(game, StageCode.IsHunting(code) ? "map_pop_rabbit_battle_btn" : "map_pop_battle_btn");
        ToFirstWave(game);
        Assert.Equal(code, game_manager.stage_info.Code);
        Assert.Equal(hard, game_manager.hard_mode_chk == 1);
        return game;
    }

    // A dungeon pays by the level, not the power: 200 seconds left at level 10 are 120 gold and 40 experience.
    private static (int, int) DungeonReward => (120, 40);

    /// <summary>The home menu's dungeon button, the screen's entry button and the entry pop-up's battle button.</summary>
    private static TestGame FromDungeon(string menu, string entry)
    {
        var server = new Zorvane.Tests.modes.DungeonServer();
        var game = Zorvane.Tests.modes.DungeonKit.Home(server, Player);
        var hands = new Zorvane.Tests.input.Hands(game);
        hands.Tap(menu);
        game.RunSeconds(0.2f);
        hands.Tap(entry);
        Assert.Equal("dungeon_pop", game_manager.game_state);
        hands.Tap("dungeon_pop_battle_btn");
        ToFirstWave(game);
        Assert.Equal("", game_manager.stage_info.Code);
        Assert.Equal(4, game_manager.heart_now);
        return game;
    }

    // The pools of the time-attack and boss dungeons: the base and what zones b and c add.
    private static Action<TestGame> DungeonDraw(string plan) => game =>
    {
        var steps = new[] { monster_composition_table.DungeonBase }
            .Concat(monster_composition_table.DungeonByZone.Where(z => z.Zone is 'b' or 'c').Select(z => z.Step)).ToArray();
        var m = Monsters(game);
        Assert.Equal(plan, monster_manager.boss_spawn_string);
        Assert.All(m.boss_skin_string, b => Assert.Contains(steps, st => st.Bosses.Contains(b)));
        Assert.All(Out(game).Where(o => !o.is_boss), o => Assert.Contains(steps, st => st.First.Contains(o.kind) || st.Ranged.Contains(o.kind)));
        Assert.NotEmpty(Out(game));
    };

    private static void ArrowDungeon(TestGame game)
    {
        string[] flyers = ["bat", "bee", "bat", "bee", "bat"];
        Assert.Equal(flyers, Monsters(game).monster_skin_string);
        Assert.NotEmpty(Out(game));
        Assert.All(Out(game), o => Assert.Contains(o.kind, flyers));
    }

    /// <summary>The tower's floor handed to the battle, then the battle button.</summary>
    private static TestGame TowerFloor()
    {
        var game = BattleGame.Home(Player);
        tower_script.floor_battle_set(Floor);
        game.Manager.battle_btn_click();
        ToFirstWave(game);
        Assert.Equal(Floor + 20, game_manager.stage_monster_power);
        return game;
    }

    /// <summary>A fresh start: the tutorial to its lesson fight.</summary>
    private static TestGame Tutorial()
    {
        var game = TutorialKit.Start();
        game.ToFight();
        game.RunSeconds(1);
        return game;
    }

    private static void ToFirstWave(TestGame game)
    {
        for (int i = 0; i < 60 * 10 && !(game_manager.game_state == game_manager.state_battle && player_script.player_control_bool); i++)
            game.Tick();
        Assert.True(player_script.player_control_bool, "the heroine never got control");
        // An arrow stage calls its monsters half a second after she arrives; every wave is out within 0.7 s.
        game.RunSeconds(1.5f);
    }

    private static monster_manager Monsters(TestGame game) => game.Manager.monster_set_monster_manager;

    private static IEnumerable<monster_script> Out(TestGame game) =>
        Monsters(game).all_slots.Where(s => s.GameObject.ActiveSelf && s.monster_hp_now > 0);

    // The five kinds (and the boss plan) of the stage's row, on the field.
    private static Action<TestGame> Table(string code) => game =>
    {
        var row = monster_composition_table.Find(code)!;
        var m = Monsters(game);
        Assert.Equal(row.Kinds, m.monster_skin_string);
        Assert.Equal(row.Plan, monster_manager.boss_spawn_string);
        Assert.NotEmpty(Out(game));
        Assert.All(Out(game).Where(s => !s.is_boss), s => Assert.Contains(s.kind, row.Kinds));
    };

    // The stage's row with two bosses drawn from the zone's pool and its closing boss third.
    private static Action<TestGame> ZoneBosses(string code) => game =>
    {
        Table(code)(game);
        var zone = monster_composition_table.Zone(code[0])!;
        var bosses = Monsters(game).boss_skin_string;
        Assert.Contains(bosses[0], zone.Pool);
        Assert.Contains(bosses[1], zone.Pool);
        Assert.Equal(zone.Closing, bosses[2]);
        Assert.Equal(3, Monsters(game).boss_monster_script.Count(b => b.GameObject.ActiveSelf));
    };

    private static Action<TestGame> WorldBoss(string code) => game =>
    {
        var world = monster_composition_table.FindWorldBoss(code)!;
        var m = Monsters(game);
        Assert.Equal(world.Kinds, m.monster_skin_string);
        Assert.Contains(m.boss_skin_string[0], world.Pool);
        Assert.Contains(m.boss_skin_string[1], world.Pool);
        Assert.Equal(world.Boss3, m.boss_skin_string[2]);
        Assert.Equal(3, m.boss_monster_script.Count(b => b.GameObject.ActiveSelf));
    };

    private static Action<TestGame> Hunted(string code) => game =>
    {
        string hunted = monster_composition_table.HuntKind[code];
        Assert.All(Monsters(game).monster_skin_string, k => Assert.Equal(hunted, k));
        Assert.Equal(15, Out(game).Count());
        Assert.All(Out(game), s => Assert.Equal(hunted, s.kind));
    };

    // A trap stage fields no monsters: its traps and the end marker make the stage, and the kill counter stays hidden.
    private static void NoMonsters(TestGame game)
    {
        Assert.Empty(Out(game));
        Assert.False(Monsters(game).kill_chk_obj.ActiveSelf);
        Assert.True(game.Get("bg_adven_set_obj").ActiveSelf);
        Assert.True(game.Get("stage_clear_chk").ActiveSelf);
    }

    private static void TutorialMonsters(TestGame game)
    {
        Assert.Equal(7, game.Monsters().Count(m => m.GameObject.ActiveInHierarchy && m.monster_hp_now > 0));
        Assert.Empty(Out(game));
    }

    // Every kind of the floor's first wave comes from the tower's first pool.
    private static void TowerDraw(TestGame game)
    {
        Assert.All(Monsters(game).monster_skin_string, k => Assert.Contains(k, monster_composition_table.TowerBase.First));
        Assert.NotEmpty(Out(game));
    }

    /// <summary>
    /// The fight's end as the monster manager meets it: the field cleared, the wave and its kills where the fight left
    /// them, TimeLeft seconds on the clock; then its own decision.
    /// </summary>
    private static Action<TestGame> Waves(int wave, int kills) => game =>
    {
        var m = Monsters(game);
        m.monster_all_reset();
        game_manager.wave_num = wave;
        game_manager.monster_kill_chk = kills;
        game_manager.monster_spawn_num = 0;
        game_manager.boss_die_chk_int = 0;
        Clock();
        m.wave_chk();
    };

    // She reaches the trap stage's end marker.
    private static void EndMarker(TestGame game)
    {
        Clock();
        HitKit.Touch(game, "stage_clear_chk", BattleGame.X(game));
    }

    private static void Clock()
    {
        game_manager.battle_time_float = TimeLeft + 0.5f;
        game_manager.battle_time_int = TimeLeft;
    }
}
