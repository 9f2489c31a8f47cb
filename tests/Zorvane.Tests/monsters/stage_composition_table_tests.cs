/*
 * Enters stages through ZoneBattle.Enter and compares the running battle with text tables of what
 * each one should field. The ordinary rows reach their theory through Rows, while the world bosses
 * and hunting stages bring their data inline because their cells have another layout. A fielded
 * stage is read in two ways, from the name lists of the manager and from the kind on the slot
 * objects, so a correct list that never reaches the field still fails. slot_kind links the two for
 * monsters, and zone_pool serves the stages whose first two bosses are drawn.
 */
namespace Zorvane.Tests.monsters;

/// <summary>
/// The stage composition row by row, as a player meets it: each stage of the five zones is entered from the world map
/// through its battle button, and once the heroine has walked in the battle's five kinds, its boss plan, the kind in
/// each of the fifteen monster slots and the bosses are those of the stage's row below. A trap stage fields nobody;
/// the world bosses and the hunting stages have their own rows.
/// </summary>
public class stage_composition_table_tests
{
    // code | kinds 1 to 5 | boss plan | bosses: the named ones, or "pool" and the closing boss of x030 and x120.
    private static readonly string[] rows =
    [
        "a001 | slime_1 slime_2 goblin_soldier goblin_worker slime_1 |  | ",
        "a002 | goblin_worker slime_2 slime_1 goblin_soldier goblin_stone | 010 | slimeknight",
        "a003 | trap",
        "a004 | goblin_soldier slime_1 goblin_worker slime_2 goblin_stone |  | ",
        "a005 | goblin_soldier slime_1 goblin_worker slime_2 goblin_stone |  | ",
        "a006 | goblin_soldier goblin_worker goblin_stone goblin_soldier goblin_mage |  | ",
        "a007 | goblin_soldier slime_1 goblin_worker slime_2 goblin_stone |  | ",
        "a008 | goblin_soldier goblin_worker goblin_stone goblin_soldier goblin_stone | 010 | orcknight",
        "a009 | goblin_soldier goblin_worker goblin_stone slime_1 goblin_mage |  | ",
        "a010 | bat bee bat bee bat |  | ",
        "a011 | slime_1 slime_2 goblin_stone goblin_soldier goblin_mage |  | ",
        "a012 | goblin_soldier slime_2 goblin_stone goblin_soldier goblin_mage |  | ",
        "a013 | goblin_soldier goblin_worker goblin_stone slime_1 goblin_stone | 010 | ent",
        "a014 | goblin_soldier gnoll_knight goblin_stone goblin_soldier goblin_mage |  | ",
        "a015 | goblin_soldier gnoll_knight goblin_stone goblin_soldier goblin_mage |  | ",
        "a016 | trap",
        "a017 | slime_2 slime_1 goblin_stone slime_1 goblin_mage |  | ",
        "a018 | slime_2 slime_1 goblin_stone slime_1 goblin_mage | 010 | slimeking",
        "a019 | slime_2 gnoll_knight goblin_stone slime_1 goblin_mage |  | ",
        "a020 | slime_1 goblin_soldier goblin_stone gnoll_knight goblin_mage |  | ",
        "a021 | goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage | 010 | orcking",
        "a022 | goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage |  | ",
        "a023 | goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage |  | ",
        "a024 | slime_1 slime_2 goblin_stone slime_1 goblin_mage | 020 | slimeknight,slimeking",
        "a025 | gnoll_knight goblin_worker goblin_stone goblin_soldier goblin_mage |  | ",
        "a026 | gnoll_knight goblin_worker goblin_stone goblin_soldier goblin_mage |  | ",
        "a027 | gnoll_knight goblin_soldier goblin_stone goblin_worker goblin_mage | 020 | orcknight,orcking",
        "a028 | gnoll_knight goblin_soldier goblin_stone slime_1 goblin_mage |  | ",
        "a029 | gnoll_knight goblin_soldier goblin_stone slime_2 goblin_mage |  | ",
        "a030 | slime_2 goblin_soldier goblin_stone gnoll_knight goblin_mage | 030 | pool,ent",
        "a120 | slime_2 goblin_soldier goblin_stone gnoll_knight goblin_mage | 300 | pool,ent",
        "b001 | frog frog_knight slime_2 frog goblin_stone |  | ",
        "b002 | frog_knight frog slime_1 frog goblin_stone | 010 | lizardman",
        "b003 | trap",
        "b004 | frog_knight slime_1 frog goblin_stone goblin_mage |  | ",
        "b005 | frog_knight slime_1 frog slime_2 goblin_mage |  | ",
        "b006 | frog frog_knight slime_1 goblin_soldier goblin_mage |  | ",
        "b007 | frog frog_knight slime_1 naga_soldier goblin_mage | 010 | frogking",
        "b008 | frog_knight frog naga_soldier naga_spear goblin_mage |  | ",
        "b009 | frog_knight frog naga_soldier naga_spear goblin_mage |  | ",
        "b010 | bat bee bat bee bat |  | ",
        "b011 | naga_soldier naga_commander frog_knight frog goblin_mage |  | ",
        "b012 | naga_soldier goblin_soldier frog_knight naga_spear goblin_mage |  | ",
        "b013 | naga_soldier frog frog_knight naga_spear goblin_stone | 010 | naga",
        "b014 | naga_soldier naga_commander frog_knight frog goblin_mage |  | ",
        "b015 | naga_soldier frog naga_commander naga_spear frog_knight | 010 | crab",
        "b016 | naga_commander goblin_soldier frog_knight naga_spear goblin_mage |  | ",
        "b017 | goblin_soldier naga_soldier frog_knight naga_spear goblin_mage |  | ",
        "b018 | frog frog_knight naga_soldier naga_commander naga_spear | 010 | reptilian",
        "b019 | frog frog_knight naga_soldier naga_commander naga_spear |  | ",
        "b020 | frog naga_soldier frog_knight naga_spear goblin_mage |  | ",
        "b021 | trap",
        "b022 | naga_soldier frog_knight naga_commander naga_spear goblin_mage |  | ",
        "b023 | frog frog_knight naga_soldier naga_commander naga_spear |  | ",
        "b024 | frog naga_commander naga_soldier frog_knight naga_spear | 020 | lizardman,frogking",
        "b025 | naga_soldier frog_knight naga_commander naga_spear goblin_mage |  | ",
        "b026 | naga_soldier frog_knight naga_commander naga_spear goblin_mage |  | ",
        "b027 | naga_commander frog_knight naga_soldier naga_spear goblin_mage | 020 | crab,reptilian",
        "b028 | naga_soldier naga_commander frog_knight naga_spear goblin_mage |  | ",
        "b029 | naga_soldier naga_commander frog_knight naga_spear goblin_mage |  | ",
        "b030 | naga_commander frog_knight naga_soldier naga_spear goblin_mage | 030 | pool,naga",
        "b120 | naga_commander naga_soldier frog_knight naga_spear goblin_mage | 300 | pool,naga",
        "c001 | carabidae carabidae skeleton goblin_soldier gnoll_archer |  | ",
        "c002 | gnoll_knight carabidae gnoll_archer skeleton goblin_stone | 010 | ogre",
        "c003 | carabidae carabidae skeleton goblin_soldier gnoll_archer |  | ",
        "c004 | goblin_soldier gnoll_knight carabidae skeleton gnoll_archer |  | ",
        "c005 | carabidae carabidae skeleton goblin_soldier gnoll_archer |  | ",
        "c006 | gnoll_knight carabidae gnoll_archer skeleton goblin_stone |  | ",
        "c007 | carabidae_a gnoll_knight carabidae goblin_soldier gnoll_archer | 010 | scorpionking",
        "c008 | carabidae_a carabidae gnoll_archer skeleton goblin_stone |  | ",
        "c009 | bat bee bat bee bat |  | ",
        "c010 | carabidae carabidae_a skeleton goblin_stone gnoll_archer |  | ",
        "c011 | carabidae carabidae skeleton carabidae_a gnoll_archer |  | ",
        "c012 | carabidae carabidae_a skeleton carabidae_a gnoll_archer |  | ",
        "c013 | skeleton carabidae_a gnoll_knight goblin_stone gnoll_archer | 010 | ogreboss",
        "c014 | carabidae_a goblin_soldier gnoll_knight skeleton gnoll_archer |  | ",
        "c015 | carabidae gnoll_knight goblin_soldier goblin_stone gnoll_archer | 010 | golem",
        "c016 | carabidae_a gnoll_knight carabidae goblin_stone gnoll_archer |  | ",
        "c017 | skeleton carabidae_a carabidae goblin_stone gnoll_archer |  | ",
        "c018 | skeleton carabidae_a carabidae goblin_stone gnoll_archer | 010 | sphinx",
        "c019 | gnoll_knight carabidae carabidae_a goblin_stone gnoll_archer |  | ",
        "c020 | gnoll_knight carabidae carabidae_a goblin_stone gnoll_archer |  | ",
        "c021 | trap",
        "c022 | skeleton carabidae_a carabidae gnoll_archer goblin_stone |  | ",
        "c023 | carabidae gnoll_knight carabidae_a gnoll_archer goblin_stone |  | ",
        "c024 | skeleton gnoll_knight carabidae goblin_stone gnoll_archer | 020 | ogre,ogreboss",
        "c025 | carabidae_a gnoll_knight carabidae goblin_stone gnoll_archer |  | ",
        "c026 | skeleton carabidae_a carabidae goblin_stone gnoll_archer |  | ",
        "c027 | skeleton gnoll_knight carabidae_a carabidae gnoll_archer | 020 | scorpionking,golem",
        "c028 | skeleton carabidae_a carabidae goblin_stone gnoll_archer |  | ",
        "c029 | skeleton carabidae_a carabidae goblin_stone gnoll_archer |  | ",
        "c030 | skeleton carabidae_a carabidae goblin_stone gnoll_archer | 030 | pool,sphinx",
        "c120 | carabidae_a carabidae gnoll_knight goblin_stone gnoll_archer | 300 | pool,sphinx",
        "d001 | skeleton skeleton skeleton skeleton skeleton_archer |  | ",
        "d002 | skeleton skeleton skeleton skeleton_archer gnoll_archer | 010 | sking",
        "d003 | skeleton skeleton gnoll_knight skeleton_archer skeleton_archer |  | ",
        "d004 | skeleton_knight skeleton skeleton harpy skeleton_archer |  | ",
        "d005 | skeleton_knight skeleton skeleton skeleton_archer skeleton_archer |  | ",
        "d006 | skeleton skeleton_knight skeleton_archer skeleton_archer gnoll_archer |  | ",
        "d007 | skeleton skeleton_knight skeleton_knight skeleton_archer skeleton_archer | 010 | executioner",
        "d008 | skeleton_knight gnoll_knight skeleton harpy skeleton_archer |  | ",
        "d009 | bat bee bat bee bat |  | ",
        "d010 | skeleton_knight skeleton wharpy skeleton_archer skeleton_archer |  | ",
        "d011 | skeleton_knight skeleton harpy skeleton_archer wharpy |  | ",
        "d012 | skeleton_knight skeleton_knight skeleton wharpy skeleton_archer | 010 | lich",
        "d013 | skeleton harpy skeleton_knight skeleton_archer skeleton_archer |  | ",
        "d014 | harpy wharpy skeleton skeleton_knight gnoll_archer | 010 | werewolf",
        "d015 | skeleton gnoll_archer skeleton wharpy skeleton_archer |  | ",
        "d016 | skeleton_knight harpy skeleton skeleton_archer gnoll_archer |  | ",
        "d017 | skeleton_knight wharpy skeleton skeleton_archer skeleton_archer |  | ",
        "d018 | trap",
        "d019 | skeleton_knight wharpy skeleton skeleton_archer gnoll_archer |  | ",
        "d020 | harpy wharpy skeleton skeleton_knight skeleton_archer | 010 | albinowolf",
        "d021 | skeleton skeleton_knight wharpy harpy skeleton_archer |  | ",
        "d022 | skeleton harpy skeleton_knight gnoll_archer skeleton_archer |  | ",
        "d023 | skeleton skeleton_knight wharpy skeleton_archer skeleton_archer |  | ",
        "d024 | skeleton wharpy skeleton_knight gnoll_archer skeleton_archer |  | ",
        "d025 | skeleton skeleton_knight harpy skeleton_archer wharpy | 020 | sking,executioner",
        "d026 | skeleton skeleton_knight wharpy harpy skeleton_archer |  | ",
        "d027 | skeleton skeleton_knight harpy wharpy skeleton_archer |  | ",
        "d028 | skeleton skeleton_knight wharpy harpy skeleton_archer | 020 | werewolf,albinowolf",
        "d029 | skeleton skeleton_knight wharpy harpy skeleton_archer |  | ",
        "d030 | skeleton skeleton_knight harpy skeleton_archer skeleton_archer | 030 | pool,lich",
        "d120 | harpy skeleton_knight wharpy skeleton_archer skeleton_archer | 300 | pool,lich",
        "e001 | cg_worker cg_worker cg_knight cg_stone cg_stone |  | ",
        "e002 | spider spider skeleton skeleton_archer cg_stone | 010 | deathworm",
        "e003 | cg_worker spider skeleton skeleton_archer cg_stone |  | ",
        "e004 | cg_worker skeleton cg_knight cg_stone skeleton_archer |  | ",
        "e005 | cg_worker spider cg_knight cg_stone cg_stone |  | ",
        "e006 | cg_worker skeleton_knight cg_knight skeleton_archer cg_stone | 010 | bebop",
        "e007 | skeleton spider spider cg_stone skeleton_archer |  | ",
        "e008 | bat bee bat bee bat |  | ",
        "e009 | spider spider skeleton cg_stone skeleton_archer |  | ",
        "e010 | spider spider spider skeleton_archer skeleton_archer | 010 | arachne",
        "e011 | cg_worker skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e012 | cg_worker cg_worker cg_knight cg_stone cg_stone |  | ",
        "e013 | cg_worker skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e014 | spider cg_worker cg_knight skeleton_archer cg_stone |  | ",
        "e015 | cg_worker spider cg_knight cg_stone cg_stone | 010 | cgking",
        "e016 | cg_worker spider cg_knight cg_stone skeleton_archer |  | ",
        "e017 | cg_worker spider cg_knight cg_stone skeleton_archer |  | ",
        "e018 | trap",
        "e019 | cg_worker spider skeleton_knight cg_stone skeleton_archer |  | ",
        "e020 | spider skeleton_knight cg_knight skeleton_archer cg_stone | 010 | bearwolf",
        "e021 | cg_worker spider cg_knight skeleton_archer cg_stone |  | ",
        "e022 | cg_worker spider cg_knight skeleton_archer cg_stone |  | ",
        "e023 | cg_worker skeleton_knight cg_knight spider cg_stone |  | ",
        "e024 | cg_worker spider cg_knight skeleton_archer cg_stone | 020 | deathworm,bebop",
        "e025 | cg_worker skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e026 | cg_worker skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e027 | spider skeleton_knight cg_knight skeleton_archer cg_stone | 020 | cgking,bearwolf",
        "e028 | spider skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e029 | spider skeleton_knight cg_knight skeleton_archer cg_stone |  | ",
        "e030 | spider skeleton_knight cg_knight skeleton_archer cg_stone | 030 | pool,arachne",
        "e120 | spider skeleton_knight cg_knight skeleton_archer cg_stone | 300 | pool,arachne",
    ];

    // The kind (1 to 5) each monster slot 1 to 15 takes.
    private static readonly int[] slot_kind = [1, 1, 2, 4, 5, 1, 1, 2, 3, 4, 1, 1, 2, 3, 5];

    // Each zone's four pool bosses, two of which x030 and x120 draw.
    private static readonly Dictionary<char, string[]> zone_pool = new()
    {
        ['a'] = ["orcknight", "orcking", "slimeking", "slimeknight"],
        ['b'] = ["crab", "reptilian", "lizardman", "frogking"],
        ['c'] = ["scorpionking", "ogre", "ogreboss", "golem"],
        ['d'] = ["sking", "executioner", "werewolf", "albinowolf"],
        ['e'] = ["deathworm", "cgking", "bebop", "bearwolf"],
    };

    /// <summary>
    /// Gives xUnit one case per row and passes the whole line as a single string, so a failing case
    /// shows its row. MemberData looks this method up by name and needs it public and static.
    /// Nothing is validated here; a malformed line only shows when its own case runs. An ordinary
    /// row needs all three bars even when plan and bosses are blank, because the test reads the
    /// third and fourth cells.
    /// </summary>
    public static TheoryData<string> Rows()
    {
        var data = new TheoryData<string>();
        foreach (var row in rows) data.Add(row);
        return data;
    }

    /// <summary>
    /// The checks go from the name lists outward to the field: kinds and plan, then the fifteen
    /// slots, then the boss names and their slots. A wrong kind thus fails on the list first, and a
    /// failure in the slot loop means that the spread over the slots is off.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void an_entered_stage_fields_the_kinds_plan_and_bosses_of_its_row(string row)
    {
        // Trimming removes the padding and turns a blank cell into an empty string. Row a001
        // becomes its code, its kinds and two empty cells; a002 becomes its code, its kinds, 010
        // and slimeknight; the trap a003 gives only two cells.
        var cells = row.Split('|').Select(c => c.Trim()).ToArray();
        string code = cells[0];
        // The stage has to be entered before anything is read: boss_spawn_string is static, so it
        // describes this row only once this battle has set it. The using declaration disposes the
        // game on the early return of a trap and on a failed assertion as well.
        using var game = ZoneBattle.Enter(code);
        var m = MonsterKit.Manager(game);

        // A trap has to be settled before the other cells are touched. Its row ends after the
        // second cell, so reading the plan further down would throw an IndexOutOfRangeException.
        if (cells[1] == "trap")
        {
            // Asks whether the slot objects are active, not which kind they hold, so a kind left
            // on an inactive slot does not fail the case.
            Assert.DoesNotContain(m.all_slots, s => s.GameObject.ActiveSelf);
            return;
        }
        // Position gives a kind its number, so order and repeats both count. In a010 the kinds 1,
        // 3 and 5 are all bat, and all five entries must stay. Names are parted by exactly one
        // space, as a second one would add an empty name.
        string[] kinds = cells[1].Split(' ');
        Assert.Equal(kinds, m.monster_skin_string);
        // Compared as text, so a stage without bosses expects an empty string and 000 would fail.
        // In the rows the digits add up to the number of bosses: 010 stands beside one name, 020
        // beside two, and 030 and 300 beside two drawn bosses and a closing one. Keep the two
        // cells in step when changing a row.
        Assert.Equal(cells[2], monster_manager.boss_spawn_string);
        // Slots and kinds count from 1 and the arrays from 0, hence both subtractions. For a002,
        // slot 9 reads slot_kind[8], which is 3, and so expects kinds[2], slime_1; slot 10 reads 4
        // and expects goblin_soldier. The message makes a failure name the stage and the slot,
        // which comparing two bare kinds would not.
        for (int slot = 1; slot <= slot_kind.Length; slot++)
            Assert.True(kinds[slot_kind[slot - 1] - 1] == MonsterKit.Slot(game, slot).kind, code + " slot " + slot);

        // Splitting an empty string yields one empty name, so a blank cell is mapped to an empty
        // array instead. Bosses are parted by a comma alone; a space after it would stay in the
        // name and break the comparison.
        string[] bosses = cells[3].Length == 0 ? [] : cells[3].Split(',');
        // Starts as six empty names because the whole boss list is compared below. Places the row
        // does not fill must be empty in the battle too, so a surplus boss is caught as well as a
        // missing one.
        string[] expected = ["", "", "", "", "", ""];
        // The pattern matches exactly two entries of which the first is the word pool, and binds
        // the second. The cell of a030 enters here with ent as closing; a024 also has two entries,
        // slimeknight and slimeking, but takes the plain copy because its first entry is a boss.
        if (bosses is ["pool", var closing])
        {
            // The first letter of the code picks the zone, so a030 and a120 share the pool under
            // 'a'. A row for a new zone needs an entry in zone_pool, or this lookup throws a
            // KeyNotFoundException.
            var pool = zone_pool[code[0]];
            Assert.Contains(m.boss_skin_string[0], pool);
            Assert.Contains(m.boss_skin_string[1], pool);
            // Membership alone would accept the same boss twice. The closing boss is not among its
            // zone's four, so with this check the three bosses of the stage are all different.
            Assert.NotEqual(m.boss_skin_string[0], m.boss_skin_string[1]);
            // The row does not say which two are drawn, so the names that just passed the pool
            // checks are copied from the battle. The comparison below therefore proves nothing
            // more about them, but it still pins the closing boss to the third place and the last
            // three places to empty.
            expected[0] = m.boss_skin_string[0];
            expected[1] = m.boss_skin_string[1];
            expected[2] = closing;
        }
        else bosses.CopyTo(expected, 0);
        // Named bosses fill the list from the front in the order of the row: a024 expects
        // slimeknight, slimeking and four empty names, and the same two swapped would fail.
        Assert.Equal(expected, m.boss_skin_string);
        // Confirms that the names arrived in the boss slots, which count from 1. Empty places are
        // skipped, so the kind held by an unused boss slot is not checked.
        for (int slot = 1; slot <= expected.Length; slot++)
            if (expected[slot - 1].Length > 0) Assert.Equal(expected[slot - 1], MonsterKit.Boss(game, slot).kind);
    }

    /// <summary>
    /// The third cell is a pool here, not a plan. Each pool holds the zone's four bosses from
    /// zone_pool and also the one that closes its x030 and x120, so ent may be drawn in a150
    /// although the draw of a030 leaves it out. A change to a zone's bosses may therefore touch
    /// both tables.
    /// </summary>
    [Theory]
    // world boss | kinds 1 to 5 | pool of five, two of which are drawn | its own third boss
    [InlineData("a150 | goblin_worker goblin_soldier goblin_stone gnoll_knight goblin_mage | orcknight orcking slimeking slimeknight ent | minotaurus")]
    [InlineData("b150 | naga_commander frog_knight naga_soldier naga_spear goblin_mage | crab reptilian naga lizardman frogking | croc")]
    [InlineData("c150 | gnoll_knight carabidae_a carabidae goblin_stone gnoll_archer | scorpionking ogre ogreboss sphinx golem | medusa")]
    [InlineData("d150 | harpy skeleton_knight wharpy skeleton_archer skeleton_archer | sking executioner werewolf albinowolf lich | gladiator")]
    [InlineData("e150 | cg_knight skeleton_knight spider cg_stone skeleton_archer | deathworm cgking arachne bebop bearwolf | baphomet")]
    public void an_entered_world_boss_fields_the_kinds_pool_and_third_boss_of_its_row(string row)
    {
        var cells = row.Split('|').Select(c => c.Trim()).ToArray();
        using var game = ZoneBattle.Enter(cells[0]);
        var m = MonsterKit.Manager(game);

        Assert.Equal(cells[1].Split(' '), m.monster_skin_string);
        // The plan is the same for the five world bosses, so it is written here and has no cell in
        // the rows.
        Assert.Equal("300", monster_manager.boss_spawn_string);
        var pool = cells[2].Split(' ');
        // Either order of the two drawn bosses passes; only membership and being different count.
        Assert.Contains(m.boss_skin_string[0], pool);
        Assert.Contains(m.boss_skin_string[1], pool);
        Assert.NotEqual(m.boss_skin_string[0], m.boss_skin_string[1]);
        // Index 2 of the list and boss slot 3 are the same place, counted from 0 and from 1. This
        // boss is not in the pool, so the draw cannot have put it there.
        Assert.Equal(cells[3], m.boss_skin_string[2]);
        Assert.Equal(cells[3], MonsterKit.Boss(game, 3).kind);
    }

    /// <summary>
    /// One kind fills the whole field, so the code and the prey are the only data a case needs.
    /// </summary>
    [Theory]
    [InlineData("a999", "rabbit")]
    [InlineData("b999", "mimic")]
    [InlineData("c999", "rabbit")]
    [InlineData("d999", "mimic")]
    [InlineData("e999", "rabbit")]
    public void an_entered_hunting_stage_fields_its_prey_in_every_slot_and_no_boss(string code, string prey)
    {
        using var game = ZoneBattle.Enter(code);
        var m = MonsterKit.Manager(game);

        // The plan is spelled out as 000 here, unlike the empty plan of ordinary stages without
        // bosses. The comparison is by text, so the two cannot stand in for each other.
        Assert.Equal("000", monster_manager.boss_spawn_string);
        // Only the length of slot_kind matters here, giving slots 1 to 15; its values play no part
        // because the expected kind never changes.
        for (int slot = 1; slot <= slot_kind.Length; slot++) Assert.Equal(prey, MonsterKit.Slot(game, slot).kind);
        Assert.Equal(["", "", "", "", "", ""], m.boss_skin_string);
    }
}
