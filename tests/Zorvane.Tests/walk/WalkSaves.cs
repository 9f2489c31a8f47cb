using System.Globalization;

namespace Zorvane.Tests.walk;

/// <summary>
/// The save a stage of the walk starts from: a returning player whose clear records open the stage and hold
/// everything else, at a level and in equipment that fit the stage's monster power, by the game's own rules:
/// five-star gear of the best tier the stage's power drops (legendary for each kind whose rock stage lies behind
/// her), potions, a pet, the runes of the rooms behind her, a key for a hunting stage.
/// </summary>
public static class WalkSaves
{
    private static readonly string[] Gear = { "weap", "armo", "helm", "belt", "ring", "neck" };

    /// <summary>
    /// The monster power the save is fit for: the stage's own (a room's: the power of the stage that opens it), or
    /// the strength the walk asks for.
    /// </summary>
    public static int Power(WalkStage stage)
    {
        if (stage.Strength is int strength) return strength;
        string code = stage.Code;
        if (StageCode.IsRoom(code))
            code = StageTable.FindNormalRoom(code)?.Opening ?? StageTable.RuneRooms.First(r => r.Code == code).Opening;
        return StageCode.IsHunting(code)
            ? StageCode.Power(StageTable.LastStage(StageCode.Zone(code)), stage.Hard)
            : StageCode.Power(code, stage.Hard);
    }

    public static int Level(WalkStage stage) => Math.Clamp(8 + Power(stage) / 3, 5, 70);

    /// <summary>The highest tier code the stage's power drops, one better.</summary>
    public static int TierCode(WalkStage stage)
    {
        int power = Power(stage);
        var row = ItemRollTable.ByMonsterPower.First(r => power <= r.UpTo);
        return Math.Min(ItemCodeTable.TierCodeMax, row.Max + 1);
    }

    /// <summary>An item's level: what a player's blacksmith has made of it by then, up to the blacksmith's cap.</summary>
    public static int ItemLevel(WalkStage stage) => Math.Clamp(Power(stage) / 2 + 5, 5, 99);

    public static string Item(string kind, WalkStage stage) =>
        kind + "N" + (HasLegend(kind, stage) ? ItemCodeTable.LegendTierCode : TierCode(stage)).ToString("000", CultureInfo.InvariantCulture)
        + (100 + ItemLevel(stage)).ToString("000", CultureInfo.InvariantCulture) + Options(kind, Power(stage) >= 60);

    /// <summary>The legendary rock of the kind's stage lies behind her: she broke it and wears what it held.</summary>
    public static bool HasLegend(string kind, WalkStage stage) =>
        StageEventTable.LegendDrops.Any(d => d.Value == "legend_" + kind && Behind(d.Key, hard: false, stage));

    // Three normal options and a special one, each the kind's own stat where there is one; from the middle zones,
    // where every hit takes a share of her health whatever its size, the belt and necklace guard too, and a sixth
    // star raises the damage of the ground smash she keeps in a slot.
    private static string Options(string kind, bool middle) => kind switch
    {
        "weap" or "ring" => "aadc",
        "armo" or "helm" => "ccce",
        _ => middle ? "ccce" : "bbbd",
    } + (middle ? "m" : "");

    /// <summary>
    /// True when a stage or room of the mode lies behind the walked one on her way: every normal one in hard mode,
    /// else those of earlier zones and the earlier ones of her zone (a room where its opening stage stands; a zone's
    /// boss, world boss and hunting stage after its thirty).
    /// </summary>
    public static bool Behind(string code, bool hard, WalkStage stage)
    {
        if (code == stage.Code && hard == stage.Hard) return false;
        if (stage.Hard && !hard) return true;
        if (hard != stage.Hard) return false;
        return Place(code) < Place(stage.Code);
    }

    private static int Place(string code)
    {
        if (StageCode.IsRoom(code))
            code = StageTable.FindNormalRoom(code)?.Opening ?? StageTable.RuneRooms.First(r => r.Code == code).Opening;
        int number = StageCode.Number(code);
        int at = number <= StageTable.StagesPerZone ? number
            : StageCode.IsBoss(code) ? StageTable.StagesPerZone + 1
            : StageCode.IsWorldBoss(code) ? StageTable.StagesPerZone + 2 : StageTable.StagesPerZone + 3;
        return StageCode.Zone(code) * 100 + at;
    }

    /// <summary>
    /// Her pet: from the second zone on an alpaca, whose own gift is defence, of a grade and level that grow with the
    /// eggs and food she has bought by then; every further letter is defence too.
    /// </summary>
    public static string Pet(WalkStage stage)
    {
        int grade = Math.Min(6, Power(stage) / 40);
        if (grade < 1) return "";
        int level = Math.Clamp(Power(stage) / 12, 1, 20);
        int further = grade switch { 1 or 2 => 0, _ => grade - 2 };
        return grade.ToString(CultureInfo.InvariantCulture) + "j" + level.ToString("00", CultureInfo.InvariantCulture)
            + "c" + new string('c', further);
    }

    /// <summary>Her owned codes of one skill: the skill itself when she holds it in a slot, and the runes of every room behind her.</summary>
    private static string SkillString(int skill, WalkStage stage)
    {
        string own = "s0" + skill.ToString(CultureInfo.InvariantCulture);
        var runes = StageTable.NormalRooms.Where(r => Behind(r.Code, hard: false, stage)).Select(r => r.Code)
            .Concat(StageTable.RuneRooms.Where(r => Behind(r.Code, hard: true, stage)).Select(r => r.Code))
            .Where(c => c.StartsWith(own, StringComparison.Ordinal) && c != own + "0");
        return (skill is 1 or 4 or 5 ? own + "0" : "") + string.Concat(runes);
    }

    /// <summary>Tower stat points a player has climbed to by then.</summary>
    public static int Points(WalkStage stage) => Power(stage);

    /// <summary>Each artifact as many times as the bosses of the zones behind her have dropped it.</summary>
    public static int Artifacts(WalkStage stage) => Power(stage) / 10;

    public static void For(WalkStage stage, StoredSettings s)
    {
        s.SetInt("TUTORIAL_SAVE_CHK", 2);
        s.SetString("PLAYER_NAME", "Walker");
        s.SetInt("PLAYER_LV", Level(stage));
        s.SetInt("GOLD_TOTAL", 50000);
        s.SetInt("HEART_NOW", 5);
        s.SetInt("INVEN_MAX_INT", 30);
        // The potion that heals a fit share of her health, and plenty of it: from the middle zones, with gems to
        // spare, the one that heals half of it.
        int potion = Power(stage) >= 60 ? 6 : Math.Clamp(1 + Power(stage) / 40, 1, 6);
        s.SetInt("POTION_" + potion + "_TOTAL", 30);
        s.SetString("PLAYER_EQIP_POTION_STRING", ItemCodeTable.PotionCodes[potion - 1]);
        foreach (var key in new[] { "POINT_ATK", "POINT_DEF", "POINT_HP" }) s.SetInt(key, Points(stage));
        if (Power(stage) >= 90)
        {
            // A tower climber's rates stand at their caps.
            s.SetInt("POINT_CRI_RATE", 20);
            s.SetInt("POINT_CRI_ATK", 70);
            s.SetInt("POINT_ATK_RATE", 20);
            s.SetInt("POINT_BLOCK_RATE", 10);
        }
        foreach (var key in SaveKeyTable.Artifact) s.SetInt(key, Artifacts(stage));
        if (!StageCode.IsRoom(stage.Code))
        {
            // The blade skill, the heal and the great slash, whose books the first zones' rooms give; from the middle
            // zones on, where the monsters hit hard, the heal takes the blade's slot.
            for (int skill = 1; skill <= SaveKeyTable.Skill.Length; skill++)
                s.SetString(SaveKeyTable.Skill[skill - 1], SkillString(skill, stage));
            s.SetInt("SKILL_SLOT_1", Power(stage) >= 90 ? 4 : 1);
            s.SetInt("SKILL_SLOT_2", 5);
        }
        if (Pet(stage) is { Length: > 0 } pet)
        {
            s.SetString(SaveKeyTable.PetSlot[0], pet);
            s.SetString("PET_NOW_STRING", pet);
            s.SetInt("PET_EQIP_SLOT_NUM", 1);
        }
        // From the middle zones she has climbed the tower for the medals of the cloth that keeps the baby on her back.
        if (Power(stage) >= 90) s.SetString("MEDAL_ITEM_GET_STRING", MedalItemTable.MagicCloth);
        foreach (var kind in Gear)
            s.SetString("PLAYER_" + kind.ToUpperInvariant() + "_EQIP_STRING", Item(kind, stage));
        for (int zone = 1; zone <= StageTable.ZoneCount; zone++)
        {
            s.SetString(SaveKeyTable.StageClear[zone - 1], Record(zone, hard: false, stage));
            s.SetString(SaveKeyTable.StageClearHard[zone - 1], stage.Hard ? Record(zone, hard: true, stage) : "");
            s.SetInt(SaveKeyTable.Key[StageTable.HuntingKey[zone] - 1], 1);
        }
    }

    /// <summary>
    /// A zone's record of a mode: every stage and room of it but the stage walked (a hard record holds the normal
    /// rooms too, which its replayed stages add), so its buttons all show and the
    /// walked stage's win is a new one. Hard records stop at the walked zone; normal records are whole in hard mode.
    /// </summary>
    private static string Record(int zone, bool hard, WalkStage stage)
    {
        if (hard && zone > stage.Zone) return "";
        bool walkedHere = stage.Hard == hard && zone == stage.Zone;
        var codes = Enumerable.Range(1, StageTable.StagesPerZone).Select(n => StageTable.StageCode(zone, n))
            .Concat(StageTable.NormalRoomsOf(zone).Select(r => r.Code))
            .Concat(hard ? StageTable.RuneRoomsOf(zone).Select(r => r.Code) : Enumerable.Empty<string>());
        return string.Concat(codes.Where(c => !walkedHere || c != stage.Code));
    }
}
