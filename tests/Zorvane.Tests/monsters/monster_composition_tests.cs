/*
 * Checks which monster kinds and bosses a battle gets from its stage code, stage kind, tower floor
 * or dungeon flags. Two tests read the composition and kind tables on their own. The others open a
 * battle, set any static selector it needs, call the manager's set-up and then read
 * monster_skin_string, boss_skin_string and the static boss_spawn_string. The selectors must be in
 * place before the set-up call, because the kinds are chosen during it. Where a test looks at
 * which slots stand on the field, it lets a second of frames run first.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_composition_tests
{
    /// <summary>
    /// Stages with no row in the table: Find must return null for them, so a row added for one of
    /// these codes fails the test.
    /// </summary>
    private static readonly string[] trap_stages = ["a003", "a016", "b003", "b021", "c021", "d018", "e018"];
    /// <summary>
    /// Stages whose row must be bats and bees in turn, the same five kinds the arrow dungeon
    /// fields.
    /// </summary>
    private static readonly string[] arrow_stages = ["a010", "b010", "c009", "d009", "e008"];

    /// <summary>
    /// Yields 31 codes a zone, 001 to 030 and then 120, so 155 over the five zones. The x999
    /// hunting and x150 world boss codes are not among them and have tests of their own.
    /// </summary>
    private static IEnumerable<string> zone_codes()
    {
        foreach (char zone in "abcde")
        {
            // Three digits with leading zeros, as the table spells its codes: zone a and 1 give
            // "a001".
            for (int n = 1; n <= 30; n++) yield return zone + n.ToString("000", System.Globalization.CultureInfo.InvariantCulture);
            yield return zone + "120";
        }
    }

    /// <summary>
    /// Walks the codes one by one, so that a missing row, a misspelt kind or a boss plan on the
    /// wrong stage is caught without starting a battle.
    /// </summary>
    [Fact]
    public void every_stage_of_the_five_zones_but_the_trap_stages_has_a_row_of_known_kinds()
    {
        var ordinary = monster_kind_table.Ordinary.Select(k => k.Name).ToHashSet();
        var bosses = monster_kind_table.Bosses.Select(k => k.Name).ToHashSet();
        foreach (var code in zone_codes())
        {
            var row = monster_composition_table.Find(code);
            if (trap_stages.Contains(code))
            {
                Assert.Null(row);
                continue;
            }
            Assert.NotNull(row);
            Assert.Equal(5, row.Kinds.Length);
            Assert.All(row.Kinds, k => Assert.Contains(k, ordinary));
            // The zone boss (030) and the three-boss finale (300) belong to x030 and x120 alone; the rest field none to two.
            if (code.EndsWith("030", StringComparison.Ordinal)) Assert.Equal("030", row.Plan);
            else if (code.EndsWith("120", StringComparison.Ordinal)) Assert.Equal("300", row.Plan);
            else Assert.Contains(row.Plan, new[] { "", "010", "020" });
            var named = new[] { row.Boss1, row.Boss2, row.Boss3 }.Where(b => b.Length > 0).ToArray();
            Assert.All(named, b => Assert.Contains(b, bosses));
            // The number of names depends on the plan: "030" names just its closing boss, since
            // the other two are drawn, and "300" names none, since its three come from the zone.
            // Those two and the empty plan explain why a plan with bosses can still have empty
            // names.
            Assert.Equal(row.Plan switch { "010" => 1, "020" => 2, "030" => 1, _ => 0 }, named.Length);
            if (arrow_stages.Contains(code)) Assert.Equal(new[] { "bat", "bee", "bat", "bee", "bat" }, row.Kinds);
        }
        // 155 codes less the 7 trap stages make 148. The loop proves that the expected rows exist;
        // this count proves that there are no extra ones.
        Assert.Equal(148, monster_composition_table.Stages.Length);
    }

    /// <summary>
    /// Checks by name that whatever a pool can draw exists in the kind table. A random draw would
    /// show a misspelt name just now and then, and a battle test might miss it.
    /// </summary>
    [Fact]
    public void the_kind_table_holds_28_ordinary_kinds_and_31_bosses_and_every_pool_uses_them()
    {
        Assert.Equal(28, monster_kind_table.Ordinary.Count());
        Assert.Equal(31, monster_kind_table.Bosses.Count());
        var bosses = monster_kind_table.Bosses.Select(k => k.Name).ToHashSet();
        var ordinary = monster_kind_table.Ordinary.Select(k => k.Name).ToHashSet();
        foreach (var z in monster_composition_table.Zones)
            Assert.All(z.Pool.Append(z.Closing), b => Assert.Contains(b, bosses));
        foreach (var w in monster_composition_table.WorldBosses)
        {
            Assert.All(w.Kinds, k => Assert.Contains(k, ordinary));
            Assert.All(w.Pool.Append(w.Boss3), b => Assert.Contains(b, bosses));
        }
        // Puts the base lists and the steps that widen them into one sequence, so that names which
        // join at a high floor or after a cleared zone are checked as well.
        var steps = new[] { monster_composition_table.DungeonBase, monster_composition_table.TowerBase }
            .Concat(monster_composition_table.DungeonByZone.Select(d => d.Step))
            .Concat(monster_composition_table.TowerByFloor.Select(t => t.Step));
        foreach (var s in steps)
        {
            Assert.All(s.First.Concat(s.Ranged), k => Assert.Contains(k, ordinary));
            Assert.All(s.Bosses, b => Assert.Contains(b, bosses));
        }
    }

    /// <summary>
    /// The first two bosses are drawn at random, so five seeds repeat the check that they come from
    /// the pool and differ from each other.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void a030_fields_its_row_with_ent_and_two_different_zone_a_bosses(int seed)
    {
        using var game = Battle("boss_normal", "a030", power: 30);
        // Must come before the set-up call, which makes the draws; reseeding later would leave the
        // result to chance.
        game.Engine.Random.Reseed(seed);
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal(new[] { "slime_2", "goblin_soldier", "goblin_stone", "gnoll_knight", "goblin_mage" }, m.monster_skin_string);
        Assert.Equal("030", monster_manager.boss_spawn_string);
        // The array counts from 0 and the boss slots from 1, so index 2 is the boss in slot 3.
        Assert.Equal("ent", m.boss_skin_string[2]);
        string[] pool = ["orcknight", "orcking", "slimeking", "slimeknight"];
        Assert.Contains(m.boss_skin_string[0], pool);
        Assert.Contains(m.boss_skin_string[1], pool);
        Assert.NotEqual(m.boss_skin_string[0], m.boss_skin_string[1]);
        Assert.Equal("ent", Boss(game, 3).kind);
        Assert.Equal(m.boss_skin_string[0], Boss(game, 1).kind);
    }

    /// <summary>
    /// The closing boss is fixed by zone and sits at index 2; the two before it are drawn without
    /// repeating from the pool that the first letter of the code selects.
    /// </summary>
    [Theory]
    [InlineData("a120", "ent")]
    [InlineData("c120", "sphinx")]
    [InlineData("e120", "arachne")]
    public void a_boss_stage_gets_the_closing_boss_third_and_two_pool_bosses(string code, string closing)
    {
        using var game = Battle("boss_stage", code, power: 60);
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal("300", monster_manager.boss_spawn_string);
        Assert.Equal(closing, m.boss_skin_string[2]);
        var pool = monster_composition_table.Zone(code[0])!.Pool;
        Assert.Contains(m.boss_skin_string[0], pool);
        Assert.Contains(m.boss_skin_string[1], pool);
        Assert.NotEqual(m.boss_skin_string[0], m.boss_skin_string[1]);
    }

    [Theory]
    [InlineData("a002", "010", "slimeknight", "")]
    [InlineData("b024", "020", "lizardman", "frogking")]
    [InlineData("a004", "", "", "")]
    public void a_stage_row_sets_its_named_bosses(string code, string plan, string boss1, string boss2)
    {
        using var game = Battle(plan.Length == 0 ? "" : "boss_normal", code);
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal(plan, monster_manager.boss_spawn_string);
        // Unused places must hold an empty string, so one comparison of all three also shows that
        // no boss is set beyond those the row names.
        Assert.Equal((boss1, boss2, ""), (m.boss_skin_string[0], m.boss_skin_string[1], m.boss_skin_string[2]));
    }

    /// <summary>
    /// Zones a, c and e hunt rabbits, b and d mimics. The plan here is "000", not the empty string
    /// that an ordinary stage without bosses has.
    /// </summary>
    [Theory]
    [InlineData("a999", "rabbit")]
    [InlineData("c999", "rabbit")]
    [InlineData("e999", "rabbit")]
    [InlineData("b999", "mimic")]
    [InlineData("d999", "mimic")]
    public void a_hunting_stage_fields_five_of_its_quarry_and_no_boss(string code, string quarry)
    {
        using var game = Battle("rabbit", code);
        var m = Manager(game);

        m.monster_first_set_chk();
        // The set-up call picks the kinds; the second of frames lets the slots come out before
        // their kind and active state are read.
        game.RunSeconds(1);

        Assert.All(m.monster_skin_string, k => Assert.Equal(quarry, k));
        Assert.Equal("000", monster_manager.boss_spawn_string);
        Assert.All(m.monster_monster_script, s => Assert.Equal(quarry, s.kind));
        Assert.All(m.monster_monster_script, s => Assert.True(s.GameObject.ActiveSelf));
        Assert.Equal(0, game_manager.boss_die_chk_int);
    }

    [Theory]
    [InlineData("a150", "minotaurus", "goblin_worker")]
    [InlineData("b150", "croc", "naga_commander")]
    [InlineData("c150", "medusa", "gnoll_knight")]
    [InlineData("d150", "gladiator", "harpy")]
    [InlineData("e150", "baphomet", "cg_knight")]
    public void a_world_boss_draws_two_of_its_pool_and_brings_its_own_third(string code, string third, string first_kind)
    {
        using var game = Battle("world_boss", code, power: 200);
        var m = Manager(game);

        m.monster_first_set_chk();

        var w = monster_composition_table.FindWorldBoss(code)!;
        Assert.Equal("300", monster_manager.boss_spawn_string);
        Assert.Equal(first_kind, m.monster_skin_string[0]);
        Assert.Equal(w.Kinds, m.monster_skin_string);
        Assert.Equal(third, m.boss_skin_string[2]);
        Assert.Contains(m.boss_skin_string[0], w.Pool);
        Assert.Contains(m.boss_skin_string[1], w.Pool);
        Assert.NotEqual(m.boss_skin_string[0], m.boss_skin_string[1]);
        // Two bosses have been drawn by now, and three candidates must be left in the list.
        Assert.Equal(3, m.boss_list.Count);
    }

    /// <summary>
    /// The floor alone decides the plan: 35 gives "100", 37 none and 40 "200", while 50 and 300
    /// both give "300". Six boss names are filled even on floors whose plan is empty, so a filled
    /// name does not mean that the boss appears.
    /// </summary>
    [Theory]
    [InlineData(35, "100")]
    [InlineData(37, "")]
    [InlineData(40, "200")]
    [InlineData(50, "300")]
    [InlineData(300, "300")]
    [InlineData(1, "")]
    public void tower_floors_take_their_boss_plan_and_draw_all_six_bosses(int floor, string plan)
    {
        using var game = Battle("tower", "");
        // The tower battle has an empty stage code; this static number is what selects the row.
        tower_script.floor_select_num = floor;
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal(plan, monster_manager.boss_spawn_string);
        Assert.All(m.boss_skin_string, b => Assert.NotEqual("", b));
        Assert.All(m.monster_skin_string, k => Assert.NotEqual("", k));
    }

    [Theory]
    // floor, first-list size, boss pool size
    [InlineData(49, 13, 6)]
    [InlineData(50, 20, 11)]
    [InlineData(100, 27, 15)]
    [InlineData(200, 32, 20)]
    [InlineData(300, 37, 25)]
    public void the_tower_pools_grow_with_the_floor_and_the_zone_d_bosses_stand_twice_from_300(int floor, int monsters,
        int bosses)
    {
        using var game = Battle("tower", "");
        tower_script.floor_select_num = floor;
        var m = Manager(game);

        // Calls the tower step directly, because the sizes of the pools matter here and not the
        // boss plan.
        m.monster_set_tower();

        // Five kinds and six bosses have been drawn out of the pools.
        Assert.Equal(monsters - 5, m.monster_1_list.Count);
        // Drawn names leave the list: floor 49 starts with 6 bosses and ends with 0, floor 50
        // starts with 11 and ends with 5.
        Assert.Equal(bosses - 6, m.boss_list.Count);
        // Joins the bosses left over with the six drawn, which restores the whole pool whatever
        // the draw was. The lich stands for the zone d bosses: absent below 200, once from 200,
        // twice from 300.
        var all_bosses = m.boss_list.Concat(m.boss_skin_string).ToList();
        Assert.Equal(floor >= 300 ? 2 : floor >= 200 ? 1 : 0, all_bosses.Count(b => b == "lich"));
        Assert.DoesNotContain("deathworm", all_bosses);
    }

    [Fact]
    public void the_time_attack_dungeon_with_nothing_cleared_draws_from_the_zone_a_bosses_and_golem()
    {
        using var game = Battle("dungeon_rank", "a004");
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal("110", monster_manager.boss_spawn_string);
        // The pool holds exactly six bosses for six places, so all are drawn and just their order
        // is random; sorting removes that.
        Assert.Equal(new[] { "ent", "golem", "orcking", "orcknight", "slimeking", "slimeknight" },
            m.boss_skin_string.Order().ToArray());
        // The last two places draw from a separate list of two kinds, so both must turn up; the
        // first three places draw from the base list.
        Assert.Equal(new[] { "goblin_mage", "goblin_stone" }, m.monster_skin_string[3..].Order().ToArray());
        var first = monster_composition_table.DungeonBase.First;
        Assert.All(m.monster_skin_string[..3], k => Assert.Contains(k, first));
    }

    /// <summary>
    /// The pools are read after the draw, so the sums add it back: 11 bosses less 6 drawn, 12
    /// first-list kinds less 3. One name is left in the second list after its two draws.
    /// </summary>
    [Fact]
    public void a_cleared_zone_a_widens_the_dungeon_pools()
    {
        using var game = Battle("dungeon_rank", "a004");
        game_manager.game_stage_clear_a = "a029a030";
        var m = Manager(game);

        m.monster_first_set_chk();

        Assert.Equal(11 - 6, m.boss_list.Count);
        Assert.Equal(12 - 3, m.monster_1_list.Count);
        Assert.Single(m.monster_2_list);
    }

    [Fact]
    public void the_day_boss_dungeon_sets_only_bosses_one_to_three_and_brings_boss_one()
    {
        using var game = Battle("dungeon_day_boss", "a004");
        bg_script.dungeon_day_boss_bool = true;
        var m = Manager(game);
        // Gives the ordinary slots a kind this dungeon does not use, so the last check can tell
        // that the set-up left them alone.
        Kinds(game, "frog");

        m.monster_first_set_chk();
        game.RunSeconds(1);

        Assert.Equal("123", monster_manager.boss_spawn_string);
        // The plan names three bosses, but boss one comes out alone at the start.
        Assert.True(Boss(game, 1).GameObject.ActiveSelf);
        Assert.False(Boss(game, 2).GameObject.ActiveSelf);
        Assert.Equal(m.boss_skin_string[0], Boss(game, 1).kind);
        Assert.All(m.monster_monster_script, s => Assert.False(s.GameObject.ActiveSelf));
        Assert.All(m.monster_monster_script, s => Assert.Equal("frog", s.kind));
    }

    /// <summary>
    /// Five kinds are spread over fifteen slots, and a slot must also be marked as a flyer, not
    /// merely carry the skin.
    /// </summary>
    [Fact]
    public void the_arrow_dungeon_fields_bats_and_bees_in_fifteen_slots()
    {
        using var game = Battle("dungeon_day_arrow", "a004");
        bg_script.dungeon_day_arrow_bool = true;
        var m = Manager(game);

        m.monster_first_set_chk();
        game.RunSeconds(1);

        Assert.Equal("000", monster_manager.boss_spawn_string);
        Assert.Equal(new[] { "bat", "bee", "bat", "bee", "bat" }, m.monster_skin_string);
        Assert.All(m.monster_monster_script, s => Assert.True(s.GameObject.ActiveSelf));
        Assert.All(m.monster_monster_script, s => Assert.True(s.fly_monster_chk));
    }

    [Theory]
    [InlineData("adven", false)]
    [InlineData("skill_puzzle", false)]
    [InlineData("dungeon_day_trap", true)]
    public void trap_stages_and_puzzle_rooms_hide_the_counter_and_field_nothing(string kind, bool trap)
    {
        using var game = Battle(kind, "a003");
        bg_script.dungeon_day_adven_bool = trap;
        var m = Manager(game);
        // Switched on beforehand, so that finding it off later proves the set-up hid it.
        m.kill_chk_obj.SetActive(true);

        m.monster_first_set_chk();
        game.RunSeconds(1);

        Assert.False(m.kill_chk_obj.ActiveSelf);
        Assert.All(m.all_slots, s => Assert.False(s.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Fills the arrays by hand and calls the copying step alone, so the slot map is tested without
    /// any draw.
    /// </summary>
    [Fact]
    public void skin_all_set_writes_the_kinds_into_the_slots_by_the_slot_map()
    {
        using var game = Battle();
        var m = Manager(game);
        m.monster_skin_string = ["slime_1", "frog", "bat", "harpy", "spider"];
        m.boss_skin_string = ["orcking", "", "", "", "", ""];
        // Boss two has an empty name in the array; this skin must survive, since an empty name
        // leaves a slot as it is.
        Boss(game, 2).monster_SkeletonAnimation.SetSkin("crab");

        m.skin_all_set();

        // In groups of five slots the kinds are taken by index 0 0 1 3 4, then 0 0 1 2 3, then 0 0
        // 1 2 4, so the first kind fills six slots and the third and the last two fill two each.
        string[] expected = ["slime_1", "slime_1", "frog", "harpy", "spider", "slime_1", "slime_1", "frog", "bat", "harpy",
            "slime_1", "slime_1", "frog", "bat", "spider"];
        Assert.Equal(expected, m.monster_monster_script.Select(s => s.kind).ToArray());
        Assert.Equal("orcking", Boss(game, 1).kind);
        Assert.Equal("crab", Boss(game, 2).kind);
    }

    [Fact]
    public void a_stage_code_without_a_row_keeps_the_kinds_of_the_last_battle()
    {
        using var game = Battle("", "a004");
        var m = Manager(game);
        m.monster_first_set_chk();

        // The first set-up has filled the kinds from the a004 row. This code matches no row, so
        // the second call must leave them standing.
        game_manager.game_map_select_string = "z777";
        m.monster_first_set();

        Assert.Equal(new[] { "goblin_soldier", "slime_1", "goblin_worker", "slime_2", "goblin_stone" }, m.monster_skin_string);
        Assert.Equal("", monster_manager.boss_spawn_string);
    }
}
