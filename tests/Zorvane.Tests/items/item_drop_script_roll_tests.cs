/*
 * Checks the random item roll: which kind, level, tier, star grade and option letters a drop
 * source gives in each stage. Draw calls item_drop_what_set and returns the static item_what it
 * leaves behind, next to the matching sprite. Some tests draw hundreds of times and check what
 * came out; others install a ScriptedRandom, which hands out the listed numbers in order and
 * records the bounds of each draw. Scripts therefore depend on the order of draws: kind, any extra
 * stage draw, level, tier, grade, then letters. The level draw is missing at player level 1, and
 * the upper bounds are exclusive.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.items;

public class item_drop_script_roll_tests
{
    private static TestGame Home() => TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));

    private static item_drop_script Roll(TestGame game) => game.Manager.item_drop_obj_item_drop_script;

    /// <summary>
    /// The result stays in a static field that the next roll overwrites, so it is returned as a
    /// string at once; a test that checks the sprite has to do so before drawing again.
    /// </summary>
    private static string Draw(TestGame game, string source)
    {
        Roll(game).item_drop_what_set(source);
        return item_drop_script.item_what;
    }

    /// <summary>
    /// KindOf gives null for results such as gold, which have no tier or level to cut out of the
    /// string.
    /// </summary>
    private static bool IsItem(string what) => ItemCodeTable.KindOf(what) is not null;

    [Fact]
    public void the_tutorial_source_always_gives_the_first_weapon()
    {
        using var game = Home();
        foreach (int lv in new[] { 1, 30, 70 })
        {
            game_manager.player_lv = lv;
            for (int i = 0; i < 200; i++) Assert.Equal("weapN101101", Draw(game, "tuto"));
        }
        // Kind 49, tier 101 and a six-star grade at level 1: the tutorial overrides them all.
        game_manager.player_lv = 1;
        ScriptedRandom.Install(49, 101, 1);
        Assert.Equal("weapN101101", Draw(game, "tuto"));
    }

    /// <summary>
    /// A code has 10 characters plus its stars, so 16 means six stars and 15 means five. The kind
    /// comes from make_frame_string, and the tier 199 must not come out of crafting.
    /// </summary>
    [Theory]
    [InlineData("make_l_2", 16)]
    [InlineData("make_l_1", 15)]
    public void crafting_makes_the_chosen_kind_with_its_stars(string source, int length)
    {
        using var game = Home();
        inven_script.make_frame_string = "ring";
        for (int i = 0; i < 100; i++)
        {
            var code = Draw(game, source);
            Assert.StartsWith("ringN", code);
            Assert.Equal(length, code.Length);
            Assert.NotEqual("199", code.Substring(5, 3));
        }
        // With the level cap reached the tier codes are 114 to 117.
        game_manager.player_lv = 70;
        for (int i = 0; i < 100; i++) Assert.InRange(int.Parse(Draw(game, source).Substring(5, 3)), 114, 117);
    }

    [Fact]
    public void the_legendary_rock_gives_its_kind_at_tier_199_with_five_or_six_stars()
    {
        using var game = Home();
        var lengths = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            var code = Draw(game, "legend_belt");
            Assert.StartsWith("beltN199", code);
            lengths.Add(code.Length);
        }
        // Comparing whole sets demands that both lengths turn up in the 300 draws and that no
        // other does.
        Assert.Equal(new HashSet<int> { 15, 16 }, lengths);
        Assert.Equal("item_belt_99", item_drop_script.item_what_Sprite?.Name);

        // Kind 3, tier 101 and grade 30 of the ordinary draw (no level draw at level 1), then the rock's own
        // grade 1: six stars, letters a, b, c, r, j.
        ScriptedRandom.Install(3, 101, 30, 1, 0, 1, 2, 8, 1);
        Assert.Equal("beltN199101abcrj", Draw(game, "legend_belt"));
    }

    [Theory]
    [InlineData("potiL105105potion20p00pp")]
    [InlineData("potiL106106potion30p000pp")]
    public void rescued_people_give_a_gem_while_potion_5_or_6_is_equipped(string potion)
    {
        using var game = Home();
        game_manager.player_eqip_potion_string = potion;
        for (int i = 0; i < 50; i++) Assert.Equal("gem", Draw(game, "potion"));
        Assert.Equal("item_gem", item_drop_script.item_what_Sprite?.Name);

        // With potion 4 equipped the source gives potions again, and at level 1 that is potion 1.
        game_manager.player_eqip_potion_string = "potiL104104potion1000pp";
        Assert.Equal("potiL101101potion150", Draw(game, "potion"));
    }

    [Fact]
    public void a_normal_stage_of_power_0_to_4_only_gives_tier_101()
    {
        using var game = Home();
        int items = 0;
        foreach (int power in new[] { 0, 1, 2, 3, 4 })
        foreach (int lv in new[] { 1, 10, 40, 70 })
        {
            game_manager.stage_monster_power = power;
            game_manager.player_lv = lv;
            for (int i = 0; i < 400; i++)
            {
                var what = Draw(game, i % 2 == 0 ? "boss" : "rare");
                if (!IsItem(what)) continue;
                items++;
                Assert.Equal("101", what.Substring(5, 3));
            }
        }
        // Draws that give no item are skipped above, so this count makes sure the tier check
        // really ran on many of the 8000 draws.
        Assert.True(items > 1000, items + " items");
    }

    /// <summary>
    /// The low bound depends on source and power: at player level 30 a rare drop starts at 20 with
    /// power 50 and at 5 with power 20, while shop_gold starts at 23. The top is one below the
    /// player's level, so level 30 ends at code 129.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "monster", 1)]
    [InlineData(8, 0, "shop_gem", 1)]
    [InlineData(30, 50, "rare", 20)]
    [InlineData(30, 20, "rare", 5)]
    [InlineData(30, 20, "shop_gold", 23)]
    [InlineData(50, 20, "legend_neck", 43)]
    public void the_level_lies_from_its_low_bound_up_to_below_the_player_level(int lv, int power, string source, int low)
    {
        using var game = Home();
        game_manager.player_lv = lv;
        game_manager.stage_monster_power = power;
        var levels = new HashSet<int>();
        for (int i = 0; i < 600; i++)
        {
            var what = Draw(game, source);
            if (!IsItem(what)) continue;
            levels.Add(int.Parse(what.Substring(8, 3)));
        }
        if (lv == 1) Assert.Equal(new HashSet<int> { 101 }, levels);
        else
        {
            Assert.All(levels, l => Assert.InRange(l, low + 100, lv + 99));
            // Both ends must turn up in 600 draws. The widest range here, 5 to 29, has 25 values,
            // so missing one of them is very unlikely.
            Assert.Contains(low + 100, levels);
            Assert.Contains(lv + 99, levels);
        }
    }

    [Fact]
    public void a_dungeon_boss_gives_an_item_only_for_kind_numbers_up_to_6()
    {
        using var game = Home();
        game_manager.stage_select_string = "dungeon_rank";
        // Goes through all the numbers the range from 1 to 69 can give, so the border between 6
        // and 7 is checked from both sides. Six of 69 numbers give an item.
        for (int k = 1; k < 70; k++)
        {
            // Past kind 6 the gold roll follows: 60 keeps it plain gold.
            if (k <= 6) ScriptedRandom.Install(k);
            else ScriptedRandom.Install(k, 60);
            var what = Draw(game, "boss");
            Assert.Equal(k <= 6, IsItem(what));
            if (k > 6) Assert.Equal("goldN", what);
        }
        var draws = ScriptedRandom.Install(6);
        Assert.StartsWith("helmN", Draw(game, "boss"));
        Assert.Equal((1, 70), draws.Draws[0]);
    }

    /// <summary>
    /// Numbers 1 to 6 are items, so the end sets the chance of one: an end of 7 always gives an
    /// item, 15 gives six in 14, and 70 gives six in 69. Hard mode narrows the range for boss and
    /// monster.
    /// </summary>
    [Theory]
    [InlineData("boss", "", 0, 15)]
    [InlineData("boss", "", 1, 10)]
    [InlineData("rare", "", 0, 7)]
    [InlineData("rare", "dungeon_day_boss", 0, 70)]
    [InlineData("normal", "", 0, 12)]
    [InlineData("rabbit", "rabbit", 0, 10)]
    [InlineData("monster", "", 0, 50)]
    [InlineData("monster", "", 1, 30)]
    [InlineData("world_boss", "world_boss", 1, 7)]
    [InlineData("shop_gem", "tower", 0, 7)]
    public void the_kind_is_drawn_from_the_sources_range(string source, string stage, int hard, int end)
    {
        using var game = Home();
        game_manager.stage_select_string = stage;
        game_manager.hard_mode_chk = hard;
        var draws = ScriptedRandom.Install();
        Draw(game, source);
        Assert.Equal((1, end), draws.Draws[0]);
    }

    /// <summary>
    /// Draws[0] is the source's own range and Draws[1] the tower's second draw. A scripted tower
    /// roll therefore needs two kind numbers before anything else.
    /// </summary>
    [Theory]
    [InlineData("boss")]
    [InlineData("rabbit")]
    [InlineData("magic")]
    public void on_a_tower_floor_every_source_without_shop_draws_its_kind_again_from_1_to_49(string source)
    {
        using var game = Home();
        game_manager.stage_select_string = "tower";
        var draws = ScriptedRandom.Install();
        Draw(game, source);
        Assert.Equal((1, 50), draws.Draws[1]);
    }

    /// <summary>
    /// Kind 40 is no item, so the second number decides: 0 is a potion, 1 to 49 a bag, and 50 to
    /// 399 plain gold. The rows stand on both sides of each border.
    /// </summary>
    [Theory]
    [InlineData(0, "potion")]
    [InlineData(1, "gold_bag")]
    [InlineData(49, "gold_bag")]
    [InlineData(50, "goldN")]
    [InlineData(399, "goldN")]
    public void gold_turns_into_a_potion_once_in_400_and_a_bag_49_times(int r, string outcome)
    {
        using var game = Home();
        ScriptedRandom.Install(40, r);
        var what = Draw(game, "monster");
        if (outcome == "potion") Assert.Equal("potiL101101potion150", what);
        else Assert.Equal(outcome, what);
        Assert.Equal(outcome switch { "potion" => "item_potion_1", "gold_bag" => "item_gold_bag", _ => "item_gold" },
            item_drop_script.item_what_Sprite?.Name);
    }

    /// <summary>
    /// The first number is spent on the kind, even though food does not use it; the second picks
    /// the food: 1 heals 300, 2 to 4 heal 150, and 5 to 9 heal 50.
    /// </summary>
    [Theory]
    [InlineData(1, "food300", "item_food_1")]
    [InlineData(2, "food150", "item_food_2")]
    [InlineData(4, "food150", "item_food_2")]
    [InlineData(5, "food50", "item_food_3")]
    [InlineData(9, "food50", "item_food_3")]
    public void food_heals_by_its_draw(int r, string food, string sprite)
    {
        using var game = Home();
        ScriptedRandom.Install(1, r);
        Assert.Equal(food, Draw(game, "food"));
        Assert.Equal(sprite, item_drop_script.item_what_Sprite?.Name);
    }

    [Fact]
    public void a_gem_source_gives_gems_one_in_six_and_always_once_the_battle_is_won()
    {
        using var game = Home();
        ScriptedRandom.Install(1, 1);
        Assert.Equal("gem", Draw(game, "gem"));
        // When the gem draw misses, the gold roll follows and takes the third number; 60 lies
        // above the bag range and keeps it plain gold.
        ScriptedRandom.Install(1, 2, 60);
        Assert.Equal("gold", Draw(game, "gem"));

        player_script.battle_win_bool = true;
        for (int i = 0; i < 100; i++) Assert.Equal("gem", Draw(game, "gem"));
        // The flag is cleared first, so that the next hundred gems are due to the rabbit stage
        // alone.
        player_script.battle_win_bool = false;
        game_manager.stage_select_string = "rabbit";
        for (int i = 0; i < 100; i++) Assert.Equal("gem", Draw(game, "gem"));
    }

    [Fact]
    public void a_won_adventure_stage_pays_gold_unless_it_is_a_once_a_day_dungeon()
    {
        using var game = Home();
        Roll(game).adven_chk_obj.SetActive(true);
        player_script.battle_win_bool = true;
        // Kind 1 would be a weapon, so gold here shows that the won stage replaces the item. The
        // 100 keeps the gold roll from giving a bag or a potion.
        ScriptedRandom.Install(1, 100);
        Assert.Equal("gold", Draw(game, "magic"));

        // With this flag set as well, the same kind number keeps its weapon and no gold number is
        // needed.
        bg_script.dungeon_day_adven_bool = true;
        ScriptedRandom.Install(1);
        Assert.StartsWith("weapN", Draw(game, "magic"));
    }

    /// <summary>
    /// The borders are 1 for six stars, 2 to 10 for five, 11 to 50 for four, 51 to 700 for three,
    /// 701 to 5000 for two, and one star above that. The first three letters are normal, the fourth
    /// is special and the fifth belongs to a skill, so a lower grade just cuts the string shorter.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "weapN101101abcaq", true)]
    [InlineData(2, 5, "weapN101101abca", true)]
    [InlineData(10, 5, "weapN101101abca", true)]
    [InlineData(11, 4, "weapN101101abc", false)]
    [InlineData(50, 4, "weapN101101abc", false)]
    [InlineData(51, 3, "weapN101101ab", false)]
    [InlineData(700, 3, "weapN101101ab", false)]
    [InlineData(701, 2, "weapN101101a", false)]
    [InlineData(5000, 2, "weapN101101a", false)]
    [InlineData(5001, 1, "weapN101101", false)]
    public void the_grade_number_gives_the_stars_and_letters(int f, int stars, string code, bool gem_sound)
    {
        using var game = Home();
        var source = game.Get("sound_manager").Get<AudioSource>();
        // The history may already hold this sound, so only the difference counts; it plays once
        // for five or six stars.
        int before = source.History.Count(c => c == "gem_drop");
        // Kind 1, tier 101 (no level draw at level 1), grade f, then letters a, b, c, a special a, a q.
        ScriptedRandom.Install(1, 101, f, 0, 1, 2, 0, 8);
        Assert.Equal(code, Draw(game, "monster"));
        Assert.Equal(stars, code.Length - 10);
        Assert.Equal(gem_sound ? 1 : 0, source.History.Count(c => c == "gem_drop") - before);
        Assert.Equal("item_weap_01", item_drop_script.item_what_Sprite?.Name);
    }

    /// <summary>
    /// The end sets how good a source is, since low numbers mean more stars. By the borders tested
    /// above for a monster, an end of 10 always gives five or six stars, while an end of 20000
    /// gives six stars once in 19999 draws.
    /// </summary>
    [Theory]
    [InlineData("rare", "", 0, 1000)]
    [InlineData("magic", "", 0, 5000)]
    [InlineData("shop_gem", "shop", 0, 35)]
    [InlineData("shop_gem", "main", 0, 50)]
    [InlineData("world_boss", "main", 1, 10)]
    [InlineData("world_boss", "main", 0, 25)]
    [InlineData("boss_stage", "main", 0, 70)]
    [InlineData("shop_gem_bonus", "shop", 0, 10)]
    [InlineData("boss", "main", 0, 10000)]
    [InlineData("monster", "main", 0, 20000)]
    public void the_grade_is_drawn_from_the_sources_range(string source, string state, int hard, int end)
    {
        using var game = Home();
        game_manager.game_state = state;
        game_manager.hard_mode_chk = hard;
        var draws = ScriptedRandom.Install(1);
        Draw(game, source);
        // Kind, tier, then the grade: at level 1 the level is not drawn.
        Assert.Equal((1, end), draws.Draws[2]);
    }

    /// <summary>
    /// Each row gives the lowest and highest tier code for one stage. A level of 0 leaves the
    /// player's level as it is, and only the tower row and the dungeon row set one: level 12 in the
    /// tower ends at tier 103.
    /// </summary>
    [Theory]
    [InlineData("monster", "", 0, 0, 45, 1, 104, 106)]
    [InlineData("monster", "", 0, 0, 241, 1, 109, 117)]
    [InlineData("monster", "rabbit", 0, 0, 999, 3, 105, 111)]
    [InlineData("monster", "", 0, 0, 999, 5, 109, 116)]
    [InlineData("world_boss", "world_boss", 1, 0, 200, 4, 112, 116)]
    [InlineData("world_boss", "world_boss", 0, 0, 200, 2, 110, 115)]
    [InlineData("boss_stage", "boss_stage", 1, 0, 80, 5, 112, 117)]
    [InlineData("boss_stage", "boss_stage", 0, 0, 80, 1, 107, 113)]
    [InlineData("monster", "tower", 0, 12, 300, 1, 101, 103)]
    [InlineData("monster", "dungeon_rank", 0, 70, 300, 1, 101, 115)]
    public void the_tier_code_bounds_follow_the_stage(string source, string stage, int hard, int lv, int power, int zone,
        int min, int max)
    {
        using var game = Home();
        game_manager.stage_select_string = stage;
        game_manager.hard_mode_chk = hard;
        if (lv > 0) game_manager.player_lv = lv;
        game_manager.stage_monster_power = power;
        map_script.zone_select_num = zone;
        // The tower draws its kind again; a dungeon at the level cap draws for its top tier, and 5 leaves it.
        var draws = ScriptedRandom.Install(stage == "tower" ? new[] { 1, 1 } : stage.Contains("dungeon") ? new[] { 1, 5 } : new[] { 1 });
        Draw(game, source);
        // The place of the tier draw shifts with the stage, because the tower and the dungeon draw
        // an extra number first, so the bounds are looked for among all the draws.
        Assert.Contains((min, max + 1), draws.Draws);
    }

    /// <summary>
    /// On floor 0 a draw of 0 raises the top to 117, 1 or 2 raise it to 116, and 3 leaves 115. On
    /// floor 250 a 0 gives only 116, while on floor 400 even a 5 gives 117.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 117)]
    [InlineData(1, 0, 116)]
    [InlineData(2, 0, 116)]
    [InlineData(3, 0, 115)]
    [InlineData(0, 250, 116)]
    [InlineData(5, 400, 117)]
    public void a_dungeon_at_the_level_cap_may_raise_its_top_tier(int d, int floor, int max)
    {
        using var game = Home();
        game_manager.stage_select_string = "dungeon_rank";
        game_manager.player_lv = 70;
        tower_script.floor_select_num = floor;
        // Kind, the top-tier draw, the level, then the tier.
        var draws = ScriptedRandom.Install(1, d, 60);
        Draw(game, "rare");
        Assert.Equal((101, max + 1), draws.Draws[3]);
    }

    /// <summary>
    /// While the people object is active, level decides and power does not: level 10 at power 300
    /// still gives potion 1, and the step to potion 2 lies between levels 20 and 21. Without it a
    /// strong stage is enough: level 5 at power 130 gives potion 4.
    /// </summary>
    [Theory]
    [InlineData(5, 130, false, 4)]
    [InlineData(45, 0, true, 3)]
    [InlineData(10, 0, false, 1)]
    [InlineData(10, 300, true, 1)]
    [InlineData(25, 95, false, 3)]
    [InlineData(51, 0, false, 3)]
    [InlineData(66, 0, false, 4)]
    [InlineData(61, 0, true, 4)]
    [InlineData(21, 200, true, 2)]
    [InlineData(20, 200, true, 1)]
    public void potion_drop_chooses_by_level_power_and_rescued_people(int lv, int power, bool people, int potion)
    {
        using var game = Home();
        var roll = Roll(game);
        game_manager.player_lv = lv;
        game_manager.stage_monster_power = power;
        roll.people_obj.SetActive(people);
        roll.potion_drop();
        // PotionCodes counts from zero while potion numbers and sprite names count from one.
        Assert.Equal(ItemCodeTable.PotionCodes[potion - 1], item_drop_script.item_what);
        Assert.Equal("item_potion_" + potion, item_drop_script.item_what_Sprite?.Name);
    }

    /// <summary>
    /// In the middle ranges a 0 gives the better of two potions and the other drawn numbers here
    /// give the lesser: at power 70 a 0 means potion 3 and a 4 means potion 2.
    /// </summary>
    [Theory]
    // Above power 90 potion 3 follows whatever was drawn.
    [InlineData(45, 95, 0, 3)]
    [InlineData(45, 95, 1, 3)]
    [InlineData(30, 70, 0, 3)]
    [InlineData(30, 70, 4, 2)]
    [InlineData(20, 40, 0, 2)]
    [InlineData(20, 40, 3, 1)]
    public void potion_drop_draws_between_two_potions_in_the_middle_ranges(int lv, int power, int r, int potion)
    {
        using var game = Home();
        game_manager.player_lv = lv;
        game_manager.stage_monster_power = power;
        ScriptedRandom.Install(r);
        Roll(game).potion_drop();
        Assert.Equal(ItemCodeTable.PotionCodes[potion - 1], item_drop_script.item_what);
    }

    [Fact]
    public void option_letters_may_repeat_and_each_draw_is_kept()
    {
        using var game = Home();
        var roll = Roll(game);
        // Grade 20 means four stars and so three letters, and drawing index 0 each time gives a
        // thrice: earlier letters are not taken out of the choice.
        ScriptedRandom.Install(1, 101, 20, 0, 0, 0);
        Assert.Equal("weapN101101aaa", Draw(game, "monster"));

        ScriptedRandom.Install(8);
        roll.item_option_ran_special_2();
        // The method leaves its alphabet, the drawn index and the chosen letter in fields of the
        // script; index 8 of these nine letters is q.
        Assert.Equal(("ijklmnopq", 8, "q"), (roll.item_option_string_all, roll.item_option_ran_int, roll.item_optino_string_select));
        ScriptedRandom.Install(17);
        roll.item_option_ran_special();
        Assert.Equal("r", roll.item_optino_string_select);
    }
}
