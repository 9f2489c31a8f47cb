using System.Globalization;

namespace Zorvane;

/// <summary>Reads stage codes: a zone letter and three digits, or a skill-book room's skill code.</summary>
public static class StageCode
{
    public const string RoomTitle = "TEMPLE OF ABILITY", TrapTitle = "TRAP DUNGEON", ArrowTitle = "ARROW TOWER",
        BossTitle = "BOSS STAGE ", WorldBossTitle = "WORLD BOSS!",
        FloorTitle = " FLOOR OF THE TOWER", DungeonTitle = "DUNGEON";

    /// <summary>Zone 1 to 5 by the first of the letters a to e the code contains; 0 for a skill-book code.</summary>
    public static int Zone(string code)
    {
        for (int z = 1; z <= StageTable.ZoneLetters.Length; z++)
            if (code.Contains(StageTable.Letter(z), StringComparison.Ordinal)) return z;
        return 0;
    }

    /// <summary>The three digits after the zone letter as a whole number; 0 when they are not digits.</summary>
    public static int Number(string code) =>
        code.Length >= 4 && int.TryParse(code.AsSpan(1, 3), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    public static bool IsRoom(string code) => code.Contains('s', StringComparison.Ordinal);

    public static bool IsBoss(string code) => IsSpecial(code, StageTable.BossNumber);

    public static bool IsWorldBoss(string code) => IsSpecial(code, StageTable.WorldBossNumber);

    public static bool IsHunting(string code) => IsSpecial(code, StageTable.HuntingNumber);

    private static bool IsSpecial(string code, string number) =>
        code.Length == 4 && StageTable.ZoneLetters.Contains(code[0], StringComparison.Ordinal)
        && code.EndsWith(number, StringComparison.Ordinal);

    /// <summary>The monster power of a stage code: its number plus the zone's offset, 90 more in hard mode.</summary>
    public static int Power(string code, bool hard)
    {
        int zone = Zone(code);
        return Number(code) + StageTable.ZoneOffset[zone] + (hard ? StageTable.HardPowerBonus : 0);
    }

    /// <summary>The tutorial's battle: no stage code, a normal stage's rules, and the monster power it finds.</summary>
    public static StageInfo Tutorial => Derive("", false) with { Power = null };

    /// <summary>Everything the stage pop-up derives from a code (after a passed room was replaced by its replay stage).</summary>
    public static StageInfo Derive(string code, bool hard)
    {
        // What a code derives never changes, so each is derived once (up to a bound, against endless odd codes).
        var known = derived[hard ? 1 : 0];
        if (known.TryGetValue(code, out var info)) return info;
        info = derive(code, hard);
        if (known.Count < 4096) known[code] = info;
        return info;
    }

    private static readonly Dictionary<string, StageInfo>[] derived =
        { new(StringComparer.Ordinal), new(StringComparer.Ordinal) };

    private static StageInfo derive(string code, bool hard)
    {
        if (IsRoom(code))
            return new StageInfo(code, 0, Number(code), StageTable.RoomKind, hard, RoomTitle, null, 0, "", 0, 0, "");

        int zone = Zone(code);
        int number = Number(code);
        string kind = StageTable.NormalKind;
        string title = (hard ? "HARD STAGE " : "STAGE ") + number.ToString(CultureInfo.InvariantCulture);
        int lock_number = 0, hunting_zone = 0, key = 0;
        string lock_stage = "", hunting_title = "";

        if (StageTable.IsTrap(code)) title = TrapTitle;
        if (StageTable.IsArrow(code)) title = ArrowTitle;
        if (IsBoss(code))
        {
            kind = StageTable.BossKind;
            title = BossTitle;
            lock_number = 2;
            lock_stage = StageTable.BossLockStage;
        }
        if (StageTable.IsBossNormal(code)) kind = StageTable.BossNormalKind;
        if (IsWorldBoss(code))
        {
            kind = StageTable.WorldBossKind;
            title = WorldBossTitle;
            lock_number = 3;
            lock_stage = StageTable.WorldBossLockStage;
        }
        if (IsHunting(code))
        {
            kind = StageTable.HuntingKind;
            hunting_zone = zone;
            key = StageTable.HuntingKey[zone];
            hunting_title = StageTable.HuntingTitle(zone);
        }
        return new StageInfo(code, zone, number, kind, hard, title, Power(code, hard), lock_number, lock_stage, hunting_zone, key,
            hunting_title);
    }

    /// <summary>
    /// What a tower floor hands to the battle: the stage kind StageTable.TowerKind and the floor's monster power; the stage code
    /// stays the one last chosen on the map.
    /// </summary>
    public static StageInfo Floor(int floor, string code, bool hard) => Derive(code, hard) with
    {
        Kind = StageTable.TowerKind,
        Title = floor.ToString(CultureInfo.InvariantCulture) + FloorTitle,
        Power = floor + StageTable.FloorPowerBonus,
        LockNumber = 0,
        LockStage = "",
        HuntingZone = 0,
        HuntingKey = 0,
        HuntingTitle = "",
    };

    /// <summary>What a dungeon's button hands to the battle: no stage code, the dungeon's kind, and the power it finds.</summary>
    public static StageInfo Dungeon(string kind, bool hard) =>
        new("", 0, 0, kind, hard, DungeonTitle, null, 0, "", 0, 0, "");
}
