/*
 * Runs the shop's flash coroutines and compares the colours their labels show with the expected
 * steps. Flashes names each coroutine with its label, colour and step count; the test finds it on
 * shop_script by name, starts it and records the label with shop_buy_check_tests.Runs. Two further
 * tests look at the longest flash by itself and at a flash whose pop-up is closed while it runs.
 */
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>Every label flash of the shop, walked against the real game: its label, its colour and its steps.</summary>
public class shop_flash_tests
{
    /// <summary>
    /// Steps begin with the colour and alternate with white. An odd count ends on the colour and is
    /// followed by a closing white, so 3 steps show four runs.
    /// </summary>
    public static TheoryData<string, string, bool, int> Flashes()
    {
        var t = new TheoryData<string, string, bool, int>
        {
            // flash, label, green (else red), colour steps shown before it ends white
            { "boy_cost_no_corou", "shop_pop_cost_text", false, 3 },
            { "food_plus_ani", "shop_pet_food_pop_total_text", true, 3 },
            { "gem_no_ani", "shop_mine_pop_btn_cost_text", false, 4 },
            { "inven_cost_no_corou", "inven_cost_text", false, 3 },
            { "inven_plus_corou", "inven_plus_text", true, 9 },
            { "storage_cost_no_corou", "storage_cost_text", false, 3 },
            { "gold_1_buy_ani", "gold_1000_text", true, 3 },
            { "gold_2_buy_ani", "gold_10000_text", true, 3 },
            { "gold_3_buy_ani", "gold_100000_text", true, 3 },
        };
        for (int n = 1; n <= 4; n++) t.Add("potion_" + n + "_gold_no_corou", "potion_" + n + "_gold_text", false, 3);
        for (int n = 1; n <= 6; n++) t.Add("potion_" + n + "_gem_no_corou", "potion_" + n + "_gem_text", false, 3);
        for (int n = 1; n <= 6; n++) t.Add("potion_plus_" + n + "_corou", "potion_" + n + "_total_text", true, 3);
        return t;
    }

    [Theory]
    [MemberData(nameof(Flashes))]
    public void each_flash_alternates_its_colour_with_white_a_tenth_of_a_second_apart_and_ends_white(string flash, string label,
        bool green, int steps)
    {
        using var game = Home();
        var shop = Shop(game);
        // GetMethod finds public methods only and Invoke passes no arguments, so a flash listed
        // here must be public, without parameters, and return an IEnumerator. A renamed one fails
        // when the test runs, not when it is built.
        var sequence = (System.Collections.IEnumerator)typeof(shop_script).GetMethod(flash)!.Invoke(shop, null)!;
        var colour = green ? game_manager.color_green : game_manager.color_red;
        shop.RunCoroutine(sequence);
        // Eighty frames leave room after the longest flash, which takes about 54 for its nine
        // steps.
        var runs = shop_buy_check_tests.Runs(game, label, 80);
        // Three- and nine-step flashes end on a white step; the four-step one waits after its white, ending white too.
        var expected = Enumerable.Range(0, steps % 2 == 0 ? steps : steps + 1)
            .Select(i => i % 2 == 0 ? colour : game_manager.color_white).ToList();
        Assert.Equal(expected, runs.Select(r => r.colour));
        // The last run is left out because it is the resting white, which lasts until the
        // recording ends.
        Assert.All(runs.Take(runs.Count - 1), r => Assert.InRange(r.frames, 5, 7));
        // Counts the coloured runs: 2 for three or four steps, 5 for nine.
        Assert.Equal(steps % 2 == 1 ? (steps + 1) / 2 : steps / 2, runs.Count(r => r.colour == colour));
    }

    [Fact]
    public void the_nine_step_flash_shows_green_five_times()
    {
        using var game = Home();
        var shop = Shop(game);
        shop.RunCoroutine(shop.inven_plus_corou());
        var runs = shop_buy_check_tests.Runs(game, "inven_plus_text", 80);
        Assert.Equal(5, runs.Count(r => r.colour == game_manager.color_green));
        Assert.Equal(game_manager.color_white, runs[^1].colour);
        // Nine steps of about six frames make 54, and the range allows a few frames either way.
        Assert.InRange(runs.Take(9).Sum(r => r.frames), 50, 58);
    }

    /// <summary>
    /// Hiding the pop-up must not stop the coroutine, or the label could stay red for the next
    /// opening. The checks fall inside the steps: white at about 0.15 s, red at 0.25 s and the
    /// final white at 0.45 s.
    /// </summary>
    [Fact]
    public void a_flash_on_a_hidden_pop_up_still_runs_to_its_end()
    {
        using var game = Home(1);
        var hands = Pop(game, 1);
        hands.Tap("pop_buy_btn");
        hands.Tap("pop_close_btn");
        Assert.False(Shown(game, "shop_buy_pop"));
        game.RunSeconds(0.15f);
        Assert.Equal(game_manager.color_white, game.Get("shop_pop_cost_text").Get<Label>().Color);
        game.RunSeconds(0.1f);
        Assert.Equal(game_manager.color_red, game.Get("shop_pop_cost_text").Get<Label>().Color);
        game.RunSeconds(0.2f);
        Assert.Equal(game_manager.color_white, game.Get("shop_pop_cost_text").Get<Label>().Color);
    }
}
