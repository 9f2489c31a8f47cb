namespace Zorvane;

/// <summary>
/// Reads the fields of an item code and tells a sound code from a damaged one. Codes arrive from the stored
/// settings, the cloud load and the support restore; a damaged one is dropped where it enters, so the
/// inventory never has to draw it.
/// </summary>
public static class ItemCode
{
    /// <summary>True for one of the six potion codes, with any state flag (a slot's lock keeps its potion).</summary>
    public static bool IsPotion(string code) => PotionNumber(code) != 0;

    /// <summary>Potion number 1 to 6 of a potion code (whatever its state flag), 0 for anything else.</summary>
    public static int PotionNumber(string code)
    {
        var potions = ItemCodeTable.PotionCodes;
        for (int i = 0; i < potions.Length; i++)
        {
            var p = potions[i];
            if (code.Length == p.Length && code[4] is 'N' or 'S' or 'L'
                && string.CompareOrdinal(code, 0, p, 0, 4) == 0 && string.CompareOrdinal(code, 5, p, 5, p.Length - 5) == 0)
                return i + 1;
        }
        return 0;
    }

    /// <summary>True for an equipment code or a potion code that fits the layout.</summary>
    public static bool IsValid(string code) => Problem(code) is null;

    /// <summary>What is wrong with a code, or null when it is an equipment or potion code that fits the layout.</summary>
    public static string? Problem(string code)
    {
        if (IsPotion(code)) return null;
        if (code.Length < ItemCodeTable.MinLength) return "too short";
        if (code.Length > ItemCodeTable.MaxLength) return "too long";
        if (!KnownKind(code.AsSpan(0, 4))) return "unknown kind";
        if (ItemCodeTable.StateFlags.IndexOf(code[4]) < 0) return "unknown state flag";
        int tier = Number(code, 5);
        if (tier < 0) return "tier code is not three digits";
        if ((tier < ItemCodeTable.TierCodeMin || tier > ItemCodeTable.TierCodeMax) && tier != ItemCodeTable.LegendTierCode)
            return "unknown tier code";
        int level = Number(code, 8);
        if (level < 0) return "level code is not three digits";
        if (level < ItemCodeTable.LevelCodeMin || level > ItemCodeTable.LevelCodeMax) return "level code out of range";
        for (int i = 11; i < code.Length; i++)
        {
            // A five-star special letter may reach the sixth star through the blacksmith, so 14 and 15 share a set.
            string letters = i <= 13 ? ItemCodeTable.NormalLetters : ItemCodeTable.SpecialLetters;
            if (letters.IndexOf(char.ToLowerInvariant(code[i])) < 0) return "unknown option letter at " + i;
        }
        return null;
    }

    private static bool KnownKind(ReadOnlySpan<char> kind)
    {
        foreach (var k in ItemCodeTable.Kinds)
            if (kind.Equals(k.Kind, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The tier code (positions 5 to 7), or 0 when they are not digits.</summary>
    public static int TierCode(string code) => Math.Max(0, Number(code, 5));

    /// <summary>The level code (positions 8 to 10), or 0 when they are not digits.</summary>
    public static int LevelCode(string code) => Math.Max(0, Number(code, 8));

    /// <summary>Tier T of a tier code: 1 to 17, and 17 for the legendary 199.</summary>
    public static int Tier(int tier_code) =>
        tier_code == ItemCodeTable.LegendTierCode ? ItemCodeTable.LegendTier : tier_code - 100;

    /// <summary>True when the decoder can read the code's numbers at all.</summary>
    public static bool IsDecodable(string code) =>
        code.Length >= ItemCodeTable.MinLength && Number(code, 5) >= 0 && Number(code, 8) >= 0;

    /// <summary>An integer scaled by a fractional constant: a 32-bit float product, truncated toward zero.</summary>
    public static int Scale(int n, float factor) => (int)(float)(n * factor);

    /// <summary>The last two digits of the tier code, which name the look ("01" to "17", "99"); "00" without a code.</summary>
    public static string LookSuffix(string code) => code.Length >= 8 ? code.Substring(6, 2) : "00";

    /// <summary>Checks a code that is about to enter the game; a damaged one is logged with where it came from.</summary>
    public static bool Accept(string code, string from)
    {
        var problem = Problem(code);
        if (problem is null) return true;
        Log.Notice($"Damaged item code refused ({from}): \"{code}\", {problem}");
        return false;
    }

    /// <summary>
    /// Empties every inventory, storage and equipment slot whose code is damaged, logging each one and keeping
    /// the rest. An equipment slot keeps only a code of its own kind; the potion slot only a potion code.
    /// </summary>
    public static void DropDamaged()
    {
        for (int n = 1; n <= 30; n++)
        {
            var code = game_manager.inven_string(n);
            if (code.Length != 0 && !Accept(code, SaveKeyTable.Inven[n - 1])) game_manager.set_inven_string(n, "");
        }
        for (int n = 1; n <= 30; n++)
        {
            var code = game_manager.storage_string(n);
            if (code.Length != 0 && !Accept(code, SaveKeyTable.Storage[n - 1])) game_manager.set_storage_string(n, "");
        }
        game_manager.player_weap_eqip_string = Equipment(game_manager.player_weap_eqip_string, "weap", 0);
        game_manager.player_armo_eqip_string = Equipment(game_manager.player_armo_eqip_string, "armo", 1);
        game_manager.player_helm_eqip_string = Equipment(game_manager.player_helm_eqip_string, "helm", 2);
        game_manager.player_belt_eqip_string = Equipment(game_manager.player_belt_eqip_string, "belt", 3);
        game_manager.player_ring_eqip_string = Equipment(game_manager.player_ring_eqip_string, "ring", 4);
        game_manager.player_neck_eqip_string = Equipment(game_manager.player_neck_eqip_string, "neck", 5);
        var potion = game_manager.player_eqip_potion_string;
        if (potion.Length != 0 && !IsPotion(potion))
        {
            Log.Notice($"Damaged item code refused (PLAYER_EQIP_POTION_STRING): \"{potion}\", not a potion");
            game_manager.player_eqip_potion_string = "";
        }
    }

    private static string Equipment(string code, string kind, int key)
    {
        if (code.Length == 0) return code;
        string from = SaveKeyTable.Equip[key];
        if (!Accept(code, from)) return "";
        if (code.StartsWith(kind, StringComparison.Ordinal)) return code;
        Log.Notice($"Damaged item code refused ({from}): \"{code}\", not a {kind} code");
        return "";
    }

    /// <summary>The three ASCII digits from a position as a number, or -1.</summary>
    private static int Number(string code, int at)
    {
        if (code.Length < at + 3) return -1;
        int value = 0;
        for (int i = at; i < at + 3; i++)
        {
            char c = code[i];
            if (c < '0' || c > '9') return -1;
            value = value * 10 + (c - '0');
        }
        return value;
    }
}
