/*
 * Everything is recomputed on each call of player_state_set, which is the entry point and fixes
 * the order of the steps. It first reads the power of the six equipped items and resets the
 * totals, then the option, pet and artifact methods each add their share to static fields of
 * game_manager and to this class's own sums. Set bonus and rune passives then multiply attack and
 * defence or raise rates, and tower points come last as flat additions. The adding methods only
 * accumulate, so calling one outside this sequence counts its bonus twice. The finished numbers
 * become the text of the inventory label and the damage range.
 */
using System.Globalization;

namespace Zorvane;

/// <summary>The derived stats: the heroine's battle numbers rebuilt from equipment, pet, artifacts, set, runes and tower points.</summary>
public partial class inven_script
{
    /// <summary>Health of the option letters of all equipped items.</summary>
    public static int option_hp;

    /// <summary>Damage bonus of skills 1 to 9 from special options and artifacts (skill 4: its heal).</summary>
    public static float skill_1_plus, skill_2_plus, skill_3_plus, skill_4_plus, skill_5_plus, skill_6_plus,
        skill_7_plus, skill_8_plus, skill_9_plus;

    /// <summary>Health from artifacts.</summary>
    public static int artifact_hp_plus;

    /// <summary>Set bonus: 0, 0.05 or 0.1.</summary>
    public static float set_item_plus;

    /// <summary>The damage range: a monster draws each hit from [low, high).</summary>
    public static int player_atk_low, player_atk_high;

    /// <summary>
    /// Sums gathered during one rebuild. stats_default_set zeroes them and player_state_set folds
    /// them into player_atk and player_def once, before the set bonus is taken.
    /// </summary>
    public int option_atk, option_def, artifact_atk_plus, artifact_def_plus;
    /// <summary>
    /// Tier and level of the last equipment code that item_option_chk could decode, not of any
    /// particular slot.
    /// </summary>
    public int item_tier, item_lv;
    /// <summary>
    /// Both stay 0 when no pet code can be read; the pet formulas take them from here rather than
    /// as parameters.
    /// </summary>
    public int pet_star, pet_lv;
    /// <summary>
    /// True only while pet_plus_set adds the pet's own letter. It acts as a hidden argument of
    /// pet_plus_option_set, pet_rate_step and pet_speed_step.
    /// </summary>
    public bool pet_my_skill_bool;
    /// <summary>
    /// Size of one pet step of attack interval and of move speed. pet_plus_set writes both values
    /// again on each run, so a change made elsewhere does not survive a rebuild.
    /// </summary>
    public float atk_speed_default = 0.0027f, move_speed_default = 0.065f;
    /// <summary>
    /// Tier codes last compared by set_item_chk. They keep their former values when one of the
    /// three item codes is too short to compare.
    /// </summary>
    public string set_item_chk_helm_string = "", set_item_chk_armo_string = "", set_item_chk_belt_string = "";
    /// <summary>
    /// Coloured tower-point suffixes for the stats lines, each empty when no points are spent on
    /// that stat.
    /// </summary>
    public string point_hp_string = "", point_atk_string = "", point_def_string = "", point_cri_rate_string = "",
        point_cri_atk_string = "", point_atk_rate_string = "", point_block_rate_string = "";

    /// <summary>The stats lines of the inventory screen.</summary>
    public Label player_state_text = null!;

    /// <summary>
    /// Only opens the colour tag; point_text has to close it, or the colour would run on into the
    /// following lines.
    /// </summary>
    private const string point_color = "<color='#5DEC67'>";

    /// <summary>Rebuilds every derived stat from scratch, then the maximum hit points, the stats text and the damage range.</summary>
    public void player_state_set()
    {
        var item = item_manager_item_script;
        // An empty weapon slot still counts as 5 attack, while the other empty slots count as 0.
        item_script.weap_power = power_of(item, game_manager.player_weap_eqip_string, 5);
        item_script.ring_power = power_of(item, game_manager.player_ring_eqip_string, 0);
        item_script.armo_power = power_of(item, game_manager.player_armo_eqip_string, 0);
        item_script.helm_power = power_of(item, game_manager.player_helm_eqip_string, 0);
        item_script.belt_power = power_of(item, game_manager.player_belt_eqip_string, 0);
        item_script.neck_power = power_of(item, game_manager.player_neck_eqip_string, 0);

        // These three are assigned, not added to, which is what resets them; stats_default_set
        // does not touch them.
        game_manager.player_atk = item_script.weap_power + item_script.ring_power;
        game_manager.player_def = item_script.armo_power + item_script.helm_power;
        game_manager.player_hp_item_plus = item_script.belt_power + item_script.neck_power;

        // Has to run before the option, pet and artifact steps, since those only add and would
        // otherwise pile up on the previous rebuild.
        stats_default_set();

        options_of(game_manager.player_weap_eqip_string);
        options_of(game_manager.player_ring_eqip_string);
        options_of(game_manager.player_armo_eqip_string);
        options_of(game_manager.player_neck_eqip_string);
        options_of(game_manager.player_helm_eqip_string);
        options_of(game_manager.player_belt_eqip_string);

        pet_plus_set();
        artifact_plus_set();
        set_item_chk();

        // All flat bonuses except tower points go in here, so the percentages below apply to them
        // too.
        game_manager.player_atk += option_atk + game_manager.pet_atk_plus + artifact_atk_plus;
        game_manager.player_def += option_def + game_manager.pet_def_plus + artifact_def_plus;

        // The attack speed is an interval, so its limit is a floor: smaller means faster. Starting
        // from 0.27 and 7, the limits are reached by bonuses of 0.05 and 1.4. Runes and tower
        // points do not change either value, so clamping here is enough.
        if (game_manager.player_attack_speed < 0.22f) game_manager.player_attack_speed = 0.22f;
        if (game_manager.player_move_speed > 8.4f) game_manager.player_move_speed = 8.4f;

        // The bonus is a share of the sum so far, and the attack rune then takes its share of the
        // raised value. Attack 200 with a full set becomes 220, and a 10% rune makes that 242.
        game_manager.player_atk += round(set_item_plus * game_manager.player_atk);
        game_manager.player_def += round(set_item_plus * game_manager.player_def);

        rune_passive_set(game_manager.skill_slot_1);
        rune_passive_set(game_manager.skill_slot_2);

        // The health sums of options, pet and artifacts are complete by now and are not added in
        // this method. The call must also come before stats_text, which prints player_hp_max.
        game_manager.game_manager_singlton.player_hp_max_set();

        // Tower points are added after the percentages, so neither the set bonus nor the attack
        // rune multiplies them.
        game_manager.player_atk += game_manager.point_atk * game_manager.point_atk_up_int;
        game_manager.player_def += game_manager.point_def * game_manager.point_def_up_int;
        game_manager.cri_damage += game_manager.point_cri_atk * 0.01f;
        game_manager.cri_rate += game_manager.point_cri_rate * 0.01f;
        // A point is worth 0.005 here because stats_text shows this rate times 200: one point
        // reads as 1% on screen, like the points of the other rates.
        game_manager.player_atk_rate += game_manager.point_atk_rate * 0.005f;
        game_manager.player_block_rate += game_manager.point_block_rate * 0.01f;

        // Must precede stats_text, which both sizes its buffer by these suffixes and prints them.
        point_text_set();
        player_state_text.Text = stats_text();

        // The rate lifts only the low end of the range: at rate 0 it lies at 0.75 times the
        // attack, and at rate 0.25 it reaches the full attack.
        player_atk_low = ItemCode.Scale(game_manager.player_atk, game_manager.player_atk_rate + 0.75f);
        // The upper bound is exclusive, so the added 1 lets a hit reach the scaled maximum itself.
        player_atk_high = ItemCode.Scale(game_manager.player_atk, 1.25f) + 1;

        // Artifact 4 is absent from artifact_order because it shortens this cooldown instead of
        // raising a stat. Without it the value stays 30.
        game_manager.potion_colltime = 30;
        int potion_artifact = game_manager.artifact_4_total;
        // From level 20 on the result is fixed at 20 whatever the step is; below that each level
        // takes off artifact_4_increase.
        if (potion_artifact >= 20) game_manager.potion_colltime = 20;
        else if (potion_artifact >= 1) game_manager.potion_colltime = 30 - game_manager.artifact_4_increase * potion_artifact;
    }

    private void options_of(string code)
    {
        // Option letters begin at index 11, so an empty slot or a code of up to 10 characters has
        // none to add.
        if (code.Length > 10) item_option_chk(code);
    }

    // The few short pieces of codes the stats read (a kind, a tier's three letters) and the stats lines, made once
    // each, so the stats that every potion drink and equipment change rebuild make nothing when they come back.
    private static readonly KeptTexts code_pieces = new(256), stats_texts = new(256);

    /// <summary>Adds the option letters of one equipment code, normal ones from position 11, special ones at 14 and 15.</summary>
    public void item_option_chk(string item_option)
    {
        // A code that cannot be decoded adds nothing and leaves item_tier and item_lv as they
        // were.
        if (!ItemCode.IsDecodable(item_option)) return;
        item_tier = ItemCode.Tier(ItemCode.TierCode(item_option));
        // The code stores the level raised by 100, so a stored 105 means level 5.
        item_lv = ItemCode.LevelCode(item_option) - 100;
        string kind = code_pieces.Of(item_option.AsSpan(0, 4));
        // Counts the normal letters present, at most three: a code of 13 characters gives 2, at
        // indexes 11 and 12, and one of 11 characters gives 0.
        int normal = Math.Min(item_option.Length - 11, 3);
        for (int i = 0; i < normal; i++) item_option_set(kind, item_option[11 + i].ToString(), item_tier, item_lv);
        // Index 14 is the first special letter, so a code of 15 characters has one and a longer
        // code never gives more than two.
        for (int i = 14; i < Math.Min(item_option.Length, 16); i++)
            item_option_set_sp(kind, item_option[i].ToString(), item_tier, item_lv);
    }

    /// <summary>Adds one normal option letter; a, b and c count only on kinds whose power does not already hold them.</summary>
    public void item_option_set(string item_what, string option_name, int tier, int lv)
    {
        // Anything but a single letter is ignored; upper and lower case count the same.
        if (option_name.Length != 1) return;
        char letter = char.ToLowerInvariant(option_name[0]);
        if (ItemCodeTable.StepOf(ItemCodeTable.NormalSteps, letter) is { } step)
        {
            // The added 1 keeps the level part from vanishing at low levels: tier 3 with a scaled
            // level of 4 gives 3 * (4 + 1) = 15. A letter for the kind's own stat adds nothing and
            // does not go on to the rate table.
            if (!is_own_stat(item_what, step.Stat)) add_stat(step.Stat, tier * (ItemCode.Scale(lv, step.Step) + 1));
            return;
        }
        // Letters without a step are looked up as rates; one found in neither table changes
        // nothing.
        add_rate(ItemCodeTable.NormalRates, letter);
    }

    /// <summary>Adds one special option letter: a rate, a larger step of attack, health or defence, or a skill bonus.</summary>
    public void item_option_set_sp(string item_what, string option_name, int tier, int lv)
    {
        if (option_name.Length != 1) return;
        char letter = char.ToLowerInvariant(option_name[0]);
        // Steps are tried before the skill letters, so a letter listed in SpecialSteps would never
        // reach the skill range below.
        if (ItemCodeTable.StepOf(ItemCodeTable.SpecialSteps, letter) is { } step)
        {
            if (!is_own_stat(item_what, step.Stat)) add_stat(step.Stat, tier * (ItemCode.Scale(lv, step.Step) + 1));
            return;
        }
        if (letter >= 'i' && letter <= 'q')
        {
            // Maps i to q onto skills 1 to 9: k gives skill 3, whose bonus is at index 2 of
            // SkillBonus. Bonuses for the same skill from several items add up.
            int skill = letter - 'i' + 1;
            set_skill_plus(skill, skill_plus(skill) + ItemCodeTable.SkillBonus[skill - 1]);
            return;
        }
        add_rate(ItemCodeTable.SpecialRates, letter);
    }

    /// <summary>Reads the equipped pet's grade and level and adds its letters: the own letter first, then the grade's further ones.</summary>
    public void pet_plus_set()
    {
        atk_speed_default = 0.0027f;
        move_speed_default = 0.065f;
        pet_star = 0;
        pet_lv = 0;
        pet_my_skill_bool = false;
        string code = game_manager.pet_now_string;
        // With no readable pet the method ends here, leaving grade and level at 0 and the stats
        // without a pet bonus.
        if (!PetCode.TryRead(code, out int grade, out int lv)) return;
        pet_star = grade;
        pet_lv = lv;
        // The flag must be set just for this one letter and cleared before the loop, or the
        // further letters would count at the higher value too.
        pet_my_skill_bool = true;
        pet_plus_option_set(code[PetCode.OwnLetterAt].ToString());
        pet_my_skill_bool = false;
        // The end index is exclusive and limited by the code's length, so a code shorter than its
        // grade allows just adds fewer letters.
        int last = Math.Min(code.Length, PetCode.OwnLetterAt + 1 + PetCode.FurtherLetters[grade]);
        for (int i = PetCode.OwnLetterAt + 1; i < last; i++) pet_plus_option_set(code[i].ToString());
    }

    /// <summary>Adds one pet letter at the value of the pet's grade and level; the own letter counts higher.</summary>
    public void pet_plus_option_set(string pet_skill)
    {
        if (pet_skill.Length != 1) return;
        int lp = pet_lv;
        // Grade 1 has its own, lower formulas; all other grades share one set and differ only
        // through level and number of letters.
        bool first = pet_star == 1, own = pet_my_skill_bool;
        switch (pet_skill[0])
        {
            case 'a':
                // At level 5 a grade 1 pet gives 70 attack for its own letter and 35 for a further
                // one; higher grades give 140 and 70.
                game_manager.pet_atk_plus += first ? (own ? 10 * lp + 20 : 5 * lp + 10) : (own ? 20 * lp + 40 : 10 * lp + 20);
                break;
            case 'b':
                game_manager.pet_hp_plus += first ? (own ? 20 * lp + 40 : 10 * lp + 20) : (own ? 30 * lp + 60 : 15 * lp + 30);
                break;
            case 'c':
                game_manager.pet_def_plus += first ? (own ? 4 * lp + 10 : 2 * lp + 5) : (own ? 10 * lp + 20 : 5 * lp + 10);
                break;
            case 'd':
                // pet_rate_step returns percent, while the rates are held as fractions, hence the
                // 0.01.
                game_manager.cri_rate += pet_rate_step(lp) * 0.01f;
                break;
            case 'e':
                // Grade 1 at level 5 gives 0.14, or 0.28 as the own letter.
                float cri = (first ? lp + 9 : 2 * lp + 18) * 0.01f;
                game_manager.cri_damage += own ? 2 * cri : cri;
                break;
            case 'f':
                // The bracket is the percentage shown on screen: grade 1 at level 1 gives 1,
                // stored as 0.005 and displayed times 200.
                float accuracy = (first ? 0.2f * lp + 0.8f : 0.3f * lp + 1.7f) * 0.005f;
                game_manager.player_atk_rate += own ? 2 * accuracy : accuracy;
                break;
            case 'g':
                // Subtracted because a shorter interval is a faster attack. One step of 0.0027 is
                // a hundredth of the base interval 0.27.
                game_manager.player_attack_speed -= atk_speed_default * pet_speed_step(lp);
                break;
            case 'h':
                game_manager.player_move_speed += move_speed_default * pet_speed_step(lp);
                break;
            case 'i':
                game_manager.player_block_rate += pet_rate_step(lp) * 0.01f;
                break;
        }
    }

    /// <summary>Adds the artifact bonuses: a step for each level owned, up to the artifact's maximum level.</summary>
    public void artifact_plus_set()
    {
        // A new entry needs a matching case in artifact_int_step, or for a skill bonus one in
        // artifact_skill and artifact_float_step; otherwise owning that artifact throws here.
        foreach (var (n, adds) in artifact_order)
        {
            int owned = game_manager.artifact_total(n);
            if (owned < 1) continue;
            // Copies beyond the maximum level are kept in the count but give no further bonus.
            int levels = Math.Min(owned, game_manager.artifact_max_lv(n));
            switch (adds)
            {
                case ItemStat.Attack: artifact_atk_plus += artifact_int_step(n) * levels; break;
                case ItemStat.Health: artifact_hp_plus += artifact_int_step(n) * levels; break;
                case ItemStat.Defence: artifact_def_plus += artifact_int_step(n) * levels; break;
                default:
                    // Reached when the entry names no stat. The bonus is added to what special
                    // option letters have already given the skill.
                    int skill = artifact_skill[n];
                    // Ten levels of the three 0.01 steps are exactly 0.1, not the float product.
                    bool exact_tenth = (n is 7 or 10 or 11) && owned == 10 && owned < game_manager.artifact_max_lv(n);
                    // The exact value is used only while 10 is below the artifact's maximum; when
                    // 10 is the maximum itself, the product is taken.
                    float bonus = exact_tenth ? 0.1f : artifact_float_step(n) * levels;
                    set_skill_plus(skill, skill_plus(skill) + bonus);
                    break;
            }
        }
    }

    /// <summary>Decides the set bonus: helmet, armour and belt of one tier code give 0.05, of one star grade as well 0.1.</summary>
    public void set_item_chk()
    {
        // Cleared first, so each early return below means no set bonus. stats_default_set does not
        // reset it.
        set_item_plus = 0;
        string helm = game_manager.player_helm_eqip_string, armo = game_manager.player_armo_eqip_string,
            belt = game_manager.player_belt_eqip_string;
        // The tier code fills indexes 5 to 7, so a shorter code, such as that of an empty slot,
        // rules out a set.
        if (helm.Length < 8 || armo.Length < 8 || belt.Length < 8) return;
        set_item_chk_helm_string = code_pieces.Of(helm.AsSpan(5, 3));
        set_item_chk_armo_string = code_pieces.Of(armo.AsSpan(5, 3));
        set_item_chk_belt_string = code_pieces.Of(belt.AsSpan(5, 3));
        if (set_item_chk_helm_string != set_item_chk_armo_string || set_item_chk_armo_string != set_item_chk_belt_string) return;
        set_item_plus = 0.05f;
        // Star grades are compared through the length of the codes: three matching tiers with
        // lengths 14, 14 and 13 stay at 0.05.
        if (helm.Length == armo.Length && armo.Length == belt.Length) set_item_plus = 0.1f;
    }

    /// <summary>Damage bonus of skill n (1 to 9).</summary>
    public static float skill_plus(int n) => n switch
    {
        1 => skill_1_plus, 2 => skill_2_plus, 3 => skill_3_plus, 4 => skill_4_plus, 5 => skill_5_plus,
        6 => skill_6_plus, 7 => skill_7_plus, 8 => skill_8_plus, 9 => skill_9_plus,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>
    /// The discarded switch result only serves to write the assignments as one expression; a number
    /// outside 1 to 9 throws.
    /// </summary>
    private static void set_skill_plus(int n, float value) => _ = n switch
    {
        1 => skill_1_plus = value, 2 => skill_2_plus = value, 3 => skill_3_plus = value, 4 => skill_4_plus = value,
        5 => skill_5_plus = value, 6 => skill_6_plus = value, 7 => skill_7_plus = value, 8 => skill_8_plus = value,
        9 => skill_9_plus = value,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    // Artifacts in the order their bonuses are added, with the stat they raise (null: a skill bonus).
    private static readonly (int n, ItemStat? adds)[] artifact_order =
    {
        (3, ItemStat.Attack), (1, ItemStat.Health), (13, ItemStat.Health), (2, ItemStat.Defence),
        (18, ItemStat.Defence), (17, ItemStat.Attack), (5, null), (6, null), (7, null), (8, null), (9, null),
        (10, null), (11, null), (12, null), (20, null),
    };

    // The skill whose bonus each skill artifact raises.
    private static readonly Dictionary<int, int> artifact_skill = new()
    {
        [5] = 1, [6] = 2, [7] = 3, [8] = 8, [9] = 5, [10] = 4, [11] = 7, [12] = 6, [20] = 9,
    };

    /// <summary>
    /// Whole-number gain per level for the artifacts that artifact_order ties to attack, health or
    /// defence; other numbers throw.
    /// </summary>
    private static int artifact_int_step(int n) => n switch
    {
        1 => game_manager.artifact_1_increase, 2 => game_manager.artifact_2_increase,
        3 => game_manager.artifact_3_increase, 13 => game_manager.artifact_13_increase,
        17 => game_manager.artifact_17_increase, 18 => game_manager.artifact_18_increase,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>
    /// Fractional gain per level for the skill artifacts; the numbers must match the keys of
    /// artifact_skill.
    /// </summary>
    private static float artifact_float_step(int n) => n switch
    {
        5 => game_manager.artifact_5_increase, 6 => game_manager.artifact_6_increase,
        7 => game_manager.artifact_7_increase, 8 => game_manager.artifact_8_increase,
        9 => game_manager.artifact_9_increase, 10 => game_manager.artifact_10_increase,
        11 => game_manager.artifact_11_increase, 12 => game_manager.artifact_12_increase,
        20 => game_manager.artifact_20_increase,
        _ => throw new ArgumentOutOfRangeException(nameof(n)),
    };

    /// <summary>
    /// The power comes back through a static field shared by all items, so it has to be read right
    /// after item_state_set, before the next item is evaluated.
    /// </summary>
    private static int power_of(item_script item, string code, int empty)
    {
        if (code.Length == 0) return empty;
        item.item_state_set(code, 0);
        return item_script.select_item_power;
    }

    /// <summary>
    /// Sets the base values that later steps add to. Rates are fractions: critical damage 1.5 is
    /// shown as 150%, and critical and block chance start at 5%.
    /// </summary>
    private void stats_default_set()
    {
        game_manager.cri_rate = 0.05f;
        game_manager.cri_damage = 1.5f;
        game_manager.player_atk_rate = 0;
        game_manager.player_block_rate = 0.05f;
        game_manager.player_move_speed = 7;
        game_manager.player_attack_speed = 0.27f;
        option_atk = option_def = option_hp = 0;
        game_manager.pet_atk_plus = game_manager.pet_hp_plus = game_manager.pet_def_plus = 0;
        artifact_atk_plus = artifact_def_plus = artifact_hp_plus = 0;
        for (int n = 1; n <= 9; n++) set_skill_plus(n, 0);
    }

    /// <summary>
    /// Tells whether the kind's base power already is this stat, by looking for the pair in Kinds.
    /// An unknown kind gives false, so its letters count.
    /// </summary>
    private static bool is_own_stat(string kind, ItemStat stat)
    {
        foreach (var k in ItemCodeTable.Kinds)
            if (k.Kind == kind && k.Stat == stat) return true;
        return false;
    }

    /// <summary>
    /// Amounts go into the option sums rather than straight to the player's stats; whatever is
    /// neither attack nor health counts as defence.
    /// </summary>
    private void add_stat(ItemStat stat, int amount)
    {
        switch (stat)
        {
            case ItemStat.Attack: option_atk += amount; break;
            case ItemStat.Health: option_hp += amount; break;
            default: option_def += amount; break;
        }
    }

    /// <summary>
    /// Only the first row with the letter is applied, so a table can give a letter one rate and no
    /// more.
    /// </summary>
    private static void add_rate((char Letter, ItemCodeTable.Rate Rate, float Amount)[] table, char letter)
    {
        foreach (var row in table)
        {
            if (row.Letter != letter) continue;
            switch (row.Rate)
            {
                case ItemCodeTable.Rate.CriRate: game_manager.cri_rate += row.Amount; break;
                case ItemCodeTable.Rate.CriDamage: game_manager.cri_damage += row.Amount; break;
                case ItemCodeTable.Rate.AtkRate: game_manager.player_atk_rate += row.Amount; break;
                case ItemCodeTable.Rate.BlockRate: game_manager.player_block_rate += row.Amount; break;
                // The amount is added with its sign, so a row that should speed up attacks needs a
                // negative one.
                case ItemCodeTable.Rate.AttackInterval: game_manager.player_attack_speed += row.Amount; break;
                case ItemCodeTable.Rate.MoveSpeed: game_manager.player_move_speed += row.Amount; break;
            }
            return;
        }
    }

    // Critical chance and block of a pet letter, in percent.
    private float pet_rate_step(int lp) => pet_star == 1
        ? (pet_my_skill_bool ? 0.2f * lp + 1.8f : 0.1f * lp + 0.9f)
        : (pet_my_skill_bool ? 0.3f * lp + 2.7f : 0.2f * lp + 1.8f);

    // Attack-interval and move-speed steps of a pet letter.
    private float pet_speed_step(int lp) => pet_star == 1
        ? (pet_my_skill_bool ? 0.1f * lp + 1.4f : 0.1f * lp + 0.9f)
        : (pet_my_skill_bool ? 0.3f * lp + 2.7f : 0.2f * lp + 1.8f);

    /// <summary>
    /// Takes the number of the skill in a slot: a passive counts only while its skill is equipped
    /// and its code occurs in that skill's string.
    /// </summary>
    private static void rune_passive_set(int slot)
    {
        // Works on the attack as already raised by the set bonus, so the two multiply.
        if (slot == 7 && has(game_manager.skill_7_string, "s074"))
            game_manager.player_atk += round(game_manager.player_atk * 0.1f);
        if (slot == 5 && has(game_manager.skill_5_string, "s052")) game_manager.cri_damage += 0.3f;
        if (slot == 6 && has(game_manager.skill_6_string, "s062")) game_manager.cri_rate += 0.03f;
        if (slot == 9 && has(game_manager.skill_9_string, "s092")) game_manager.player_atk_rate += 0.015f;
    }

    /// <summary>
    /// Attack, health and defence show points times the gain per point; the rates show the points
    /// themselves, as each is worth 1% on screen.
    /// </summary>
    private void point_text_set()
    {
        point_hp_string = point_text(game_manager.point_hp, game_manager.point_hp * game_manager.point_hp_up_int, "");
        point_atk_string = point_text(game_manager.point_atk, game_manager.point_atk * game_manager.point_atk_up_int, "");
        point_def_string = point_text(game_manager.point_def, game_manager.point_def * game_manager.point_def_up_int, "");
        point_cri_rate_string = point_text(game_manager.point_cri_rate, game_manager.point_cri_rate, "%");
        point_cri_atk_string = point_text(game_manager.point_cri_atk, game_manager.point_cri_atk, "%");
        point_atk_rate_string = point_text(game_manager.point_atk_rate, game_manager.point_atk_rate, "%");
        point_block_rate_string = point_text(game_manager.point_block_rate, game_manager.point_block_rate, "%");
    }

    private static string point_text(int points, int shown, string unit)
    {
        if (points == 0) return "";
        // The longest result is 41 characters, with an 11-character number and a percent sign, so
        // 64 is enough. Four points worth 5 each read " (+20)" inside the colour tags.
        Span<char> chars = stackalloc char[64];
        var line = new TextPieces(chars);
        line.Put(point_color);
        line.Put(" (+");
        line.Put(shown);
        line.Put(unit);
        line.Put(")</color>");
        return line.Kept(stats_texts);
    }

    private string stats_text()
    {
        // Allows 16 characters per line besides the suffix; a number takes at most 11, the unit
        // and line break one each. A further stats line needs the 7 raised and its suffix length
        // added.
        Span<char> chars = stackalloc char[7 * 16 + point_hp_string.Length + point_atk_string.Length + point_def_string.Length
            + point_cri_rate_string.Length + point_cri_atk_string.Length + point_atk_rate_string.Length + point_block_rate_string.Length];
        var lines = new TextPieces(chars);
        stats_line(ref lines, game_manager.player_hp_max, "", point_hp_string);
        stats_line(ref lines, game_manager.player_atk, "", point_atk_string);
        stats_line(ref lines, game_manager.player_def, "", point_def_string);
        stats_line(ref lines, round(game_manager.cri_rate * 100), "%", point_cri_rate_string);
        stats_line(ref lines, round(game_manager.cri_damage * 100), "%", point_cri_atk_string);
        // Shown doubled compared with the other rates: the rune's 0.015 appears as 3%.
        stats_line(ref lines, round(game_manager.player_atk_rate * 200), "%", point_atk_rate_string);
        stats_line(ref lines, round(game_manager.player_block_rate * 100), "%", point_block_rate_string);
        return lines.Kept(stats_texts);
    }

    /// <summary>
    /// The struct is passed by reference so its write position moves on for the caller; a copy
    /// would make each line overwrite the one before.
    /// </summary>
    private static void stats_line(ref TextPieces lines, int value, string unit, string points)
    {
        lines.Put(value);
        lines.Put(unit);
        lines.Put(points);
        lines.Put("\n");
    }

    /// <summary>Characters put one after another into a buffer, then kept as one text.</summary>
    private ref struct TextPieces(Span<char> chars)
    {
        private readonly Span<char> chars = chars;
        /// <summary>
        /// Count of characters written, and so the index where the next piece starts.
        /// </summary>
        private int n;

        public void Put(string piece)
        {
            // Throws when the piece does not fit, so the caller has to size the buffer for
            // everything it puts in.
            piece.AsSpan().CopyTo(chars[n..]);
            n += piece.Length;
        }

        public void Put(int value)
        {
            // Unlike the text version this does not throw when space runs out: nothing is written
            // and the number is missing from the result.
            value.TryFormat(chars[n..], out int written, default, CultureInfo.InvariantCulture);
            n += written;
        }

        /// <summary>
        /// Only the written part is looked up, without the unused rest of the buffer.
        /// </summary>
        public readonly string Kept(KeptTexts kept) => kept.Of(chars[..n]);
    }

    private static bool has(string owned, string code) => owned.Contains(code, StringComparison.Ordinal);

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int round(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    private static string text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
