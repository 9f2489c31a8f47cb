namespace Zorvane;

/// <summary>
/// The stage vocabulary of the world map: zone letters and their power offsets, the boss-normal, trap and arrow
/// stages, the skill-book rooms of each zone and the hunting keys. The deriver, the unlock rules, the scene and
/// the tests all read these rows.
/// </summary>
public static class StageTable
{
    /// <summary>Zone letters in the order a code's zone is searched for; zone N is letter N-1.</summary>
    public const string ZoneLetters = "abcde";

    /// <summary>Monster power added to a code's number, by zone 1 to 5 (index 0 unused).</summary>
    public static readonly int[] ZoneOffset = { 0, 0, 30, 60, 90, 120 };

    public const int HardPowerBonus = 90;

    /// <summary>A tower floor's monster power is its number plus this.</summary>
    public const int FloorPowerBonus = 20;

    public const int StagesPerZone = 30;

    /// <summary>Zones a to e.</summary>
    public const int ZoneCount = 5;

    public const string BossNumber = "120", WorldBossNumber = "150", HuntingNumber = "999";

    /// <summary>An ordinary stage's kind, and the kind while no battle is chosen: empty.</summary>
    public const string NormalKind = "";

    /// <summary>A trap stage's kind, which the battlefield sets when the battle starts.</summary>
    public const string TrapKind = "adven";

    /// <summary>An arrow stage's kind, which the battlefield sets when the battle starts.</summary>
    public const string ArrowKind = "top_arrow";

    /// <summary>A hunting stage's kind.</summary>
    public const string HuntingKind = "rabbit";

    /// <summary>A zone's boss stage (x120).</summary>
    public const string BossKind = "boss_stage";

    /// <summary>A stage with a boss of its own among the zone's thirty.</summary>
    public const string BossNormalKind = "boss_normal";

    /// <summary>A zone's world boss (x150).</summary>
    public const string WorldBossKind = "world_boss";

    /// <summary>A floor of the tower.</summary>
    public const string TowerKind = "tower";

    /// <summary>A skill-book room.</summary>
    public const string RoomKind = "skill_puzzle";

    /// <summary>The time-attack dungeon.</summary>
    public const string DungeonRankKind = "dungeon_rank";

    /// <summary>The three once-a-day dungeons: the boss, the arrow and the trap dungeon.</summary>
    public const string DayBossKind = "dungeon_day_boss", DayArrowKind = "dungeon_day_arrow", DayTrapKind = "dungeon_day_trap";

    /// <summary>What every dungeon's kind contains, and every once-a-day dungeon's.</summary>
    public const string DungeonMark = "dungeon", DayDungeonMark = "dungeon_day";

    /// <summary>The first stage: a new player below level 3 is shown how to open its reward box.</summary>
    public const string FirstStage = "a001";

    /// <summary>The trap stage whose early levels meet weaker monsters; until it is won, its traps and rolling stones give hints.</summary>
    public const string FirstTrapStage = "a003";

    /// <summary>The boss-normal stage whose first visit reminds a player without potions to take some.</summary>
    public const string PotionHintStage = "a008";

    /// <summary>The first arrow stage: its first visit explains the arrows, and winning it opens the artifacts.</summary>
    public const string FirstArrowStage = "a010";

    /// <summary>Once it is won the home screen asks for a review, until zone a is finished.</summary>
    public const string ReviewStage = "a013";

    /// <summary>A stage of plain monsters that the draw benchmark fills with a crowd.</summary>
    public const string BenchStage = "a004";

    /// <summary>Hard mode opens once this zone is finished in normal mode.</summary>
    public const int HardModeZone = 2;

    /// <summary>The tower opens once this zone is finished in normal mode.</summary>
    public const int TowerZone = 1;

    // Each zone's last stage code, made once (before the codes below are read from it).
    private static readonly string?[] last_stages = new string?[ZoneCount];

    /// <summary>Boss stages stay locked until zone b is finished in normal mode.</summary>
    public static readonly string BossLockStage = LastStage(2);

    /// <summary>The story's last stage, zone e's last: its first normal-mode win plays the story ending.</summary>
    public static readonly string StoryEndStage = LastStage(ZoneCount);

    /// <summary>World bosses stay locked until zone c is finished in normal mode.</summary>
    public static readonly string WorldBossLockStage = LastStage(3);

    public static readonly string[] BossNormal = Codes(
        "a002 a008 a013 a018 a021 a024 a027 a030",
        "b002 b007 b013 b015 b018 b024 b027 b030",
        "c002 c007 c013 c015 c018 c024 c027 c030",
        "d002 d007 d012 d014 d020 d025 d028 d030",
        "e002 e006 e010 e015 e020 e024 e027 e030");

    public static readonly string[] Trap = Codes("a003 a016 b003 b021 c021 d018 e018");

    public static readonly string[] Arrow = Codes("a010 b010 c009 d009 e008");

    public static readonly NormalRoom[] NormalRooms =
    {
        new(1, "s010", "a001", "a001"), new(1, "s011", "a005", "a005"), new(1, "s020", "a004", "a004"),
        new(1, "s080", "a011", "a011"), new(1, "s012", "a014", "a014"), new(1, "s030", "a019", "a019"),
        new(1, "s021", "a023", "a023"), new(1, "s081", "a026", "a026"),
        new(2, "s022", "b004", "b004"), new(2, "s040", "b003", "b001"), new(2, "s031", "b006", "b006"),
        new(2, "s082", "b011", "b011"), new(2, "s032", "b016", "b016"), new(2, "s013", "b020", "b020"),
        new(2, "s050", "b022", "b022"), new(2, "s041", "b029", "b029"),
        new(3, "s023", "c003", "c003"), new(3, "s083", "c004", "c004"), new(3, "s042", "c006", "c006"),
        new(3, "s051", "c010", "c010"), new(3, "s033", "c017", "c017"), new(3, "s043", "c021", "c019"),
        new(3, "s052", "c020", "c020"), new(3, "s070", "c022", "c022"),
        new(4, "s071", "d004", "d004"), new(4, "s053", "d003", "d003"), new(4, "s072", "d006", "d006"),
        new(4, "s060", "d010", "d010"), new(4, "s073", "d016", "d016"), new(4, "s061", "d015", "d015"),
        new(4, "s062", "d021", "d021"), new(4, "s063", "d022", "d022"),
        new(5, "s090", "e003", "e003"), new(5, "s091", "e012", "e012"), new(5, "s092", "e023", "e023"),
        new(5, "s093", "e026", "e026"),
    };

    public static readonly RuneRoom[] RuneRooms =
    {
        new(1, "s014", "a014", "s012"), new(1, "s024", "a023", "s021"),
        new(2, "s084", "b016", "s032"), new(2, "s034", "b029", "s041"),
        new(3, "s044", "c017", "s033"), new(3, "s054", "c020", "s052"),
        new(4, "s074", "d016", "s073"), new(4, "s064", "d021", "s062"),
        new(5, "s094", "e023", "s092"),
    };

    /// <summary>The key each zone's hunting stage spends, by zone 1 to 5 (index 0 unused).</summary>
    public static readonly int[] HuntingKey = { 0, 1, 2, 3, 4, 9 };

    /// <summary>Zones a, c and e hunt rabbits, b and d mimics.</summary>
    public static bool HuntsMimics(int zone) => zone is 2 or 4;

    public static string HuntingTitle(int zone) => HuntsMimics(zone) ? "Mimic Hunting" : "Rabbit Hunting";

    public static char Letter(int zone) => ZoneLetters[zone - 1];

    /// <summary>A zone's stage code for a number, as "b017".</summary>
    public static string StageCode(int zone, int number) =>
        Letter(zone) + number.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The zone's last stage, which opens the next zone.</summary>
    public static string LastStage(int zone) =>
        zone is >= 1 and <= ZoneCount ? last_stages[zone - 1] ??= StageCode(zone, StagesPerZone) : StageCode(zone, StagesPerZone);

    /// <summary>The code is a zone's last stage (a030 to e030).</summary>
    public static bool IsZoneEnd(string code) => Zorvane.StageCode.Zone(code) is int zone and > 0 && code == LastStage(zone);

    /// <summary>The code is the story's last stage.</summary>
    public static bool IsStoryEnd(string code) => code == StoryEndStage;

    /// <summary>Zone 1 to 5 of a zone letter; 0 for any other character.</summary>
    public static int ZoneOf(char letter) => ZoneLetters.IndexOf(letter, StringComparison.Ordinal) + 1;

    /// <summary>A code the map can open: a zone's stage 1 to 30, its boss, world-boss or hunting stage, or a skill-book room.</summary>
    public static bool Exists(string code) => AllCodes.Contains(code);

    private static readonly HashSet<string> AllCodes = new(
        Enumerable.Range(1, ZoneCount).SelectMany(zone => Enumerable.Range(1, StagesPerZone).Select(n => StageCode(zone, n))
                .Concat(new[] { BossNumber, WorldBossNumber, HuntingNumber }.Select(number => Letter(zone) + number)))
            .Concat(NormalRooms.Select(r => r.Code)).Concat(RuneRooms.Select(r => r.Code)),
        StringComparer.Ordinal);

    /// <summary>
    /// The stage kinds whose dead bosses roll for their kind's artifact and key, with the roll's exclusive top in
    /// normal and in hard mode: a boss-normal stage rolls wider, so its prizes come more rarely.
    /// </summary>
    public static readonly Dictionary<string, (int Normal, int Hard)> BossPrizeRolls = new(StringComparer.Ordinal)
    {
        [BossKind] = (120, 80),
        [WorldBossKind] = (120, 80),
        [BossNormalKind] = (200, 120),
    };

    /// <summary>The exclusive top of a boss's artifact and key roll on a stage kind; none where bosses roll none.</summary>
    public static int? BossPrizeRoll(string kind, bool hard) =>
        BossPrizeRolls.TryGetValue(kind, out var r) ? hard ? r.Hard : r.Normal : null;

    /// <summary>Any dungeon's kind: the time-attack or a once-a-day dungeon.</summary>
    public static bool IsDungeonKind(string kind) => kind.Contains(DungeonMark, StringComparison.Ordinal);

    /// <summary>A once-a-day dungeon's kind.</summary>
    public static bool IsDayDungeonKind(string kind) => kind.Contains(DayDungeonMark, StringComparison.Ordinal);

    /// <summary>The world boss's kind, found as a part of the kind as the damage rules look for it.</summary>
    public static bool IsWorldBossKind(string kind) => kind.Contains(WorldBossKind, StringComparison.Ordinal);

    public static bool IsBossNormal(string code) => Array.IndexOf(BossNormal, code) >= 0;

    public static bool IsTrap(string code) => Array.IndexOf(Trap, code) >= 0;

    public static bool IsArrow(string code) => Array.IndexOf(Arrow, code) >= 0;

    /// <summary>An ordinary stage carries a sword icon until it is won: not a boss-normal, trap or arrow stage.</summary>
    public static bool HasSwordIcon(string code) => !IsBossNormal(code) && !IsTrap(code) && !IsArrow(code);

    public static IEnumerable<NormalRoom> NormalRoomsOf(int zone) => NormalRooms.Where(r => r.Zone == zone);

    public static IEnumerable<RuneRoom> RuneRoomsOf(int zone) => RuneRooms.Where(r => r.Zone == zone);

    public static NormalRoom? FindNormalRoom(string code)
    {
        foreach (var r in NormalRooms)
            if (r.Code == code) return r;
        return null;
    }

    private static string[] Codes(params string[] rows) =>
        rows.SelectMany(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
}
