/*
 * Holds the fielding data as fixed rows that are built once, when the class is first used, and
 * afterwards only looked up. Each row is written as short text: S, W and P pass its
 * space-separated names through split and wrap the arrays in a record. Stage codes are then found
 * through a dictionary, while zones and world bosses are found by scanning their short arrays. The
 * lookups hand out the stored rows themselves, so a caller that shuffles or edits an array changes
 * it for everyone and should copy it first. Names are plain strings that must match
 * monster_ai_table and boss_special_table letter for letter: a misspelt boss, for example, gets
 * null from boss_special_table.Find and so has no special attack.
 */
namespace Zorvane;

/// <summary>
/// Which monsters each battle fields: the five kinds and the boss plan of every stage of the five zones (trap
/// stages have no row), the zone boss pools with their closing bosses, the world bosses, the hunting stages and
/// the pools of the dungeons and the tower. The slot map gives the kind each of the fifteen monster slots takes.
/// </summary>
public static class monster_composition_table
{
    /// <summary>A stage's five kinds, its boss plan and the bosses its row names (empty where drawn).</summary>
    public sealed record Stage(string Code, string[] Kinds, string Plan, string Boss1, string Boss2, string Boss3);

    /// <summary>A zone's four pool bosses (two are drawn for x030 and x120) and its closing boss.</summary>
    public sealed record ZoneBosses(char Zone, string[] Pool, string Closing);

    /// <summary>A world boss: the five kinds, a pool of five (two are drawn) and the fixed third boss.</summary>
    public sealed record WorldBoss(string Code, string[] Kinds, string[] Pool, string Boss3);

    /// <summary>Kind number (1 to 5) of each monster slot 1 to 15.</summary>
    public static readonly int[] SlotKind = [1, 1, 2, 4, 5, 1, 1, 2, 3, 4, 1, 1, 2, 3, 5];

    /// <summary>
    /// The order of the five kinds matters, because SlotKind picks them by position, counting from
    /// 1. In a002, goblin_worker is kind 1 and fills slots 1, 2, 6, 7, 11 and 12, slime_2 fills 3,
    /// 8 and 13, slime_1 fills 9 and 14, goblin_soldier 4 and 10, and goblin_stone 5 and 15. A kind
    /// written twice in a row takes the slots of both positions. Plan and boss names go together:
    /// 010 rows name Boss1, 020 rows name Boss1 and Boss2, 030 rows name only Boss3, and 300 rows
    /// name none. Each code may occur once, since by_code is keyed by it.
    /// </summary>
    public static readonly Stage[] Stages =
    [
        S("a001", "slime_1 slime_2 goblin_soldier goblin_worker slime_1", ""),
        S("a002", "goblin_worker slime_2 slime_1 goblin_soldier goblin_stone", "010", "slimeknight"),
        S("a004", "goblin_soldier slime_1 goblin_worker slime_2 goblin_stone", ""),
        S("a005", "goblin_soldier slime_1 goblin_worker slime_2 goblin_stone", ""),
        S("a006", "goblin_soldier goblin_worker goblin_stone goblin_soldier goblin_mage", ""),
        S("a007", "goblin_soldier slime_1 goblin_worker slime_2 goblin_stone", ""),
        S("a008", "goblin_soldier goblin_worker goblin_stone goblin_soldier goblin_stone", "010", "orcknight"),
        S("a009", "goblin_soldier goblin_worker goblin_stone slime_1 goblin_mage", ""),
        S("a010", "bat bee bat bee bat", ""),
        S("a011", "slime_1 slime_2 goblin_stone goblin_soldier goblin_mage", ""),
        S("a012", "goblin_soldier slime_2 goblin_stone goblin_soldier goblin_mage", ""),
        S("a013", "goblin_soldier goblin_worker goblin_stone slime_1 goblin_stone", "010", "ent"),
        S("a014", "goblin_soldier gnoll_knight goblin_stone goblin_soldier goblin_mage", ""),
        S("a015", "goblin_soldier gnoll_knight goblin_stone goblin_soldier goblin_mage", ""),
        S("a017", "slime_2 slime_1 goblin_stone slime_1 goblin_mage", ""),
        S("a018", "slime_2 slime_1 goblin_stone slime_1 goblin_mage", "010", "slimeking"),
        S("a019", "slime_2 gnoll_knight goblin_stone slime_1 goblin_mage", ""),
        S("a020", "slime_1 goblin_soldier goblin_stone gnoll_knight goblin_mage", ""),
        S("a021", "goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage", "010", "orcking"),
        S("a022", "goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage", ""),
        S("a023", "goblin_soldier gnoll_knight goblin_stone slime_2 goblin_mage", ""),
        S("a024", "slime_1 slime_2 goblin_stone slime_1 goblin_mage", "020", "slimeknight", "slimeking"),
        S("a025", "gnoll_knight goblin_worker goblin_stone goblin_soldier goblin_mage", ""),
        S("a026", "gnoll_knight goblin_worker goblin_stone goblin_soldier goblin_mage", ""),
        S("a027", "gnoll_knight goblin_soldier goblin_stone goblin_worker goblin_mage", "020", "orcknight", "orcking"),
        S("a028", "gnoll_knight goblin_soldier goblin_stone slime_1 goblin_mage", ""),
        S("a029", "gnoll_knight goblin_soldier goblin_stone slime_2 goblin_mage", ""),
        S("a030", "slime_2 goblin_soldier goblin_stone gnoll_knight goblin_mage", "030", "", "", "ent"),
        S("a120", "slime_2 goblin_soldier goblin_stone gnoll_knight goblin_mage", "300"),

        S("b001", "frog frog_knight slime_2 frog goblin_stone", ""),
        S("b002", "frog_knight frog slime_1 frog goblin_stone", "010", "lizardman"),
        S("b004", "frog_knight slime_1 frog goblin_stone goblin_mage", ""),
        S("b005", "frog_knight slime_1 frog slime_2 goblin_mage", ""),
        S("b006", "frog frog_knight slime_1 goblin_soldier goblin_mage", ""),
        S("b007", "frog frog_knight slime_1 naga_soldier goblin_mage", "010", "frogking"),
        S("b008", "frog_knight frog naga_soldier naga_spear goblin_mage", ""),
        S("b009", "frog_knight frog naga_soldier naga_spear goblin_mage", ""),
        S("b010", "bat bee bat bee bat", ""),
        S("b011", "naga_soldier naga_commander frog_knight frog goblin_mage", ""),
        S("b012", "naga_soldier goblin_soldier frog_knight naga_spear goblin_mage", ""),
        S("b013", "naga_soldier frog frog_knight naga_spear goblin_stone", "010", "naga"),
        S("b014", "naga_soldier naga_commander frog_knight frog goblin_mage", ""),
        S("b015", "naga_soldier frog naga_commander naga_spear frog_knight", "010", "crab"),
        S("b016", "naga_commander goblin_soldier frog_knight naga_spear goblin_mage", ""),
        S("b017", "goblin_soldier naga_soldier frog_knight naga_spear goblin_mage", ""),
        S("b018", "frog frog_knight naga_soldier naga_commander naga_spear", "010", "reptilian"),
        S("b019", "frog frog_knight naga_soldier naga_commander naga_spear", ""),
        S("b020", "frog naga_soldier frog_knight naga_spear goblin_mage", ""),
        S("b022", "naga_soldier frog_knight naga_commander naga_spear goblin_mage", ""),
        S("b023", "frog frog_knight naga_soldier naga_commander naga_spear", ""),
        S("b024", "frog naga_commander naga_soldier frog_knight naga_spear", "020", "lizardman", "frogking"),
        S("b025", "naga_soldier frog_knight naga_commander naga_spear goblin_mage", ""),
        S("b026", "naga_soldier frog_knight naga_commander naga_spear goblin_mage", ""),
        S("b027", "naga_commander frog_knight naga_soldier naga_spear goblin_mage", "020", "crab", "reptilian"),
        S("b028", "naga_soldier naga_commander frog_knight naga_spear goblin_mage", ""),
        S("b029", "naga_soldier naga_commander frog_knight naga_spear goblin_mage", ""),
        S("b030", "naga_commander frog_knight naga_soldier naga_spear goblin_mage", "030", "", "", "naga"),
        S("b120", "naga_commander naga_soldier frog_knight naga_spear goblin_mage", "300"),

        S("c001", "carabidae carabidae skeleton goblin_soldier gnoll_archer", ""),
        S("c002", "gnoll_knight carabidae gnoll_archer skeleton goblin_stone", "010", "ogre"),
        S("c003", "carabidae carabidae skeleton goblin_soldier gnoll_archer", ""),
        S("c004", "goblin_soldier gnoll_knight carabidae skeleton gnoll_archer", ""),
        S("c005", "carabidae carabidae skeleton goblin_soldier gnoll_archer", ""),
        S("c006", "gnoll_knight carabidae gnoll_archer skeleton goblin_stone", ""),
        S("c007", "carabidae_a gnoll_knight carabidae goblin_soldier gnoll_archer", "010", "scorpionking"),
        S("c008", "carabidae_a carabidae gnoll_archer skeleton goblin_stone", ""),
        S("c009", "bat bee bat bee bat", ""),
        S("c010", "carabidae carabidae_a skeleton goblin_stone gnoll_archer", ""),
        S("c011", "carabidae carabidae skeleton carabidae_a gnoll_archer", ""),
        S("c012", "carabidae carabidae_a skeleton carabidae_a gnoll_archer", ""),
        S("c013", "skeleton carabidae_a gnoll_knight goblin_stone gnoll_archer", "010", "ogreboss"),
        S("c014", "carabidae_a goblin_soldier gnoll_knight skeleton gnoll_archer", ""),
        S("c015", "carabidae gnoll_knight goblin_soldier goblin_stone gnoll_archer", "010", "golem"),
        S("c016", "carabidae_a gnoll_knight carabidae goblin_stone gnoll_archer", ""),
        S("c017", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", ""),
        S("c018", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", "010", "sphinx"),
        S("c019", "gnoll_knight carabidae carabidae_a goblin_stone gnoll_archer", ""),
        S("c020", "gnoll_knight carabidae carabidae_a goblin_stone gnoll_archer", ""),
        S("c022", "skeleton carabidae_a carabidae gnoll_archer goblin_stone", ""),
        S("c023", "carabidae gnoll_knight carabidae_a gnoll_archer goblin_stone", ""),
        S("c024", "skeleton gnoll_knight carabidae goblin_stone gnoll_archer", "020", "ogre", "ogreboss"),
        S("c025", "carabidae_a gnoll_knight carabidae goblin_stone gnoll_archer", ""),
        S("c026", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", ""),
        S("c027", "skeleton gnoll_knight carabidae_a carabidae gnoll_archer", "020", "scorpionking", "golem"),
        S("c028", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", ""),
        S("c029", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", ""),
        S("c030", "skeleton carabidae_a carabidae goblin_stone gnoll_archer", "030", "", "", "sphinx"),
        S("c120", "carabidae_a carabidae gnoll_knight goblin_stone gnoll_archer", "300"),

        S("d001", "skeleton skeleton skeleton skeleton skeleton_archer", ""),
        S("d002", "skeleton skeleton skeleton skeleton_archer gnoll_archer", "010", "sking"),
        S("d003", "skeleton skeleton gnoll_knight skeleton_archer skeleton_archer", ""),
        S("d004", "skeleton_knight skeleton skeleton harpy skeleton_archer", ""),
        S("d005", "skeleton_knight skeleton skeleton skeleton_archer skeleton_archer", ""),
        S("d006", "skeleton skeleton_knight skeleton_archer skeleton_archer gnoll_archer", ""),
        S("d007", "skeleton skeleton_knight skeleton_knight skeleton_archer skeleton_archer", "010", "executioner"),
        S("d008", "skeleton_knight gnoll_knight skeleton harpy skeleton_archer", ""),
        S("d009", "bat bee bat bee bat", ""),
        S("d010", "skeleton_knight skeleton wharpy skeleton_archer skeleton_archer", ""),
        S("d011", "skeleton_knight skeleton harpy skeleton_archer wharpy", ""),
        S("d012", "skeleton_knight skeleton_knight skeleton wharpy skeleton_archer", "010", "lich"),
        S("d013", "skeleton harpy skeleton_knight skeleton_archer skeleton_archer", ""),
        S("d014", "harpy wharpy skeleton skeleton_knight gnoll_archer", "010", "werewolf"),
        S("d015", "skeleton gnoll_archer skeleton wharpy skeleton_archer", ""),
        S("d016", "skeleton_knight harpy skeleton skeleton_archer gnoll_archer", ""),
        S("d017", "skeleton_knight wharpy skeleton skeleton_archer skeleton_archer", ""),
        S("d019", "skeleton_knight wharpy skeleton skeleton_archer gnoll_archer", ""),
        S("d020", "harpy wharpy skeleton skeleton_knight skeleton_archer", "010", "albinowolf"),
        S("d021", "skeleton skeleton_knight wharpy harpy skeleton_archer", ""),
        S("d022", "skeleton harpy skeleton_knight gnoll_archer skeleton_archer", ""),
        S("d023", "skeleton skeleton_knight wharpy skeleton_archer skeleton_archer", ""),
        S("d024", "skeleton wharpy skeleton_knight gnoll_archer skeleton_archer", ""),
        S("d025", "skeleton skeleton_knight harpy skeleton_archer wharpy", "020", "sking", "executioner"),
        S("d026", "skeleton skeleton_knight wharpy harpy skeleton_archer", ""),
        S("d027", "skeleton skeleton_knight harpy wharpy skeleton_archer", ""),
        S("d028", "skeleton skeleton_knight wharpy harpy skeleton_archer", "020", "werewolf", "albinowolf"),
        S("d029", "skeleton skeleton_knight wharpy harpy skeleton_archer", ""),
        S("d030", "skeleton skeleton_knight harpy skeleton_archer skeleton_archer", "030", "", "", "lich"),
        S("d120", "harpy skeleton_knight wharpy skeleton_archer skeleton_archer", "300"),

        S("e001", "cg_worker cg_worker cg_knight cg_stone cg_stone", ""),
        S("e002", "spider spider skeleton skeleton_archer cg_stone", "010", "deathworm"),
        S("e003", "cg_worker spider skeleton skeleton_archer cg_stone", ""),
        S("e004", "cg_worker skeleton cg_knight cg_stone skeleton_archer", ""),
        S("e005", "cg_worker spider cg_knight cg_stone cg_stone", ""),
        S("e006", "cg_worker skeleton_knight cg_knight skeleton_archer cg_stone", "010", "bebop"),
        S("e007", "skeleton spider spider cg_stone skeleton_archer", ""),
        S("e008", "bat bee bat bee bat", ""),
        S("e009", "spider spider skeleton cg_stone skeleton_archer", ""),
        S("e010", "spider spider spider skeleton_archer skeleton_archer", "010", "arachne"),
        S("e011", "cg_worker skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e012", "cg_worker cg_worker cg_knight cg_stone cg_stone", ""),
        S("e013", "cg_worker skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e014", "spider cg_worker cg_knight skeleton_archer cg_stone", ""),
        S("e015", "cg_worker spider cg_knight cg_stone cg_stone", "010", "cgking"),
        S("e016", "cg_worker spider cg_knight cg_stone skeleton_archer", ""),
        S("e017", "cg_worker spider cg_knight cg_stone skeleton_archer", ""),
        S("e019", "cg_worker spider skeleton_knight cg_stone skeleton_archer", ""),
        S("e020", "spider skeleton_knight cg_knight skeleton_archer cg_stone", "010", "bearwolf"),
        S("e021", "cg_worker spider cg_knight skeleton_archer cg_stone", ""),
        S("e022", "cg_worker spider cg_knight skeleton_archer cg_stone", ""),
        S("e023", "cg_worker skeleton_knight cg_knight spider cg_stone", ""),
        S("e024", "cg_worker spider cg_knight skeleton_archer cg_stone", "020", "deathworm", "bebop"),
        S("e025", "cg_worker skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e026", "cg_worker skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e027", "spider skeleton_knight cg_knight skeleton_archer cg_stone", "020", "cgking", "bearwolf"),
        S("e028", "spider skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e029", "spider skeleton_knight cg_knight skeleton_archer cg_stone", ""),
        S("e030", "spider skeleton_knight cg_knight skeleton_archer cg_stone", "030", "", "", "arachne"),
        S("e120", "spider skeleton_knight cg_knight skeleton_archer cg_stone", "300"),    ];

    /// <summary>
    /// These rows supply the names that the x030 and x120 stage rows leave empty. For a030 the
    /// stage row gives only Boss3, "ent", and the other two come from the pool of zone a. The
    /// closing boss is kept out of the pool, so a draw from the pool cannot produce it a second
    /// time beside itself. Its name is also written as Boss3 in the x030 row, and the two copies
    /// are not linked, so a change to one has to be made in the other as well.
    /// </summary>
    public static readonly ZoneBosses[] Zones =
    [
        new('a', ["orcknight", "orcking", "slimeking", "slimeknight"], "ent"),
        new('b', ["crab", "reptilian", "lizardman", "frogking"], "naga"),
        new('c', ["scorpionking", "ogre", "ogreboss", "golem"], "sphinx"),
        new('d', ["sking", "executioner", "werewolf", "albinowolf"], "lich"),
        new('e', ["deathworm", "cgking", "bebop", "bearwolf"], "arachne"),
    ];

    /// <summary>
    /// Each pool is the zone's four pool bosses together with its closing boss, written out again
    /// here, so a boss swapped in Zones does not change in this array by itself. The fixed third
    /// boss stands outside every pool and can therefore not be drawn twice: a150 draws two of
    /// orcknight, orcking, slimeking, slimeknight and ent, and minotaurus joins them. The five
    /// kinds follow the same positional rule as those of an ordinary stage. The x150 codes have no
    /// row in Stages, so Find returns null for them and FindWorldBoss has to be used.
    /// </summary>
    public static readonly WorldBoss[] WorldBosses =
    [
        W("a150", "goblin_worker goblin_soldier goblin_stone gnoll_knight goblin_mage",
            "orcknight orcking slimeking slimeknight ent", "minotaurus"),
        W("b150", "naga_commander frog_knight naga_soldier naga_spear goblin_mage",
            "crab reptilian naga lizardman frogking", "croc"),
        W("c150", "gnoll_knight carabidae_a carabidae goblin_stone gnoll_archer",
            "scorpionking ogre ogreboss sphinx golem", "medusa"),
        W("d150", "harpy skeleton_knight wharpy skeleton_archer skeleton_archer",
            "sking executioner werewolf albinowolf lich", "gladiator"),
        W("e150", "cg_knight skeleton_knight spider cg_stone skeleton_archer",
            "deathworm cgking arachne bebop bearwolf", "baphomet"),
    ];

    /// <summary>The hunting stages: rabbits in zones a, c and e, mimics in b and d.</summary>
    public static readonly Dictionary<string, string> HuntKind = new(StringComparer.Ordinal)
    {
        ["a999"] = "rabbit", ["c999"] = "rabbit", ["e999"] = "rabbit", ["b999"] = "mimic", ["d999"] = "mimic",
    };

    /// <summary>The kinds of the arrow dungeon.</summary>
    public static readonly string[] ArrowDungeonKinds = ["bat", "bee", "bat", "bee", "bat"];

    /// <summary>A pool step: what joins the first-line list, the ranged list and the bosses.</summary>
    public sealed record PoolStep(string[] First, string[] Ranged, string[] Bosses);

    /// <summary>The dungeon pools before any zone is cleared, then what each cleared x030 of zones a to d adds.</summary>
    public static readonly PoolStep DungeonBase = P(
        "slime_1 slime_2 goblin_soldier goblin_worker gnoll_knight rabbit mimic skeleton",
        "goblin_stone goblin_mage", "orcknight orcking ent slimeking slimeknight golem");

    /// <summary>
    /// The letter is the zone that was cleared, and the step brings the monsters of the next one:
    /// clearing a adds the frogs, nagas and bosses of zone b. Zone e has no row because no zone
    /// follows it. The step for b brings four bosses instead of five, since golem is already in
    /// DungeonBase. With a and b cleared the boss list has 6 + 5 + 4 = 15 names, and with all four
    /// steps 25, none of them twice. Among the first-line names skeleton does recur, in the base
    /// and in the steps for b and c.
    /// </summary>
    public static readonly (char Zone, PoolStep Step)[] DungeonByZone =
    [
        ('a', P("frog_knight frog naga_soldier naga_commander", "naga_spear",
            "crab naga reptilian lizardman frogking")),
        ('b', P("carabidae skeleton carabidae_a", "gnoll_archer", "scorpionking ogre ogreboss sphinx")),
        ('c', P("skeleton skeleton_knight wharpy harpy", "skeleton_archer",
            "sking executioner werewolf albinowolf lich")),
        ('d', P("cg_knight cg_worker spider", "cg_stone", "deathworm cgking arachne bebop bearwolf")),
    ];

    /// <summary>The tower pools of the lowest floors, then what joins from each floor on.</summary>
    public static readonly PoolStep TowerBase = P(
        "slime_1 slime_2 goblin_soldier goblin_worker gnoll_knight rabbit mimic skeleton skeleton skeleton_archer "
        + "skeleton_knight goblin_stone goblin_mage", "", "orcknight orcking ent slimeking slimeknight golem");

    /// <summary>
    /// Steps add up and are listed by rising floor: floor 120 has the base and the steps of 50 and
    /// 100, which makes 6 + 5 + 4 = 15 boss entries, and floor 200 brings them to 20. Unlike in the
    /// dungeon pools, the ranged list stays empty in each step, and throwers such as naga_spear and
    /// cg_stone stand among the first-line names. Repeated names are kept as separate entries:
    /// skeleton stands twice in the base, once at 50, twice at 100 and once at 200. In an even draw
    /// from the joined list each repeat raises that kind's share, so removing one shifts the mix.
    /// </summary>
    public static readonly (int Floor, PoolStep Step)[] TowerByFloor =
    [
        (50, P("skeleton skeleton_archer skeleton_knight frog naga_soldier naga_spear naga_commander", "",
            "crab naga reptilian lizardman frogking")),
        (100, P("skeleton skeleton_archer skeleton_knight carabidae skeleton gnoll_archer carabidae_a", "",
            "scorpionking ogre ogreboss sphinx")),
        (200, P("skeleton skeleton_knight harpy wharpy skeleton_archer", "",
            "sking executioner werewolf albinowolf lich")),
        // The zone-d bosses join a second time; those of zone e never come to the tower.
        (300, P("cg_knight cg_worker cg_stone spider skeleton_knight", "",
            "sking executioner werewolf albinowolf lich")),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Stages;
    /// above it, Stages would still be null and ToDictionary would throw. A code used by two rows
    /// also throws here, and because this runs while the class is being set up, every use of the
    /// class would then fail, not just the lookup of that code. Keys are compared ordinally, so
    /// "A001" does not find "a001". The dictionary points to the same Stage objects as the array,
    /// but a row put into the array later would not be seen by Find.
    /// </summary>
    private static readonly Dictionary<string, Stage> by_code =
        Stages.ToDictionary(s => s.Code, StringComparer.Ordinal);

    /// <summary>The row of a stage code, or null (trap stages, puzzle rooms, codes of other modes).</summary>
    public static Stage? Find(string code) => by_code.GetValueOrDefault(code);

    /// <summary>The zone's bosses, or null for a letter outside a to e.</summary>
    public static ZoneBosses? Zone(char zone) => Zones.FirstOrDefault(z => z.Zone == zone);

    /// <summary>
    /// Goes through the five rows in order and returns the first whose code is exactly equal, or
    /// null when none is, as for an ordinary stage such as "a030". A null code also just gives null
    /// here, whereas Find would throw on it, because a dictionary does not accept a null key.
    /// </summary>
    public static WorldBoss? FindWorldBoss(string code) => WorldBosses.FirstOrDefault(w => w.Code == code);

    /// <summary>
    /// The empty case is handled apart because "".Split(' ') returns an array with one empty name,
    /// not an empty array; without it the tower steps would each carry a nameless ranged monster.
    /// Names must be separated by exactly one space: two in a row would put an empty name between
    /// them and move the later kinds one position on. Order and repeats are kept, which the slot
    /// positions and the pools rely on. Where a list is pieced together from two literals, as in
    /// TowerBase, the space at the end of the first keeps the neighbouring names apart.
    /// </summary>
    private static string[] split(string s) => s.Length == 0 ? [] : s.Split(' ');

    /// <summary>
    /// Boss names are taken by position, and those left out become empty strings, never null. This
    /// is why an x030 row passes two empty strings before its last name: S("a030", ..., "030", "",
    /// "", "ent") puts ent in Boss3, while a single name after the plan would land in Boss1. The
    /// plan is stored as written and is not compared with the names, so whoever edits a row has to
    /// keep the two in agreement.
    /// </summary>
    private static Stage S(string code, string kinds, string plan, string b1 = "", string b2 = "", string b3 = "") =>
        new(code, split(kinds), plan, b1, b2, b3);

    /// <summary>
    /// All four arguments are strings, so kinds and pool given in the wrong order would still
    /// compile and would field bosses in the ordinary slots. Only the two lists are split; boss3 is
    /// stored whole and must be a single name. For a150 this gives five kinds, a pool of five and
    /// "minotaurus".
    /// </summary>
    private static WorldBoss W(string code, string kinds, string pool, string boss3) =>
        new(code, split(kinds), split(pool), boss3);

    /// <summary>
    /// An empty text becomes an empty array, so each of the three lists can be joined to a growing
    /// pool without a null check. The step for zone b, for instance, becomes three first-line
    /// names, one ranged name and four bosses, while TowerBase gets a Ranged of length zero. The
    /// argument order is first-line, ranged, bosses, and the compiler cannot notice a swap.
    /// </summary>
    private static PoolStep P(string first, string ranged, string bosses) =>
        new(split(first), split(ranged), split(bosses));
}
