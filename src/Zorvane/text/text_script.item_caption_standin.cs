/*
 * Turns an item code into English caption text kept in shared members: item_name_set writes the
 * label, its colour and the strings, and item_option_set builds the option lines of equipment. For
 * a potion, item_name_set alone supplies the effect and owned count. For equipment it leaves
 * item_option_string as it was, so item_option_set has to run too. That method empties the string
 * first, even for a potion, so calling it after a potion's caption drops the effect text.
 */
using System.Globalization;

namespace Zorvane;

// Stand-in until the item texts come in six languages: the captions of items and potions in English, as the
// inventory's pop-ups need them (name and its grade colour, grade line, what it raises, option lines).
public partial class text_script
{
    /// <summary>The caption label the item caption builder writes.</summary>
    public Label item_text_final = null!;

    /// <summary>The grade line, what the item raises, and its option lines (a potion's effect and count), of the last caption.</summary>
    public static string item_class_string = "", item_what_string = "", item_option_string = "";

    /// <summary>
    /// Searched in this order by item_name_set; the first kind found anywhere in the code decides
    /// the name and the stat word.
    /// </summary>
    private static readonly (string kind, string name, string what)[] item_kind_texts =
    {
        ("weap", "Sword", "Attack Power"), ("armo", "Armor", "Armor"), ("helm", "Helmet", "Armor"),
        ("belt", "Belt", "Health"), ("ring", "Ring", "Attack Power"), ("neck", "Necklace", "Health"),
    };

    /// <summary>
    /// The empty entry at 0 lets grades 1 to 6 index the array directly; the potion arrays below
    /// follow the same scheme.
    /// </summary>
    private static readonly string[] grade_words = { "", "Normal", "Advanced", "Rare", "Epic", "Legend", "Ancient legend" };

    private static readonly string[] potion_names =
        { "", "Potion 150", "Potion 300", "Potion 500", "Potion 1000", "Potion 30%", "Potion 50%" };

    private static readonly string[] potion_effects =
    {
        "", "Restores 150 HP.", "Restores 300 HP.", "Restores 500 HP.", "Restores 1000 HP.", "Restores 30% of your HP.",
        "Restores 10% of your HP five times.",
    };

    /// <summary>Writes an item's or a potion's name into <see cref="item_text_final"/> in its grade colour, with its grade line and what it raises.</summary>
    public void item_name_set(string item_name)
    {
        // 0 means the code is no potion; any other number must lie in 1 to 6, because it indexes
        // both potion arrays unchecked.
        int potion = ItemCode.PotionNumber(item_name);
        if (potion != 0)
        {
            item_text_final.Text = potion_names[potion];
            item_text_final.Color = grade_colour(potion);
            item_class_string = "";
            item_what_string = "Recovery";
            item_option_string = potion_effects[potion] + "\nOwned: "
                + game_manager.potion_total(potion).ToString(CultureInfo.InvariantCulture);
            return;
        }
        foreach (var (kind, name, what) in item_kind_texts)
        {
            if (!item_name.Contains(kind, StringComparison.Ordinal)) continue;
            // The grade is read from the code's length: 11 characters give 1 and 16 give 6. The
            // clamp keeps shorter or longer codes inside grade_words.
            int stars = Math.Clamp(item_name.Length - 10, 1, 6);
            int tier = ItemCode.Tier(ItemCode.TierCode(item_name));
            item_text_final.Text = (ItemCode.TierCode(item_name) == ItemCodeTable.LegendTierCode ? "Legendary " : "") + name;
            item_text_final.Color = grade_colour(stars);
            item_class_string = tier.ToString(CultureInfo.InvariantCulture) + " tier  · " + grade_words[stars];
            item_what_string = what;
            return;
        }
        // Gold, stones, keys and artifacts are named by the item texts to come.
        Log.Write("item_name_set " + item_name);
    }

    /// <summary>Rebuilds <see cref="item_option_string"/>: one line per option letter of an equipment code.</summary>
    public void item_option_set(string item_name)
    {
        // Emptied before the checks, so a potion or a code of unsuitable length ends with no
        // option text instead of the previous item's.
        item_option_string = "";
        if (item_name.Length is < 11 or > 16 || ItemCode.PotionNumber(item_name) != 0) return;
        if (item_name.Length == 11)
        {
            item_option_string = "\nNo options.";
            return;
        }
        // The level is carried with 100 added, so a level code of 105 means level 5.
        int tier = ItemCode.Tier(ItemCode.TierCode(item_name)), lv = ItemCode.LevelCode(item_name) - 100;
        // Codes with one or two option letters start with a blank line; those with three to five
        // start directly with text.
        if (item_name.Length <= 13) item_option_string = "\n";
        for (int at = 11; at < item_name.Length; at++)
        {
            // Breaks go between lines, not after them. The EndsWith test avoids a second break
            // after the leading one or after a letter that produced no text.
            if (item_option_string.Length > 0 && !item_option_string.EndsWith('\n')) item_option_string += "\n";
            item_option_string += at <= 13 ? normal_option_line(item_name[at], tier, lv) : special_option_line(item_name[at], tier, lv);
        }
    }

    /// <summary>
    /// Tries the stat steps first, then the rates with the letter lowercased; a letter in neither
    /// table yields an empty string. With tier 3 and a Scale result of 2, the stat shown is 3 * (2
    /// + 1) = 9.
    /// </summary>
    private static string normal_option_line(char letter, int tier, int lv)
    {
        if (ItemCodeTable.StepOf(ItemCodeTable.NormalSteps, letter) is { } step)
            return stat_line(step.Stat, tier * (ItemCode.Scale(lv, step.Step) + 1));
        char lower = char.ToLowerInvariant(letter);
        foreach (var (l, rate, amount) in ItemCodeTable.NormalRates)
            if (l == lower) return rate_line(rate, amount);
        return "";
    }

    private static string special_option_line(char letter, int tier, int lv)
    {
        if (ItemCodeTable.StepOf(ItemCodeTable.SpecialSteps, letter) is { } step)
            return stat_line(step.Stat, tier * (ItemCode.Scale(lv, step.Step) + 1));
        char lower = char.ToLowerInvariant(letter);
        foreach (var (l, rate, amount) in ItemCodeTable.SpecialRates)
            if (l == lower) return rate_line(rate, amount);
        // Letters left over count skills from 'i': 'i' gives index 0 and reads "Skill 1", 'k'
        // gives 2 and reads "Skill 3". Letters before 'i' go negative and fail the range check.
        int skill = lower - 'i';
        if (skill >= 0 && skill < ItemCodeTable.SkillBonus.Length)
            return "Skill " + (skill + 1).ToString(CultureInfo.InvariantCulture) + " damage +" + percent(ItemCodeTable.SkillBonus[skill]);
        return "";
    }

    private static string stat_line(ItemStat stat, int amount) =>
        (stat switch { ItemStat.Attack => "Attack", ItemStat.Health => "Health", _ => "Armor" }) + " +"
        + amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The last two cases ignore the amount and show words only.
    /// </summary>
    private static string rate_line(ItemCodeTable.Rate rate, float amount) => rate switch
    {
        ItemCodeTable.Rate.CriRate => "Critical Chance +" + percent(amount),
        ItemCodeTable.Rate.CriDamage => "Critical ATK +" + percent(amount),
        ItemCodeTable.Rate.AtkRate => "Accuracy +" + percent(amount),
        ItemCodeTable.Rate.BlockRate => "Weapon Block +" + percent(amount),
        ItemCodeTable.Rate.AttackInterval => "Attack speed up",
        _ => "Move speed up",
    };

    /// <summary>
    /// Takes a fraction and keeps at most one decimal: 0.125 becomes "12.5%" and 0.5 becomes "50%".
    /// </summary>
    private static string percent(float share) => (share * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";

    private static Color grade_colour(int grade) => grade switch
    {
        1 => game_manager.color_white,
        2 => game_manager.color_green,
        3 => game_manager.color_blue,
        4 => game_manager.color_violet,
        5 => game_manager.color_yellow,
        _ => game_manager.color_orange,
    };
}
