/*
 * Checks what a dying boss drops, where, when and under which conditions. Loot starts
 * item_drop_start directly with a chosen roll, while the aura tests kill the boss and let its
 * death lead there; both then use Drops, which ticks the game and reads the drops back from the
 * log. RangeRandom pins the draws of a given range, so a test installs it before the loot starts.
 * Stage marks, artifact totals and limits are static fields, set after Arena has built the game.
 * The string tables below hold the expected prizes and carriers, and the last test compares the
 * game's own tables with each other.
 */
using System.Globalization;
using Zorvane.Platform;
using static Zorvane.Tests.bosses.BossKit;

namespace Zorvane.Tests.bosses;

public class boss_loot_tests
{
    private sealed record Drop(string Source, float X, float Y, float At);

    /// <summary>The drops handed to the drop manager while the game runs for some seconds.</summary>
    private static List<Drop> Drops(TestGame game, float seconds)
    {
        var drops = new List<Drop>();
        // Lines logged before this call are skipped, so only drops that come during the ticks
        // below are found. Loot relies on its first drop coming 0.1 s after the start.
        int seen = Log.Lines.Count;
        float t = 0;
        while (t < seconds)
        {
            game.Tick();
            t += Time.FrameSeconds;
            var lines = Log.Lines;
            for (; seen < lines.Count; seen++)
            {
                var p = lines[seen].Split(' ');
                // A drop is a line of five words: item_drop, source, x, y and one that is not used
                // here. The time noted is that of the tick that logged it, so it can be up to a
                // frame late.
                if (p.Length == 5 && p[0] == "item_drop")
                    drops.Add(new Drop(p[1], float.Parse(p[2], CultureInfo.InvariantCulture),
                        float.Parse(p[3], CultureInfo.InvariantCulture), t));
            }
        }
        return drops;
    }

    private static List<Drop> Loot(TestGame game, monster_script s, int roll)
    {
        Log.Clear();
        s.StartCoroutine(s.item_drop_start(roll));
        // One second is enough: the longest run has five drops and ends at 0.5 s, and an artifact
        // or key follows 0.1 s later.
        return Drops(game, 1);
    }

    [Fact]
    public void a_boss_stage_ents_loot_falls_around_it_a_tenth_of_a_second_apart()
    {
        using var game = Arena(StageTable.BossKind, "a120");
        // The draw from -10 to 30 is added to the height, hence the y + 10 below. A 50 in the 0 to
        // 120 draw wins neither artifact nor key, so nothing follows the five drops.
        RangeRandom.Install().Fix(-10, 30, 10).Fix(0, 120, 50);
        var s = Still(game, "ent", 500);
        float y = s.Transform.LocalPosition.Y;
        var drops = Loot(game, s, 1);

        // The gem falls at the boss itself, the others at the places 40 to the right, 40 to the
        // left and 70 to the right of it.
        Assert.Equal(new[]
        {
            ("gem", 500f, y), ("boss_stage", 540f, y + 10), ("boss_stage", 540f, y + 10), ("boss", 460f, y + 10),
            ("magic", 570f, y + 20),
        }, drops.Select(d => (d.Source, d.X, d.Y)));
        for (int i = 0; i < drops.Count; i++) Assert.InRange(drops[i].At, 0.1f * (i + 1) - 0.01f, 0.1f * (i + 1) + 0.04f);
    }

    /// <summary>
    /// "wb" marks the drops whose source depends on the stage: "boss" in the default arena,
    /// "world_boss" on a world boss stage. Roll 3 has the shortest run, three drops, which is why
    /// the artifact tests below use it and skip three.
    /// </summary>
    [Theory]
    [InlineData(0, "gem,wb,wb,magic,rare")]
    [InlineData(1, "gem,wb,wb,boss,magic")]
    [InlineData(2, "gem,wb,boss,magic")]
    [InlineData(3, "wb,boss,magic")]
    public void each_roll_has_its_run_of_drops(int roll, string run)
    {
        using var game = Arena();
        RangeRandom.Install().Fix(-10, 30, 0);
        var plain = Loot(game, Still(game, "ogre", 500), roll);
        Assert.Equal(run.Replace("wb", "boss"), string.Join(",", plain.Select(d => d.Source)));

        using var world = Arena(StageTable.WorldBossKind, "a150");
        // Pinned at 50 so that a lucky artifact or key cannot add a drop to the run.
        RangeRandom.Install().Fix(-10, 30, 0).Fix(0, 120, 50);
        var big = Loot(world, Still(world, "minotaurus", 500), roll);
        Assert.Equal(run.Replace("wb", "world_boss"), string.Join(",", big.Select(d => d.Source)));
    }

    /// <summary>
    /// With the boss at 500, side 1 gives 520, 530, 540, 550 and side 2 gives 480, 470, 460, 450,
    /// so no drop lands on the far side.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, -20)]
    public void at_a_limit_with_the_baby_locked_the_four_places_lie_on_its_side(int side, float first)
    {
        using var game = Arena();
        var s = Still(game, "ogre", 500);
        s.bg_limit_bool = true;
        player_script.baby_bg_lock_chk = side;
        s.item_drop_pos_set();
        float step = first > 0 ? 10 : -10;
        Assert.Equal(new[] { 500 + first, 500 + first + step, 500 + first + 2 * step, 500 + first + 3 * step },
            new[] { s.drop_pos_x_chk_1, s.drop_pos_x_chk_2, s.drop_pos_x_chk_3, s.drop_pos_x_chk_4 });

        // The baby's lock is left set on purpose: without the boss's own limit flag it has no
        // effect, and the places lie on both sides again.
        s.bg_limit_bool = false;
        s.item_drop_pos_set();
        Assert.Equal(new[] { 540f, 460f, 570f, 430f },
            new[] { s.drop_pos_x_chk_1, s.drop_pos_x_chk_2, s.drop_pos_x_chk_3, s.drop_pos_x_chk_4 });
    }

    /// <summary>
    /// The last column lists the artifact draws in order. Hard mode narrows the range, so the same
    /// low winning rolls come up more often. A boss normal stage draws a second time from a wider
    /// range, and the last three kinds do not draw at all.
    /// </summary>
    [Theory]
    [InlineData(StageTable.BossKind, "a120", false, "0-120")]
    [InlineData(StageTable.BossKind, "a120", true, "0-80")]
    [InlineData(StageTable.WorldBossKind, "a150", false, "0-120")]
    [InlineData(StageTable.WorldBossKind, "a150", true, "0-80")]
    [InlineData(StageTable.BossNormalKind, "a008", false, "0-120,0-200")]
    [InlineData(StageTable.BossNormalKind, "a008", true, "0-80,0-120")]
    [InlineData(StageTable.NormalKind, "a004", false, "")]
    [InlineData(StageTable.TowerKind, "a004", false, "")]
    [InlineData(StageTable.DayBossKind, "a004", false, "")]
    public void the_artifact_roll_follows_the_stage_kind_and_mode(string kind, string code, bool hard, string ranges)
    {
        using var game = Arena(kind, code);
        game_manager.hard_mode_chk = hard ? 1 : 0;
        var s = Still(game, "ogre", 500);
        // Installed after the boss is made, so draws from its creation are not recorded. Nothing
        // is pinned, as only the ranges matter here.
        var r = RangeRandom.Install();
        Loot(game, s, 3);
        // Leaves out the draws for the drops' places, whose ranges start below zero.
        var rolls = r.Draws.Where(d => d.Min == 0 && d.Max is 80 or 120 or 200).Select(d => d.Min + "-" + d.Max);
        Assert.Equal(ranges, string.Join(",", rolls));
    }

    /// <summary>
    /// The rows sit on the edges: 5 still wins the artifact and 6 nothing, 11 and 16 are the first
    /// and last roll for the key, 17 is nothing again. 99 keys still allow one more, 100 do not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "artifact_09")]
    [InlineData(5, 0, 0, "artifact_09")]
    [InlineData(5, 99, 0, "")]
    [InlineData(6, 0, 0, "")]
    [InlineData(10, 0, 0, "")]
    [InlineData(11, 0, 0, "key_03")]
    [InlineData(16, 0, 99, "key_03")]
    [InlineData(16, 0, 100, "")]
    [InlineData(17, 0, 0, "")]
    [InlineData(50, 0, 0, "")]
    public void rolls_0_to_5_drop_the_kinds_artifact_below_its_limit_and_11_to_16_its_key_below_100(int roll, int over_limit,
        int keys, string dropped)
    {
        using var game = Arena(StageTable.BossKind, "a120");
        game_manager.artifact_9_max_lv = 5;
        // over_limit is only a switch: above 0 the total equals the limit of 5 and the artifact is
        // withheld, otherwise it is 4 and one more may drop.
        game_manager.artifact_9_total = over_limit > 0 ? 5 : 4;
        game_manager.key_3_total = keys;
        RangeRandom.Install().Fix(0, 120, roll).Fix(-80, 80, -30).Fix(-10, 30, 10);
        var s = Still(game, "ogre", 500);
        float y = s.Transform.LocalPosition.Y;
        // Roll 3 gives three ordinary drops, so anything after them is the artifact or the key.
        var extra = Loot(game, s, 3).Skip(3).ToList();
        if (dropped.Length == 0)
        {
            Assert.Empty(extra);
            return;
        }
        // The extra drop has its own sideways draw from -80 to 80: pinned at -30 it lands at 500 -
        // 30 = 470.
        Assert.Equal((dropped, 470f, y + 10), (extra.Single().Source, extra.Single().X, extra.Single().Y));
        // It takes the next turn after the drops at 0.1, 0.2 and 0.3 s.
        Assert.InRange(extra.Single().At, 0.39f, 0.44f);
    }

    [Fact]
    public void on_a_boss_normal_stage_the_redrawn_roll_decides_and_a_3_drops_the_artifact()
    {
        using var game = Arena(StageTable.BossNormalKind, "a008");
        game_manager.artifact_3_max_lv = 5;
        game_manager.artifact_3_total = 0;
        // The first draw of 50 would win nothing, so the artifact can only come from the second.
        // The roll of 3 and the 3 in artifact_03 are unrelated: the roll need only be 0 to 5, and
        // the number belongs to the orcknight.
        RangeRandom.Install().Fix(0, 120, 50).Fix(0, 200, 3);
        var s = Still(game, "orcknight", 500);
        Assert.Equal("artifact_03", Loot(game, s, 3).Last().Source);
        Assert.Equal(3, s.ran_artifact_int);
    }

    [Fact]
    public void a_rippers_first_death_in_its_slot_before_the_story_ends_drops_its_artifact()
    {
        using var game = Arena(StageTable.WorldBossKind, "e150");
        game_manager.artifact_17_max_lv = 5;
        game_manager.artifact_17_total = 0;
        // A 50 wins nothing by itself, so the artifact below comes from the rule for the first
        // death alone.
        RangeRandom.Install().Fix(0, 120, 50);
        var s = Still(game, "ripper", 500);
        Assert.Equal("artifact_17", Loot(game, s, 3).Last().Source);
        // The same script dies a second time and gives only its three ordinary drops.
        Assert.Equal(3, Loot(game, s, 3).Count);

        var other = Still(game, "ripper", 500);
        // The flag is cleared so that this ripper counts as not having died yet; only then does
        // the missing artifact prove that the ended story withholds it.
        other.ripper_die_first_artifact_bool = false;
        game_manager.game_ending_chk = 1;
        Assert.Equal(3, Loot(game, other, 3).Count);
    }

    /// <summary>
    /// The ogre has the same artifact as its prize as the ogreboss, so its row shows that being the
    /// stage's carrier counts, not the kind's prize.
    /// </summary>
    [Theory]
    [InlineData("ogreboss", true)]
    [InlineData("ogre", false)]
    [InlineData("golem", false)]
    public void on_the_marked_artifact_stage_only_its_carrier_shows_the_aura_and_drops_the_artifact_even_at_its_limit(
        string kind, bool carrier)
    {
        using var game = Arena(StageTable.BossNormalKind, "c024");
        map_script.map_artifact_stage = "c024";
        monster_manager.artifact_boss_stage_bool = true;
        game_manager.artifact_9_max_lv = 3;
        // The total already equals the limit, which would withhold a rolled artifact; the carrier
        // drops it all the same.
        game_manager.artifact_9_total = 3;
        // 70 lies outside both winning ranges, so an artifact seen here cannot come from the roll.
        RangeRandom.Install().Fix(0, 120, 70).Fix(0, 200, 70);
        var s = Boss(game, kind, 300);
        Assert.Equal(carrier, s.boss_artifact_aura_Particle.ActiveSelf);

        Log.Clear();
        Zorvane.Tests.monsters.MonsterKit.Kill(s);
        // Three seconds instead of Loot's one, because the boss first has to go through its death.
        var drops = Drops(game, 3);
        Assert.Equal(carrier, drops.Any(d => d.Source == "artifact_09"));
        Assert.DoesNotContain(drops, d => d.Source.StartsWith("artifact_", StringComparison.Ordinal) && d.Source != "artifact_09");
    }

    [Fact]
    public void with_no_stage_marked_or_another_stage_played_no_boss_shows_the_aura()
    {
        using var game = Arena(StageTable.BossNormalKind, "c024");
        // The ogreboss is the carrier on c013 as well as on c024, so only the difference between
        // marked and played stage keeps the aura off.
        map_script.map_artifact_stage = "c013";
        Assert.False(Boss(game, "ogreboss", 300).boss_artifact_aura_Particle.ActiveSelf);
        map_script.map_artifact_stage = "";
        var s = Still(game, "ogreboss", 300);
        s.boss_artifact_chk();
        Assert.False(s.boss_artifact_aura_Particle.ActiveSelf);
    }

    // boss kinds | artifact | key (none for the ripper)
    private static readonly string[] prizes =
    [
        "slimeknight slimeking | artifact_01 | key_01",
        "orcknight orcking | artifact_03 | key_01",
        "ent | artifact_02 | key_01",
        "lizardman reptilian | artifact_05 | key_02",
        "frogking crab | artifact_06 | key_02",
        "naga | artifact_04 | key_02",
        "ogre ogreboss | artifact_09 | key_03",
        "golem scorpionking | artifact_08 | key_03",
        "sphinx | artifact_07 | key_03",
        "werewolf albinowolf | artifact_10 | key_04",
        "sking executioner | artifact_11 | key_04",
        "lich | artifact_12 | key_04",
        "ripper | artifact_17 | ",
        "bebop bearwolf | artifact_18 | key_09",
        "deathworm cgking | artifact_19 | key_09",
        "arachne | artifact_20 | key_09",
        "minotaurus | artifact_13 | key_05",
        "gladiator | artifact_14 | key_08",
        "croc | artifact_15 | key_06",
        "medusa | artifact_16 | key_07",
        "baphomet | artifact_21 | key_10",
    ];

    /// <summary>
    /// Makes one case of each kind in a row: "ogre ogreboss | artifact_09 | key_03" becomes two
    /// cases with the same prizes. The ripper's last cell trims to an empty key, which the test
    /// takes as "no key".
    /// </summary>
    public static TheoryData<string, string, string> Prizes()
    {
        var data = new TheoryData<string, string, string>();
        foreach (var row in prizes)
        {
            var cells = row.Split('|').Select(c => c.Trim()).ToArray();
            foreach (var kind in cells[0].Split(' ')) data.Add(kind, cells[1], cells[2]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void each_boss_kind_drops_the_artifact_and_the_key_of_its_row(string kind, string artifact, string key)
    {
        using var game = Arena(StageTable.BossKind, "a120");
        // With the story ended, the ripper's artifact for its first death stays away; otherwise it
        // would turn up in the key check as well, where nothing is expected.
        game_manager.game_ending_chk = 1;
        // A total at its limit would withhold a prize, so the test first makes sure that all of
        // them start at zero.
        for (int n = 1; n <= 21; n++) Assert.Equal(0, game_manager.artifact_total(n));
        for (int n = 1; n <= 10; n++) Assert.Equal(0, game_manager.key_total(n));

        // 0 is the lowest roll for the artifact and 11 the lowest for the key. Single also fails
        // if both drop at once.
        RangeRandom.Install().Fix(0, 120, 0);
        Assert.Equal(artifact, Loot(game, Still(game, kind, 500), 3).Skip(3).Single().Source);

        // A new install, so that the roll pinned at 0 no longer applies.
        RangeRandom.Install().Fix(0, 120, 11);
        var keyed = Loot(game, Still(game, kind, 500), 3).Skip(3).ToList();
        if (key.Length == 0) Assert.Empty(keyed);
        else Assert.Equal(key, keyed.Single().Source);
    }

    // The artifact stages: stage code, the boss kind that carries its artifact, the artifact.
    private static readonly string[] carriers =
    [
        "a002 slimeknight artifact_01", "a008 orcknight artifact_03", "a013 ent artifact_02",
        "a018 slimeking artifact_01", "a021 orcking artifact_03", "a024 slimeking artifact_01",
        "a027 orcking artifact_03", "a030 ent artifact_02", "b002 lizardman artifact_05",
        "b007 frogking artifact_06", "b013 naga artifact_04", "b015 crab artifact_06",
        "b018 reptilian artifact_05", "b024 frogking artifact_06", "b027 reptilian artifact_05",
        "b030 naga artifact_04", "c002 ogre artifact_09", "c007 scorpionking artifact_08",
        "c013 ogreboss artifact_09", "c015 golem artifact_08", "c018 sphinx artifact_07",
        "c024 ogreboss artifact_09", "c027 golem artifact_08", "c030 sphinx artifact_07",
        "d002 sking artifact_11", "d007 executioner artifact_11", "d012 lich artifact_12",
        "d014 werewolf artifact_10", "d020 albinowolf artifact_10", "d025 executioner artifact_11",
        "d028 albinowolf artifact_10", "d030 lich artifact_12", "e002 deathworm artifact_19",
        "e006 bebop artifact_18", "e010 arachne artifact_20", "e015 cgking artifact_19",
        "e020 bearwolf artifact_18", "e024 bebop artifact_18", "e027 cgking artifact_19",
        "e030 arachne artifact_20",
    ];

    public static TheoryData<string> Carriers()
    {
        var data = new TheoryData<string>();
        foreach (var row in carriers) data.Add(row);
        return data;
    }

    [Theory]
    [MemberData(nameof(Carriers))]
    public void on_each_marked_artifact_stage_its_carrier_wears_the_aura_and_drops_its_artifact(string row)
    {
        var cells = row.Split(' ');
        string code = cells[0], kind = cells[1], artifact = cells[2];
        using var game = Arena(StageTable.BossNormalKind, code);
        // The mark has to name the stage being played, and it is set before the boss is made,
        // since the aura is checked right after.
        map_script.map_artifact_stage = code;
        monster_manager.artifact_boss_stage_bool = true;
        // Neither draw can win at 70, so what drops comes from the carrier rule.
        RangeRandom.Install().Fix(0, 120, 70).Fix(0, 200, 70);

        var s = Boss(game, kind, 300);
        Assert.True(s.boss_artifact_aura_Particle.ActiveSelf, kind + " on " + code);
        Log.Clear();
        Zorvane.Tests.monsters.MonsterKit.Kill(s);
        // Compares the whole list of artifacts, so a second one fails the test just as a missing
        // or wrong one does; other drops are ignored.
        Assert.Equal([artifact], Drops(game, 3).Select(d => d.Source).Where(d => d.StartsWith("artifact_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Guards the tables against drifting apart when a boss or stage is added: a new boss kind
    /// needs a prize, and a new boss normal stage needs a carrier that appears there and bears its
    /// own kind's artifact.
    /// </summary>
    [Fact]
    public void every_boss_kind_has_its_prize_and_every_carrier_is_a_boss_of_a_boss_normal_stage()
    {
        foreach (var k in monster_kind_table.Kinds.Where(k => k.Boss)) Assert.True(boss_loot_table.Prizes.ContainsKey(k.Name), k.Name);
        Assert.Equal(StageTable.BossNormal.Order(), boss_loot_table.Carriers.Keys.Order());
        foreach (var (code, c) in boss_loot_table.Carriers)
        {
            Assert.Equal(boss_loot_table.Prizes[c.Kind].Artifact, c.Artifact);
            Assert.Contains(c.Kind, monster_composition_table_bosses(code));
        }
    }

    /// <summary>
    /// Joins the three boss cells of all rows with this stage code into one text. A code without
    /// rows gives an empty text, so the check for its carrier fails.
    /// </summary>
    private static string monster_composition_table_bosses(string code) =>
        string.Join(" ", monster_composition_table.Stages.Where(r => r.Code == code).SelectMany(r => new[] { r.Boss1, r.Boss2, r.Boss3 }));
}
