/*
 * Replaces the game's random source with scripted or seeded draws to check which pet an egg gives.
 * A roll draws the kind, then a number that the egg's table turns into a grade, then skill letters
 * from a pool that changes as letters are placed. The result is a code such as "5d01fcai": grade
 * digit, kind letter, level "01", then the letters. The source must be installed before the roll
 * starts, because draws are used strictly in order.
 */
using Zorvane.Tests.items;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>The egg's pet roll: kind, grade and skill letters from a scripted random source, and the grade tables over every draw.</summary>
public class pet_roll_tests
{
    /// <summary>
    /// The kind draw indexes the alphabet (3 is d, 12 is m). From grade 2 up, the first skill
    /// letter takes no draw: grade 3 uses one draw for two letters. In the grade 6 row, draw 6
    /// gives i where g and h are barred, then 7 and 8 give g and h.
    /// </summary>
    public static TheoryData<int, int[], string> Scripted => new()
    {
        // product, draws (kind, grade r, letters…), code
        { 4, [3, 100, 2, 0, 8], "5d01fcai" },
        { 3, [0, 4, 1, 6, 7, 8], "6a01bbigh" },
        { 3, [7, 3000], "2h01g" },
        { 3, [5, 9999], "1f01a" },
        { 4, [12, 699, 4], "3m01ie" },
        { 4, [9, 630, 0, 8], "4j01cai" },
    };

    [Theory]
    [MemberData(nameof(Scripted))]
    public void a_bought_egg_hatches_the_scripted_pet_into_the_first_empty_slot(int product, int[] draws, string code)
    {
        // Slot 1 is already taken, so the new pet must land in slot 2 and leave the first one
        // alone.
        using var game = Home(1, gold: 30000, gem: 1500, more: s => s.SetString("PET_SLOT_1_STRING", "1a01b"));
        var hands = Pop(game, product);
        var random = ScriptedRandom.Install(draws);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Equal(code, game_manager.pet_slot_string(2));
        Assert.Equal("1a01b", game_manager.pet_slot_string(1));
        Assert.Equal(0, game_manager.pet_slot_exp(2));
        Assert.Contains("PET_GET!! = " + code, Log.Lines);
        // The roll drew the kind from 13, the grade from its egg's range, then each letter from the pool as it stood.
        Assert.Equal((0, 13), random.Draws[0]);
        Assert.Equal((0, product == 3 ? 10000 : 700), random.Draws[1]);
        // An exact count catches a roll that draws more often than its grade needs.
        Assert.Equal(draws.Length, random.Draws.Count);
    }

    [Fact]
    public void grades_five_and_six_play_the_gem_sound_and_their_effect()
    {
        using var game = Home(1, gem: 1500);
        var hands = Pop(game, 4);
        // Kind 1, grade draw 14, then four letter draws, as many as the grade 6 row above uses.
        ScriptedRandom.Install(1, 14, 0, 0, 0, 0);
        core.FlowGame.Sounds(game);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        Assert.Contains("gem_drop", core.FlowGame.Sounds(game));
        Assert.Equal(1, game.Get("ParticleSystem_orange").Get<ParticleSystem>().PlayCount);
        Assert.Equal(0, game.Get("ParticleSystem_white").Get<ParticleSystem>().PlayCount);
    }

    [Fact]
    public void the_gem_egg_never_gives_grades_one_or_two_and_the_gold_egg_gives_all_six()
    {
        var gem = Enumerable.Range(0, PetRollTable.GemEgg.Range).Select(r => PetRollTable.GradeOf(PetRollTable.GemEgg, r)).ToList();
        var gold = Enumerable.Range(0, PetRollTable.GoldEgg.Range).Select(r => PetRollTable.GradeOf(PetRollTable.GoldEgg, r)).ToList();
        Assert.Equal(new[] { 3, 4, 5, 6 }, gem.Distinct().Order());
        // The counts add up to the gem egg's 700 draws, so they are its exact odds: 15 in 700 for
        // grade 6, against 6 in 10000 for the gold egg. Moving a boundary in either table fails
        // here.
        Assert.Equal(new[] { 69, 490, 126, 15 }, new[] { 3, 4, 5, 6 }.Select(g => gem.Count(x => x == g)));
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, gold.Distinct().Order());
        Assert.Equal(new[] { 4999, 3000, 1600, 350, 45, 6 }, new[] { 1, 2, 3, 4, 5, 6 }.Select(g => gold.Count(x => x == g)));
    }

    [Fact]
    public void seeded_rolls_write_codes_that_fit_the_pet_layout_and_the_pools()
    {
        using var game = Home(1);
        var shop = Shop(game);
        // The roll is called directly instead of through a purchase, so the test sets the buying
        // state itself.
        game_manager.game_state = game_manager.state_shop_buy_ing;
        var grades = new HashSet<int>();
        var random = ScriptedRandom.Install();
        for (int i = 0; i < 400; i++)
        {
            // Emptied each round so that the new pet goes to slot 1, where it is read back.
            for (int n = 1; n <= 10; n++) game_manager.set_pet_slot_string(n, "");
            // Half the rolls are forced to grade 6, the rest drawn by the seed.
            if (i % 2 == 0) random.Then(i % 13, 0);
            // Every fourth roll passes 1 and the rest pass 2, which must give grades 3 to 6. The
            // rolls with 1 are all even rounds, so their grade is forced.
            shop.pet_get_random_start(i % 4 == 0 ? 1 : 2);
            string code = game_manager.pet_slot_string(1);
            Assert.Null(PetCode.Problem(code));
            int grade = code[0] - '0';
            grades.Add(grade);
            if (i % 4 != 0) Assert.InRange(grade, 3, 6);
            // Index 5 is the second skill letter, after the four characters of grade, kind and
            // level.
            if (grade == 5) Assert.Contains(code[5], "abc");
            if (grade == 6)
            {
                Assert.Contains(code[5], "abc");
                Assert.DoesNotContain(code[6], "gh");
            }
        }
        // All four grades must have turned up, otherwise the checks under the grade conditions
        // might never have run.
        Assert.Superset(new HashSet<int> { 3, 4, 5, 6 }, grades);
    }

    [Fact]
    public void an_unknown_grade_gets_only_the_level()
    {
        using var game = Home(1);
        var shop = Shop(game);
        // Grade 7 lies outside the tables: only "01" is added to the "7a" given here, and the
        // letter pool stays empty.
        shop.pet_dice_string_final = "7a";
        shop.pet_dice_list_ran(7, "a");
        Assert.Equal("7a01", shop.pet_dice_string_final);
        Assert.Empty(shop.pet_dice_list_string);
    }
}
