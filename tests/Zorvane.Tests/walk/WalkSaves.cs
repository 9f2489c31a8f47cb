using System.Globalization;

namespace Zorvane.Tests.walk;

/// <summary>
/// The save a stage of the walk starts from: a returning player whose clear records open the stage and hold
/// everything else, at a level and in equipment that fit the stage's monster power, by the game's own rules:
/// five-star gear of the best tier the stage's power drops, potions, a key for a hunting stage.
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
        kind + "N" + TierCode(stage).ToString("000", CultureInfo.InvariantCulture)
        + (100 + ItemLevel(stage)).ToString("000", CultureInfo.InvariantCulture) + Options(kind, Power(stage) >= 60);

    // Three normal options and a special one, each the kind's own stat where there is one; from the middle zones a
    // sixth star raises skill damage.
    private static string Options(string kind, bool six) => kind switch
    {
        "weap" or "ring" => "aadc",
        "armo" or "helm" => "ccce",
        _ => "bbbd",
    } + (six ? "i" : "");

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
        // The potion that heals a fit share of her health, and plenty of it.
        int potion = Math.Clamp(1 + Power(stage) / 40, 1, 6);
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
            s.SetString(SaveKeyTable.Skill[0], "s010");
            s.SetString(SaveKeyTable.Skill[3], "s040");
            s.SetString(SaveKeyTable.Skill[4], "s050");
            s.SetInt("SKILL_SLOT_1", Power(stage) >= 90 ? 4 : 1);
            s.SetInt("SKILL_SLOT_2", 5);
        }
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
