/*
 * Checks how equipment codes, runes, artifacts, pets and tower points turn into the player's
 * stats. A test starts a TestGame, writes the static input fields of game_manager, calls Rebuild
 * and reads the results from game_manager, inven_script and the state label. Fields set after the
 * start count only once Rebuild has run. One test instead stores the equipment before the start
 * and lets the play start build the stats. Expected values are mostly written as sums, so that a
 * term can be traced to its source.
 */
namespace Zorvane.Tests.items;

public class inven_script_stats_tests
{
    private static TestGame Home() => TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));

    private static void Rebuild(TestGame game) => game.Manager.inven_manager_inven_script.player_state_set();

    /// <summary>
    /// Writes all six slots on each call: a slot that is not named becomes empty, so a second call
    /// takes off what the first put on.
    /// </summary>
    private static void Equip(string weap = "", string armo = "", string helm = "", string belt = "", string ring = "",
        string neck = "")
    {
        game_manager.player_weap_eqip_string = weap;
        game_manager.player_armo_eqip_string = armo;
        game_manager.player_helm_eqip_string = helm;
        game_manager.player_belt_eqip_string = belt;
        game_manager.player_ring_eqip_string = ring;
        game_manager.player_neck_eqip_string = neck;
    }

    [Fact]
    public void level_1_with_nothing_equipped_has_the_base_stats()
    {
        using var game = Home();
        Rebuild(game);

        Assert.Equal(5, game_manager.player_atk);
        Assert.Equal(0, game_manager.player_def);
        Assert.Equal(250, game_manager.player_hp_max);
        // The low end is three quarters of the attack, cut to a whole number: 0.75 × 5 = 3.75
        // gives 3.
        Assert.Equal((3, 7), (inven_script.player_atk_low, inven_script.player_atk_high));
        Assert.Equal(30f, game_manager.potion_colltime);
        Assert.Equal(0.05f, game_manager.cri_rate);
        Assert.Equal(1.5f, game_manager.cri_damage);
        Assert.Equal(0.05f, game_manager.player_block_rate);
        Assert.Equal(0f, game_manager.player_atk_rate);
        Assert.Equal(7f, game_manager.player_move_speed);
        Assert.Equal(0.27f, game_manager.player_attack_speed);
        Assert.Equal(5, item_script.weap_power);
        // The lines are hit points, attack, defence, critical rate, critical damage, attack rate
        // and block rate; without tower points none has a bracketed part.
        Assert.Equal("250\n5\n0\n5%\n150%\n0%\n5%\n", game.Get("player_state_text").Get<Label>().Text);
        Assert.Equal("250", game.Manager.player_hp_max_text.Text);
    }

    [Fact]
    public void play_start_builds_the_stats_from_the_stored_equipment()
    {
        using var game = TestGame.Start(s =>
        {
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            s.SetString("PLAYER_WEAP_EQIP_STRING", "weapN105112acd");
            s.SetString("PLAYER_BELT_EQIP_STRING", "beltN199140abcdk");
        });
        // There is no Rebuild here: the running time lets the play start build the stats itself.
        game.RunSeconds(1.5f);

        // The belt's a and c raise attack and defence, the weapon's c defence; each own-stat option is in its power.
        Assert.Equal(279 + 17 * (12 + 1), game_manager.player_atk);
        // A c adds tier × (trunc(level × 0.2) + 1): 15 from the weapon and 153 from the belt.
        Assert.Equal(5 * (2 + 1) + 17 * (8 + 1), game_manager.player_def);
        Assert.Equal(2049 + 20 + 230, game_manager.player_hp_max);
    }

    /// <summary>
    /// The tenth needs both the rune s074 and skill 7 in a slot. The third row lacks the rune and
    /// the fourth leaves the slot at 0, so both keep the weapon's 125.
    /// </summary>
    [Theory]
    // Half to even: 12.5 becomes 12, 13.5 becomes 14.
    [InlineData("weapN117152", "s070s074", 7, 137)]
    [InlineData("weapN117162", "s070s074", 7, 149)]
    [InlineData("weapN117152", "s070", 7, 125)]
    [InlineData("weapN117152", "s074", 0, 125)]
    public void the_attack_rune_of_skill_7_adds_a_tenth_rounded_half_to_even(string weapon, string runes, int slot, int atk)
    {
        using var game = Home();
        Equip(weap: weapon);
        game_manager.skill_7_string = runes;
        game_manager.skill_slot_2 = slot;
        Rebuild(game);

        Assert.Equal(atk, game_manager.player_atk);
    }

    /// <summary>
    /// The fourth option letter is the special one, and an a there takes 0.0135 off the interval of
    /// 0.27. Three give 0.2295; four would give 0.216 and five 0.2025, so both stop at 0.22.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2295f)]
    [InlineData(4, 0.22f)]
    [InlineData(5, 0.22f)]
    public void the_attack_interval_is_held_at_0_22(int specials, float interval)
    {
        using var game = Home();
        string[] codes = { "weapN101101aaaa", "ringN101101aaaa", "armoN101101aaaa", "neckN101101aaaa", "helmN101101aaaa" };
        Equip(weap: codes[0], ring: specials > 1 ? codes[1] : "", armo: specials > 2 ? codes[2] : "",
            neck: specials > 3 ? codes[3] : "", helm: specials > 4 ? codes[4] : "");
        Rebuild(game);

        Assert.Equal(interval, game_manager.player_attack_speed, 5);
        // The comparison above rounds to five decimals and would let 0.219999 pass, so the floor
        // is checked again unrounded.
        Assert.True(game_manager.player_attack_speed >= 0.22f);
    }

    /// <summary>
    /// A special b adds 0.35 to the base of 7: two give 7.7, four land exactly on 8.4, and five
    /// would give 8.75 and are cut back. Weapon and ring are worn in every row, so 2 is the
    /// smallest count.
    /// </summary>
    [Theory]
    [InlineData(2, 7.7f)]
    [InlineData(4, 8.4f)]
    [InlineData(5, 8.4f)]
    public void the_move_speed_is_held_at_8_4(int specials, float speed)
    {
        using var game = Home();
        string[] codes = { "weapN101101aaab", "ringN101101aaab", "armoN101101aaab", "neckN101101aaab", "helmN101101aaab" };
        Equip(weap: codes[0], ring: codes[1], armo: specials > 2 ? codes[2] : "", neck: specials > 3 ? codes[3] : "",
            helm: specials > 4 ? codes[4] : "");
        Rebuild(game);

        Assert.Equal(speed, game_manager.player_move_speed, 4);
        Assert.True(game_manager.player_move_speed <= 8.4f);
    }

    /// <summary>
    /// Tier codes are compared as written, so 199 does not match 117 even though belt code 199
    /// counts as tier 17. With equal tiers, equal star numbers give 0.1 whatever the letters are,
    /// and one extra star on the helmet lowers it to 0.05. An empty slot breaks the set.
    /// </summary>
    [Theory]
    [InlineData("helmN110101", "armoN110101", "beltN110101", 0.1f)]
    [InlineData("helmN110101abcdk", "armoN110101aaaak", "beltN110101ggggq", 0.1f)]
    [InlineData("helmN110101a", "armoN110101", "beltN110101", 0.05f)]
    [InlineData("helmN199101", "armoN117101", "beltN117101", 0f)]
    [InlineData("helmN110101", "armoN110101", "", 0f)]
    public void the_set_bonus_needs_one_tier_code_and_for_the_tenth_one_star_grade(string helm, string armo, string belt,
        float bonus)
    {
        using var game = Home();
        Equip(helm: helm, armo: armo, belt: belt);
        Rebuild(game);

        Assert.Equal(bonus, inven_script.set_item_plus);
    }

    [Fact]
    public void the_set_bonus_raises_attack_defence_and_hit_points()
    {
        using var game = Home();
        // Weapon 125; helmet 2·10+1+1 = 22 and armour 3·10+1+1 = 32 give 54; belt 4·10+1+1 = 42.
        Equip(weap: "weapN117152", helm: "helmN110101", armo: "armoN110101", belt: "beltN110101");
        Rebuild(game);

        // A tenth of each stat is added as a whole number: 12.5 as 12, 5.4 as 5, and 29.2 as 29.
        // The last is a tenth of 292, the base 250 plus the belt's 42.
        Assert.Equal(125 + 12, game_manager.player_atk);
        Assert.Equal(54 + 5, game_manager.player_def);
        Assert.Equal(42 + 20 + 230 + 29, game_manager.player_hp_max);
    }

    [Theory]
    [InlineData(1, 29.5f)]
    [InlineData(19, 20.5f)]
    [InlineData(20, 20f)]
    public void artifact_4_shortens_the_potion_cooldown(int owned, float cooldown)
    {
        using var game = Home();
        game_manager.artifact_4_total = owned;
        Rebuild(game);

        Assert.Equal(cooldown, game_manager.potion_colltime);
    }

    [Fact]
    public void artifacts_add_a_step_per_level_up_to_their_maximum()
    {
        using var game = Home();
        game_manager.artifact_3_total = 5;
        game_manager.artifact_1_total = 80;
        game_manager.artifact_2_total = 2;
        game_manager.artifact_7_total = 10;
        game_manager.artifact_9_total = 3;
        Rebuild(game);

        Assert.Equal(5 + 100, game_manager.player_atk);
        Assert.Equal(30, game_manager.player_def);
        // artifact_1 is set to 80 but counts as 70, at 30 hit points a level.
        Assert.Equal(250 + 30 * 70, game_manager.player_hp_max);
        // Ten levels of a 0.01 step are exactly a tenth.
        Assert.Equal(0.1f, inven_script.skill_3_plus);
        Assert.Equal(0.12f, inven_script.skill_5_plus, 5);

        game_manager.artifact_7_total = 40;
        Rebuild(game);
        // The second Rebuild has to replace the earlier 0.1, not add to it. The 50 set next still
        // gives 0.4 because levels past 40 do not count.
        Assert.Equal(0.4f, inven_script.skill_3_plus, 5);
        game_manager.artifact_7_total = 50;
        Rebuild(game);
        Assert.Equal(0.4f, inven_script.skill_3_plus, 5);
    }

    /// <summary>
    /// A pet code is a grade digit, a letter, a two-digit level, the own letter and then the
    /// further letters. Here the first a is the own letter; the second a adds to the attack too,
    /// and b, c and d bring hit points, defence and critical rate.
    /// </summary>
    [Fact]
    public void the_grade_6_pet_adds_its_own_letter_high_and_four_more()
    {
        using var game = Home();
        game_manager.pet_now_string = "6b20aabcd";
        Rebuild(game);

        Assert.Equal(660, game_manager.pet_atk_plus);
        Assert.Equal(330, game_manager.pet_hp_plus);
        Assert.Equal(110, game_manager.pet_def_plus);
        Assert.Equal(0.05f + 0.058f, game_manager.cri_rate, 5);
        Assert.Equal(5 + 660, game_manager.player_atk);
        Assert.Equal(110, game_manager.player_def);
        Assert.Equal(250 + 330, game_manager.player_hp_max);
    }

    /// <summary>
    /// At grades 1 and 2 the further letters are ignored: 1a01bab gives the same 60 as 1a01b. At
    /// grade 3 they count, so 3j05cc gets 70 for its own c and 35 for the other.
    /// </summary>
    [Theory]
    [InlineData("1a01b", 0, 60, 0)]
    [InlineData("1a01bab", 0, 60, 0)]
    [InlineData("2b20a", 440, 0, 0)]
    [InlineData("2b20aabc", 440, 0, 0)]
    [InlineData("1j05c", 0, 0, 30)]
    [InlineData("3j05cc", 0, 0, 70 + 35)]
    public void grades_1_and_2_add_only_their_own_letter(string pet, int atk, int hp, int def)
    {
        using var game = Home();
        game_manager.pet_now_string = pet;
        Rebuild(game);

        Assert.Equal((atk, hp, def), (game_manager.pet_atk_plus, game_manager.pet_hp_plus, game_manager.pet_def_plus));
    }

    [Fact]
    public void a_further_letter_equal_to_the_own_letter_counts_again_at_its_own_value()
    {
        using var game = Home();
        game_manager.pet_now_string = "3l12ee";
        Rebuild(game);

        Assert.Equal(1.5f + 2 * 0.42f + 0.42f, game_manager.cri_damage, 5);
    }

    /// <summary>
    /// The rows cover an empty code, grades outside the known ones, a level that is not two digits
    /// and a code that ends before its level. Rebuild must neither throw nor use a part of such a
    /// code.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("9a01b")]
    [InlineData("6b2x")]
    [InlineData("6b")]
    [InlineData("0a01b")]
    public void a_missing_or_unreadable_pet_adds_nothing(string pet)
    {
        using var game = Home();
        game_manager.pet_now_string = pet;
        Rebuild(game);

        Assert.Equal(5, game_manager.player_atk);
        Assert.Equal(250, game_manager.player_hp_max);
    }

    /// <summary>
    /// Each letter multiplies its step by 0.1 × level + 1.4, here 2.4: g takes 0.00648 off the
    /// attack interval and h adds 0.156 to the move speed.
    /// </summary>
    [Theory]
    [InlineData("g", 0.0027f * (0.1f * 10 + 1.4f))]
    [InlineData("h", 0.065f * (0.1f * 10 + 1.4f))]
    public void pet_speed_letters_use_their_own_steps(string letter, float step)
    {
        using var game = Home();
        game_manager.pet_now_string = "1" + (letter == "g" ? "h" : "c") + "10" + letter;
        Rebuild(game);

        if (letter == "g") Assert.Equal(0.27f - step, game_manager.player_attack_speed, 6);
        else Assert.Equal(7 + step, game_manager.player_move_speed, 5);
    }

    /// <summary>
    /// At tier 10 and level 25 an a is worth 80 and a c 10 × (trunc(25 × 0.2) + 1) = 60. The base
    /// attack of 5 applies only while the weapon slot is empty, so the weapon row has no 5.
    /// </summary>
    [Theory]
    // A normal a on a weapon is in its power already; on a necklace it adds T × (trunc(L × 0.3) + 1).
    [InlineData("weap", "weapN110125a", (45 + 25) * 3 + 80, 0)]
    [InlineData("neck", "neckN110125a", 5 + 80, 0)]
    [InlineData("ring", "ringN110125c", 5 + (21 + 25) * 3, 60)]
    [InlineData("belt", "beltN110125c", 5, 60)]
    public void normal_options_count_once(string slot, string code, int atk, int def)
    {
        using var game = Home();
        switch (slot)
        {
            case "weap": Equip(weap: code); break;
            case "neck": Equip(neck: code); break;
            case "ring": Equip(ring: code); break;
            default: Equip(belt: code); break;
        }
        Rebuild(game);

        Assert.Equal(atk, game_manager.player_atk);
        Assert.Equal(def, game_manager.player_def);
    }

    [Fact]
    public void special_options_raise_rates_and_skill_bonuses()
    {
        using var game = Home();
        Equip(weap: "weapN101101defgi", ring: "ringN101101defhq", neck: "neckN101101gggrj");
        Rebuild(game);

        Assert.Equal(0.05f + 0.01f + 0.01f, game_manager.cri_rate, 5);
        Assert.Equal(1.5f + 0.1f + 0.1f + 0.2f, game_manager.cri_damage, 5);
        Assert.Equal(0.01f + 0.01f + 0.025f, game_manager.player_atk_rate, 5);
        Assert.Equal(0.05f + 0.03f + 0.02f, game_manager.player_block_rate, 5);
        // The closing letters i, j and q feed these three bonuses; no worn code has a letter for
        // skill 5, so that one stays 0.
        Assert.Equal(0.4f, inven_script.skill_1_plus);
        Assert.Equal(0.3f, inven_script.skill_2_plus);
        Assert.Equal(0.1f, inven_script.skill_9_plus);
        Assert.Equal(0f, inven_script.skill_5_plus);
    }

    [Fact]
    public void rune_passives_and_tower_points_reach_the_stats_and_their_text()
    {
        using var game = Home();
        game_manager.skill_slot_1 = 5;
        game_manager.skill_slot_2 = 9;
        game_manager.skill_5_string = "s052";
        game_manager.skill_9_string = "s090s092";
        game_manager.point_hp = 3;
        game_manager.point_atk = 2;
        game_manager.point_cri_rate = 4;
        game_manager.point_block_rate = 1;
        Rebuild(game);

        Assert.Equal(1.8f, game_manager.cri_damage, 5);
        Assert.Equal(0.015f, game_manager.player_atk_rate, 5);
        Assert.Equal(25, game_manager.player_atk);
        Assert.Equal(250 + 45, game_manager.player_hp_max);
        Assert.Equal((int)((0.015f + 0.75f) * 25), inven_script.player_atk_low);
        // Points are worth 15 hit points, 10 attack or one percent each, and the bracket repeats
        // what the total already holds. The attack rate of 0.015 is printed as 3%.
        Assert.Equal("295<color='#5DEC67'> (+45)</color>\n25<color='#5DEC67'> (+20)</color>\n0\n"
            + "9%<color='#5DEC67'> (+4%)</color>\n180%\n3%\n6%<color='#5DEC67'> (+1%)</color>\n",
            game.Get("player_state_text").Get<Label>().Text);
    }

    /// <summary>
    /// s044 adds 50 and s023 another 25, both measured from 250; compounding a fifth and a tenth
    /// would give 330. With s043 in place of s044 nothing is added.
    /// </summary>
    [Theory]
    [InlineData(4, "s044", 2, "", 300)]
    [InlineData(4, "s044", 2, "s023", 325)]
    [InlineData(4, "s043", 0, "", 250)]
    public void skill_passives_raise_the_maximum_hit_points(int slot1, string skill4, int slot2, string skill2, int hp)
    {
        using var game = Home();
        game_manager.skill_slot_1 = slot1;
        game_manager.skill_slot_2 = slot2;
        game_manager.skill_4_string = skill4;
        game_manager.skill_2_string = skill2;
        Rebuild(game);

        Assert.Equal(hp, game_manager.player_hp_max);
    }
}
